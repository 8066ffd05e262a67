/*
 * Copies the strength, unclamped, into the sharpening pass whenever passes are collected.
 */
using Engine.Platform;

namespace Engine;

public sealed class SharpenEffect() : BuiltInEffect(ShaderProgram.Sharpen)
{
    public float strength = 0.5f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}
