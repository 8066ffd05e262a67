using Engine.Platform;

namespace Engine;

/// <summary>Lets bright things glow.</summary>
public sealed class Bloom() : BuiltInEffect(ShaderProgram.Bloom)
{
    public float intensity = 1f;

    /// <summary>The brightness, 0..1, at which the glow begins.</summary>
    public float threshold = 0.8f;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Intensity", intensity);
        pass.SetFloat("_Threshold", threshold);
    }
}
