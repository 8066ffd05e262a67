/// <summary>One voice of a <see cref="Sound_Optiperson"/>: its own copy of the template source and the clips it draws from.</summary>
[Serializable]
public class AudioPoint
{
    [NonSerialized] public AudioSource au;
    public AudioClip[] sounds = [];
    public bool randomPitch;
    public float pitchRandomMin = 1f, pitchRandomMax = 1f;
}
