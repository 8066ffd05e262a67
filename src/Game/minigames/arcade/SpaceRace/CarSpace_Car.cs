/// <summary>
/// One car of the space race, the player's or a rival's: a physics body glued to the road by a ray and a road anchor, driven by
/// throttle and steering commands that run out two frames after they were last given, with a nitro boost, wheels that find the
/// road, engine sound, a speedometer and a visible model that trails the body. This file holds the fields and the frame; the
/// physics step and the commands have files of their own.
/// </summary>
public partial class CarSpace_Car : Behaviour
{
    /// <summary>Frames a throttle or steering command lasts when it is not repeated.</summary>
    public const int CommandFrames = 2;

    private const float WheelTurnDegrees = 30f, WheelSpin = 4f, WheelRayReach = 4f;

    public CarSpace_Main main;
    public float speedMax = 120f;

    /// <summary>Degrees per second at full speed.</summary>
    public float speedRotate = 90f;

    public float speedVelocity;
    [NonSerialized] public RaycastHit hit;
    [NonSerialized] public Rigidbody physicCar;
    public LayerMask layerRoad, layerRoadWheel;
    public Vector3 positionWheelL, positionWheelR, positionWheelLB, positionWheelRB;
    public Vector3 positionLastNormal;
    public Vector3 rotationHandWheel;
    public float sitSidePerson;

    /// <summary>The road anchor: 0.5 m above the road, its up axis along the road's normal.</summary>
    public Transform magnetUp;

    public Transform car, carVisual;
    public Transform wheelL, wheelR, wheelLB, wheelRB, handWheel;
    public float wheelRadiusL = 0.35f, wheelRadiusR = 0.35f, wheelRadiusLB = 0.35f, wheelRadiusRB = 0.35f;
    public List<ParticleSystem> particleNitro = [];
    public Text textSpeed;
    public Image amountSpeed;
    public Animator animatorPerson;

    /// <summary>Drives forward by itself, as after the finish line.</summary>
    public bool onlyForward;

    public float rotateWheel;
    public int timeForward, timeRotate;
    public float speedForward, rotateNow;
    public float forceNitro = 1f;
    public float maxSound = 1f;
    public AudioSource audioNitro, audioSpeed, audioIdle;
    public bool destroyed;
    public GameObject objectExplode;
    public List<GameObject> objectsDeactive = [];
    public GameObject explodeTemplate;

    protected override void Start()
    {
        physicCar = car.GetComponent<Rigidbody>();
        forceNitro = 1f;
        positionWheelL = Adopt(wheelL);
        positionWheelR = Adopt(wheelR);
        positionWheelLB = Adopt(wheelLB);
        positionWheelRB = Adopt(wheelRB);
        if (handWheel) rotationHandWheel = handWheel.localEulerAngles;
        StartLoopAnywhere(audioIdle);
        StartLoopAnywhere(audioSpeed);
        maxSound = 1f;
        positionLastNormal = car.position;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || destroyed) return;
        float dt = Time.deltaTime;
        speedForward = Mathf.Lerp(speedForward, Throttle(), Mathf.Clamp01(dt * 5f));
        Steer();
        sitSidePerson = Mathf.Lerp(sitSidePerson, rotateNow, Mathf.Clamp01(dt * 8f));
        if (animatorPerson) animatorPerson.SetFloat("s", sitSidePerson);
        rotateWheel = Mathf.Repeat(rotateWheel + dt * speedForward * WheelSpin, 360f);
        TurnWheels(dt);
        if (handWheel)
            handWheel.localRotation = Quaternion.Slerp(handWheel.localRotation,
                Quaternion.Euler(rotationHandWheel.X, rotationHandWheel.Y, rotateNow * WheelTurnDegrees + 90f), Mathf.Clamp01(dt * 10f));
    }

    /// <summary>The speed the drive aims at this frame; a command counts down one frame each time it is read.</summary>
    private float Throttle()
    {
        if (onlyForward) timeForward = CommandFrames;
        if (timeForward == 0)
        {
            (physicCar.drag, physicCar.angularDrag) = (10f, 25f);
            return 0f;
        }
        (physicCar.drag, physicCar.angularDrag) = (3f, 15f);
        float target = timeForward > 0 ? speedMax : -speedMax;
        timeForward -= Math.Sign(timeForward);
        return target;
    }

    private void Steer()
    {
        if (timeRotate == 0)
        {
            rotateNow = 0f;
            return;
        }
        rotateNow = Math.Sign(timeRotate);
        timeRotate -= Math.Sign(timeRotate);
    }

    private void TurnWheels(float dt)
    {
        float turn = rotateNow * WheelTurnDegrees, follow = Mathf.Clamp01(dt * 10f);
        if (wheelL) wheelL.localRotation = Quaternion.Slerp(wheelL.localRotation, Quaternion.Euler(rotateWheel, turn, -90f), follow);
        if (wheelR) wheelR.localRotation = Quaternion.Slerp(wheelR.localRotation, Quaternion.Euler(rotateWheel, turn + 180f, -90f), follow);
        if (wheelLB) wheelLB.localRotation = Quaternion.Euler(rotateWheel, 0f, -90f);
        if (wheelRB) wheelRB.localRotation = Quaternion.Euler(-rotateWheel, 180f, -90f);
        WheelFloor(wheelL, positionWheelL, wheelRadiusL);
        WheelFloor(wheelR, positionWheelR, wheelRadiusR);
        WheelFloor(wheelLB, positionWheelLB, wheelRadiusLB);
        WheelFloor(wheelRB, positionWheelRB, wheelRadiusRB);
    }

    /// <summary>Sets the wheel on the road below its rest place, and slides it back to that place across the car.</summary>
    private void WheelFloor(Transform wheel, Vector3 rest, float radius)
    {
        if (!wheel) return;
        float dt = Time.deltaTime;
        Vector3 up = carVisual.up;
        Vector3 from = GlobalAM.TransformPivot(carVisual, rest) + up * radius;
        if (Physics.Raycast(from, -up, out RaycastHit below, WheelRayReach, layerRoadWheel))
            wheel.position = Vector3.Lerp(wheel.position, below.point + up * radius, Mathf.Clamp01(dt * 25f));
        Vector3 local = wheel.localPosition;
        float back = Mathf.Clamp01(dt * 10f);
        wheel.localPosition = new Vector3(Mathf.Lerp(local.X, rest.X, back), local.Y, Mathf.Lerp(local.Z, rest.Z, back));
    }

    private Vector3 Adopt(Transform wheel)
    {
        if (!wheel) return Vector3.Zero;
        wheel.SetParent(carVisual);
        return wheel.localPosition;
    }

    private static void StartLoopAnywhere(AudioSource loop)
    {
        if (!loop || !loop.clip) return;
        loop.time = Random.Between(0f, loop.clip.length * 0.99f);
        if (!loop.isPlaying) loop.Play();
    }
}
