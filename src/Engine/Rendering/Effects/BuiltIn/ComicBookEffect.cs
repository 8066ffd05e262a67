using Engine.Platform;

namespace Engine;

/// <summary>Draws the picture as a comic: flat tones in a few steps, halftone dots in the shadows and ink along the edges.</summary>
public sealed class ComicBookEffect() : BuiltInEffect(ShaderProgram.ComicBook)
{
    /// <summary>Steps of each colour channel, 2 or more.</summary>
    public int levels = 4;

    /// <summary>How readily edges are inked; 0 draws none.</summary>
    public float ink = 1f;

    /// <summary>The halftone grid's spacing, in pixels of a picture 1080 high.</summary>
    public float dotSpacing = 6f;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Levels", Math.Max(levels, 2));
        pass.SetFloat("_Ink", ink);
        pass.SetFloat("_Dots", MathF.Max(dotSpacing, 1f));
    }
}
