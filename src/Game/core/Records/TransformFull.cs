/// <summary>A whole pose for an object; the rotation is in Euler degrees.</summary>
public class TransformFull
{
    public Transform target;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
}
