/*
 * Holds an on/off state, shows it on a graphic and switches off the rest of its group when it
 * comes on. Clicks and submits go through the group's rule, while code that sets the state does
 * not. Before waking, a state is only stored; Awake then applies it without events.
 */
namespace Engine.UI;

/// <summary>A check box, or with a <see cref="group"/> one of several choices.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>The check mark, enabled while the toggle is on.</summary>
    public Graphic? graphic;

    public GameEvent<bool> onValueChanged = new();

    private bool on;

    [Serialized]
    public ToggleGroup? group
    {
        get;
        set
        {
            // Leaving the old group first keeps the toggle in one member list at most; OnDestroy
            // relies on this by assigning null.
            field?.members.Remove(this);
            field = value;
            field?.members.Add(this);
        }
    }

    [Serialized]
    public bool isOn { get => on; set => Set(value, notify: true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData)) OnSubmit();
    }

    public void OnSubmit()
    {
        bool mustStayOn = on && group && !group.allowSwitchOff;
        if (isInteractable && !mustStayOn) isOn = !on;
    }

    protected override void Awake() => Apply(notify: false);

    protected override void OnDestroy() => group = null;

    private void Set(bool value, bool notify)
    {
        if (on == value) return;
        on = value;
        if (!isAwake) return;
        // The others go off first, so their listeners hear false before this toggle's hear true.
        Apply(notify);
        if (notify) onValueChanged.Invoke(value);
    }

    private void Apply(bool notify)
    {
        if (graphic) graphic.enabled = on;
        if (!on || !group) return;
        // Listeners called in the loop may change the group's members, so it runs over a copy.
        foreach (Toggle other in group.members.ToArray())
            if (other && other != this) other.Set(false, notify);
    }
}
