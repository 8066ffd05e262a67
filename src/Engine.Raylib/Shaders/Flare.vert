// Each flare is six sprites of six vertices, made up from the vertex number.
uniform sampler2D visible; // FlareVisibility's row: how much of each light shows
uniform int index;         // this flare's pixel in it
uniform vec2 lightAt;      // the light, -1..1 across and up the viewport
uniform float aspect, size;
uniform vec4 color;

out vec2 corner;
out vec3 tint;
flat out int shape;

// Where along the line from the light (0) through the centre (1) each sits, its radius in heights of the picture, its strength
// and its shape: 0 a glow fading outward, 1 a ring, 2 a soft disc.
const vec4 sprites[6] = vec4[](
    vec4(0.0, 0.22, 0.9, 0.0), vec4(0.0, 0.06, 1.0, 0.0), vec4(0.55, 0.04, 0.35, 2.0),
    vec4(1.2, 0.08, 0.25, 1.0), vec4(1.55, 0.03, 0.4, 2.0), vec4(2.0, 0.13, 0.15, 1.0));
const vec2 corners[6] = vec2[](vec2(-1.0, -1.0), vec2(1.0, -1.0), vec2(1.0, 1.0), vec2(-1.0, -1.0), vec2(1.0, 1.0), vec2(-1.0, 1.0));

void main()
{
    vec4 sprite = sprites[gl_VertexID / 6];
    corner = corners[gl_VertexID % 6];
    shape = int(sprite.w);
    // Fades as the light nears the edge of the picture.
    vec2 inside = 1.0 - smoothstep(0.85, 1.0, abs(lightAt));
    tint = color.rgb * sprite.z * texelFetch(visible, ivec2(index, 0), 0).r * inside.x * inside.y;
    vec2 centre = lightAt * (1.0 - sprite.x);
    gl_Position = vec4(centre + corner * sprite.y * size * 2.0 * vec2(1.0 / aspect, 1.0), 0.0, 1.0);
}
