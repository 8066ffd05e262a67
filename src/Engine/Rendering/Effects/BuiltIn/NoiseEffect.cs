/*
 * Hands the grain shader its strength unclamped, so keeping within 0..1 is up to the caller.
 */
using Engine.Platform;

namespace Engine;

/// <summary>Film grain.</summary>
public sealed class NoiseEffect() : BuiltInEffect(ShaderProgram.Noise)
{
    /// <summary>0..1.</summary>
    public float strength = 0.2f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}
