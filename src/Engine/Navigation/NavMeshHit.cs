namespace Engine;

/// <summary>A point of the mesh found by a query.</summary>
/// <param name="normal">Points away from the border that stopped a ray; otherwise zero.</param>
public readonly record struct NavMeshHit(Vector3 position, Vector3 normal, float distance, int area);
