namespace Engine;

/// <summary>
/// Parts of static mesh renderers within one cube of space, joined into one mesh in the world so that a camera draws them in one
/// call: those of one material and layer for the picture, or, without a material, all that cast shadows, for the shadow maps,
/// which keep only depths. The mesh is made again, without them, after parts leave.
/// </summary>
internal sealed class StaticBatch(Material? material, int layer, Vector3 origin)
{
    /// <summary>The device draws a mesh with 16-bit indices up to this many vertices.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<(StaticMember member, int slot)> parts = [];
    private readonly List<Material> partMaterials = [];
    private int vertexBudget;
    private bool isStale;

    /// <summary>Null for a batch of shadow casters.</summary>
    public Material? material { get; } = material;

    public int layer { get; } = layer;

    /// <summary>Placed at the middle of its cube, so that its vertices keep their precision far from the world's origin.</summary>
    public Matrix4x4 meshToWorld { get; } = Matrix4x4.CreateTranslation(origin);

    public Mesh mesh { get; } = new() { name = "Static batch" };

    public Bounds bounds { get; private set; }

    public int partCount => parts.Count;


    /// <summary>Set by the view being built: whether the parts are drawn by this batch, or each by its own renderer.</summary>
    public bool isDrawnWhole { get; set; }

    /// <summary>Set by the view being built: whether the parts cast their shadows through this batch.</summary>
    public bool castsWhole { get; set; }

    /// <summary>Whether each part's material lets it cast, as the shadow maps ask of every caster.</summary>
    public bool allCastingMaterials
    {
        get
        {
            foreach (Material each in partMaterials)
                if (each.renderQueue >= RenderQueue.Transparent) return false;
            return true;
        }
    }

    public bool CanTake(Mesh source) => vertexBudget + source.vertexCount <= MaxVertices;

    public void Add(StaticMember member, int slot)
    {
        parts.Add((member, slot));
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

    /// <summary>Gives every part back to its renderer, to draw or cast alone.</summary>
    public void LetGo()
    {
        foreach ((StaticMember member, int slot) in parts) (material is null ? member.castBy : member.drawnBy)[slot] = null;
        parts.Clear();
    }

    /// <summary>Joins the parts again if they have changed since.</summary>
    public void Refresh()
    {
        if (!isStale) return;
        isStale = false;
        new StaticMeshJoiner(parts, -meshToWorld.Translation).Into(mesh);
        Bounds local = mesh.bounds;
        bounds = new Bounds(local.center + meshToWorld.Translation, local.size);
        partMaterials.Clear();
        foreach ((StaticMember member, int slot) in parts)
            if (!partMaterials.Contains(member.materials[slot]!)) partMaterials.Add(member.materials[slot]!);
    }
}
