/// <summary>On a floor's collider: what it is made of, whether it is a ladder ramp, and whether it twitches underfoot.</summary>
public class ObjectMaterial : Behaviour
{
    private const float StrongestTwitch = 3f;

    public TypeMaterial typeMaterial;

    /// <summary>Above 0 the floor is a ladder ramp, and this is its speed factor.</summary>
    public float ladder;

    /// <summary>The object is loose, and turns a little under each step.</summary>
    public bool noiseTransformFoot;

    /// <summary>Stepping on it leaves footprints.</summary>
    public bool blood;

    /// <summary>Degrees per frame.</summary>
    private float timeNoise;

    private float rotationAdd;
    private Vector3 transformOrigin;

    public void FootStep()
    {
        if (!noiseTransformFoot) return;
        timeNoise = Random.Between(-StrongestTwitch, StrongestTwitch);
        if (MathF.Abs(timeNoise) < 1f) timeNoise = MathF.Sign(timeNoise) * StrongestTwitch;
    }

    protected override void Start() => transformOrigin = transform.eulerAngles;

    protected override void Update()
    {
        // The twitch counts frames, so a pause, in which it cannot fade, would spin the object for ever.
        if (!noiseTransformFoot || timeNoise == 0f || Time.deltaTime == 0f) return;
        transform.eulerAngles = transformOrigin + Vector3.Up * rotationAdd;
        rotationAdd += timeNoise;
        timeNoise = Mathf.MoveTowards(timeNoise, 0f, Time.deltaTime * 20f);
    }
}
