using Engine.Platform;

namespace Engine;

/// <summary>An old print: sepia tones with faded blacks and whites, darker corners, grain and the odd scratch.</summary>
public sealed class VintageEffect() : BuiltInEffect(ShaderProgram.Vintage)
{
    /// <summary>0 (the picture as it is) to 1.</summary>
    public float amount = 1f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Amount", Mathf.Clamp01(amount));
}
