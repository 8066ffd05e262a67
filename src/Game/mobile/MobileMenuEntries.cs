/// <summary>
/// Adds the phone edition's entries to the game's menus without changing their scenes: a row on the graphics page that opens
/// the advanced options panel, a row on the game page that opens the touch layout editor, and a support page with its button on the main page. It looks for the menus every 1.5 s and
/// right after each scene load, and adds each entry once.
/// </summary>
public class MobileMenuEntries : Behaviour
{
    public const string GraphicsSection = "Location Options Graphics";
    public const string ControlsSection = "Location Options Game";
    public const float RowStep = 55f;
    private const float ScanSeconds = 1.5f, DefaultGap = 65f;

    /// <summary>Where players send the faults they find; a setting of the build. Without one there is no support page.</summary>
    public static string supportAddress = "";

    public float nextScan;

    private static string SupportText => MobileScreen.Say(
        $"Найденные баги скидывать на почту {supportAddress} со скриншотами, записью экрана и описанием бага.",
        $"Send the faults you find to {supportAddress}, with screenshots, a screen recording and what happened.");

    [RunOnStartup(StartupStage.AfterFirstScene)]
    public static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        var holder = new GameObject("Android Menu Entries");
        DontDestroyOnLoad(holder);
        holder.AddComponent<MobileMenuEntries>();
    }

    /// <summary>Adds, once, a row of <paramref name="name"/> below the lowest options row of <paramref name="page"/>.</summary>
    public static void Inject(Transform page, MenuCaseOption template, string name, string caption, Action action)
    {
        if (page.Find(name)) return;
        RectTransform lowest = null;
        for (int i = 0; i < page.childCount; i++)
        {
            if (page.GetChild(i) is not RectTransform row || !row.GetComponent<MenuCaseOption>()) continue;
            if (!lowest || row.anchoredPosition.Y < lowest.anchoredPosition.Y) lowest = row;
        }
        if (!lowest) return;

        GameObject clone = Instantiate(template.gameObject, page);
        clone.name = name;
        clone.SetActive(true);
        var rect = (RectTransform)clone.transform;
        rect.anchoredPosition = new Vector2(lowest.anchoredPosition.X, lowest.anchoredPosition.Y - RowStep);
        if (page.Find("Button Back") is RectTransform back && back.anchoredPosition.Y <= rect.anchoredPosition.Y + 1f)
        {
            // In the back button's place and at its width, so that the page keeps clear of what lies beside its foot.
            (rect.anchoredPosition, rect.sizeDelta) = (rect.anchoredPosition with { Y = back.anchoredPosition.Y }, rect.sizeDelta with { X = back.sizeDelta.X });
            back.anchoredPosition -= new Vector2(0f, RowStep);
        }
        StripToButton(clone);
        SetText(clone.transform.Find("Text"), caption);
        Rewire(clone, action);
    }

    public static void InjectSupport()
    {
        if (supportAddress == "") return;
        MenuLocation[] pages = FindObjectsOfType<MenuLocation>(includeInactive: true);
        MenuLocation main = pages.LastOrDefault(static page => page.name == "Location Menu");
        MenuLocation peace = pages.LastOrDefault(static page => page.name == "Location PeaceMode");
        if (!main || !peace || main.transform.Find("Button Support")) return;
        if (main.transform.Find("Button PeaceMode") is not RectTransform peaceButton
            || main.transform.Find("Button Exit") is not RectTransform exit) return;

        GameObject support = Instantiate(peace.gameObject, peace.transform.parent);
        support.name = "Location Support";
        support.SetActive(peace.gameObject.activeSelf);
        SetText(support.transform.Find("Text 1"), MobileScreen.Say("ПОДДЕРЖКА", "SUPPORT"));
        SetText(support.transform.Find("Text 2"), SupportText);

        GameObject button = Instantiate(peaceButton.gameObject, main.transform);
        button.name = "Button Support";
        SetText(button.transform.Find("Text"), MobileScreen.Say("Поддержка", "Support"));
        if (button.transform.Find("Icon") is { } icon) DestroyImmediate(icon.gameObject);
        if (button.TryGetComponent(out MenuNextLocation link))
        {
            link.nextLocation = support;
            if (support.transform.Find("Button Exit") is { } leave) link.changeCase = leave.gameObject;
        }
        if (button.TryGetComponent(out ButtonMouseClick keys)) ClearLinks(keys);

        var rect = (RectTransform)button.transform;
        float gap = RowGap(main.transform, exit, rect);
        rect.anchoredPosition = exit.anchoredPosition;
        exit.anchoredPosition -= new Vector2(0f, gap > 10f ? gap : DefaultGap);
    }

    /// <summary>Takes the text out of the language tables, which would write over it, and shows the words.</summary>
    public static void SetText(Transform element, string words)
    {
        if (!element) return;
        if (element.TryGetComponent(out Localization_UIText localized)) DestroyImmediate(localized);
        if (element.TryGetComponent(out Text text)) text.text = words;
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += Rescan;

    protected override void OnDisable() => SceneManager.sceneLoaded -= Rescan;

    protected override void Update()
    {
        if (Time.unscaledTime < nextScan) return;
        nextScan = Time.unscaledTime + ScanSeconds;
        InjectSupport();
        foreach (MenuCaseOption row in FindObjectsOfType<MenuCaseOption>(includeInactive: true))
        {
            Transform page = row.transform.parent;
            if (!page) continue;
            if (page.name == GraphicsSection) Inject(page, row, "AndroidAdvancedGraphics", MobileScreen.Say("расширенная графика", "Advanced graphics"), MobileGraphicsPanel.Open);
            if (page.name == ControlsSection) Inject(page, row, "AndroidButtonsLayout", MobileScreen.Say("расположение кнопок", "Button layout"), MobileControls.OpenLayoutEditor);
        }
    }

    private void Rescan(Scene scene) => nextScan = 0f;

    /// <summary>Leaves the row its button and its label; a page link of the row it was cloned from would lead elsewhere.</summary>
    private static void StripToButton(GameObject clone)
    {
        DestroyImmediate(clone.GetComponent<MenuCaseOption>());
        if (clone.TryGetComponent(out MenuNextLocation link)) DestroyImmediate(link);
        for (int i = clone.transform.childCount - 1; i >= 0; i--)
            if (clone.transform.GetChild(i) is var child && child.name != "Text") DestroyImmediate(child.gameObject);
    }

    private static void Rewire(GameObject clone, Action action)
    {
        if (!clone.TryGetComponent(out ButtonMouseClick button))
        {
            clone.AddComponent<Button>().onClick.AddListener(action);
            return;
        }
        (button.eventClick, button.eventEnter, button.eventExit) = (new GameEvent(), new GameEvent(), new GameEvent());
        button.eventClick.AddListener(action);
        button.elements.RemoveAll(static element => !element);
        ClearLinks(button);
    }

    private static void ClearLinks(ButtonMouseClick button) =>
        (button.changeUp, button.changeDown, button.changeLeft, button.changeRight) = (null, null, null, null);

    /// <summary>The least distance from a child above the exit button down to it; 0 when there is none.</summary>
    private static float RowGap(Transform main, RectTransform exit, RectTransform added)
    {
        float gap = float.PositiveInfinity;
        for (int i = 0; i < main.childCount; i++)
        {
            if (main.GetChild(i) is not RectTransform child || child == exit || child == added) continue;
            float difference = child.anchoredPosition.Y - exit.anchoredPosition.Y;
            if (difference > 0f) gap = MathF.Min(gap, difference);
        }
        return float.IsPositiveInfinity(gap) ? 0f : gap;
    }
}
