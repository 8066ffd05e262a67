// One pixel for each flare: the share of a small square of samples round its light where nothing nearer was drawn.
uniform sampler2D sceneDepth;
uniform vec4 viewport;     // corner and size, in pixels of the scene's target
uniform vec4 flares[32];   // the light, -1..1 across and up the viewport, and the depth the scene must have there to show it
out vec4 pixel;

void main()
{
    vec4 flare = flares[int(gl_FragCoord.x)];
    vec2 middle = viewport.xy + (flare.xy * 0.5 + 0.5) * viewport.zw;
    float spread = max(1.0, viewport.w / 270.0), open = 0.0;
    for (int x = -2; x <= 2; x++)
        for (int y = -2; y <= 2; y++)
        {
            vec2 at = middle + vec2(x, y) * spread;
            // Outside the viewport nothing is known, so nothing shows.
            if (all(greaterThanEqual(at, viewport.xy)) && all(lessThan(at, viewport.xy + viewport.zw)))
                open += texelFetch(sceneDepth, ivec2(at), 0).r >= flare.z ? 1.0 : 0.0;
        }
    pixel = vec4(open / 25.0);
}
