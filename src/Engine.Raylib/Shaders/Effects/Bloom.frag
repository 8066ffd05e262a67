#include "Effect.glsl"
uniform vec4 _Intensity, _Threshold;
const int Taps = 8;

void main()
{
    pixel = picture(uv);
    // Each pixel looks in slightly other places, which trades ghost images for a fine grain.
    float jitter = 0.5 + random(gl_FragCoord.xy);
    for (int i = 0; i < Taps; i++)
        pixel.rgb += max(picture(uv + pixels(spiral(i, Taps) * 16.0 * jitter)).rgb - _Threshold.x, 0.0) * (_Intensity.x / float(Taps));
}
