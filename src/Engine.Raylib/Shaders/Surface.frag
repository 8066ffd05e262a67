in vec3 worldPosition, worldNormal;
in vec2 uv;
in vec4 tint;
in float distanceAhead;

uniform vec4 color, emission, ambient, fogColor, viewport;
// The ambient light on upright faces and on faces turned down; 1 in gradient makes it run from those to the sky colour above.
uniform vec4 ambientEquator, ambientGround;
uniform float ambientGradient;
// The surface's own light, lit whatever the scene's lights; and a colour added over all, as a flash.
uniform vec4 selfLit, addColor;
uniform vec2 fogRange; // start, 1 / length
uniform float cutoff, leastAlpha;
uniform bool mirrored;
uniform sampler2D mainTexture, emissionMap;

// For each light: position (or the way to it) and 1 / range^2; cone axis and offset; colour and whether it has a position;
// its row of shadow squares (negative for none), how many squares, the shadow's strength and 1 for soft edges.
uniform vec4 lights[32];
uniform int lightCount;

// Six squares across for each of four shadowing lights; each matrix takes the world into a square's clip space.
uniform sampler2D shadowMap;
uniform mat4 shadowMatrices[24];
uniform float shadowTexel;

// The shadow style: its pattern, one texel to a pixel, scales how dark a shadow is (white: fully).
uniform sampler2D shadowStyle;
uniform vec2 shadowStyleSize;

// The reflection probe: its six faces side by side (+X, -X, +Y, -Y, +Z, -Z), 1 / the side of a face, and its strength
// (0 where the item has no probe); how much of it this surface takes; and where the camera is.
uniform sampler2D probe;
uniform float probeTexel, probeIntensity, reflection;
uniform vec3 eye;

#ifdef REFRACTIVE
// The scene as it stood before the blended items, seen through the surface bent by its facing.
uniform sampler2D behind;
uniform vec2 behindSize;
uniform float refraction;
uniform mat4 worldToCamera;
#endif

out vec4 pixel;

// How much of the light reaches the point: 1 in the open, 0 in full shadow.
float shadowAt(vec4 shade, vec3 lightPlace, vec3 point)
{
    int row = int(shade.x), column = 0;
    if (shade.y > 1.5)
    {
        vec3 d = point - lightPlace, a = abs(d);
        column = a.x >= a.y && a.x >= a.z ? (d.x > 0.0 ? 0 : 1) : a.y >= a.z ? (d.y > 0.0 ? 2 : 3) : (d.z > 0.0 ? 4 : 5);
    }
    vec4 p = vec4(point, 1.0) * shadowMatrices[row * 6 + column];
    if (p.w <= 0.0) return 1.0;
    p.xyz /= p.w;
    vec2 inSquare = p.xy * 0.5 + 0.5;
    if (any(lessThan(inSquare, vec2(0.0))) || any(greaterThan(inSquare, vec2(1.0))) || p.z >= 1.0) return 1.0;
    vec2 square = vec2(1.0 / 6.0, 1.0 / 4.0), texel = vec2(shadowTexel, shadowTexel * 1.5);
    vec2 uv = (vec2(column, row) + clamp(inSquare, 2.0 * texel / square, 1.0 - 2.0 * texel / square)) * square;
    float depth = p.z - 0.0005;
    if (shade.w < 0.5) return texture(shadowMap, uv).r < depth ? 0.0 : 1.0;
    float open = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++) open += texture(shadowMap, uv + vec2(x, y) * texel).r < depth ? 0.0 : 1.0;
    return open / 9.0;
}

// Our fronts run clockwise, so what OpenGL calls a front is the back of a two-sided surface.
vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing != mirrored ? -worldNormal : worldNormal);
}

