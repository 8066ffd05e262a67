uniform mat4 screenToWorld;
uniform vec4 viewport;
uniform vec4 top, horizon, ground;
out vec4 pixel;

vec3 onScreen(float depth)
{
    vec2 place = (gl_FragCoord.xy - viewport.xy) / viewport.zw * 2.0 - 1.0;
    vec4 world = vec4(place, depth, 1.0) * screenToWorld;
    return world.xyz / world.w;
}

// The way this pixel looks, from its point on the near plane to its point on the far one: how far up decides the colour.
void main()
{
    float up = normalize(onScreen(1.0) - onScreen(0.0)).y;
    pixel = up >= 0.0 ? mix(horizon, top, 1.0 - (1.0 - up) * (1.0 - up)) : mix(horizon, ground, min(-up * 4.0, 1.0));
    pixel.a = 1.0;
}
