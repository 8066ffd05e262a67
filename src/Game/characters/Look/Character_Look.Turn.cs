// The stepping body turn: the legs' pivot leads, one foot lifts and turns with the body while the other stays planted, then the
// planted one steps after it, with a footstep at the half and at the end.
public partial class Character_Look
{
    /// <summary>
    /// About 32 degrees off the facing still counts as facing the point; more than about 114
    /// degrees counts as far behind.
    /// </summary>
    private const float FacingAlready = 0.85f, FarBehind = -0.4f;

    /// <summary>Progress of the turn; exactly 1 means none runs.</summary>
    public float timeAnimationPivotLegsRotate = 1f;

    public float pivotLegsRotateWas, pivotLegsRotateNeed;
    public bool rotateBodySide;
    /// <summary>
    /// The Stay positions are in world space, the Need positions in the space of each foot target's
    /// parent, so the former hold still while the latter move with that parent.
    /// </summary>
    public Vector3 positionRightLegStay, positionLeftLegStay, positionLegNeedLeft, positionLegNeedRight;
    public Quaternion rotationLegRotateRight = Quaternion.Identity, rotationLegRotateLeft = Quaternion.Identity;
    public float speedRotateBody;

    public Transform targetForRotateBody;
    public bool rotateBodyExact;

    /// <summary>Easing of the turn, and how high a foot lifts along it.</summary>
    public Curve animationRotateBody = Curve.Linear(0f, 0f, 1f, 1f), animationRotateBodyUpLegs = new();

    public Transform pivotLegs;
    public Transform legRightBone, legLeftBone;
    public Animator_UnitStep stepLegs;

    /// <summary>The events of the running turn; a new turn clears them and a <c>Character_LookEvent</c> sets its own.</summary>
    public GameEvent eventRotateBodyFinish, eventRotateBodyHalfFinish;

    public bool erbfReady, erbhfReady;

    private bool legsReady =>
        ikMain && pivotLegs && legRightBone && legLeftBone && ikMain.rightFoot.target && ikMain.leftFoot.target &&
        animationRotateBodyUpLegs != null;

    public void StartRotate(Vector3 point)
    {
        // A running turn refuses a new one, and so does a near enough facing unless the turn is
        // exact. Past these tests the old events are dropped, so a caller must set new ones after
        // this call.
        if (timeAnimationPivotLegsRotate != 1f) return;
        Transform forward = facing;
        if (!rotateBodyExact && Vector3.Dot(GlobalAM.DirectionFloor(forward.position, point), forward.forward) >= FacingAlready) return;

        rotateBodyExact = false;
        eventRotateBodyFinish = eventRotateBodyHalfFinish = null;
        randomLook = false;
        erbfReady = erbhfReady = false;
        timeDontCanRotateBody = 1f;
        pivotLegsRotateWas = transform.eulerAngles.Y;
        timeAnimationPivotLegsRotate = 0f;
        Vector3 toPoint = GlobalAM.Direction(mainTransform.position, point);
        pivotLegsRotateNeed = toPoint == Vector3.Zero ? pivotLegsRotateWas : Mathf.Repeat(Quaternion.LookRotation(toPoint).eulerAngles.Y, 360f);
        Vector3 floor = GlobalAM.DirectionFloor(mainTransform.position, point);
        rotateBodySide = Vector3.Dot(floor, mainTransform.right) > 0f;
        // Progress runs from 0 to 1 at this rate: a usual turn takes about 0.67 s, one to a point
        // far behind 1.25 s.
        speedRotateBody = Vector3.Dot(floor, mainTransform.forward) >= FarBehind ? 1.5f : 0.8f;
        // Both foot targets are pinned where the bones are now. The planted foot also gets a
        // rotation weight of 0.01, which serves as a mark: WeighFoot tests for a value above 0 to
        // decide which foot holds its rotation and bends its knee.
        if (!legsReady) return;

        (positionRightLegStay, positionLegNeedRight, rotationLegRotateRight) = PlantOnBone(ikMain.rightFoot, legRightBone);
        (positionLeftLegStay, positionLegNeedLeft, rotationLegRotateLeft) = PlantOnBone(ikMain.leftFoot, legLeftBone);
        (rotateBodySide ? ikMain.leftFoot : ikMain.rightFoot).rotationWeight = 0.01f;
    }

