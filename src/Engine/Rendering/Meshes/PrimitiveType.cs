namespace Engine;

/// <summary>The generated shapes, all centred on the origin.</summary>
public enum PrimitiveType
{
    /// <summary>1 x 1 x 1.</summary>
    Cube,

    /// <summary>1 across.</summary>
    Sphere,

    /// <summary>1 across, 2 high.</summary>
    Capsule,

    /// <summary>1 across, 2 high.</summary>
    Cylinder,

    /// <summary>10 x 10, facing up.</summary>
    Plane,

    /// <summary>1 x 1, facing -Z: seen by a camera that looks along +Z.</summary>
    Quad,
}
