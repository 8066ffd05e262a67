/// <summary>
/// The mannequin: it moves only while the player cannot see it, freezes the moment it is seen, and kills the player when it reaches
/// them unseen with a free sight line. Its walk is a navigation agent; while frozen a navigation obstacle takes its place.
/// </summary>
public partial class Mob_Maneken : Behaviour
{
    /// <summary>
    /// SightRise lifts both ends of the sight lines and SightSpread sets their far ends apart. Ease
    /// is a rate per second: times a frame of 0.02 s it closes 0.3 of the remaining gap.
    /// </summary>
    private const float KillReach = 0.75f, KillCheckEvery = 0.2f, SightRise = 1.5f, SightSpread = 0.25f, Ease = 15f;

    public bool active, dontKill;
    public float speedNav = 1.6f;
    public Renderer rend, rendVisible;
    public LayerMask layerFindPlayer = Physics.DefaultRaycastLayers;
    public AnimationClip animationStart, animationKill, animaionWalk, animationDeath;
    public GameEvent eventKillStart = new(), eventKillStop = new();
    public ObjectAnimationPlayer animationPlayerKill;
    public AudioSource audioKillPlayer, audioAttack, audioStep;
    public AudioClip soundStepMarble;
    public AudioClip[] soundsStepWater = [];
    public Transform legRight, legLeft;

    /// <summary>Splashes at the stepping foot in deep water.</summary>
    public ParticleSystem particleWater;

    /// <summary>Its break-up.</summary>
    public ParticleSystem particlesDestroy;

    public AudioSource audioDestroy, audioRedVoice;

    /// <summary>The glow of its eyes, on from a reset until its end.</summary>
    public List<ParticleSystem> redEyes = [];

    /// <summary>A sight line between the player and it is free.</summary>
    public bool castPlayer;

    public Transform playerT;
    public PlayerMove player;
    public bool playStart;
    public float timeStartAnimation, timeCheckKill, animationTimeKill;
    public AnimatorOverrideController animOver;
    public bool destroyed;
    /// <summary>
    /// Seconds left between switching the obstacle off and switching the agent on; Unseen counts it
    /// down from 0.5.
    /// </summary>
    public float timeDontmove;
    public bool stop;
    public AudioSource ad;
    public Animator anim;
    /// <summary>
    /// Seconds that the walk still lasts once Seen takes over; each walking frame sets it anew.
    /// </summary>
    public float timeVis;
    public NavMeshAgent nma;
    public NavMeshObstacle nmo;

    /// <summary>Frames to stay frozen after a path to the player could not be found.</summary>
    public int invalidStatus;

    private bool prepared;
    private readonly NavMeshPath path = new();

    /// <summary>
    /// Fills only the references left empty, so those already assigned win, and starts in the
    /// frozen state: agent off, obstacle on. The first unseen frame of the hunt then swaps the two.
    /// </summary>
    private void Prepare()
    {
        if (prepared) return;
        prepared = true;
        FindPlayer();
        if (ad == null) ad = GetComponent<AudioSource>();
        if (anim == null) anim = GetComponentInChildren<Animator>();
        if (nma == null) nma = GetComponent<NavMeshAgent>();
        if (nmo == null) nmo = GetComponent<NavMeshObstacle>();
        if (nma) nma.enabled = false;
        if (nmo) nmo.enabled = true;
        if (anim == null || anim.controller == null) return;
        // The wrapper lets this mannequin replace clips without touching the shared controller.
        // The keys are the names of the clips in that controller, so renaming one there breaks the
        // replacement.
        animOver = new AnimatorOverrideController(anim.controller);
        anim.controller = animOver;
        if (animaionWalk) animOver["Maneken Walk"] = animaionWalk;
        if (animationDeath) animOver["Maneken StopWalk"] = animationDeath;
        if (animationStart == null) FreezeInRandomPose();
    }

    /// <summary>
    /// Tried again from FixedUpdate and Update, because the player may not exist yet when Prepare
    /// runs; once playerT is set it returns at once.
    /// </summary>
    private void FindPlayer()
    {
        if (playerT || !GlobalTag.player) return;
        playerT = GlobalTag.player.transform;
        player = GlobalTag.player.GetComponent<PlayerMove>();
    }

    private void FreezeInRandomPose()
    {
        if (anim == null) return;
        anim.Play("Maneken Walk", 0, Random.Between(0f, 1f));
        // Speed 0 holds the sampled pose; Unseen sets the speed back to 1 when it walks.
        anim.speed = 0f;
    }

    protected override void Awake() => Prepare();

    protected override void OnEnable()
    {
        if (audioRedVoice == null) return;
        if (anim) anim.SetLayerWeight(1, 1f);
        PlayFromRandomTime(audioRedVoice);
    }

