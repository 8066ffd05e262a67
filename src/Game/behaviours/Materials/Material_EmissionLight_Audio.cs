/// <summary>A hum whose volume follows a lamp, for <see cref="Material_EmissionLight"/>.</summary>
[Serializable]
public class Material_EmissionLight_Audio
{
    public float volumeMin, volumeMax = 1f;
    public AudioSource audioSource;
}
