/// <summary>A position with a rotation in Euler degrees.</summary>
public class TransformPositionRotation
{
    public Vector3 position;
    public Vector3 rotation;
}
