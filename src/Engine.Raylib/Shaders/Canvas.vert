layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec2 vertexMaskUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexEffects;

uniform mat4 worldToClip;

out vec2 uv, maskUv;
out vec4 tint, effects;

void main()
{
    uv = vertexUv;
    maskUv = vertexMaskUv;
    tint = vertexColor;
    effects = vertexEffects;
    gl_Position = vec4(vertexPosition, 1.0) * worldToClip;
    // The engine's depths run from 0 to 1, OpenGL's from -1. A canvas lying on a surface is nudged in front of it.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w * 1.000002;
}
