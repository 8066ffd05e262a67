/// <summary>
/// A door leaf on a hinge that the player pushes open by walking into it. It tells opening and closing by the hinge angle, plays
/// its sounds, can be locked, opened to an angle or played by a clip, and shows the rooms on both its sides while open but only
/// the player's side once closed. This file holds its settings, its start and the operations scenes call; the physics step and the
/// motion of each frame are in the files beside it.
/// </summary>
public partial class ObjectDoor : Behaviour
{
    private const string ClipSlot = "SimpleA";

    public bool lockDoor;

    /// <summary>The other leaves of a double door.</summary>
    public ObjectDoor[] bundleDoors = [];

    /// <summary>Another leaf of this doorway stands open.</summary>
    [NonSerialized] public bool otherBundleDoorOpen;

    /// <summary>Shapes the swing shut of a lock and the swing of <see cref="OpenAngle"/>.</summary>
    public Curve animationClose = Curve.Linear(0f, 0f, 1f, 1f);
    public float animationCloseSpeed = 1f;
    [NonSerialized] public float animationCloseTime;
    [NonSerialized] public Quaternion rotationWas;

    /// <summary>Fired by clip events through <see cref="EV"/>.</summary>
    public EventPoint[] eventsAnimation = [];

    public Animator anim;
    [NonSerialized] public AnimatorOverrideController animatorOverrideController;
    [NonSerialized] public float timeAnimationStop;

    [NonSerialized] public int timeClosedDoor;
    [NonSerialized] public float timeOpenDoor;

    [NonSerialized] public bool openAngle;
    [NonSerialized] public float openAngleRotate, animationTimeAngle;
    [NonSerialized] public Quaternion rotateAngleWas;

    /// <summary>The hinge angle when the creak last moved.</summary>
    [NonSerialized] public float angleJoint;

    public AudioClip[] soundsOpen = [], soundsClose = [];
    public AudioSource audioSource;

    /// <summary>The looping creak, as loud as the leaf is moving.</summary>
    public AudioSource audioMove;

    /// <summary>This door leaves the rooms' objects alone.</summary>
    public bool offOptimization;

    /// <summary>The world axes that part the two rooms.</summary>
    public bool onX, onZ;

    /// <summary>The rooms' objects: those on the right show while the player is not on the left, beyond the door's x or z.</summary>
    public GameObject[] objectsRight = [];
    public GameObject[] objectsLeft = [];

    [NonSerialized] public bool open;

    /// <summary>The signed hinge angle of the last physics step.</summary>
    [NonSerialized] public float angleNow;

    [NonSerialized] public Transform playerT;
    [NonSerialized] public Quaternion rotationOrigin;
    [NonSerialized] public Vector3 positionOrigin;
    [NonSerialized] public HingeJoint hj;
    [NonSerialized] public Rigidbody rb;
    [NonSerialized] public bool fs;

    public void Lock(bool x)
    {
        StartDoor();
        lockDoor = x;
        if (rb) rb.isKinematic = x;
        if (!x) return;
        animationCloseTime = 0f;
        rotationWas = transform.rotation;
    }

    public void LockSharply()
    {
        StartDoor();
        (lockDoor, animationCloseTime) = (true, 1f);
        if (rb) rb.isKinematic = true;
        transform.rotation = rotationOrigin;
    }

    public void AnimationPlay(AnimationClip clip)
    {
        StartDoor();
        if (rb) rb.isKinematic = true;
        if (anim && animatorOverrideController && clip) PlayClip(clip);
    }

    /// <summary>Plays the clip once, and then gives the leaf back to the hinge.</summary>
    public void AnimationPlayTime(AnimationClip clip)
    {
        StartDoor();
        if (rb) rb.isKinematic = true;
        PlayClip(clip);
        timeAnimationStop = clip.length;
    }

    public void AnimationStop()
    {
        StartDoor();
        if (anim) anim.enabled = false;
        if (!lockDoor && rb) rb.isKinematic = false;
    }

    public void OpenAngle(float angle)
    {
        StartDoor();
        if (rb) rb.isKinematic = true;
        (openAngleRotate, openAngle, animationTimeAngle, rotateAngleWas) = (angle, true, 0f, transform.rotation);
    }

    public void OpenAngleStop()
    {
        StartDoor();
        if (rb) rb.isKinematic = false;
        openAngle = false;
    }

    /// <summary>A character walking through gives the leaf a shove at the point it touches.</summary>
    public void PushForNavigation(Vector3 direction, Vector3 point)
    {
        StartDoor();
        if (lockDoor || openAngle || !rb || (anim && anim.enabled)) return;
        rb.isKinematic = false;
        rb.WakeUp();
        rb.AddForceAtPosition(direction.normalized * 0.6f, point, ForceMode.VelocityChange);
    }

    /// <summary>Shows both rooms; the location root calls it at start.</summary>
    public void OptimizationObjectsActivation()
    {
        foreach (GameObject roomObject in objectsRight)
            if (roomObject) roomObject.SetActive(true);
        foreach (GameObject roomObject in objectsLeft)
            if (roomObject) roomObject.SetActive(true);
    }

    public void OptimizationActive(bool x) => offOptimization = !x;

    public void ResetOriginPosition()
    {
        StartDoor();
        positionOrigin = transform.position;
    }

    public void ResetOriginRotation()
    {
        StartDoor();
        rotationOrigin = transform.rotation;
    }

    /// <summary>After a script has turned the door round: its sides swap.</summary>
    public void RotateDoorData()
    {
        StartDoor();
        (objectsRight, objectsLeft, onX, onZ) = (objectsLeft, objectsRight, !onX, !onZ);
        ResetOriginPosition();
        ResetOriginRotation();
    }

    public void EV(int index) => eventsAnimation[index]._event.Invoke();

    public void NewEvent(int index) => EV(index);

    protected override void Start() => StartDoor();

    protected override void OnEnable()
    {
        if (fs) ReturnToOrigin();
    }

    protected override void OnDisable()
    {
        if (fs) ReturnToOrigin();
    }

    private void StartDoor()
    {
        if (fs) return;
        fs = true;
        playerT = GlobalTag.player ? GlobalTag.player.transform : null;
        (rotationOrigin, positionOrigin) = (transform.rotation, transform.position);
        hj = GetComponent<HingeJoint>();
        rb = GetComponent<Rigidbody>();
        animationCloseTime = 1f;
        if (!anim && TryGetComponent(out anim) && anim.controller)
        {
            animatorOverrideController = new AnimatorOverrideController(anim.controller);
            anim.controller = animatorOverrideController;
        }
        if (lockDoor && rb) rb.isKinematic = true;
    }

    private void PlayClip(AnimationClip clip)
    {
        anim.enabled = true;
        animatorOverrideController[ClipSlot] = clip;
        anim.Play(ClipSlot, 0, 0f);
    }

    private void ReturnToOrigin() => transform.SetPositionAndRotation(positionOrigin, rotationOrigin);
}
