namespace Engine.Platform;

/// <summary>The programs a graphics device must have; each <see cref="Shader"/> is one of them with default values.</summary>
public enum ShaderProgram
{
    Lit,
    Unlit,

    /// <summary>Unlit, with its texture laid over the screen instead of the mesh.</summary>
    Mirror,

    // Those from here on rework a finished picture.
    Vignette,
    Noise,
    Negative,
    Blur,
    BrightnessContrastGamma,
    Sharpen,
    AnalogTV,
    Glitch,
    Datamosh,
    ColorGrading,
    Bloom,
    AmbientOcclusion,
    Antialiasing,
    SobelOutline,
    RadialBlur,
    ComicBook,
    Vintage,
    Palette,
}
