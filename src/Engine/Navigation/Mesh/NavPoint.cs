namespace Engine;

/// <summary>A place on the mesh. The polygon tells floors above one another apart.</summary>
internal readonly record struct NavPoint(NavPolygon polygon, Vector3 position);
