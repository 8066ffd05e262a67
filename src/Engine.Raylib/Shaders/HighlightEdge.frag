in vec2 uv;
uniform sampler2D mask;
uniform vec2 reach;
out vec4 pixel;

void main()
{
    pixel = vec4(0.0);
    if (textureLod(mask, uv, 0.0).a > 0.0) return;
    for (int x = -1; x <= 1; x++)
    for (int y = -1; y <= 1; y++)
    {
        vec4 neighbour = textureLod(mask, uv + vec2(x, y) * reach, 0.0);
        if (neighbour.a > pixel.a) pixel = neighbour;
    }
}
