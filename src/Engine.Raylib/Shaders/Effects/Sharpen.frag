#include "Effect.glsl"
uniform vec4 _Strength;

void main()
{
    vec2 a = 1.5 / size, b = vec2(a.x, -a.y);
    pixel = picture(uv);
    pixel.rgb += (4.0 * pixel - picture(uv + a) - picture(uv - a) - picture(uv + b) - picture(uv - b)).rgb * _Strength.x;
}
