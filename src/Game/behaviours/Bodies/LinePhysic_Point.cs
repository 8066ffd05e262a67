/// <summary>One line of a <see cref="LinePhysic"/>: from a line renderer's own place to a transform, in segments.</summary>
[Serializable]
public class LinePhysic_Point
{
    public LineRenderer pointStart;
    public Transform pointFinish;
    public int countPoints = 10;
    [NonSerialized] public List<Vector3> velocity;
}
