/*
 * Holds gravity, the trigger default and a symmetric table of layer pairs that ignore each other.
 * CanMeet weighs that table together with body ownership, ignores set on colliders, triggers and
 * joints to give one answer for a pair.
 */
namespace Engine;

/// <summary>The settings behind <see cref="Physics"/>, and the one place that says which colliders take notice of each other.</summary>
internal sealed class PhysicsRules : EngineModule
{
    private readonly int[] ignoredLayers = new int[Layers.Count];

    public Vector3 gravity = new(0f, -9.81f, 0f);
    public bool queriesHitTriggers = true;

    public bool Ignores(int layerA, int layerB) => (ignoredLayers[layerA] & 1 << layerB) != 0;

    public void SetIgnored(int layerA, int layerB, bool ignore)
    {
        // Both rows are written so that Ignores answers alike in either order: ignoring 3 and 5
        // sets bit 5 in row 3 and bit 3 in row 5.
        ignoredLayers[layerA] = ignore ? ignoredLayers[layerA] | 1 << layerB : ignoredLayers[layerA] & ~(1 << layerB);
        ignoredLayers[layerB] = ignore ? ignoredLayers[layerB] | 1 << layerA : ignoredLayers[layerB] & ~(1 << layerA);
    }

    public bool CanMeet(Collider a, Collider b)
    {
        // Two colliders without a body count as one body too.
        if (ReferenceEquals(a.attachedRigidbody, b.attachedRigidbody)) return false;
        if (Ignores(a.gameObject.layer, b.gameObject.layer) || a.Ignores(b)) return false;
        // A trigger needs neither a dynamic partner nor the joint test; a solid pair must pass
        // both, and the joint may sit on either body.
        return a.isTrigger || b.isTrigger || ((a.isDynamic || b.isDynamic) && !IsJoinedTo(a, b) && !IsJoinedTo(b, a));
    }

    private static bool IsJoinedTo(Collider a, Collider b)
    {
        if (a.attachedRigidbody is not { } body || b.attachedRigidbody is not { } other) return false;
        foreach (Component component in body.gameObject.components)
            if (component is Joint { isActiveAndEnabled: true, enableCollision: false } joint && joint.connectedBody == other) return true;
        return false;
    }
}
