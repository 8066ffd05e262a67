/// <summary>
/// The boss of the space race: it flies ahead of the player's car on the endless road and attacks in a fixed cycle of rockets
/// with marked impacts, lane lasers, crystals out of the road and its scanner drone, which costs it a hit point when the car
/// rams it back. This file holds the fields, the frame and the placement; each attack has a file of its own.
/// </summary>
public partial class CarSpace_Boss : Behaviour
{
    /// <summary>
    /// Seconds of calm before the rockets begin. The countdown is loaded with it as a new boss's
    /// initial value, in Restart and after each hit the boss survives.
    /// </summary>
    public const float StartDelay = 2f;
    private static readonly Color Glow = new(1.5f, 0f, 0f, 1f), Dark = new(0f, 0f, 0f, 1f), WarningOff = new(1f, 0f, 0f, 0f);
    private static readonly ShaderProperty Emission = "_EmissionColor";

    public CarSpace_Main main;
    /// <summary>
    /// Taken in Start from the parent of playerCar, so playerCar must already be set and its parent
    /// must carry the car component. Update and LateUpdate do nothing while it is missing.
    /// </summary>
    [NonSerialized] public CarSpace_Car playerCarController;
    public Transform playerCar;

    /// <summary>The boss model, a child of the boss root.</summary>
    public Transform boss;

    public int roketIndexCreate;
    public float timeAttackRoket;
    public float timeRoketStart;
    public Color colorRoket = Dark;
    public GameObject roketTemplate;
    public MeshRenderer meshRoket;
    public int laserCountShoot;
    public float timeAttackLaser;
    public int laserIndexAttack;
    public float laserTimeShoot;
    public List<Color> colorsLaser = [];
    public float timeLaserSmoke;
    public float timeLaserPlace;
    public List<MeshRenderer> meshLaser = [];
    public List<SpriteRenderer> spriteLaser = [];
    public ParticleSystem particleLaserSmoke, particleLaserShoot;
    public Audio_Data laserAudioShoot;
    public float timeCrystallNext;
    public float timeCrystall;
    public GameObject crystallTemplate;
    public CarSpace_Scanner scanner;
    public ParticleSystem scannerParticle;
    public AudioClip[] scannerSounds = [];
    public int indexAttack;
    public bool attack;
    public float timeAttackStart = StartDelay;
    public float snake;
    public Vector3 snakePosition;
    public float snakeUpdate;
    /// <summary>
    /// Has two meanings. While the boss lives it is the approach progress from 0 to 1; once death
    /// is set it is a distance along the road that starts at 75 and keeps falling.
    /// </summary>
    public float timeAnimationPosition;
    public float timeAnimationUp;
    public Curve animationPosition = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationLerp = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationBlinking = Curve.Linear(0f, 0f, 1f, 1f);
    public ParticleSystem particleDamage;
    public bool death;

    private bool carIntact => playerCarController && !playerCarController.destroyed;

    /// <summary>
    /// The player's distance along the road rather than its world z, so the boss keeps its lead
    /// through bends.
    /// </summary>
    private float carZ => main.RoadOf(playerCar.position).Z;

    protected override void Start()
    {
        playerCarController = playerCar.parent.GetComponent<CarSpace_Car>();
        colorsLaser = [Dark, Dark, Dark];
    }

