/// <summary>
/// Chapter 20's chase: a corridor built in front of the player from 5 m pieces while he runs from Kavi down it. This file holds
/// the settings and the start; <c>.Build.cs</c> builds the corridor, <c>.Run.cs</c> carries the runner through it and
/// <c>.Restart.cs</c> starts the chase afresh after a death.
/// </summary>
/// <remarks>Directions: 0 along +z (the start), 1 +x, 2 -x, 3 -z. Positions are local to this object, which stands unrotated.</remarks>
public partial class Location20_RunCorridor : Behaviour
{
    public const float PieceLength = 5f;
    public const float RunSpeed = 8f;

    /// <summary>Where the scene's fixed exit begins, and where a restart puts the player.</summary>
    public static readonly Vector3 ExitPoint = new(0.525f, 0f, 49.863f), RestartPoint = new(0.525f, 0f, 5.5f);

    public const int PiecesBeforeExit = 30;

    public bool showKeys;
    public Interface_KeyHint_Key keyRight, keyLeft, keyOpen, keyJump;

    public bool waitEnd;
    public Vector3 positionEnd;
    public bool waitJump;
    public Vector3 positionStartJump;
    public bool waitDoor;
    public Vector3 positionStartDoor;
    public Animator door;

    public bool waitRotate;
    public float timeRotatePlayer;
    public Quaternion rotateWas = Quaternion.Identity, rotateNeed = Quaternion.Identity;
    public Vector3 positionRotateFinish;

    /// <summary>The side the player chose (true right) and the open side of the coming turn.</summary>
    public bool changeSide, needChangeSide;

    public bool playerKeyDown;
    public bool hideAll;
    public bool stopGenerate;
    public int countForFinish = PiecesBeforeExit;

    public bool run;
    public float speedRun;

    /// <summary>A scripted move through a door or over a barrier; 1 is none.</summary>
    public float timeAnimationRun = 1f, speedTimeAnimationRun = 1f;
    public Curve animationCurveRun;
    public Vector3 positionAnimationPlayerStart, positionAnimationPlayerEnd;

    public int rotate;
    public Vector3 positionCreate, positionRunCreate = new(0f, 0f, 10f);
    public int countForwardRotate, countForwardDoor, countSideObstacle, countForwardJump;
    public Transform corridorRotateForward;

    public GameObject corridorForward, corridorRotate, corridorStop, corridorDoor;
    public GameObject[] otherObjectsRestart = [];
    public GameObject obstacleSideRight, obstacleSideLeft, obstacleJump;
    public List<Location20_RunCorridor_Part> objectsRun = [];

    public Transform playerT;

    /// <summary>A lane the player is pushed to; <see cref="NoSide"/> is none.</summary>
    public float needSide = NoSide;
    public const float NoSide = 100f;

    /// <summary>The lane, -1..1.</summary>
    public float sidePlayer;

    public Transform positionMove, positionPlayer;

    public ObjectAnimationPlayer animPlayerRight, animPlayerLeft, animPlayerOpenDoor, animPlayerKickDoor, animPlayerJump, animPlayerFailJump,
        animPlayerKickRight, animPlayerKickLeft;
    public Curve animationRunDoorOpen, animationRunDoorKick, animationRunJump, animationRunFailJump;
    public ObjectAnimationPlayer animationKillPlayerEnd, animationKillPlayerSlow;

    public float timeVelocity;
    public Transform doorMain;
    public Location20_RunCorridor_DoorDestroy[] partsDoor = [];

    public float timeKillSlow;
    public int health = 3;

    public bool kaviDistanceActive;
    public Transform kavi;

    public float timeSpeedWalk;
    public GameEvent eventStart = new();
    public Curve animationSpeedWalk;
    public GameEvent eventRestart = new();

    public bool startDestroy, finish;
    public ObjectAnimationPlayer animationStopRun;
    public GameObject objectNextQuest;
    public GameEvent eventPreFinish = new(), eventFinish = new();

    public ObjectFoot playerFoot;
    public AudioSource audioPlayer;
    public AudioClip[] soundsJump = [], soundsFailJump = [], soundsKickDoor = [], soundsOpenDoor = [], soundsKickSide = [], soundsKillPlayer = [];
    public AudioSource[] audiosReset = [];

    private Animator kaviAnimator;

    protected override void Awake()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 5f;
        RenderSettings.fogEndDistance = 20f;
    }

    protected override void Start()
    {
        health = 3;
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        needSide = NoSide;
        timeAnimationRun = 1f;
        needChangeSide = Random.Between(0, 1) == 1;
        countForFinish = PiecesBeforeExit;
        countForwardDoor = Random.Between(3, 4);
        countForwardRotate = Random.Between(8, 11);
        countForwardJump = Random.Between(1, 3);
        countSideObstacle = 5;
        foreach (GameObject template in Templates()) if (template) template.SetActive(false);
        BuildStart();
        foreach (Interface_KeyHint_Key key in Keys()) if (key) key.gameObject.SetActive(true);
        foreach (Location20_RunCorridor_DoorDestroy part in partsDoor)
            if (part.partDoor) (part.localPosition, part.localRotation) = (part.partDoor.localPosition, part.partDoor.localRotation);
        if (playerT && playerT.Find("StepFoot") is { } step && step) playerFoot = step.GetComponent<ObjectFoot>();
        if (kavi) kaviAnimator = kavi.GetComponentInChildren<Animator>();
    }

    private GameObject[] Templates() => [corridorForward, corridorRotate, corridorStop, corridorDoor, obstacleSideRight, obstacleSideLeft, obstacleJump];

    private Interface_KeyHint_Key[] Keys() => [keyRight, keyLeft, keyOpen, keyJump];

    /// <summary>The eight plain pieces from z = 10 on that every chase starts with.</summary>
    private void BuildStart()
    {
        positionCreate = new Vector3(0f, 0f, 10f);
        for (int i = 0; i < 8; i++) CreatePart(0, false);
    }

    private static void Hint(Interface_KeyHint_Key key, bool hide)
    {
        if (key) key.hide = hide;
    }

    private void HideAllKeys()
    {
        foreach (Interface_KeyHint_Key key in Keys()) Hint(key, true);
    }

    private void PlayRandom(AudioClip[] clips)
    {
        if (!audioPlayer || clips.Length == 0) return;
        audioPlayer.pitch = Random.Between(0.95f, 1.05f);
        audioPlayer.PlayOneShot(clips[Random.Between(0, clips.Length - 1)]);
    }
}
