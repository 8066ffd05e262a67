/// <summary>On the body model: the hands' item bones, the anchors that follow them, and how far the hands lag behind the look.</summary>
public partial class PlayerPersonIK : Behaviour
{
    private const float InertiaLimit = 0.05f;

    public Transform handRightItem, handLeftItem, handRightItem2, handLeftItem2;
    public Transform rightItemFixPosition, leftItemFixPosition, rightItemFixPosition2, leftItemFixPosition2;

    /// <summary>The model of the held item, if one is shown.</summary>
    [NonSerialized] public GameObject objectInHand;

    /// <summary>The controller adds the look input to it.</summary>
    [NonSerialized] public Vector3 handsInertia;

    protected override void Update()
    {
        UpdatePocket();
        Vector2 eased = Vector2.LerpClamped(handsInertia.xy, Vector2.Zero, 5f * Time.deltaTime);
        handsInertia = GlobalAM.Vector3Clamp2D(eased, -InertiaLimit, InertiaLimit);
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
}
