/// <summary>
/// The arena shooter's game: the intro that waits for a key, three waves of enemies out of the door, the play clock and
/// statistics, the retry of a wave after a death, the win with its results and the outro. This file holds the fields and the
/// frame; the waves and the results have files of their own.
/// </summary>
public partial class Shooter_Main : Behaviour
{
    public const string MouseSpeedKey = "ShooterMouseSpeed";
    public const int PlayedWaves = 3;
    private const float WaveStartDelay = 3f, DoorOpenSeconds = 2f, RetrySeconds = 3f, WaveClearedSeconds = 5f, WinSeconds = 2f;
    private const float BubbleEverySeconds = 0.5f;

    /// <summary>The aim speed shared by every game; the player divides it by 10.</summary>
    public static float intensityMouse = 10f;

    public bool game, finish;
    public float timeStartPlay;
    public bool playWave;
    public float timeDeath, timeDoorOpen, timeWin;

    public List<Shooter_Main_Wave> waves = [];
    public Transform positionCreateEnemys;
    public GameObject enemyFight, enemyShoot, enemyHealth, enemyBoss;
    public Animator doorEnemy;

    public float timeCreateBubble;
    public GameObject objectLife;
    public GameObject bubble;
    public List<Vector3> positionsBubbles = [];

    public int indexWave, indexEnemy;
    public float timeWave, timeWaveWin;
    [NonSerialized] public List<GameObject> enemys;

    public bool anykey;

    /// <summary>The intro and its part after the key; the timeline's object has a child "CameraTarget" that the camera rides.</summary>
    public Playable_Animation animationStart;

    public TimelineAsset animationAnyKeyDown;

    /// <summary>The key prompt, shown while a cutscene waits for a key; its state "AnykeyPlay" sees the key taken.</summary>
    public Animator animAnyKey;

    /// <summary>Becomes the intro's stop event after the key (scene data: <see cref="AnimationFinish"/>).</summary>
    public GameEvent eventCutceneStartFinish = new();

    /// <summary>The outro and its part after the key, like the intro.</summary>
    public Playable_Animation animationWin;

    public TimelineAsset animationFinishAnyKeyDown;

    /// <summary>Becomes the outro's stop event after the key (scene data: the cabinet game's exit).</summary>
    public GameEvent eventCutceneFinishFinish = new();

    public int countKills;
    public bool blackScreen;
    public Text textCountEnemys;
    public GameObject interfacePlayer;
    public Image imgScreen;

    /// <summary>The results panel shown in the outro.</summary>
    public GameObject interfaceResults;

    /// <summary>Says that the player died, for as long as the wave waits to start again.</summary>
    public GameObject objectLost;

    public List<Transform> pointsShoot = [];
    public AudioSource audioSignal;

    /// <summary>The music's filter: muffled until the intro's key, and again after the win.</summary>
    public Audio_LowPass musicLowPass;

    public float timeGame;
    public int countSecond, countMinute, countHours;
    public int countDeath, countShot, countShotHead;
    public float countDamage;
    public int countJump;

    public Text textTime, textDeath, textShot, textShothead, textDamage, textJump;

    public MinigamesFastMenu fastMenu;
    public Slider sliderMouseSpeed;

    [NonSerialized] public MinigamesController root;

    protected override void Start()
    {
        root = GetComponent<MinigamesController>();
        RememberTiles();
        ClearWorld();
        AnimationStart();
        intensityMouse = StoredSettings.ReadFloat(MouseSpeedKey);
        if (sliderMouseSpeed) sliderMouseSpeed.value = intensityMouse;
        enemys = [];
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        CountDoor(dt);
        if (timeDeath > 0f && (timeDeath -= dt) <= 0f) RestartPlayer();
        if (objectLost && objectLost.activeSelf != timeDeath > 0f) objectLost.SetActive(timeDeath > 0f);
        CountBubbles(dt);
        CountClock(dt);
        FadeBlackScreen(dt);
        if (timeWin > 0f && (timeWin -= dt) <= 0f) (timeWin, blackScreen) = (-1f, true);
        if (anykey && AnyKeyButCancel()) TakeAnyKey();
        if (playWave) Spawn(dt);
        PulseMarker(dt);
        if (timeWaveWin > 0f) DropClearedTile(dt);
        SoundAlarm(dt);
    }

