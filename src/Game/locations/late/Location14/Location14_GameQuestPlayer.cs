/// <summary>
/// The point-and-click quest on chapter 14's PC: a little avatar in a copy of the flat, walked by clicks on the floor and sent to
/// hotspots, nested up to four levels deep (each time he sits down at his own PC the view goes one level further in) and left
/// level by level back to the real desk. This file holds the view's states and levels and the order of the frame; the pointer and
/// the dialogue box have files of their own.
/// </summary>
public partial class Location14_GameQuestPlayer : Behaviour
{
    /// <summary>
    /// NewDay moves opening to playing and StopQuestGame moves playing to leaving. Once black,
    /// leaving becomes going back, or at desk when only one level was open. Further StopQuestGame
    /// calls lead from going back to the desk, and a click there ends in done.
    /// </summary>
    public const int StateOpening = 0, StatePlaying = 1, StateLeaving = 2, StateGoingBack = 3, StateAtDesk = 4, StateDone = 5;
    public const int DeepestLevel = 4;

    public int indexAnimation;

    /// <summary>
    /// The pose of cameraAniamtion at Start, taken before NewDay moves it; the main camera is put
    /// there on return to the desk.
    /// </summary>
    [NonSerialized] public Vector3 cameraSavePositionOrigin;
    [NonSerialized] public Quaternion cameraSaveRotationOrigin;

    public GameEvent eventFinishStart = new();

    public Transform cameraPosition, cameraAniamtion;

    public Location14_MonitorScreenLoad loadScreenshots;

    /// <summary>
    /// The current level: 0 before the first, raised by NewDay and lowered by StopQuestGame.
    /// </summary>
    public int indexInside;

    /// <summary>
    /// Set from StartNextDay until NewDay; meanwhile Update does not lighten the black.
    /// </summary>
    public bool nextDayPlay;

    public Location14_MonitorScreenLoad screenMonitor;

    public Location14_QuestInteractive interactiveChair;

    public GameObject[] interactives = [];

    public GameEvent eventNewDay = new(), event3Inside = new(), eventBackDayLite = new(), eventBackDayLast = new(), eventLastClickPlayer = new();

    public Image blackScreen;

    public Transform cameraScreenShot;

    /// <summary>
    /// Shared by two waits: the click delay of talks, and the half second at the desk, where -1
    /// marks the last click as used.
    /// </summary>
    public float timeDontClickSkip;

    public bool ikActive;

    public Transform targetLook;

    public Location14_PlayerQuest player;

    /// <summary>
    /// The look code needs two entries: the first moves along the floor, the second is the raised
    /// point.
    /// </summary>
    public Transform[] pointerLook = [];

    public LookAtIK[] ikPlayer = [];

    [NonSerialized] public AudioSource au;

    private Animator ownAnimator;

    /// <summary>The opening has reached black and handed the view over; it waits there, held black, for the first level.</summary>
    private bool opened;

    protected override void Start()
    {
        if (!cameraMain && GlobalTag.cameraPlayer) cameraMain = GlobalTag.cameraPlayer.GetComponent<Camera>();
        canObjectMouse = true;
        if (cameraAniamtion) (cameraSavePositionOrigin, cameraSaveRotationOrigin) = (cameraAniamtion.position, cameraAniamtion.rotation);
        au = GetComponent<AudioSource>();
        ownAnimator = GetComponent<Animator>();
        ikActive = true;
    }

    /// <summary>
    /// Reads 0 and ignores writes without a blackScreen. Opening and leaving both wait for 1, so
    /// they need the image in order to end.
    /// </summary>
    private float alpha
    {
        get => blackScreen ? blackScreen.color.a : 0f;
        set { if (blackScreen) blackScreen.color = new Color(0f, 0f, 0f, value); }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // While time stands still nothing advances, and the hover and its cursor are dropped so
        // that they don't linger over a paused game.
        if (Time.timeScale <= 0f)
        {
            objectMouse = null;
            if (cursorOther != 0) ReturnCursor();
            return;
        }
        // StateGoingBack has no step here: it changes only through calls to StopQuestGame.
        switch (indexAnimation)
        {
            case StateOpening: UpdateOpening(dt); break;
            case StatePlaying:
                if (!nextDayPlay) alpha = MathF.Max(0f, alpha - dt);
                if (canObjectMouse && MobileInput.GetMouseButtonDown(0)) ClickMouse();
                break;
            case StateLeaving: UpdateLeaving(dt); break;
            case StateAtDesk: UpdateAtDesk(dt); break;
        }
        if (indexAnimation == StateDone) alpha = MathF.Max(0f, alpha - dt);
        UpdateDialogue(dt);
        UpdateLook(dt);
    }

