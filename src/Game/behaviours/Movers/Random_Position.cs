/// <summary>Gives its object one of several poses, drawn at random.</summary>
public class Random_Position : Behaviour
{
    /// <summary>World positions and rotations, local scales.</summary>
    public List<TransformSimple> positions = [];

    public bool onStart;

    /// <summary>After the draw at start, the component leaves.</summary>
    public bool destroyThisAfter;

    public void RandomPosition()
    {
        if (positions.Count == 0)
        {
            Debug.Warning("There are no poses to choose from.", this);
            return;
        }
        TransformSimple pose = positions[Random.Between(0, positions.Count - 1)];
        transform.SetPositionAndRotation(pose.position, Quaternion.Euler(pose.rotation));
        transform.localScale = pose.scale;
    }

    protected override void Start()
    {
        if (!onStart) return;
        RandomPosition();
        if (destroyThisAfter) Destroy(this);
    }
}
