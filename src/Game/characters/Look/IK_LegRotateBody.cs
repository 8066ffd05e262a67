/// <summary>
/// The stepping body turn for an object with a full-body solver and no look component: it turns toward a point on the spot, one
/// foot planted while the other lifts and turns, then the planted one steps after it.
/// </summary>
public class IK_LegRotateBody : Behaviour
{
    /// <summary>
    /// Dot product with the facing, reached at about 114 degrees away from straight ahead.
    /// </summary>
    private const float FarBehind = -0.4f;

    public BipedIK ikMain;

    /// <summary>Progress of the turn; 1 when none runs.</summary>
    public float timeAnimation = 1f;

    /// <summary>The point lies to the right: the left foot stays planted.</summary>
    public bool rotateSide;

    public float speedRotate;
    public Vector3 targetRotate;
    /// <summary>
    /// World yaws in degrees at the start and the end of the turn.
    /// </summary>
    public float pivotLegsRotateWas, pivotLegsRotateNeed;
    public bool stepHalf;
    /// <summary>
    /// The stay positions are world points where the feet stood at the start; the need positions
    /// are the targets' local positions at that same moment.
    /// </summary>
    public Vector3 positionRightLegStay, positionLeftLegStay, positionLegNeedLeft, positionLegNeedRight;
    public Quaternion rotationLegRotateRight = Quaternion.Identity, rotationLegRotateLeft = Quaternion.Identity;
    public Transform legRightBone, legLeftBone;

    /// <summary>The foot effectors' targets.</summary>
    public Transform legRightRotate, legLeftRotate;

    /// <summary>The legs' pivot, turned ahead of the body.</summary>
    public Transform objectLegRotate;

    public Curve animationRotateBody = Curve.Linear(0f, 0f, 1f, 1f), animationLegUp = new();
    public float heightLegUp = 0.1f;

    public void RotateTarget(Transform target)
    {
        if (target) RotateTarget(target.position);
    }

    /// <summary>The chibis' name for <see cref="RotateTarget(Vector3)"/>.</summary>
    public void StartTarget(Vector3 point) => RotateTarget(point);

    /// <summary>A point given while a turn runs only re-arms its half step.</summary>
    public void RotateTarget(Vector3 point)
    {
        // During a turn the yaws below are not taken again, so the body still ends at the first
        // point. With progress at 0.7, clearing stepHalf makes the next Update call Step once
        // more.
        targetRotate = point;
        stepHalf = false;
        // The exact comparison holds because a turn ends only through StopRotate, which stores
        // exactly 1.
        if (timeAnimation != 1f || ikMain == null || legRightRotate == null || legLeftRotate == null) return;
        Vector3 toPoint = GlobalAM.Direction(transform.position, point);
        pivotLegsRotateWas = transform.eulerAngles.Y;
        // A zero direction has no yaw, so the body then keeps its own and only the feet go through
        // the motion.
        pivotLegsRotateNeed = toPoint == Vector3.Zero ? pivotLegsRotateWas : Quaternion.LookRotation(toPoint).eulerAngles.Y;
        (positionRightLegStay, positionLegNeedRight, rotationLegRotateRight) = Plant(ikMain.rightFoot, legRightRotate, legRightBone);
        (positionLeftLegStay, positionLegNeedLeft, rotationLegRotateLeft) = Plant(ikMain.leftFoot, legLeftRotate, legLeftBone);
        // A point exactly ahead or behind gives 0 and counts as left: the right foot is planted
        // and the left one lifts.
        rotateSide = Vector3.Dot(toPoint, transform.right) > 0f;
        (rotateSide ? ikMain.leftFoot : ikMain.rightFoot).rotationWeight = 1f;
        // Progress per second: a turn far behind takes 1.25 s, a smaller one about 0.67 s.
        speedRotate = Vector3.Dot(toPoint, transform.forward) < FarBehind ? 0.8f : 1.5f;
        timeAnimation = 0f;
    }

    public void StopRotate()
    {
        if (ikMain)
        {
            // Hands both feet back to the animation. The body keeps the yaw it has reached, also
            // when a turn is broken off midway.
            foreach (IKEffector foot in (ReadOnlySpan<IKEffector>)[ikMain.leftFoot, ikMain.rightFoot])
                foot.positionWeight = foot.rotationWeight = 0f;
        }
        timeAnimation = 1f;
    }

