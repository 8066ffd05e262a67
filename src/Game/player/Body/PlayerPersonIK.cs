/// <summary>
/// On the body model: decides in every frame where the two hands go and how strongly the arm IK pulls them there. Its sources, in the
/// order they are weighed: the hand trigger the player aims at, the held item before the face, a pick-up into the pocket, and the
/// door the player walks into; a hand without one goes back to rest beside the body. This file holds the settings, the frame order
/// and the operations others call; the files beside it hold the steps.
/// </summary>
public partial class PlayerPersonIK : Behaviour
{
    private const float InertiaLimit = 0.05f;
    private const float WeightRate = 3f;

    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public FootGrounding scrGroundFBBIK;
    [NonSerialized] public BipedIK scrfbbik;

    /// <summary>What the held item and the face poses are placed before: the player's view.</summary>
    public Transform headPlayer;

    /// <summary>The two hand IK targets; the solver's hands follow them.</summary>
    public PlayerHandIK handRightIK, handLeftIK;

    /// <summary>Lay the arms model's fingers onto the body's hands in the arms mode.</summary>
    public FingerPoser armRightPoser, armLeftPoser;

    /// <summary>The elbow hints of the normal mode and of the arms mode.</summary>
    public Transform rightElbowPlayer, leftElbowPlayer, rightElbowAnimationArms, leftElbowAnimationArms;

    public Transform handRightItem, handLeftItem, handRightItem2, handLeftItem2;
    public Transform rightItemFixPosition, leftItemFixPosition, rightItemFixPosition2, leftItemFixPosition2;

    /// <summary>The hands of the arms-only model.</summary>
    public Transform armRightHand, armLeftHand;

    /// <summary>The arms mode: an arms clip of the face kind holds the hands.</summary>
    [NonSerialized] public bool animationArms;

    /// <summary>Each arm's weight progress; its mapping weight is <see cref="animationIKWeight"/> at it.</summary>
    [NonSerialized] public float animationIKWeightRightHandTime, animationIKWeightLeftHandTime;

    public Curve animationIKWeight = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationIKFingers = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationIKPocketTake = Curve.EaseInOut(0f, 0f, 1f, 1f);

    [NonSerialized] public float timeAnimationIKFingers;

    /// <summary>A reach from a saved pose: 0 off, else its progress to 1.</summary>
    [NonSerialized] public float timeAnimationIKMoveTowardsRight, timeAnimationIKMoveTowardsLeft;
    [NonSerialized] public Vector3 animationIKMoveTowardsRightPos, animationIKMoveTowardsLeftPos;
    [NonSerialized] public Quaternion animationIKMoveTowardsRightRot, animationIKMoveTowardsLeftRot;

    /// <summary>The trigger the hands are on, if any.</summary>
    [NonSerialized] public IK_HandTrigger handTrigger;

    /// <summary>Another component owns the hands.</summary>
    [NonSerialized] public bool otherControl;

    /// <summary>The look's inertia; the controller adds the look input to it.</summary>
    [NonSerialized] public Vector3 handsInertia;

    [NonSerialized] public bool rightHandUse, leftHandUse, needHideItem, weightLimbRightOff, weightLimbLeftOff;

    /// <summary>This frame's hand targets, in world space.</summary>
    [NonSerialized] public Vector3 positionRightHand, positionLeftHand;
    [NonSerialized] public Quaternion rotationRightHand, rotationLeftHand;

    /// <summary>What the solver's hands follow: the hand targets, through the turn that fits them to the figure's wrists.</summary>
    private Transform rightWrist, leftWrist;

    /// <summary>The last hit of the hands' own casts.</summary>
    [NonSerialized] public RaycastHit hit;

    /// <summary>Hands the arms to other code (true), or takes them back.</summary>
    public void ActiveOtherControl(bool x)
    {
        otherControl = x;
        if (x) return;
        (scrfbbik.rightHand.target, scrfbbik.leftHand.target) = (rightWrist, leftWrist);
    }

    /// <summary>The hand of the pose's side snaps into it; with <paramref name="limbHand"/> the arm is there at once too.</summary>
    public void HandPoseSharplyApply(PlayerHandIK_Prefab pose, bool limbHand, bool hold)
    {
        if (!pose) return;
        PlayerHandIK hand = HandOf(pose);
        hand.HandPoseSharplyApply(pose, true, true, hold);
        if (!limbHand) return;
        ArmOf(pose.rightHand).mappingWeight = 1f;
        if (pose.rightHand) animationIKWeightRightHandTime = 1f;
        else animationIKWeightLeftHandTime = 1f;
        hand.transform.SetPositionAndRotation(pose.transform.position, pose.transform.rotation);
    }

    public void HandPoseSmoothApply(PlayerHandIK_Prefab pose, bool position, bool rotation, bool hold)
    {
        if (pose) HandOf(pose).HandPoseSmoothApply(pose, position, rotation, hold);
    }

    /// <summary>Both arms let go of the IK at once; a body clip poses them.</summary>
    public void IkZero()
    {
        (animationIKWeightRightHandTime, animationIKWeightLeftHandTime) = (0f, 0f);
        (scrfbbik.rightArm.mappingWeight, scrfbbik.leftArm.mappingWeight) = (0f, 0f);
    }

