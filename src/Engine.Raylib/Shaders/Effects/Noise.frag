#include "Effect.glsl"
uniform vec4 _Strength;

void main()
{
    pixel = picture(uv);
    pixel.rgb += (random(gl_FragCoord.xy + time * 61.0) - 0.5) * _Strength.x;
}
