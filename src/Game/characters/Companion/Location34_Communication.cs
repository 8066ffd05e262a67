/// <summary>
/// Kavi as the companion of a home: while it runs she keeps near the player, walking to the spot of the player's room nearest to
/// them, idles with now and then another clip, steps aside when the player keeps walking into her, and during a conversation
/// (interaction mode) switches her extra objects and the home's other interactive objects.
/// </summary>
public partial class Location34_Communication : Behaviour
{
    private static readonly Vector3 NoBlock = new(1000f, 1000f, 1000f);

    public GameEvent eventStartAddon = new();
    public float checkNearPosition;
    public Transform playerT, cameraT;
    public float timeStopNextCheck;
    public bool eventWalkReadyAddonActive;
    public GameEvent eventWalkReadyAddon = new();
    public string roomPlayer = "";
    public bool kaviNeedToPoint;
    public float timeRotateToPlayer, timeFinishPoint;
    public bool kaviCanWalk;
    public Location34_PositionForKavi[] positionsForKavi = [];
    public KaviPerson kavi;
    public GameEvent eventWalkStart = new(), eventWalkReady = new();
    public AnimationClip kaviAnimationIdle, kaviAnimationWalk;
    public CapsuleCollider capsulePlaceKavi;
    public List<Location34_OtherInteractiveDeactive> wasOtherInteractive = [];
    public bool onStartActiveAddon;
    public ObjectInteractive[] otherInteractive = [];
    public GameObject[] addonInteractive = [], addonOnStartActive = [], addonObjectsInteractive = [], addonObjectsReverseInteractive = [];
    public GameEvent eventStartInteractive = new(), eventStopInteractive = new();
    public bool eventDontWalk;
    public GameEvent eventStartDontWalk = new(), eventStopDontWalk = new();
    public bool kaviFixPosition;
    public GameObject objectLookAfter;
    public float timeCheckPointStopMove;

    /// <summary>The behaviour has been started.</summary>
    public bool play;

    /// <summary>Interaction mode is open.</summary>
    public bool interactiveNow;

    protected override void Start()
    {
        if (roomPlayer == "") roomPlayer = "h";
        ActivationAddon(onStartActiveAddon);
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        if (GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
        foreach (GameObject item in addonOnStartActive) Interactive(item, true);
        positionPlayerBlock = NoBlock;
        layerMob = LayerMask.GetMask("Mob");
        layerDefault = LayerMask.GetMask("Default");
        if (animationsBehaviourIK.Count != animationsBehaviour.Length) animationsBehaviourIK = [.. animationsBehaviour.Select(static _ => false)];
    }

    private static void Interactive(GameObject item, bool on)
    {
        if (item && item.TryGetComponent(out ObjectInteractive interactive)) interactive.Activation(on);
    }

    /// <summary>Her extra objects: those with interactives activated and set, the others shown or hidden (the reverse ones the other way).</summary>
    public void ActivationAddon(bool on)
    {
        foreach (GameObject item in addonInteractive)
        {
            if (item == null) continue;
            item.SetActive(true);
            Interactive(item, on);
        }
        foreach (GameObject item in addonObjectsInteractive) if (item) item.SetActive(on);
        foreach (GameObject item in addonObjectsReverseInteractive) if (item) item.SetActive(!on);
    }

    /// <summary>Starts roaming.</summary>
    public void StartAddon()
    {
        gameObject.SetActive(true);
        play = true;
        eventStartAddon.Invoke();
        if (!interactiveNow) ActivationAddon(true);
        kaviCanWalk = true;
        if (kaviFixPosition && kavi) FixKavi();
        if (timeCheckPointStopMove <= 0f) CheckNearPosition();
        if (!Standing() || interactiveNow)
        {
            eventDontWalk = false;
            eventStopDontWalk.Invoke();
        }
    }

    /// <summary>Her clips, look and magnet as the behaviour wants them.</summary>
    private void FixKavi()
    {
        if (kavi.animKavi && kavi.animKavi.TryGetComponent(out CapsuleCollider capsule)) capsule.enabled = true;
        Animator_FunctionsOverride driver = kaviAnimator;
        if (driver)
        {
            driver.ResetOrder();
            driver.AnimationClipWalk(kaviAnimationWalk);
            driver.ReAnimationClip("SimpleA", kaviAnimationIdle);
            driver.ReAnimationClip("SimpleB", kaviAnimationIdle);
        }
        LookAfter();
        if (kavi.lookLife)
        {
            kavi.lookLife.mainTransform = kavi.animKavi ? kavi.animKavi.transform : kavi.lookLife.mainTransform;
            (kavi.lookLife.canRotateBody, kavi.lookLife.activeBodyIK) = (true, true);
        }
        kavi.MagnetOff();
    }

    /// <summary>Stops roaming and switches her extra objects off; the behaviour stays started.</summary>
    public void StopAddon()
    {
        kaviCanWalk = false;
        ActivationAddon(false);
    }

    public void ActivationCanWalk(bool on) => kaviCanWalk = on;

    /// <summary>The home's room tracker: the player is now in this room.</summary>
    public void PlayerInRoom(string room)
    {
        roomPlayer = room;
        timeStopNextCheck = 0.5f;
    }

    public void StopCheckPointTime(float seconds) => timeCheckPointStopMove = seconds;
}
