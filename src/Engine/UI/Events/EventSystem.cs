namespace Engine.UI;

/// <summary>Delivers pointer and focus events, whatever the time scale. A scene needs one; of several, the first enabled works.</summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>Selected at the start.</summary>
    public GameObject? firstSelected;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public float dragThreshold = 10f;

    private readonly PointerInput pointers;
    private readonly FocusInput focus;
    private GameObject? selected;

    public EventSystem() => (pointers, focus) = (new PointerInput(this), new FocusInput(this));

    public static EventSystem? current => Module<Registry>.instance.enabled is [var first, ..] ? first : null;

    /// <summary>The object with the keyboard focus.</summary>
    public GameObject? currentSelectedGameObject => selected ? selected : null;

    /// <summary>Replaces the contents of <paramref name="results"/> by every graphic under the pixel, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results) => UIRaycaster.Cast(screenPoint, results);

    /// <summary>The object or its nearest parent with an enabled handler of a kind such as <see cref="IPointerHandler"/>.</summary>
    public static GameObject? FindHandler<THandler>(GameObject? target) where THandler : class => Handling.Nearest<THandler>(target);

    public bool IsPointerOverGameObject(int pointerId = PointerEventData.MouseId) => pointers.IsOverGraphic(pointerId);

    public void SetSelectedGameObject(GameObject? target)
    {
        if (ReferenceEquals(target, selected)) return;
        GameObject? previous = selected;
        selected = target;
        Handling.Send<IDeselectHandler>(previous, static handler => handler.OnDeselect());
        // A deselect handler may have moved the focus on.
        if (ReferenceEquals(target, selected)) Handling.Send<ISelectHandler>(target, static handler => handler.OnSelect());
    }

    protected override void OnEnable() => Module<Registry>.instance.enabled.Add(this);

    protected override void Start()
    {
        if (firstSelected && !selected) SetSelectedGameObject(firstSelected);
    }

    protected override void OnDisable() => Module<Registry>.instance.enabled.Remove(this);

    private sealed class Registry : EngineModule
    {
        private EventSystem? working;

        public Registry() => host.Schedule(FramePhase.PointerEvents, Process);

        public List<EventSystem> enabled { get; } = [];

        private void Process()
        {
            // Here rather than in OnDisable, which a handler may bring about in the middle of an event.
            if (!ReferenceEquals(working, current)) working?.pointers.Withdraw();
            working = current;
            working?.pointers.Process();
            working?.focus.Process();
        }
    }
}
