namespace Engine;

/// <summary>Draws a sprite on a flat square in the object's XY plane, tinted by <see cref="color"/> and blended.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly ShaderProperty MainTexture = "_MainTex";

    private readonly BillboardQuads quad = new();
    private readonly MaterialPropertyBlock textureBlock = new();
    private Sprite? builtFor;

    public Sprite? sprite;

    public Color color = Color.White;

    public SpriteRenderer() => quad.Reserve(1);

    /// <summary>The sprite's size in metres: its pixels over its pixels per unit.</summary>
    private Vector2 size => sprite ? new Vector2(sprite!.rect.width, sprite.rect.height) / sprite.pixelsPerUnit : Vector2.Zero;

    protected override Bounds meshBounds
    {
        get
        {
            Vector2 pivot = sprite ? sprite!.pivot : new Vector2(0.5f);
            return new Bounds(new Vector3((new Vector2(0.5f) - pivot) * size, 0f), new Vector3(size, 0f));
        }
    }

    internal override Material fallbackMaterial => Module<RenderWorld>.instance.lineMaterial;

    protected internal override Mesh? GetMeshToDraw(Camera camera)
    {
        if (!sprite) return null;
        Bounds box = meshBounds;
        quad.Set(0, box.center, 1f, Vector3.UnitX * box.size.X, Vector3.UnitY * box.size.Y, color);
        if (!ReferenceEquals(builtFor, sprite)) TakeTexture(sprite!);
        quad.Finish(1);
        return quad.mesh;
    }

    /// <summary>Only when the sprite changes, so that drawing allocates nothing.</summary>
    private void TakeTexture(Sprite shown)
    {
        Rect uv = shown.uvRect;
        quad.mesh.uv = [new(uv.x, uv.y), new(uv.x, uv.yMax), new(uv.xMax, uv.yMax), new(uv.xMax, uv.y)];
        textureBlock.SetTexture(MainTexture, shown.texture);
        SetPropertyBlock(textureBlock);
        builtFor = shown;
    }
}
