namespace Engine;

/// <summary>A picture that materials and sprites can show. Pixel (0, 0) is the lower left corner.</summary>
public abstract class Texture : Object
{
    /// <summary>The longest side a texture may have.</summary>
    public const int MaxSize = 16384;

    private protected Texture(int width, int height) => SetSize(width, height);

    public int width { get; private set; }

    public int height { get; private set; }

    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode wrapMode { get; set; }

    private protected void SetSize(int newWidth, int newHeight)
    {
        if (newWidth is < 1 or > MaxSize || newHeight is < 1 or > MaxSize)
            throw new ArgumentException($"A texture cannot be {newWidth} x {newHeight}; each side must be 1 to {MaxSize}.");
        (width, height) = (newWidth, newHeight);
    }
}
