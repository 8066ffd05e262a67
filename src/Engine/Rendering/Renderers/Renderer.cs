namespace Engine;

/// <summary>Something that cameras draw: a subclass supplies the mesh, this class holds the materials.</summary>
public abstract class Renderer : Behaviour
{
    private Material?[] slots = [];

    /// <summary>The materials as they are, one for each submesh: changing one changes it for all who use it. The array is a copy.</summary>
    [Serialized]
    public Material?[] sharedMaterials
    {
        get => [.. slots];
        set
        {
            // Clothes changed several times a second give as many materials as there are: copied in place, nothing is made.
            if (value.Length == slots.Length) value.CopyTo(slots);
            else slots = [.. value];
        }
    }

    /// <summary>The first of <see cref="sharedMaterials"/>.</summary>
    [Serialized]
    public Material? sharedMaterial
    {
        get => slots.Length > 0 ? slots[0] : null;
        set
        {
            if (slots.Length > 0) slots[0] = value;
            else if (value is not null) slots = [value];
        }
    }

    /// <summary>Reading replaces each material by a copy of this renderer's own, once. The array is a copy.</summary>
    public Material?[] materials
    {
        get => [.. Enumerable.Range(0, slots.Length).Select(OwnCopy)];
        set => sharedMaterials = value;
    }

    public int materialCount => slots.Length;

    /// <summary>One slot of <see cref="materials"/>, without making an array: for code that writes to them every frame.</summary>
    public Material? GetMaterial(int slot) => OwnCopy(slot);

    /// <summary>The first of <see cref="materials"/>; a renderer without one gets a plain white one.</summary>
    public Material material
    {
        get
        {
            if (!sharedMaterial) sharedMaterial = new Material(fallbackMaterial) { owner = this };
            return OwnCopy(0)!;
        }
        set => sharedMaterial = value;
    }

    [Serialized]
    public ShadowCastingMode shadowCastingMode { get; set; } = ShadowCastingMode.On;

    [Serialized]
    public bool receiveShadows { get; set; } = true;

    /// <summary>Keeps the renderer enabled, with its hooks and bounds, but leaves it out of every camera's picture.</summary>
    public bool forceRenderingOff { get; set; }

    /// <summary>Whether some camera had this renderer in view during the last frame that was drawn.</summary>
    public bool isVisible => isActiveAndEnabled && seenInFrame >= Module<RenderPipeline>.instance.finishedFrames;

    /// <summary>The box around what is drawn, in the world.</summary>
    public virtual Bounds bounds => meshBounds.Transformed(meshToWorld);

    /// <summary>The box around what is drawn, in the mesh's space. Asked for every camera in every frame.</summary>
    protected abstract Bounds meshBounds { get; }

    /// <summary>Where the mesh is placed; the identity for one built in world space.</summary>
    protected internal virtual Matrix4x4 meshToWorld => transform.localToWorldMatrix;

    /// <summary>Stands in for missing materials.</summary>
    internal virtual Material fallbackMaterial => Module<RenderWorld>.instance.plainMaterial;

    internal MaterialPropertyBlock? propertyBlock { get; private set; }

    internal ReadOnlySpan<Material?> materialSlots => slots;

    internal int seenInFrame { get; set; } = -1;

    /// <summary>Copies the block's values, which then go before those of every material; null removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block) => (propertyBlock ??= new MaterialPropertyBlock()).CopyFrom(block);

    /// <summary>Fills the block with the values last set.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block) => block.CopyFrom(propertyBlock);

    /// <summary>Asked only when the camera has the bounds in view, so this is the place to deform or build the mesh.</summary>
    protected internal abstract Mesh? GetMeshToDraw(Camera camera);

    /// <summary>How the device bends the mesh that <see cref="GetMeshToDraw"/> last gave; null to draw it as it is.</summary>
    protected internal virtual SkinPose? skinToDraw => null;

    protected override void OnEnable() => Module<RenderWorld>.instance.renderers.Add(this);

    protected override void OnDisable()
    {
        Module<RenderWorld>.instance.renderers.Remove(this);
        seenInFrame = -1;
    }

    private Material? OwnCopy(int slot)
    {
        if (slots[slot] is { } shared && !ReferenceEquals(shared.owner, this)) slots[slot] = new Material(shared) { owner = this };
        return slots[slot];
    }
}
