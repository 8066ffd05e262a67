#include "Effect.glsl"
uniform vec4 _OutlineThickness, _OutlineDepthMultiplier, _OutlineDepthBias, _OutlineNormalMultiplier, _OutlineNormalBias, _OutlineColor;

void main()
{
    vec2 across = vec2(max(1.0, round(_OutlineThickness.x)) / size.x, 0.0), up = vec2(0.0, across.x * size.x / size.y);
    // The nearness of the four neighbours, with this pixel's as 1. Across a flat surface it runs straight.
    vec4 near = distanceAhead(uv)
        / vec4(distanceAhead(uv - across), distanceAhead(uv + across), distanceAhead(uv - up), distanceAhead(uv + up));
    float bend = length(vec2(near.x + near.y, near.z + near.w) - 2.0);
    float jump = pow(clamp(bend * 10.0 * _OutlineDepthMultiplier.x, 1e-6, 1.0), _OutlineDepthBias.x);
    float crease = pow(clamp(bend / up.y * _OutlineNormalMultiplier.x, 1e-6, 1.0), _OutlineNormalBias.x);
    pixel = picture(uv);
    pixel.rgb = mix(pixel.rgb, _OutlineColor.rgb, max(jump, crease) * _OutlineColor.a);
}
