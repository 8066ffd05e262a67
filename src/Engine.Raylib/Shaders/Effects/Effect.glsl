// Shared by all effects. Points run 0..1 over the viewport.
in vec2 uv;

uniform sampler2D source, depths;
uniform vec4 sourceArea, depthsArea;
uniform vec2 size;
uniform mat4 projection;
uniform float time;

out vec4 pixel;

vec2 within(vec4 area, vec2 point)
{
    return area.xy + clamp(point, 0.5 / size, 1.0 - 0.5 / size) * area.zw;
}

vec4 picture(vec2 point)
{
    return textureLod(source, within(sourceArea, point), 0.0);
}

// In metres.
float distanceAhead(vec2 point)
{
    float depth = textureLod(depths, within(depthsArea, point), 0.0).r;
    return (projection[2][3] - depth * projection[3][3]) / (depth * projection[3][2] - projection[2][2]);
}

// So many pixels of a picture 1080 high.
vec2 pixels(vec2 count)
{
    return count * (size.y / 1080.0) / size;
}

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float random(vec2 seed)
{
    vec3 p = fract(seed.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Points spread evenly over a disc of radius 1.
vec2 spiral(int index, int count)
{
    float angle = float(index) * 2.39996;
    return vec2(cos(angle), sin(angle)) * sqrt((float(index) + 0.5) / float(count));
}
