/// <summary>
/// Chapter 12's long neck: the head hovers just in front of the player's face, the neck stretching from its base up to
/// <see cref="MaxReach"/> toward him and stopping at walls; it wobbles and creaks with its speed. For the final scene it is placed
/// and handed to an animator, and the segments only follow the animated chain.
/// </summary>
public class Location12_LongNeck : Behaviour
{
    public const float MaxReach = 3f;

    /// <summary>How far in front of the face the head stops.</summary>
    public const float FaceGap = 0.35f;

    /// <summary>The segment whose motion drives the creak.</summary>
    private const int SoundSegment = 21;

    public Transform targetFollow;
    public Transform target;
    public Transform[] neck = [];
    public Transform neckStart;
    public Curve curveNeck = Curve.Linear(0f, 0f, 1f, 0f);
    public LayerMask layerWall;
    public Vector3[] neckOrigin = [];
    public Vector3 positionHeadWas;
    public AudioSource audioNeck;
    public bool animationPlay;
    public AnimatorController animatorHead;
    public Animator animHead;
    public Vector3 targetRandomMove;
    public float resetRandom;

    private Transform soundSegment => neck[Math.Min(SoundSegment, neck.Length - 1)];

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) targetFollow = GlobalTag.cameraPlayer.transform;
        neckOrigin = [.. neck.Select(segment => segment.position)];
        if (neck.Length > 0) positionHeadWas = soundSegment.position;
    }

    /// <summary>Where the head aims from its rest place <paramref name="rest"/> toward the camera, given the wall hit on the way.</summary>
    public static Vector3 AimPoint(Vector3 rest, Vector3 camera, Vector3? wallHit)
    {
        if (wallHit is { } hit) return hit;
        float distance = Vector3.Distance(rest, camera);
        if (distance < MaxReach)
            return distance <= FaceGap ? rest : camera + (rest - camera) / distance * FaceGap;
        return rest + (camera - rest) / distance * MaxReach;
    }

    /// <summary>Turns a segment so that its own up axis points along <paramref name="direction"/>.</summary>
    public static Quaternion AlongRotation(Vector3 direction) =>
        Quaternion.LookRotation(direction, Vector3.UnitY) * Quaternion.Euler(90f, 0f, 0f);

    protected override void FixedUpdate()
    {
        if (animationPlay || !targetFollow || !target || neckOrigin.Length == 0) return;
        Vector3 rest = neckOrigin[^1], camera = targetFollow.position;
        Vector3 toward = camera - rest;
        float distance = toward.Length();
        Vector3? wall = distance > 0f && Physics.Raycast(rest, toward, out RaycastHit hit, distance, layerWall) ? hit.point : null;
        Vector3 aim = AimPoint(rest, camera, wall) + targetRandomMove;
        float step = Time.fixedDeltaTime;
        target.position = Vector3.Lerp(target.position, aim, Mathf.Clamp01(10f * step));
        Vector3 look = camera - target.position;
        if (look.LengthSquared() > 1e-8f)
            target.rotation = Quaternion.Slerp(target.rotation, Quaternion.LookRotation(look, Vector3.UnitY), Mathf.Clamp01(8f * step));
    }

    protected override void Update()
    {
        if (neck.Length < 2) return;
        if (animationPlay)
        {
            for (int i = 0; i + 1 < neck.Length; i++) PointAlong(neck[i + 1], neck[i].position - neck[i + 1].position);
            return;
        }
        if (!target || !neckStart || neckOrigin.Length != neck.Length) return;
        float stretch = Mathf.Clamp01(Vector3.Distance(neckStart.position, target.position) - 0.25f);
        int n = neck.Length;
        for (int i = 0; i < n; i++)
        {
            float f = (float)i / n;
            neck[i].position = Vector3.Lerp(neckOrigin[i], target.position, f) + Vector3.UnitY * (curveNeck.Evaluate(f) * stretch);
            if (i > 0) PointAlong(neck[i], neck[i].position - neck[i - 1].position);
        }
        neck[^1].rotation = target.rotation;
        Wobble();
        Creak();
    }

    private static void PointAlong(Transform segment, Vector3 direction)
    {
        if (direction.LengthSquared() > 1e-10f) segment.rotation = AlongRotation(direction);
    }

    private void Wobble()
    {
        float dt = Time.deltaTime;
        targetRandomMove += new Vector3(Random.Between(-0.1f, 0.1f), Random.Between(-0.1f, 0.1f), Random.Between(-0.1f, 0.1f)) * dt;
        resetRandom += dt;
        if (resetRandom <= 1f) return;
        resetRandom = 0f;
        targetRandomMove = Vector3.Zero;
    }

    private void Creak()
    {
        float ease = Mathf.Clamp01(5f * Time.deltaTime);
        Vector3 now = soundSegment.position;
        if (audioNeck) audioNeck.volume = Mathf.Lerp(audioNeck.volume, Vector3.Distance(positionHeadWas, now), ease);
        positionHeadWas = Vector3.Lerp(positionHeadWas, now, ease);
    }

    /// <summary>The final scene: the neck is set in its place and played by its own animator.</summary>
    public void PlayAnimation()
    {
        if (GlobalTag.world) transform.SetParent(GlobalTag.world.transform, true);
        transform.SetPositionAndRotation(new Vector3(-28.97f, 12f, -99.63f), Quaternion.Euler(0f, 90f, 0f));
        animationPlay = true;
        if (animHead) DestroyImmediate(animHead);
        if (GetComponent<Animator>() is { } animator && animator)
        {
            animator.controller = animatorHead;
            animator.Rebind();
        }
    }
}
