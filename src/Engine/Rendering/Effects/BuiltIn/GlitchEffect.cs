using Engine.Platform;

namespace Engine;

/// <summary>Tears rows sideways and splits their colours.</summary>
public sealed class GlitchEffect() : BuiltInEffect(ShaderProgram.Glitch)
{
    /// <summary>0..1.</summary>
    public float strength = 0.5f;

    private protected override void Configure(Material pass) => pass.SetFloat("_Strength", strength);
}
