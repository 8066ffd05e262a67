using Engine.Platform;

namespace Engine;

/// <summary>Darkens the corners.</summary>
public sealed class VignetteEffect() : BuiltInEffect(ShaderProgram.Vignette)
{
    /// <summary>0..100.</summary>
    public float darkness = 50f;

    public Color color = Color.Black;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Darkness", Mathf.Clamp01(darkness / 100f));
        pass.color = color;
    }
}

/// <summary>Film grain.</summary>
public sealed class NoiseEffect() : BuiltInEffect(ShaderProgram.Noise)
{
    /// <summary>0..1.</summary>
    public float strength = 0.2f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}

public sealed class NegativeEffect() : BuiltInEffect(ShaderProgram.Negative)
{
    /// <summary>0..1.</summary>
    public float amount = 1f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Amount", amount);
}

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

public sealed class SharpenEffect() : BuiltInEffect(ShaderProgram.Sharpen)
{
    public float strength = 0.5f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}

/// <summary>An old television: snow, scanlines and a bulging glass.</summary>
public sealed class AnalogTVEffect() : BuiltInEffect(ShaderProgram.AnalogTV)
{
    public float noiseIntensity, scanlinesIntensity;
    public int scanlinesCount = 768;
    public float distortion, cubicDistortion;

    /// <summary>Below 1 magnifies.</summary>
    public float scale = 1f;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Noise", noiseIntensity);
        pass.SetFloat("_Scanlines", scanlinesIntensity);
        pass.SetFloat("_ScanlineCount", scanlinesCount);
        pass.SetVector("_Lens", new Vector4(distortion, cubicDistortion, scale, 0f));
    }
}

/// <summary>Tears rows sideways and splits their colours.</summary>
public sealed class GlitchEffect() : BuiltInEffect(ShaderProgram.Glitch)
{
    /// <summary>0..1.</summary>
    public float strength = 0.5f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}

/// <summary>A broken video stream: from <see cref="Glitch"/> until disabled, blocks of earlier frames stay in the picture.</summary>
public sealed class DatamoshEffect() : BuiltInEffect(ShaderProgram.Datamosh)
{
    /// <summary>In pixels.</summary>
    public int blockSize = 16;

    /// <summary>The share of the blocks, 0..1, that go stale.</summary>
    public float entropy = 0.6f;

    public bool isGlitching { get; private set; }

    public void Glitch() => isGlitching = true;

    protected override void OnDisable() => isGlitching = false;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_BlockSize", Math.Max(1, blockSize));
        pass.SetFloat("_Decay", isGlitching ? entropy : 0f);
    }
}
