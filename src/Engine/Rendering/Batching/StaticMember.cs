namespace Engine;

/// <summary>
/// A static mesh renderer as it was when its parts were joined into <see cref="StaticBatch"/>es: once anything of it that shows
/// differs (it is switched off or hidden, moved, given another mesh, material, property block, layer or way of casting), it
/// leaves them for good and is drawn on its own again.
/// </summary>
internal sealed class StaticMember
{
    private readonly int meshVersion, topologyVersion, layer;
    private readonly uint transformVersion;
    private readonly ShadowCastingMode castingMode;

    public StaticMember(MeshRenderer renderer, Mesh mesh)
    {
        (this.renderer, this.mesh, meshToWorld) = (renderer, mesh, renderer.meshToWorld);
        materials = renderer.materialSlots.ToArray();
        (drawnBy, castBy) = (new StaticBatch?[materials.Length], new StaticBatch?[materials.Length]);
        (meshVersion, topologyVersion, transformVersion) = (mesh.version, mesh.topologyVersion, renderer.transform.version);
        (layer, castingMode) = (renderer.gameObject.layer, renderer.shadowCastingMode);
    }

    public MeshRenderer renderer { get; }

    public Mesh mesh { get; }

    public Matrix4x4 meshToWorld { get; }

    /// <summary>Its materials as they were, one for each slot.</summary>
    public Material?[] materials { get; }

    /// <summary>For each material slot, the batch that draws its part; null for a part the renderer draws itself.</summary>
    public StaticBatch?[] drawnBy { get; }

    /// <summary>For each material slot, the batch that casts its part's shadow; null for a part that casts alone or not at all.</summary>
    public StaticBatch?[] castBy { get; }

    public bool isInAnyBatch =>
        Array.Exists(drawnBy, static batch => batch is not null) || Array.Exists(castBy, static batch => batch is not null);

    /// <summary>Whether it can still be drawn as it joined.</summary>
    public bool IsAsJoined()
    {
        MeshRenderer own = renderer;
        if (!own || !own.isActiveAndEnabled || own.forceRenderingOff || own.propertyBlock is { isEmpty: false }
            || own.gameObject.layer != layer || own.shadowCastingMode != castingMode) return false;
        if (!ReferenceEquals(own.drawnMesh, mesh) || !mesh || mesh.version != meshVersion || mesh.topologyVersion != topologyVersion
            || own.transform.version != transformVersion) return false;
        ReadOnlySpan<Material?> slots = own.materialSlots;
        if (slots.Length != materials.Length) return false;
        for (int slot = 0; slot < slots.Length; slot++)
            if (!ReferenceEquals(slots[slot], materials[slot]) || materials[slot]!.isDestroyed) return false;
        return true;
    }
}
