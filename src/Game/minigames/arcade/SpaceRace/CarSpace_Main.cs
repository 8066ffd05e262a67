/// <summary>
/// The space race in two acts. First a race of six cars along a road in space: an intro that waits for any key, three start
/// lights, the player's place on the road's polyline twice a second, coins, and at the finish line a results panel with a grade;
/// then two cars drive up beside the player and explode, and a boss fight on an endless road follows, with three hit points,
/// a restart after each crash and an outro. This file holds the fields and the frame with the intro and the lights; the race,
/// its finish and the boss act have files of their own.
/// </summary>
public partial class CarSpace_Main : Behaviour
{
    public const float CrashFadeSeconds = 2f, RestartIdle = -1.5f, PlaceCheckSeconds = 0.5f;
    public const int CoinTotal = 10, BossHitPoints = 3;
    private const float IntroSeconds = 7f, IntroCameraSeconds = 2f, LightSeconds = 1f, RestartLightSeconds = 0.5f, PauseGuard = 0.1f;
    public static readonly Color LightRed = new(1f, 0f, 0f, 1f), LightOn = new(0.6f, 1f, 0f, 1f);

    public int placeInRacing;
    public int money;
    public GameObject obejctMoneys;
    public GameObject worldRacing;
    public List<Vector3> vectorRoad = [];
    public List<Transform> placesCar = [];
    public List<SpriteRenderer> traficLights = [];
    public GameObject moneyTemplate;
    public List<TransformPositionRotation> positionsMoney = [];
    [NonSerialized] public Transform carPlayerT;
    public CarSpace_Player carPlayer;
    public List<CarSpace_Main_Enemy> enemys = [];
    public float timeUpdatePlace;
    public Text textNumberPlace;
    public Image screenAlpha;
    public GameObject lines;
    public Text textMoneyCount;
    public bool finish;
    public float finishTimeAnimaiton;
    public int finishTimeAnimaitonIndex;
    public List<GameObject> enemyDestroys = [];
    public GameObject finishUI;
    public UI_Alpha vignetteFinish;
    public List<Text> finishInfo = [];
    [NonSerialized] public List<GameObject> objectsInfinity = [];
    public bool boss;
    public float timeAnimationInterfaceBoss;
    public int indexAnimationInterfaceBoss;
    public int hpBoss = BossHitPoints;
    public float timeRestart = RestartIdle;
    public GameObject worldBoss;
    public CarSpace_Boss bossEnemy;
    public Transform infinityRoad;
    public List<GameObject> interfacesBosses = [];
    public CarSpace_Scanner scanner;
    public bool startCutScene;
    public float timeStartGame;
    public bool anyKey;
    public Animator animatorCameraPlayer;
    public Animator animatorAnyKey;
    public Animator animatorKavi;
    public CarSpace_Music music;
    public Audio_LowPass speedCar;
    public AudioSource audioPlaceCar;
    public AudioSource audioLight;
    public AudioClip[] sounds = [];
    public AudioSource audioTextBass;
    public MinigamesFastMenu fastmenu;
    public float pauseWas;
    public bool play;
    public int indexTraficTimer;

    /// <summary>Time to the next light; the first lights when the scene's own value has run out.</summary>
    public float traficTimer = 1f;

    /// <summary>Explosions, rockets, markers, blasts and crystals, made once and used again.</summary>
    public readonly GameObjectPool pool = new();
    [NonSerialized] public MinigamesController root;

    protected override void Awake()
    {
        if (screenAlpha) screenAlpha.color = screenAlpha.color.WithAlpha(1.5f);
        if (animatorCameraPlayer) animatorCameraPlayer.enabled = true;
        (startCutScene, timeStartGame, anyKey) = (true, IntroSeconds, true);
    }

    protected override void Start()
    {
        root = GetComponent<MinigamesController>();
        carPlayerT = carPlayer.car;
        objectsInfinity = [];
        MoneyReset();
        foreach (CarSpace_Main_Enemy rival in enemys)
        {
            Transform body = rival.carEnemy.car;
            (rival.positionOriginal, rival.rotationOriginal) = (body.localPosition, body.localRotation);
        }
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f)
        {
            pauseWas = PauseGuard;
            return;
        }
        float dt = Time.deltaTime;
        pauseWas = MathF.Max(0f, pauseWas - dt);
        if (!play)
        {
            if (startCutScene) Intro(dt);
            else Lights(dt);
            if (screenAlpha) screenAlpha.color = screenAlpha.color.WithAlpha(MathF.Max(0f, screenAlpha.color.a - dt));
        }
        if (play && !finish && !boss && (timeUpdatePlace += dt) >= PlaceCheckSeconds)
        {
            timeUpdatePlace = 0f;
            CheckPlaceInRace();
        }
        if (finish && !boss) RaceFinishStages(dt);
        if (boss) BossAct(dt);
    }

    private void Intro(float dt)
    {
        if (timeStartGame > 0f)
        {
            timeStartGame = MathF.Max(0f, timeStartGame - dt);
            if (timeStartGame == 0f && anyKey && animatorAnyKey) animatorAnyKey.gameObject.SetActive(true);
            return;
        }
        if (!anyKey)
        {
            startCutScene = false;
            if (animatorAnyKey) Destroy(animatorAnyKey.gameObject);
            if (animatorCameraPlayer) Destroy(animatorCameraPlayer);
            return;
        }
        if (pauseWas > 0f || !MobileInput.anyKeyDown || MobileInput.GetButtonDown("Cancel")) return;
        if (animatorAnyKey) animatorAnyKey.Play("Play", 0, 0f);
        if (animatorCameraPlayer) animatorCameraPlayer.Play("Play", 0, 0f);
        (anyKey, timeStartGame) = (false, IntroCameraSeconds);
        if (worldRacing && worldRacing.TryGetComponent(out AudioSource start)) start.Play();
        if (animatorKavi) animatorKavi.SetTrigger("Sit");
    }

    private void Lights(float dt)
    {
        if (indexTraficTimer < traficLights.Count && (traficTimer -= dt) <= 0f)
        {
            traficTimer = LightSeconds;
            traficLights[indexTraficTimer].color = LightOn;
            indexTraficTimer++;
            switch (indexTraficTimer)
            {
                case 1:
                    PlayLight(0);
                    break;
                case 2:
                    PlayLight(1);
                    if (audioPlaceCar) audioPlaceCar.Play();
                    break;
                case 3:
                    PlayRacing();
                    PlayLight(2);
                    break;
            }
        }
        if (indexTraficTimer >= 2 && !play) ShrinkGrid(dt);
    }

    private void PlayLight(int sound)
    {
        if (audioLight && sound < sounds.Length) audioLight.PlayOneShot(sounds[sound]);
    }

    /// <summary>The grid markers flatten into the road once the second light is on.</summary>
    private void ShrinkGrid(float dt)
    {
        foreach (Transform marker in placesCar)
        {
            Vector3 scale = marker.localScale;
            marker.localScale = scale.Z > 0.1f ? scale with { Z = scale.Z - dt } : new Vector3(1f, 1f, 0.1f);
        }
    }

    /// <summary>Shakes the player's camera by how near the point is, up to 15 m away.</summary>
    public void SnakePosition(Vector3 point, float intensity)
    {
        if (!carPlayer || !carPlayerT) return;
        carPlayer.SnakeCamera(Mathf.Clamp01((15f - Vector3.Distance(point, carPlayerT.position)) / 15f) * intensity);
    }

    public void PlayerDestroy() => timeRestart = CrashFadeSeconds;
}
