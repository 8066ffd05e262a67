namespace Engine;

/// <summary>A rectangle of a texture.</summary>
public sealed class Sprite : Object
{
    private Sprite(Texture2D texture) => this.texture = texture;

    public Texture2D texture { get; }

    /// <summary>In pixels from the texture's lower left corner.</summary>
    public Rect rect { get; private init; }

    /// <summary>As a fraction of the rectangle; (0.5, 0.5) is its centre.</summary>
    public Vector2 pivot { get; private init; }

    public float pixelsPerUnit { get; private init; }

    /// <summary>The pixels that keep their size when nine-sliced: left (X), bottom (Y), right (Z) and top (W).</summary>
    public Vector4 border { get; private init; }

    /// <summary>The rectangle in texture coordinates.</summary>
    public Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    /// <summary>The whole texture, pivoted on its centre.</summary>
    public static Sprite Create(Texture2D texture) => Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f));

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        if (rect.x < 0f || rect.y < 0f || rect.width <= 0f || rect.height <= 0f || rect.xMax > texture.width || rect.yMax > texture.height)
            throw new ArgumentException($"The sprite's rectangle does not lie within the {texture.width} x {texture.height} of {texture}.");
        return new Sprite(texture) { name = texture.name, rect = rect, pivot = pivot, pixelsPerUnit = pixelsPerUnit, border = border };
    }
}
