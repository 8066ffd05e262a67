/// <summary>
/// The television snowball race: the player's penguin and Kavi's race for the snowballs floating over a field seen from above.
/// Two matches on random levels, each after a 3-2-1 countdown; after each, a result scene counts the snowballs out as two piles
/// and reports a win, a loss or a draw to the console, whose comment starts the second match or ends the game.
/// </summary>
public partial class MT_GameCnowballs : Behaviour
{
    private const float Acceleration = 8f;

    public List<MT_GameCnowballs_Level> levels = [];
    public Transform cameraT;

    /// <summary>The hidden snowball copied for every spot.</summary>
    public GameObject Ball;

    public GameObject particleBallTemplate;
    [NonSerialized] public Rigidbody rbKavi;
    public Rigidbody playerRb;
    [NonSerialized] public float timeCheckNear, noiseCamera;
    public NavMeshAgent navigationKavi;
    public Animator animPlayer, animEmemy;
    public Curve animationDamage = Curve.Linear(0f, 0f, 1f, 0f);
    [NonSerialized] public float timeAnimationDamagePlayer = 1f, timeAnimationDamageKavi = 1f;
    public ParticleSystem particleMoveKavi, particleMovePlayer;
    public List<TrailRenderer> trailsPinguins = [];
    public Renderer materialPlayer, materialKavi;
    [NonSerialized] public float countStart, timeStart;
    public Text textSnowPlayer, textSnowKavi, textStart;
    public Curve animationText = Curve.Linear(0f, 1f, 1f, 1f);
    [NonSerialized] public float timeTextPlayer = 1f, timeTextKavi = 1f;
    [NonSerialized] public float timeWin;
    [NonSerialized] public List<GameObject> ballsObjects = [];
    [NonSerialized] public int scorePlayer, scoreKavi, scorePlayerResult, scoreKaviResult;
    [NonSerialized] public bool play, resultShow;
    [NonSerialized] public float resultTimeShow;
    [NonSerialized] public int countSnowBall;
    [NonSerialized] public float timeAnimationCountSnowball;
    [NonSerialized] public List<Vector3> positionsSnowballKavi = [], positionsSnowballPlayer = [];
    [NonSerialized] public List<GameObject> snowball = [];
    [NonSerialized] public List<float> snowballTime = [];
    [NonSerialized] public float timeResultReady;
    public Curve circleX = Curve.Linear(0f, 1f, 1f, 1f), circleY = Curve.Linear(0f, 0f, 1f, 0f);
    public GameObject snowballFloorTemplate;
    public AudioSource audioMove;
    public Audio_Data audioKick;
    public AudioClip soundKick;
    public Audio_Data audioSnowTake, audioSnowFall;
    public AudioSource ResultWin;
    public AudioClip soundTimeStart, soundWin;

    /// <summary>Matches started.</summary>
    [NonSerialized] public int countPlayed;

    public MinigamesTelevisionGame gameController;

    /// <summary>The level being played.</summary>
    [NonSerialized] public int changeLevel;

    private MT_GameCnowballs_Level level => changeLevel >= 0 && changeLevel < levels.Count ? levels[changeLevel] : null;

    /// <summary>Sets up a fresh match on a level other than the last one, with its snowballs and the penguins at the start.</summary>
    public void RestartWorld()
    {
        (scorePlayer, scoreKavi) = (0, 0);
        resultShow = false;
        (timeTextPlayer, timeTextKavi, timeAnimationDamagePlayer, timeAnimationDamageKavi) = (1f, 1f, 1f, 1f);
        if (cameraT)
        {
            cameraT.localPosition = new Vector3(0f, 23f, -23f);
            cameraT.localRotation = Quaternion.Euler(45f, 0f, 0f);
        }
        StartRiders();
        positionsSnowballKavi.Clear();
        positionsSnowballPlayer.Clear();
        DestroyAll(ballsObjects);
        DestroyAll(snowball);
        snowballTime.Clear();
        PlaceScore(textSnowPlayer, -1f, 15f);
        PlaceScore(textSnowKavi, 1f, -15f);
        PickLevel();
        MakeSnowballs();
        Outline(3f, 3f);
        Place(playerRb, new Vector3(-8f, 0f, 0f), 90f);
        Place(rbKavi, new Vector3(8f, 0f, 0f), -90f);
        foreach (TrailRenderer trail in trailsPinguins)
        {
            if (!trail) continue;
            trail.gameObject.SetActive(true);
            trail.Clear();
        }
    }

    public void PlayTimeStart()
    {
        PlayClip(ResultWin, soundTimeStart, 0.9f);
        if (textStart)
        {
            textStart.gameObject.SetActive(true);
            textStart.text = "3";
            textStart.transform.localScale = new Vector3(1.1f);
        }
        countStart = 3f;
        timeStart = 0f;
    }

    /// <summary>Starts a match at once: Kavi sets off and the snowballs count.</summary>
    public void Play()
    {
        if (navigationKavi) navigationKavi.enabled = true;
        play = true;
        countPlayed++;
        NextSnowballs();
    }

    /// <summary>Runs when Kavi's comment on the result reaches its first timed event.</summary>
    public void Continue()
    {
        if (countPlayed > 1)
        {
            if (gameController) gameController.ExitGame();
            return;
        }
        RestartWorld();
        PlayTimeStart();
    }

