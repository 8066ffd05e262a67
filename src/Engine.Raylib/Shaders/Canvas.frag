in vec2 uv, maskUv;
in vec4 tint;
in vec4 effects; // ink spread, offset from the shine, its brightness, blur radius

uniform sampler2D picture, mask;

out vec4 pixel;

// The glyph sheet's values change by 1 over this many of its pixels.
const float FieldRange = 16.0;

float inkAt(vec2 place, float softness)
{
    float inside = (textureLod(picture, place / textureSize(picture, 0), 0.0).r - 0.5 + effects.x) * FieldRange;
    return clamp(inside / softness + 0.5, 0.0, 1.0);
}

// Four samples to the pixel keep the thin strokes of small text even.
float ink()
{
    vec2 across = dFdx(uv), up = dFdy(uv);
    float softness = clamp(0.3 * (length(across) + length(up)), 0.001, 0.75 * FieldRange);
    vec2 a = 0.3 * across + 0.1 * up, b = 0.3 * up - 0.1 * across;
    return 0.25 * (inkAt(uv + a, softness) + inkAt(uv - a, softness) + inkAt(uv + b, softness) + inkAt(uv - b, softness));
}

vec4 blurred()
{
    const int Samples = 32;
    const float GoldenAngle = 2.39996;
    vec2 radius = effects.w / textureSize(picture, 0);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < Samples; i++)
    {
        vec2 offset = vec2(cos(i * GoldenAngle), sin(i * GoldenAngle)) * (i + 0.5) / Samples;
        vec4 seen = textureLod(picture, uv + offset * radius, 0.0);
        sum += vec4(seen.rgb * seen.a, seen.a);
    }
    return vec4(sum.rgb / max(sum.a, 1e-4), sum.a / Samples);
}

void main()
{
    pixel = tint;
#if defined(TEXT)
    pixel.a *= ink();
#elif defined(TEXTURED)
    vec4 sharp = texture(picture, uv);
    pixel *= effects.w > 0.0 ? blurred() : sharp;
#endif
#ifdef MASKED
    pixel.a *= texture(mask, maskUv).a;
#endif
    pixel.rgb += 0.5 * effects.z * (1.0 - smoothstep(0.0, 1.0, abs(effects.y)));
}
