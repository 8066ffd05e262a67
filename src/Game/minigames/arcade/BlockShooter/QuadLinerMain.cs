/// <summary>
/// The block shooter, drawn on a UI panel: a green figure at the bottom of a grid of 22 slides and shoots straight up, while
/// waves of blocks stack from the top and drop whenever a wave's time is up. A block landing on the figure ends the run, and
/// clearing the last wave wins. This file holds the fields and the frame; the waves and the figure's actions have files of their
/// own. Positions are those of the panel's rectangles.
/// </summary>
public partial class QuadLinerMain : Behaviour
{
    public const float Cell = 22f;
    private const float RestartSeconds = 2f, ExitGauge = 17.5f, BarWidth = 248f;

    public static readonly Color GreenOpaque = new(0.6f, 1f, 0f, 1f);

    public float timeRestart;
    public bool play, win;
    public float timeWin;

    /// <summary>The first entry gives only the lead-in time.</summary>
    public List<QuadLinerMain_Wave> waves = [];

    public GameObject objectEnemy;
    public string achievement = "";

    /// <summary>The variant that hides the timer bar from the sixth wave and shrinks and turns the field.</summary>
    public bool secondPhase;

    public RectTransform lineExit;
    public GameEvent eventExitGame = new();
    public float timeLosePlayer;
    public Curve animaitonLosePlayer = new([new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)]);
    public bool dontMove;
    public float moveTime;
    public RectTransform player;
    public Image lineShoot;
    public float snakeFrameGame;
    public float timeUpdateSnake;
    public bool hideLineNext;
    public float lineSize = 10f;
    public GameObject objectWave;
    public RectTransform lineWave;
    public RectTransform rectFrameGame;
    public Shine effectShiny;
    public Sprite spriteShield;
    public Text textNumberLevel;
    public Image imageWin;

    /// <summary>Says that the run is lost, until the restart.</summary>
    public GameObject objectLose;
    public AudioSource audioExit;
    public int indexAudio;
    public GameObject audioMusic, audioMusicFight;

    /// <summary>At least five voices for the effects.</summary>
    public List<AudioSource> audioSounds = [];

    /// <summary>Shot, move, win, loss, block destroyed, shield hit, last wave cleared.</summary>
    public List<AudioClip> sounds = [];

    public int waveNow;
    public float timeWave;
    [NonSerialized] public List<GameObject> enemyes = [];

    /// <summary>Blocks stacked so far in each of the 11 columns in this wave.</summary>
    public int[] linesVert = new int[11];

    public float sizeWas, sizeNeed, timaAnimationSize = 1f;
    public float rotateWas, rotateNeed, timaAnimationRotate = 1f;
    public Curve animationLerp = Curve.Linear(0f, 0f, 1f, 1f);

    public static Color Green(float alpha) => GreenOpaque.WithAlpha(alpha);

    /// <summary>Switches the game on and starts it afresh.</summary>
    public void StartGame()
    {
        gameObject.SetActive(true);
        TakeSharedCurves();
        RestartGame();
        (audioExit.volume, audioExit.pitch) = (0f, 0.5f);
        foreach (AudioSource voice in audioSounds) voice.Stop();
        Music(fight: false);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (UpdateLeaving(dt)) return;
        FadeShot(dt);
        if (!dontMove && !win) Controls(dt);
        UpdateWaveTimer(dt);
        UpdateLoss(dt);
        UpdateShake(dt);
        if (timeWin > 0f)
        {
            timeWin -= dt;
            if (timeWin <= 0f) Win();
        }
        if (win && imageWin.color.a > 0.3f) imageWin.color = Green(MathF.Max(0.3f, imageWin.color.a - 2f * dt));
        if (secondPhase) AnimateField(dt);
    }

    /// <summary>The curves all minigames share live on the options object; without them the game keeps its own.</summary>
    private void TakeSharedCurves()
    {
        if (!GlobalTag.gameOptions || !GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) return;
        if (options.animationCurves.Length > 1) animationLerp = options.animationCurves[1];
        if (options.animationCurves.Length > 8) animaitonLosePlayer = options.animationCurves[8];
    }

    /// <summary>Holding Q fills the gauge and leaves the game; true when it has just left.</summary>
    private bool UpdateLeaving(float dt)
    {
        Vector2 gauge = lineExit.sizeDelta;
        if (MobileInput.GetKey(KeyCode.Q))
        {
            float height = MathF.Max(gauge.Y, 3f) + 20f * dt;
            lineExit.sizeDelta = gauge with { Y = height };
            audioExit.volume = MathF.Min(0.3f, audioExit.volume + 0.3f * dt);
            audioExit.pitch = MathF.Min(1f, audioExit.pitch + 0.1f * dt);
            if (!audioExit.isPlaying) audioExit.Play();
            if (height < ExitGauge) return false;
            gameObject.SetActive(false);
            eventExitGame.Invoke();
            return true;
        }
        lineExit.sizeDelta = gauge with { Y = MathF.Max(0f, gauge.Y - 10f * dt) };
        audioExit.volume = MathF.Max(0f, audioExit.volume - 0.5f * dt);
        audioExit.pitch = MathF.Max(0.5f, audioExit.pitch - 0.1f * dt);
        return false;
    }

    private void FadeShot(float dt)
    {
        if (lineShoot.color.a <= 0f) return;
        lineShoot.color = lineShoot.color.WithAlpha(MathF.Max(0f, lineShoot.color.a - 2f * dt));
        RectTransform line = lineShoot.rectTransform;
        line.sizeDelta = line.sizeDelta with { Y = MathF.Max(0f, line.sizeDelta.Y - 1000f * dt) };
    }

    private void UpdateWaveTimer(float dt)
    {
        if (timeWave <= 0f || !play) return;
        timeWave -= dt;
        if (secondPhase && hideLineNext)
        {
            lineSize = MathF.Max(0f, lineSize - 3f * dt);
            var parent = (RectTransform)lineWave.parent;
            parent.sizeDelta = parent.sizeDelta with { Y = lineSize };
        }
        lineWave.sizeDelta = new Vector2(MathF.Max(0f, timeWave) / waves[waveNow].time * BarWidth, lineSize);
        if (timeWave < 0f) NextWave();
    }

    private void UpdateLoss(float dt)
    {
        if (timeRestart <= 0f) return;
        timeLosePlayer += 4f * dt;
        float a = Mathf.Clamp01(animaitonLosePlayer.Evaluate(timeLosePlayer));
        player.GetComponent<Image>().color = new Color(0.6f * a, a, 0f, 1f);
        timeRestart -= dt;
        if (timeRestart >= 0f) return;
        timeRestart = 0f;
        RestartGame();
    }

    private void UpdateShake(float dt)
    {
        if (snakeFrameGame <= 0f) return;
        snakeFrameGame -= 7f * dt;
        timeUpdateSnake += dt;
        if (snakeFrameGame <= 0f)
        {
            snakeFrameGame = 0f;
            rectFrameGame.anchoredPosition = FieldHome;
            return;
        }
        if (timeUpdateSnake < 0.05f) return;
        timeUpdateSnake = 0f;
        float s = snakeFrameGame;
        rectFrameGame.anchoredPosition = new Vector2(5f * Random.Between(-s, s), 5f * Random.Between(-s, s) - 38f);
    }

    private static readonly Vector2 FieldHome = new(0f, -38f);

    private void AnimateField(float dt)
    {
        if (timaAnimationSize < 1f)
        {
            timaAnimationSize = MathF.Min(1f, timaAnimationSize + 0.4f * dt);
            float scale = sizeWas + (sizeNeed - sizeWas) * Mathf.Clamp01(animationLerp.Evaluate(timaAnimationSize));
            rectFrameGame.localScale = new Vector3(scale, scale, scale);
        }
        if (timaAnimationRotate < 1f)
        {
            timaAnimationRotate = MathF.Min(1f, timaAnimationRotate + 0.15f * dt);
            float t = animationLerp.Evaluate(timaAnimationRotate);
            rectFrameGame.localRotation = Quaternion.Normalize(Quaternion.Lerp(
                Quaternion.Euler(0f, 0f, rotateWas), Quaternion.Euler(0f, 0f, rotateNeed), t));
        }
    }
}
