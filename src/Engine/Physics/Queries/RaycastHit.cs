namespace Engine;

/// <summary>What a cast met. After a miss every member is empty or zero.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, in Impact impact) =>
        (this.collider, point, normal, distance) = (collider, impact.point, impact.normal, impact.distance);

    public Collider collider { get; }

    /// <summary>On the collider's surface, in world space.</summary>
    public Vector3 point { get; }

    public Vector3 normal { get; }

    /// <summary>How far the ray or shape travelled.</summary>
    public float distance { get; }

    public Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>That of the collider's rigid body, or its own if it has none.</summary>
    public Transform transform => collider?.bodyTransform!;
}
