namespace Engine;

/// <summary>The settings of the physical world, and the queries that search it.</summary>
public static partial class Physics
{
    public static Vector3 gravity
    {
        get => rules.gravity;
        set => rules.gravity = value;
    }

    /// <summary>Whether queries find triggers unless told otherwise.</summary>
    public static bool queriesHitTriggers
    {
        get => rules.queriesHitTriggers;
        set => rules.queriesHitTriggers = value;
    }

    /// <summary>Every enabled collider, triggers included, in no particular order.</summary>
    internal static IReadOnlyCollection<Collider> colliders => Module<ColliderSet>.instance.all;

    private static PhysicsRules rules => Module<PhysicsRules>.instance;
}
