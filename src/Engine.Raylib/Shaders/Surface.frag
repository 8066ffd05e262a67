in vec3 worldPosition, worldNormal;
in vec2 uv;
in vec4 tint;
in float distanceAhead;

uniform vec4 color, emission, ambient, fogColor, viewport;
uniform vec2 fogRange; // start, 1 / length
uniform float cutoff, leastAlpha;
uniform bool mirrored;
uniform sampler2D mainTexture, emissionMap;

// For each light: position (or the way to it) and 1 / range^2; cone axis and offset; colour and whether it has a position.
uniform vec4 lights[24];
uniform int lightCount;

out vec4 pixel;

vec3 lighting()
{
    // Our fronts run clockwise, so what OpenGL calls a front is the back of a two-sided surface.
    vec3 normal = normalize(gl_FrontFacing != mirrored ? -worldNormal : worldNormal);
    vec3 sum = ambient.rgb;
    for (int i = 0; i < lightCount; i++)
    {
        vec4 place = lights[3 * i], cone = lights[3 * i + 1], shine = lights[3 * i + 2];
        vec3 toLight = place.xyz - worldPosition * shine.w;
        float squared = max(dot(toLight, toLight), 1e-8);
        toLight *= inversesqrt(squared);
        float t = min(squared * place.w, 1.0);
        float fade = (1.0 - t) * (1.0 - t) / (1.0 + 4.0 * t);
        sum += shine.rgb * (max(dot(normal, toLight), 0.0) * fade * clamp(cone.w - dot(cone.xyz, toLight), 0.0, 1.0));
    }
    return sum;
}

void main()
{
#ifdef HULL
    pixel = color;
#else
    pixel = color * tint;
#if defined(TEXTURED) && defined(MIRROR)
    pixel *= texture(mainTexture, (gl_FragCoord.xy - viewport.xy) / viewport.zw);
#elif defined(TEXTURED)
    pixel *= texture(mainTexture, uv);
#endif
#ifdef CUTOUT
    if (pixel.a < cutoff) discard;
#endif
#ifdef LIT
    pixel.rgb *= lighting();
#endif
#ifdef EMISSION_MAP
    pixel.rgb += emission.rgb * texture(emissionMap, uv).rgb;
#else
    pixel.rgb += emission.rgb;
#endif
    pixel.a = max(pixel.a, leastAlpha);
#endif
    pixel.rgb = mix(min(pixel.rgb, 1.0), fogColor.rgb, clamp((distanceAhead - fogRange.x) * fogRange.y, 0.0, 1.0));
}
