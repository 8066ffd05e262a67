/*
 * Gives each part of a game object short access to its owner: name, tag, transform and component
 * searches are passed on to `gameObject`, with no copy kept here, so all parts of one object give
 * the same answers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A part of a <see cref="GameObject"/>. Created by <see cref="GameObject.AddComponent{T}"/>, never with <c>new</c>.</summary>
public abstract class Component : Object
{
    /// <summary>
    /// Set by `GameObject` while attaching, after the constructor has run; a constructor that uses
    /// it, or a member that forwards to it, meets null.
    /// </summary>
    public GameObject gameObject { get; internal set; } = null!;

    public Transform transform => gameObject.transform;

    /// <summary>The name of the game object.</summary>
    public sealed override string name
    {
        get => gameObject.name;
        // Renames the whole object, so its other components show the new name too.
        set => gameObject.name = value;
    }

    public string tag => gameObject.tag;

    internal sealed override string description => $"{gameObject.description} ({GetType().Name})";

    public bool CompareTag(string tag) => gameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInParent<T>(includeInactive);

    /// <summary>
    /// Only takes the part off the object's list; `gameObject` stays set. `Behaviour` runs
    /// `OnDestroy` before coming here, while the part is still listed.
    /// </summary>
    internal override void Remove() => gameObject.Detach(this);
}
