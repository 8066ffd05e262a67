/// <summary>
/// Makes a humanoid look at things: head, eyes and upper body follow a target through three look-at solvers, with random glances,
/// blinks, nods and a small eye drift. It also turns the whole body on the spot by stepping the feet
/// (<c>Character_Look.Turn.cs</c>). This file holds the settings, the start and the operations; <c>.Step.cs</c> the frame's look.
/// </summary>
public partial class Character_Look : Behaviour
{
    private const string HeadPath = "Chest/Neck2/Neck1/Head";
    private const int NodCurve = 5;

    /// <summary>The character root that turns: the parent of this object.</summary>
    public Transform mainTransform;

    public bool active = true;
    public bool activeBlink = true;
    public float timeOffBlink;

    public Animator animPerson;
    public Curve movePoints = new(), movePointsBody = new();

    public BipedIK ikMain;
    public Transform boneHead;

    /// <summary>The facing of every angle test; <see cref="mainTransform"/> when empty.</summary>
    public Transform forwardPerson;

    public Transform spine;
    public LookAtIK head, eyes, body;

    public float bodyYOffset, needBodyYOffset, wasBodyYOffset, timeNeedBodyYOffset;

    public bool activeBodyIK;

    /// <summary>Targets behind the character are looked at too.</summary>
    public bool offLimitAngleLook;

    /// <summary>Stops the head and eye hold timers: no random re-targeting.</summary>
    public bool offTimeLookRandom;

    public bool offIKHead;
    public float timeDontCanRotateBody;
    public float timeNowCanRotateBody;

    /// <summary>A permission flag for other components; neither the look nor the turn reads it.</summary>
    public bool canRotateBody;

    public float timeAnimationNow = 1f;
    public Curve animationNod = new();
    public bool typeNod;
    public Vector3 positionNod;

    /// <summary>Its trigger "Blink" blinks; its layer 1 holds the blink pose.</summary>
    public Animator animBlink;

    public bool startPriorityPlayer;

    public Transform lookObjectEyes;
    public float timeLookObjectEyes;
    public float timeCheckEyes;
    public Vector3 eyesPositionRandom;

    public float timeBlink, timeBlinkM;

    public bool randomLook;
    public Vector3 positionRandomLook;

    public float timeLookEyes, timeLookEyesMax, timeLookHead, timeLookHeadMax;

    public float speedLerpLookHead;
    public float speedLerpDivide = 1f;

    public Transform lookObject;
    public float dotLook;

    public float speedActivation = 1f;
    public float speedLook = 1f;

    private Transform facing => forwardPerson ? forwardPerson : mainTransform;

    private static Transform playerCamera => GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;

    protected override void Awake()
    {
        ReTimeBlink();
        ReTimeLookHead();
        mainTransform = transform.parent ? transform.parent : transform;
        if (spine) boneHead = spine.Find(HeadPath);
        speedLerpLookHead = 8f;
        timeNowCanRotateBody = Random.Between(0.1f, 0.5f);
        OptionsGame options = GlobalTag.gameOptions ? GlobalTag.gameOptions.GetComponent<OptionsGame>() : null;
        if (options && options.animationCurves.Length > NodCurve) animationNod = options.animationCurves[NodCurve];
        timeAnimationNow = 1f;
        ikMain = mainTransform.GetComponent<BipedIK>();
        timeAnimationPivotLegsRotate = 1f;
        if (!active) SetWeight(head, 0f);
        if (!active) SetWeight(eyes, 0f);
        if (!activeBodyIK) SetWeight(body, 0f);
        speedLerpDivide = 1f;
        if (lookObject) LookOnObject(lookObject);
        if (startPriorityPlayer && playerCamera) LookOnPlayer();
    }

    protected override void OnEnable()
    {
        if (animBlink) animBlink.SetTrigger("Blink");
        ReTimeBlink();
        if (!active || lookObject == null) return;
        SetWeight(head, InFront(lookObject.position, 0.1f) || offLimitAngleLook ? 1f : 0f);
        SetPoint(head, lookObject.position);
        SetWeight(body, 1f);
        SetPoint(body, BodyPoint());
        lookObjectEyes = lookObject;
        SetPoint(eyes, lookObject.position + eyesPositionRandom);
    }

