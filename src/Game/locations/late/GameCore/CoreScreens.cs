/// <summary>
/// The wall of monitors in the game's core: copies of one monitor laid out at start, each with a label "index [NN]", that light one
/// after another every 0.1 s and go dark again in reverse order.
/// </summary>
public class CoreScreens : Behaviour
{
    public const float SwitchStep = 0.1f;

    /// <summary>Only builds the wall: no screens switch and no labels are written.</summary>
    public bool onlyBlink;

    public GameObject mainScreen;
    public bool showMonitors;
    public int indexShow;
    public float timeShowNext;
    public List<GameObject> monitors = [];
    public Vector3[] addonPosition = [];
    public Vector3[] addonRotation = [];
    public Vector3[] addonScaleMirror = [];
    public Vector2[] addonScaleRect = [];

    protected override void Start()
    {
        if (!mainScreen) return;
        if (!onlyBlink) Label(mainScreen);
        for (int i = 0; i < addonPosition.Length; i++)
        {
            GameObject copy = Instantiate(mainScreen, transform);
            copy.transform.localPosition = addonPosition[i];
            if (i < addonRotation.Length) copy.transform.localEulerAngles = addonRotation[i];
            if (!onlyBlink)
            {
                ScreenOf(copy)?.SetActive(false);
                Label(copy);
            }
            if (i < addonScaleRect.Length && copy.TryGetComponent(out RectTransform rect)) rect.sizeDelta = addonScaleRect[i];
            if (i < addonScaleMirror.Length && copy.transform.Find("Blink") is { } blink) blink.localScale = addonScaleMirror[i];
            monitors.Add(copy);
        }
    }

    private static GameObject ScreenOf(GameObject monitor) => monitor.transform.Find("Screen") is { } screen ? screen.gameObject : null;

    private static void Label(GameObject monitor)
    {
        if (monitor.transform.Find("Screen/TextIndex") is { } label && label.TryGetComponent(out Text text))
            text.text = $"index [{Random.Between(0, 9)}{Random.Between(0, 9)}]";
    }

    public void ShowScreens(bool x)
    {
        (showMonitors, timeShowNext) = (x, SwitchStep);
        if (mainScreen) ScreenOf(mainScreen)?.SetActive(x);
    }

    protected override void Update()
    {
        if (onlyBlink || timeShowNext <= 0f) return;
        timeShowNext -= Time.deltaTime;
        if (timeShowNext > 0f) return;
        timeShowNext = 0f;
        if (showMonitors && indexShow < monitors.Count) ScreenOf(monitors[indexShow++])?.SetActive(true);
        else if (!showMonitors && indexShow > 0) ScreenOf(monitors[--indexShow])?.SetActive(false);
        else return;
        bool more = showMonitors ? indexShow < monitors.Count : indexShow > 0;
        if (more) timeShowNext = SwitchStep;
    }
}
