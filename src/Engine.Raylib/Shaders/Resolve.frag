uniform sampler2DMS source;
uniform int stored;
uniform int used;
uniform float share;
out vec4 pixel;

// The average of the samples in use at this pixel.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < stored; i++)
        if ((used & (1 << i)) != 0) sum += texelFetch(source, at, i);
    pixel = sum * share;
}
