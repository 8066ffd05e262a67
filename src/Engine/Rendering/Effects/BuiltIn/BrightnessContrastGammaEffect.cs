using Engine.Platform;

namespace Engine;

public sealed class BrightnessContrastGammaEffect() : BuiltInEffect(ShaderProgram.BrightnessContrastGamma)
{
    /// <summary>-100..100, in percent more or less.</summary>
    public float brightness, contrast;

    /// <summary>Above 1 lightens the middle tones.</summary>
    public float gamma = 1f;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Brightness", brightness / 100f);
        pass.SetFloat("_Contrast", contrast / 100f);
        pass.SetFloat("_Gamma", MathF.Max(gamma, 0.01f));
    }
}
