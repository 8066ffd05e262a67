#include "Effect.glsl"
uniform vec4 _Strength, _Center;

// Eight taps toward the centre, so the cost stays the same whatever the strength.
void main()
{
    vec2 toward = (_Center.xy - uv) * _Strength.x * 0.33 / 8.0;
    vec4 sum = vec4(0.0);
    for (int tap = 0; tap < 8; tap++) sum += picture(uv + toward * float(tap));
    pixel = sum / 8.0;
}
