/// <summary>A sound whose volume and pitch follow an animator float.</summary>
public class Animator_AudioFloat : Behaviour
{
    public float intensity = 1f, pitch = 1f, intensityPitch;
    public string floatName = "";
    public AudioSource audioSource;
    public Animator anim;

    /// <summary>
    /// Replaces any animator assigned beforehand with the one on this object.
    /// </summary>
    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        if (anim == null || audioSource == null) return;
        float value = anim.GetFloat(floatName);
        audioSource.volume = value * intensity;
        // The float is added on top of the base pitch: 0.5 with pitch 1 and intensityPitch 0.2
        // gives 1.1.
        audioSource.pitch = pitch + value * intensityPitch;
    }
}
