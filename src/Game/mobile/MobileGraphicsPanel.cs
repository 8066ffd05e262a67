/// <summary>
/// The full-screen panel of the phone's advanced graphics and vibration options, built in code when it opens: presets,
/// one row with "&lt;" and "&gt;" per option, and notes. Every change is stored and applied at once. It does not pause the game.
/// </summary>
public class MobileGraphicsPanel : Behaviour
{
    /// <summary>
    /// Lower than the 32200 that MobileDisclaimer passes for its own canvas.
    /// </summary>
    private const int SortOrder = 32100;
    /// <summary>
    /// Rows go down from 295 in steps of 56. With 23 options the longer column has 12 rows, so its
    /// last sits at 295 - 11 * 56 = -321, above the memory note at -385. A 13th row would land at
    /// -377, on top of that note, so the layout holds at most 24 options.
    /// </summary>
    private const float ColumnX = 440f, FirstRowY = 295f, RowStep = 56f;
    private static string RamNote => MobileScreen.Say(
        "«Игра в ОЗУ» рассчитана на 16 ГБ памяти и больше. "
        + "Если у вас меньше 16 ГБ, включайте на свой страх и риск: игра может закрываться из-за нехватки памяти.",
        "\"Game in RAM\" is meant for 16 GB of memory or more. "
        + "With less, switch it on at your own risk: the game may close when memory runs out.");

    private static string RendererNote => MobileScreen.Say(
        "Трассировка лучей недоступна: игра рисуется встроенным конвейером движка, "
        + "а в нём трассировка лучей на телефонах не поддерживается.",
        "Ray tracing is not available: the engine's built-in drawing does not trace rays on phones.");

    /// <summary>The open panel, or null.</summary>
    public static MobileGraphicsPanel instance;

    private Font font;
    private MobileControlTheme theme;
    /// <summary>
    /// One text per entry of MobileGraphicsAdvanced.Options, at the same index. Empty until
    /// BuildRows fills it, so Refresh must not run before Build.
    /// </summary>
    private Text[] values = [];
    private Text info;

    /// <summary>
    /// Does nothing while a panel is open, so there is one canvas and one set of rows at a time.
    /// </summary>
    public static void Open()
    {
        if (instance) return;
        var holder = new GameObject("Mobile Graphics Panel", typeof(RectTransform)) { layer = Layers.UI };
        DontDestroyOnLoad(holder);
        instance = holder.AddComponent<MobileGraphicsPanel>();
    }

    /// <summary>
    /// Moves an option by delta labels and wraps at both ends. Adding count keeps the sum from
    /// going negative: with 3 labels, "&lt;" at index 0 gives (0 - 1 + 3) % 3 = 2, and "&gt;" at
    /// index 2 gives (2 + 1 + 3) % 3 = 0. A delta below -count would break this.
    /// </summary>
    public void Step(int index, int delta)
    {
        MobileGraphicsAdvanced.Option option = MobileGraphicsAdvanced.Options[index];
        int count = option.labels.Length;
        option.Index = (option.Index + delta + count) % count;
        Prefs.Save();
        // The prefix takes in all five vibration options; the pulse is asked for only after the
        // new index is stored.
        if (option.key.StartsWith("Vibration", StringComparison.Ordinal)) MobileHaptics.Pulse(0.6f, 25, MobileHaptics.Kind.Action);
        Changed();
    }

