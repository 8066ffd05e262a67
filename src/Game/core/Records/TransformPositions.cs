/// <summary>A fixed series of places for an object.</summary>
public class TransformPositions
{
    public Transform target;
    public Vector3[] position = [];
    public Vector3[] rotation = [];
}
