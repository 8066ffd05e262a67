layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec3 vertexHullNormal;

#ifdef INSTANCED
// One draw of many copies: each brings its place, the four rows of the engine's matrix.
layout(location = 5) in mat4 instanceRows;
mat4 meshToWorld;
#else
uniform mat4 meshToWorld;
#endif
#ifdef SKINNED
// Up to four bones bend each vertex: places in the palette of the draw's bones (as many as DeviceSkin.MaxBones), and weights.
layout(location = 9) in vec4 vertexBones;
layout(location = 10) in vec4 vertexBoneWeights;
uniform mat4 bones[96];
#endif
uniform mat4 worldToCamera, projection;
uniform vec4 texturePlacement;
uniform float hullWidth;

out vec3 worldPosition, worldNormal;
out vec2 uv;
out vec4 tint;
out float distanceAhead;

// The inverse transpose, but for its scale: right under uneven scaling, and defined for a flattened object.
vec3 normalToWorld(vec3 normal)
{
    mat3 m = mat3(meshToWorld);
    vec3 turned = normal * mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return turned * (determinant(m) < 0.0 ? -1.0 : 1.0) / max(length(turned), 1e-20);
}

void main()
{
#ifdef INSTANCED
    meshToWorld = transpose(instanceRows);
#endif
    vec3 position = vertexPosition, normal = vertexNormal, hullNormal = vertexHullNormal;
#ifdef SKINNED
    // A vertex on no bone stays where the mesh puts it.
    if (dot(vertexBoneWeights, vec4(1.0)) > 0.0)
    {
        mat4 bent = bones[int(vertexBones.x)] * vertexBoneWeights.x + bones[int(vertexBones.y)] * vertexBoneWeights.y
            + bones[int(vertexBones.z)] * vertexBoneWeights.z + bones[int(vertexBones.w)] * vertexBoneWeights.w;
        position = (vec4(position, 1.0) * bent).xyz;
        normal = (vec4(normal, 0.0) * bent).xyz;
        hullNormal = (vec4(hullNormal, 0.0) * bent).xyz;
    }
#endif
    worldPosition = (vec4(position, 1.0) * meshToWorld).xyz;
#ifdef HULL
    // Turned but not stretched, so that the line is as wide on every side of a stretched box.
    mat3 axes = transpose(mat3(meshToWorld));
    vec3 outward = mat3(normalize(axes[0]), normalize(axes[1]), normalize(axes[2])) * hullNormal;
    worldPosition += outward * hullWidth / max(length(outward), 1e-6);
#endif
    worldNormal = normalToWorld(normal);
    uv = vertexUv * texturePlacement.xy + texturePlacement.zw;
    tint = vertexColor;
    vec4 seen = vec4(worldPosition, 1.0) * worldToCamera;
    distanceAhead = seen.z;
    gl_Position = seen * projection;
    // The engine's depths run from 0 to 1, OpenGL's from -1.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
