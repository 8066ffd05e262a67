/// <summary>
/// Gives world markers (interface graphics and renderers that mark a thing in the scene) copies of their materials that draw
/// with the one marker shader, which shows on every device. A source shares its copy for the whole run.
/// </summary>
public static class RecoveryWorldMarker
{
    public const string ShaderName = "UI/RecoveryWorldMarker";

    private static readonly ShaderProperty ColorProperty = "_Color", TextureProperty = "_Texture", VertexColor = "_UseVertexColor";

    /// <summary>Each source material's marker copy.</summary>
    public static readonly Dictionary<Material, Material> materials = [];

    /// <summary>The marker copy of <paramref name="source"/>; a marker material itself, or any when there is no marker
    /// shader, is given back as it is.</summary>
    public static Material Get(Material source)
    {
        if (source == null) return null;
        if (source.shader && source.shader.name == ShaderName) return source;
        if (materials.TryGetValue(source, out Material copy) && copy) return copy;
        Shader marker = Shader.Find(ShaderName);
        if (!marker) return source;
        copy = new Material(marker) { name = source.name + " Marker" };
        copy.mainTexture = source.HasProperty(TextureProperty) ? source.GetTexture(TextureProperty) : source.mainTexture;
        if (source.HasProperty(ColorProperty)) copy.color = source.color;
        copy.SetFloat(VertexColor, source.shader && source.shader.name.StartsWith("UI/", StringComparison.Ordinal) ? 1f : 0f);
        return materials[source] = copy;
    }

    /// <summary>Swaps the materials of every graphic and renderer on and under the marker, inactive ones too.</summary>
    public static void Configure(GameObject marker)
    {
        if (!marker) return;
        foreach (Graphic graphic in marker.GetComponentsInChildren<Graphic>(includeInactive: true))
            if (graphic.material) graphic.material = Get(graphic.material);
        foreach (Renderer renderer in marker.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.sharedMaterials = [.. renderer.sharedMaterials.Select(Get)];
    }
}
