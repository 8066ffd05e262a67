/// <summary>A rolling or spinning noise whose loudness follows how fast the body beside it turns (and, if asked, moves).</summary>
public class Audio_RigidbodyAngular : Behaviour
{
    public float intensity = 1f;

    /// <summary>Below this turning speed, times <see cref="intensity"/>, the noise dies away.</summary>
    public float min = 0.1f;

    /// <summary>Draws a new pitch each time the noise has died away.</summary>
    public bool pitchRandomLowVolume;

    public float pitchMin = 1.1f, pitchMax = 0.9f;

    /// <summary>Adds the body's linear speed to its turning speed.</summary>
    public bool speedVelocity;

    [NonSerialized] public float velocityAngular, velocitySpeed;

    private Rigidbody rb;
    private AudioSource au;

    /// <summary>A knock that the smoothing then lets decay.</summary>
    public void SoundAdd(float x) => velocityAngular += x;

    protected override void Start()
    {
        (rb, au) = (GetComponent<Rigidbody>(), GetComponent<AudioSource>());
        if (pitchRandomLowVolume) au.pitch = Random.Between(pitchMin, pitchMax);
    }

    protected override void Update()
    {
        float w = rb.angularVelocity.Length(), v = rb.velocity.Length(), k5 = Ease.Rate(5f);
        velocityAngular += (w * intensity - velocityAngular) * k5;
        if (speedVelocity) velocitySpeed += (v * intensity - velocitySpeed) * k5;

        if (w * intensity > min)
        {
            float smoothed = velocityAngular + (speedVelocity ? velocitySpeed : 0f), raw = w + (speedVelocity ? v : 0f);
            au.volume = smoothed + (raw - smoothed) * Ease.Rate(3f);
        }
        else if (au.volume > 0f && (au.volume -= Time.deltaTime) <= 0f)
        {
            au.volume = 0f;
            if (pitchRandomLowVolume) au.pitch = Random.Between(pitchMin, pitchMax);
        }
    }
}
