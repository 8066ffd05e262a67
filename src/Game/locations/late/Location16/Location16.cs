using System.Collections;

/// <summary>
/// Chapter 16's ending: once the scene says so, time slows from full speed to a near stop over 19 real seconds and holds there for
/// one more; the last frame, interface included, is captured and handed to the title menu, which opens in its ending variant. The
/// title scene is loaded directly, without the black fade, and the game controller goes with the player.
/// </summary>
public class Location16 : Behaviour
{
    /// <summary>The lowest time scale of the slow-down.</summary>
    public const float SlowestScale = 0.05f;

    /// <summary>How much the time scale falls per real second.</summary>
    public const float SlowingRate = 0.05f;

    /// <summary>Real seconds held at the lowest scale before the capture.</summary>
    public const float HoldTime = 1f;

    [NonSerialized] public GameController scrgc;
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public bool playStopTime;
    [NonSerialized] public bool ready;
    [NonSerialized] public float timeScaleRun = 1f;
    [NonSerialized] public float timeStop;

    protected override void Start()
    {
        scrgc = GameController.current;
        if (GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        timeScaleRun = 1f;
    }

    /// <summary>Starts the slow-down (scene events).</summary>
    public void PlayTimeStop() => playStopTime = true;

    protected override void Update()
    {
        if (!playStopTime || (scrgc && scrgc.isPaused)) return;
        (timeScaleRun, timeStop, ready) = Slow(timeScaleRun, timeStop, Time.unscaledDeltaTime);
        Time.timeScale = timeScaleRun;
        if (scrpm) scrpm.intensityMouse = timeScaleRun;
    }

    /// <summary>One real frame of the slow-down: the scale falls to its floor, and the hold runs once it is there.</summary>
    internal static (float scale, float hold, bool ready) Slow(float scale, float hold, float realSeconds)
    {
        if (scale > SlowestScale) scale = MathF.Max(scale - SlowingRate * realSeconds, SlowestScale);
        if (scale > SlowestScale) return (scale, hold, false);
        hold = MathF.Min(hold + realSeconds, HoldTime);
        return (scale, hold, hold >= HoldTime);
    }

    protected override void LateUpdate()
    {
        if (!ready) return;
        (playStopTime, ready) = (false, false);
        StartRoutine(CaptureAndEnd());
    }

    private IEnumerator CaptureAndEnd()
    {
        yield return new WaitForEndOfFrame();
        GlobalGame.screenCapture = ScreenCapture.CaptureScreenshotAsTexture();
        Time.timeScale = 1f;
        GlobalGame.gameEndingMenu = true;
        GlobalGame.playWorld = false;
        if (GlobalTag.gameController) Destroy(GlobalTag.gameController);
        SceneManager.LoadScene("SceneMenu");
    }
}
