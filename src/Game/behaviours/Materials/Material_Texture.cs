/// <summary>Swaps a texture property of one own material to one of its textures.</summary>
public class Material_Texture : Behaviour
{
    public Texture2D[] textures = [];

    /// <summary>The own material slot; -1 is the first.</summary>
    public int indexMaterial = -1;

    public string valueMaterial = "_MainTex";

    /// <summary>The texture set at start; negative sets none.</summary>
    public int startIndex = -1;

    public void SetTexture(int i)
    {
        if (MaterialSlots.RendererOf(gameObject) is not { } rend || !rend) return;
        Material own = indexMaterial == -1 ? rend.material : rend.materials[indexMaterial];
        own.SetTexture(valueMaterial, textures[i]);
    }

    protected override void Start()
    {
        if (startIndex >= 0) SetTexture(startIndex);
    }
}
