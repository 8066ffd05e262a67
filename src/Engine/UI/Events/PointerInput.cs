/*
 * Drives one Pointer per mouse button and one per finger id from the polled input. Process handles
 * touches first, then either the mouse or its withdrawal. For each pointer the position and
 * raycast target are set first, then hover is updated, then the press state is applied. Withdraw
 * ends what all of them have under way.
 */
namespace Engine.UI;

/// <summary>Feeds the mouse and the fingers to their <see cref="Pointer"/>s.</summary>
internal sealed class PointerInput(EventSystem system)
{
    /// <summary>
    /// The index doubles as the button number passed to Input, so the order of PointerButton
    /// matters.
    /// </summary>
    private readonly Pointer[] mouse = Array.ConvertAll(Enum.GetValues<PointerButton>(), button => new Pointer(system, button));
    /// <summary>
    /// Entries stay after a finger lifts, and a later touch with the same id reuses its Pointer.
    /// </summary>
    private readonly Dictionary<int, Pointer> fingers = [];
    private readonly List<RaycastResult> hits = [];
    /// <summary>
    /// Null until the mouse is first read, which makes the first delta zero instead of a jump from
    /// the origin.
    /// </summary>
    private Vector2? lastMousePosition;

    public bool IsOverGraphic(int pointerId) =>
        (pointerId == PointerEventData.MouseId ? mouse[0] : fingers.GetValueOrDefault(pointerId))?.data.pointerOver;

    public void Process()
    {
        foreach (Touch touch in Input.touches) ProcessFinger(touch);
        // The mouse may be standing in for a finger, and must not press a second time.
        if (Input.touches.IsEmpty && Cursor.lockState != CursorLockMode.Locked) ProcessMouse();
        else foreach (Pointer pointer in mouse) pointer.Withdraw();
    }

    public void Withdraw()
    {
        foreach (Pointer pointer in mouse.Concat(fingers.Values)) pointer.Withdraw();
    }

    private void ProcessMouse()
    {
        Vector2 position = Input.mousePosition, delta = position - (lastMousePosition ?? position);
        lastMousePosition = position;
        GameObject? over = Topmost(position);
        foreach (Pointer pointer in mouse) pointer.MoveTo(position, delta, over);
        // Only the left button's pointer hovers and scrolls; otherwise objects would get these
        // events once per button.
        mouse[0].Hover();
        for (int button = 0; button < mouse.Length; button++)
        {
            if (Input.GetMouseButtonDown(button)) mouse[button].Press();
            else if (Input.GetMouseButton(button)) mouse[button].Drag();
            else if (Input.GetMouseButtonUp(button)) mouse[button].Release();
        }
        mouse[0].Scroll(Input.mouseScrollDelta);
    }

    private void ProcessFinger(Touch touch)
    {
        if (!fingers.TryGetValue(touch.fingerId, out Pointer? finger))
            fingers[touch.fingerId] = finger = new Pointer(system) { data = { pointerId = touch.fingerId } };
        finger.MoveTo(touch.position, touch.deltaPosition, Topmost(touch.position));
        finger.Hover();
        if (touch.phase == TouchPhase.Began) finger.Press();
        else if (touch.phase == TouchPhase.Moved) finger.Drag();
        else if (touch.phase == TouchPhase.Ended) finger.Release();
        // After Ended, Release has already sent the click and this only sends the exits; after
        // Canceled, it ends the press without a click.
        if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled) finger.Withdraw();
    }

    private GameObject? Topmost(Vector2 position)
    {
        UIRaycaster.Cast(position, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }
}
