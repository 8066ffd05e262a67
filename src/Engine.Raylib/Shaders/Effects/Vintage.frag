#include "Effect.glsl"
uniform vec4 _Amount;

void main()
{
    vec4 original = picture(uv);
    vec3 c = original.rgb;
    vec3 sepia = clamp(vec3(dot(c, vec3(0.393, 0.769, 0.189)), dot(c, vec3(0.349, 0.686, 0.168)), dot(c, vec3(0.272, 0.534, 0.131))), 0.0, 1.0);
    // Faded: the blacks are brown, the whites cream.
    vec3 print = mix(vec3(0.12, 0.08, 0.05), vec3(0.96, 0.9, 0.76), sepia);
    vec2 q = uv - 0.5;
    print *= 1.0 - dot(q, q) * 1.4;
    print += (random(floor(uv * size) + fract(time) * 97.0) - 0.5) * 0.09;
    float column = floor(uv.x * size.x / (2.0 * size.y / 1080.0));
    print += step(0.997, random(vec2(column, floor(time * 12.0)))) * 0.2;
    pixel = vec4(mix(c, clamp(print, 0.0, 1.0), _Amount.x), original.a);
}
