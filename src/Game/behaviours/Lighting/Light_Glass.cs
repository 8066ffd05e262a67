/// <summary>Glass whose reflection strength follows the ambient brightness; the location root's lighting keeps it up to date.</summary>
public class Light_Glass : Behaviour
{
    private static readonly ShaderProperty Reflection = "_FReflectionIntensity";

    /// <summary>Material slots of the mesh renderer; none means its single shared material.</summary>
    public int[] materials = [];

    /// <summary>Changes the shared materials, so every object that uses them follows.</summary>
    public void UpdateMaterial()
    {
        Color ambient = RenderSettings.ambientLight;
        float value = Mathf.Clamp((ambient.r + ambient.g + ambient.b) / 3f, 0f, 0.5f);
        var rend = GetComponent<MeshRenderer>();
        if (!rend) return;
        Material[] shared = rend.sharedMaterials;
        if (materials == null || materials.Length == 0) Write(rend.sharedMaterial, value);
        else
            foreach (int slot in materials)
                if (slot >= 0 && slot < shared.Length) Write(shared[slot], value);
    }

    protected override void Start()
    {
        if (GlobalTag.world && GlobalTag.world.GetComponent<Light_LightingColor>() is var lighting && lighting) lighting.GlassesAdd(this);
        UpdateMaterial();
    }

    private static void Write(Material material, float value)
    {
        if (material && material.HasProperty(Reflection)) material.SetFloat(Reflection, value);
    }
}
