namespace Engine;

/// <summary>The settings behind <see cref="Physics"/>.</summary>
internal sealed class PhysicsRules : EngineModule
{
    public Vector3 gravity = new(0f, -9.81f, 0f);
    public bool queriesHitTriggers = true;
}
