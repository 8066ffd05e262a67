#include "Effect.glsl"
uniform vec4 _Noise, _Scanlines, _ScanlineCount, _Lens;

void main()
{
    // _Lens: distortion, cubic distortion, scale.
    vec2 fromCenter = uv - 0.5;
    float radius = length(fromCenter);
    vec2 point = 0.5 + fromCenter * _Lens.z * (1.0 + radius * radius * (_Lens.x + _Lens.y * radius));
    pixel = picture(point);
    pixel.rgb *= 1.0 + (random(gl_FragCoord.xy + time * 61.0) - 0.5) * _Noise.x;
    pixel.rgb *= 1.0 + 0.3 * sin(point.y * _ScanlineCount.x) * _Scanlines.x;
    if (point != clamp(point, 0.0, 1.0)) pixel.rgb = vec3(0.0);
}
