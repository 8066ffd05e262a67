/// <summary>
/// The platformer's hero: runs along x, jumps on its own fall curve, fires a short beam and steps to the floor's sound. This file
/// holds the fields and the frame; the physics step and the actions have files of their own.
/// </summary>
public partial class Metroidvania_Player : Behaviour
{
    private const float TurnRunSeconds = 0.3f, StopRunSeconds = 0.4f, ReleaseGraceSeconds = 0.1f;
    private const float YawRight = 115f, YawLeft = 255f, ModelEasing = 10f;

    public float speedRun = 350f;
    public float intensityJump = 14f;
    public Metroidvania_Camera cameraGame;

    /// <summary>The vertical acceleration: a little lift right after a jump, falling to -300 in the air, 0 on the ground.</summary>
    public float gravity;

    public Rigidbody rb;
    [NonSerialized] public RaycastHit hit;
    public LayerMask layerFloor;
    public bool fly;
    public float moveH, speedMoveH, timeMoveH, timeMoveHStop, timeMove;

    /// <summary>Facing right.</summary>
    public bool side = true;

    /// <summary>Lift-off time of a jump, in which the ground is not looked for.</summary>
    public float timeJump;

    public bool canJump = true;
    public Animator anim;

    /// <summary>The jump puff, the skid dust and the landing dust at the hero's feet; any may be empty.</summary>
    public ParticleSystem particleJump, particleStop, particleFall;

    public TypeMaterial typeMaterialNow;
    public int lastIntStep;
    public AudioSource audioStep;

    /// <summary>One list per floor material, in the order of <see cref="TypeMaterial"/> from ground to deep water.</summary>
    public List<Metroidvania_StepSounds> soundsStep = [];

    public LayerMask layerShot;

    /// <summary>The beam's template, with a <see cref="Metroidvania_PlayerShot"/>.</summary>
    public GameObject exampleShot;

    private float runBlend;

    protected override void Start()
    {
        (side, canJump) = (true, true);
        rb = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        float h = MobileInput.GetGameplayAxis("Horizontal");
        if (h != 0f) Hold(h > 0f ? 1f : -1f);
        else Release();

        if (canJump) MobileActionAvailability.Offer(KeyCode.Space);
        MobileActionAvailability.Offer(KeyCode.Q, MobileGlyph.Attack);
        if (canJump && MobileInput.GetButtonDown("Jump")) Jump();
        if (MobileInput.GetKeyDown(KeyCode.Q)) Shot();

        AnimateModel();
    }

    private void Hold(float direction)
    {
        if (timeMoveH == 0f) SetTrigger("StartRun");
        if (moveH == -direction && timeMoveH > TurnRunSeconds)
        {
            SkidDust(direction > 0f);
            timeMoveH = 0f;
        }
        (moveH, side) = (direction, direction > 0f);
        timeMoveH += Time.deltaTime;
        timeMove += Time.deltaTime;
        timeMoveHStop = ReleaseGraceSeconds;
        if (anim) anim.SetBool("KeyMove", true);
    }

    private void Release()
    {
        if (moveH != 0f && !fly && timeMoveH > TurnRunSeconds) SkidDust(moveH < 0f);
        (timeMoveH, moveH) = (0f, 0f);
        if (timeMoveHStop <= 0f) return;
        timeMoveHStop -= Time.deltaTime;
        if (timeMoveHStop >= 0f) return;
        if (timeMove > StopRunSeconds) SetTrigger("StopRun");
        if (anim) anim.SetBool("KeyMove", false);
        timeMove = 0f;
    }

    private void AnimateModel()
    {
        runBlend = Mathf.Lerp(runBlend, moveH != 0f ? 1f : 0f, Mathf.Clamp01(Time.deltaTime * ModelEasing));
        if (!anim) return;
        Transform model = anim.transform;
        Quaternion facing = Quaternion.Euler(0f, side ? YawRight : YawLeft, 0f);
        model.localRotation = Quaternion.SlerpClamped(model.localRotation, facing, Time.deltaTime * ModelEasing);
        anim.SetFloat("Run", runBlend);
        anim.SetBool("Fly", fly);
    }

    /// <summary>The eased run, 0 standing to 1 running; footsteps sound only above 0.2.</summary>
    public float run => runBlend;

    private void SkidDust(bool fromLeft)
    {
        if (!particleStop) return;
        particleStop.transform.localRotation = Quaternion.Euler(-90f, 0f, fromLeft ? 180f : 0f);
        particleStop.Play();
    }

    private static void Puff(ParticleSystem puff)
    {
        if (puff) puff.Play();
    }

    private void SetTrigger(string trigger)
    {
        if (anim) anim.SetTrigger(trigger);
    }
}
