in vec2 corner;
in vec3 tint;
flat in int shape;
out vec4 pixel;

void main()
{
    float r = length(corner);
    float amount = shape == 0 ? pow(max(1.0 - r, 0.0), 2.5)
        : shape == 1 ? smoothstep(0.7, 0.85, r) * (1.0 - smoothstep(0.85, 1.0, r))
        : 1.0 - smoothstep(0.75, 1.0, r);
    // Added to the picture; its alpha stays as it was.
    pixel = vec4(tint * amount, 0.0);
}
