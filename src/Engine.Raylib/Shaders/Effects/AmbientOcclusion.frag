#include "Effect.glsl"
uniform vec4 _Intensity, _Radius;
const int Pairs = 3;

void main()
{
    float here = distanceAhead(uv);
    vec2 reach = _Radius.x * 0.5 * vec2(projection[0][0], projection[1][1]) / (here * projection[3][2] + projection[3][3]);
    reach *= 0.5 + 0.5 * random(gl_FragCoord.xy);
    float shade = 0.0;
    for (int i = 0; i < Pairs; i++)
    {
        // Across a flat surface 1 / distance runs straight; in a crease the two sides are nearer than that.
        vec2 offset = spiral(i, Pairs) * reach;
        float hollow = (here - 2.0 / (1.0 / distanceAhead(uv + offset) + 1.0 / distanceAhead(uv - offset))) / _Radius.x;
        shade += smoothstep(0.03, 0.4, hollow) * (1.0 - smoothstep(0.6, 1.2, hollow));
    }
    pixel = picture(uv);
    pixel.rgb *= 1.0 - _Intensity.x * shade / float(Pairs);
}
