/// <summary>
/// Chapter 20's bomb arena: the player runs along a circle round Kavi, steered by the horizontal axis, through the rules and three
/// phases (the recorder, Kavi's eyes, the barrage). This file holds the settings, the start and the order of a frame;
/// <c>.Body.cs</c> steers and poses the body, <c>.Phases.cs</c> runs each phase, <c>.Bombs.cs</c> throws and blasts, and
/// <c>.Death.cs</c> kills the player and restarts the phase.
/// </summary>
public partial class Location20_Arena : Behaviour
{
    /// <summary>The circle's ends: the phase-1 switch past the left one, the phase-2 switch past the right one.</summary>
    public const float LeftEnd = -35f, RightEnd = 274f, StartPlace = 270f, PhaseTwoStart = -25f;

    public bool playerMoveCan;
    /// <summary>
    /// The player's place on the circle in degrees. It falls towards LeftEnd and rises towards
    /// RightEnd, and the phases test it for the switches, the gaze and the fall.
    /// </summary>
    public float rotateMovePlayer = StartPlace;
    public float speedMovePlayer = 10f;
    public float animFloatRun;
    public bool sidePlayer = true;
    public bool cameraOnPlayer;
    /// <summary>
    /// Phase 1 counts this down and treats the player as moving while it is above zero, so a step
    /// still counts for a moment after it was made.
    /// </summary>
    public float playerTimeMove;
    public float timeIdle, timeRun;
    public Transform playerPivot, cameraPivot, playerT;
    public Animator animPlayer;
    [NonSerialized] public AnimatorOverrideController animPlayerOver;
    public Location20_PlayerAnimation targetAnimation;
    public float timeAnimationPlayer;
    public float weightOtherAnimation;
    public List<Rigidbody> playerRagdolls = [];
    public LookAtIK lookAtIK;
    public Transform[] objectsLook = [];
    public Transform lookTarget;
    public bool activeLook;
    public float timeNextLookIK;
    public Transform[] limbs = [];
    public GameObject[] limbsBlood = [];
    public GameObject[] limbObjects = [];
    /// <summary>
    /// The limb objects' local places as Start found them, index for index with limbObjects.
    /// </summary>
    [NonSerialized] public Vector3[] limbObjectsPositions = [];
    [NonSerialized] public Quaternion[] limbObjectsRotations = [];
    public GameObject playerBlood;
    public bool fallPlayer;
    /// <summary>
    /// The share of running speed left during the fall, from 1 down to 0.
    /// </summary>
    public float timeForward;
    public float gravityY;

    public Transform kavi, kaviHead, kaviRightHand, kaviLeftHand;
    public AnimationClip[] animationsKavi = [];
    public float timeKaviAnimation;
    /// <summary>
    /// Seconds until the next throw may start. The phases set it from the length of a clip, and
    /// Update brings it down to exactly 0.
    /// </summary>
    public float timeAnimationThrowBomb;
    public bool kaviNeedKillPlayer;
    public GameObject bomb, bombExplosion;
    public AudioClip[] soundsBomb = [];
    public LayerMask layerBomb;
    public GameObject[] shields = [];
    /// <summary>
    /// One flag per shield with the same index as shields, sized in Start and set by RaiseShield.
    /// </summary>
    [NonSerialized] public bool[] shieldsUp = [];
    /// <summary>
    /// A cursor with two meanings: in phase 2 it counts down through PhaseTwoShields, in phase 3 it
    /// counts up through shields itself.
    /// </summary>
    public int lastUpShield;
    public float timeShieldUp;
    public AudioClip soundsShieldUp, soundsShieldDestroy;
    public float noiseCamera;

    public int phase;
    public bool playPhase;
    public float timeReset;
    public bool negativeTime;
    public bool phase0ShowRule;
    /// <summary>
    /// The first value is a signed timer that RulesStep reads, the second the camera's angle in
    /// degrees, and the third the speed of its turn in degrees per second.
    /// </summary>
    public float phase0ShowRuleStop, phase0RotateCamera, phase0SpeedRotate;
    public bool musicPlay;
    public float timeMusicSwitch;
    public float timeStartDontMovePlayer;
    public ParticleSystem recorderParticle;
    public AudioSource recorderButton;
    /// <summary>
    /// Positive while the eyes are shut and negative while they are open; the distance from zero is
    /// the time left in that state.
    /// </summary>
    public float timeCloseEyes;
    public bool kaviCloseEyes;
    public float timeCheckCastPlayer;
    public Transform playerCast;
    public float timeStartAttack;
    public bool firstBomb;
    public bool canUseSwitch;
    public Interface_KeyHint_Key keyLeftSwitch, keyRightSwitch;
    public Time_Events animationKaviClick, animationKaviThrowBombRecorder, timeKaviCloseEyes, timeKaviOpenEyes, animationKaviThrowBombSarch,
        animationKaviThrowBombFirst, animationKaviThrowBombAttack, timeReadyPhase1, timeReadyPhase2;
    public GameEvent eventStartPhase1 = new(), eventStartPhase2 = new(), eventStartPhase3 = new();
    public GameEvent eventRestartPhase1 = new(), eventRestartPhase2 = new(), eventRestartPhase3 = new();
    public GameEvent eventPlayerDeath = new(), eventPlayerReset = new(), eventPlayerFall = new();

