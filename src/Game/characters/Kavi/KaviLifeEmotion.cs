/// <summary>
/// Keeps Kavi alive while nothing is scripted for her: she reacts when the player stares at her face, changes to a random neutral
/// face now and then, once looks the player over, and speaks idle remarks when the player stands far from her or very close. It
/// pauses itself while a line shows, while she walks and while the player is animated or held. This file holds the settings, the
/// operations and the order of a frame; <c>.Reactions.cs</c> the four reactions.
/// </summary>
public partial class KaviLifeEmotion : Behaviour
{
    private const float StareReach = 3f;

    public enum TypeEmotionLonfSe { shy = 0, dialogue = 1 }

    public bool active = true;

    /// <summary>Pause left; the behaviour runs only while it is exactly 0.</summary>
    public float timeDontActive;

    public float timeShy;
    public int levelShy;

    /// <summary>While above 0, switching off does not reset her face.</summary>
    public float timeIgnoryActivation;

    public TypeEmotionLonfSe typeEmotionLongSee;
    public GameObject[] dialogueShy = [];
    public int indexDialogueShy;

    public string emotionStart = "smile";

    /// <summary>Her resting face.</summary>
    public string emotionStop = "smile";

    public GameEvent eventDialogueStart = new();

    public bool randomEmotion;
    public float timeRanomEmotion;

    public bool lookFullPlayer;
    public float timeLookFullPlayer;
    public int orderLookFullPlayer;

    public GameObject[] dialogueFarAway = [], dialogueClosely = [];

    /// <summary>A home world, when set, picks every remark at random instead of by index.</summary>
    public Location21_World location21;
    public int dialogueFarAwayIndex, dialogueCloselyIndex;
    public float dialogueFarAwayTime, dialogueCloselyTime;
    public float speedTimeOtherDiaolgue = 1f;
    public GameEvent eventOtherDialogueStart = new();

    /// <summary>The player's view ray hits her head.</summary>
    public bool lookHead;

    public LayerMask layerPart = Physics.DefaultRaycastLayers;
    public SphereCollider colliderHead;

    public PlayerMove scrpm;
    public GameController scrgc;
    public Transform cameraPlayer;
    public KaviPerson kavi;
    public Transform kaviT;

    private Character_Look look => kavi ? kavi.lookLife : null;

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
        if (GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        if (GlobalTag.gameController) scrgc = GlobalTag.gameController.GetComponent<GameController>();
        kavi = GetComponent<KaviPerson>();
        if (kavi && kavi.animKavi) kaviT = kavi.animKavi.transform;
        timeLookFullPlayer = Random.Between(25f, 60f);
    }

    /// <summary>Detects a stare: the player's view ray on her head.</summary>
    protected override void FixedUpdate()
    {
        if (cameraPlayer == null) return;
        if (Physics.Raycast(cameraPlayer.position, cameraPlayer.forward, out RaycastHit hit, StareReach, layerPart))
            lookHead = hit.collider == colliderHead;
        else
        {
            lookHead = false;
            if (levelShy == 0) timeShy = 0f;
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (active && timeDontActive == 0f)
        {
            StepStare(dt);
            if (!lookHead) StepRandomFace(dt);
            StepLookOver(dt);
            StepRemarks(dt);
        }
        StepPauses(dt);
    }

    public void Activation(int x)
    {
        active = x != 0;
        if (!active && timeIgnoryActivation == 0f) StopEmotion();
    }

    public void DontActiveFor(float seconds)
    {
        if (timeDontActive == 0f) StopEmotion();
        timeDontActive = MathF.Max(timeDontActive, seconds);
    }

    public void TimeDontActive(float seconds) => DontActiveFor(seconds);

    /// <summary>Ends every reaction in progress.</summary>
    public void StopEmotion()
    {
        timeShy = 0f;
        dialogueFarAwayTime = Random.Between(-15, -1);
        dialogueCloselyTime = Random.Between(-15, -1);
        if (levelShy > 0)
        {
            levelShy = 0;
            FaceReset();
            if (look) look.LookOnPlayer();
        }
        if (orderLookFullPlayer > 0)
        {
            lookFullPlayer = true;
            if (look) look.LookOnPlayer();
            orderLookFullPlayer = 0;
        }
        timeRanomEmotion = Random.Between(-25f, -8f);
        if (randomEmotion)
        {
            if (kavi) kavi.FaceEmotion(emotionStop);
            randomEmotion = false;
        }
    }

    public void FaceReset()
    {
        if (kavi == null) return;
        kavi.FaceEmotion(emotionStop);
        kavi.FaceLayer(0);
    }

    public void ShowDialogue(GameObject[] lines, int index)
    {
        if (location21 && lines != null && lines.Length > 0) index = location21.DialogueRandomArray(lines);
        if (lines != null && index >= 0 && index < lines.Length && lines[index]) lines[index].SetActive(true);
    }

    private void StepPauses(float dt)
    {
        if (timeDontActive > 0f) timeDontActive = MathF.Max(0f, timeDontActive - dt);
        if (scrgc && scrgc.timePrintWas > 0f) PauseAtLeast(5f);
        if (kavi && kavi.nma && kavi.nma.enabled) PauseAtLeast(3f);
        if (scrpm && scrpm.animationRun) PauseAtLeast(1f);
        if (scrpm && scrpm.dontMove) PauseAtLeast(1f);
        timeIgnoryActivation = MathF.Max(0f, timeIgnoryActivation - dt);
    }

    private void PauseAtLeast(float seconds)
    {
        if (timeDontActive == 0f) StopEmotion();
        timeDontActive = MathF.Max(timeDontActive, seconds);
    }
}
