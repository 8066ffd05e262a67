/// <summary>A point of a route; the rotation is in Euler degrees.</summary>
public class TransformPoint
{
    public Vector3 position;
    public Vector3 rotation;
}
