using System.Collections;

namespace Engine;

/// <summary>A component that can be switched on and off and takes part in the frame by overriding hooks.</summary>
public abstract partial class Behaviour : Component
{
    private readonly ComponentType componentType;
    private bool notifiedOfDestruction;

    protected Behaviour() => componentType = ComponentType.Of(GetType());

    [Serialized]
    public bool enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // Setting it in a constructor, or while fields are being filled, must not wake anything.
            if (isAwake) Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool isActiveAndEnabled { get; private set; }

    internal bool isAwake { get; private set; }

    internal bool isStarted { get; private set; }

    /// <summary>The per-frame lists that hold this behaviour; kept by <see cref="HookList{TCall}"/>.</summary>
    internal Hooks listedIn;

    /// <summary>The routines that have not ended; kept by <see cref="Routine"/>.</summary>
    internal List<Routine>? routines;

    private int preparedRoutines;

    /// <summary>Runs the routine up to its first wait. It ends when this object is deactivated or this behaviour destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Module<RoutineRunner>.instance.Start(this, steps);

    /// <summary>
    /// Runs the steps as <see cref="StartRoutine(IEnumerator)"/> does, in <paramref name="finished"/> if it is this behaviour's and
    /// over, so that a routine started again and again makes no new one. Only for a routine that nothing else waits for or stops.
    /// </summary>
    public Routine StartRoutineAgain(Routine? finished, IEnumerator steps) => Module<RoutineRunner>.instance.Start(this, steps, finished);

    /// <summary>
    /// A routine of this behaviour's that is over before it ran, for <see cref="StartRoutineAgain"/> to start without making one.
    /// The list of running routines keeps room for every prepared one, so that starting them all at once grows nothing.
    /// </summary>
    public Routine PrepareRoutine()
    {
        (routines ??= []).EnsureCapacity(++preparedRoutines);
        return new(this);
    }

    public void StopRoutine(Routine? routine) => routine?.End();

    /// <summary>Ends the routines this behaviour started, and no others.</summary>
    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 }) routines[^1].End();
    }

    /// <summary>Once, when the object first becomes active, even if this behaviour is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when enabled.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>This object or one of its parents has been given another parent.</summary>
    protected virtual void OnTransformParentChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if <see cref="Awake"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The order within every phase: execution order first, then creation.</summary>
    internal static int CompareRunOrder(Behaviour a, Behaviour b) =>
        a.componentType.executionOrder != b.componentType.executionOrder
            ? a.componentType.executionOrder.CompareTo(b.componentType.executionOrder)
            : a.instanceId.CompareTo(b.instanceId);

    internal bool Overrides(Hooks hook) => (componentType.hooks & hook) != 0;

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunTransformParentChanged() => OnTransformParentChanged();

    internal void RunStart()
    {
        isStarted = true;
        Guarded(static self => self.Start());
    }

    /// <summary>Brings the hooks in line with the flags. Every hook may change the flags again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (canRun && !isAwake)
        {
            isAwake = true;
            Guarded(static self => self.Awake());
        }
        if (!canRun) StopAllRoutines();
        if (isActiveAndEnabled == (canRun && enabled)) return;

        isActiveAndEnabled = !isActiveAndEnabled;
        Module<BehaviourScheduler>.instance.Track(this);
        if (isActiveAndEnabled) Guarded(static self => self.OnEnable());
        else Guarded(static self => self.OnDisable());
    }

    internal bool canRun => !isDestroyed && gameObject.activeInHierarchy;

    internal void NotifyDestroyed()
    {
        if (!isAwake || notifiedOfDestruction) return;
        notifiedOfDestruction = true;
        Refresh();
        Guarded(static self => self.OnDestroy());
    }

    internal sealed override void Retire()
    {
        MarkDestroyed();
        Refresh();
    }

    internal sealed override void Remove()
    {
        NotifyDestroyed();
        base.Remove();
    }

    private void Guarded(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Debug.Exception(exception, this);
        }
    }
}
