namespace Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;
    private Bounds keptBounds, keptMeshBounds;
    private uint keptVersion;
    private bool hasKeptBounds;

    /// <summary>The cube of <see cref="CullingCells"/> that holds it; -1 before it is placed.</summary>
    internal int cullingCell = -1;

    /// <summary>Set while parts of it are drawn in <see cref="StaticBatch"/>es.</summary>
    internal StaticMember? staticMember;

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

    internal Mesh? drawnMesh => mesh;

    /// <summary>The same as <see cref="Renderer.bounds"/>, worked out again only when the object has moved or the mesh changed.</summary>
    internal Bounds KeptBounds(out bool changed)
    {
        uint version = transform.version;
        Bounds local = meshBounds;
        changed = !hasKeptBounds || version != keptVersion || local != keptMeshBounds;
        if (changed) (keptBounds, keptMeshBounds, keptVersion, hasKeptBounds) = (bounds, local, version, true);
        return keptBounds;
    }
}