    public void Activation(bool on)
    {
        if (on && !active) speedLerpLookHead = 0f;
        active = on;
    }

    public void ActivationBlink(bool on)
    {
        if (on)
        {
            activeBlink = true;
            timeOffBlink = 0f;
            timeBlink = timeBlinkM;
        }
        else timeOffBlink = 1f;
    }

    public void ActivationRotateBody(bool on) => canRotateBody = on;

    public void IKBodyEnable(bool on) => activeBodyIK = on;

    public void LookOnObject(Transform target)
    {
        if (target == null) Debug.Log("!");
        randomLook = false;
        if (target != lookObject)
        {
            lookObject = target;
            timeLookHead = 0f;
            timeLookHeadMax = Random.Between(3f, 7f);
            speedLerpLookHead = 0f;
        }
        if (target != lookObjectEyes)
        {
            lookObjectEyes = target;
            timeLookEyes = 0f;
            timeLookEyesMax = Random.Between(1.5f, 4f);
        }
    }

    /// <summary>A slow turn of the head: its follow rate starts divided by 8.</summary>
    public void LookOnObjectSmooth(Transform target)
    {
        speedLerpDivide = 8f;
        LookOnObject(target);
    }

    public void LookAndPriorityObject(Transform target) => LookOnObject(target);

    public void PriorityLook(Transform target) => LookOnObject(target);

    public void LookOnPlayer()
    {
        if (playerCamera) LookOnObject(playerCamera);
    }

    public void PriorityLookOnPlayer() => LookOnPlayer();

    public void PriorityLookAndOnPlayer() => LookOnPlayer();

    /// <summary>A two-second nod: up and down for yes, side to side for no.</summary>
    public void Nod(bool yes)
    {
        timeAnimationNow = 0f;
        typeNod = yes;
    }

    public void LookRandom()
    {
        positionRandomLook = new Vector3(Random.Between(-0.4f, 0.4f), Random.Between(-0.1f, 0.1f), Random.Between(0.5f, 1.5f));
        randomLook = true;
        speedLerpLookHead = 0f;
    }

    public void EyesLookOnPlayer(float seconds)
    {
        lookObjectEyes = playerCamera;
        timeLookObjectEyes = seconds;
        timeCheckEyes = Random.Between(0.5f, 3f);
        eyesPositionRandom = Vector3.Zero;
    }

    public void EyesLookOffsetRandom(float x) => eyesPositionRandom += GlobalAM.Vector3Random(-x, x);

    public void Blink() => timeBlink = timeBlinkM;

    /// <summary>Eases the height of the body's look point to y over a second.</summary>
    public void OffsetBody(float y)
    {
        wasBodyYOffset = bodyYOffset;
        needBodyYOffset = y;
        timeNeedBodyYOffset = 1f;
    }

    public void InstantTargetLook(Transform target)
    {
        if (target == null) return;
        SetPoint(head, target.position);
        SetPoint(eyes, target.position);
    }

    public void ForwardReTransform(Transform forward) => forwardPerson = forward;

    /// <summary>Drops every look, weight and turn at once.</summary>
    public void FastDeactive()
    {
        randomLook = false;
        lookObject = null;
        active = false;
        timeAnimationNow = 1f;
        positionNod = Vector3.Zero;
        canRotateBody = false;
        SetWeight(head, 0f);
        SetWeight(eyes, 0f);
        SetWeight(body, 0f);
        if (ikMain)
        {
            ikMain.leftLeg.bendGoalWeight = 0f;
            ikMain.rightLeg.bendGoalWeight = 0f;
        }
        timeAnimationPivotLegsRotate = 1f;
        StopRotate();
    }

    public void RandomTimeLookActivation(bool off) => offTimeLookRandom = off;

    public void ReSpeedActivation(float x) => speedActivation = x;

    public void ReSpeedLook(float x) => speedLook = x;

    public void LimitAngleLookOff(bool off) => offLimitAngleLook = off;
}