    /// <summary>
    /// Darkens for about a second while the camera creeps forward 0.025 units in all. The state
    /// stays at opening afterwards, so the opened flag is what keeps the handover from repeating
    /// each frame.
    /// </summary>
    private void UpdateOpening(float dt)
    {
        if (opened) return;
        if (alpha < 1f)
        {
            alpha = MathF.Min(1f, alpha + dt);
            if (cameraPosition) cameraPosition.position += cameraPosition.forward * 0.025f * dt;
            if (alpha < 1f) return;
        }
        opened = true;
        if (cameraPosition && cameraAniamtion)
        {
            // The camera is parented and then snapped onto cameraAniamtion, so from here on it
            // follows whatever moves that transform.
            cameraPosition.SetParent(cameraAniamtion, true);
            cameraPosition.SetPositionAndRotation(cameraAniamtion.position, cameraAniamtion.rotation);
        }
        if (cameraScreenShot) cameraScreenShot.gameObject.SetActive(false);
        SetDilate(1);
        eventFinishStart.Invoke();
        (Cursor.visible, Cursor.lockState) = (true, CursorLockMode.None);
        if (loadScreenshots) loadScreenshots.enabled = true;
    }

    private void UpdateLeaving(float dt)
    {
        alpha = MathF.Min(1f, alpha + 4f * dt);
        if (alpha < 1f) return;
        // Set before StopQuestGame, which may replace it: leaving level 4 shows the sitting
        // picture, and leaving level 1 hides the screen.
        if (screenMonitor) screenMonitor.LoadScreenPlayerSpeakKavi();
        // The second call of the exit: the state is now leaving, so this one really drops a level.
        // From level 3 it gives 2 and going back; from level 1 it gives 0 and the desk.
        StopQuestGame();
        // Leaving from the first level has already come back to the desk: that is not undone.
        if (indexAnimation != StateAtDesk) indexAnimation = StateGoingBack;
    }

    private void UpdateAtDesk(float dt)
    {
        alpha = MathF.Max(0f, alpha - dt);
        if (timeDontClickSkip > 0f)
        {
            timeDontClickSkip -= dt;
            // The frame that crosses below zero sets the timer to exactly 0, the only value at
            // which the click is accepted.
            if (timeDontClickSkip >= 0f) return;
            timeDontClickSkip = 0f;
        }
        if (timeDontClickSkip != 0f || !MobileInput.GetMouseButtonDown(0)) return;
        timeDontClickSkip = -1f;
        eventLastClickPlayer.Invoke();
        indexAnimation = StateDone;
    }

    private void UpdateLook(float dt)
    {
        if (player && pointerLook.Length >= 2)
        {
            Vector3 at = player.transform.position, look = pointerLook[0].position;
            // Height is ignored. An offset of 0.3 by 0.3 is about 0.42 and turns the gaze on; 0.2
            // by 0.3 is about 0.36 and lets it fade out, over half a second for the full range.
            bool far = ikActive && new Vector2(at.X - look.X, at.Z - look.Z).Length() > 0.4f;
            foreach (LookAtIK ik in ikPlayer)
                if (ik) ik.weight = Mathf.MoveTowards(ik.weight, far ? 1f : 0f, 2f * dt);
        }
        if (pointerLook.Length < 2) return;
        float step = 5f * dt;
        if (!targetLook)
        {
            // With no target the gaze follows the click marker, and the raised point returns to
            // its resting offset from its parent.
            Vector3 marker = particlePointer ? particlePointer.transform.position : pointerLook[0].position;
            pointerLook[0].position = Vector3.MoveTowards(pointerLook[0].position, new Vector3(marker.X, 0.05f, marker.Z), step);
            pointerLook[1].localPosition = Vector3.MoveTowards(pointerLook[1].localPosition, new Vector3(0f, 0f, 1.673f), step);
            return;
        }
        Vector3 target = targetLook.position;
        pointerLook[0].position = Vector3.MoveTowards(pointerLook[0].position, new Vector3(target.X, 0.05f, target.Z), step);
        pointerLook[1].position = Vector3.MoveTowards(pointerLook[1].position, target, step);
    }

