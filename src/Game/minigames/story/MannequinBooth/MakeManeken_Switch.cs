/// <summary>
/// The booth's lever: taken with a click (or a finger on the phone), dragged up past its top to accept the mannequin or down
/// past its bottom to reject it, then it slides back to rest. It stands aside while its piece is off.
/// </summary>
public class MakeManeken_Switch : Behaviour
{
    /// <summary>
    /// Rest and the limits are local coordinates: the lever travels 0.531 up to accept and 0.603
    /// down to reject. Aside is added to X while the piece is off.
    /// </summary>
    public static readonly Vector3 Rest = new(-2.135773f, 1.475f, 6.996474f);
    public const float Top = 2.006f, Bottom = 0.872f, Aside = -0.15f;

    /// <summary>
    /// A finger's drag is measured as a share of the screen height, so rest to top takes 0.531 /
    /// 3.4, about 16% of the screen, at any resolution.
    /// </summary>
    private const float TouchDragScale = 3.4f, MouseDragScale = 0.01f, TouchReach = 100f;

    public MakeManeken_Main main;
    public MakeManeken_Interactive compI;
    public bool switchHold;
    public Curve animationMove;
    public float timeAnimationPosition = 1f;
    public Vector3 positionWas, positionNeed = Rest;
    public float ofs;
    public AudioSource audioSource;
    public Vector3 audioPosWas;

    /// <summary>The finger dragging the lever, -1 for none.</summary>
    [NonSerialized] public int touchFinger = -1;

    private Vector2 touchWas;

    protected override void Start()
    {
        compI = GetComponent<MakeManeken_Interactive>();
        audioSource = GetComponent<AudioSource>();
        audioPosWas = transform.localPosition;
        timeAnimationPosition = 1f;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        // Touches are read first because they may take or drop the lever, which decides whether
        // Hold or Return runs in this frame.
        bool finger = TouchControl(out float drag);
        if (switchHold) Hold(finger, drag);
        else Return();
        ofs = Ease.Approach(ofs, compI.active ? 0f : Aside, 10f);
        Sound();
    }

    /// <summary>Tracks the finger that took the lever; true while a finger drives it, with its vertical drag this frame.</summary>
    public bool TouchControl(out float drag)
    {
        drag = 0f;
        if (Application.platform != PlatformProfile.Phone) return false;
        ReadOnlySpan<Touch> touches = Input.touches;
        foreach (Touch touch in touches)
        {
            // A new finger is accepted only while none is tracked. The same touch then falls
            // through to the tracking below, where its first drag is 0 because touchWas was just
            // set.
            if (touchFinger < 0 && touch.phase == TouchPhase.Began && !switchHold && compI.active && TouchesLever(touch.position))
            {
                touchFinger = touch.fingerId;
                touchWas = touch.position;
                TakeSwitch();
            }
            if (touch.fingerId != touchFinger) continue;
            if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                touchFinger = -1;
                if (switchHold) DropSwitch();
            }
            else
            {
                drag = (touch.position.Y - touchWas.Y) / Math.Max(Screen.height, 1) * TouchDragScale;
                touchWas = touch.position;
            }
            return true;
        }
        // The tracked finger is missing from the list without having ended; dropping here keeps
        // the lever from staying held and dontCast from staying on.
        if (touchFinger >= 0)
        {
            touchFinger = -1;
            if (switchHold) DropSwitch();
        }
        return false;
    }

    private bool TouchesLever(Vector2 point) =>
        main.cameraMain && Physics.Raycast(main.cameraMain.ScreenPointToRay(point), out RaycastHit hit, TouchReach)
        && hit.collider.transform.IsChildOf(transform);

    private void Hold(bool finger, float drag)
    {
        // LeverUsable can switch the piece off in mid-drag; the lever is then let go without a
        // decision.
        if (!compI.active)
        {
            DropSwitch();
            return;
        }
        float step = finger ? drag : MobileInput.GetAxis("Mouse Y") * MouseDragScale;
        Vector3 at = transform.localPosition;
        // In the tutorial only upward steps count, so the lever cannot be dragged down to a
        // rejection.
        if (!main.tutorial || step > 0f) at.Y += step;
        if (at.Y > Top) Decide(Top, true);
        else if (at.Y < Bottom) Decide(Bottom, false);
        else
        {
            transform.localPosition = at;
            // Only the mouse is released here; a lifted finger has already been handled in
            // TouchControl.
            if (!finger && MobileInput.GetButtonUp("MouseClick")) DropSwitch();
        }
    }

    private void Decide(float height, bool accept)
    {
        transform.localPosition = new Vector3(ofs + Rest.X, height, Rest.Z);
        // Dropping comes after the lever is set to the limit, so the slide back starts there, and
        // before the decision, so the next frame cannot decide again.
        DropSwitch();
        main.SiwtchGet(accept);
    }

    private void Return()
    {
        // The target includes ofs, so the lever can slide back and step aside at once; after the
        // slide only X follows ofs.
        if (Ease.Advance(ref timeAnimationPosition, 3f))
            transform.localPosition = Vector3.Lerp(positionWas, positionNeed + new Vector3(ofs, 0f, 0f), Ease.Along(animationMove, timeAnimationPosition));
        else transform.localPosition = transform.localPosition with { X = ofs + Rest.X };
    }

    private void Sound()
    {
        if (!audioSource) return;
        Vector3 at = transform.localPosition;
        // The old position is renewed only after more than 0.01 of travel, so slow movement adds
        // up until it is heard.
        if (Vector3.Distance(at, audioPosWas) > 0.01f)
        {
            audioPosWas = at;
            if (audioSource.volume < 0.5f) audioSource.volume += 3f * Time.deltaTime;
        }
        else if (audioSource.volume > 0f) audioSource.volume = Math.Max(0f, audioSource.volume - 3f * Time.deltaTime);
        // Pitch falls with distance from rest: 2 at rest, about 0.94 at the top and 0.79 at the
        // bottom when ofs is 0.
        audioSource.pitch = 2f - 2f * Vector3.Distance(at, Rest);
    }

    public void TakeSwitch()
    {
        Cursor.visible = false;
        switchHold = true;
        // Ends any slide back still running, so it cannot resume from an old start when the lever
        // is held.
        timeAnimationPosition = 1f;
        main.dontCast = true;
    }

    /// <summary>
    /// Also stores the current place as the start of the slide and lets CastPointer find pieces
    /// again.
    /// </summary>
    public void DropSwitch()
    {
        Cursor.visible = true;
        switchHold = false;
        positionWas = transform.localPosition;
        positionNeed = Rest;
        timeAnimationPosition = 0f;
        main.dontCast = false;
    }
}
