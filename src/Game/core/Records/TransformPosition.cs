/// <summary>A place for an object; the rotation is in Euler degrees.</summary>
public class TransformPosition
{
    public Transform target;
    public Vector3 position;
    public Vector3 rotation;
}
