/// <summary>Copies a target's world pose, once or after every update; parks far away while the target is hidden.</summary>
public class Transform_CopyTransformTarget : Behaviour
{
    private static readonly Vector3 Parked = new(1000f, 1000f, 1000f);

    public bool onEnable;
    public bool onUpdate;

    /// <summary>Moves to the location root when enabled, and goes when the target goes.</summary>
    public bool parentNull;

    /// <summary>The target is the player.</summary>
    public bool player;

    /// <summary>Stands on the floor below the copied position.</summary>
    public bool magnetFloor;

    public Transform target;

    /// <summary>When set, the height comes from it.</summary>
    public Transform targetY;

    /// <summary>The rotation is not copied.</summary>
    public bool offRotation;

    public void CopyTransform()
    {
        if (target == null) return;
        if (!target.gameObject.activeInHierarchy)
        {
            transform.position = Parked;
            return;
        }
        Vector3 position = target.position;
        if (targetY) position.Y = targetY.position.Y;
        if (magnetFloor && Physics.Raycast(position + Vector3.UnitY, -Vector3.UnitY, out RaycastHit hit, 10f, LayerMask.GetMask("Default")))
            position = hit.point;
        transform.position = position;
        if (!offRotation) transform.rotation = target.rotation;
    }

    protected override void OnEnable()
    {
        if (player && GlobalTag.player) target = GlobalTag.player.transform;
        if (parentNull) transform.SetParent(WorldRoot.Find());
        if (onEnable) CopyTransform();
    }

    protected override void LateUpdate()
    {
        if (parentNull && target == null) Destroy(gameObject);
        else if (onUpdate) CopyTransform();
    }
}