    /// <summary>Starts a reach of that hand from where its target is now.</summary>
    public void AnimationMoveTowardsHand(bool rightHand)
    {
        Transform target = (rightHand ? handRightIK : handLeftIK).transform;
        if (rightHand)
            (animationIKMoveTowardsRightPos, animationIKMoveTowardsRightRot, timeAnimationIKMoveTowardsRight) = (target.position, target.rotation, 0.0001f);
        else (animationIKMoveTowardsLeftPos, animationIKMoveTowardsLeftRot, timeAnimationIKMoveTowardsLeft) = (target.position, target.rotation, 0.0001f);
    }

    /// <summary>Enters the arms mode, where the hand targets ride the arms model's hands, or leaves it.</summary>
    public void AnimationHandsFace(bool x)
    {
        if (x)
        {
            SetPosers(true);
            handRightIK.transform.SetParent(armRightHand);
            handLeftIK.transform.SetParent(armLeftHand);
            (scrfbbik.rightArm.bendGoal, scrfbbik.leftArm.bendGoal) = (rightElbowAnimationArms, leftElbowAnimationArms);
            animationArms = true;
            return;
        }
        handRightIK.transform.SetParent(scrpm.transform);
        handLeftIK.transform.SetParent(scrpm.transform);
        if (scrfbbik.rightArm.bendGoal) rightElbowPlayer.position = scrfbbik.rightArm.bendGoal.position;
        if (scrfbbik.leftArm.bendGoal) leftElbowPlayer.position = scrfbbik.leftArm.bendGoal.position;
        (scrfbbik.rightArm.bendGoal, scrfbbik.leftArm.bendGoal) = (rightElbowPlayer, leftElbowPlayer);
        handRightIK.Deactive();
        handLeftIK.Deactive();
        animationArms = false;
    }

    protected override void Awake()
    {
        scrpm = GetComponentInParent<PlayerMove>();
        (scrfbbik, scrGroundFBBIK) = (GetComponent<BipedIK>(), GetComponent<FootGrounding>());
        // The solver works on the figure's own rig, which the template cannot name bone by bone.
        if (TryGetComponent(out Figure figure)) scrfbbik.bones = figure.bones;
        rightWrist = scrfbbik.rightHand.target ? scrfbbik.rightHand.target : handRightIK.transform;
        leftWrist = scrfbbik.leftHand.target ? scrfbbik.leftHand.target : handLeftIK.transform;
        audioSource = GetComponent<AudioSource>();
        (rotationRightHand, rotationLeftHand) = (Quaternion.Identity, Quaternion.Identity);
    }

    protected override void Start()
    {
        SetPosers(false);
        if (armRightPoser) armRightPoser.weight = 0f;
        if (armLeftPoser) armLeftPoser.weight = 0f;
    }

    protected override void Update()
    {
        if (otherControl || Time.timeScale <= 0f) return;
        StartFrame();
        bool holding = item || itemInHand;
        ChooseHandTrigger();
        PlaceTriggerHands();
        HoldItemBeforeFace();
        UpdatePocket();
        ShowOrHideItem();
        ReachForDoor(holding);
        FadeGrounding();
        UpdateIdleNoise();
        DriveArm(right: true);
        DriveArm(right: false);
        AdvanceClocks();
        UpdateArmsMode();
    }

    protected override void LateUpdate()
    {
        Follow(rightItemFixPosition, handRightItem);
        Follow(leftItemFixPosition, handLeftItem);
        Follow(rightItemFixPosition2, handRightItem2);
        Follow(leftItemFixPosition2, handLeftItem2);
    }

    private static void Follow(Transform anchor, Transform bone)
    {
        if (anchor && bone) anchor.SetPositionAndRotation(bone.position, bone.rotation);
    }

    private PlayerHandIK HandOf(PlayerHandIK_Prefab pose) => pose.rightHand ? handRightIK : handLeftIK;

    private BipedLimb ArmOf(bool right) => right ? scrfbbik.rightArm : scrfbbik.leftArm;

    private void SetPosers(bool on)
    {
        if (armRightPoser) armRightPoser.enabled = on;
        if (armLeftPoser) armLeftPoser.enabled = on;
    }

    private void StartFrame()
    {
        (rightHandUse, leftHandUse, needHideItem, weightLimbRightOff, weightLimbLeftOff, freeRightHand) = (false, false, false, false, false, true);
        Transform right = handRightIK.transform, left = handLeftIK.transform;
        (positionRightHand, rotationRightHand) = (right.position, right.rotation);
        (positionLeftHand, rotationLeftHand) = (left.position, left.rotation);
        Vector2 eased = Vector2.LerpClamped(handsInertia.xy, Vector2.Zero, 5f * Time.deltaTime);
        handsInertia = GlobalAM.Vector3Clamp2D(eased, -InertiaLimit, InertiaLimit);
    }

    private void Use(bool right, Vector3 position, Quaternion rotation)
    {
        if (right) (rightHandUse, freeRightHand, positionRightHand, rotationRightHand) = (true, false, position, rotation);
        else (leftHandUse, positionLeftHand, rotationLeftHand) = (true, position, rotation);
    }

    /// <summary>Eases the local position of the arm's current elbow hint.</summary>
    private void MoveElbow(bool right, Vector3 local)
    {
        Transform elbow = ArmOf(right).bendGoal;
        if (elbow) elbow.localPosition = Vector3.LerpClamped(elbow.localPosition, local, 5f * Time.deltaTime);
    }
}
