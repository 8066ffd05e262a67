/// <summary>
/// The office PC's desktop, a world canvas on the monitor: the day's three tasks (print, file sorting, tree), the cursor that walks
/// between them by script or follows the player's pointer, and the snake window. The amount of work shrinks with the day in
/// <see cref="softGame"/>. This file holds the sitting down and standing up and the order of the frame; the cursor, the tasks and
/// the windows each have a file of their own.
/// </summary>
public partial class Location14_PCGames : Behaviour
{
    [NonSerialized] public bool gamePlay;
    [NonSerialized] public Camera cameraPlayer;

    public GameObject cameraTargetLerp;

    /// <summary>Dims the desktop behind a task window.</summary>
    public UI_Alpha screenBack;

    /// <summary>The day, written by the day loop: 1 on the first, 999 on the last, 0 before the first starts.</summary>
    public int softGame;

    /// <summary>The open task: 0 none, 1 print, 2 file sorting, 3 tree.</summary>
    [NonSerialized] public int indexGame;

    public Location14_PCSnaker snakerGame;

    /// <summary>Fired as the snake window opens and closes.</summary>
    public GameEvent eventStartGame = new(), eventStopGame = new();

    /// <summary>The later days' desktop: no print script when the player sits down.</summary>
    public bool otherDayActive;

    /// <summary>The next sitting down fires <see cref="screamerKavi"/> instead.</summary>
    public bool screamerNeed;

    public GameObject iconOtherGame, iconSnakeGame;

    public GameEvent screamerKavi = new();

    public AudioSource audioInterface;

    public AudioClip soundFileTake, soundFileDrop, soundCircleApply, soundCircleNotApply, soundCircleCan, soundCircleNoCan;

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.GetComponent<Camera>();
        canMouseMove = true;
        textPrint.text = "";
    }

    protected override void OnEnable()
    {
        indexGame = 0;
        mouse.anchoredPosition = Vector2.Zero;
        screenBack.AlphaZeroDeactivated();
        screenBack.AlphaZeroInstant();
    }

    protected override void OnDisable() => MobileInput.RequestScreenPointer(this, false);

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        UpdateCursor(dt);
        if (!animationMousePlay && indexGame == 1) UpdatePrint(dt);
    }

    public void StartGame()
    {
        if (screamerNeed)
        {
            screamerNeed = false;
            screamerKavi.Invoke();
            return;
        }
        WorldPlayer world = World();
        if (world) world.CameraLerpOtherTarget(cameraTargetLerp.transform);
        gamePlay = true;
        if (world) world.ShowMouse(false);
        MobileInput.RequestScreenPointer(this, true);
        // The desktop draws its own cursor; the system one only has to move freely.
        (Cursor.visible, Cursor.lockState) = (false, CursorLockMode.None);
        if (otherDayActive) canMouseMove = true;
        else PlayAnimationMouse(animationMouseStartPCPrint);
    }

    public void StopGame()
    {
        WorldPlayer world = World();
        if (world) world.ShowMouse(false);
        Cursor.lockState = CursorLockMode.Locked;
        gamePlay = false;
        MobileInput.RequestScreenPointer(this, false);
    }

    public void OtherDayActive()
    {
        (indexGame, otherDayActive, screamerNeed) = (0, true, true);
        iconOtherGame.SetActive(true);
    }

    public void ProgrammActivated(int x)
    {
        if (x != 0) screenBack.AlphaNeedActivated(0.5f);
        else screenBack.AlphaZeroDeactivated();
    }

    /// <summary>Plays a clip of the tasks, louder for a file taken up.</summary>
    public void SoundPlay(AudioClip sound)
    {
        audioInterface.pitch = Random.Between(0.95f, 1.05f);
        audioInterface.PlayOneShot(sound, sound == soundFileTake ? 0.8f : 0.4f);
    }

    private static WorldPlayer World() => GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
}
