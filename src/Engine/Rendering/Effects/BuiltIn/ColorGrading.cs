using Engine.Platform;

namespace Engine;

public sealed class ColorGrading() : BuiltInEffect(ShaderProgram.ColorGrading)
{
    /// <summary>Tints the dark tones: (1, 1, 1, 0) changes nothing, and W raises or lowers all three channels.</summary>
    public Vector4 lift = new(1f, 1f, 1f, 0f);

    /// <summary>Multiplies the picture.</summary>
    public Color gain = Color.White;

    /// <summary>-100 (grey) to 100.</summary>
    public float saturation;

    private protected override void Configure(Material pass)
    {
        pass.SetVector("_Lift", lift + new Vector4(lift.W - 1f));
        pass.SetColor("_Gain", gain);
        pass.SetFloat("_Saturation", 1f + saturation / 100f);
    }
}
