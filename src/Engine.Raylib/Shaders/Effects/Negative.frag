#include "Effect.glsl"
uniform vec4 _Amount;

void main()
{
    pixel = picture(uv);
    pixel.rgb = mix(pixel.rgb, 1.0 - pixel.rgb, _Amount.x);
}
