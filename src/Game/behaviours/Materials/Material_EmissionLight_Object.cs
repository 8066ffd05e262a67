/// <summary>One renderer of a <see cref="Material_EmissionLight"/>: its slots glow from one colour to another with the lamp.</summary>
[Serializable]
public class Material_EmissionLight_Object
{
    public Color colorMin = Color.Black, colorMax = Color.White;

    /// <summary>Multiplies the lamp's intensity before it is held to 0..1.</summary>
    public float intensity = 1f;

    public Renderer rend;
    public int[] materialsEmission = [];
    public Material_EmissionLight_Audio audioVolume;
}
