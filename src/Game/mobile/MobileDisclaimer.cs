/// <summary>
/// The phone edition's notice, once per run in the logo scene: a black page that says what this edition is and warns of
/// flashing lights, with a link to the game's store page. It holds the game (time stopped, sound paused) until the player
/// presses the continue button, which shows after 3 s. It speaks Russian, or English when English is chosen.
/// </summary>
public class MobileDisclaimer : Behaviour
{
    public const string IntroScene = "SceneKorvane";
    public const float ButtonDelay = 3f;
    public const string Title = "ВНИМАНИЕ";
    public const string Message = "Это издание игры для телефонов.\n\nВ игре есть вспышки света и пугающие сцены.\n\nСпасибо, что играете!";
    public const string ContinueCaption = "Продолжить";
    public const string EnglishTitle = "NOTICE";
    public const string EnglishMessage =
        "This is the phone edition of the game.\n\nThe game has flashes of light and frightening scenes.\n\nThank you for playing!";
    public const string EnglishContinueCaption = "Continue";

    private const int SortOrder = 32200;

    /// <summary>The store page of the game; a setting of the build. Without one the link line is empty.</summary>
    public static string storeAddress = "";

    /// <summary>The notice has been shown in this run.</summary>
    public static bool shown;

    public Font font;
    public MobileControlTheme theme;
    public GameObject button;
    public float opened;
    public float timeScaleWas = 1f;
    public bool closed;

    private static string LinkLine
    {
        get
        {
            if (storeAddress == "") return "";
            int scheme = storeAddress.IndexOf("://", StringComparison.Ordinal);
            return $"<color=#66C0F4>{(scheme >= 0 ? storeAddress[(scheme + 3)..] : storeAddress)}</color>";
        }
    }

    [RunOnStartup(StartupStage.AfterFirstScene)]
    public static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        if (SceneManager.activeScene.name == IntroScene)
        {
            Show();
            return;
        }
        SceneManager.sceneLoaded += ShowInIntro;
    }

    public static void Show()
    {
        if (shown) return;
        shown = true;
        var holder = new GameObject("Android Disclaimer", typeof(RectTransform)) { layer = Layers.UI };
        DontDestroyOnLoad(holder);
        holder.AddComponent<MobileDisclaimer>();
    }

    public void OpenStorePage()
    {
        if (storeAddress != "") Application.OpenURL(storeAddress);
    }

    public void Close()
    {
        closed = true;
        Resume();
        Destroy(gameObject);
    }

    protected override void Awake()
    {
        timeScaleWas = Time.timeScale > 0f ? Time.timeScale : 1f;
        Time.timeScale = 0f;
        AudioListener.pause = true;
        opened = (float)Time.unscaledTime;
        font = GlobalGame.fontUse ? GlobalGame.fontUse : Font.Default;
        theme = MobileControlTheme.Load(gameObject);
        MobileScreen.MakeCanvas(gameObject, SortOrder);
        Build(MobileScreen.Backdrop(transform, Color.Black).transform);
    }

    protected override void Update()
    {
        // Nothing else may resume the game while the notice is up.
        if (Time.timeScale != 0f) Time.timeScale = 0f;
        if (!button.activeSelf && Time.unscaledTime - opened >= ButtonDelay) button.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (!closed) Resume();
    }

    private static void ShowInIntro(Scene scene)
    {
        if (scene.name != IntroScene) return;
        SceneManager.sceneLoaded -= ShowInIntro;
        Show();
    }

    private void Resume()
    {
        Time.timeScale = timeScaleWas;
        AudioListener.pause = false;
    }

    private static bool english => MobileScreen.English;

    private void Build(Transform page)
    {
        Paragraph(page, "Title", english ? EnglishTitle : Title, 64, new(0f, 330f), new(1600f, 90f));
        Paragraph(page, "Message", english ? EnglishMessage : Message, 40, new(0f, 20f), new(1600f, 480f));
        Text link = Paragraph(page, "Store Link", LinkLine, 36, new(0f, -225f), new(1000f, 60f));
        (link.richText, link.raycastTarget) = (true, true);
        link.gameObject.AddComponent<Button>().onClick.AddListener(OpenStorePage);
        // Without a store page there is no link for the line to underline.
        if (LinkLine != "")
            MobileScreen.Element("Underline", link.transform, new(0f, -22f), new(820f, 3f)).gameObject.AddComponent<Image>().color =
                new Color(0.4f, 0.75f, 0.96f, 1f);
        string caption = english ? EnglishContinueCaption : ContinueCaption;
        button = MobileScreen.AddButton(font, theme, page, caption, new(0f, -360f), new(420f, 80f), Close).gameObject;
        button.SetActive(false);
    }

    /// <summary>Words that wrap within the box's width and may run past its height.</summary>
    private Text Paragraph(Transform parent, string name, string words, float size, Vector2 position, Vector2 box)
    {
        Text text = MobileScreen.Label(font, theme, parent, name, words, size, position, box);
        (text.wordWrap, text.verticalOverflow) = (true, VerticalOverflow.Overflow);
        return text;
    }
}
