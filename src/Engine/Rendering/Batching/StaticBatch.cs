namespace Engine;

/// <summary>
/// Parts of static mesh renderers that share a material, a layer and a way of casting shadows, within one cube of space, joined
/// into one mesh in the world so that a camera draws them in one call. The mesh is made again, without them, after parts leave.
/// </summary>
internal sealed class StaticBatch(Material material, int layer, ShadowCastingMode castingMode, Vector3 origin)
{
    /// <summary>The device draws a mesh with 16-bit indices up to this many vertices.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<(StaticMember member, int subMesh)> parts = [];
    private int vertexBudget;
    private bool isStale;

    public Material material { get; } = material;

    public int layer { get; } = layer;

    public ShadowCastingMode castingMode { get; } = castingMode;

    /// <summary>Placed at the middle of its cube, so that its vertices keep their precision far from the world's origin.</summary>
    public Matrix4x4 meshToWorld { get; } = Matrix4x4.CreateTranslation(origin);

    public Mesh mesh { get; } = new() { name = "Static batch" };

    public Bounds bounds { get; private set; }

    public int partCount => parts.Count;

    public StaticMember soleMember => parts[0].member;

    /// <summary>Set by the view being built: whether the parts are drawn by this batch, or each by its own renderer.</summary>
    public bool isDrawnWhole { get; set; }

    /// <summary>Set by the view being built: whether the parts cast their shadows through this batch.</summary>
    public bool castsWhole { get; set; }

    public bool CanTake(Mesh source) => vertexBudget + source.vertexCount <= MaxVertices;

    public void Add(StaticMember member, int subMesh)
    {
        parts.Add((member, subMesh));
        vertexBudget += member.mesh.vertexCount;
        isStale = true;
    }

    public void Remove(StaticMember member)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].member != member) continue;
            vertexBudget -= member.mesh.vertexCount;
            parts.RemoveAt(i);
            isStale = true;
        }
    }

    /// <summary>Joins the parts again if they have changed since.</summary>
    public void Refresh()
    {
        if (!isStale) return;
        isStale = false;
        new StaticMeshJoiner(parts, -meshToWorld.Translation).Into(mesh);
        Bounds local = mesh.bounds;
        bounds = new Bounds(local.center + meshToWorld.Translation, local.size);
    }
}
