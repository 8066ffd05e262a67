/// <summary>
/// Short moments that happen only while the player stands right next to Kavi in the home (a glance, a remark, a hug): each record
/// waits its own time, then draws its chance; a moment with a paired animation also needs the two to face each other enough, and
/// keeps trying every frame until they do.
/// </summary>
public class Location21_CommunicationNear : Behaviour
{
    /// <summary>Moments happen only closer than this to her.</summary>
    public const float Reach = 0.6f;

    [NonSerialized] public Location34_Communication main;
    public Location21_CommunicationNear_Event[] events = [];
    public Transform kaviT;
    [NonSerialized] public Transform playerT;

    protected override void Start()
    {
        main = GetComponent<Location34_Communication>();
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        foreach (Location21_CommunicationNear_Event moment in events) (moment.work, moment.timeWork) = (true, moment.Wait());
    }

    /// <summary>Whether moments may count down now: close to her, with no conversation open and her clips settled.</summary>
    public bool MayHappen() =>
        playerT && kaviT && Vector3.Distance(playerT.position, kaviT.position) < Reach
        && !(main && (main.interactiveNow || main.timeAnimationSafe != 0f || main.timeSwitchAnimation > 0f));

    protected override void Update()
    {
        if (!MayHappen()) return;
        float dt = Time.deltaTime;
        foreach (Location21_CommunicationNear_Event moment in events)
        {
            if (!moment.work) continue;
            moment.timeWork -= dt;
            if (moment.timeWork > 0f) continue;
            if (!GlobalAM.ChanceBool(moment.chanceWork))
            {
                moment.timeWork = moment.Wait();
                continue;
            }
            if (moment.animationPlayer && !PlayTogether(moment)) continue;
            moment.eventInvoke.Invoke();
            if (moment.oneTime) moment.work = false;
            else moment.timeWork = moment.Wait();
        }
    }

    /// <summary>The paired animation, when the two face each other enough: he turns to her, she stands before him and both play.</summary>
    private bool PlayTogether(Location21_CommunicationNear_Event moment)
    {
        if (MathF.Abs(Quaternion.Dot(playerT.rotation, kaviT.rotation)) < moment.dotKaviPlayer) return false;
        Transform his = moment.animationPlayer, hers = moment.animationKavi;
        his.position = playerT.position;
        Vector3 toHer = GlobalAM.DirectionFloor(playerT.position, kaviT.position);
        if (toHer != Vector3.Zero) his.rotation = Quaternion.LookRotation(toHer, Vector3.UnitY);
        if (his.TryGetComponent(out ObjectAnimationPlayer play)) play.AnimationPlay();
        if (hers)
        {
            Vector3 ahead = his.forward with { Y = 0f };
            hers.position = his.position + (ahead == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(ahead)) * moment.distancePositionKavi;
            Vector3 back = GlobalAM.DirectionFloor(hers.position, playerT.position);
            if (back != Vector3.Zero) hers.rotation = Quaternion.LookRotation(back, Vector3.UnitY);
            if (main && main.kavi) main.kavi.MagnetToTarget(hers);
            if (hers.TryGetComponent(out Time_Events clip)) clip.YieldRestart();
        }
        if (main) main.InteractiveActiveWithoutCheckPosition(true);
        return true;
    }
}

/// <summary>One close-contact moment: its timers, its chance, what it fires, and the paired animation, if any.</summary>
public class Location21_CommunicationNear_Event
{
    [NonSerialized] public float timeWork;
    [NonSerialized] public bool work;
    public bool oneTime;
    public float timeStart = 10f, timeRandomAdd = 5f;

    /// <summary>0..100, drawn bell-shaped.</summary>
    public float chanceWork = 50f;

    public GameEvent eventInvoke = new();
    public float dotKaviPlayer;
    public Transform animationPlayer, animationKavi;
    public float distancePositionKavi = 0.5f;

    public float Wait() => timeStart + Random.Between(0f, timeRandomAdd);
}
