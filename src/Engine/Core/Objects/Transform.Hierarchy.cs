using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    private List<Transform>? childList;

    /// <summary>Whether this is in its parent's children or its scene's roots, so that leaving twice costs no search.</summary>
    private bool isListed;
    private Transform? parentTransform;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value);
    }

    public Transform root => parent is null ? this : parent.root;

    /// <summary>Children destroyed this frame still count, so a loop may destroy as it goes.</summary>
    public int childCount => children.Length;

    /// <summary>The children in order. Do not reparent or reorder them while walking this.</summary>
    public ReadOnlySpan<Transform> children => CollectionsMarshal.AsSpan(childList);

    /// <summary>The list this transform stands in; null for the root of a dormant tree.</summary>
    private List<Transform>? siblings => parent is null ? gameObject.scene?.roots : parent.childList ??= [];

    public Transform GetChild(int index) => children[index];

    /// <summary>Makes room for this many children, so that a holder filled and emptied again and again grows its list once.</summary>
    public void MakeRoomForChildren(int count) => (childList ??= []).EnsureCapacity(count);

    /// <summary>The descendant at a path of names such as "a/b/c", active or not; ".." steps up, "" is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash], rest = slash < 0 ? [] : path[(slash + 1)..];
        if (first is ".") return Find(rest);
        if (first is "..") return parent?.Find(rest);
        foreach (Transform child in children)
            if ((!child.isDestroyed || isDestroyed) && first.SequenceEqual(child.name) && child.Find(rest) is { } found) return found;
        return null;
    }

    /// <summary>True for the transform itself and all its descendants.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || (parent is not null && parent.IsChildOf(ancestor));

    public int GetSiblingIndex() => siblings?.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (siblings is not { } list || !list.Remove(this)) return;
        list.Insert(Mathf.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Makes this the last child of the parent, or a root of its scene for null. An object put under a destroyed parent is
    /// destroyed with it.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (isDestroyed || ReferenceEquals(newParent, parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{gameObject.path} cannot become a child of {newParent.gameObject.path}, which it holds.");

        // An object let go by a persistent parent should end with the running scene again.
        Scene? scene = newParent is not null ? newParent.gameObject.scene
            : gameObject.scene is { isPersistent: true } ? Module<SceneSet>.instance.active
            : gameObject.scene;
        Relink(newParent, scene, keepWorld);
        Activation.Refresh(gameObject);
        NotifyParentChanged();
        if (newParent is { isDestroyed: true }) Destroy(gameObject);
    }

    internal void MoveToRootOf(Scene scene)
    {
        bool hadParent = parent is not null;
        Relink(null, scene, keepWorld: hadParent);
        Activation.Refresh(gameObject);
        if (hadParent) NotifyParentChanged();
    }

    /// <summary>Moves the tree without waking or disabling anything; the caller follows up with <see cref="Activation"/>.</summary>
    internal void Relink(Transform? newParent, Scene? scene, bool keepWorld)
    {
        (Vector3 worldPosition, Quaternion worldTurn, Vector3 worldScale) = keepWorld ? (position, rotation, lossyScale) : default;
        if (isListed) siblings?.Remove(this);
        parentTransform = newParent;
        if (gameObject.scene != scene) AssignScene(scene);
        siblings?.Add(this);
        isListed = siblings is not null;
        InvalidateWorld();
        OnParentSet();
        if (!keepWorld) return;

        SetPositionAndRotation(worldPosition, worldTurn);
        localScale = Vector3.One;
        localScale = DivideOrZero(worldScale, lossyScale);
    }

    internal void Unlink()
    {
        // Searched from the end, where a whole scene that is going keeps its roots.
        if (isListed && siblings is { } list && list.LastIndexOf(this) is >= 0 and var index) list.RemoveAt(index);
        (parentTransform, isListed) = (null, false);
    }

    /// <summary>Takes the pose, place and children of the transform this one replaces.</summary>
    internal void TakeOver(Transform replaced)
    {
        (parentTransform, childList) = (replaced.parentTransform, replaced.childList);
        if (siblings is { } list) list[list.IndexOf(replaced)] = this;
        (isListed, replaced.isListed) = (replaced.isListed, false);
        OnParentSet();
        // An object that was never placed starts where its new kind of transform puts it.
        if (replaced.localPosition != Vector3.Zero) localPosition = replaced.localPosition;
        (localRotation, localScale) = (replaced.localRotation, replaced.localScale);
        worldVersion = replaced.worldVersion;
        foreach (Transform child in children)
        {
            child.parentTransform = this;
            child.InvalidateWorld();
            child.OnParentSet();
        }
        replaced.MarkDestroyed();
        gameObject.NotifyPlacementChanged();
    }

    internal sealed override void Retire()
    {
        if (!isDestroyed) Debug.Error("A transform cannot be destroyed on its own; destroy its game object.", this);
    }

    internal sealed override void Remove() { }

    /// <summary>Runs when the parent has changed, also in a dormant tree, before a kept world pose is restored.</summary>
    private protected virtual void OnParentSet() { }

    private void AssignScene(Scene? scene)
    {
        gameObject.scene = scene;
        foreach (Transform child in children) child.AssignScene(scene);
    }

    private void NotifyParentChanged()
    {
        if (!gameObject.activeInHierarchy) return;
        gameObject.Send(Hooks.OnTransformParentChanged, 0, static (behaviour, _) => behaviour.RunTransformParentChanged());
        for (int i = 0; i < childCount; i++) GetChild(i).NotifyParentChanged();
    }
}
