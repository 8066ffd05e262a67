/*
 * Hands the negative shader its amount, unclamped, whenever the effect's pass is collected.
 */
using Engine.Platform;

namespace Engine;

public sealed class NegativeEffect() : BuiltInEffect(ShaderProgram.Negative)
{
    /// <summary>0..1.</summary>
    public float amount = 1f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Amount", amount);
}
