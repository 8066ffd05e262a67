/// <summary>
/// An arcade cabinet that hosts one minigame: using it loads the game (a template under "MiniGames/Automate/" or a scene loaded
/// beside the location) while its screen shows a bar, a percent and a rising hum, then covers the screen, hides the world and
/// the player and starts the game; when the game is left it covers the screen again and gives the world back as it was.
/// This file holds the fields and the order of the frame; the loading and the hand-over have files of their own.
/// </summary>
public partial class MinigamesAutomate : Behaviour
{
    private const string TemplateFolder = "MiniGames/Automate/";

    /// <summary>Set by the running game when it was completed; never cleared.</summary>
    public bool finish;

    public GameObject game;
    public string resourceGame = "";
    public Vector3 positionCreateGame = new(0f, 100f, 0f);

    /// <summary>A scene holding the game; "" means a template game.</summary>
    public string sceneGame = "";

    /// <summary>The finish event has fired; it fires at most once per cabinet.</summary>
    public bool finishReady;

    public GameEvent eventStartGame = new();
    public GameEvent eventFinishGame = new();
    public GameEvent eventStopGame = new();

    /// <summary>Switched off while a game runs.</summary>
    public List<GameObject> objectDeactive = [];

    /// <summary>Their renderers are switched off while a game runs.</summary>
    public List<GameObject> objectsVisual = [];

    public bool destroyInteractiveOnFinish = true;

    /// <summary>The object with the cabinet's <see cref="ObjectInteractive"/>.</summary>
    public GameObject interactive;

    public bool interfaceShow;
    public RectTransform lineLoading;
    public GameObject interfaceMain;
    public Image blackScreen;
    public Text textLoadingInfo;

    /// <summary>The pending cover: 0 none, 1 cover and start the game, 2 cover and stop it.</summary>
    public int screenNext;

    /// <summary>The full-screen cover; its parent is shown only while the cover is not clear.</summary>
    public Image screen;

    // The world's render settings, saved at the start of a game.
    public Color colorRenderer;
    public Color fogColor;
    public bool fog;
    public float fogStart, fogEnd;

    public AudioSource audioLoading;
    public AudioSource audioPlayer, audioScreen;
    public AudioClip soundScreenOn, soundScreenOff, soundLoading, soundLoadingReady, soundPlayerOut;

    /// <summary>A stop was asked for; once the screen clears, the player gets up from the cabinet.</summary>
    public bool exitGame;

    public bool loading;

    /// <summary>Seconds between the ready chime and the start cover; 0 while not running.</summary>
    public float timeLoadingReady;

    [NonSerialized] public ResourceRequest<GameObject> asyncLoading;
    public bool isScene;
    [NonSerialized] public SceneOperation asyncLoadingScene;

    private const float CoverSpeed = 2f;

    /// <summary>Stops the running game from outside, also when it has paused time.</summary>
    public void StartStopGame()
    {
        SetExitGameFromController();
        Time.timeScale = 1f;
    }

    public void SetExitGameFromController()
    {
        exitGame = true;
        screenNext = 2;
    }

    public void PlayerHide(bool hide)
    {
        if (GlobalTag.cameraPlayer) GlobalTag.cameraPlayer.SetActive(!hide);
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove player)) player.HideBody(hide);
        if (GameController.current) GameController.current.HideCrosshair(hide, false);
    }

    /// <summary>Ends the player's clip at the cabinet.</summary>
    private static void PlayerGetsUp()
    {
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove player)) player.AnimationPlayStop();
    }

    protected override void Start()
    {
        ResetBar();
        audioLoading = lineLoading.GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        FadeBlackScreen();
        if (loading) UpdateLoading();
        UpdateCover();
    }

    private void FadeBlackScreen()
    {
        if (!interfaceShow || !blackScreen || blackScreen.color.a <= 0f) return;
        float alpha = blackScreen.color.a - CoverSpeed * Time.deltaTime;
        if (alpha <= 0f)
        {
            alpha = 0f;
            blackScreen.gameObject.SetActive(false);
        }
        blackScreen.color = blackScreen.color.WithAlpha(alpha);
    }

    private void UpdateCover()
    {
        GameObject cover = screen.transform.parent.gameObject;
        float alpha = screen.color.a;
        if (screenNext is 1 or 2)
        {
            if (!cover.activeSelf) cover.SetActive(true);
            alpha += CoverSpeed * (screenNext == 1 ? Time.deltaTime : Time.unscaledDeltaTime);
            if (alpha < 1f)
            {
                screen.color = screen.color.WithAlpha(alpha);
                return;
            }
            screen.color = screen.color.WithAlpha(1f);
            int next = screenNext;
            screenNext = 0;
            if (next == 2) StopGame();
            else StartGame();
        }
        else if (alpha > 0f)
        {
            alpha -= CoverSpeed * Time.deltaTime;
            if (alpha > 0f)
            {
                screen.color = screen.color.WithAlpha(alpha);
                return;
            }
            screen.color = screen.color.WithAlpha(0f);
            cover.SetActive(false);
            if (!exitGame) return;
            exitGame = false;
            PlayerGetsUp();
        }
    }
}