    public void TakeSnowball(bool player, Vector3 position, GameObject ball)
    {
        if (audioSnowTake) audioSnowTake.RandomPlayPitch();
        if (particleBallTemplate)
        {
            GameObject burst = Instantiate(particleBallTemplate, particleBallTemplate.transform.parent);
            burst.transform.position = position;
            burst.SetActive(true);
        }
        ballsObjects.Remove(ball);
        if (player)
        {
            SetText(textSnowPlayer, ++scorePlayer, 0f);
            timeTextPlayer = 0f;
        }
        else
        {
            SetText(textSnowKavi, ++scoreKavi, 0f);
            timeTextKavi = 0f;
        }
        if (ballsObjects.Count > 0) NextSnowballs();
        else
        {
            play = false;
            timeWin = 2f;
        }
    }

    /// <summary>A penguin bumped into something: its rider squashes, the camera shakes and the player's phone knocks.</summary>
    public void CollisionPinguin(bool player)
    {
        if (audioKick && audioKick.audioSound) PlayClip(audioKick.audioSound, soundKick, 1f);
        noiseCamera = 1f;
        MobileHaptics.Impact(player ? 0.7f : 0.3f);
        if (player) timeAnimationDamagePlayer = 0f;
        else timeAnimationDamageKavi = 0f;
        Squash(player ? animPlayer : animEmemy, 0f);
    }

    /// <summary>Kavi heads for the nearest snowball; the earlier one wins a tie.</summary>
    public void NextSnowballs()
    {
        if (ballsObjects.Count == 0 || !navigationKavi) return;
        Vector3 from = navigationKavi.transform.position;
        GameObject nearest = ballsObjects[0];
        float best = 1000f;
        foreach (GameObject ball in ballsObjects)
        {
            if (!ball) continue;
            float d = Vector3.Distance(from, ball.transform.position);
            if (d < best) (best, nearest) = (d, ball);
        }
        if (!nearest || !navigationKavi.enabled) return;
        Vector3 p = nearest.transform.position;
        navigationKavi.destination = new Vector3(p.X, transform.position.Y, p.Z);
    }

    protected override void Start()
    {
        changeLevel = Random.Between(0, Math.Max(0, levels.Count - 1));
        if (navigationKavi)
        {
            rbKavi = navigationKavi.GetComponent<Rigidbody>();
            navigationKavi.enabled = false;
        }
        RestartWorld();
    }

    /// <summary>A random level, but never the one just played while there is another.</summary>
    private void PickLevel()
    {
        foreach (MT_GameCnowballs_Level each in levels)
            if (each.obstacle) each.obstacle.SetActive(false);
        if (levels.Count == 0) return;
        int pick = Random.Between(0, levels.Count - 1);
        if (pick == changeLevel) pick = (pick + 1) % levels.Count;
        changeLevel = pick;
        if (level.obstacle) level.obstacle.SetActive(true);
    }

    private void MakeSnowballs()
    {
        if (!Ball || level == null) return;
        Ball.SetActive(true);
        foreach (Vector3 spot in level.balls)
        {
            AddSnowball(new Vector3(spot.X, 0.3f, spot.Z));
            AddSnowball(new Vector3(-spot.X, 0.3f, level.reverse ? spot.Z : -spot.Z));
        }
        Ball.SetActive(false);
    }

    private void AddSnowball(Vector3 localPosition)
    {
        GameObject ball = Instantiate(Ball, Ball.transform.parent);
        ball.transform.localPosition = localPosition;
        ball.name = "Snowball " + ballsObjects.Count;
        ballsObjects.Add(ball);
    }

    private void StartRiders()
    {
        foreach (Animator rider in (Animator[])[animPlayer, animEmemy])
        {
            if (!rider) continue;
            rider.speed = 1f;
            rider.Play("Move", 0, Random.Between(0f, 0.999f));
        }
    }

    private void Outline(float widthCentimetres, float depthShift)
    {
        foreach (Renderer rider in (Renderer[])[materialPlayer, materialKavi])
        {
            if (!rider) continue;
            // The engine's outline is in metres; the race's widths are written in centimetres.
            rider.material.SetFloat("_OutlineWidth", widthCentimetres * 0.01f);
            rider.material.SetFloat("_OutlineZPostionInCamera", depthShift);
        }
    }

    private static void Place(Rigidbody body, Vector3 localPosition, float yaw)
    {
        if (!body) return;
        body.transform.localPosition = localPosition;
        body.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
    }

    private static void PlaceScore(Text text, float x, float roll)
    {
        if (!text) return;
        text.transform.localScale = Vector3.One;
        text.text = "0";
        if (text.transform is RectTransform rect) rect.anchoredPosition = new Vector2(x, -2.5f);
        text.transform.localRotation = Quaternion.Euler(0f, 0f, roll);
    }

    private void SetText(Text text, int value, float pop)
    {
        if (!text) return;
        text.text = value.ToString();
        text.transform.localScale = new Vector3(animationText.Evaluate(pop));
    }

    private void Squash(Animator rider, float progress)
    {
        if (!rider) return;
        float s = animationDamage.Evaluate(progress);
        rider.transform.localScale = new Vector3(1f + s, 1f, 1f + s);
    }

    private static void PlayClip(AudioSource source, AudioClip clip, float pitch)
    {
        if (!source || !clip) return;
        source.clip = clip;
        source.pitch = pitch;
        source.Play();
    }

    private static void DestroyAll(List<GameObject> objects)
    {
        foreach (GameObject each in objects)
            if (each) Destroy(each);
        objects.Clear();
    }
}
