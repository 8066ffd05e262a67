namespace Engine;

/// <summary>Whether live particles move with their system's object or stay where they were let out.</summary>
public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}