    protected override void Update()
    {
        if (timeAnimation >= 1f || ikMain == null) return;
        float progress = timeAnimation + Time.deltaTime * speedRotate;
        // The end is held at exactly 1 and has a step of its own. A frame long enough to jump from
        // below 0.5 to the end calls Step twice.
        if (progress >= 1f)
        {
            progress = 1f;
            Step();
        }
        timeAnimation = progress;
        if (progress >= 0.5f && !stepHalf)
        {
            stepHalf = true;
            Step();
        }
        Quaternion was = Quaternion.Euler(0f, pivotLegsRotateWas, 0f), need = Quaternion.Euler(0f, pivotLegsRotateNeed, 0f);
        transform.rotation = Quaternion.LerpClamped(was, need, animationRotateBody.Evaluate(progress));
        // The doubled progress puts the pivot ahead: with the linear curve it is halfway round
        // when the body has done a quarter, and done when the body is halfway.
        if (objectLegRotate) objectLegRotate.rotation = Quaternion.LerpClamped(was, need, animationRotateBody.Evaluate(2f * progress));
        PlaceFeet(progress);
        // Comes after PlaceFeet, so the last pose is set before the weights drop; the fade has
        // already brought them to 0 by then.
        if (progress >= 1f) StopRotate();
    }

    private void PlaceFeet(float progress)
    {
        (Transform planted, Vector3 stay, Quaternion plantedRotation, Vector3 plantedNeed) = rotateSide
            ? (legLeftRotate, positionLeftLegStay, rotationLegRotateLeft, positionLegNeedLeft)
            : (legRightRotate, positionRightLegStay, rotationLegRotateRight, positionLegNeedRight);
        (Transform lifted, Vector3 liftedNeed) = rotateSide ? (legRightRotate, positionLegNeedRight) : (legLeftRotate, positionLegNeedLeft);
        // One curve serves both halves: it raises the lifted foot before 0.5 and, doubled, the
        // planted foot after it.
        float lift = animationLegUp.Evaluate(progress) * heightLegUp;
        // Set again in world space every frame, so a turning parent cannot twist the planted foot.
        planted.rotation = plantedRotation;
        if (progress < 0.5f)
        {
            planted.position = stay;
            // Set in local space, so the lifted foot is carried round by its parent while it
            // rises.
            lifted.localPosition = liftedNeed + Vector3.UnitY * lift;
            return;
        }
        lifted.localPosition = liftedNeed;
        // Where the planted foot belongs under the body as now turned: its starting offset rotated
        // by the current yaw, so it trails the body until both arrive.
        Vector3 place = transform.position + transform.rotation * plantedNeed + Vector3.UnitY * lift * 2f;
        planted.position = Vector3.Lerp(stay, place, Mathf.Clamp01(animationRotateBody.Evaluate((progress - 0.5f) * 2f)));
        // Runs from 1 at progress 0.5 through 0.5 at 0.75 to 0 at the end, so the feet are let go
        // without a jump.
        float fade = 1f - (progress - 0.5f) * 2f;
        foreach (IKEffector foot in (ReadOnlySpan<IKEffector>)[ikMain.leftFoot, ikMain.rightFoot])
        {
            foot.positionWeight = fade;
            // Only a foot that already has rotation weight fades; without the test a foot at 0
            // would be raised to nearly 1 at the half.
            if (foot.rotationWeight > 0f) foot.rotationWeight = fade;
        }
    }

    private void Step()
    {
        Animator_UnitStep step = GetComponent<Animator_UnitStep>();
        if (step) step.Step();
    }

    private static (Vector3 stay, Vector3 needLocal, Quaternion rotation) Plant(IKEffector foot, Transform target, Transform bone)
    {
        // The target is moved onto the bone before the weight goes to 1, so the foot does not jump
        // to where the last turn left the target. Without a bone the target's present place is
        // taken as the foot's.
        foot.target = target;
        if (bone) target.SetPositionAndRotation(bone.position, bone.rotation);
        foot.positionWeight = 1f;
        return (target.position, target.localPosition, target.rotation);
    }
}
