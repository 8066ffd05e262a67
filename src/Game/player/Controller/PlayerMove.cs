using System.Globalization;

/// <summary>
/// The first-person controller on the player's root, and what scenes and scripts drive the player through.
/// This file holds its references, its start and the order of its steps; the files beside it hold the steps.
/// </summary>
public partial class PlayerMove : Behaviour
{
    private const int InteractionBlockFrames = 3;

    private static readonly string[] BodyMeshNames = ["Arms", "Clothes", "HeadMirror", "HairMirror"];

    /// <summary>The pivot that carries the camera; its local rotation is the pitch.</summary>
    public Transform head;

    /// <summary>The head bone of the body model.</summary>
    public Transform headPerson;

    /// <summary>Follows <see cref="headPerson"/>, and carries the camera during a body clip.</summary>
    public Transform fixHead;

    public Camera mainCamera;
    public GameObject cameraPostProcessing;
    public Animator animPerson;
    public ObjectFoot foot;

    /// <summary>The hint of the run key, shown while a script forces running.</summary>
    public Interface_KeyHint_Key keyRun;

    [NonSerialized] public Rigidbody rb;
    [NonSerialized] public bool hide;

    /// <summary>Frames left in which interactive objects take no click.</summary>
    [NonSerialized] public int blockInteractive;

    internal CapsuleCollider capsule;
    internal PlayerPerson scrpp;
    internal PlayerPersonIK scrppik;
    internal PlayerArmsHead scrpah;

    private static bool consoleTakesInput => ConsoleMain.active || ConsoleMain.cameraFly;

    /// <summary>Until a location has started the player there is nothing to update.</summary>
    private bool isStarted => rb != null;

    /// <summary>Run by the location root on every start that is not a continuation.</summary>
    public void StartComponent()
    {
        FindPerson();
        rb = GetComponent<Rigidbody>();
        moveSlow = 1f;
        forwardHead = RestingHeadOffset;
        heightHead = StandingHeadHeight;
        StartLook();
        timeZoom = 1f;
        FollowHeadBone();
        UpdateSettingsCamera();
        StartClips();
        capsule = GetComponent<CapsuleCollider>();
        audioRotation = GetComponent<AudioSource>();
        if (GlobalGame.timeGameplay) RestorePlayClock();
        TeleportPlayer(transform.position);
        ResetCast();
    }

    public void Hide(bool x)
    {
        hide = x;
        if (x) ResetCast();
        gameObject.SetActive(!x);
    }

    public void HideBody(bool x)
    {
        GetComponent<Player_Ring>().HidePlayer(x);
        foreach (string meshName in BodyMeshNames) animPerson.transform.Find(meshName).gameObject.SetActive(!x);
    }

    public void BlockInteractive() => blockInteractive = InteractionBlockFrames;

    public void ResetPlayer() => AnimationFastStop();

    public Transform GetBoneRightItem() => scrppik.handRightItem;

    public Transform GetBoneLeftItem() => scrppik.handLeftItem;

    protected override void Awake()
    {
        if (GlobalTag.player == null)
        {
            FindPerson();
            GlobalTag.player = gameObject;
            GlobalTag.playerRightItem = scrppik.rightItemFixPosition.gameObject;
            GlobalTag.playerLeftItem = scrppik.leftItemFixPosition.gameObject;
            GlobalTag.playerRightItem2 = scrppik.rightItemFixPosition2.gameObject;
            GlobalTag.playerLeftItem2 = scrppik.leftItemFixPosition2.gameObject;
        }
        if (GlobalTag.cameraPlayer == null) GlobalTag.cameraPlayer = mainCamera.gameObject;
        if (GlobalTag.cameraPostProcessing == null) GlobalTag.cameraPostProcessing = cameraPostProcessing;
    }

    protected override void Update()
    {
        if (!isStarted || Time.timeScale <= 0f) return;
        if (animationRun)
        {
            sit = 0;
            head.localPosition = Vector3.LerpClamped(head.localPosition, new Vector3(0f, heightHead, forwardHead), Time.deltaTime * 10f);
            if (timeAnimationNow == Looping) UpdateCastAndZoom();
        }
        else
        {
            UpdateSwayAndShake();
            UpdateSpeed();
            UpdateCrouch();
            UpdateLookInput();
            UpdateHeadBob();
            UpdateWalkInput();
            UpdateCastAndZoom();
        }
        UpdateEnd();
    }

    protected override void LateUpdate() => FollowHeadBone();

    protected override void FixedUpdate()
    {
        if (!isStarted) return;
        StepCameraSway();
        StepLook();
        TestWallInFront();
        if (!StickToLadder()) StepUp();
        Accelerate();
        if (!animationRun) RecoverFloor();
    }

    /// <summary>One frame of an approach that covers <paramref name="rate"/> times the remaining way per second.</summary>
    private static float Ease(float value, float target, float rate) => Mathf.Lerp(value, target, Time.deltaTime * rate);

    /// <summary>A record that is cut short or garbled leaves the clock as it is.</summary>
    private static void RestorePlayClock()
    {
        if (GlobalAM.LoadData("Continue") is [_, var seconds, var minutes, var hours, ..]
            && float.TryParse(seconds, CultureInfo.InvariantCulture, out float s) && float.IsFinite(s)
            && int.TryParse(minutes, CultureInfo.InvariantCulture, out int m)
            && int.TryParse(hours, CultureInfo.InvariantCulture, out int h))
            (GlobalGame.timeS, GlobalGame.timeM, GlobalGame.timeH) = (s, m, h);
    }

    private void UpdateEnd()
    {
        cameraNoise = Ease(cameraNoise, 0f, 8f);
        moveSlow = MathF.Max(1f, moveSlow - Time.deltaTime);
        timeSitStart = GlobalAM.FloatTimeZero(timeSitStart);
        timeSitStop = GlobalAM.FloatTimeZero(timeSitStop);
        timeCameraFreeze = GlobalAM.FloatTimeZero(timeCameraFreeze);
        if (blockInteractive > 0) blockInteractive--;
        UpdateCameraRetarget();
        Animation();
        UpdateTurningSound();
    }

    private void FindPerson()
    {
        Transform person = transform.Find("Person");
        scrpp = person.GetComponent<PlayerPerson>();
        scrppik = person.GetComponent<PlayerPersonIK>();
    }

    private void FollowHeadBone() => fixHead.SetPositionAndRotation(headPerson.position, headPerson.rotation);
}
