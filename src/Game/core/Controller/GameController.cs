/// <summary>
/// The heads-up display and the flow of play. It carries the player from location to location, until the black fade destroys it.
/// This file holds its start and the order of its steps; the files beside it hold the steps.
/// </summary>
public partial class GameController : Behaviour
{
    /// <summary>What the pointer cast can hit.</summary>
    public LayerMask layerMouse;

    /// <summary>For the sound components.</summary>
    public LayerMask layerPlayer, layerPhysicSound;

    public AudioChorusFilter audioBrain;

    /// <summary>The depth that <see cref="audioBrain"/> moves toward.</summary>
    [NonSerialized] public float audioBrainIntensity;

    /// <summary>The object under the pointer.</summary>
    [NonSerialized] public GameObject objectCast;

    [NonSerialized] public bool cutsceneRun;

    /// <summary>The player plays through his own eyes; the pet on the phone clears it for the rest of the location.</summary>
    [NonSerialized] public bool firstPersonPlay = true;

    private PlayerMove scrpm;
    private PlayerPersonIK scrppik;
    private Camera cameraPlayer;
    private bool canCastOff;

    /// <summary>Scaled seconds since the controller was created.</summary>
    private float timeGameplay;

    /// <summary>The controller of the game being played, if any.</summary>
    public static GameController current => GlobalTag.gameController ? GlobalTag.gameController.GetComponent<GameController>() : null;

    /// <summary>Run by every location root as its first step.</summary>
    public void StartComponent()
    {
        TakePlayer(GlobalTag.player ? GlobalTag.player : GameObject.FindWithTag("Player"));
        CursorMode.Locked.Apply();
        timeScaleWas = 1f;
        crosshairSize = 1f;
        TakeCamera();
        if (GlobalTag.gameOptions) GlobalTag.gameOptions.GetComponent<OptionsGame>().ReloadOptions();
    }

    public void ExitGame() => BlackScreen.current.NextLevel("SceneMenu");

    public void AudioBrain(float intensity) => audioBrainIntensity = intensity;

    /// <summary>Switches the pointer cast.</summary>
    public void CastObjects(bool x)
    {
        canCastOff = !x;
        if (!x) objectCast = null;
    }

    public void RefreshPointerCast()
    {
        objectCast = null;
        if (canCastOff || Time.timeScale <= 0f) return;
        if (!cameraPlayer) TakeCamera();
        if (cameraPlayer && cameraPlayer.gameObject.activeInHierarchy
            && MobilePointerPicking.Raycast(cameraPlayer, MobileInput.mousePosition, out RaycastHit hit, float.PositiveInfinity,
                layerMouse))
            objectCast = hit.collider.gameObject;
    }

    /// <summary>Puts the player's camera on the target and hides the player.</summary>
    public void CutscenePlay(Transform target)
    {
        SwitchCutscene(true);
        if (!scrpm || !scrpm.mainCamera || !target) return;
        scrpm.AttachCamera(target);
        scrpm.Hide(true);
    }

    public void CutsceneStop()
    {
        SwitchCutscene(false);
        if (!scrpm) return;
        scrpm.Hide(false);
        if (scrpm.mainCamera && scrpm.head) scrpm.AttachCamera(scrpm.head);
    }

    protected override void Awake()
    {
        if (GlobalTag.gameController && GlobalTag.gameController != gameObject)
        {
            DestroyImmediate(gameObject);
            return;
        }
        timeHideCrosshair = CrosshairDelay;
        DontDestroyOnLoad(gameObject);
        GlobalTag.gameController = gameObject;
    }

    protected override void Update()
    {
        if (!scrpm) TakePlayer(GlobalTag.player);
        UpdateCrosshair();
        UpdateHint();
        if (timeLightCast > 0) timeLightCast--;
        UpdateCrosshairSize();
        UpdateEscape();
        UpdateSubtitles();
        UpdateLoadingIcon();
        UpdateIdleGame();
        UpdateChorus();
        timeGameplay += Time.deltaTime;
        if (GlobalGame.timeGameplay && !isLoadingPause) AdvancePlayClock();
    }

    protected override void FixedUpdate() => RefreshPointerCast();

    private static void AdvancePlayClock()
    {
        GlobalGame.timeS += Time.deltaTime;
        if (GlobalGame.timeS < 60f) return;
        GlobalGame.timeS -= 60f;
        if (++GlobalGame.timeM < 60) return;
        GlobalGame.timeM = 0;
        GlobalGame.timeH++;
    }

    private void TakePlayer(GameObject player)
    {
        if (!player) return;
        scrpm = player.GetComponent<PlayerMove>();
        Transform person = player.transform.Find("Person");
        if (person) scrppik = person.GetComponent<PlayerPersonIK>();
        else DataWarning.Once(player, "The player has no child \"Person\"; items in hand do not pause.");
    }

    private void TakeCamera() => cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : null;

    private void SwitchCutscene(bool run)
    {
        cutsceneRun = run;
        crosshairGroup.SetActive(!run);
        if (!scrpm) scrpm = GetComponentInChildren<PlayerMove>(includeInactive: true);
    }

    private void UpdateChorus()
    {
        if (audioBrain.depth == audioBrainIntensity) return;
        audioBrain.depth = Mathf.MoveTowards(audioBrain.depth, audioBrainIntensity, Time.deltaTime);
        audioBrain.enabled = audioBrain.depth != 0f && !isPaused;
    }
}
