/// <summary>
/// The free-flying camera, on a copy of the player's camera: WASD, Q/E (or C, Control, Space) and Shift to fly, the right mouse
/// button to look, the wheel to zoom, F8 for the smoothing and F9 for the speed step. It runs in real time, and rests while the game
/// is paused or the console is open.
/// </summary>
public class ConsoleCameraFly : Behaviour
{
    private const float WidestView = 175f;
    private const float NarrowestView = 5f;
    private const float ZoomStep = 5f;
    private const float ZoomLockOut = 0.025f;

    /// <summary>
    /// The three easing tables hold rates per second, indexed by smoothRotation (0 to 3). Entry 0
    /// is not read, because mode 0 without photo smoothing takes the direct path.
    /// </summary>
    private static readonly float[] MoveEasing = [0f, 10f, 5f, 1f];
    private static readonly float[] ZoomEasing = [0f, 1f, 0.5f, 0.05f];
    private static readonly float[] TurnEasing = [0f, 15f, 5f, 1f];

    /// <summary>
    /// Multiplier that grows by 5 per second while Shift is held and falls back to 1 on release:
    /// two seconds of Shift give 11.
    /// </summary>
    [NonSerialized] public float speed = 1f;
    [NonSerialized] public bool pause;
    [NonSerialized] public float xRot;
    [NonSerialized] public float yRot;
    [NonSerialized] public float zRot;
    [NonSerialized] public int smoothRotation;
    [NonSerialized] public float speedIntensity = 1f;
    /// <summary>
    /// Seconds left in which the wheel is ignored after a zoom step.
    /// </summary>
    [NonSerialized] public float timeReFov;

    /// <summary>Photo-mode smoothing, 0 to 1; above 0.01 it replaces the F8 modes.</summary>
    [NonSerialized] public float smoothMove;

    [NonSerialized] public Camera cameraSelf;
    [NonSerialized] public Camera camera2Self;
    [NonSerialized] public float fovNow;
    /// <summary>
    /// Where the camera is heading. In the eased modes the transform trails behind it; in direct
    /// mode the two are equal after each move.
    /// </summary>
    [NonSerialized] public Vector3 positionCameraNow;

    private GameController scrgc;

    private bool photoSmoothing => smoothMove > 0.01f;

    private bool direct => smoothRotation == 0 && !photoSmoothing;

    /// <summary>
    /// Must run before the first Update has any effect, since Update does nothing until cameraSelf
    /// is set here.
    /// </summary>
    public void StartComponent(Quaternion rotation, bool _isPhotomode)
    {
        smoothMove = 0f;
        cameraSelf = GetComponent<Camera>();
        fovNow = cameraSelf ? cameraSelf.fieldOfView : 60f;
        speedIntensity = 1f;
        positionCameraNow = transform.position;

        Vector3 angles = rotation.eulerAngles;
        xRot = angles.Y;
        // Euler X runs from 0 to 360 and grows downwards, while yRot is positive upwards. So 350
        // becomes 10 (looking up) and 20 becomes -20 (looking down). The rotation built from it
        // next drops any roll the original had.
        yRot = Mathf.Clamp(angles.X > 180f ? 360f - angles.X : -angles.X, -90f, 90f);
        transform.rotation = Quaternion.Euler(-yRot, xRot, 0f);
        // DestroyImmediate works at once, so an animator copied along with the camera gets no
        // chance to pose it.
        if (TryGetComponent(out Animator animator)) DestroyImmediate(animator);
        if (GlobalTag.gameController && GlobalTag.gameController.TryGetComponent(out scrgc)) pause = scrgc.isPaused;
        if (_isPhotomode)
        {
            // Photo mode starts slightly ahead of the original, and further the more it looks
            // down: 0.05 when level or looking up, 0.15 at yRot -45, 0.25 straight down.
            transform.position += transform.forward * (Mathf.Clamp01(yRot / -90f) * 0.2f + 0.05f);
            // The target has to move too, or the eased modes would pull the camera back to where
            // it was before the nudge.
            positionCameraNow = transform.position;
        }
        if (TryGetComponent(out PlayerCameraEffects effects)) DestroyImmediate(effects);
        if (transform.Find("CameraPersons") is { } persons && persons.TryGetComponent(out camera2Self))
            RemoveEffects(persons.gameObject, _isPhotomode);
    }

    public void SetFOV(float fov)
    {
        // Setting the target together with the lens leaves Zoom no difference to ease away;
        // otherwise it would drift back to the old view.
        fovNow = fov;
        if (cameraSelf) cameraSelf.fieldOfView = fov;
    }

    public void SetAngle(float angle) => zRot = angle;

    public void SetSmooth(float smooth) => smoothMove = smooth;

    protected override void Update()
    {
        // Without a game controller, pause keeps whatever value it was last given.
        if (scrgc) pause = scrgc.isPaused;
        if (pause || ConsoleMain.active || !cameraSelf) return;
        float frame = Time.unscaledDeltaTime;

        Vector3 input = ReadMovement();
        if (MobileInput.GetKeyDown(KeyCode.F8)) smoothRotation = (smoothRotation + 1) % 4;
        // Steps 1, 0.5, 0.25 and back to 1. The equality tests hold because these values are
        // assigned exactly and never computed.
        if (MobileInput.GetKeyDown(KeyCode.F9)) speedIntensity = speedIntensity == 1f ? 0.5f : speedIntensity == 0.5f ? 0.25f : 1f;
        speed = MobileInput.GetKey(KeyCode.LeftShift) ? speed + frame * 5f : 1f;

        // The axes are the transform's current ones, before this frame's Turn, so with smoothing
        // on the flight follows the eased view and not the target angles.
        Move((transform.right * input.X + transform.forward * input.Z + transform.up * input.Y) * (speed * frame * speedIntensity), frame);
        Zoom(frame);
        if (camera2Self) camera2Self.fieldOfView = cameraSelf.fieldOfView;
        // Turn comes before Look, so mouse movement read in this frame shows in the rotation of
        // the next.
        Turn(frame);
        Look();
    }

