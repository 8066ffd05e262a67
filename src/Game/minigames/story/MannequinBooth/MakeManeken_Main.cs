/// <summary>
/// The mannequin booth, a cabinet game of quality control: mannequins come in one at a time, the player scans each, compares its
/// tape, tries its emotions and poses and decides with the lever; every right decision lights a progress lamp, every wrong one
/// puts one out. All lamps lit win the game. The first mannequin comes with a guided tutorial.
/// This file holds the fields, the start and the order of the frame; the monitor, the decision, the camera and the tutorial
/// have files of their own.
/// </summary>
public partial class MakeManeken_Main : Behaviour
{
    public const string TableName = "MiniGame MakeManeken";

    /// <summary>Lines of the booth's table.</summary>
    public const int LineIdle = 1, LineBlockA = 2, LineVoltage = 3, LineNumber = 4, LineNoManeken = 5, LineBlockB = 6,
        LineWinTip = 18, LineWinInfo = 19;

    /// <summary>The defects of <see cref="indexBedManeken"/>.</summary>
    public const int Good = 0, WrongPrint = 1, WrongVoltage = 2, WrongNumber = 3, WrongEmotion = 4, WrongPose = 5, Evil = 6;

    /// <summary>Indices in <see cref="allInteractives"/>.</summary>
    public const int PieceScan = 8, PieceLever = 9;

    private const float CastReach = 100f;

    // Game state.
    public bool tutorial = true;
    public int stepTutorial, stepSubTutorial;
    public float timeTutorial = 4f;
    public bool finishGame;
    public float timeFinishGame, timeShowWin, timeGood, timeBed, timeCameraBack, timeFall, timeGetBox, timeManekenThere,
        timeManekenAnimation;
    public int indexBedManeken, badIndexAnimation;
    public bool lastRedManeken;
    public int indexLampProgress;
    public List<GameObject> lampProgress = [];
    public int typeInfoGame;
    public float timeInfoGame = 1f;
    public float timeAfterPause;
    public bool dontCast;
    public GameObject objectCast;
    public LayerMask layerCast = new(~0);
    public List<MakeManeken_Interactive> allInteractives = [];
    public MakeManeken_Interactive buttonSwitch;
    public GameObject box;
    public List<MakeManeken_Interactive> onBox = [];

    // Monitor, tips and dialogue.
    public string nameFileLanguage = TableName;
    public Text textInfo, textTip, textMonitorTip, textSpeak;
    public string textNeedInfo = "", textNeedTip = "";
    public GameObject interfaceDialogue;
    public RectTransform rectDialogue;
    public bool showDialogue;
    public float timeAnimationDialogue;
    public Curve animationDialogue;
    public int monitorPrintSound;
    public GameObject tapeExample, tapeInstance;
    public List<Texture2D> tapeTextures = [];
    public bool lookTape;
    public Light lightManeken;
    public Curve lightManekenScanned;
    public float timeAnimationLightScanned;
    public BlurEffect gaussian;
    public Canvas canvasGame;

    // Mannequin, Kavi and effects.
    public Animator animManeken, animKavi, animPress, animWorld, animFloor;
    public GameObject angryObjects;
    public List<ParticleSystem> particlesEmotions = [];
    public SpriteRenderer screenflash;
    public Light_Color lightScene;
    public AudioSource audioHatch, audioMonitorPrint, audioMonitorFinish, audioSwitchReady, audioScanning, audioWindCamera, audioSignal;
    public AudioClip soundSignalGood, soundSignalBed;
    public Curve animationVolumeWind;

    private MinigamesController controller;

