/// <summary>Spins its object about its own axes.</summary>
public class Transform_Rotation : Behaviour
{
    /// <summary>Reads and writes the local rotation rather than the world one; the turn is about the own axes either way.</summary>
    public bool local;

    /// <summary>Degrees per second about the own x, y and z axes.</summary>
    public Vector3 speed;

    protected override void Update()
    {
        Quaternion turn = Quaternion.Euler(speed * Time.deltaTime);
        if (local) transform.localRotation *= turn;
        else transform.rotation *= turn;
    }
}
