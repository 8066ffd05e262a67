namespace Engine;

/// <param name="normal">Points away from the other collider, toward the one being told.</param>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal);
