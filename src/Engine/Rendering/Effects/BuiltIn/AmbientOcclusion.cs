/*
 * Feeds the ambient occlusion shader its two settings, copied unclamped into the pass each time
 * the base class adds its pass.
 */
using Engine.Platform;

namespace Engine;

/// <summary>Darkens creases and corners.</summary>
public sealed class AmbientOcclusion() : BuiltInEffect(ShaderProgram.AmbientOcclusion)
{
    public float intensity = 0.5f;

    /// <summary>In metres.</summary>
    public float radius = 0.3f;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Intensity", intensity);
        pass.SetFloat("_Radius", radius);
    }
}
