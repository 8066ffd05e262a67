/// <summary>A piece of the torn paper on the table: it settles onto the table, and the pointer takes and drops it.</summary>
public class Location11_PaperPart : Behaviour
{
    public Location11_BlackRoom scrMain;
    public int indexPuzle;
    /// <summary>
    /// `put` lets the piece sink, `mouse` means the pointer is on it, and `holdMouse` means it is
    /// held; a held piece is not lowered by Update.
    /// </summary>
    [NonSerialized] public bool put, mouse, holdMouse;

    public void Put() => put = true;

    public void MouseEnter()
    {
        Outline(true);
        mouse = true;
    }

    public void MouseExit()
    {
        Outline(false);
        mouse = false;
    }

    public void TouchTake()
    {
        // A repeated take is refused here, so PuzleTake gets one call per hold until a drop clears
        // the flag.
        if (holdMouse) return;
        MouseEnter();
        holdMouse = true;
        if (scrMain) scrMain.PuzleTake(indexPuzle);
    }

    public void TouchDrop()
    {
        if (!holdMouse) return;
        holdMouse = false;
        if (scrMain) scrMain.PuzleDrop();
    }

    protected override void Update()
    {
        if (put && !holdMouse)
        {
            Vector3 position = transform.position;
            // Each frame closes part of the remaining height: at 0.02 s that is 0.2 of the gap,
            // and the clamp stops a long frame from overshooting.
            transform.position = position with { Y = Mathf.Lerp(position.Y, Location11_BlackRoom.PieceHeight, Mathf.Clamp01(10f * Time.deltaTime)) };
        }
        if (!mouse || Application.platform == PlatformProfile.Phone) return;
        if (MobileInput.GetMouseButtonDown(0) && !holdMouse)
        {
            holdMouse = true;
            if (scrMain) scrMain.PuzleTake(indexPuzle);
        }
        else if (MobileInput.GetMouseButtonUp(0) && holdMouse)
        {
            holdMouse = false;
            if (scrMain) scrMain.PuzleDrop();
        }
        GameController controller = GameController.current;
        // A held piece skips this test, so a ray that slips off it mid-drag does not end the hover
        // here and the release is still polled.
        if (!holdMouse && (!controller || controller.objectCast != gameObject))
        {
            Outline(false);
            mouse = false;
        }
    }

    private void Outline(bool on)
    {
        if (TryGetComponent(out OutlineHighlighter outline)) outline.enabled = on;
    }
}
