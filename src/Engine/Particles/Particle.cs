namespace Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
internal struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;
    public Color color;

    /// <summary>From 0 when let out to 1 when it dies.</summary>
    public readonly float life => age / lifetime;
}
