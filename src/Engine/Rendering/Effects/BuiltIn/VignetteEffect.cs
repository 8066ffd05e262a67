/*
 * Gives the vignette shader its darkness and colour whenever passes are collected.
 */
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
        // Percent becomes a share: 50 gives 0.5, 150 is held at 1.
        pass.SetFloat("_Darkness", Mathf.Clamp01(darkness / 100f));
        pass.color = color;
    }
}
