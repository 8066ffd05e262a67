using Engine.Platform;

namespace Engine;

/// <summary>A lo-fi picture: big pixels, each given the nearest of a few colours, with ordered dithering between them.</summary>
public sealed class PaletteEffect() : BuiltInEffect(ShaderProgram.Palette)
{
    public const int MaxColors = 8;

    /// <summary>The colours of the picture; those past <see cref="MaxColors"/> are left out.</summary>
    public Color[] colors = [Color.Black, Color.White];

    /// <summary>The side of a pixel, in pixels of a picture 1080 high.</summary>
    public float pixelSize = 3f;

    /// <summary>0 (none) to 1.</summary>
    public float dither = 1f;

    private protected override void Configure(Material pass)
    {
        int count = Math.Clamp(colors.Length, 1, MaxColors);
        pass.SetFloat("_Count", colors.Length == 0 ? 1 : count);
        pass.SetFloat("_Pixel", MathF.Max(pixelSize, 1f));
        pass.SetFloat("_Dither", Mathf.Clamp01(dither));
        for (int i = 0; i < MaxColors; i++) pass.SetColor(ColorNames[i], i < colors.Length ? colors[i] : Color.Black);
    }

    private static readonly string[] ColorNames = [.. Enumerable.Range(0, MaxColors).Select(static i => $"_Color{i}")];
}
