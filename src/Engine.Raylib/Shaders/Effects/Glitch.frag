#include "Effect.glsl"
uniform vec4 _Strength;

void main()
{
    vec2 band = vec2(floor(uv.y * 24.0), floor(time * 12.0)) * 17.0;
    float tear = random(band) < _Strength.x * 0.5 ? (random(band.yx) - 0.5) * 0.2 * _Strength.x : 0.0;
    vec2 point = uv + vec2(tear, 0.0), split = vec2(0.01 * _Strength.x, 0.0);
    pixel = picture(point);
    pixel.r = picture(point + split).r;
    pixel.b = picture(point - split).b;
}
