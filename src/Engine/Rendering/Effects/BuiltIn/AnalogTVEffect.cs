/*
 * Hands the television shader its settings, unclamped, whenever the effect's pass is collected.
 */
using Engine.Platform;

namespace Engine;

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
        // One vector carries the whole lens: distortion in X, cubic distortion in Y, scale in Z,
        // and W stays 0.
        pass.SetVector("_Lens", new Vector4(distortion, cubicDistortion, scale, 0f));
    }
}
