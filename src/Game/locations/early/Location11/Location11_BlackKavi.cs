/// <summary>
/// The black Kavi of the black room: she stands up, then searches the room in steps, turning away from walls, her head and body
/// looks drifting; now and then she sits down and cries a dialogue, and at the end she sits on the bed. Near her hand the
/// player's view shakes and glitches. This file holds her start and the order of her frame; the search is in the
/// <c>.Search</c> file, the hand zone in <c>.Hand</c>.
/// </summary>
public partial class Location11_BlackKavi : Behaviour
{
    /// <summary>The floor she may step on: her stepping never takes her out of the room.</summary>
    public static readonly Vector2 RoomMin = new(-6.3f, -2.55f), RoomMax = new(-1.125f, 1.63f);

    /// <summary>Where she sits on the bed at the end.</summary>
    public static readonly Vector3 BedPlace = new(-3.842f, 0f, -2.351f);

    /// <summary>She never sits again once her crying dialogues are used up.</summary>
    public const float Never = 100_000_000f;

    private const float StepSpeed = 0.7f, WallCastRadius = 0.05f, WallCastReach = 0.85f;

    public Trigger_DistanceCamera handHorror;
    public LookAtIK ikHead, ikBody;
    public LayerMask layerCastWall;
    [NonSerialized] public Animator anim;
    [NonSerialized] public IK_LegRotateBody bodyRotateLeg;

    /// <summary>Her full-body solver, switched on with her search and off on the bed.</summary>
    public BipedIK ikFull;

    [NonSerialized] public float timeRotateBody, timeStart, timeSearch, timeSearchStart, timeStep, timeSit, timeStartSit, timeStopSit;
    [NonSerialized] public float timeTargetHead, timeTargetBody, noiseCameraHandHorror, datamoshCameraHandHorror;
    [NonSerialized] public bool playSearch, searching, sit, dtm, fs;
    [NonSerialized] public Vector3 targetHeadPosition, targetBodyPosition;

    /// <summary>0 standing up, 1 starting the search, 2 standing up from crying; only their lengths count.</summary>
    public AnimationClip[] animations = [];

    [NonSerialized] public int dialogueSitInt;

    /// <summary>Her crying dialogues, played from the last toward the first (each line removes its own object when done).</summary>
    public GameObject[] dialoguesSit = [];

    /// <summary>She stands up; her search starts when the clip ends.</summary>
    public void Stay()
    {
        StartOnce();
        anim.SetTrigger("Stay");
        timeStart = ClipLength(0);
    }

    /// <summary>The crying dialogue ended: she stands up.</summary>
    public void DialogueCryStop()
    {
        StartOnce();
        timeStopSit = ClipLength(2);
        anim.SetBool("Sit", false);
    }

    /// <summary>Her last pose, on the bed: her behaviour ends.</summary>
    public void SitOnBedReady()
    {
        StartOnce();
        if (bodyRotateLeg) bodyRotateLeg.StopRotate();
        transform.SetPositionAndRotation(BedPlace, Quaternion.Identity);
        HandStop();
        anim.Play("BedSit");
        playSearch = false;
        if (TryGetComponent(out CapsuleCollider body)) body.enabled = false;
        if (ikFull) ikFull.enabled = false;
        if (ikHead) ikHead.enabled = false;
        if (ikBody) ikBody.enabled = false;
    }

    protected override void Start() => StartOnce();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeStart > 0f)
        {
            timeStart -= dt;
            if (timeStart <= 0f) StartSearch();
        }
        if (!playSearch) return;
        Search(dt);
        StepForward(dt);
        HandHorror(dt);
        Look(dt);
    }

    private void StartOnce()
    {
        if (fs) return;
        fs = true;
        anim = GetComponent<Animator>();
        bodyRotateLeg = GetComponent<IK_LegRotateBody>();
    }

    private float ClipLength(int index) =>
        index < animations.Length && animations[index] ? animations[index].length : 0f;

    private void StartSearch()
    {
        timeStart = 0f;
        playSearch = true;
        timeSearch = Random.Between(0.2f, 0.6f);
        timeSit = Random.Between(40f, 70f);
        timeRotateBody = Random.Between(0.5f, 2f);
        if (ikFull && !ikFull.enabled) ikFull.enabled = true;
        if (ikHead && !ikHead.enabled)
        {
            ikHead.enabled = true;
            if (ikBody) ikBody.enabled = true;
        }
    }

    /// <summary>Turns toward a point some way ahead of her, to the left or the right.</summary>
    private void RotateBody()
    {
        timeRotateBody = Random.Between(0.2f, 2f);
        if (bodyRotateLeg)
            bodyRotateLeg.StartTarget(transform.position + transform.forward + transform.right * Random.Between(-10f, 10f));
    }

    /// <summary>Her steps carry her forward by the clips' "Move", and never out of the room.</summary>
    private void StepForward(float dt)
    {
        float move = anim.GetFloat("Move");
        if (move <= 0.01f) return;
        transform.position = InRoom(transform.position + transform.forward * (move * dt * StepSpeed));
    }

    /// <summary>The point on the room's floor nearest to <paramref name="position"/>.</summary>
    public static Vector3 InRoom(Vector3 position) =>
        new(Mathf.Clamp(position.X, RoomMin.X, RoomMax.X), 0f, Mathf.Clamp(position.Z, RoomMin.Y, RoomMax.Y));

    private bool WallAhead()
    {
        Vector3 feet = transform.position;
        return Physics.CapsuleCast(feet + Vector3.UnitY * 0.1f, feet + Vector3.UnitY * 1.5f, WallCastRadius, transform.forward,
            out _, WallCastReach, layerCastWall);
    }
}
