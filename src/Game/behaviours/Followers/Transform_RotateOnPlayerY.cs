/// <summary>Turns about the vertical toward the player, or another target, optionally standing on a followed object.</summary>
public class Transform_RotateOnPlayerY : Behaviour
{
    /// <summary>When set, the position comes from it.</summary>
    public Transform copyPosition;

    /// <summary>When set, the height comes from it.</summary>
    public Transform copyPositionY;

    /// <summary>Euler degrees after the turn.</summary>
    public Vector3 rotationAdd;

    /// <summary>The player when empty.</summary>
    public Transform otherTarget;

    public void DestroyObject() => Destroy(gameObject);

    protected override void Start()
    {
        if (otherTarget == null && GlobalTag.player) otherTarget = GlobalTag.player.transform;
    }

    protected override void Update()
    {
        if (copyPosition)
        {
            Vector3 position = copyPosition.position;
            if (copyPositionY) position.Y = copyPositionY.position.Y;
            transform.position = position;
        }
        if (otherTarget == null) return;
        Vector3 d = GlobalAM.DirectionFloor(transform.position, otherTarget.position);
        Quaternion turn = d == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(d, Vector3.UnitY);
        transform.rotation = turn * Quaternion.Euler(rotationAdd);
    }
}
