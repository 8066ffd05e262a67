/// <summary>The handheld game that the player takes out after two minutes without input.</summary>
public partial class GameController
{
    private const float IdleSeconds = 120f;

    /// <summary>Where the count resumes after the device has been put away.</summary>
    private const float IdleSecondsAfterGame = 5f;

    // Values of timeAFK: the game takes a second to get from one to the other, and only then answers Escape.
    private const float IdleGameStarted = -0.1f;
    private const float IdleGameRunning = -1.1f;

    /// <summary>The device is gone for the rest of this run.</summary>
    public static bool tetrisRemove;

    public GameObject tetrisObject;
    public TetrisGame tetrisComponent;

    /// <summary>The player's clip set for holding the device.</summary>
    public ObjectAnimationPlayer animationPlayerTetris;

    public Interface_KeyHint_Key keyEscapeTetris;

    /// <summary>The player holds the device.</summary>
    [NonSerialized] public bool tetrisPlay;

    /// <summary>Seconds without input; below 0 while the idle game is on.</summary>
    private float timeAFK;

    /// <summary>A chapter needs the game to go on, so Escape does not end it.</summary>
    private bool needTetris;

    private float timeShowKeyRemoveTetris;

    private bool isPlayerIdle =>
        scrpm.gameObject.activeInHierarchy && !scrpm.animationRun && !scrpm.animationHandRun && !scrpm.dontMove
        && !dialogueChanger && timePrintWas <= 0f
        && MobileInput.GetAxis("Mouse X") == 0f && MobileInput.GetAxis("Mouse Y") == 0f
        && MobileInput.GetAxis("Horizontal") == 0f && MobileInput.GetAxis("Vertical") == 0f;

    public void TetrisPlay(bool x) => tetrisPlay = x;

    /// <summary>Starts the idle game in the next frame.</summary>
    public void TetrisStart() => timeAFK = 9999999f;

    /// <summary>Kavi has taken the device.</summary>
    public void TetrisStop() => (needTetris, timeAFK) = (false, IdleSecondsAfterGame);

    public void NeedTetris() => (timeShowKeyRemoveTetris, needTetris, keyEscapeTetris.hide) = (0f, true, true);

    /// <summary>Clears away the idle game.</summary>
    public void ResetPlayer()
    {
        (timeAFK, tetrisPlay, canCastOff) = (IdleSecondsAfterGame, false, false);
        tetrisObject.SetActive(false);
        keyEscapeTetris.gameObject.SetActive(false);
        keyEscapeTetris.hide = true;
    }

    private void UpdateIdleGame()
    {
        if (tetrisRemove || photomode) return;
        if (timeAFK < 0f) RunIdleGame();
        else if ((timeAFK += Time.deltaTime) > IdleSeconds) StartIdleGame();
        else if (scrpm && !isPlayerIdle) timeAFK = 0f;
    }

    private void StartIdleGame()
    {
        (timeAFK, timeShowKeyRemoveTetris) = (IdleGameStarted, 1f);
        tetrisObject.SetActive(true);
        tetrisComponent.StartRestart();
        // Where the player stands: the holder itself sits wherever the controller does.
        animationPlayerTetris.AnimationPlayOnPlayer();
        CastObjects(false);
    }

    private void RunIdleGame()
    {
        timeAFK = MathF.Max(timeAFK - Time.deltaTime, IdleGameRunning);
        if (timeShowKeyRemoveTetris <= 0f || (timeShowKeyRemoveTetris = GlobalAM.FloatTimeZero(timeShowKeyRemoveTetris)) > 0f) return;
        keyEscapeTetris.gameObject.SetActive(true);
        keyEscapeTetris.hide = false;
    }

    private void LeaveIdleGame()
    {
        if (!tetrisObject.activeSelf) return;
        animationPlayerTetris.AnimationStop();
        (tetrisPlay, timeAFK) = (false, IdleSecondsAfterGame);
    }
}
