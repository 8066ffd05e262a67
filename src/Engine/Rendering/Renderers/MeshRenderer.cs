namespace Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    protected override Bounds meshBounds => mesh is { } present ? present.bounds : default;

    private Mesh? mesh
    {
        get
        {
            if (!filter) filter = GetComponent<MeshFilter>();
            return filter && filter.sharedMesh ? filter.sharedMesh : null;
        }
    }

    protected internal override Mesh? GetMeshToDraw(Camera camera) => mesh;
}