    public void Changed()
    {
        // A live OptionsGame reloads its options in place of the direct Apply, which does nothing
        // off the phone; there only the stored values and the texts change.
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) options.ReloadOptions();
        else MobileGraphicsAdvanced.Apply();
        Refresh();
    }

    public void Refresh()
    {
        MobileGraphicsAdvanced.Option[] options = MobileGraphicsAdvanced.Options;
        for (int i = 0; i < options.Length; i++) values[i].text = MobileGraphicsAdvanced.Shown(options[i].labels[options[i].Index]);
        // Found by key, so the table's order may change. The loop above has just rewritten the
        // text, so the additions below do not pile up from one refresh to the next. The status
        // replaces the whole text and must therefore come before the risk mark, which is appended.
        int ram = Array.FindIndex(options, static option => option.key == "RamCache");
        if (ram >= 0 && options[ram].Index == 1)
        {
            if (MobilePerformanceModes.CacheStatus != "") values[ram].text = $"{MobileGraphicsAdvanced.Shown("Вкл")} ({MobilePerformanceModes.CacheStatus})";
            if (!MobilePerformanceModes.RamCacheSupported) values[ram].text += MobileScreen.Say(" — риск", " (risky)");
        }
        info.text = MobileScreen.Say("Разрешение и FPS: ", "Resolution and frame rate: ") + MobileGraphicsSettings.Summary;
    }

    public void Close()
    {
        instance = null;
        Destroy(gameObject);
    }

    protected override void Awake()
    {
        font = GlobalGame.fontUse ? GlobalGame.fontUse : Font.Default;
        theme = MobileControlTheme.Load(gameObject);
        MobileScreen.MakeCanvas(gameObject, SortOrder);
        Build();
        Refresh();
    }

    protected override void Update()
    {
        if (MobileInput.GetKeyDown(KeyCode.Escape)) Close();
    }

    protected override void OnDestroy()
    {
        // Covers a panel destroyed without Close. The comparison keeps an old panel, destroyed
        // late, from clearing the reference to a newer one.
        if (instance == this) instance = null;
    }

    private void Build()
    {
        Transform backdrop = MobileScreen.Backdrop(transform, new Color(0f, 0f, 0f, 0.85f)).transform;
        Label(backdrop, "Title", MobileScreen.Say("Расширенные настройки графики и вибрации", "Advanced graphics and vibration"), 46, new(0f, 480f), new(1600f, 70f));
        info = Label(backdrop, "Info", "", 26, new(0f, 425f), new(1600f, 40f));
        for (int i = 0; i < MobileGraphicsAdvanced.PresetNames.Length; i++)
        {
            // Each button needs its own copy: the lambdas would share the loop variable, which
            // ends at 4, past the last preset index of 3.
            int preset = i;
            AddButton(backdrop, MobileGraphicsAdvanced.Shown(MobileGraphicsAdvanced.PresetNames[i]), new(300f * i - 450f, 360f), new(270f, 60f), () =>
            {
                MobileGraphicsAdvanced.SetPreset(preset);
                Changed();
            });
        }
        BuildRows(backdrop);
        string memory = MobilePerformanceModes.RamCacheSupported ? "" : RamNote;
        Text note = Label(backdrop, "RamNote", memory, 22, new(0f, -385f), new(1700f, 36f));
        note.color = new Color(1f, 0.75f, 0.3f, 1f);
        Label(backdrop, "Note", RendererNote, 22, new(0f, -415f), new(1700f, 40f));
        AddButton(backdrop, MobileScreen.Say("Закрыть", "Close"), new(0f, -480f), new(360f, 70f), Close);
    }

    private void BuildRows(Transform backdrop)
    {
        MobileGraphicsAdvanced.Option[] options = MobileGraphicsAdvanced.Options;
        values = new Text[options.Length];
        // Rounded up, so an odd count puts the extra row on the left: 23 options give 12 and 11.
        // Option 12 then starts the right column, at row 12 % 12 = 0.
        int half = (options.Length + 1) / 2;
        for (int b = 0; b < options.Length; b++)
        {
            // Copied for the two lambdas, as b ends at options.Length, outside the table.
            int index = b;
            float c = b < half ? -ColumnX : ColumnX, y = FirstRowY - RowStep * (b % half);
            Text label = Label(backdrop, "Label", MobileGraphicsAdvanced.Shown(options[b].title), 28, new(c - 170f, y), new(420f, 60f));
            // Long titles shrink to stay clear of the "<" button beside them.
            (label.alignment, label.bestFit, label.bestFitMinSize, label.bestFitMaxSize) = (TextAnchor.MiddleLeft, true, 18, 28);
            AddButton(backdrop, "<", new(c + 110f, y), new(70f, 52f), () => Step(index, -1));
            values[b] = Label(backdrop, "Value", "", 28, new(c + 250f, y), new(200f, 60f));
            AddButton(backdrop, ">", new(c + 390f, y), new(70f, 52f), () => Step(index, 1));
        }
    }

    private Text Label(Transform parent, string name, string words, float size, Vector2 position, Vector2 box) =>
        MobileScreen.Label(font, theme, parent, name, words, size, position, box);

    private void AddButton(Transform parent, string caption, Vector2 position, Vector2 box, Action click) =>
        MobileScreen.AddButton(font, theme, parent, caption, position, box, click);
}
