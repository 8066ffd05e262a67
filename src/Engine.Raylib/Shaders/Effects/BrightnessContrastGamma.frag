#include "Effect.glsl"
uniform vec4 _Brightness, _Contrast, _Gamma;

void main()
{
    pixel = picture(uv);
    vec3 adjusted = (pixel.rgb * (1.0 + _Brightness.x) - 0.5) * (1.0 + _Contrast.x) + 0.5;
    pixel.rgb = pow(max(adjusted, 0.0), vec3(1.0 / _Gamma.x));
}
