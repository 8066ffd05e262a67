/// <summary>Launches the body beside it along its own axes, with a spin, each a little different if given a spread.</summary>
public class Rigidbody_StartVelocity : Behaviour
{
    public bool startVelocity;

    /// <summary>Right, up and forward speeds along the object's own axes.</summary>
    public Vector3 velocitySpeed;

    public Vector3 velocitySpeedRandom;

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 velocityAngular;

    public Vector3 velocityAngularRandom;

    public void Impulse()
    {
        Vector3 s = Spread(velocitySpeed, velocitySpeedRandom), w = Spread(velocityAngular, velocityAngularRandom);
        var body = GetComponent<Rigidbody>();
        body.velocity = transform.forward * s.Z + transform.right * s.X + transform.up * s.Y;
        body.angularVelocity = w;
    }

    protected override void Start()
    {
        if (startVelocity) Impulse();
    }

    private static Vector3 Spread(Vector3 value, Vector3 spread) => spread == Vector3.Zero
        ? value
        : value + new Vector3(Random.Between(-spread.X, spread.X), Random.Between(-spread.Y, spread.Y), Random.Between(-spread.Z, spread.Z));
}