    /// <summary>A level starts, one deeper than the last.</summary>
    public void NewDay()
    {
        (canObjectMouse, nextDayPlay) = (true, false);
        // Each level starts fully black; the playing state then clears it in about a second.
        alpha = 1f;
        eventNewDay.Invoke();
        // StartNextDay switched the animator on; it goes off before the camera is placed so that
        // it can't drive the pose set next.
        if (ownAnimator) ownAnimator.enabled = false;
        if (cameraAniamtion && cameraScreenShot) cameraAniamtion.SetPositionAndRotation(cameraScreenShot.position, cameraScreenShot.rotation);
        if (player) player.TeleportStart();
        ikActive = true;
        // Marker and floor look point jump to the start spot together, so the gaze does not sweep
        // over from where the last level ended.
        if (particlePointer) particlePointer.transform.position = new Vector3(-0.94f, 0.05f, -1.63f);
        if (pointerLook.Length > 0 && particlePointer) pointerLook[0].position = particlePointer.transform.position;
        // Raised before the tests below, which therefore see the new level: the first call gives
        // 1, and the fourth gives 4, where the hotspots are destroyed and event3Inside fires
        // instead.
        indexInside++;
        if (indexAnimation == StateOpening) indexAnimation = StatePlaying;
        if (indexInside < DeepestLevel) ActiveInteractives(1);
        else
        {
            foreach (Location14_QuestInteractive hotspot in Hotspots()) hotspot.DestroyMe();
            event3Inside.Invoke();
        }
        if (!screenMonitor) return;
        // Levels 1 and 2 share a picture, level 3 has Kavi's, and level 4 gives the monitor back
        // to the live camera.
        if (indexInside <= 2) screenMonitor.LoadScreenPlayerOne();
        else if (indexInside == 3) screenMonitor.LoadScreenPlayerKavi();
        else screenMonitor.HideScreen();
    }

    /// <summary>
    /// Plays the passage to the next level from its beginning. The level itself is not raised here
    /// but in NewDay.
    /// </summary>
    public void StartNextDay()
    {
        nextDayPlay = true;
        if (!ownAnimator) return;
        ownAnimator.enabled = true;
        ownAnimator.Play("StartNextDay", -1, 0f);
    }

    /// <summary>Leaves the quest view while playing; afterwards each call goes back one level.</summary>
    public void StopQuestGame()
    {
        ikActive = false;
        // The first call only closes the talk, locks the pointer and starts the fade; indexInside
        // stays as it is until UpdateLeaving calls again at full black.
        if (indexAnimation == StatePlaying)
        {
            CloseDialogueBox();
            canObjectMouse = false;
            indexAnimation = StateLeaving;
            (Cursor.visible, Cursor.lockState) = (false, CursorLockMode.Locked);
            return;
        }
        if (ownAnimator)
        {
            ownAnimator.enabled = true;
            ownAnimator.Play("StartBackDay", -1, 0f);
        }
        // Holds the level being left, while indexInside is already one lower. From 4 the calls
        // give 3, 2, 1 and 0; the first of them fires eventBackDayLite, the last goes on to the
        // desk.
        int left = indexInside--;
        if (left == DeepestLevel)
        {
            eventBackDayLite.Invoke();
            if (screenMonitor) screenMonitor.LoadScreenPlayerSit();
        }
        if (indexInside != 0) return;
        indexAnimation = StateAtDesk;
        // The animation started above is stopped again at the last level, before the camera takes
        // its saved pose.
        if (ownAnimator) ownAnimator.enabled = false;
        if (cameraMain) cameraMain.transform.SetPositionAndRotation(cameraSavePositionOrigin, cameraSaveRotationOrigin);
        SetDilate(2);
        eventBackDayLast.Invoke();
        // Clicks are ignored for half a second, so one made during the return does not count as
        // the last click.
        timeDontClickSkip = 0.5f;
        if (screenMonitor) screenMonitor.HideScreen();
    }

    public void PlayerLookTarget(Transform target) => targetLook = target;

    /// <summary>
    /// Without a target, UpdateLook goes back to following the click marker.
    /// </summary>
    public void PlayerLookStop() => targetLook = null;

    public void PlayerActivationIK(int x) => ikActive = x != 0;

    /// <summary>
    /// Zero switches off, any other value on. The chair has its own field and is handled apart from
    /// the list.
    /// </summary>
    public void ActiveInteractives(int x)
    {
        if (interactiveChair) Switch(interactiveChair, x != 0);
        foreach (Location14_QuestInteractive hotspot in Hotspots()) Switch(hotspot, x != 0);
    }

    private static void Switch(Location14_QuestInteractive hotspot, bool on)
    {
        if (on) hotspot.Activation();
        else hotspot.Deactivation();
    }

    /// <summary>
    /// Passes over empty slots and objects without the component, so callers need no checks of
    /// their own.
    /// </summary>
    private IEnumerable<Location14_QuestInteractive> Hotspots()
    {
        foreach (GameObject each in interactives)
            if (each && each.TryGetComponent(out Location14_QuestInteractive hotspot)) yield return hotspot;
    }

    /// <summary>
    /// Outline thickness for the view: 1 inside the quest, 2 back at the desk. Does nothing when
    /// the camera has no outline effect.
    /// </summary>
    private void SetDilate(int iterations)
    {
        if (cameraMain && cameraMain.TryGetComponent(out OutlinesPostprocessed outline)) outline.dilateIterations = iterations;
    }
}
