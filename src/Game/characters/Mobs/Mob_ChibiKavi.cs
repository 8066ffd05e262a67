/// <summary>
/// The chibi Kavi: a small puppet that scenes walk to points and to animation spots, where it plays a start clip, loops once and
/// plays a stop clip when told. Its clips go by turns into the animator's slots "SimpleA" and "SimpleB".
/// </summary>
public partial class Mob_ChibiKavi : Behaviour
{
    /// <summary>
    /// Arrival is a distance, Blend and TurnRate are shares of the remaining gap per second, and
    /// ClipTail is in seconds.
    /// </summary>
    private const float Arrival = 0.025f, Blend = 5f, TurnRate = 8f, ClipTail = 0.15f;

    public NavMeshAgent nma;
    public GameEvent eventWalkToPoint = new();
    public bool walkGo;
    public Vector3 pointGo;
    public Animator anim;
    public string nameAnimationWalk = "ChibiWalk", nameAnimationIdle = "ChibiIdle";

    /// <summary>The swap slot of the next clip: "SimpleB" when set.</summary>
    public bool typeAnimation;

    public Mob_ChibiKavi_Animation animationScript;
    /// <summary>
    /// Seconds until the current start or stop clip hands over; 0 when nothing is timed, as during
    /// the loop.
    /// </summary>
    public float animationTimePlay;
    public bool animationPlay;
    public AnimatorOverrideController animOver;
    public Character_LookSimple chibiLook;
    public float rotateNeed, timeNeedRotate;

    private bool prepared;

    protected override void Awake() => Prepare();

    private void Prepare()
    {
        if (prepared) return;
        // Set before the lookups, so they run only once, even when no animator is found.
        prepared = true;
        if (nma == null) nma = GetComponent<NavMeshAgent>();
        if (anim == null) anim = GetComponentInChildren<Animator>();
        if (anim == null) return;
        if (anim.controller != null)
        {
            // An override controller of its own keeps this chibi's clip swaps away from others
            // that share the same controller.
            animOver = new AnimatorOverrideController(anim.controller);
            anim.controller = animOver;
        }
        if (chibiLook == null) chibiLook = anim.GetComponent<Character_LookSimple>();
    }

    protected override void Update()
    {
        float delta = Time.deltaTime;
        // The agent being enabled is what counts as walking, so Agent(false) both stops the chibi
        // and lets its walk blend sink to 0.
        bool walking = nma && nma.enabled;
        if (anim) anim.SetFloat("Walk", Mathf.Lerp(anim.GetFloat("Walk"), walking ? 1f : 0f, Math.Clamp(Blend * delta, 0f, 1f)));
        // Goes before Playing, because arriving at a spot sets animationPlay and the glide then
        // begins in the same frame.
        if (walking) Walk(delta);
        if (animationPlay) Playing(delta);
        if (timeNeedRotate > 0f)
        {
            timeNeedRotate -= delta;
            transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.Euler(0f, rotateNeed, 0f), TurnRate * delta);
        }
    }

    private void Walk(float delta)
    {
        if (nma.hasPath)
        {
            // Faces the next corner of the path, not its end, and drops the height so that the
            // chibi stays upright on slopes.
            Vector3 toCorner = (nma.steeringTarget - transform.position) with { Y = 0f };
            // A squared length of 1e-8 is a distance of 0.0001; nearer than that there is no
            // usable direction to face.
            if (toCorner.LengthSquared() > 1e-8f)
                transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.LookRotation(toCorner), TurnRate * delta);
        }
        if (animationScript)
        {
            // The distance includes height, so a spot must lie level with the chibi's pivot to
            // within 0.025. AnimationPlay switches the agent off, which keeps this from firing
            // again in the next frame.
            if (Vector3.Distance(transform.position, animationScript.transform.position) < Arrival) AnimationPlay(animationScript);
        }
        else if (walkGo && Vector3.Distance(transform.position, pointGo) < Arrival)
        {
            // Cleared before the event, so a listener may call GoWalk from it and the new walk
            // stands.
            walkGo = false;
            if (chibiLook) chibiLook.Activation(true);
            eventWalkToPoint.Invoke();
        }
    }

    private void Playing(float delta)
    {
        if (animationScript && animationScript.animationPositionThis)
        {
            float t = TurnRate * delta;
            transform.position = Vector3.LerpClamped(transform.position, animationScript.transform.position, t);
            transform.rotation = Quaternion.SlerpClamped(transform.rotation, animationScript.transform.rotation, t);
        }
        // Once the time has run out nothing below runs until a new clip sets it, so each handover
        // happens a single time.
        if (animationTimePlay <= 0f) return;
        animationTimePlay = Math.Max(animationTimePlay - delta, 0f);
        if (animationTimePlay > 0f || animationScript == null) return;
        if (animationScript.animationLoop)
        {
            SwapClip(animationScript.animationLoop);
            // Taking the loop clip off the spot marks it as played. The time stays at 0, so the
            // loop goes on until AnimationStopPlay sets a new countdown or AnimationStop ends it.
            animationScript.animationLoop = null;
            animationScript.eventStartLoop.Invoke();
        }
        else if (animationScript.animationStop == null) Finish(animationScript);
    }

    private void SwapClip(AnimationClip clip)
    {
        Prepare();
        // The new clip goes into the slot not used last, so the one still playing stays whole
        // while the animator blends: the first clip goes to SimpleA, the second to SimpleB, the
        // third to SimpleA again.
        if (animOver != null) animOver[typeAnimation ? "SimpleB" : "SimpleA"] = clip;
        if (anim) anim.SetBool("OtherAnimType", typeAnimation);
        typeAnimation = !typeAnimation;
    }

    private void Finish(Mob_ChibiKavi_Animation spot)
    {
        if (!spot.holdIKLook && chibiLook) chibiLook.Activation(true);
        if (anim) anim.SetBool("OtherAnimation", false);
        // Cleared before the event, so a listener that starts another spot does not have its play
        // switched off here.
        animationPlay = false;
        spot.eventFinish.Invoke();
        // A listener of eventFinish may have set a new spot, which must not be wiped.
        if (animationScript == spot) animationScript = null;
    }

    private void Agent(bool on, Vector3? destination = null)
    {
        Prepare();
        if (nma == null) return;
        // Enabled before the destination is set, since a disabled agent cannot take one.
        nma.enabled = on;
        if (on && destination is Vector3 point) nma.SetDestination(point);
    }
}
