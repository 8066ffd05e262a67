using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class GameObject
{
    private readonly List<Component> attached = [];

    /// <summary>The components, transform first, including those destroyed this frame. Do not hold it across a call into scripts.</summary>
    internal ReadOnlySpan<Component> components => CollectionsMarshal.AsSpan(attached);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component and lets <paramref name="configure"/> fill its fields before it wakes, as scene data would.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        AddRequired(typeof(T));
        var component = (T)AttachNew(typeof(T));
        configure(component);
        (component as Behaviour)?.Refresh();
        return component;
    }

    /// <summary>Adds a component, which wakes at once on an active object. A special kind of transform replaces the plain one.</summary>
    public Component AddComponent(Type type)
    {
        AddRequired(type);
        Component component = AttachNew(type);
        (component as Behaviour)?.Refresh();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match && IsVisible(component)) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component component in components)
            if (type.IsInstanceOfType(component) && IsVisible(component)) return component;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class
    {
        List<T> results = [];
        GetComponents(results);
        return [.. results];
    }

    /// <summary>Appends to <paramref name="results"/> without allocating.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (Component component in components)
            if (component is T match && IsVisible(component)) results.Add(match);
    }

    /// <summary>Searches this object (active or not), then its descendants depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own) return own;
        foreach (Transform child in transform.children)
            if (Searches(child.gameObject, includeInactive) && child.gameObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        GetComponentsInChildren(results, includeInactive);
        return [.. results];
    }

    /// <summary>Appends to <paramref name="results"/> without allocating.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetComponents(results);
        foreach (Transform child in transform.children)
            if (Searches(child.gameObject, includeInactive)) child.gameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Searches this object (active or not), then its parents upward.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? current = transform; current is not null; current = current.parent)
            if (SearchesParent(current.gameObject, includeInactive) && current.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <inheritdoc cref="GetComponentInParent{T}"/>
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        for (Transform? current = transform; current is not null; current = current.parent)
            if (SearchesParent(current.gameObject, includeInactive)) current.gameObject.GetComponents(results);
        return [.. results];
    }

    /// <summary>Attaches a new component without waking it or adding what it requires.</summary>
    internal Component AttachNew(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        if (type.IsInstanceOfType(transform)) return transform;

        var component = (Component)DataAccessors.New(type);
        if (component is Transform replacement) ReplaceTransform(replacement);
        else Attach(component);
        return component;
    }

    internal void AddRequired(Type type)
    {
        foreach (Type required in ComponentType.Of(type).required)
            if (GetComponent(required) is null) AddComponent(required);
    }

    internal void Detach(Component component) => attached.Remove(component);

    private void Attach(Component component)
    {
        component.gameObject = this;
        if (isDestroyed) component.MarkDestroyed();
        attached.Add(component);
    }

    private void ReplaceTransform(Transform replacement)
    {
        Transform replaced = transform;
        replacement.gameObject = this;
        attached[0] = transform = replacement;
        replacement.TakeOver(replaced);
    }

    // A destroyed object still finds its own parts, so that OnDisable and OnDestroy can tidy up.
    private bool IsVisible(Object part) => !part.isDestroyed || isDestroyed;

    private bool Searches(GameObject child, bool includeInactive) => IsVisible(child) && (includeInactive || child.activeSelf);

    private bool SearchesParent(GameObject candidate, bool includeInactive) =>
        includeInactive || candidate.activeInHierarchy || ReferenceEquals(candidate, this);
}
