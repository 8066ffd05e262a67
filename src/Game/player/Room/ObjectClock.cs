/// <summary>A clock whose hands show the device's local time and tick every second, or a time a script sets.</summary>
public class ObjectClock : Behaviour
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>The time the clocks read; tests fix it.</summary>
    public static Func<DateTime> now = () => DateTime.Now;

    public Transform pointerS, pointerM, pointerH;
    public AudioClip[] soundsClock = [];

    /// <summary>The fixed roll of each hand, in degrees.</summary>
    public float zRot = 90f;

    public bool reverse;

    /// <summary>The hands turn about this local axis; Z leaves them alone.</summary>
    public Axis axis = Axis.Y;

    [NonSerialized] public AudioSource au;
    [NonSerialized] public DateTime timeNow;
    [NonSerialized] public float timeUpdate;
    [NonSerialized] public bool audioActive = true;

    /// <summary>Shows a share of a twelve-hour dial.</summary>
    public void SetTime(float t)
    {
        if (reverse) t = -t;
        SetPointers(t * 60f * 360f, t * 12f * 360f, t * 360f);
    }

    public void AudioPlay()
    {
        if (au && soundsClock.Length > 0) au.PlayOneShot(soundsClock[Random.Between(0, soundsClock.Length - 1)]);
    }

    public void AudioActive(bool x) => audioActive = x;

    public void SetPointers(float s, float m, float h)
    {
        Turn(pointerS, s);
        Turn(pointerM, m);
        Turn(pointerH, h);
    }

    protected override void Start()
    {
        audioActive = true;
        au = GetComponent<AudioSource>();
        // At once, so that the hands do not stand unturned for the first second.
        ShowTime();
    }

    protected override void Update()
    {
        timeUpdate += Time.deltaTime;
        if (timeUpdate < 1f) return;
        ShowTime();
        timeUpdate = 0f;
        if (audioActive) AudioPlay();
    }

    private void ShowTime()
    {
        timeNow = now();
        float d = reverse ? 1f : -1f;
        SetPointers(d * timeNow.Second * 6f, d * timeNow.Minute * 6f, d * timeNow.Hour * 30f);
    }

    private void Turn(Transform hand, float angle)
    {
        if (!hand || axis == Axis.Z) return;
        hand.localRotation = axis == Axis.Y ? Quaternion.Euler(0f, angle, zRot) : Quaternion.Euler(angle, 0f, zRot);
    }
}
