using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// The base of game objects, components and assets. A destroyed object equals <c>null</c> and is <c>false</c>,
/// so test with <c>== null</c> or <c>if (obj)</c>, never with <c>is null</c> or <c>?.</c>.
/// </summary>
public abstract class Object
{
    private static int lastInstanceId;

    public virtual string name { get; set; } = "";

    /// <summary>Unique within the process, and growing in order of creation.</summary>
    public int instanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    internal bool isDestroyed { get; private set; }

    /// <summary>Where to find this object, for log lines.</summary>
    internal virtual string description => $"{GetType().Name} \"{name}\"";

    public static implicit operator bool([NotNullWhen(true)] Object? target) => target is { isDestroyed: false };

    public static bool operator ==(Object? left, Object? right) =>
        ReferenceEquals(left, right) || (left is null && right!.isDestroyed) || (right is null && left!.isDestroyed);

    public static bool operator !=(Object? left, Object? right) => !(left == right);

    /// <summary>
    /// Destroys the target after the delay (scaled seconds). From then on it reads as empty and is disabled;
    /// it leaves the hierarchy and gets its <c>OnDestroy</c> at the end of that frame.
    /// </summary>
    public static void Destroy(Object? target, float delay = 0f)
    {
        if (target) Module<DestroyQueue>.instance.Add(target, delay);
    }

    /// <summary>Destroys the target and removes it before returning.</summary>
    public static void DestroyImmediate(Object? target)
    {
        if (target is null) return;
        target.Retire();
        target.Remove();
    }

    /// <summary>Lets the target's object survive scene changes. It becomes a root if it is not one.</summary>
    public static void DontDestroyOnLoad(Object target)
    {
        GameObject survivor = OwnerOf(target);
        if (survivor) survivor.transform.MoveToRootOf(Module<SceneSet>.instance.persistent);
    }

    /// <summary>Copies an object or template with its children. The copy keeps its local pose under the parent.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Object => Cloner.Instantiate(original, parent, null);

    /// <summary>Copies an object or template with its children to a world pose, which is set before anything wakes.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Object =>
        Cloner.Instantiate(original, parent, (position, rotation));

    /// <summary>Every component (or game object) of the type in the loaded scenes, in hierarchy order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => [.. SceneSearch.OfType<T>(includeInactive)];

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        SceneSearch.OfType<T>(includeInactive).FirstOrDefault();

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => instanceId;

    public override string ToString() => description;

    internal static GameObject OwnerOf(Object target) => target switch
    {
        GameObject gameObject => gameObject,
        Component component => component.gameObject,
        null => throw new ArgumentNullException(nameof(target)),
        _ => throw new ArgumentException($"{target} is neither a game object nor a component.", nameof(target)),
    };

    internal void MarkDestroyed() => isDestroyed = true;

    /// <summary>The first half of destruction: read as empty and stop acting. May be called again.</summary>
    internal virtual void Retire() => MarkDestroyed();

    /// <summary>The second half of destruction: let go of everything. May be called again.</summary>
    internal virtual void Remove() { }
}
