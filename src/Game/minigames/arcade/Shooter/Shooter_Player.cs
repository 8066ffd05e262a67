/// <summary>
/// The arena shooter's player: a physics body with a head that looks at the pause menu's aim speed, walks, jumps with a short
/// grace after leaving the ground and fires hit-scan shots, at most ten a second, drawn as fading tracers. This file holds the
/// fields and the frame; the physics step, the shot and health have files of their own.
/// </summary>
public partial class Shooter_Player : Behaviour
{
    public const float MaxHealth = 100f, ShotSeconds = 0.1f, JumpGraceSeconds = 0.2f, JumpLockSeconds = 0.25f;
    private const float HeadHeight = 1.75f, MenuShotGuard = 0.2f, StepSeconds = 0.35f, FallOutHeight = -7f, LowHealth = 25f;

    public float health = MaxHealth;
    public MinigamesController mainMinigame;
    public RectTransform lineHealth;
    public Text textHealth;
    public Image imgVignette, imgScreen, crosshireDamage, kill;
    public GameObject crosshireEnemy;
    public bool win, death;
    public float timeCanJump = JumpGraceSeconds;
    public float speed = 5f, jump = 6f;
    public Transform head, respawn, arms;
    [NonSerialized] public Rigidbody rb;
    [NonSerialized] public RaycastHit hit;
    public float gravity;
    public LayerMask layerFloor, layerShoot;
    public Vector3 moveController, moveControllerFix;
    public Vector2 rotNoise;
    public float timeCameraFreeze, rotX, rotY, timeFly, timeJump;
    public bool fly;
    public float timeShot, timeShootSmoke;
    public Vector3 rotateArms;

    /// <summary>The muzzle flash; tracers start at it.</summary>
    public ParticleSystem particleShoot;

    public ParticleSystem particleSmoke;
    public GameObject particleDamageHead;

    public GameObject bullet;
    public int materialFloor;
    public float timeStep;
    public AudioSource audioPlayer;

    /// <summary>The muzzle's source, for the shot clips.</summary>
    public AudioSource audioShot;
    public float cameraHit, lavaTime;
    [NonSerialized] public Shooter_Main scrmain;

    protected override void Start()
    {
        if (GlobalTag.minigame) scrmain = GlobalTag.minigame.GetComponent<Shooter_Main>();
        rb = GetComponent<Rigidbody>();
        audioPlayer = GetComponent<AudioSource>();
        timeCameraFreeze = 0.5f;
        TakeSharedCurves();
        UpdateInterface();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (death)
        {
            if (imgScreen) imgScreen.color = imgScreen.color with { a = MathF.Min(1f, imgScreen.color.a + 0.4f * dt) };
            UpdateDamageIndicator(dt);
            return;
        }
        float mouseX = MobileInput.GetAxis("Mouse X"), mouseY = MobileInput.GetAxis("Mouse Y");
        float vertical = MobileInput.GetGameplayAxis("Vertical"), horizontal = MobileInput.GetGameplayAxis("Horizontal");
        Look(mouseX, mouseY, dt);
        timeShot = MathF.Max(0f, timeShot - dt);
        MobileActionAvailability.Offer(KeyCode.Mouse0, MobileGlyph.Attack);
        if (FireHeld() && mainMinigame && mainMinigame.timeAfterFastmenu > MenuShotGuard && timeShot == 0f) Shoot();
        timeShootSmoke = MathF.Max(0f, timeShootSmoke - 2.5f * dt);
        SwayArms(mouseX, mouseY, vertical, horizontal, dt);

        moveController = (head.forward * vertical + head.right * horizontal).normalized;
        Vector3 flat = (moveController with { Y = 0f }).normalized;
        moveControllerFix = Vector3.Lerp(moveControllerFix, flat, Mathf.Clamp01(dt * 10f));
        Walk(vertical != 0f || horizontal != 0f, dt);

        if (fly) timeCanJump = MathF.Max(0f, timeCanJump - dt);
        else timeCanJump = JumpGraceSeconds;
        if (canJump)
        {
            MobileActionAvailability.Offer(KeyCode.Space);
            if (MobileInput.GetButton("Jump") || MobileInput.GetMouseButton(1)) Jump();
        }
        lavaTime = MathF.Max(0f, lavaTime - dt);
        if (transform.position.Y < FloorHeight + FallOutHeight) RespawnPosition();
        FadeOverlays(dt);
        UpdateDamageIndicator(dt);
    }

    /// <summary>The arena's floor height: the cabinet places the game high above the room, so the fall-out height is measured from here.</summary>
    private float FloorHeight => respawn ? respawn.position.Y : 0f;

    /// <summary>A jump is allowed: not just after one, and on the ground or within the grace after leaving it.</summary>
    public bool canJump => timeJump == 0f && (!fly || timeCanJump > 0f);

    /// <summary>On the phone a held fire key fires on; elsewhere each click fires once.</summary>
    private static bool FireHeld() =>
        MobileInput.Enabled ? MobileInput.GetMouseButton(0) : MobileInput.GetButtonDown("MouseClick");

    private void Look(float mouseX, float mouseY, float dt)
    {
        if (timeCameraFreeze > 0f) timeCameraFreeze = MathF.Max(0f, timeCameraFreeze - dt);
        else
        {
            float a = (GlobalGame.mouseSpeed + 1f) * Shooter_Main.intensityMouse / 10f;
            rotX += mouseX * a;
            if (rotX > 360f) rotX -= 360f;
            else if (rotX < 0f) rotX += 360f;
            rotY = Math.Clamp(rotY - mouseY * a, -89f, 89f);
            SwishOnTurn(mouseX, mouseY, dt);
        }
        head.localRotation = Quaternion.Euler(rotY + rotNoise.Y, rotX + rotNoise.X, 0f);
        rotNoise = Vector2.Lerp(rotNoise, Vector2.Zero, Mathf.Clamp01(dt * 5f));
        cameraHit = Mathf.Lerp(cameraHit, 0f, Mathf.Clamp01(dt * 10f));
        Vector3 shake = new(Random.Between(-cameraHit, cameraHit), Random.Between(-cameraHit, cameraHit), Random.Between(-cameraHit, cameraHit));
        head.localPosition = Vector3.Lerp(head.localPosition, new Vector3(0f, HeadHeight, 0f) + shake, Mathf.Clamp01(dt * 10f));
    }

    private void SwayArms(float mouseX, float mouseY, float vertical, float horizontal, float dt)
    {
        if (!arms) return;
        rotateArms.X = Math.Clamp(rotateArms.X + (mouseY + vertical * 3f) * dt * 2f, -10f, 10f);
        rotateArms.Y = Math.Clamp(rotateArms.Y + (horizontal * 3f - mouseX) * dt * 3.5f, -10f, 10f);
        rotateArms = Vector3.Lerp(rotateArms, Vector3.Zero, Mathf.Clamp01(dt * 5f));
        arms.localRotation = Quaternion.Slerp(arms.localRotation, Quaternion.Euler(rotateArms.X, rotateArms.Y, rotateArms.Z), Mathf.Clamp01(dt * 5f));
        BobArms(dt);
    }

    private void FadeOverlays(float dt)
    {
        PulseVignette(dt);
        Fade(imgScreen, 2f * dt);
        Fade(crosshireDamage, 2f * dt);
        Fade(kill, 3f * dt);
    }

    private static void Fade(Image image, float by)
    {
        if (!image || !image.gameObject.activeSelf) return;
        float alpha = image.color.a - by;
        image.color = image.color with { a = MathF.Max(0f, alpha) };
        if (alpha <= 0f) image.gameObject.SetActive(false);
    }
}
