/// <summary>
/// The phone edition's on-screen touch controls: a movement stick and action buttons over the whole screen, which turn fingers
/// into the virtual keys, movement, look and pointer of <see cref="MobileInput"/>. It lives for the whole run of the phone
/// profile. This file holds its creation and the order of its frame; the other files hold the controls it builds, what each
/// finger does, what shows when, and the layout editor.
/// </summary>
[ExecutionOrder(-3000)] // Every script that reads the input layer must see this frame's fingers.
public partial class MobileControls : Behaviour
{
    public const float StickRadius = 105f;
    private const int SortOrder = 32000;
    private const int NoFinger = int.MinValue;

    public readonly List<Control> controls = [];
    public readonly List<GameObject> gameplayObjects = [];

    private readonly Dictionary<int, Finger> fingers = [];
    private readonly List<RaycastResult> hits = [];
    private readonly List<int> stale = [];
    private readonly DoubleTapRecognizer taps = new();
    private readonly MobileActionContext context = new();

    private RectTransform safeArea, stick, knob;
    private GameObject statsButton;
    private int stickFinger = NoFinger, lookFinger = NoFinger;
    private Rect lastSafe;
    private (int width, int height) lastSize;
    private Font font;
    private MobileControlTheme theme;
    private Texture2D discTexture;
    private Sprite disc;
    private EventSystem fallbackEvents;
    private float checkEventsAt;
    private bool lastGameplay, lastStats, hadFocus = true;

    /// <summary>The running overlay.</summary>
    public static MobileControls Instance { get; private set; }

    /// <summary>Shows the gameplay controls whatever the scene, the pause and the action context say.</summary>
    public bool ForceGameplayPreview { get; private set; }

    [RunOnStartup(StartupStage.BeforeFirstScene)]
    private static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        new GameObject("Android Touch Controls", typeof(RectTransform)) { layer = Layers.UI }.AddComponent<MobileControls>();
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        Instance = this;
        MobileInput.Reset();
        MobileInput.Enabled = true;
        MobileInput.Pointer = Screen.size * 0.5f;

        Canvas canvas = gameObject.AddComponent<Canvas>();
        (canvas.sortingOrder, canvas.referenceResolution, canvas.matchWidthOrHeight) = (SortOrder, new Vector2(1920f, 1080f), 0.5f);
        Font bundled = Resources.Load<Font>("AndroidPort/ControlFont SDF");
        font = bundled ? bundled : Font.Default;
        theme = MobileControlTheme.Load(gameObject);
        (discTexture, disc) = MakeDisc();
        safeArea = Rect("Safe Area", transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        FitSafeArea();
        BuildControls();
        LoadLayout();
        RefreshVisibility(force: true);
        SceneManager.sceneLoaded += AfterSceneLoad;
        CheckEventSystem();
    }

    protected override void Update()
    {
        if (layoutEdit)
        {
            UpdateLayoutEdit();
            return;
        }
        bool focused = Application.isFocused;
        if (hadFocus && !focused) ReleaseEverything();
        hadFocus = focused;
        MobileInput.BeginFrame();
        context.Refresh();
        RefreshVisibility(force: false);
        FollowContext();
        ShowStick();
        if (Screen.safeArea != lastSafe || (Screen.width, Screen.height) != lastSize) FitSafeArea();
        if (Time.unscaledTime >= checkEventsAt)
        {
            CheckEventSystem();
            checkEventsAt = Time.unscaledTime + 1f;
        }
        foreach (Touch touch in Input.touches) Process(touch);
        EndVanishedFingers();
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded -= AfterSceneLoad;
        if (Instance == this) Instance = null;
        MobileInput.Reset();
        MobileInput.Enabled = false;
        Destroy(disc);
        Destroy(discTexture);
    }

    private void AfterSceneLoad(Scene scene)
    {
        ReleaseEverything();
        RefreshVisibility(force: true);
        CheckEventSystem();
    }

    /// <summary>Makes a named rectangle under <paramref name="parent"/>, pivoted on its centre.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, typeof(RectTransform)) { layer = Layers.UI }.transform;
        rect.SetParent(parent, keepWorld: false);
        (rect.anchorMin, rect.anchorMax, rect.anchoredPosition, rect.sizeDelta) = (anchorMin, anchorMax, position, size);
        return rect;
    }

    /// <summary>Whether the object or a parent answers a press, a click, a drag or a scroll.</summary>
    public static bool IsInteractiveUi(GameObject target) => target && (EventSystem.FindHandler<IPointerDownHandler>(target)
        || EventSystem.FindHandler<IPointerClickHandler>(target) || EventSystem.FindHandler<IDragHandler>(target)
        || EventSystem.FindHandler<IScrollHandler>(target));

    /// <summary>Uses the scene's event system, or one of its own where the scene has none.</summary>
    private void CheckEventSystem()
    {
        bool another = false;
        foreach (EventSystem system in Object.FindObjectsOfType<EventSystem>())
            another |= system != fallbackEvents && system.isActiveAndEnabled;
        if (another)
        {
            if (fallbackEvents) fallbackEvents.gameObject.SetActive(false);
            return;
        }
        if (!fallbackEvents)
        {
            var holder = new GameObject("EventSystem");
            holder.transform.SetParent(transform, keepWorld: false);
            fallbackEvents = holder.AddComponent<EventSystem>();
        }
        fallbackEvents.gameObject.SetActive(true);
    }

    private void FitSafeArea()
    {
        (lastSafe, lastSize) = (Screen.safeArea, (Screen.width, Screen.height));
        if (Screen.width == 0 || Screen.height == 0) return;
        Vector2 screen = Screen.size;
        (safeArea.anchorMin, safeArea.anchorMax) = (lastSafe.min / screen, lastSafe.max / screen);
        taps.MaxDistance = Mathf.Clamp(Screen.height * 0.045f, 30f, 85f);
    }
}
