/// <summary>Gives objects simpler materials on an old graphics device, unless Kavi wears a costume that brings its own.</summary>
public class Material_DX9 : Behaviour
{
    public List<Material_DX9_Material> materials = [];

    /// <summary>Written into every replacement that has an outline; 0 leaves them.</summary>
    public float outlineSize;

    /// <summary>Acts when created rather than at start.</summary>
    public bool awake;

    /// <summary>Set on Kavi's costume parts: a chosen costume other than the original keeps its own materials.</summary>
    public KaviClothes clothKavi;

    /// <inheritdoc cref="clothKavi"/>
    /// <remarks>A mod costume does not count: its parts take these materials like hers.</remarks>
    public KaviClothesAddon clothAddon;

    protected override void Awake()
    {
        if (awake) Apply();
    }

    protected override void Start()
    {
        if (!awake) Apply();
    }

    private void Apply()
    {
        if (clothAddon && KaviClothesAddon.IsMod()) clothAddon = null;
        if (!GlobalGame.oldDirect) return;
        if ((clothAddon || clothKavi) && GlobalGame.clothKavi is not ("" or "original"))
        {
            Destroy(this);
            return;
        }
        foreach (Material_DX9_Material entry in materials)
        {
            if (!entry.mesh || entry.mesh.GetComponent<Renderer>() is not { } rend || !rend) continue;
            rend.sharedMaterials = [.. entry.materials];
            if (outlineSize > 0f)
                foreach (Material material in entry.materials) material.SetFloat("_OutlineWidth", outlineSize);
        }
    }
}
