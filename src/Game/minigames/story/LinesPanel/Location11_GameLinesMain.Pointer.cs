// The pointer on the panel: the mouse, or on the phone the one finger that draws.
public partial class Location11_GameLinesMain
{
    private const float PointerReach = 10f;

    private static bool ByTouch => Application.platform == PlatformProfile.Phone;

    /// <summary>
    /// On a phone this claims the finger that has just touched down, and further fingers are
    /// ignored until Released gives it up. Asking twice in one frame therefore gives true only
    /// once.
    /// </summary>
    private bool Pressed()
    {
        if (!ByTouch) return MobileInput.GetButtonDown("MouseClick");
        if (touchFinger >= 0) return false;
        foreach (Touch touch in Input.touches)
        {
            if (touch.phase != TouchPhase.Began) continue;
            touchFinger = touch.fingerId;
            // A finger can land far from the last pointer position, so the pointer is moved before
            // the caller acts on the press.
            UpdatePointer();
            return true;
        }
        return false;
    }

    private bool Released()
    {
        if (!ByTouch) return MobileInput.GetButtonUp("MouseClick");
        if (touchFinger < 0) return false;
        foreach (Touch touch in Input.touches)
        {
            if (touch.fingerId != touchFinger) continue;
            if (touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled)) return false;
            touchFinger = -1;
            return true;
        }
        // The drawing finger is missing from the touches, so its end was not seen. It counts as a
        // release, or the panel would wait for that finger and refuse new ones.
        touchFinger = -1;
        return true;
    }

    /// <summary>
    /// With no drawing finger the first touch serves as the pointer. False means that no finger is
    /// down, and UpdatePointer then keeps the last position.
    /// </summary>
    private bool ScreenPosition(out Vector2 position)
    {
        position = MobileInput.mousePosition;
        if (!ByTouch) return true;
        ReadOnlySpan<Touch> touches = Input.touches;
        if (touches.IsEmpty) return false;
        position = touches[0].position;
        foreach (Touch touch in touches)
            if (touch.fingerId == touchFinger) position = touch.position;
        return true;
    }

    /// <summary>Casts the pointer onto the plane before the panel, and lays it on the panel within its reach.</summary>
    private void UpdatePointer()
    {
        if (!ScreenPosition(out Vector2 screen) || Camera.main is not { } view) return;
        if (!Physics.Raycast(view.ScreenPointToRay(screen), out RaycastHit hit, PointerReach, layerMouse.value)) return;
        // Kept as the raw hit, while positionMouseFix is the same point flattened onto the panel
        // along axisGame and held within Reach of its centre. A ray that misses changes neither.
        positionMouse = hit.point;
        Vector3 centre = transform.position;
        Vector3 onPanel = axisGame switch
        {
            Axis.X => hit.point with { X = centre.X },
            Axis.Y => hit.point with { Y = centre.Y },
            _ => hit.point with { Z = centre.Z },
        };
        positionMouseFix = KeepWithin(onPanel, centre, Reach);
    }
}
