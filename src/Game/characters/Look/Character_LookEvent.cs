/// <summary>Turns a character by steps from a scene event, toward a transform or a world direction, with events of its own.</summary>
public class Character_LookEvent : Behaviour
{
    private const float PointDistance = 0.5f;

    public Character_Look characterLook;
    public GameEvent eventRotateBodyFinish = new(), eventRotateBodyHalfFinish = new();

    /// <summary>The world direction in degrees when there is no target: 0 is +z, 90 is +x.</summary>
    public float rotate;

    public Transform rotateTarget;

    /// <summary>The events become the look's also when no turn starts: they then belong to the running turn or the next.</summary>
    public void Rotate()
    {
        if (characterLook == null) return;
        Vector3 point = rotateTarget
            ? rotateTarget.position
            : characterLook.transform.position + Quaternion.Euler(0f, rotate, 0f) * Vector3.UnitZ * PointDistance;
        characterLook.StartRotate(point);
        characterLook.eventRotateBodyFinish = eventRotateBodyFinish;
        characterLook.eventRotateBodyHalfFinish = eventRotateBodyHalfFinish;
    }
}
