/// <summary>The black room's clock face: once a second its hands jump to random angles, with a tick.</summary>
public class Location11_BlackRoom_ClockTime : Behaviour
{
    public Transform pointerS, pointerM, pointerH;
    public AudioClip[] sounds = [];
    [NonSerialized] public bool active;
    [NonSerialized] public float timeS;
    [NonSerialized] public AudioSource source;

    /// <summary>One tick.</summary>
    public void Click()
    {
        // Restarting the count here means a click called from outside, such as a crack's, is also
        // followed by a full second of quiet.
        timeS = 0f;
        foreach (Transform hand in (ReadOnlySpan<Transform>)[pointerS, pointerM, pointerH])
            if (hand) hand.localRotation = Quaternion.Euler(0f, Random.Between(0, 359), 0f);
        if (!source || sounds.Length == 0) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.PlayOneShot(sounds[Random.Between(0, sounds.Length - 1)]);
    }

    /// <summary>
    /// Stopping leaves the hands where they are; either way the count restarts, so a resumed clock
    /// waits a full second before its next tick.
    /// </summary>
    public void Play(bool x)
    {
        active = x;
        timeS = 0f;
    }

    /// <summary>
    /// Taken in Awake, because the Click in Start already needs the source.
    /// </summary>
    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void Start()
    {
        active = true;
        Click();
    }

    protected override void Update()
    {
        if (!active) return;
        timeS += Time.deltaTime;
        if (timeS > 1f) Click();
    }
}
