namespace Engine;

/// <summary>How far each vertex and normal of a mesh moves at full weight. The normals may be empty.</summary>
public sealed record BlendShape(string name, Vector3[] deltaVertices, Vector3[] deltaNormals);
