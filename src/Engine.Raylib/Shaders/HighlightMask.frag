uniform sampler2D sceneDepth;
uniform vec2 viewportCorner;
uniform vec4 front, back;
out vec4 pixel;

void main()
{
    float nearest = texelFetch(sceneDepth, ivec2(gl_FragCoord.xy + viewportCorner), 0).r;
    pixel = gl_FragCoord.z <= nearest + 1e-5 ? front : back;
    // Any alpha at all marks the pixel as covered.
    pixel.a = max(pixel.a, 1.0 / 255.0);
}
