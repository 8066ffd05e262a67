#include "Effect.glsl"
uniform vec4 _Count;
uniform vec4 _Pixel;
uniform vec4 _Dither;
uniform vec4 _Color0, _Color1, _Color2, _Color3, _Color4, _Color5, _Color6, _Color7;

const float bayer[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

void main()
{
    float block = max(_Pixel.x * size.y / 1080.0, 1.0);
    vec2 cell = floor(uv * size / block);
    vec3 color = picture((cell + 0.5) * block / size).rgb;
    ivec2 at = ivec2(mod(cell, 4.0));
    color += ((bayer[at.y * 4 + at.x] + 0.5) / 16.0 - 0.5) * 0.3 * _Dither.x;

    vec3 palette[8] = vec3[8](_Color0.rgb, _Color1.rgb, _Color2.rgb, _Color3.rgb, _Color4.rgb, _Color5.rgb, _Color6.rgb, _Color7.rgb);
    int count = int(clamp(_Count.x, 1.0, 8.0));
    vec3 nearest = palette[0];
    float best = 1e9;
    for (int i = 0; i < 8; i++)
    {
        if (i >= count) break;
        vec3 d = color - palette[i];
        float gap = dot(d * d, vec3(0.299, 0.587, 0.114));
        if (gap < best)
        {
            best = gap;
            nearest = palette[i];
        }
    }
    pixel = vec4(nearest, 1.0);
}