    private static void PlayFromRandomTime(AudioSource source)
    {
        source.Play();
        // Starts at most one second in, and within the clip if that is shorter: a clip of 0.4 s
        // starts somewhere from 0 to 0.4.
        if (source.clip) source.time = Random.Between(0f, Math.Min(1f, source.clip.length));
    }

    /// <summary>Four sight lines from the player's eyes to its head, a little apart: one free one is enough to see it.</summary>
    protected override void FixedUpdate()
    {
        if (!active) return;
        FindPlayer();
        if (playerT == null) return;
        Vector3 from = playerT.position + Vector3.UnitY * SightRise, to = transform.position + Vector3.UnitY * SightRise;
        castPlayer = false;
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[transform.right, -transform.right, transform.forward, -transform.forward])
            if (!Physics.Linecast(from, to + side * SightSpread, layerFindPlayer)) castPlayer = true;
    }

    protected override void Update()
    {
        if (!active) return;
        FindPlayer();
        float delta = Time.deltaTime;
        // No hunting while an opening clip is still set, a kill is being timed or stop is on. The
        // opening and the kill timer below run regardless of these.
        if (animationStart == null && animationTimeKill <= 0f && !stop) Hunt(delta);
        OpeningMove(delta);
        KillTimer(delta);
        if (!stop) KillCheck(delta);
    }

    /// <summary>
    /// True if any camera renders it, and false without a rendVisible, so such a mannequin counts
    /// as unseen. Being on screen is not enough to freeze it: Hunt also asks for a free sight line.
    /// </summary>
    private bool onScreen => rendVisible && rendVisible.isVisible;

    private void Hunt(float delta)
    {
        if ((onScreen && castPlayer) || invalidStatus > 0) Seen(delta);
        else Unseen(delta);
    }

    private void Seen(float delta)
    {
        float ease = Math.Clamp(Ease * delta, 0f, 1f);
        if (timeVis > 0f)
        {
            // Clamped at exactly 0 so that the test below fires once. With 0.35 left and frames of
            // 0.1 s, the agent is stopped on the fourth frame, and the animation begins to slow on
            // the fifth.
            timeVis = Math.Max(timeVis - delta, 0f);
            if (timeVis == 0f && nma && nma.enabled) Freeze();
        }
        else
        {
            if (anim)
            {
                anim.speed = Mathf.Lerp(anim.speed, 0f, ease);
                // The easing alone would never arrive at 0. At 0.3 a frame, speed 1 falls to about
                // 0.08 on the seventh frame and is cut to 0 there.
                if (anim.speed < 0.1f) anim.speed = 0f;
            }
            if (ad) ad.volume = Mathf.Lerp(ad.volume, 0f, ease);
        }
        // Both are off when it is seen during the wait after the obstacle was removed; the
        // obstacle has to come back, or nothing would stand in for it.
        if (nma && nmo && !nma.enabled && !nmo.enabled) nmo.enabled = true;
        if (invalidStatus > 0) invalidStatus--;
    }

    private void Freeze()
    {
        // The agent takes a destination only while enabled, so it is stopped before it is switched
        // off, and the obstacle comes last.
        nma.SetDestination(transform.position);
        nma.speed = 0f;
        nma.enabled = false;
        if (nmo) nmo.enabled = true;
    }

    private void Unseen(float delta)
    {
        if (timeDontmove > 0f)
        {
            timeDontmove = Math.Max(timeDontmove - delta, 0f);
            if (timeDontmove == 0f && nma) nma.enabled = true;
        }
        // The obstacle goes first and the agent follows half a second later, so that it does not
        // set off against its own obstacle.
        if (nmo && nmo.enabled)
        {
            nmo.enabled = false;
            timeDontmove = 0.5f;
            return;
        }
        if (timeDontmove > 0f || nma == null || playerT == null) return;
        if (!nma.CalculatePath(playerT.position, path) || path.status != NavMeshPathStatus.Complete)
        {
            // A partial path counts as none. Hunt then calls Seen for two frames, even off screen,
            // before a path is tried again.
            invalidStatus = 2;
            return;
        }
        if (nma.enabled)
        {
            nma.speed = speedNav;
            nma.SetDestination(playerT.position);
            if (path.corners.Length > 1)
            {
                // Corner 0 is where the path starts, so corner 1 is the next point to face.
                // Dropping the height keeps the body upright, and the length test avoids a
                // rotation made from a zero vector.
                Vector3 toCorner = (path.corners[1] - transform.position) with { Y = 0f };
                if (toCorner.LengthSquared() > 1e-8f)
                    transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.LookRotation(toCorner), 10f * delta);
            }
        }
        if (anim) anim.speed = 1f;
        if (ad) ad.volume = Mathf.Lerp(ad.volume, 1f, Math.Clamp(Ease * delta, 0f, 1f));
        // On screen here means hidden behind something, so it stops almost at once when the sight
        // line opens. Off screen it gets 0.35 s more of walking after the player turns to it.
        timeVis = onScreen ? 0.01f : 0.35f;
    }
}
