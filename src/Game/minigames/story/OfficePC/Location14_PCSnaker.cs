/// <summary>
/// The snake in a window of the office PC's desktop: a 9 x 9 board whose edges wrap, an apple at a time, one piece more per apple.
/// The 25th apple of a run grants an achievement and the 77th wins. This file holds the run's start and its frame; the steps are in
/// <c>Location14_PCSnaker.Steps.cs</c>.
/// </summary>
public partial class Location14_PCSnaker : Behaviour
{
    public const int BoardSize = 9;
    public const int ApplesForAchievement = 25;
    public const int ApplesToWin = 77;
    public const float SecondsPerStep = 0.5f;
    public const string Achievement = "ACHI_applesnake";

    /// <summary>Board codes: a free cell, the apple, and a piece by the way it entered its cell.</summary>
    public const int Empty = 0, AppleCode = 1, EnteredRight = 2, EnteredLeft = 3, EnteredUp = 4, EnteredDown = 5;

    /// <summary>The directions, by <see cref="directionMove"/>.</summary>
    public const int Right = 0, Left = 1, Up = 2, Down = 3;

    /// <summary>The desktop that opens this window; the game itself does not need it.</summary>
    public Location14_PCGames main;

    public Text scoreApple;

    public GameObject bodyPrefab, applePrefab;

    /// <summary>The crash marker, with its sound.</summary>
    public GameObject objectHit;

    public GameObject lose, win;

    /// <summary>Moved to each eaten apple; its particles and its sound play there.</summary>
    public GameObject eat;

    public Sprite spriteHead, spriteTail, spriteBody, spriteBodyRotate;

    public AudioSource snakeMove, music;

    [NonSerialized] public int score;
    [NonSerialized] public GameObject apple;
    [NonSerialized] public bool playNow;

    /// <summary>Time since the last step; -1 while the snake waits for its first direction.</summary>
    [NonSerialized] public float timeNextStep = -1f;

    [NonSerialized] public int directionMove = Up;

    /// <summary>The pieces, head first, with their columns and rows.</summary>
    [NonSerialized] public List<GameObject> bodySnake;
    [NonSerialized] public List<int> snakePositionX, snakePositionY;

    /// <summary>The board, column first; row 0 is the top.</summary>
    [NonSerialized] public List<List<int>> grid;

    [NonSerialized] public bool winScore;

    /// <summary>Time left before the end screen shows; 0 when none is coming.</summary>
    [NonSerialized] public float timeLose;

    // The keys in the order they are tried, each refused while the snake is set the opposite way.
    private static readonly (string button, int direction, int opposite)[] Controls =
        [("Right", Right, Left), ("Left", Left, Right), ("Up", Up, Down), ("Down", Down, Up)];

    public void StartComponent()
    {
        gameObject.SetActive(true);
        PrepareBoard();
        RestartGame();
    }

    /// <summary>Builds the empty board and hides the templates, the first time only.</summary>
    public void PrepareBoard()
    {
        if (grid != null) return;
        grid = [];
        for (int x = 0; x < BoardSize; x++) grid.Add([.. new int[BoardSize]]);
        bodyPrefab.SetActive(false);
        applePrefab.SetActive(false);
    }

    public void RestartGame()
    {
        if (apple) Destroy(apple);
        foreach (List<int> column in grid)
            for (int y = 0; y < column.Count; y++) column[y] = Empty;
        (bodySnake, snakePositionX, snakePositionY) = (bodySnake ?? [], snakePositionX ?? [], snakePositionY ?? []);
        foreach (GameObject piece in bodySnake) Destroy(piece);
        bodySnake.Clear();
        snakePositionX.Clear();
        snakePositionY.Clear();
        for (int y = 4; y <= 6; y++) AddPiece(bodySnake.Count, 4, y, EnteredUp);
        objectHit.SetActive(false);
        lose.SetActive(false);
        win.SetActive(false);
        (winScore, score) = (false, 0);
        scoreApple.text = "0";
        CreateApple();
        SnakeUpdate();
        (playNow, timeNextStep, directionMove) = (true, -1f, Up);
    }

    public void CloseGame() => GetComponent<Transform_ScaleLerp>().SizeLerpZeroDeactive();

    public void Lose() => playNow = false;

    public static float CodeAngle(int code) => code switch
    {
        EnteredRight => -90f,
        EnteredLeft => 90f,
        EnteredDown => 180f,
        _ => 0f,
    };

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (playNow) UpdateRun(dt);
        else UpdateEnd(dt);
    }

    private void UpdateRun(float dt)
    {
        music.pitch = MathF.Min(1f, music.pitch + 2f * dt);
        if (timeNextStep != -1f && (timeNextStep += dt) >= SecondsPerStep)
        {
            NextStep();
            return;
        }
        foreach ((string button, int direction, int opposite) in Controls)
        {
            if (directionMove == opposite || !MobileInput.GetGameplayButtonDown(button)) continue;
            directionMove = direction;
            if (timeNextStep == -1f) timeNextStep = 0f;
            break;
        }
    }

    private void UpdateEnd(float dt)
    {
        music.pitch = MathF.Max(0f, music.pitch - 2f * dt);
        if (timeLose > 0f && (timeLose -= dt) <= 0f) (winScore ? win : lose).SetActive(true);
        if (!lose.activeSelf && !win.activeSelf) return;
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetButtonDown("Interactive") || Array.Exists(Controls, static c => MobileInput.GetGameplayButtonDown(c.button)))
            RestartGame();
    }
}
