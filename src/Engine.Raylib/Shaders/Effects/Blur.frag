#include "Effect.glsl"
uniform vec4 _Reach;

void main()
{
    vec2 stride = pixels(_Reach.xy) / 3.0;
    pixel = picture(uv) * 0.25
        + (picture(uv + stride) + picture(uv - stride)) * 0.205
        + (picture(uv + 2.0 * stride) + picture(uv - 2.0 * stride)) * 0.12
        + (picture(uv + 3.0 * stride) + picture(uv - 3.0 * stride)) * 0.05;
}
