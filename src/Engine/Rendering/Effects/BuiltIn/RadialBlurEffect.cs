using Engine.Platform;

namespace Engine;

/// <summary>Smears the picture outward from a centre, more toward the edges, as at high speed.</summary>
public sealed class RadialBlurEffect() : BuiltInEffect(ShaderProgram.RadialBlur)
{
    /// <summary>0 leaves the picture as it is; 1 smears the edges by a third of the way to the centre.</summary>
    public float strength;

    /// <summary>In the picture, 0..1 across and up.</summary>
    public Vector2 center = new(0.5f, 0.5f);

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_Strength", strength);
        pass.SetVector("_Center", new Vector4(center.X, center.Y, 0f, 0f));
    }
}
