/// <summary>
/// A plain first-person walker that a scene can carry in place of the player, so that a location whose own play is missing
/// can still be walked through and looked at. It reads the engine's keyboard and mouse, not the input layer, and says on screen
/// what it is.
/// </summary>
[RequireComponent(typeof(CharacterController))]
public class RecoveryWalkController : Behaviour
{
    private const float LookDegreesPerStep = 2f, PitchLimit = 80f, UseReach = 2.5f, GroundedFall = -1f;

    public const string NoteHeading = "Recovery preview | WASD: move | Click: look | E: interact | Esc: release mouse";
    public const string NoteBody = "This location's own gameplay is not available here: this is a built-in walk-through.";

    /// <summary>The camera that looks, a child of the walker.</summary>
    public Camera view;

    /// <summary>Metres per second.</summary>
    public float speed = 2.4f;
    public float pitch;

    /// <summary>Metres per second, downward negative.</summary>
    public float verticalSpeed;

    private CharacterController body;

    protected override void Awake()
    {
        body = GetComponent<CharacterController>();
        ShowNote();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Cursor.lockState = CursorLockMode.None;
        if (Input.GetMouseButtonDown(0)) Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = Cursor.lockState != CursorLockMode.Locked;
        if (Cursor.lockState == CursorLockMode.Locked) Look();

        Vector3 m = transform.right * Input.GetAxisRaw("Horizontal") + transform.forward * Input.GetAxisRaw("Vertical");
        if (m.Length() > 1f) m /= m.Length();
        if (body.isGrounded && verticalSpeed < 0f) verticalSpeed = GroundedFall;
        verticalSpeed += Physics.gravity.Y * Time.deltaTime;
        body.Move(new Vector3(m.X * speed, verticalSpeed, m.Z * speed) * Time.deltaTime);

        if (Input.GetKeyDown(KeyCode.E)) Use();
    }

    protected override void OnDisable() => (Cursor.lockState, Cursor.visible) = (CursorLockMode.None, true);

    private void Look()
    {
        transform.Rotate(Vector3.Up, LookDegreesPerStep * Input.GetAxis("Mouse X"));
        pitch = Mathf.Clamp(pitch - LookDegreesPerStep * Input.GetAxis("Mouse Y"), -PitchLimit, PitchLimit);
        if (view) view.transform.localRotation = Quaternion.Euler(pitch, 0f, 0f);
    }

    private void Use()
    {
        if (!view) return;
        Transform eye = view.transform;
        if (Physics.Raycast(eye.position, eye.forward, out RaycastHit hit, UseReach)
            && hit.collider.GetComponentInParent<ObjectInteractive>() is { } interactive && interactive) interactive.Click();
    }

    /// <summary>The note in the top left corner, 620 x 48 pixels, 12 pixels from the edges.</summary>
    private void ShowNote()
    {
        var holder = new GameObject("Recovery Note", typeof(RectTransform)) { layer = Layers.UI };
        holder.transform.SetParent(transform, keepWorld: false);
        Canvas canvas = holder.AddComponent<Canvas>();
        (canvas.referenceResolution, canvas.matchWidthOrHeight) = (Screen.size, 0f);
        Vector2 topLeft = new(0f, 1f);
        RectTransform box = MobileControls.Rect("Box", holder.transform, topLeft, topLeft, new Vector2(322f, -36f), new Vector2(620f, 48f));
        box.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.6f);
        RectTransform lines = MobileControls.Rect("Text", box, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-12f, -4f));
        Text text = lines.gameObject.AddComponent<Text>();
        (text.font, text.fontSize, text.color, text.raycastTarget) = (Font.Default, 15, Color.White, false);
        text.text = NoteHeading + "\n" + NoteBody;
    }
}
