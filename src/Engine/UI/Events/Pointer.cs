/*
 * Keeps the state of one pointer between frames and sends events as it changes. MoveTo only
 * records the position and target, so it must precede Hover, Press, Drag, Release and Scroll,
 * which act on that record. Press picks the objects that later calls address, Drag may end the
 * press early, and Release or Withdraw finishes it. Handlers receive the same data object
 * throughout.
 */
namespace Engine.UI;

/// <summary>Turns the movement and presses of one mouse button or finger into events.</summary>
internal sealed class Pointer(EventSystem system, PointerButton button = PointerButton.Left)
{
    /// <summary>
    /// Parents stand before their children, because Enter recurses upward first.
    /// </summary>
    private readonly List<GameObject> entered = [];
    private GameObject? pressed, clickable, draggable;

    public PointerEventData data { get; } = new() { button = button };

    public void MoveTo(Vector2 position, Vector2 delta, GameObject? over) =>
        (data.position, data.delta, data.pointerOver) = (position, delta, over);

    /// <summary>Leaves what is no longer under the pointer, and enters what newly is.</summary>
    public void Hover()
    {
        GameObject? over = data.pointerOver;
        // Backwards, so that children exit before their parents and removal does not disturb the
        // indices still to come.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            GameObject left = entered[i];
            if (over && over.transform.IsChildOf(left.transform)) continue;
            entered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, data) => handler.OnPointerExit(data));
        }
        if (over) Enter(over.transform);
    }

    public void Press()
    {
        GameObject? over = data.pointerOver;
        data.pressPosition = data.position;
        clickable = Handling.Nearest<IPointerClickHandler>(over);
        draggable = Handling.Nearest<IDragHandler>(over);
        // An object that handles only the release or the click still counts as pressed, which Drag
        // compares with the draggable.
        pressed = Handling.Nearest<IPointerDownHandler>(over) ?? Handling.Nearest<IPointerUpHandler>(over) ?? clickable;
        // Pressing elsewhere drops the focus, before the down event so that its handler can select
        // something new.
        if (!ReferenceEquals(Handling.Nearest<ISelectHandler>(over), system.currentSelectedGameObject)) system.SetSelectedGameObject(null);
        Send<IPointerDownHandler>(pressed, static (handler, data) => handler.OnPointerDown(data));
    }

    public void Drag()
    {
        if (!draggable || data.delta == Vector2.Zero) return;
        if (!data.dragging)
        {
            // A button in a list needs leeway to tell a click from a scroll; something that handles both follows at once.
            bool takesOver = !ReferenceEquals(pressed, draggable);
            // With a threshold of 10, a press at (100, 100) becomes a drag at (106, 108), exactly
            // 10 pixels away.
            if (takesOver && Vector2.Distance(data.position, data.pressPosition) < system.dragThreshold) return;
            data.dragging = true;
            // The pressed object gets its up event now and loses its click; draggable stays set,
            // so the drag goes on.
            if (takesOver) LetGo();
            Send<IBeginDragHandler>(draggable, static (handler, data) => handler.OnBeginDrag(data));
        }
        Send<IDragHandler>(draggable, static (handler, data) => handler.OnDrag(data));
    }

    public void Release()
    {
        // Decided before LetGo, which clears clickable.
        GameObject? clicked = ReferenceEquals(clickable, Handling.Nearest<IPointerClickHandler>(data.pointerOver)) ? clickable : null;
        LetGo();
        Send<IPointerClickHandler>(clicked, static (handler, data) => handler.OnPointerClick(data));
        // The flag is reset only afterwards, so the end handler still sees dragging as true.
        if (data.dragging) Send<IEndDragHandler>(draggable, static (handler, data) => handler.OnEndDrag(data));
        (data.dragging, draggable) = (false, null);
    }

    public void Scroll(Vector2 notches)
    {
        data.scrollDelta = notches;
        if (notches == Vector2.Zero) return;
        Send<IScrollHandler>(Handling.Nearest<IScrollHandler>(data.pointerOver), static (handler, data) => handler.OnScroll(data));
    }

    /// <summary>Ends any press, without a click, and any hover.</summary>
    public void Withdraw()
    {
        // With no target, Release finds nothing to click and Hover leaves every entered object.
        data.pointerOver = null;
        Release();
        Hover();
    }

    private void Enter(Transform node)
    {
        if (node.parent is { } parent) Enter(parent);
        // Moving between siblings therefore sends no second enter to their shared parent.
        if (entered.Contains(node.gameObject)) return;
        entered.Add(node.gameObject);
        Send<IPointerEnterHandler>(node.gameObject, static (handler, data) => handler.OnPointerEnter(data));
    }

    private void LetGo()
    {
        GameObject? released = pressed;
        // Cleared before the send, so a handler that leads back here cannot cause a second up
        // event.
        pressed = clickable = null;
        Send<IPointerUpHandler>(released, static (handler, data) => handler.OnPointerUp(data));
    }

    private void Send<THandler>(GameObject? target, Action<THandler, PointerEventData> call) where THandler : class =>
        Handling.Send(target, data, call);
}
