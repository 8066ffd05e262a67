/// <summary>
/// Drives the slouching creature of the looping house: its walk is a timeline replayed cycle after cycle, and the whole route is
/// carried into the next copy of the room with every seam crossing, so the creature keeps to the player's copy.
/// </summary>
public class Location8_SlouchLife : Behaviour
{
    /// <summary>The seam offset of the looping house.</summary>
    public static readonly Vector3 Shift = new(-10f, 0f, 11.333333f);

    private const float GrabPause = 2f, FadeRate = 1.5f;
    private const string DoorOpen = "SlouchOpen", DoorIdle = "DoorNone";

    public Animator animatorSlouch;

    /// <summary>The walk clip; its length is one walk cycle.</summary>
    public AnimationClip animationWalkSlouch;

    public Animator doorAnim;
    public Location8_Slouch slouch;
    public GameEvent eventScreamer = new(), eventRestart = new();
    public Location8_KaviBrokeLife kavi;
    public Location8_InfinityRoom world;
    public AudioSource[] audioSourcesSlouch = [];

    [NonSerialized] public bool delete;
    [NonSerialized] public float timeSlow, timeAnimationWalkSlouch;

    private PlayableDirector timeline;

    private float cycleLength => animationWalkSlouch ? animationWalkSlouch.length : 0f;

    protected override void Awake() => timeline = GetComponent<PlayableDirector>();

    protected override void Start()
    {
        transform.position += Shift;
        RestartWalk();
    }

    protected override void Update()
    {
        timeAnimationWalkSlouch -= Time.deltaTime;
        if (timeAnimationWalkSlouch <= 0f) RestartWalk();
        if (timeSlow > 0f)
        {
            timeSlow -= Time.deltaTime;
            if (timeSlow < 0f && timeline) timeline.Resume();
        }
        if (delete) FadeOut();
    }

    /// <summary>The walk follows the player into the next copy of the room.</summary>
    public void SlouchBack() => transform.position += Shift;

    public void StartLife()
    {
        gameObject.SetActive(true);
        if (timeline)
        {
            timeline.enabled = true;
            timeline.Stop();
            timeline.Play();
        }
        SetDoor(DoorOpen);
        timeAnimationWalkSlouch = cycleLength;
    }

    /// <summary>Stops it for good: its sounds fade and it is removed.</summary>
    public void StopLife()
    {
        if (timeline) timeline.Pause();
        if (slouch)
        {
            slouch.enabled = false;
            if (slouch.TryGetComponent(out BoxCollider box)) box.enabled = false;
        }
        delete = true;
    }

    /// <summary>Takes it back to the origin, inactive until the next <see cref="StartLife"/>.</summary>
    public void Restart()
    {
        transform.position = Vector3.Zero;
        eventRestart.Invoke();
        gameObject.SetActive(false);
        if (world) world.KaviWindowTeleport();
        if (!doorAnim) return;
        doorAnim.ResetTrigger(DoorOpen);
        doorAnim.Play(DoorIdle);
    }

    public void Screamer()
    {
        if (timeline) timeline.enabled = false;
        eventScreamer.Invoke();
        if (kavi) kavi.timeDontMolest = 8f;
    }

    /// <summary>Pauses the walk for 2 s; it goes on by itself.</summary>
    public void SlowTime()
    {
        if (timeline) timeline.Pause();
        timeSlow = GrabPause;
    }

    private void RestartWalk()
    {
        if (timeline)
        {
            timeline.Stop();
            timeline.Play();
        }
        timeAnimationWalkSlouch = cycleLength;
        transform.position -= Shift;
        if (transform.position.LengthSquared() < 1e-10f) SetDoor(DoorOpen);
    }

    private void SetDoor(string trigger)
    {
        if (doorAnim) doorAnim.SetTrigger(trigger);
    }

    private void FadeOut()
    {
        bool anyHeard = false;
        foreach (AudioSource source in audioSourcesSlouch)
        {
            if (!source || source.volume <= 0f) continue;
            source.volume = MathF.Max(source.volume - FadeRate * Time.deltaTime, 0f);
            anyHeard = true;
        }
        if (!anyHeard) Destroy(gameObject);
    }
}
