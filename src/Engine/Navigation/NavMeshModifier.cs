namespace Engine;

/// <summary>Says how the colliders on and under its object are baked; the nearest one above a collider counts.</summary>
public sealed class NavMeshModifier : Component
{
    public int area = NavMesh.WalkableArea;

    /// <summary>Leaves them out altogether, as suits a door that opens.</summary>
    public bool ignoreFromBuild;
}
