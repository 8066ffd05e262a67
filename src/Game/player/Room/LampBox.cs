/// <summary>A box that switches something on while the player, or a listed object, is inside, and off a while after they leave.</summary>
public class LampBox : Behaviour
{
    private const float Off = -1f;
    private const int FramesBetweenChecks = 5;

    private static readonly Collider[] found = new Collider[64];

    /// <summary>In the box's own axes, metres.</summary>
    public Vector3 size = Vector3.One, center;

    public GameObject[] otherTargets = [];
    public AudioSource audioBox;
    public AudioClip soundOn, soundOff;
    public LayerMask layer = LayerMask.Everything;

    /// <summary>Seconds the light stays on after the box empties; 0 keeps it on.</summary>
    public float timeOff;

    public GameEvent eventOn = new();
    public GameEvent eventOff = new();

    [NonSerialized] public GameObject player;

    /// <summary>-1 off, 0 on, above 0 on and counting down to off.</summary>
    [NonSerialized] public float timeOffNow = Off;

    [NonSerialized] public int timeUpdate;

    protected override void Start()
    {
        timeOffNow = Off;
        player = GlobalTag.player;
    }

    protected override void Update()
    {
        if (++timeUpdate > FramesBetweenChecks)
        {
            timeUpdate = 0;
            Check();
        }
        if (timeOffNow <= 0f) return;
        timeOffNow -= Time.deltaTime;
        if (timeOffNow > 0f) return;
        timeOffNow = Off;
        eventOff.Invoke();
        if (audioBox) audioBox.PlayOneShot(soundOff);
    }

    private void Check()
    {
        Vector3 middle = transform.position + transform.right * center.X + transform.up * center.Y + transform.forward * center.Z;
        int count = Physics.OverlapBoxNonAlloc(middle, size / 2f, found, transform.rotation, layer);
        bool occupied = false;
        for (int i = 0; i < count && !occupied; i++) occupied = Counts(found[i]);
        if (occupied)
        {
            if (timeOffNow == Off)
            {
                eventOn.Invoke();
                if (audioBox) audioBox.PlayOneShot(soundOn);
            }
            timeOffNow = 0f;
        }
        else if (timeOffNow == 0f)
        {
            timeOffNow = timeOff;
        }
    }

    private bool Counts(Collider collider)
    {
        if (player && collider.transform.IsChildOf(player.transform)) return true;
        foreach (GameObject target in otherTargets)
            if (target && collider.transform.IsChildOf(target.transform)) return true;
        return false;
    }
}
