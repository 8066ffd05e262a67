/// <summary>Pulls its own object toward a point in each physics step, and fires its event in every step it is there.</summary>
public class Transform_Magnet_Event : Behaviour
{
    public bool Active;

    /// <summary>The fraction of the way covered in each physics step.</summary>
    public float speed;

    /// <summary>When set, <see cref="position"/> is a world-space offset from it.</summary>
    public Transform transformObject;

    public Vector3 position;
    public bool rotationUse;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    /// <summary>How fast the pull grows toward a full jump, per step.</summary>
    public float useForce;

    /// <summary>The distance in metres, and the angle in degrees, that count as joined.</summary>
    public float MinimalDistanceEvent;

    public GameEvent joinedEvent = new();

    [NonSerialized] public float spds;

    public void Activation(bool x) => Active = x;

    public void PassComponent(Transform_Magnet_Event other) =>
        (other.speed, other.spds, other.position, other.rotation, other.transformObject) =
            (speed, speed, position, rotation, transformObject);

    protected override void Start() => spds = speed;

    protected override void FixedUpdate()
    {
        Quaternion goalRotation = Quaternion.Euler(rotation);
        if (!Active)
        {
            speed = spds;
            return;
        }
        Vector3 goal = transformObject ? transformObject.position + position : position;
        bool near = Vector3.Distance(transform.position, goal) < MinimalDistanceEvent;
        bool turned = Angle(goalRotation, transform.rotation) < MinimalDistanceEvent;
        if (transformObject == null)
        {
            if (near && turned) joinedEvent.Invoke();
            transform.rotation = Quaternion.LerpClamped(transform.rotation, goalRotation, speed);
        }
        else if (rotationUse)
        {
            if (near && turned) joinedEvent.Invoke();
            Quaternion followed = Quaternion.Euler(rotation + Repeat360(transformObject.eulerAngles));
            transform.rotation = Quaternion.LerpClamped(transform.rotation, followed, speed);
        }
        else if (near) joinedEvent.Invoke();
        transform.position = Vector3.Lerp(transform.position, goal, Mathf.Clamp01(speed));
        if (useForce != 0f) speed += (1f - speed) * Mathf.Clamp01(useForce);
    }

    private static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f ? 0f : Quaternion.Angle(a, b);

    private static Vector3 Repeat360(Vector3 angles) =>
        new(Mathf.Repeat(angles.X, 360f), Mathf.Repeat(angles.Y, 360f), Mathf.Repeat(angles.Z, 360f));
}
