/// <summary>A single look-at for side characters: it follows a target inside a view cone and eases its weight in and out.</summary>
public class Character_LookSimple : Behaviour
{
    /// <summary>
    /// Share of the remaining gap closed per second: at a frame of 0.02 s the goal moves a tenth of
    /// the way to the target.
    /// </summary>
    private const float FollowRate = 5f;

    /// <summary>
    /// Turning this off only eases the weight down; the goal keeps following the target meanwhile.
    /// </summary>
    public bool active = true;
    /// <summary>
    /// Holds back Update alone: LateUpdate still pins the items to their bones and clamps the goal.
    /// </summary>
    public bool dontMove;
    public LookAtIK lookAtIK;
    public Transform targetLook;
    public float speed = 3f;
    public Transform objectFixRightItem, boneRightItem, objectFixLeftItem, boneLeftItem;

    public float dotLook;

    /// <summary>Gives the facing of the view cone; without it there is no cone.</summary>
    public Transform useDot;

    /// <summary>
    /// Compared with a dot product, so a larger value means a narrower cone: between unit vectors
    /// 0.45 is about 63 degrees off the facing.
    /// </summary>
    public float dotAngle = 0.45f;

    /// <summary>The solver's weight is this curve at the eased weight.</summary>
    public bool useAnimation;

    public Curve animationWeight = new();

    public bool activeLimitY;
    /// <summary>
    /// X is the lower bound and Y the upper, both in world height.
    /// </summary>
    public Vector2 limitY;
    public bool activeLimitZ;
    public Vector2 limitZ;

    public bool startTargetLookCamera;
    public float weightIK;

    public void Activation(bool on) => active = on;

    public void TargetLook(Transform target) => targetLook = target;

    public void TargetLookCamera()
    {
        if (GlobalTag.cameraPlayer) targetLook = GlobalTag.cameraPlayer.transform;
    }

    public void DontMove(bool still) => dontMove = still;

    protected override void Start()
    {
        if (startTargetLookCamera) TargetLookCamera();
        // Without a cone the pair 1 and 0 makes the test in Update pass for good, since dotLook is
        // then not computed again.
        if (useDot) return;
        dotAngle = 0f;
        dotLook = 1f;
    }

    protected override void Update()
    {
        if (dontMove || lookAtIK == null) return;
        float dt = Time.deltaTime;
        if (useDot && targetLook) dotLook = Vector3.Dot(useDot.forward, GlobalAM.DirectionFloor(useDot.position, targetLook.position));
        float was = weightIK;
        bool sees = active && targetLook && dotLook >= dotAngle;
        // At speed 3 a full ease takes a third of a second; the bounds keep the weight within 0
        // and 1.
        weightIK = sees ? MathF.Min(1f, weightIK + speed * dt) : MathF.Max(0f, weightIK - speed * dt);
        // Written only on a change, so at rest a weight set on the solver by other code stays.
        if (weightIK != was) lookAtIK.weight = useAnimation ? animationWeight.Evaluate(weightIK) : weightIK;
        if (targetLook) SetGoal(Vector3.Lerp(Goal(), targetLook.position, Mathf.Clamp01(FollowRate * dt)));
    }

    protected override void LateUpdate()
    {
        if (objectFixRightItem && boneRightItem) objectFixRightItem.SetPositionAndRotation(boneRightItem.position, boneRightItem.rotation);
        if (objectFixLeftItem && boneLeftItem) objectFixLeftItem.SetPositionAndRotation(boneLeftItem.position, boneLeftItem.rotation);
        if (lookAtIK == null) return;
        Vector3 goal = Goal();
        // The clamped goal is stored back, so the next follow step starts from inside the limits.
        if (activeLimitY) goal.Y = Mathf.Clamp(goal.Y, limitY.X, limitY.Y);
        if (activeLimitZ) goal.Z = Mathf.Clamp(goal.Z, limitZ.X, limitZ.Y);
        SetGoal(goal);
    }

    private Vector3 Goal() => lookAtIK.target ? lookAtIK.target.position : lookAtIK.targetPosition;

    private void SetGoal(Vector3 goal)
    {
        if (lookAtIK.target) lookAtIK.target.position = goal;
        else lookAtIK.targetPosition = goal;
    }
}
