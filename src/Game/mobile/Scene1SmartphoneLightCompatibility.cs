/// <summary>Turns the glow of the phone in the first room into an additive one, at a fraction of its animated brightness.</summary>
public class Scene1SmartphoneLightCompatibility : Behaviour
{
    private static readonly ShaderProperty ColorProperty = "_Color";

    public float rgbScale = 0.2f;

    private readonly MaterialPropertyBlock block = new();
    private Renderer glow;
    private Material material;

    protected override void Awake()
    {
        if (!TryGetComponent(out glow)) return;
        // Renderer.material gives this renderer its own copy, so the shader and blend changes stay
        // off the shared asset, and OnDestroy has to destroy that copy.
        material = glow.material;
        material.shader = Shader.Find("Particles/Standard Unlit");
        material.SetFloat("_SrcBlend", (int)BlendFactor.SrcAlpha);
        material.SetFloat("_DstBlend", (int)BlendFactor.One);
        material.SetFloat("_ZWrite", 0f);
        material.SetFloat("_Cull", (int)CullMode.Off);
    }

    protected override void LateUpdate()
    {
        if (glow == null || material == null) return;
        // Read from the material but written only to the block, so the scale never compounds: 1
        // gives 0.2 every frame, not 0.2 and then 0.04. Alpha stays unscaled because the blend
        // already multiplies by it.
        Color color = material.GetColor(ColorProperty);
        block.SetColor(ColorProperty, (color * rgbScale).WithAlpha(color.a));
        glow.SetPropertyBlock(block);
    }

    protected override void OnDestroy() => Destroy(material);
}
