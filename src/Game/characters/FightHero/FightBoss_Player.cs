/// <summary>
/// The small hero of the fight scene, steered in third person with the move and jump inputs of first person: it runs along the
/// camera's floor directions, jumps with an extra pull back down, and lands on floors found by a short sphere cast.
/// </summary>
public class FightBoss_Player : Behaviour
{
    /// <summary>
    /// The ground cast starts its sphere centre 0.3 above the feet and moves it 0.2 down; with
    /// radius 0.2, its lowest point sweeps from 0.1 above the feet to 0.1 below them.
    /// </summary>
    private const float GroundRadius = 0.2f, GroundRise = 0.3f, GroundReach = 0.2f, LandingGrace = 0.1f, RunBlend = 3f;

    public Transform cameraT;
    public Vector3 moveControl;
    public Rigidbody rb;
    public float gravityY;
    public LayerMask layerFloor = Physics.DefaultRaycastLayers;
    public bool canJump;
    /// <summary>
    /// Seconds since the last jump, counted in fixed steps; starting at 1, past LandingGrace, lets
    /// the first floor found count as a landing.
    /// </summary>
    public float timeJump = 1f;
    public bool canDash;
    public float speed = 100f;
    public float jump = 5f;
    /// <summary>
    /// timeStopMove is refilled by each running frame and drains once input stops; timeAnimRun
    /// grows while running, and at 0 the next grounded run fires StartRun.
    /// </summary>
    public float timeStopMove, timeAnimRun, animRun;
    public Animator animPerson;

    protected override void Awake()
    {
        if (rb == null) rb = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        float delta = Time.deltaTime;
        ReadMove();
        if (canJump) MobileActionAvailability.Offer(KeyCode.Space);
        if (MobileInput.GetButtonDown("Jump") && canJump) Jump();
        if (moveControl.LengthSquared() < 1e-10f) Stand(delta);
        else Run(delta);
    }

    /// <summary>The wanted direction on the floor plane, of length 1, or none.</summary>
    private void ReadMove()
    {
        Vector3 forward = cameraT ? cameraT.forward : Vector3.UnitZ, right = cameraT ? cameraT.right : Vector3.UnitX;
        Vector3 wanted = forward * MobileInput.GetGameplayAxis("Vertical") + right * MobileInput.GetGameplayAxis("Horizontal");
        // Height is dropped and the rest rescaled, so camera tilt or a half-pushed stick does not
        // change the speed: a forward of (0, -0.6, 0.8) at full Vertical has floor length 0.8 and
        // becomes (0, 0, 1).
        float length = MathF.Sqrt(wanted.X * wanted.X + wanted.Z * wanted.Z);
        moveControl = length <= 1e-5f ? Vector3.Zero : new Vector3(wanted.X / length, 0f, wanted.Z / length);
    }

    /// <summary>
    /// Zeroing timeJump makes FixedUpdate ignore the floor for LandingGrace; otherwise the cast
    /// could still find it and end the jump at once. At the default jump, gravityY then takes an
    /// extra 5 off the vertical velocity each second.
    /// </summary>
    private void Jump()
    {
        (timeJump, canJump, gravityY) = (0f, false, -jump);
        if (rb) rb.velocity = rb.velocity with { Y = jump };
        if (animPerson == null) return;
        animPerson.SetTrigger("Jump");
        animPerson.SetBool("Fly", true);
    }

    private void Stand(float delta)
    {
        animRun = Math.Max(animRun - RunBlend * delta, 0f);
        if (animPerson)
        {
            animPerson.SetBool("KeyMove", false);
            animPerson.SetFloat("Run", animRun);
            animPerson.ResetTrigger("StopRun");
        }
        if (timeStopMove > 0f)
        {
            timeStopMove = Math.Max(timeStopMove - delta, 0f);
            if (timeStopMove == 0f) StopRun();
        }
        // On the ground the rest of a long run is cut to 0.3 s, after which StopRun fires again;
        // in the air it drains in full unless Land clears it.
        if (timeAnimRun > 0f)
        {
            timeAnimRun = Math.Max(timeAnimRun - delta, 0f);
            if (timeAnimRun == 0f) StopRun();
            else if (timeAnimRun > 0.3f && canJump) timeAnimRun = 0.3f;
        }
    }

    private void StopRun()
    {
        if (animPerson) animPerson.SetTrigger("StopRun");
    }

    private void Run(float delta)
    {
        transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.LookRotation(moveControl, Vector3.UnitY), 20f * delta);
        animRun = Math.Min(animRun + RunBlend * delta, 1f);
        if (animPerson)
        {
            animPerson.SetBool("KeyMove", true);
            animPerson.SetFloat("Run", animRun);
            if (timeAnimRun == 0f && canJump) animPerson.SetTrigger("StartRun");
        }
        timeStopMove = 0.03f;
        timeAnimRun += delta;
    }

    protected override void FixedUpdate()
    {
        float step = Time.fixedDeltaTime;
        if (rb)
        {
            // The fixed step scales the velocity here: the default speed of 100 at a step of 0.02
            // gives 2 units per second.
            Vector3 run = moveControl * (speed * step);
            rb.velocity = new Vector3(run.X, rb.velocity.Y + gravityY * step, run.Z);
        }
        Vector3 from = transform.position + Vector3.UnitY * GroundRise;
        if (Physics.SphereCast(from, GroundRadius, -Vector3.UnitY, out RaycastHit hit, GroundReach, layerFloor) && timeJump > LandingGrace)
        {
            gravityY = 0f;
            transform.position = transform.position with { Y = hit.point.Y };
            if (!canJump) Land();
        }
        timeJump += step;
    }

    /// <summary>
    /// Clearing timeAnimRun lets a direction still held fire StartRun again; resetting the two
    /// triggers keeps an unused one from firing after touchdown.
    /// </summary>
    private void Land()
    {
        canJump = true;
        timeAnimRun = 0f;
        if (animPerson == null) return;
        animPerson.SetTrigger("Fall");
        animPerson.SetBool("Fly", false);
        animPerson.ResetTrigger("StopRun");
        animPerson.ResetTrigger("Jump");
    }

    protected override void LateUpdate()
    {
        if (transform.position.Y < 0f) transform.position = transform.position with { Y = 0f };
    }

    /// <summary>A footstep of its run clip; nothing to do.</summary>
    public void Step() { }
}
