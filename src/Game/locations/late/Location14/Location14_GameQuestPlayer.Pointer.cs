/// <summary>The quest's pointer: the hover cast with its look and walk cursors, and the click that walks the avatar.</summary>
public partial class Location14_GameQuestPlayer
{
    public const float PointerReach = 100f;

    /// <summary>
    /// The cursor shape now set: 0 the usual one, 1 look, 2 walk. It is compared first so that
    /// SetCursor runs only on a change.
    /// </summary>
    public int cursorOther;

    /// <summary>The camera the pointer is cast through; the player's camera when the scene gives none.</summary>
    public Camera cameraMain;

    /// <summary>
    /// Gates both hover and click. It goes off during a talk, on the way to a hotspot and on
    /// leaving; CloseDialogue and NewDay turn it on again.
    /// </summary>
    public bool canObjectMouse;

    [NonSerialized] public GameObject objectMouse;

    public LayerMask layerMousePlane = LayerMask.Everything;

    /// <summary>The click marker on the floor.</summary>
    public ParticleSystem particlePointer;

    public Texture2D cursorLook, cursorWalk;

    protected override void FixedUpdate()
    {
        if (!canObjectMouse || Time.timeScale <= 0f || !PointerHit(out RaycastHit hit))
        {
            objectMouse = null;
            if (cursorOther != 0) ReturnCursor();
            return;
        }
        objectMouse = hit.collider.gameObject;
        // An inactive hotspot gets the walk cursor, just like the floor.
        bool overHotspot = objectMouse.TryGetComponent(out Location14_QuestInteractive hotspot) && hotspot.active;
        int shape = overHotspot ? 1 : 2;
        if (shape == cursorOther) return;
        cursorOther = shape;
        Cursor.SetCursor(overHotspot ? cursorLook : cursorWalk, Vector2.Zero);
    }

    /// <summary>
    /// Casts its own ray instead of using objectMouse, which is only as fresh as the last fixed
    /// step.
    /// </summary>
    public void ClickMouse()
    {
        if (!PointerHit(out RaycastHit hit))
        {
            objectMouse = null;
            return;
        }
        if (!hit.collider.TryGetComponent(out Location14_QuestInteractive hotspot))
        {
            if (particlePointer)
            {
                particlePointer.transform.position = new Vector3(hit.point.X, 0.05f, hit.point.Z);
                particlePointer.Play();
            }
            // The null arrival replaces an earlier one, so a hotspot's event cannot fire at the
            // end of a plain walk.
            if (player) player.Move(hit.point.X, hit.point.Y, hit.point.Z, null);
            return;
        }
        // The pointer is locked and the hotspots are switched off for the walk, so no second click
        // can replace the pending arrival event. The avatar goes to the hotspot's own
        // positionMove, not to the point clicked.
        canObjectMouse = false;
        hotspot.Deactivation();
        Vector3 to = hotspot.positionMove;
        if (particlePointer) particlePointer.transform.position = new Vector3(to.X, 0.05f, to.Z);
        if (player) player.Move(to.X, to.Y, to.Z, hotspot.eventFinishMove);
        ActiveInteractives(0);
    }

    private bool PointerHit(out RaycastHit hit)
    {
        hit = default;
        Camera eye = cameraMain ? cameraMain : Camera.main;
        // False also when there is no camera at all; hit then stays at its default and must not be
        // read.
        return eye && Physics.Raycast(eye.ScreenPointToRay(MobileInput.mousePosition), out hit, PointerReach, layerMousePlane);
    }

    private void ReturnCursor()
    {
        cursorOther = 0;
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) options.ReturnCursor();
    }
}
