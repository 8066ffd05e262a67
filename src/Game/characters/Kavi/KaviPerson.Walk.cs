// Walking on the navigation mesh with arrival events, a turn on the spot before a walk, the magnet and teleports.
public partial class KaviPerson
{
    private const string WalkBool = "Walk", NextLerp = "NextLerp";
    private const float TurnBeforeWalk = 0.75f, MagnetJump = 1.5f, MagnetRate = 5f;

    public Transform magnetTarget;

    /// <summary>The look's body-turn permission as it was when the walk began.</summary>
    public bool canRotate;

    /// <summary>Played on arrival instead of a plain stop.</summary>
    public AnimationClip animIdleAfter;

    public Transform targetMoveTo;

    /// <summary>Fired on every arrival; stays until the next operation that names one.</summary>
    public GameEvent eventFinish = new();

    /// <summary>Fired on the next arrival only.</summary>
    public GameEvent eventFinishAddon;

    public float timeRotate;

    /// <summary>A moving target whose position becomes the destination every frame.</summary>
    public Transform tTarget;

    public float nmaSpeed;
    public float distanceTargetMoveFinish = 0.25f;
    public float speedRotateLerp = 10f;

    public void AiWalkToTarget(Transform target)
    {
        if (nma == null || !nma.gameObject.activeInHierarchy) return;
        if (!nma.enabled && lookLife)
        {
            canRotate = lookLife.canRotateBody;
            lookLife.canRotateBody = false;
        }
        if (target == null) return;
        targetMoveTo = target;
        tTarget = null;
        nma.enabled = true;
        nma.SetDestination(target.position);
        if (animKavi) animKavi.SetBool(WalkBool, true);
    }

    public void AiWalkToTarget(Transform target, GameEvent finish)
    {
        animIdleAfter = null;
        eventFinish = finish;
        AiWalkToTarget(target);
    }

    public void AiWalkToTarget(Transform target, GameEvent finish, AnimationClip idleAfter)
    {
        animIdleAfter = idleAfter;
        eventFinish = finish;
        AiWalkToTarget(target);
    }

    /// <summary>Follows a moving transform; arrives when she comes within the arrival distance of it.</summary>
    public void AiWalkToTargetTranform(Transform target, GameEvent finish)
    {
        if (nma == null || target == null) return;
        nma.enabled = true;
        nma.SetDestination(target.position);
        tTarget = target;
        eventFinish = finish;
        if (animKavi) animKavi.SetBool(WalkBool, true);
        animIdleAfter = null;
    }

    /// <summary>Turns on the spot toward the target first and walks when the turn has had its time.</summary>
    public void AiWalkToTargetRotate(Transform target, GameEvent finish)
    {
        targetMoveTo = target;
        eventFinish = finish;
        animIdleAfter = null;
        if (lookLife)
        {
            lookLife.activeBodyIK = false;
            lookLife.canRotateBody = true;
            lookLife.RotateOnTarget(target);
        }
        timeRotate = TurnBeforeWalk;
    }

    public void AiSpeedNavigation(float speed)
    {
        if (nma) nma.speed = speed;
    }

    /// <summary>Stops where she is, with no event.</summary>
    public void AiShraplyStop()
    {
        if (nma) nma.enabled = false;
        if (animKavi)
        {
            if (animKavi.GetBool(WalkBool)) animKavi.SetTrigger(NextLerp);
            animKavi.SetBool(WalkBool, false);
        }
        targetMoveTo = null;
    }

    /// <summary>Glues her body to the target: she eases there, or jumps there when farther than 1.5 m.</summary>
    public void MagnetToTarget(Transform target)
    {
        magnetTarget = target;
        Transform bodyT = body;
        if (target && bodyT && Vector3.Distance(bodyT.position, target.position) > MagnetJump)
            bodyT.SetPositionAndRotation(target.position, target.rotation);
    }

    public void MagnetOff() => magnetTarget = null;

    public void KaviTeleport(Transform target)
    {
        Transform bodyT = body;
        if (target && bodyT) bodyT.SetPositionAndRotation(target.position, target.rotation);
    }

    private Transform body => animKavi ? animKavi.transform : null;

    private void StepWalk(float dt)
    {
        doorPassage.CanAdvance(nma);
        if (tTarget) nma.SetDestination(tTarget.position);
        Transform walker = nma.transform;
        if (Vector3.Distance(walker.position, nma.destination) < distanceTargetMoveFinish)
        {
            Arrive();
            return;
        }
        ReadOnlySpan<Vector3> corners = nma.path.corners;
        if (corners.Length < 2) return;
        Vector3 corner = corners[1];
        walker.position = Vector3.MoveTowards(walker.position, corner, nmaSpeed * dt);
        Vector3 along = GlobalAM.DirectionFloor(walker.position, corner);
        if (along != Vector3.Zero)
            walker.rotation = Quaternion.LerpClamped(walker.rotation, Quaternion.LookRotation(along), speedRotateLerp * dt);
    }

    private void Arrive()
    {
        if (lookLife) lookLife.canRotateBody = canRotate;
        nma.enabled = false;
        eventFinish?.Invoke();
        GameEvent addon = eventFinishAddon;
        eventFinishAddon = null;
        addon?.Invoke();
        Animator_FunctionsOverride swap = clipSwap;
        if (animIdleAfter && swap)
        {
            ConsoleMain.ConsolePrintGame("Idle after walk");
            swap.AnimationIdlePlayAfterWalk(animIdleAfter);
            animIdleAfter = null;
        }
        else if (animKavi)
        {
            animKavi.SetBool(WalkBool, false);
            animKavi.SetTrigger(NextLerp);
        }
        if (targetMoveTo == null) return;
        KaviAIMovePoint point = targetMoveTo.GetComponent<KaviAIMovePoint>();
        if (point && point.magnetAfter) MagnetToTarget(targetMoveTo);
        targetMoveTo = null;
    }

    private void StepTurnBeforeWalk(float dt)
    {
        if (timeRotate <= 0f) return;
        timeRotate -= dt;
        if (timeRotate > 0f) return;
        timeRotate = 0f;
        AiWalkToTarget(targetMoveTo);
    }

    private void StepMagnet(float dt)
    {
        Transform bodyT = body;
        if (magnetTarget == null || bodyT == null) return;
        bodyT.position = Vector3.Lerp(bodyT.position, magnetTarget.position, Mathf.Clamp01(MagnetRate * dt));
        bodyT.rotation = Quaternion.LerpClamped(bodyT.rotation, magnetTarget.rotation, MagnetRate * dt);
    }
}
