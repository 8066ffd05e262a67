/// <summary>
/// The broken Kavi of the looping house: while the player does not see her she follows him and, when he turns his back or lets
/// her close, grabs him from behind (the player's grab clip, a breath, a key hint to shake her off). One scripted grab stands apart
/// from the ordinary ones. This file holds her frame; <c>Location8_KaviBrokeLife.Grab.cs</c> the grab itself.
/// </summary>
public partial class Location8_KaviBrokeLife : Behaviour
{
    private const float FollowBeyond = 2f, StopWithin = 1.5f, KeepFromPlayer = 0.7f, FacingAway = -0.3f;
    private const float RetryPath = 0.1f, Reaim = 0.1f, BreathVolume = 0.2f;

    public Location8_SlouchLife slouchLife;
    public Transform[] pointsRandomTeleport = [];
    public KaviPerson kaaviPerson;
    public NavMeshAgent nma;
    public Character_Look kaviIK;

    /// <summary>Her body mesh: seen by any camera, she counts as seen.</summary>
    public Renderer meshVisibleKavi;

    public Interface_KeyHint_Key keyHintDropMolest;
    public ObjectAnimationPlayer animationPlayerMolest, animationPlayerMolestOneTime;
    public GameEvent eventMolestStart = new(), eventMolestStop = new(), eventMolestStartOne = new(), eventMolestStopOne = new();

    /// <summary>The spot she walks to, kept beside the player.</summary>
    public Transform pointToPlayer;

    /// <summary>Lines spoken on ordinary grabs, in turn.</summary>
    public GameObject[] dialogues = [];

    public AudioSource audioMolest, audioMolestStart;

    [NonSerialized] public PlayerMove scrPlayer;
    [NonSerialized] public Transform player;
    [NonSerialized] public GameController gameController;

    /// <summary>Cool-down before the next grab; -1 holds grabs off until <see cref="MolestFinish"/>.</summary>
    [NonSerialized] public float timeDontMolest;

    [NonSerialized] public float timeCanWalk;

    /// <summary>Time left pinned to the grab spot.</summary>
    [NonSerialized] public float timeMolestStart;

    [NonSerialized] public bool oneTime, canWalk, molest, fs;
    [NonSerialized] public int dialoguesIndex;

    private readonly NavMeshPath path = new();

    /// <summary>Frames since she was last enabled: whether a camera sees her is known only once she has been drawn.</summary>
    private int framesAwake;

    /// <summary>The transform that walks: her body.</summary>
    public Transform kavi => nma ? nma.transform : transform;

    /// <summary>Half a metre behind the player and a quarter metre to his right.</summary>
    public Vector3 grabSpot => player.position - 0.5f * player.forward + 0.25f * player.right;

    private bool unseen => framesAwake > 1 && !(meshVisibleKavi && meshVisibleKavi.isVisible) && !(scrPlayer && scrPlayer.animationRun)
        && !(gameController && gameController.tetrisPlay);

    protected override void OnEnable() => framesAwake = 0;

    protected override void Start() => StartOnce();

    private void StartOnce()
    {
        if (fs) return;
        fs = true;
        gameController = GameController.current;
        if (GlobalTag.player)
        {
            scrPlayer = GlobalTag.player.GetComponent<PlayerMove>();
            player = GlobalTag.player.transform;
        }
        if (keyHintDropMolest && keyHintDropMolest.transform.parent) keyHintDropMolest.transform.parent.gameObject.SetActive(true);
        timeDontMolest = Random.Between(2f, 6f);
    }

    protected override void Update()
    {
        if (framesAwake < 2) framesAwake++;
        if (!player) return;
        if (!oneTime)
        {
            if (canWalk) Follow();
            else if (unseen) FirstGrab();
        }
        if (timeMolestStart > 0f)
        {
            kavi.SetPositionAndRotation(grabSpot, player.rotation);
            timeMolestStart = MathF.Max(timeMolestStart - Time.deltaTime, 0f);
        }
        Breathe();
    }

    private void Follow()
    {
        float distance = Vector3.Distance(kavi.position, player.position);
        if (unseen)
        {
            if (timeDontMolest > 0f) timeDontMolest = MathF.Max(timeDontMolest - Time.deltaTime, 0f);
            bool behind = distance < FollowBeyond || Vector3.Dot(kavi.forward, player.forward) > 0f;
            if (behind && timeDontMolest == 0f && nma && nma.enabled)
            {
                if (HasPathToGrabSpot()) MolestStart();
                else timeDontMolest = RetryPath;
            }
        }
        if (distance > FollowBeyond) WalkAfter();
        else if (distance < StopWithin && kaaviPerson) kaaviPerson.AiShraplyStop();
    }

    private void WalkAfter()
    {
        if (timeCanWalk > 0f)
        {
            timeCanWalk = MathF.Max(timeCanWalk - Time.deltaTime, 0f);
            return;
        }
        timeCanWalk = Reaim;
        if (!pointToPlayer || !kaaviPerson) return;
        pointToPlayer.position = player.position + GlobalAM.DirectionFloor(player.position, kavi.position) * KeepFromPlayer;
        if (Vector3.Dot(kavi.forward, GlobalAM.DirectionFloor(kavi.position, player.position)) < FacingAway)
            kaaviPerson.AiWalkToTargetRotate(pointToPlayer, null);
        else kaaviPerson.AiWalkToTargetTranform(pointToPlayer, null);
    }

    /// <summary>Her first grab waits for nothing but being unseen and a way to him.</summary>
    private void FirstGrab()
    {
        bool agentWasOn = nma && nma.enabled;
        if (nma) nma.enabled = true;
        bool way = HasPathToGrabSpot();
        if (nma) nma.enabled = agentWasOn;
        if (way) MolestStart();
    }

    private bool HasPathToGrabSpot() =>
        nma && nma.CalculatePath(grabSpot, path) && path.status == NavMeshPathStatus.Complete;

    private void Breathe()
    {
        if (!audioMolest) return;
        if (molest)
        {
            audioMolest.volume = MathF.Min(audioMolest.volume + Time.deltaTime, BreathVolume);
            return;
        }
        if (audioMolest.volume <= 0f) return;
        audioMolest.volume -= Time.deltaTime;
        if (audioMolest.volume <= 0f) audioMolest.Stop();
    }
}
