#include "Effect.glsl"
uniform vec4 _BlockSize, _Decay;
uniform sampler2D previous;

void main()
{
    vec2 block = floor(gl_FragCoord.xy / _BlockSize.x) * 13.0 + floor(time * 0.7);
    vec2 drift = round(vec2(random(block + 5.0), random(block + 9.0)) * 2.0 - 1.0) / size;
    pixel = random(block) < _Decay.x ? textureLod(previous, uv + drift, 0.0) : picture(uv);
}
