namespace Engine;

/// <summary>A number of particles let out at once, a time after each start of a particle system's cycle.</summary>
public sealed class ParticleBurst
{
    public float time;
    public int count;
}