    /// <summary>Ends the turn and fires its finish event, once.</summary>
    public void StopRotate()
    {
        if (ikMain)
        {
            foreach (IKEffector foot in (ReadOnlySpan<IKEffector>)[ikMain.leftFoot, ikMain.rightFoot])
                foot.positionWeight = foot.rotationWeight = 0f;
        }
        // Progress and flag are set before the event fires, so a handler may start a new turn at
        // once, and a nested call cannot fire the same event twice.
        timeAnimationPivotLegsRotate = 1f;
        if (erbfReady) return;
        erbfReady = true;
        eventRotateBodyFinish?.Invoke();
    }

    public void RotateOnTarget(Transform target) => targetForRotateBody = target;

    /// <summary>
    /// The exact flag skips the test for already facing the point, so even a few degrees are
    /// turned; StartRotate clears it when it accepts the turn.
    /// </summary>
    public void RotateOnTargetExact(Transform target)
    {
        rotateBodyExact = true;
        targetForRotateBody = target;
    }

    public void LookOnObjectAndRotate(Transform target)
    {
        RotateOnTarget(target);
        LookOnObject(target);
    }

    public void LookOnPlayerAndRotate()
    {
        Transform camera = playerCamera;
        if (camera == null) return;
        StartRotate(camera.position);
        LookOnObject(camera);
    }

    public void LookRotatePriorityOnPlayer() => LookOnPlayerAndRotate();

    private void StepTurn(float dt)
    {
        if (timeAnimationPivotLegsRotate >= 1f || ikMain == null)
        {
            if (timeAnimationPivotLegsRotate >= 1f && legsReady) RelaxLegs(dt);
            return;
        }
        float progress = timeAnimationPivotLegsRotate + dt * speedRotateBody;
        // Progress must end at exactly 1, since StartRotate compares with that value to tell that
        // no turn runs.
        if (progress > 1f)
        {
            progress = 1f;
            if (stepLegs) stepLegs.Step();
        }
        timeAnimationPivotLegsRotate = progress;

        Quaternion was = Quaternion.Euler(0f, pivotLegsRotateWas, 0f), need = Quaternion.Euler(0f, pivotLegsRotateNeed, 0f);
        // The pivot reads the curve at double progress, so it leads: with the default linear curve
        // at progress 0.25 the pivot is halfway round and the body a quarter.
        if (pivotLegs) pivotLegs.rotation = Quaternion.LerpClamped(was, need, animationRotateBody.Evaluate(2f * progress));
        mainTransform.rotation = Quaternion.LerpClamped(was, need, animationRotateBody.Evaluate(progress));

        // A long frame can pass the half and the end together; the half event then still fires
        // before the finish event.
        if (progress > 0.5f && !erbhfReady)
        {
            erbhfReady = true;
            if (stepLegs) stepLegs.Step();
            eventRotateBodyHalfFinish?.Invoke();
        }
        if (!legsReady)
        {
            if (progress >= 1f) StopRotate();
            return;
        }
        // Runs after the pivot has turned, because StepLeg reads its axes, and before StopRotate,
        // which zeroes the weights set here.
        PlaceFeet(progress);
        if (progress >= 1f) StopRotate();
    }

