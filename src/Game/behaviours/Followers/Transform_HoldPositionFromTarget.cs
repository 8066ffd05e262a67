/// <summary>Keeps chosen axes of its position at an offset from a target's; the other axes stay as they are.</summary>
public class Transform_HoldPositionFromTarget : Behaviour
{
    /// <summary>The object tagged "Player" when empty.</summary>
    public Transform Target;

    public bool xHold, yHold, zHold;
    public float xPosition, yPosition, zPosition;

    protected override void OnEnable()
    {
        GameObject player = Target ? null : GameObject.FindWithTag("Player");
        if (player) Target = player.transform;
        Hold();
    }

    protected override void Update() => Hold();

    private void Hold()
    {
        if (Target == null) return;
        Vector3 own = transform.position, followed = Target.position;
        if (xHold) own.X = followed.X + xPosition;
        if (yHold) own.Y = followed.Y + yPosition;
        if (zHold) own.Z = followed.Z + zPosition;
        transform.position = own;
    }
}
