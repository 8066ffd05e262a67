/// <summary>On an item's template: how it is held before the face, what it looks like in the hand, and its icon in the key-item bar.</summary>
public class ObjectItem : Behaviour
{
    public Sprite icon;

    /// <summary>The pose of the hand that holds it; its side is that hand.</summary>
    public PlayerHandIK_Prefab mainHand;

    /// <summary>A second hand that is busy with it too, if any.</summary>
    public PlayerHandIK_Prefab secondaryHand;

    /// <summary>In the head's axes: right, up, forward.</summary>
    public Vector3 positionFace;
    public Vector3 rotationFace;

    public AudioClip soundTake, soundRemove;

    /// <summary>The model shown in the hand, and its pose on the hand's item bone.</summary>
    public GameObject itemInHand;
    public Vector3 positionItemInHand;
    public Quaternion rotationItemInHand = Quaternion.Identity;

    /// <summary>Divide the forward shift while looking up and while looking down.</summary>
    public float shareUp = 1f, shareDown = 1f;

    /// <summary>The item is lowered while the aim meets something nearer than this.</summary>
    public float minDistanceCastHide;

    /// <summary>While the aim meets something nearer than the distance, the item is drawn back so far (0: never).</summary>
    public float castBackDistance, castBack;

    public Vector3 positionRightElbow, positionLeftElbow;
}
