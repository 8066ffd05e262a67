/*
 * Turns pointer and selection events into a state colour and fades a graphic's tint towards it.
 * The pointer handlers only record hovering and pressing; LateUpdate works out the wanted colour
 * each frame and moves the fade along. Selection is read from the EventSystem rather than stored,
 * so moving the focus changes the tint by itself. Overrides of OnEnable, LateUpdate and OnDisable
 * must call the base, or the tint is no longer set, faded or reset.
 */
namespace Engine.UI;

/// <summary>The base of the controls: it takes the focus, passes it to its neighbours and tints a graphic by its state.</summary>
public abstract class Selectable : UIBehaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IMoveHandler
{
    public bool interactable = true;

    /// <summary>The graphic to tint; by default the one on this object.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = new();
    public Selectable? selectOnUp, selectOnDown, selectOnLeft, selectOnRight;

    private bool hovered, pressed;
    private Color fadeFrom, fadeTo;
    private float fade;

    /// <summary>Enabled, <see cref="interactable"/>, and in no group that forbids it.</summary>
    public bool isInteractable => isActiveAndEnabled && interactable && CanvasGroup.AllowsInteraction(transform);

    private protected bool isSelected => ReferenceEquals(EventSystem.current?.currentSelectedGameObject, gameObject);

    /// <summary>
    /// The first match wins, so a control that is both pressed and hovered shows the pressed
    /// colour.
    /// </summary>
    private Color stateColor =>
        !isInteractable ? colors.disabled
        : pressed ? colors.pressed
        : isSelected ? colors.selected
        : hovered ? colors.highlighted
        : colors.normal;

    public void Select() => EventSystem.current?.SetSelectedGameObject(gameObject);

    /// <summary>The first usable control along the neighbours in that direction.</summary>
    public Selectable? FindSelectable(MoveDirection direction)
    {
        // Neighbours may form a ring; remembering those passed, this control included, ends the
        // walk when it comes round.
        HashSet<Selectable> passed = [this];
        for (Selectable? next = Neighbour(direction); next && passed.Add(next); next = next.Neighbour(direction))
            if (next.isInteractable) return next;
        return null;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => hovered = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!Accepts(eventData)) return;
        pressed = true;
        Select();
    }

    /// <summary>
    /// Interactability is not asked here, so a control disabled while held still lets go of its
    /// press.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData eventData) => pressed &= eventData.button != PointerButton.Left;

    public virtual void OnSelect() { }

    public virtual void OnMove(MoveDirection direction) => FindSelectable(direction)?.Select();

    protected bool Accepts(PointerEventData eventData) => eventData.button == PointerButton.Left && isInteractable;

    protected override void OnEnable()
    {
        if (!targetGraphic) targetGraphic = GetComponent<Graphic>();
        // Equal ends make the control appear in its state's colour at once, without a fade.
        Tint(fadeFrom = fadeTo = stateColor);
    }

    protected override void LateUpdate()
    {
        Color wanted = stateColor;
        // A change in mid-fade starts from the colour now shown, not from the old target: 0.4 of
        // the way from 1 to 0.75, the new fade begins at 0.9.
        if (wanted != fadeTo) (fadeFrom, fadeTo, fade) = (Color.Lerp(fadeFrom, fadeTo, fade), wanted, 0f);
        fade = colors.fadeDuration > 0f ? MathF.Min(1f, fade + Time.unscaledDeltaTime / colors.fadeDuration) : 1f;
        Tint(Color.Lerp(fadeFrom, fadeTo, fade));
    }

    protected override void OnDisable()
    {
        // Cleared so that the control does not come back hovered or pressed when it is enabled
        // again.
        hovered = pressed = false;
        Tint(Color.White);
    }

    private void Tint(Color color)
    {
        if (targetGraphic) targetGraphic.tint = color;
    }

    private Selectable? Neighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => selectOnUp,
        MoveDirection.Down => selectOnDown,
        MoveDirection.Left => selectOnLeft,
        _ => selectOnRight,
    };
}
