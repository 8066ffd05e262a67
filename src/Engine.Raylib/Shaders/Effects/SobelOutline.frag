#include "Effect.glsl"
uniform vec4 _OutlineThickness, _OutlineDepthMultiplier, _OutlineDepthBias, _OutlineNormalMultiplier, _OutlineNormalBias, _OutlineColor;
uniform vec4 _DilateIterations;

// How much of a line the pixel at the point is: where depths jump (an edge) or bend (a crease).
float lineAt(vec2 point, vec2 across, vec2 up)
{
    // The nearness of the four neighbours, with this pixel's as 1. Across a flat surface it runs straight.
    vec4 near = distanceAhead(point)
        / vec4(distanceAhead(point - across), distanceAhead(point + across), distanceAhead(point - up), distanceAhead(point + up));
    float bend = length(vec2(near.x + near.y, near.z + near.w) - 2.0);
    float jump = pow(clamp(bend * 10.0 * _OutlineDepthMultiplier.x, 1e-6, 1.0), _OutlineDepthBias.x);
    float crease = pow(clamp(bend / up.y * _OutlineNormalMultiplier.x, 1e-6, 1.0), _OutlineNormalBias.x);
    return max(jump, crease);
}

void main()
{
    vec2 across = vec2(max(1.0, round(_OutlineThickness.x)) / size.x, 0.0), up = vec2(0.0, across.x * size.x / size.y);
    float line = lineAt(uv, across, up);
    // Each dilate step widens the line by one more reach of the thickness on every side.
    int steps = int(clamp(round(_DilateIterations.x), 0.0, 4.0));
    for (int step = 1; step <= steps; step++)
    {
        float far = float(step);
        line = max(line, max(max(lineAt(uv - far * across, across, up), lineAt(uv + far * across, across, up)),
                             max(lineAt(uv - far * up, across, up), lineAt(uv + far * up, across, up))));
        line = max(line, max(max(lineAt(uv - far * (across + up), across, up), lineAt(uv + far * (across + up), across, up)),
                             max(lineAt(uv - far * (across - up), across, up), lineAt(uv + far * (across - up), across, up))));
    }
    pixel = picture(uv);
    pixel.rgb = mix(pixel.rgb, _OutlineColor.rgb, line * _OutlineColor.a);
}
