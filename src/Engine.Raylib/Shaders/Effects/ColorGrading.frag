#include "Effect.glsl"
uniform vec4 _Lift, _Gain, _Saturation;

void main()
{
    pixel = picture(uv);
    vec3 graded = pixel.rgb * _Gain.rgb + _Lift.rgb * (1.0 - pixel.rgb);
    pixel.rgb = mix(vec3(luminance(graded)), graded, _Saturation.x);
}
