/// <summary>
/// Something the player reaches for with one or both hands when the hand-reach aim finds it: each side's pose is where that hand
/// goes. A pose may be pushed to the wall the player looks at, or held before the face.
/// </summary>
public class IK_HandTrigger : Behaviour
{
    /// <summary>Moved by the wall and face modes; empty moves the pose itself.</summary>
    public Transform handPivotRight;

    /// <summary>Empty: the right hand is not used.</summary>
    public PlayerHandIK_Prefab handPoseRight;

    public bool handToWallRight;
    public float distanceHandToWallRight;
    public bool handFaceRight;

    /// <summary>In the head's axes: right, up, forward.</summary>
    public Vector3 handFacePositionRight;

    public Transform handPivotLeft;
    public PlayerHandIK_Prefab handPoseLeft;
    public bool handToWallLeft;
    public float distanceHandToWallLeft;
    public bool handFaceLeft;
    public Vector3 handFacePositionLeft;

    /// <summary>Only an active trigger is reached for.</summary>
    public bool active = true;

    /// <summary>While aimed, the pivots turn to face the player, then by <see cref="rotateOnPlayerAdd"/>.</summary>
    public bool rotateOnPlayer;

    public Vector3 rotateOnPlayerAdd;

    [NonSerialized] public PlayerMove scrpm;

    public void Activation(bool x) => active = x;

    /// <summary>The trigger that the object stands for, directly or through an addon, when it is active.</summary>
    public static IK_HandTrigger ActiveOn(GameObject aimed)
    {
        if (!aimed) return null;
        if (aimed.TryGetComponent(out IK_HandTrigger own) && own.active) return own;
        return aimed.TryGetComponent(out IK_HandTriggerAddon addon) && addon.main && addon.main.active ? addon.main : null;
    }

    protected override void Start()
    {
        if (GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
    }

    protected override void Update()
    {
        if (!scrpm || !rotateOnPlayer || !isAimed) return;
        Vector3 flat = GlobalAM.VectorFloor(transform.position - scrpm.transform.position);
        if (flat == Vector3.Zero) return;
        Quaternion facing = Quaternion.LookRotation(flat, Vector3.Up) * Quaternion.Euler(rotateOnPlayerAdd);
        float rate = Time.deltaTime * 10f;
        if (handPivotRight) handPivotRight.rotation = Quaternion.LerpClamped(handPivotRight.rotation, facing, rate);
        if (handPivotLeft) handPivotLeft.rotation = Quaternion.LerpClamped(handPivotLeft.rotation, facing, rate);
    }

    private bool isAimed
    {
        get
        {
            GameObject aimed = scrpm.objectCastHandInteractive;
            if (!aimed) return false;
            return aimed == gameObject || (aimed.TryGetComponent(out IK_HandTriggerAddon addon) && addon.main == this);
        }
    }
}
