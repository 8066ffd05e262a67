/// <summary>A growing series of places for an object.</summary>
public class TransformPositionsList
{
    public Transform target;
    public List<Vector3> position = [];
    public List<Vector3> rotation = [];
}
