#include "Effect.glsl"

void main()
{
    // Finds which way an edge runs from the four corners of the pixel, and blurs along it only.
    vec2 a = 0.5 / size, b = vec2(a.x, -a.y);
    float rising = luminance((picture(uv + a) - picture(uv - a)).rgb), falling = luminance((picture(uv + b) - picture(uv - b)).rgb);
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));
    vec2 offset = contrast < 0.06 ? vec2(0.0) : along / contrast * 0.75 / size;
    pixel = (picture(uv + offset) + picture(uv - offset)) * 0.5;
}
