#include "Effect.glsl"
uniform vec4 _Levels;
uniform vec4 _Ink;
uniform vec4 _Dots;

float lightness(vec2 offset)
{
    return luminance(picture(uv + offset).rgb);
}

void main()
{
    vec4 original = picture(uv);
    vec2 d = pixels(vec2(1.5));
    float gx = lightness(vec2(d.x, d.y)) + 2.0 * lightness(vec2(d.x, 0.0)) + lightness(vec2(d.x, -d.y))
             - lightness(vec2(-d.x, d.y)) - 2.0 * lightness(vec2(-d.x, 0.0)) - lightness(vec2(-d.x, -d.y));
    float gy = lightness(vec2(d.x, d.y)) + 2.0 * lightness(vec2(0.0, d.y)) + lightness(vec2(-d.x, d.y))
             - lightness(vec2(d.x, -d.y)) - 2.0 * lightness(vec2(0.0, -d.y)) - lightness(vec2(-d.x, -d.y));
    float edge = smoothstep(0.2, 0.5, length(vec2(gx, gy)) * _Ink.x);

    // Flat, bolder tones.
    float light = luminance(original.rgb);
    vec3 color = clamp(mix(vec3(light), original.rgb, 1.4), 0.0, 1.0);
    color = floor(color * _Levels.x + 0.5) / _Levels.x;

    // Dots on a slanted grid, bigger where it is darker.
    vec2 grid = mat2(0.7071, 0.7071, -0.7071, 0.7071) * (uv * size) / (_Dots.x * size.y / 1080.0);
    float radius = sqrt(1.0 - light) * 0.55;
    float dots = 1.0 - smoothstep(radius - 0.1, radius + 0.1, length(fract(grid) - 0.5));
    color *= 1.0 - 0.3 * dots;

    pixel = vec4(mix(color, vec3(0.05, 0.03, 0.08), edge), original.a);
}