    /// <summary>
    /// Puts the attack visuals out and sends the boss back behind the car to fly in again. The loop
    /// covers three lanes, but each list is checked for its own length because any of them may be
    /// shorter.
    /// </summary>
    public void Restart()
    {
        (attack, timeAttackStart, timeAnimationPosition, timeLaserPlace) = (false, StartDelay, 0f, 0f);
        if (particleLaserSmoke) particleLaserSmoke.Clear();
        for (int i = 0; i < 3; i++)
        {
            if (i < colorsLaser.Count) colorsLaser[i] = Dark;
            if (i < meshLaser.Count) SetGlow(meshLaser[i], Dark);
            if (i < spriteLaser.Count) HideWarning(i);
        }
        StopCharging();
        colorRoket = Dark;
        if (meshRoket) SetGlow(meshRoket, Dark);
        if (scanner) scanner.showPointer = true;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || !playerCarController) return;
        float dt = Time.deltaTime;
        // The timer runs only while it is above zero, so the frame that takes it below zero starts
        // the rockets once, and it then rests until Restart or Damage loads it again.
        if (timeAttackStart > 0f && (timeAttackStart -= dt) < 0f)
        {
            attack = true;
            AttackRoket();
        }
        if (attack && !death)
            switch (indexAttack)
            {
                case 0:
                    RocketPhase(dt);
                    break;
                case 1:
                    LaserPhase(dt);
                    break;
                case 2:
                    CrystalPhase(dt);
                    break;
            }
        // Climb must come before Shake: it writes the whole local position anew, and Shake adds
        // its offset on top. Without that rewrite the offsets would pile up and the model would
        // drift away.
        Climb(dt);
        Shake(dt);
    }

    protected override void LateUpdate()
    {
        if (!playerCarController) return;
        float dt = Time.deltaTime;
        float z;
        if (death)
        {
            // Damage sets the value to 75, which gives carZ + 50, just where a boss that has
            // finished its approach already flies, so the fall starts without a jump. One second
            // later the value is -75 and the boss is 100 behind the car.
            timeAnimationPosition -= 150f * dt;
            z = carZ - 25f + timeAnimationPosition;
        }
        else
        {
            // The approach takes five seconds at 0.2 per second. With progress 0 the boss is 25
            // behind the car, and with progress 1 it is 50 ahead (-25 + 75).
            timeAnimationPosition = MathF.Min(1f, timeAnimationPosition + 0.2f * dt);
            z = carZ - 25f + 75f * animationPosition.Evaluate(timeAnimationPosition);
        }
        transform.position = main.OnRoad(new Vector3(0f, 0f, z));
    }

    private void Climb(float dt)
    {
        // Rises from 10 to 20 in a second during rockets and lasers and sinks again when no attack
        // runs. In the crystal phase neither branch applies, so the height stays as it was.
        if (attack && indexAttack != 2) timeAnimationUp = MathF.Min(1f, timeAnimationUp + dt);
        else if (!attack) timeAnimationUp = MathF.Max(0f, timeAnimationUp - dt);
        boss.localPosition = new Vector3(0f, 10f + 10f * animationLerp.Evaluate(timeAnimationUp), 0f);
    }

    private void Shake(float dt)
    {
        // snake is both the seconds left and the size of the jolt: set to 1, it shakes for a
        // second within a range that shrinks to nothing. The last offset is added each frame, and
        // a new one is picked only after 0.02 seconds, so the shaking does not depend on a high
        // frame rate.
        if (snake <= 0f) return;
        boss.localPosition += snakePosition;
        snake -= dt;
        if ((snakeUpdate += dt) < 0.02f) return;
        snakeUpdate = 0f;
        snakePosition = GlobalAM.Vector3Random(-snake, snake);
    }

    /// <summary>The drone got away: the road is cleared and the rockets start again at once.</summary>
    public void ScannerFinish()
    {
        if (scannerParticle)
        {
            if (scannerSounds.Length >= 2 && scannerParticle.TryGetComponent(out AudioSource sound)) sound.PlayOneShot(scannerSounds[1]);
            scannerParticle.Play();
        }
        main.InfinityClear();
        main.carPlayer.NitroCan(false);
        // Called directly, so the usual start delay is skipped.
        AttackRoket();
    }

    /// <summary>The drone was flung back into the boss.</summary>
    public void Damage()
    {
        MobileHaptics.Rumble(0.8f, 0.35f, MobileHaptics.Kind.Impact);
        snake = 1f;
        // Gives Shake a fresh offset for its first frame, before it has picked one of its own.
        snakePosition = GlobalAM.Vector3Random(-1f, 1f);
        main.carPlayer.NitroCan(false);
        if (particleDamage)
        {
            particleDamage.Play();
            if (particleDamage.TryGetComponent(out AudioSource sound)) sound.Play();
        }
        main.SnakePosition(playerCar.position, 1f);
        main.BossDamage();
        // hpBoss must be read after BossDamage has counted this hit. A boss with points left gets
        // another start delay; otherwise LateUpdate switches to the fall behind the car.
        if (main.hpBoss > 0) timeAttackStart = StartDelay;
        else (death, timeAnimationPosition) = (true, 75f);
    }

    private static void SetGlow(Renderer glowing, Color color)
    {
        if (glowing) glowing.material.SetColor(Emission, color);
    }

    private void HideWarning(int lane)
    {
        // The colour is cleared as well as the object being switched off, so a warning that is
        // switched on again starts out transparent.
        spriteLaser[lane].color = WarningOff;
        spriteLaser[lane].gameObject.SetActive(false);
    }
}
