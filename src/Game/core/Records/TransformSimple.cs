/// <summary>A whole pose; the rotation is in Euler degrees.</summary>
public class TransformSimple
{
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
}