    protected override void Start()
    {
        (rotateMovePlayer, sidePlayer) = (StartPlace, true);
        // Only a draw of 1 turns the gaze off, so the player looks at his target most of the time.
        activeLook = Random.Between(0, 10) != 1;
        timeNextLookIK = Random.Between(0.5f, 1f);
        lookTarget = LookAt(0);
        if (lookAtIK && lookTarget) lookAtIK.targetPosition = lookTarget.position;
        if (animPlayer && animPlayer.controller)
        {
            // The override wraps the animator's controller, so clips can be exchanged for this
            // player without changing the shared asset.
            animPlayerOver = new AnimatorOverrideController(animPlayer.controller);
            animPlayer.controller = animPlayerOver;
        }
        // A list filled in the scene wins. Otherwise the bodies come from the figure's ragdoll
        // parts, and parts without a Rigidbody are dropped.
        if (playerRagdolls.Count == 0 && animPlayer && animPlayer.TryGetComponent(out FigureRagdoll ragdoll))
            playerRagdolls = [.. ragdoll.parts.Select(part => part.GetComponent<Rigidbody>()).Where(body => body)];
        // This follows the search above, so the parts found there are already in playerRagdolls
        // when it runs.
        SetRagdoll(false);
        // A missing part still gets an entry, because leaving it out would shift the index of each
        // part after it.
        limbObjectsPositions = [.. limbObjects.Select(part => part ? part.transform.localPosition : Vector3.Zero)];
        limbObjectsRotations = [.. limbObjects.Select(part => part ? part.transform.localRotation : Quaternion.Identity)];
        shieldsUp = new bool[shields.Length];
    }

    /// <summary>
    /// The order matters: the player is steered before the phase tests where he stands. The phase
    /// is read once per frame, so a step that calls PlayPhase sees the new phase run from the next
    /// frame.
    /// </summary>
    protected override void Update()
    {
        float dt = Time.deltaTime;
        SteerStep(dt);
        TurnPivots(dt);
        PoseBody(dt);
        ShakeCamera(dt);
        CountDownReset(dt);
        switch (phase)
        {
            case 0: RulesStep(dt); break;
            case 1: if (playPhase) PhaseOneStep(dt); break;
            case 2: if (playPhase) PhaseTwoStep(dt); break;
            case 3: if (playPhase) PhaseThreeStep(dt); break;
        }
        if (fallPlayer) FallStep(dt);
        // Counting down after the phase steps means a wait set this frame loses its first slice at
        // once. The clamp lets the steps compare it with exactly 0.
        timeAnimationThrowBomb = MathF.Max(timeAnimationThrowBomb - dt, 0f);
    }

    /// <summary>Look target n, or none (with one warning) when the scene gave fewer.</summary>
    private Transform LookAt(int n) => Entry(objectsLook, n, "look target");

    /// <summary>
    /// Only the upper end is checked, so n must not be negative. An empty entry inside the array
    /// comes back as it is and without a warning, which is why callers still test the result.
    /// </summary>
    private T Entry<T>(T[] list, int n, string what) where T : class
    {
        if (n < list.Length) return list[n];
        DataWarning.Once(this, $"The arena has no {what} {n}: it goes on without it.");
        return null;
    }

    public void PlayerMoveCan(bool x) => playerMoveCan = x;

    /// <summary>
    /// Changes the flag alone and leaves timeCloseEyes running, so Kavi's turning can start or stop
    /// apart from the timing of her eyes.
    /// </summary>
    public void KaviCloseEyes(bool x) => kaviCloseEyes = x;

    /// <summary>
    /// Overwrites whatever wait is standing, be it 0 or the 1000 s of a finished pan, so the player
    /// starts one second later.
    /// </summary>
    public void DialogueRuleEnd() => phase0ShowRuleStop = 1f;

    public void SnakeCamera(float strength)
    {
        noiseCamera = strength;
        // The camera takes the strength as given, but the haptics get it held between 0 and 1: 1.5
        // shakes the camera by 1.5 and the device by 1.
        MobileHaptics.Impact(Mathf.Clamp01(strength));
    }

    /// <summary>
    /// Draws again as Start does and returns the gaze to target 0. Near a switch, phases 1 and 2
    /// set their own target again in their next step.
    /// </summary>
    public void NextLook()
    {
        activeLook = Random.Between(0, 10) != 1;
        timeNextLookIK = Random.Between(0.5f, 1f);
        lookTarget = LookAt(0);
    }

    /// <summary>
    /// A list the scene leaves out is skipped, so a phase goes on without that animation.
    /// </summary>
    private static void Restart(Time_Events list)
    {
        if (list) list.YieldRestartFull();
    }

    private static void StopList(Time_Events list)
    {
        if (list) list.StopAllTime();
    }

    /// <summary>How long a throw list runs: the clip of its first point.</summary>
    private static float FirstClipLength(Time_Events list) =>
        list && list.EventsOnTime.Length > 0 && list.EventsOnTime[0].timeAnimationClip ? list.EventsOnTime[0].timeAnimationClip.length : 0f;

    /// <summary>
    /// A missing clip counts as 0 s, so a caller waits only for the margin it adds, such as 0.15 s.
    /// </summary>
    private float KaviClipLength(int n) => Entry(animationsKavi, n, "clip of Kavi") is { } clip && clip ? clip.length : 0f;

    private static void PlayPitched(AudioSource source, AudioClip clip)
    {
        if (!source) return;
        // The pitch varies by up to 5 percent either way, so repeated sounds differ a little.
        // Without a clip the source plays the one it already has.
        source.pitch = Random.Between(0.95f, 1.05f);
        if (clip) source.clip = clip;
        source.Play();
    }
}
