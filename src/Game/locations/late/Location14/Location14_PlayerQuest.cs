/// <summary>
/// The little avatar of the PC quest: it walks straight to where the player clicks once the navigation mesh knows a way there,
/// turns on the spot, or with a stepping turn when the point lies to the side or behind, and can be pulled into a scripted pose.
/// </summary>
public class Location14_PlayerQuest : Behaviour
{
    public const float SpeedFast = 1.25f, SpeedSlow = 0.625f;

    public static readonly string[] StepTurns = ["r90", "l90", "r180", "l180"];

    /// <summary>The quest, whose look-at a scripted pose switches off.</summary>
    public Location14_GameQuestPlayer main;

    [NonSerialized] public Animator anim;

    /// <summary>While set the avatar is pulled onto it.</summary>
    public Transform targetAnimation;

    public float speedWalk;

    public bool go;

    public Vector3 positionMove;

    [NonSerialized] public NavMeshAgent nma;

    [NonSerialized] public GameEvent eventMoveFinish;

    public LayerMask layerFloor = LayerMask.Everything;

    public AudioSource audioStep;

    public AudioClip[] soundsStep = [], soundsStepCover = [];

    public float speedRotate = 3f, timeDontMove;

    /// <summary>1 when no turn runs.</summary>
    public float timeAnimationRotate = 1f;

    public float rotationWas, rotationNeed;

    public Curve animationRotate = Curve.Linear(0f, 0f, 1f, 1f);

    public Transform targetSit, targetSpeak, targetStartSpawn;

    private readonly NavMeshPath path = new();

    private float walkBlend;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
        nma = GetComponent<NavMeshAgent>();
        if (nma) nma.enabled = false;
    }

    /// <summary>Walks to the point when a way there exists; the arrival event is replaced either way.</summary>
    public void Move(float x, float y, float z, GameEvent arrival)
    {
        eventMoveFinish = arrival;
        var point = new Vector3(x, y, z);
        if (!nma) return;
        nma.enabled = true;
        bool found = nma.CalculatePath(point, path) && path.status == NavMeshPathStatus.Complete;
        nma.enabled = false;
        if (!found) return;
        (positionMove, go) = (point, true);
        TurnToward(point);
    }

    public void RotateOnTarget(Transform target) => TurnToward(target.position);

    public void AnimationPlay(Transform target, string trigger)
    {
        targetAnimation = target;
        if (anim) anim.SetTrigger(trigger);
        if (main) main.ikActive = false;
    }

    public void TeleportStart() => Teleport(targetStartSpawn, "Move", clearTarget: true);

    public void TeleportSit() => Teleport(targetSit, "Sit", clearTarget: false);

    public void TeleportSpeak() => Teleport(targetSpeak, "Move", clearTarget: true);

    private void Teleport(Transform pose, string state, bool clearTarget)
    {
        if (clearTarget) targetAnimation = null;
        (go, timeAnimationRotate, walkBlend) = (false, 1f, 0f);
        if (anim)
        {
            anim.SetFloat("f", 0f);
            anim.Play(state, -1, 0f);
        }
        if (pose) transform.SetPositionAndRotation(pose.position, pose.rotation);
    }

    /// <summary>Which stepping turn a point needs, or none: to the side "r90"/"l90", behind "r180"/"l180".</summary>
    public static string StepTurn(Vector3 position, Vector3 forward, Vector3 point)
    {
        Vector3 way = point - position;
        Vector3 dir = way.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(way);
        float dot = Vector3.Dot(dir, forward), side = dir.Z * forward.X - dir.X * forward.Z;
        if (dot > -0.45f && dot < 0.75f) return side < 0f ? "r90" : "l90";
        if (dot < -0.45f) return side < 0f ? "r180" : "l180";
        return null;
    }

    private void TurnToward(Vector3 point)
    {
        (speedRotate, timeAnimationRotate, rotationWas) = (3f, 0f, transform.eulerAngles.Y);
        Vector3 way = point - transform.position;
        rotationNeed = Mathf.Repeat(MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg, 360f);
        if (timeDontMove != 0f) return;
        string turn = StepTurn(transform.position, transform.forward, point);
        if (turn == null) return;
        (speedRotate, timeDontMove) = (1.25f, 0.5f);
        if (!anim) return;
        foreach (string each in StepTurns) anim.ResetTrigger(each);
        anim.SetTrigger(turn);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime, k = Math.Clamp(5f * dt, 0f, 1f);
        if (targetAnimation)
        {
            transform.position = Vector3.Lerp(transform.position, targetAnimation.position, k);
            transform.rotation = Quaternion.Normalize(Quaternion.Lerp(transform.rotation, targetAnimation.rotation, MathF.Min(1f, 5f * dt)));
            return;
        }
        if (go && timeDontMove == 0f) Walk(dt, k);
        else if (!go) (speedWalk, walkBlend) = (speedWalk - speedWalk * k, walkBlend - walkBlend * k);
        if (anim) anim.SetFloat("f", walkBlend);
        Turn(dt);
    }

    private void Walk(float dt, float k)
    {
        float d = Vector3.Distance(transform.position, positionMove);
        if (d < 0.1f)
        {
            Arrive();
            return;
        }
        (float blend, float speed) = d > 0.3f ? (1f, SpeedFast) : (0.5f, SpeedSlow);
        walkBlend += (blend - walkBlend) * k;
        speedWalk += (speed - speedWalk) * k;
        transform.position = Vector3.MoveTowards(transform.position, positionMove, speedWalk * dt);
    }

    private void Arrive()
    {
        go = false;
        GameEvent arrival = eventMoveFinish;
        eventMoveFinish = null;
        arrival?.Invoke();
    }

    private void Turn(float dt)
    {
        if (timeAnimationRotate >= 1f)
        {
            // Held at exactly 0 when it runs out: the walk waits for 0, not for below it.
            if (timeDontMove > 0f) timeDontMove = MathF.Max(0f, timeDontMove - dt);
            return;
        }
        timeAnimationRotate = MathF.Min(1f, timeAnimationRotate + speedRotate * dt);
        float yaw = Mathf.LerpAngle(rotationWas, rotationNeed, animationRotate.Evaluate(timeAnimationRotate));
        transform.rotation = Quaternion.Euler(0f, yaw, 0f);
    }

    /// <summary>A footstep of the walk cycle, louder and of another kind on a covered floor.</summary>
    public void Step()
    {
        if (walkBlend <= 0.1f || !audioStep) return;
        Vector3 at = transform.position;
        bool covered = Physics.Raycast(new Vector3(at.X, 0.1f, at.Z), -Vector3.UnitY, out RaycastHit hit, 1f, layerFloor)
            && hit.collider.GetComponent<ObjectMaterial>();
        AudioClip[] sounds = covered && soundsStepCover.Length > 0 ? soundsStepCover : soundsStep;
        if (sounds.Length == 0) return;
        audioStep.pitch = Random.Between(0.95f, 1.05f);
        audioStep.PlayOneShot(sounds[Random.Between(0, sounds.Length - 1)], covered ? 0.5f : 0.3f);
    }

    public void StepAnim()
    {
        if (!audioStep || soundsStep.Length == 0) return;
        audioStep.pitch = Random.Between(0.95f, 1.05f);
        audioStep.PlayOneShot(soundsStep[Random.Between(0, soundsStep.Length - 1)]);
    }
}
