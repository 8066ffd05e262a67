namespace Engine;

/// <summary>A named thing in a scene: a <see cref="Transform"/> and any number of other components.</summary>
public sealed partial class GameObject : Object
{
    private bool removed;

    /// <summary>Creates an active root object in the active scene.</summary>
    public GameObject(string name = "GameObject", params ReadOnlySpan<Type> componentTypes) : this(name, new Transform())
    {
        transform.MoveToRootOf(Module<SceneSet>.instance.active);
        foreach (Type type in componentTypes) AddComponent(type);
    }

    /// <summary>Creates a dormant object: outside every scene nothing wakes, so it can be filled in peace or serve as a template.</summary>
    internal GameObject(string name, Transform transform)
    {
        this.name = name;
        this.transform = transform;
        Attach(transform);
    }

    /// <summary>
    /// The layer or the world pose may have changed. Further moves go untold until the pose has been read again,
    /// and a listener must only take note: the hierarchy is in the middle of the change.
    /// </summary>
    internal event Action? placementChanged;

    public Transform transform { get; private set; }

    /// <summary>The scene that holds the object; null for a template.</summary>
    public Scene? scene { get; internal set; }

    /// <summary>One of the <see cref="Tags"/>.</summary>
    public string tag
    {
        get;
        set => field = Tags.IsDefined(value) ? value : throw new ArgumentException($"The tag \"{value}\" is not defined.");
    } = Tags.Untagged;

    /// <summary>0..31; see <see cref="Layers"/>.</summary>
    public int layer
    {
        get;
        set
        {
            field = Layers.Checked(value);
            NotifyPlacementChanged();
        }
    }

    public bool isStatic { get; set; }

    public bool activeSelf { get; private set; } = true;

    /// <summary>True when this object and all its parents are active in a loaded scene.</summary>
    public bool activeInHierarchy { get; internal set; }

    /// <summary>The names from the root down, such as "/Canvas/Bar".</summary>
    public string path => (transform.parent is { } parent ? parent.gameObject.path : "") + "/" + name;

    internal override string description => path;

    /// <summary>The first active object with the name. "a/b" finds a child of such an object, "/a/b" starts at a root.</summary>
    public static GameObject? Find(string path) => SceneSearch.ByPath(path);

    public static GameObject? FindWithTag(string tag) => SceneSearch.First(tag, static (candidate, wanted) => candidate.tag == wanted);

    public static GameObject[] FindAllWithTag(string tag) => [.. SceneSearch.OfType<GameObject>(false).Where(found => found.tag == tag)];

    public bool CompareTag(string tag) => this.tag == tag;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        Activation.Refresh(this);
    }

    internal void NotifyPlacementChanged() => placementChanged?.Invoke();

    internal override void Retire()
    {
        if (isDestroyed) return;
        MarkTreeDestroyed();
        Activation.Refresh(this);
    }

    internal override void Remove()
    {
        if (removed) return;
        removed = true;
        // Copies, because OnDestroy may change either list. The components stay attached so that late readers do not crash.
        using (var copy = new BorrowedCopy<Component>(components))
            foreach (Component component in copy.items) (component as Behaviour)?.NotifyDestroyed();
        using (var copy = new BorrowedCopy<Transform>(transform.children))
            foreach (Transform child in copy.items) DestroyImmediate(child.gameObject);
        transform.Unlink();
    }

    private void MarkTreeDestroyed()
    {
        MarkDestroyed();
        foreach (Component component in components) component.MarkDestroyed();
        foreach (Transform child in transform.children) child.gameObject.MarkTreeDestroyed();
    }
}
