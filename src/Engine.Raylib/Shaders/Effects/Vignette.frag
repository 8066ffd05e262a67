#include "Effect.glsl"
uniform vec4 _Darkness, _Color;

void main()
{
    pixel = picture(uv);
    pixel.rgb = mix(pixel.rgb, _Color.rgb, min(1.0, smoothstep(0.15, 0.7, distance(uv, vec2(0.5))) * _Darkness.x * 1.25));
}