    protected override void Start()
    {
        timeInfoGame = timeCameraAnimation = timeAnimationCameraPositionAdd = timeRotationCamera = 1f;
        controller = GetComponent<MinigamesController>();
        cameraMain = controller.cameraObject.GetComponent<Camera>();
        positionCameraNeed = cameraMain.transform.localPosition;
        cameraRotation = cameraRotationNeed = cameraRotationWas = new Vector3(0f, 180f, 0f);
        (textInfo.text, textNeedInfo, textTip.text, textNeedTip) = ("", "", "", "");
        textMonitorTip = textTip;
        nameFileLanguage = TableName;
        tutorial = true;
        foreach (MakeManeken_Interactive piece in allInteractives) piece.active = false;
        timeTutorial = 4f;
        rectDialogue = interfaceDialogue.transform.GetChild(0) as RectTransform;
        rectDialogue.anchoredPosition = rectDialogue.anchoredPosition with { Y = DialogueHiddenY };
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f)
        {
            ShowPause(true);
            return;
        }
        timeAfterPause += Time.deltaTime;
        if (gaussian && gaussian.enabled)
        {
            ShowPause(false);
            timeAfterPause = 0f;
        }
        UpdateMonitorTimer();
        UpdateCountdowns();
        if (tutorial) UpdateTutorial();
        UpdateDialogue();
        if (Application.platform == PlatformProfile.Phone && MobileInput.GetButtonDown("MouseClick")) CastPointer();
        if (objectCast && timeAfterPause > 0.1f && MobileInput.GetButtonDown("MouseClick")) Click();
        UpdateCamera();
        UpdateTypewriters();
        UpdateManeken();
        buttonSwitch.active = LeverUsable();
        UpdateFlash();
    }

    protected override void FixedUpdate() => CastPointer();

    /// <summary>Pause look: the game's canvas off and the blur on; back again once the game runs.</summary>
    private void ShowPause(bool paused)
    {
        if (!gaussian || gaussian.enabled == paused) return;
        if (canvasGame) canvasGame.gameObject.SetActive(!paused);
        gaussian.enabled = paused;
    }

    private void UpdateCountdowns()
    {
        if (Countdown(ref timeFinishGame)) FinishGame();
        if (Countdown(ref timeShowWin))
        {
            RepositionCamera(2);
            SetTip(LineWinTip);
        }
        if (Countdown(ref timeBed)) PregressMove(false);
        if (Countdown(ref timeGood)) PregressMove(true);
        if (Countdown(ref timeCameraBack))
        {
            allInteractives[0].active = allInteractives[1].active = true;
            RepositionCamera(0);
        }
    }

    /// <summary>Counts a running countdown down; true in the frame it runs out (it then rests at 0).</summary>
    private static bool Countdown(ref float time)
    {
        if (time <= 0f) return false;
        time -= Time.deltaTime;
        if (time > 0f) return false;
        time = 0f;
        return true;
    }

    private void UpdateManeken()
    {
        timeManekenAnimation = Math.Max(0f, timeManekenAnimation - Time.deltaTime);
        if (Countdown(ref timeManekenThere) && !tutorial)
            foreach (MakeManeken_Interactive piece in onBox) piece.active = true;
        if (Countdown(ref timeFall))
        {
            animManeken.gameObject.SetActive(false);
            timeInfoGame = 0.5f;
        }
        if (Countdown(ref timeGetBox)) BoxDelivered();
    }

    private void BoxDelivered()
    {
        animKavi.gameObject.SetActive(false);
        typeInfoGame = 0;
        timeInfoGame = 0.5f;
        box.GetComponent<MakeManeken_Box>().HideBox();
        PregressMove(indexBedManeken == Good);
        if (!tutorial) return;
        timeTutorial = 0.1f;
        stepTutorial = 10;
    }

    private bool LeverUsable() =>
        !finishGame && timeFinishGame <= 0f && timeGetBox <= 0f && timeFall <= 0f && timeManekenThere <= 0f
        && animManeken.gameObject.activeSelf && (!tutorial || stepTutorial == 8 && timeTutorial <= 0f);

    private void UpdateFlash()
    {
        if (!screenflash || !screenflash.gameObject.activeSelf) return;
        float alpha = screenflash.color.a - 4f * Time.deltaTime;
        screenflash.color = new Color(0.75f, 0.75f, 0.75f, alpha);
        if (alpha <= 0f) screenflash.gameObject.SetActive(false);
    }

    /// <summary>The active booth piece under the pointer, or none.</summary>
    private void CastPointer()
    {
        objectCast = null;
        if (dontCast || !cameraMain) return;
        if (!Physics.Raycast(cameraMain.ScreenPointToRay(MobileInput.mousePosition), out RaycastHit hit, CastReach, layerCast.value)) return;
        if (hit.collider.TryGetComponent(out MakeManeken_Interactive piece) && piece.active) objectCast = hit.collider.gameObject;
    }

    public void DontCast(bool x) => dontCast = x;

    public void Click()
    {
        if (objectCast && objectCast.TryGetComponent(out MakeManeken_Interactive piece)) piece.Click();
    }

    public void FinishGame()
    {
        controller.GameFinish();
        controller.ExitGame();
    }
}
