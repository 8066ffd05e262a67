namespace Engine;

/// <summary>A texture whose pixels are kept in memory. Changes to them are shown after <see cref="Apply"/>.</summary>
public sealed class Texture2D : Texture
{
    internal const int BytesPerPixel = 4;

    private byte[] pixels;

    /// <summary>Starts out transparent black.</summary>
    public Texture2D(int width, int height) : base(width, height) => pixels = new byte[width * height * BytesPerPixel];

    /// <summary>Red, green, blue and alpha of every pixel, row by row from the bottom.</summary>
    public Span<byte> rawData => pixels;

    /// <summary>Changes with every <see cref="Apply"/>.</summary>
    public int version { get; private set; }

    /// <summary>Coordinates outside the texture read its nearest edge.</summary>
    public Color GetPixel(int x, int y) => Read(Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1));

    /// <summary>Coordinates outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < width && y >= 0 && y < height) Write(y * width + x, color);
    }

    /// <summary>Row by row from the bottom.</summary>
    public Color[] GetPixels() => [.. Enumerable.Range(0, width * height).Select(Read)];

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        if (colors.Length != width * height) throw new ArgumentException($"{this} has {width * height} pixels, not {colors.Length}.");
        for (int i = 0; i < colors.Length; i++) Write(i, colors[i]);
    }

    public void Apply() => version++;

    /// <summary>Takes the size and pixels of a PNG or JPEG file. False, with nothing changed, when the bytes are neither.</summary>
    public bool LoadImage(byte[] file)
    {
        if (ImageCodec.Decode(file) is not var (newWidth, newHeight, decoded)) return false;
        SetSize(newWidth, newHeight);
        pixels = decoded;
        Apply();
        return true;
    }

    public byte[] EncodeToPNG() => ImageCodec.EncodePng(width, height, pixels);

    /// <summary>The same pixels, sampled in another way.</summary>
    internal Texture2D Copy(FilterMode filter, TextureWrapMode wrap) =>
        new(width, height) { filterMode = filter, wrapMode = wrap, pixels = (byte[])pixels.Clone() };

    private Color Read(int index)
    {
        Span<byte> pixel = pixels.AsSpan(index * BytesPerPixel);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    private void Write(int index, Color color)
    {
        Span<byte> pixel = pixels.AsSpan(index * BytesPerPixel);
        (pixel[0], pixel[1], pixel[2], pixel[3]) =
            (Color.ToByte(color.r), Color.ToByte(color.g), Color.ToByte(color.b), Color.ToByte(color.a));
    }
}