    private static Vector3 ReadMovement()
    {
        float x = Axis(KeyCode.D, KeyCode.A);
        float z = Axis(KeyCode.W, KeyCode.S);
        bool down = MobileInput.GetKey(KeyCode.Q) || MobileInput.GetKey(KeyCode.C) || MobileInput.GetKey(KeyCode.LeftControl);
        bool up = MobileInput.GetKey(KeyCode.E) || MobileInput.GetKey(KeyCode.Space);
        float y = (up ? 1f : 0f) - (down ? 1f : 0f);
        if (MobileInput.Enabled)
        {
            MobileActionAvailability.Offer(KeyCode.Space, MobileGlyph.Up);
            MobileActionAvailability.Offer(KeyCode.Q, MobileGlyph.Down);
            MobileActionAvailability.Offer(KeyCode.LeftShift, MobileGlyph.Sprint);
            // A stick in use replaces the keys for x and z; at rest it leaves them alone. Height
            // still comes from the keys.
            if (MobileInput.Movement != Vector2.Zero) (x, z) = (MobileInput.Movement.X, MobileInput.Movement.Y);
        }
        return new Vector3(x, y, z);
    }

    private static float Axis(KeyCode positive, KeyCode negative) =>
        (MobileInput.GetKey(positive) ? 1f : 0f) - (MobileInput.GetKey(negative) ? 1f : 0f);

    private void Move(Vector3 step, float frame)
    {
        positionCameraNow += step;
        if (direct)
        {
            transform.position += step;
            positionCameraNow = transform.position;
            return;
        }
        // The share of the remaining distance covered in this frame, capped at 1 so that a long
        // frame lands on the target and does not overshoot. With smoothMove 0.5 and a frame of
        // 0.02 s it is 0.02 * 0.5 * 30 = 0.3.
        float t = Mathf.Clamp01(photoSmoothing ? frame * (1f - smoothMove) * 30f : frame * MoveEasing[smoothRotation]);
        transform.position += (positionCameraNow - transform.position) * t;
    }

    private void Zoom(float frame)
    {
        // MoveTowards stops exactly on 0, so the comparison is reliable. The wheel is read again
        // in the frame after the countdown ends.
        if (timeReFov != 0f) timeReFov = Mathf.MoveTowards(timeReFov, 0f, frame);
        else if (MobileInput.mouseScrollDelta.Y != 0f)
        {
            float wheel = MobileInput.mouseScrollDelta.Y;
            // Wheel back widens the view, wheel forward narrows it, by 5 degrees a step and within
            // 5 to 175: from 173 one step back gives 175.
            fovNow = wheel < 0f ? MathF.Min(fovNow + ZoomStep, WidestView) : MathF.Max(fovNow - ZoomStep, NarrowestView);
            if (direct) cameraSelf.fieldOfView = fovNow;
            timeReFov = ZoomLockOut;
        }
        if (direct) return;
        float t = Mathf.Clamp01(photoSmoothing ? frame * (1f - smoothMove) * 30f : frame * ZoomEasing[smoothRotation]);
        cameraSelf.fieldOfView += (fovNow - cameraSelf.fieldOfView) * t;
    }

    private void Turn(float frame)
    {
        Quaternion target = Quaternion.Euler(-yRot, xRot, zRot);
        if (direct) transform.rotation = target;
        else transform.rotation = Quaternion.SlerpClamped(
            transform.rotation, target, photoSmoothing ? frame * (1f - smoothMove) * 30f : frame * TurnEasing[smoothRotation]);
    }

    private void Look()
    {
        if (MobileInput.GetMouseButton(1) || (MobileInput.Enabled && MobileInput.Look != Vector2.Zero))
        {
            xRot += (GlobalGame.mouseSpeed + 1f) * MobileInput.GetAxis("Mouse X");
            yRot += (GlobalGame.mouseSpeed + 1f) * MobileInput.GetAxis("Mouse Y");
        }
        // Keeps the pitch between straight down and straight up, so the view cannot tip over
        // backwards.
        yRot = Mathf.Clamp(yRot, -90f, 90f);
    }

    private static void RemoveEffects(GameObject persons, bool photomode)
    {
        RemoveAll<SharpenEffect>(persons);
        RemoveAll<BlurEffect>(persons);
        RemoveAll<AnalogTVEffect>(persons);
        RemoveAll<GlitchEffect>(persons);
        RemoveAll<DatamoshEffect>(persons);
        // Photo mode keeps the noise and vignette effects; a flight from the console loses these
        // as well.
        if (photomode) return;
        RemoveAll<NoiseEffect>(persons);
        RemoveAll<VignetteEffect>(persons);
    }

    private static void RemoveAll<T>(GameObject owner) where T : Component
    {
        // GetComponents returns an array, so destroying the effects inside the loop does not
        // disturb it.
        foreach (T effect in owner.GetComponents<T>()) DestroyImmediate(effect);
    }
}
