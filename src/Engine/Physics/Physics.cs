namespace Engine;

/// <summary>The settings of the physical world, and the queries that search it.</summary>
public static partial class Physics
{
    public static Vector3 gravity
    {
        get => rules.gravity;
        set
        {
            if (!float.IsFinite(value.LengthSquared())) throw new ArgumentException($"{value} is no gravity.");
            if (value == rules.gravity) return;
            rules.gravity = value;
            foreach (Collider collider in colliders) collider.solver?.Wake();
        }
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

    /// <summary>Lets two layers pass through each other, triggers included. Queries go by their masks alone.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (GetIgnoreLayerCollision(layerA, layerB) == ignore) return;
        rules.SetIgnored(layerA, layerB, ignore);
        foreach (Collider collider in colliders)
            if (collider.gameObject.layer == layerA) collider.MarkAltered();
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => rules.Ignores(Layers.Checked(layerA), Layers.Checked(layerB));

    /// <summary>Lets two colliders pass through each other, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }
}
