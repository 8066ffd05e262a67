/// <summary>
/// A small thing in the world that a click puts into the player's pocket: the free hand reaches it, it settles into the hand, and
/// it is gone when the hand reaches the pocket.
/// </summary>
public class ObjectInteractiveItemTake : Behaviour
{
    private const float SettleRate = 30f;

    /// <summary>Turns the scene's hand poses toward the player. Without it the poses are built from resources.</summary>
    public Transform pivotHand;

    public PlayerHandIK_Prefab rightHand, leftHand;

    /// <summary>The local pose of a built hand, and its finger rotations in order.</summary>
    public Vector3 positionRightHand, positionLeftHand;
    public Quaternion rotationRightHand = Quaternion.Identity, rotationLeftHand = Quaternion.Identity;
    public Quaternion[] rotationsRightFingers = [], rotationsLeftFingers = [];

    public GameEvent eventTake = new();

    [NonSerialized] public bool lerpPositionInHand;
    [NonSerialized] public Vector3 positionInHand;
    [NonSerialized] public Quaternion rotationInHand;
    [NonSerialized] public Transform player;
    [NonSerialized] public PlayerHandIK_Prefab handTake;

    public void Take()
    {
        PlayerPersonIK hands = PlayerPersonIK.Of(GameObject.FindWithTag("Player"));
        if (!hands) return;
        PlayerHandIK_Prefab pose = hands.freeRightHand ? Pose(true) : Pose(false);
        if (pose && pose.mesh) Destroy(pose.mesh);
        if (pose)
        {
            Matrix4x4 intoPose = pose.transform.worldToLocalMatrix;
            positionInHand = Vector3.Transform(transform.position, intoPose);
            rotationInHand = Quaternion.Inverse(pose.transform.rotation) * transform.rotation;
        }
        handTake = pose;
        hands.TakeItemPocket(pose, this);
        GlobalAM.DestroyColliders(gameObject);
    }

    /// <summary>The hand has reached the item, which now goes with it.</summary>
    public void TakeInHand(Transform parent)
    {
        transform.SetParent(parent);
        lerpPositionInHand = true;
    }

    /// <summary>The hand is in the pocket.</summary>
    public void TakeDestroy()
    {
        eventTake.Invoke();
        Destroy(gameObject);
    }

    protected override void Start()
    {
        player = GlobalTag.player ? GlobalTag.player.transform : null;
        if (!pivotHand)
        {
            if (rightHand) Destroy(rightHand.gameObject);
            if (leftHand) Destroy(leftHand.gameObject);
        }
        if (TryGetComponent(out ObjectInteractive interactive)) interactive.eventClick.AddListener(Take);
    }

    protected override void Update()
    {
        if (lerpPositionInHand)
        {
            transform.localPosition = Vector3.LerpClamped(transform.localPosition, positionInHand, SettleRate * Time.deltaTime);
            transform.localRotation = Quaternion.LerpClamped(transform.localRotation, rotationInHand, SettleRate * Time.deltaTime);
        }
        if (!pivotHand || !player) return;
        Vector3 toPlayer = GlobalAM.VectorFloor(player.position - transform.position);
        if (toPlayer == Vector3.Zero) return;
        Vector3 angles = Quaternion.LookRotation(toPlayer, Vector3.Up).eulerAngles;
        pivotHand.rotation = Quaternion.Euler(-90f, angles.Y, angles.Z);
    }

    private PlayerHandIK_Prefab Pose(bool right)
    {
        if (pivotHand) return right ? rightHand : leftHand;
        string resource = right ? "Hands/Hand Right" : "Hands/Hand Left";
        GameObject hand = Resources.Load<GameObject>(resource);
        if (!hand)
        {
            // The reach still runs, without a hand shown on the item.
            Debug.Warning($"There is no hand pose \"{resource}\" to take {name} with.", this);
            return null;
        }
        GameObject built = Instantiate(hand, transform);
        built.transform.localPosition = right ? positionRightHand : positionLeftHand;
        built.transform.localRotation = right ? rotationRightHand : rotationLeftHand;
        if (!built.TryGetComponent(out PlayerHandIK_Prefab pose)) return null;
        Quaternion[] fingers = right ? rotationsRightFingers : rotationsLeftFingers;
        for (int i = 0; i < Math.Min(fingers.Length, pose.transforms.Length); i++) pose.transforms[i].localRotation = fingers[i];
        return pose;
    }
}
