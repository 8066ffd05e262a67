/// <summary>Her companion life frame by frame: spot checks, idle variations, the player walking into her, and the place-holder.</summary>
public partial class Location34_Communication
{
    /// <summary>
    /// Seconds a move key must be held before the stuck test, and how near her body must be to the
    /// player to count as in the way.
    /// </summary>
    private const float BlockHold = 0.3f, BlockReach = 0.65f;

    /// <summary>
    /// Seconds of unbroken move input, and what is left of the 0.25 s grace after release.
    /// </summary>
    public float timeInputMove, timeUninputMove;
    /// <summary>
    /// Where the player last stood idle; NoBlock is so far off that the stuck test fails.
    /// </summary>
    public Vector3 positionPlayerBlock = NoBlock;
    /// <summary>
    /// Life left in a request to step aside; 0 means none.
    /// </summary>
    public float timeKaviBlock;
    public bool kaviForwardBlock;
    public LayerMask layerMob, layerDefault;

    private bool standingNoticed;

    protected override void Update()
    {
        if (Time.timeScale == 0f) return;
        float delta = Time.deltaTime;
        if (kaviCanWalk) Roam(delta);
        GrowPlaceHolder(delta);
        // With roaming off, she leaves an alternative set, but only after any running clip and the
        // arrival hold end.
        if (!kaviCanWalk && Standing() && indexSwitchAnimation != 0 && timeSwitchAnimation <= 0f && timeFinishPoint <= 0f)
            SwitchOtherAnimation(0);
        if (timeSwitchAnimation > 0f)
        {
            timeSwitchAnimation -= delta;
            if (timeSwitchAnimation <= 0f)
            {
                // The timer was set 0.2 s short of the clip's length, so the idle takes over just
                // before the clip ends.
                timeSwitchAnimation = 0f;
                EndSwitch();
            }
        }
        if (timeRotateToPlayer > 0f)
        {
            timeRotateToPlayer -= delta;
            if (timeRotateToPlayer <= 0f && kavi && kavi.lookLife)
            {
                if (objectLookAfter) kavi.lookLife.LookOnObjectAndRotate(objectLookAfter.transform);
                else kavi.lookLife.LookRotatePriorityOnPlayer();
            }
        }
        if (eventWalkReadyAddonActive && Standing() && timeFinishPoint <= 0f && timeSwitchAnimation <= 0f)
        {
            // Cleared before the call, so a handler can arm another event without it being wiped
            // here.
            eventWalkReadyAddonActive = false;
            eventWalkReadyAddon.Invoke();
        }
        if (kaviNeedToPoint && Standing())
        {
            kaviNeedToPoint = false;
            if (capsulePlaceKavi) capsulePlaceKavi.gameObject.SetActive(false);
        }
        timeFinishPoint = Math.Max(timeFinishPoint - delta, 0f);
        // Stays at 0.5 while a clip runs, so stepping aside waits half a second after it.
        timeAnimationSafe = timeSwitchAnimation > 0f ? 0.5f : Math.Max(timeAnimationSafe - delta, 0f);
    }

    private void Roam(float delta)
    {
        // An ordered walk or a pause in timeCheckPointStopMove suspends everything here but the
        // pause's own countdown.
        if (!kaviNeedToPoint && timeCheckPointStopMove <= 0f)
        {
            if (timeStopNextCheck > 0f) timeStopNextCheck = Math.Max(timeStopNextCheck - delta, 0f);
            else
            {
                checkNearPosition += delta;
                if (checkNearPosition > 1f) CheckNearPosition();
            }
            IdleVariations(delta);
            WatchWalkingIntoHer(delta);
            if (timeKaviBlock > 0f)
            {
                // The request lapses after a second if a behaviour clip or conversation keeps her
                // busy.
                timeKaviBlock = Math.Max(timeKaviBlock - delta, 0f);
                if (playTypeOhterAnimation == 0 && timeAnimationSafe <= 0f && !interactiveNow)
                {
                    KaviBlockPlayer();
                    timeKaviBlock = 0f;
                }
            }
        }
        timeCheckPointStopMove = Math.Max(timeCheckPointStopMove - delta, 0f);
    }

