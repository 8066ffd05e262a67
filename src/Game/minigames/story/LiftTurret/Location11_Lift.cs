using System.Collections.Generic;

/// <summary>
/// The open lift of the black room's shaft: it rides down, then back up while the player, seated at its turret and aiming with
/// the view, shoots the flyers that come at it ever faster. One reaching the lift kills. Heights are the lift's local height,
/// which the scene lays along world x: the lift carries the player, and places and judges the flyers, along x.
/// </summary>
public partial class Location11_Lift : Behaviour
{
    public const float Bottom = 80.86f, SpawnCeiling = 300f, SlowFrom = 331.8f, Top = 333.8f;
    public const int Waiting = 0, Descending = 1, AtBottom = 2, Climbing = 3, AtTop = 4;

    /// <summary>Where the lift stands after a reset, in its parent's space.</summary>
    private static readonly Vector3 ResetPosition = new(-6f, Bottom, -0.2f);

    public GameEvent eventFinishA = new(), eventStartB = new(), eventFinishB = new(), eventStartUnsit = new();
    public ObjectAnimationPlayer positionAnimationPlayer;
    public Transform positionAnimationDeath;
    public GameEvent eventStartKill = new(), eventRestart = new();

    [NonSerialized] public bool turretUse;
    [NonSerialized] public List<Location11_TurretTrailShot> trailShot = [];

    public Transform targetTurret, turretVertical, turretHorizontal;
    public ParticleSystem pointShot;
    public LayerMask layerEnemy;
    public LineRenderer exampleShot;
    public AudioSource particleHit, turretAudio;
    public AudioClip[] turretShot = [];
    public AudioClip shotPipe;
    public AudioClip[] shotColon = [], shotEnemy = [];
    public AudioClip shotDeath;
    public AudioSource turretBulletFall;

    [NonSerialized] public bool readyTurret, readyAttack;
    [NonSerialized] public float timeCreateEnemy;
    [NonSerialized] public int checkEnemys;
    [NonSerialized] public float maxTimeCreateEnemy = 5f;
    [NonSerialized] public List<GameObject> enemys = [];

    public GameObject enemyExample;

    [NonSerialized] public BipedIK scrfbbik;
    [NonSerialized] public Transform elbowLeftPlayer, elbowRightPlayer;

    public Transform pivotHandRight, pivotHandLeft;
    public AudioSource audioMove;

    [NonSerialized] public float noiseTube;

    public Transform[] wheels = [];

    [NonSerialized] public bool dialogueRun, tetrisReady, inLift;
    [NonSerialized] public int kavifonIndexWait;
    [NonSerialized] public float kavifonTimeWait;

    /// <summary>Lines: 0 after the battle, 1 and 2 while waiting, 3 about the handheld game.</summary>
    public GameObject[] dialoguesKavifon = [];

    [NonSerialized] public GameController scrgc;
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public Transform cameraPlayer, playerT;
    [NonSerialized] public int typePath;
    [NonSerialized] public float speed, intensityControlTurret, mobileShotDelay;

    private PlayerPersonIK armLender;

    /// <summary>The lift's height in its shaft.</summary>
    public float Height => transform.localPosition.Y;

    protected override void Start()
    {
        scrgc = GlobalTag.gameController ? GlobalTag.gameController.GetComponent<GameController>() : null;
        if (GlobalTag.player is { } player)
        {
            playerT = player.transform;
            scrpm = player.GetComponent<PlayerMove>();
        }
        cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
        maxTimeCreateEnemy = 5f;
    }

    /// <summary>Starts the ride down from the top, or the climb from the bottom.</summary>
    public void StartLift()
    {
        if (typePath == AtBottom)
        {
            typePath = Climbing;
            eventStartB.Invoke();
        }
        else if (typePath == Waiting) (typePath, speed, timeCreateEnemy) = (Descending, -3f, -10f);
    }

    /// <summary>Seats the player's hands on the turret's handles (true), or lets the turret go (false).</summary>
    public void TurretUse(bool x)
    {
        if (!x)
        {
            turretUse = false;
            return;
        }
        if (readyTurret) return;
        if (targetTurret)
        {
            targetTurret.gameObject.SetActive(true);
            targetTurret.localScale = Vector3.Zero;
        }
        if (playerT)
        {
            armLender = PlayerPersonIK.Of(playerT.gameObject);
            scrfbbik = armLender ? armLender.scrfbbik : null;
            if (armLender) armLender.ActiveOtherControl(true);
            if (scrfbbik)
            {
                scrfbbik.rightHand.target = pivotHandRight;
                scrfbbik.leftHand.target = pivotHandLeft;
            }
            elbowRightPlayer = playerT.Find("Elbow Right");
            elbowLeftPlayer = playerT.Find("Elbow Left");
        }
        turretUse = true;
    }

    public void DeathPlayer()
    {
        MobileHaptics.Rumble(1f, 0.6f, MobileHaptics.Kind.Impact);
        turretUse = false;
        noiseTube = 0.3f;
        foreach (GameObject enemy in enemys)
            if (enemy && enemy.TryGetComponent(out Location11_LiftEnemy flyer)) flyer.kill = true;
        eventStartKill.Invoke();
    }

    public void DialogueFinish() => dialogueRun = false;

    public void PlayerInLift(bool x) => inLift = x;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (typePath == Descending) Descend(dt);
        else if (typePath == Climbing) Climb(dt);
        Shake(dt);
        if (turretUse) HoldTurret(dt);
        else if (readyAttack && !readyTurret && typePath > AtBottom) PutTurretAway(dt);
        if (targetTurret && targetTurret.localScale.X > 0f && cameraPlayer)
            targetTurret.rotation = GlobalAM.RotationDirection(targetTurret.position, cameraPlayer.position);
        if (MoveTrails(dt)) return;
        Remarks(dt);
    }

    protected override void LateUpdate()
    {
        if (Time.timeScale <= 0f || typePath != Climbing || Height >= Top || !playerT) return;
        if (scrpm && scrpm.animationRun)
        {
            if (positionAnimationPlayer) playerT.position = positionAnimationPlayer.transform.position;
        }
        else playerT.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
    }
}