    private void CountDoor(float dt)
    {
        if (timeDoorOpen <= 0f || (timeDoorOpen -= dt) > 0f) return;
        timeDoorOpen = 0f;
        if (doorEnemy) doorEnemy.SetBool("Open", false);
    }

    private void CountBubbles(float dt)
    {
        timeCreateBubble += dt;
        if (timeCreateBubble <= BubbleEverySeconds) return;
        timeCreateBubble = 0f;
        if (!bubble || positionsBubbles.Count == 0) return;
        Vector3 at = positionsBubbles[Random.Between(0, positionsBubbles.Count - 1)];
        Make(bubble, at, Quaternion.Identity);
    }

    private void CountClock(float dt)
    {
        if (!game) return;
        timeGame += dt;
        if (timeGame < 1f) return;
        timeGame -= 1f;
        if (++countSecond < 60) return;
        countSecond = 0;
        if (++countMinute < 60) return;
        countMinute = 0;
        countHours++;
    }

    private void FadeBlackScreen(float dt)
    {
        if (!imgScreen) return;
        float alpha = imgScreen.color.a;
        if (blackScreen)
        {
            alpha += dt;
            if (alpha > 1f)
            {
                alpha = 1f;
                if (finish)
                {
                    blackScreen = false;
                    AnimationStartWin();
                }
            }
        }
        else if (alpha > 0f) alpha = MathF.Max(0f, alpha - dt);
        imgScreen.color = new Color(0f, 0f, 0f, alpha);
    }

    /// <summary>Any key but "Cancel", which opens the pause menu.</summary>
    private static bool AnyKeyButCancel() => MobileInput.anyKeyDown && !MobileInput.GetButtonDown("Cancel");

    /// <summary>The cutscene that waited goes on to its part after the key, whose end is the stop event given here.</summary>
    private void TakeAnyKey()
    {
        anykey = false;
        if (TryGetComponent(out AudioSource click)) click.Play();
        if (finish)
        {
            if (!animationWin) return;
            animationWin.eventStop = eventCutceneFinishFinish;
            animationWin.PlayAsset(animationFinishAnyKeyDown);
            return;
        }
        if (musicLowPass) musicLowPass.LowPassReturn();
        if (animAnyKey) animAnyKey.Play("AnykeyPlay", 0, 0f);
        if (!animationStart) return;
        animationStart.eventStop = eventCutceneStartFinish;
        animationStart.PlayAsset(animationAnyKeyDown);
    }

    private void Spawn(float dt)
    {
        if (timeStartPlay != 0f)
        {
            timeStartPlay = MathF.Max(0f, timeStartPlay - dt);
            return;
        }
        timeWave += dt;
        List<Shooter_Main_TimePart> entries = waves[indexWave].enemys;
        if (entries[indexEnemy].nextTime > timeWave) return;
        timeWave = 0f;
        CreateEnemy(entries[indexEnemy].typeEnemy);
        if (++indexEnemy >= entries.Count) playWave = false;
    }

    private void SoundAlarm(float dt)
    {
        if (!audioSignal) return;
        float volume = audioSignal.volume;
        audioSignal.volume = playWave || timeDoorOpen > 0f
            ? volume < 0.1f ? MathF.Min(0.1f, volume + 0.3f * dt) : volume
            : MathF.Max(0f, volume - 0.05f * dt);
    }

    /// <summary>The slider of the pause menu changed the aim speed.</summary>
    public void UpdateSettings()
    {
        if (!sliderMouseSpeed) return;
        intensityMouse = sliderMouseSpeed.value;
        Prefs.SetFloat(MouseSpeedKey, intensityMouse);
    }
}
