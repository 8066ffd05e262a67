// What each finger does. Where a finger lands decides its role for its whole life: a control, the look, the pointer, a click.
public partial class MobileControls
{
    private const float StickDeadZone = 0.12f;
    private const float LookShareOfScreen = 0.35f;
    private const double LongestTap = 0.24;
    private const float WorldTestDistance = 100f;
    private const int AllButIgnoreRaycast = ~(1 << Layers.IgnoreRaycast);

    /// <summary>One finger on the screen.</summary>
    public class Finger
    {
        /// <summary>The control under it when it landed.</summary>
        public Control control;
        public bool look, pointer, click, tap;
        public Vector2 start;
        public double started;

        /// <summary>The farthest it has been from <see cref="start"/>, in pixels.</summary>
        public float moved;
    }

    private void Process(Touch touch)
    {
        if (touch.phase == TouchPhase.Began) StartFinger(touch.fingerId, touch.position);
        if (!fingers.TryGetValue(touch.fingerId, out Finger finger)) return;
        finger.moved = MathF.Max(finger.moved, Vector2.Distance(finger.start, touch.position));
        if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            EndFinger(touch.fingerId, finger, touch.position, cancelled: touch.phase == TouchPhase.Canceled);
            return;
        }
        if (finger.control != null && finger.control.stick && touch.fingerId == stickFinger) Steer(touch.position);
        if (touch.fingerId == lookFinger && touch.phase == TouchPhase.Moved)
            MobileInput.Look += touch.deltaPosition * (180f / MathF.Max(1f, Screen.height)) * LookSensitivity;
        if (finger.pointer) MobileInput.Pointer = touch.position;
    }

    private static float LookSensitivity => StoredSettings.ReadFloat(StoredSettings.LookSensitivityKey);

    private void Steer(Vector2 position)
    {
        stick.ScreenPointToLocal(position, out Vector2 local);
        Vector2 v = Vector2.ClampMagnitude(local / StickRadius, 1f);
        if (v.Length() < StickDeadZone) v = Vector2.Zero;
        MobileInput.SetMovement(v);
        knob.anchoredPosition = v * StickRadius;
    }

    private void StartFinger(int id, Vector2 position)
    {
        var finger = new Finger { control = ControlAt(position), start = position, started = Time.unscaledTime };
        if (finger.control is { } control)
        {
            taps.Reset();
            if (control.stick)
            {
                if (stickFinger != NoFinger) return;
                stickFinger = id;
            }
            foreach (KeyCode key in control.keys) MobileInput.SetKey(key, id, true);
            control.image.color = control.stick ? theme.stick : theme.pressed;
            if (!control.stick) MobileHaptics.UiTap();
            control.action?.Invoke();
        }
        else StartOffControls(id, finger, position);
        fingers[id] = finger;
    }

    private void StartOffControls(int id, Finger finger, Vector2 position)
    {
        bool overUi = IsOverInteractiveUi(position) && !WorldInteractiveAt(position);
        bool locked = MobileInput.PointerLocked;
        finger.look = locked && position.X > LookShareOfScreen * Screen.width && !overUi;
        finger.pointer = !locked;
        if ((!finger.look && locked) || lookFinger != NoFinger) finger.look = finger.pointer = false;
        else
        {
            lookFinger = id;
            if (finger.pointer)
            {
                MobileInput.Pointer = position;
                if (GlobalTag.gameController && GlobalTag.gameController.TryGetComponent(out GameController controller))
                    controller.RefreshPointerCast();
            }
        }

        if (overUi && locked)
        {
            taps.Reset();
            return;
        }
        // A press on a minigame's button leaves a pending tap armed.
        finger.click = MobileInput.SingleTapMode || MinigameButtonAt(position) || taps.Begin(position, finger.started);
        finger.tap = !finger.click && !overUi && !MobileInput.SingleTapMode;
        if (finger.click) MobileInput.SetKey(KeyCode.Mouse0, id, true);
        if (overUi) taps.Reset();
    }

    private void EndFinger(int id, Finger finger, Vector2 position, bool cancelled)
    {
        MobileInput.ReleaseOwner(id);
        if (id == lookFinger) lookFinger = NoFinger;
        double now = Time.unscaledTime;
        if (finger.tap && !cancelled && finger.moved <= taps.MaxDistance && now - finger.started <= LongestTap) taps.Complete(position, now);
        if (id == stickFinger)
        {
            stickFinger = NoFinger;
            MobileInput.SetMovement(Vector2.Zero);
            knob.anchoredPosition = Vector2.Zero;
        }
        if (finger.control != null && finger.control.rect) finger.control.image.color = RestingColour(finger.control);
        fingers.Remove(id);
    }

    /// <summary>Ends, as cancelled, every finger whose touch has gone without an end.</summary>
    private void EndVanishedFingers()
    {
        stale.Clear();
        foreach (int id in fingers.Keys)
            if (!IsTouching(id)) stale.Add(id);
        foreach (int id in stale) EndFinger(id, fingers[id], fingers[id].start, cancelled: true);
    }

    private void EndFingersOn(Control control)
    {
        stale.Clear();
        foreach ((int id, Finger finger) in fingers)
            if (finger.control == control) stale.Add(id);
        foreach (int id in stale) EndFinger(id, fingers[id], fingers[id].start, cancelled: true);
    }

    private static bool IsTouching(int id)
    {
        foreach (Touch touch in Input.touches)
            if (touch.fingerId == id) return true;
        return false;
    }

    /// <summary>The topmost shown control under a screen point.</summary>
    private Control ControlAt(Vector2 position)
    {
        for (int i = controls.Count - 1; i >= 0; i--)
            if (controls[i].isShown && controls[i].rect.ContainsScreenPoint(position)) return controls[i];
        return null;
    }

    private bool IsOverInteractiveUi(Vector2 position)
    {
        if (!EventSystem.current) return false;
        EventSystem.RaycastAll(position, hits);
        foreach (RaycastResult hit in hits)
            if (IsInteractiveUi(hit.gameObject)) return true;
        return false;
    }

    /// <summary>Whether a usable thing in the world lies under a screen point, so that a touch there is for it and not the UI.</summary>
    private static bool WorldInteractiveAt(Vector2 position)
    {
        Camera camera = MinigameCamera();
        if (!camera) camera = Camera.main;
        return Cast(camera, position, out RaycastHit hit)
            && (hit.collider.GetComponentInParent<ObjectInteractive>() || hit.collider.GetComponentInParent<MakeManeken_Interactive>());
    }

    /// <summary>Whether a piece of the minigame being played that takes a press now lies under a screen point.</summary>
    private static bool MinigameButtonAt(Vector2 position)
    {
        if (!Cast(MinigameCamera(), position, out RaycastHit hit)) return false;
        MakeManeken_Interactive piece = hit.collider.GetComponentInParent<MakeManeken_Interactive>();
        return piece && piece.active;
    }

    private static bool Cast(Camera camera, Vector2 position, out RaycastHit hit)
    {
        hit = default;
        return camera && Physics.Raycast(camera.ScreenPointToRay(position), out hit, WorldTestDistance, AllButIgnoreRaycast,
            QueryTriggerInteraction.Collide);
    }

    /// <summary>While a minigame is played, the world a touch lands in is the one its own camera shows.</summary>
    private static Camera MinigameCamera()
    {
        GameObject root = GlobalTag.minigame;
        MinigamesController game = root && root.activeInHierarchy ? root.GetComponent<MinigamesController>() : null;
        return game && game.cameraObject ? game.cameraObject.GetComponent<Camera>() : null;
    }

    /// <summary>Lets go of every key, finger and offer: on changes of scene, pause, focus and when the editor opens.</summary>
    private void ReleaseEverything()
    {
        MobileInput.Reset();
        MobileActionAvailability.Reset();
        taps.Reset();
        fingers.Clear();
        (stickFinger, lookFinger) = (NoFinger, NoFinger);
        knob.anchoredPosition = Vector2.Zero;
        foreach (Control control in controls) control.image.color = RestingColour(control);
    }
}
