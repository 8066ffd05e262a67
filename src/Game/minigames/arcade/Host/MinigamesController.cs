/// <summary>
/// The root of a cabinet minigame: it applies the game's own ambient colour, shadow distance and fog, opens and closes the
/// game's pause menu on "Cancel", and hands back to the cabinet that started it.
/// </summary>
public class MinigamesController : Behaviour
{
    /// <summary>"Cancel" held from the world should not pause a game that has just appeared.</summary>
    private const float CancelGuardSeconds = 1f;

    public MinigamesAutomate gameAutomate;
    public float timeGame;

    /// <summary>The root lives in a scene loaded beside the location.</summary>
    public bool isScene;

    public GameObject worldObject, playerObject, cameraObject;

    /// <summary>The game's floor layers.</summary>
    public LayerMask layerDefault;

    public Color colorRenderer = new(0.2f, 0.2f, 0.2f);
    public float distanceShadow = 15f;
    public bool fog;
    public Color colorFog = Color.Gray;
    public float fogStart, fogEnd = 300f;

    public float fastMenuTimeWas;
    public bool fastMenu;

    /// <summary>The sources the pause menu paused.</summary>
    [NonSerialized] public List<AudioSource> soundsPause = [];

    /// <summary>The game is being left: "Cancel" no longer opens the menu.</summary>
    public bool exitGameGo;

    public bool mouseVisibleWas;
    public int mouseLockWas;

    /// <summary>Seconds since the pause menu last closed; games ignore their fire key just after.</summary>
    public float timeAfterFastmenu;

    /// <summary>The game's pause menu; without one "Cancel" is ignored.</summary>
    public GameObject fastMenuMain;

    public GameEvent eventExitFastmenu = new();

    public bool onStartVisibleCursor;

    /// <summary>Called by the cabinet as soon as the game's root exists.</summary>
    public void StartGame(MinigamesAutomate cabinet)
    {
        GlobalTag.minigame = gameObject;
        gameAutomate = cabinet;
        (onStartVisibleCursor ? CursorMode.Free : CursorMode.Locked).Apply();
        gameObject.SetActive(true);
    }

    /// <summary>The game was completed; the cabinet acts on it when the game is left.</summary>
    public void GameFinish()
    {
        if (gameAutomate) gameAutomate.finish = true;
    }

    /// <summary>Leave the game now.</summary>
    public void ExitGame()
    {
        exitGameGo = true;
        if (!gameAutomate) return;
        gameAutomate.SetExitGameFromController();
        Time.timeScale = 1f;
    }

    /// <summary>Opens the pause menu, or closes it; Continue and Restart call it too.</summary>
    public void FastMenu()
    {
        if (!fastMenuMain) return;
        fastMenu = !fastMenu;
        fastMenuMain.SetActive(fastMenu);
        if (fastMenu) Pause();
        else Resume();
    }

    protected override void Awake()
    {
        if (!isScene) return;
        GlobalTag.minigame = gameObject;
        gameObject.SetActive(false);
    }

    protected override void Start()
    {
        RenderSettings.ambientLight = colorRenderer;
        QualitySettings.shadowDistance = distanceShadow;
        if (fog)
            RenderSettings.atmosphere = RenderSettings.atmosphere with
            {
                fog = true, fogStart = fogStart, fogEnd = fogEnd, fogColor = colorFog,
            };
    }

    protected override void Update()
    {
        timeGame += Time.deltaTime;
        timeAfterFastmenu += Time.deltaTime;
        if (!exitGameGo && MobileInput.GetButtonDown("Cancel") && timeGame > CancelGuardSeconds) FastMenu();
    }

    private void Pause()
    {
        fastMenuTimeWas = Time.timeScale;
        Time.timeScale = 0f;
        (mouseVisibleWas, mouseLockWas) = (Cursor.visible, (int)Cursor.lockState);
        CursorMode.Free.Apply();
        soundsPause.Clear();
        foreach (AudioSource source in GetComponentsInChildren<AudioSource>(includeInactive: true))
        {
            if (!source.isPlaying) continue;
            source.Pause();
            soundsPause.Add(source);
        }
    }

    private void Resume()
    {
        Time.timeScale = fastMenuTimeWas;
        timeAfterFastmenu = 0f;
        new CursorMode(mouseVisibleWas, (CursorLockMode)mouseLockWas).Apply();
        foreach (AudioSource source in soundsPause)
            if (source) source.UnPause();
        soundsPause.Clear();
        eventExitFastmenu.Invoke();
    }
}
