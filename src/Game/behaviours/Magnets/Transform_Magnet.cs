/// <summary>
/// Holds a target at an offset of a magnet transform after every update, eased or snapped, in local or world space, with
/// optional random jolts; and hands the target from one magnet to another.
/// </summary>
public partial class Transform_Magnet : Behaviour
{
    public bool active = true;

    /// <summary>A part of the player to use as the magnet: "Right item", "Left item", or an object's name below "Person".</summary>
    public string magnetPlayer = "";

    public Transform transformTarget;

    /// <summary>The component's own transform when empty.</summary>
    public Transform transformMagnet;

    /// <summary>For "Right item": the hand point found by path in the body, not the registry's.</summary>
    public bool playerRoot;

    /// <summary>Ease rate per second; negative snaps.</summary>
    public float speed = 5f;

    /// <summary>Drives the target's pose relative to its parent.</summary>
    public bool local = true;

    /// <summary>The offset is in the magnet's frame; otherwise it is the plain pose.</summary>
    public bool localMagnet;

    public Vector3 position;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    public bool noiseActive;
    public float noiseTimeMin, noiseTimeMax;
    public float noiseMin, noiseMax;

    /// <summary>How many further late updates put the plain pose again.</summary>
    public int sharply;

    [NonSerialized] public float noise;
    [NonSerialized] public float noiseTimeNow;
    [NonSerialized] public bool timeParent;
    [NonSerialized] public Vector3 positionOrigin;
    [NonSerialized] public Quaternion rotationOrigin = Quaternion.Identity;
    [NonSerialized] public Transform reMagnetAndParent;
    [NonSerialized] public bool fs;

    public void Activation(bool x) => active = x;

    public void ReSpeed(float x) => speed = x;

    public void ReTarget(Transform t) => transformTarget = t;

    protected override void Start() => SetUp();

    protected override void LateUpdate()
    {
        if (transformMagnet == null || transformTarget == null) return;
        if (active) Drive();
        if (noiseActive) Jolt();
        if (reMagnetAndParent)
        {
            ReMagnetAndParent(reMagnetAndParent);
            reMagnetAndParent = null;
        }
        if (!timeParent) return;
        timeParent = false;
        transformTarget.SetPositionAndRotation(positionOrigin, rotationOrigin);
    }

    /// <summary>Once per component, when it starts or when an operation needs it first.</summary>
    private void SetUp()
    {
        if (fs) return;
        fs = true;
        if (transformMagnet == null) transformMagnet = transform;
        noiseTimeNow = Random.Between(noiseTimeMin, noiseTimeMax);
        if (string.IsNullOrEmpty(magnetPlayer)) return;
        Transform found = FindPlayerPart();
        if (found) transformMagnet = found;
        else Debug.Warning($"The player has no \"{magnetPlayer}\" to be the magnet.", this);
    }

    private Transform FindPlayerPart()
    {
        if (GlobalTag.player == null) return null;
        return magnetPlayer switch
        {
            "Right item" when playerRoot => GlobalTag.player.transform.Find(PlayerParts.RightItemPath),
            "Right item" => PlayerParts.Anchor(GlobalTag.playerRightItem),
            "Left item" => PlayerParts.Anchor(GlobalTag.playerLeftItem),
            _ => PlayerParts.FindBelowPerson(magnetPlayer),
        };
    }

    /// <summary>In local mode the goal is applied as a local pose, even when it was worked out in world space.</summary>
    private void Drive()
    {
        (Vector3 goal, Quaternion goalRotation) = localMagnet
            ? (GlobalAM.TransformPivot(transformMagnet, position), transformMagnet.rotation * Quaternion.Euler(rotation))
            : (position, Quaternion.Euler(rotation));
        float k = Mathf.Clamp01(Time.deltaTime * speed);
        bool snaps = speed < 0f;
        if (local)
            (transformTarget.localPosition, transformTarget.localRotation) = snaps
                ? (goal, goalRotation)
                : (Vector3.Lerp(transformTarget.localPosition, goal, k),
                    Quaternion.LerpClamped(transformTarget.localRotation, goalRotation, k));
        else if (snaps) PutPlainPose();
        else transformTarget.SetPositionAndRotation(
            Vector3.Lerp(transformTarget.position, goal, k), Quaternion.LerpClamped(transformTarget.rotation, goalRotation, k));

        if (sharply <= 0) return;
        sharply--;
        PutPlainPose();
    }

    private void PutPlainPose()
    {
        if (local) (transformTarget.localPosition, transformTarget.localRotation) = (position, Quaternion.Euler(rotation));
        else transformTarget.SetPositionAndRotation(position, Quaternion.Euler(rotation));
    }

    private void Jolt()
    {
        if ((noiseTimeNow -= Time.deltaTime) > 0f) return;
        noiseTimeNow = Random.Between(noiseTimeMin, noiseTimeMax);
        noise = Random.Between(noiseMin, noiseMax);
        transformTarget.position += GlobalAM.Vector3Random(-noise, noise);
    }
}
