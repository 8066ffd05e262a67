/// <summary>A walk point placed in a scene: scene events send Kavi to it, or to its target, with its own events.</summary>
public class KaviAIMovePoint : Behaviour
{
    public KaviPerson kavi;

    /// <summary>Goes into her walk slot; an empty one brings the template's walk back (for a turn and walk).</summary>
    public AnimationClip animationWalkKavi;

    /// <summary>Where she walks; the point itself when empty.</summary>
    public Transform targetMove;

    /// <summary>Glues her to the point when she arrives.</summary>
    public bool magnetAfter;

    /// <summary>Switches her looking off as the walk starts.</summary>
    public bool diactiveIKPlayer;

    public GameEvent eventFinish = new(), eventStart = new();

    /// <summary>Within this distance she counts as there already; -1 means she always walks.</summary>
    public float distanceMinStart = -1f;

    public void Play()
    {
        if (kavi == null) return;
        Prepare();
        Animator_FunctionsOverride swap = ClipSwap();
        if (animationWalkKavi && swap) swap.AnimationClipWalk(animationWalkKavi);
        if (AlreadyNear())
        {
            if (magnetAfter) kavi.MagnetToTarget(targetMove);
            eventFinish.Invoke();
            StopHere();
        }
        else
        {
            kavi.magnetTarget = null;
            kavi.animIdleAfter = null;
            kavi.eventFinish = eventFinish;
            kavi.AiWalkToTarget(targetMove);
        }
        eventStart.Invoke();
    }

    /// <summary>Like <see cref="Play"/>, but her walk starts at once, with no clip change and no magnet.</summary>
    public void PlaySharply()
    {
        if (kavi == null) return;
        Prepare();
        if (AlreadyNear()) eventFinish.Invoke();
        else
        {
            if (kavi.animKavi) kavi.animKavi.Play("Walk", 0, 0f);
            kavi.animIdleAfter = null;
            kavi.eventFinish = eventFinish;
            kavi.AiWalkToTarget(targetMove);
        }
        eventStart.Invoke();
    }

    /// <summary>She turns on the spot toward the target first and walks when the turn has had its time.</summary>
    public void PlayRotateAndWalk()
    {
        if (kavi == null) return;
        Prepare();
        Animator_FunctionsOverride swap = ClipSwap();
        if (swap) swap.AnimationClipWalk(animationWalkKavi);
        kavi.AiWalkToTargetRotate(targetMove, eventFinish);
        eventStart.Invoke();
    }

    public bool AlreadyNear()
    {
        if (distanceMinStart == -1f || kavi == null || kavi.animKavi == null) return false;
        Transform target = targetMove ? targetMove : transform;
        return Vector3.Distance(kavi.animKavi.transform.position, target.position) < distanceMinStart;
    }

    private void Prepare()
    {
        if (targetMove == null) targetMove = transform;
        if (diactiveIKPlayer && kavi.lookLife) kavi.lookLife.Activation(false);
    }

    private void StopHere()
    {
        if (kavi.nma) kavi.nma.enabled = false;
        if (kavi.animKavi)
        {
            if (kavi.animKavi.GetBool("Walk")) kavi.animKavi.SetTrigger("NextLerp");
            kavi.animKavi.SetBool("Walk", false);
        }
        kavi.targetMoveTo = null;
    }

    private Animator_FunctionsOverride ClipSwap() =>
        kavi.animKavi ? kavi.animKavi.GetComponent<Animator_FunctionsOverride>() : null;
}
