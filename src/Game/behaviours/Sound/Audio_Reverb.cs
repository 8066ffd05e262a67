/// <summary>Shrinks the reverb zone beside it to nothing and grows it back to its authored distances.</summary>
public class Audio_Reverb : Behaviour
{
    /// <summary>Progress per second of a change.</summary>
    public float speedDistance = 1f;

    /// <summary>
    /// Runs down from 1 to 0 during a change; at 0 Update leaves the zone alone.
    /// </summary>
    [NonSerialized] public float timeAnimationDistance;
    [NonSerialized] public float distanceMinWas, distanceMaxWas, distanceMinNeed, distanceMaxNeed;
    [NonSerialized] public float distanceMinOriginal, distanceMaxOriginal;

    private AudioReverbZone reverb;

    /// <summary>
    /// True heads for the authored distances, false for zero. It starts from the zone's present
    /// distances, so a call in mid-change turns round without a jump. Start must have run first, as
    /// it finds the zone and stores those distances.
    /// </summary>
    public void DistanceLerpActivation(bool x)
    {
        timeAnimationDistance = 1f;
        (distanceMinWas, distanceMaxWas) = (reverb.minDistance, reverb.maxDistance);
        (distanceMinNeed, distanceMaxNeed) = x ? (distanceMinOriginal, distanceMaxOriginal) : (0f, 0f);
    }

    protected override void Start()
    {
        reverb = GetComponent<AudioReverbZone>();
        (distanceMinOriginal, distanceMaxOriginal) = (reverb.minDistance, reverb.maxDistance);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || timeAnimationDistance <= 0f) return;
        timeAnimationDistance = Math.Max(0f, timeAnimationDistance - Time.deltaTime * speedDistance);
        // The countdown turned into progress: at speed 2, after 0.25 seconds, 0.5 is left and f is
        // 0.5, so a maximum shrinking from 10 stands at 5.
        float f = Mathf.Clamp01(1f - timeAnimationDistance);
        reverb.maxDistance = Mathf.Lerp(distanceMaxWas, distanceMaxNeed, f);
        reverb.minDistance = Mathf.Lerp(distanceMinWas, distanceMinNeed, f);
    }
}
