/// <summary>Adds a navigation mesh kept as data of its own to the walkable ground while enabled, so that a scene whose mesh is
/// not baked from its colliders still has ground for its walkers.</summary>
public class RecoveredNavMeshBinding : Behaviour
{
    public NavMeshData data;

    private NavMeshDataInstance instance;

    protected override void OnEnable()
    {
        if (data != null && !instance.valid) instance = NavMesh.AddNavMeshData(data);
    }

    protected override void OnDisable()
    {
        if (instance.valid) NavMesh.RemoveNavMeshData(instance);
    }
}