    /// <summary>The player keeps pushing a move key without getting anywhere while she stands in front of them.</summary>
    private void WatchWalkingIntoHer(float delta)
    {
        if (playerT == null) return;
        if (MobileInput.GetGameplayAxis("Horizontal") != 0f || MobileInput.GetGameplayAxis("Vertical") != 0f)
        {
            timeUninputMove = 0.25f;
            timeInputMove += delta;
            // Passes only in the frame where the hold crosses 0.3 s: with 0.02 s frames, 0.29 to
            // 0.31 passes, 0.31 to 0.33 does not.
            if (timeInputMove < BlockHold || timeInputMove - delta >= BlockHold) return;
            bool stuck = Vector3.Distance(playerT.position, positionPlayerBlock) < 0.1f;
            if (stuck && (kaviForwardBlock || Vector3.Distance(playerT.position, kaviBody.position) < BlockReach))
            {
                timeKaviBlock = 1f;
                Debug.Log("Нужно отойти");
            }
            kaviForwardBlock = false;
            // Another request needs a new idle position, recorded only after 0.25 s without input.
            positionPlayerBlock = NoBlock;
            return;
        }
        timeInputMove = 0f;
        timeUninputMove = Math.Max(timeUninputMove - delta, 0f);
        if (timeUninputMove == 0f) positionPlayerBlock = playerT.position;
    }

    protected override void FixedUpdate()
    {
        // Probes only around the start of a push, before the stuck test has run.
        if (!kaviCanWalk || timeInputMove >= BlockHold || timeUninputMove <= 0f || cameraT == null || playerT == null) return;
        kaviForwardBlock = Physics.Raycast(cameraT.position, cameraT.forward, 1f, layerMob);
        Vector3 from = playerT.position + Vector3.UnitY * 0.1f;
        if (!Physics.Raycast(from, -playerT.forward, 1.5f, layerDefault)) return;
        // One free side is enough to cancel; with both sides walled too, the player is boxed in
        // and the request stands.
        if (!Physics.Raycast(from, -playerT.right, 1.5f, layerDefault) || !Physics.Raycast(from, playerT.right, 1.5f, layerDefault))
            CancelBlockPlayer();
    }

    /// <summary>Forgets that the player walked into her: their back is to a wall with a side free.</summary>
    public void CancelBlockPlayer()
    {
        // Counts the hold as already tested, so this push raises no request; releasing the keys
        // resets it.
        timeInputMove = BlockHold;
        (timeKaviBlock, kaviForwardBlock, positionPlayerBlock) = (0f, false, NoBlock);
    }

    /// <summary>The place-holder takes up room once she stands by it.</summary>
    private void GrowPlaceHolder(float delta)
    {
        if (capsulePlaceKavi == null || kavi == null || !capsulePlaceKavi.gameObject.activeSelf) return;
        if (Vector3.Distance(kaviBody.position, capsulePlaceKavi.transform.position) >= 1f || capsulePlaceKavi.radius >= 0.15f) return;
        capsulePlaceKavi.enabled = true;
        // From 0 at 0.4 per second, full size takes about 0.375 s, so the collider swells instead
        // of popping up around her.
        capsulePlaceKavi.radius = Math.Min(capsulePlaceKavi.radius + 0.4f * delta, 0.15f);
    }

    protected override void LateUpdate()
    {
        if (!play || Time.timeScale == 0f) return;
        bool still = Standing() && !interactiveNow;
        if (still == standingNoticed) return;
        // Remembering the state makes each event fire once per change, not every frame.
        standingNoticed = eventDontWalk = still;
        if (still) eventStartDontWalk.Invoke();
        else eventStopDontWalk.Invoke();
    }

    /// <summary>A one-shot event for the next time she stands still.</summary>
    public void TakeEventWhenReadyWalk(GameEvent ready)
    {
        eventWalkReadyAddon = ready;
        // A later call replaces a waiting event, and null cancels it.
        eventWalkReadyAddonActive = ready != null;
    }
}