// What the probe saw in the way the camera's view bounces off the surface.
vec3 reflected()
{
    vec3 d = reflect(normalize(worldPosition - eye), surfaceNormal()), a = abs(d);
    // Each face's number, and the ways its picture runs across and up, as ReflectionProbe takes them.
    int face;
    vec3 across, up = vec3(0.0, 1.0, 0.0);
    float along;
    if (a.x >= a.y && a.x >= a.z)
    {
        face = d.x > 0.0 ? 0 : 1;
        along = a.x;
        across = vec3(0.0, 0.0, d.x > 0.0 ? -1.0 : 1.0);
    }
    else if (a.y >= a.z)
    {
        face = d.y > 0.0 ? 2 : 3;
        along = a.y;
        across = vec3(1.0, 0.0, 0.0);
        up = vec3(0.0, 0.0, d.y > 0.0 ? -1.0 : 1.0);
    }
    else
    {
        face = d.z > 0.0 ? 4 : 5;
        along = a.z;
        across = vec3(d.z > 0.0 ? 1.0 : -1.0, 0.0, 0.0);
    }
    // Half a texel in from the edges, so that no neighbouring face bleeds in.
    vec2 inFace = clamp(vec2(dot(d, across), dot(d, up)) / along * 0.5 + 0.5, vec2(0.5 * probeTexel), vec2(1.0 - 0.5 * probeTexel));
    return texture(probe, vec2((float(face) + inFace.x) / 6.0, inFace.y)).rgb;
}

vec3 ambientOn(vec3 normal)
{
    float up = clamp(normal.y, -1.0, 1.0);
    vec3 graded = up >= 0.0 ? mix(ambientEquator.rgb, ambient.rgb, up) : mix(ambientEquator.rgb, ambientGround.rgb, -up);
    return mix(ambient.rgb, graded, ambientGradient);
}

vec3 lighting()
{
    vec3 normal = surfaceNormal();
    vec3 sum = ambientOn(normal) + selfLit.rgb;
    for (int i = 0; i < lightCount; i++)
    {
        vec4 place = lights[4 * i], cone = lights[4 * i + 1], shine = lights[4 * i + 2], shade = lights[4 * i + 3];
        vec3 toLight = place.xyz - worldPosition * shine.w;
        float squared = max(dot(toLight, toLight), 1e-8);
        toLight *= inversesqrt(squared);
        float t = min(squared * place.w, 1.0);
        float fade = (1.0 - t) * (1.0 - t) / (1.0 + 4.0 * t);
        float reaching = max(dot(normal, toLight), 0.0) * fade * clamp(cone.w - dot(cone.xyz, toLight), 0.0, 1.0);
        // The point is moved a little off its surface, so that the surface does not shadow itself.
        if (shade.x >= 0.0 && reaching > 0.0)
        {
            float darkness = shade.z * texture(shadowStyle, gl_FragCoord.xy / shadowStyleSize).r;
            reaching *= mix(1.0, shadowAt(shade, place.xyz, worldPosition + normal * 0.03), darkness);
        }
        sum += shine.rgb * reaching;
    }
    return sum;
}

void main()
{
#ifdef HULL
    pixel = color;
#else
    pixel = color * tint;
#if defined(TEXTURED) && defined(MIRROR)
    pixel *= texture(mainTexture, (gl_FragCoord.xy - viewport.xy) / viewport.zw);
#elif defined(TEXTURED)
    pixel *= texture(mainTexture, uv);
#endif
#ifdef CUTOUT
    if (pixel.a < cutoff) discard;
#endif
#ifdef LIT
    pixel.rgb *= lighting();
#endif
#ifdef REFLECTIVE
    pixel.rgb += reflected() * reflection * probeIntensity;
#endif
#ifdef EMISSION_MAP
    pixel.rgb += emission.rgb * texture(emissionMap, uv).rgb;
#else
    pixel.rgb += emission.rgb;
#endif
#ifdef REFRACTIVE
    vec3 turned = (vec4(surfaceNormal(), 0.0) * worldToCamera).xyz;
    vec3 seen = texture(behind, gl_FragCoord.xy / behindSize + turned.xy * refraction).rgb;
    pixel = vec4(mix(seen, pixel.rgb, pixel.a), 1.0);
#endif
    pixel.rgb += addColor.rgb;
    pixel.a = max(pixel.a, leastAlpha);
#endif
    pixel.rgb = mix(min(pixel.rgb, 1.0), fogColor.rgb, clamp((distanceAhead - fogRange.x) * fogRange.y, 0.0, 1.0));
}
