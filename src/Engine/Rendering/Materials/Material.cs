namespace Engine;

/// <summary>A shader and the values it draws with.</summary>
public sealed class Material : ShaderValues
{
    private int ownQueue = -1;

    public Material(Shader shader) => this.shader = shader;

    /// <summary>A copy.</summary>
    public Material(Material source) : this(source.shader)
    {
        name = source.name;
        ownQueue = source.ownQueue;
        CopyFrom(source);
    }

    public Shader shader
    {
        get;
        set
        {
            field = value ?? throw new ArgumentNullException(nameof(shader), "A material needs a shader.");
            version++;
        }
    }

    /// <summary>Lower queues are drawn first; see <see cref="RenderQueue"/>. Assigning -1 returns to the shader's.</summary>
    public int renderQueue
    {
        get => ownQueue < 0 ? shader.renderQueue : ownQueue;
        set => ownQueue = Math.Min(value, RenderQueue.Last);
    }

    /// <summary>"_Color".</summary>
    public Color color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>"_MainTex".</summary>
    public Texture? mainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(ShaderProperty.MainTexture);
        set => SetTextureOffset(ShaderProperty.MainTexture, value);
    }

    public Vector2 mainTextureScale
    {
        get => GetTextureScale(ShaderProperty.MainTexture);
        set => SetTextureScale(ShaderProperty.MainTexture, value);
    }

    /// <summary>The renderer whose own copy this is.</summary>
    internal Renderer? owner { get; init; }

    /// <summary>Kept for the renderers that have no property block; made with the material, not at its first draw.</summary>
    internal Platform.Surface surface { get; } = new();

    public Vector2 GetTextureOffset(ShaderProperty property) => new(TextureSlot(property).numbers.Z, TextureSlot(property).numbers.W);

    public void SetTextureOffset(ShaderProperty property, Vector2 offset) => Place(property, GetTextureScale(property), offset);

    public Vector2 GetTextureScale(ShaderProperty property) => TextureSlot(property).numbers.AsVector2();

    public void SetTextureScale(ShaderProperty property, Vector2 scale) => Place(property, scale, GetTextureOffset(property));

    internal override ShaderValue? Find(ShaderProperty property) => base.Find(property) ?? shader.DefaultOf(property);

    /// <summary>The value to draw with: the block's, else this material's, else the global one, else the shader's.</summary>
    internal ShaderValue Resolve(ShaderProperty property, ShaderValues? block, ShaderValues globals) =>
        block?.Find(property) ?? base.Find(property) ?? globals.Find(property) ?? shader.DefaultOf(property) ?? default;

    private void Place(ShaderProperty property, Vector2 scale, Vector2 offset) =>
        Set(property, TextureSlot(property) with { numbers = new Vector4(scale, offset.X, offset.Y) });
}