    private void PlaceFeet(float progress)
    {
        float lift = animationRotateBodyUpLegs.Evaluate(progress);
        // Turning right, the left foot is the planted one and the right foot lifts; turning left, the other way round.
        (IKEffector planted, Vector3 stay, Quaternion stayRotation, Vector3 plantedNeed) = rotateBodySide
            ? (ikMain.leftFoot, positionLeftLegStay, rotationLegRotateLeft, positionLegNeedLeft)
            : (ikMain.rightFoot, positionRightLegStay, rotationLegRotateRight, positionLegNeedRight);
        (IKEffector lifted, Vector3 liftedNeed) = rotateBodySide
            ? (ikMain.rightFoot, positionLegNeedRight)
            : (ikMain.leftFoot, positionLegNeedLeft);

        // In the first half the planted target is put back to its world pose each frame, so a
        // turning parent cannot drag it along, while the lifted one rides with its parent. In the
        // second half the planted one catches up.
        if (progress <= 0.5f)
        {
            planted.target.SetPositionAndRotation(stay, stayRotation);
            lifted.target.localPosition = liftedNeed + LocalUp(lifted.target) * lift;
        }
        else
        {
            lifted.target.localPosition = liftedNeed;
            planted.target.position = StepLeg(stay, plantedNeed, lift, progress);
        }
        WeighFoot(ikMain.leftFoot, ikMain.leftLeg, progress);
        WeighFoot(ikMain.rightFoot, ikMain.rightLeg, progress);
    }

    /// <summary>The planted foot on its way from where it stood to its place beside the turned legs.</summary>
    private Vector3 StepLeg(Vector3 stay, Vector3 needLocal, float lift, float progress)
    {
        Vector3 place = pivotLegs.position + pivotLegs.right * needLocal.X + pivotLegs.up * needLocal.Y + pivotLegs.forward * needLocal.Z;
        place += Vector3.UnitY * lift;
        // The second half of the turn is stretched to the curve's full range: progress 0.75 reads
        // it at 0.5.
        return Vector3.Lerp(stay, place, Mathf.Clamp01(animationRotateBody.Evaluate((progress - 0.5f) * 2f)));
    }

    private static void WeighFoot(IKEffector foot, BipedLimb leg, float progress)
    {
        // The position weight is full from progress 0.1 to the half, then falls evenly: 0.5 at
        // 0.75 and 0 at the end. The marked leg's bend goal rises to as much as 0.5 and is not
        // lowered here; RelaxLegs does that after the turn.
        if (progress <= 0.5f)
        {
            foot.positionWeight = Mathf.Clamp01(10f * progress);
            if (foot.rotationWeight > 0f)
            {
                foot.rotationWeight = foot.positionWeight;
                leg.bendGoalWeight = foot.positionWeight * 0.5f;
            }
            return;
        }
        float fade = 1f - (progress - 0.5f) * 2f;
        foot.positionWeight = fade;
        if (foot.rotationWeight > 0f) foot.rotationWeight = fade;
    }

    private void RelaxLegs(float dt)
    {
        // At 2 per second a bend goal of 0.5 is gone in a quarter of a second, so the knee does
        // not snap straight.
        ikMain.leftLeg.bendGoalWeight = MathF.Max(0f, ikMain.leftLeg.bendGoalWeight - 2f * dt);
        ikMain.rightLeg.bendGoalWeight = MathF.Max(0f, ikMain.rightLeg.bendGoalWeight - 2f * dt);
    }

    private static (Vector3 stay, Vector3 needLocal, Quaternion rotation) PlantOnBone(IKEffector foot, Transform bone)
    {
        // The target is moved first and read back after, so the world and local positions returned
        // describe the same pose.
        foot.target.SetPositionAndRotation(bone.position, bone.rotation);
        return (foot.target.position, foot.target.localPosition, foot.target.rotation);
    }

    /// <summary>World up in the foot target's parent space, so that a lift is straight up whatever the legs' turn.</summary>
    private static Vector3 LocalUp(Transform target) =>
        target.parent ? Vector3.Normalize(Quaternion.Inverse(target.parent.rotation) * Vector3.UnitY) : Vector3.UnitY;
}
