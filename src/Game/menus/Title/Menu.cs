using System.Collections;

/// <summary>
/// The title screen: its intro, its pages, and the ways into play and out of it. This file holds its start and the order of
/// its frame; the buttons' operations, the screen's variants and the achievements list are in the other files.
/// </summary>
public partial class Menu : Behaviour
{
    private const float LogoSpeed = 5f;
    private const string FirstIdle = "KaviStartIdle";
    private static readonly Vector2 LogoHidden = new(200f, 200f), LogoShown = new(200f, -300f);

    /// <summary>The page opened at start.</summary>
    public GameObject firstLocation;

    public RectTransform rectMenu;
    public AudioSource audioMusicMenu;

    /// <summary>The second title tune, played on one start in two.</summary>
    public AudioClip audioMusicMenuUpdate;

    /// <summary>The game's title.</summary>
    public RectTransform rectNameGame;

    public string nameSceneNewGame = "";
    public Text textAchievementProgress;
    public Sprite spriteAchievementNoComplete;
    public List<CaseLoadGame> casesLoad = [];

    /// <summary>Every button that continues the saved run.</summary>
    public List<ButtonMouseClick> casesContinue = [];

    public GameEvent eventStartNewGame = new();
    public GameEvent eventSkip = new();

    /// <summary>Intro over: skipped or finished.</summary>
    public bool skiped;

    /// <summary>The backdrop, which fades in to its colour.</summary>
    public Image imageBackground;

    public Sprite spriteBackgroundHalloween;
    public Sprite spriteBackgroundChristmas;

    /// <summary>Entry 0: the peace-mode entry; the others: the entries below it.</summary>
    public List<GameObject> peaceModeCases = [];

    /// <summary>Shown while the language reloads.</summary>
    public GameObject loadingInterface;

    /// <summary>The text-language row.</summary>
    public MenuCaseOption buttonLanguage;

    /// <summary>The gallery button, whose page <see cref="ChangeKategoryPersonages"/> switches, and the gallery's two pages.</summary>
    public MenuNextLocation buttonPersonages;

    public GameObject menuPersonagesKavi;
    public GameObject menuPersonagesCartridge;

    /// <summary>Greetings of the title character; one of them is its first idle.</summary>
    public List<AnimationClip> otherAnimationsHello = [];

    [NonSerialized] public bool newGame;

    /// <summary>The gallery is open.</summary>
    [NonSerialized] public bool descriptionLocation;
    [NonSerialized] public bool hideNameGame;
    [NonSerialized] public float timeMenu;
    [NonSerialized] public GameObject objectLocationLast;

    private Color colorBackground;
    private float timeLoading;
    private bool loading;

    /// <summary>With a game to go on with, the focus starts on Continue; the screen may have given its first focus already.</summary>
    private void FocusContinue()
    {
        if (casesContinue.FirstOrDefault() is not { } button || !button || !TryGetComponent(out ButtonMouseMenu screen)) return;
        screen.startCase = button.gameObject;
        screen.ChangeCase(button.gameObject);
    }

    public void OpenNextLocation(GameObject page)
    {
        if (objectLocationLast && objectLocationLast.TryGetComponent(out MenuLocation open)) open.Active(false);
        if (!page) return;
        MenuLocation next = page.GetComponent<MenuLocation>();
        hideNameGame = next && next.hideNameGame;
        objectLocationLast = page;
        page.SetActive(true);
        if (next) next.Active(true);
    }

    /// <summary>x: whether the loading sign shows.</summary>
    public void LoadingActive(int x)
    {
        if (x != 0 && loadingInterface) loadingInterface.SetActive(true);
        (loading, timeLoading) = (x != 0, 0.5f);
    }

    public void Description(int x) => descriptionLocation = x != 0;

    /// <summary>1 points the gallery button at the cartridges, 0 at the characters.</summary>
    public void ChangeKategoryPersonages(int x)
    {
        if (!buttonPersonages || x is not (0 or 1)) return;
        buttonPersonages.nextLocation = x == 1 ? menuPersonagesCartridge : menuPersonagesKavi;
    }

    protected override void Start()
    {
        scrmmd = GetComponent<MenuKaviDance>();
        if (imageBackground)
        {
            colorBackground = imageBackground.color;
            imageBackground.color.a = 0f;
            DressForHolidays();
        }
        GlobalGame.closePhotomode = false;
        GreetWithAnyIdle();
        if (GlobalGame.gameEndingMenu) StartEnding();
        else StartOrdinary();
        if (TryGetComponent(out Time_Events intro)) intro.YieldRestartFull();
        if (!alternative && audioMusicMenuUpdate && audioMusicMenu && Random.Between(0, 1) == 1) audioMusicMenu.clip = audioMusicMenuUpdate;
        // A holiday's tune takes the place of the chosen one.
        if (audioMusicMenu && audioMusicMenu.TryGetComponent(out Event_Resound resound)) resound.StartComponent();
        LockChapters();
        if (!GlobalAM.ExistsData("Continue"))
            foreach (ButtonMouseClick button in casesContinue) button.ActivationInteractive(false);
        else if (!final) FocusContinue();
        StartRoutine(ShowAchievementProgress());
        OpenNextLocation(firstLocation);
        ShowPeaceMode();
    }

    protected override void Update()
    {
        float unscaled = Time.unscaledDeltaTime;
        timeMenu += Time.deltaTime;
        if (alternative) UpdateGlitch();
        if (newGame && audioMusicMenu) audioMusicMenu.volume = MathF.Max(audioMusicMenu.volume - 0.5f * Time.deltaTime, 0f);
        if (!skiped && MobileInput.GetKeyDown(KeyCode.Space)) Skip();
        if (rectNameGame)
            rectNameGame.anchoredPosition = Vector2.Lerp(rectNameGame.anchoredPosition, hideNameGame ? LogoHidden : LogoShown,
                Mathf.Clamp01(unscaled * LogoSpeed));
        if (MobileInput.GetButtonDown("Cancel") && PageBack() is { } back) back.PointerDown();
        if (timeMenu > 1f && imageBackground)
            imageBackground.color = Color.Lerp(imageBackground.color, colorBackground, Mathf.Clamp01(Time.deltaTime));
        UpdateEnding();
        UpdateMusic();
        if (loading || timeLoading <= 0f) return;
        timeLoading -= Time.deltaTime;
        if (timeLoading <= 0f && loadingInterface) loadingInterface.SetActive(false);
    }

    private ButtonMouseClick PageBack() =>
        objectLocationLast && objectLocationLast.TryGetComponent(out MenuLocation page) && page.buttonBack
            ? page.buttonBack.GetComponent<ButtonMouseClick>()
            : null;

    private void GreetWithAnyIdle()
    {
        if (!animKavi || !animKavi.controller) return;
        var greeting = new AnimatorOverrideController(animKavi.controller);
        // The state's clip bears the state's name.
        bool hasSlot = greeting.GetOverrides().Exists(static slot => slot.original.name == FirstIdle);
        if (hasSlot && otherAnimationsHello.Count > 0)
            greeting[FirstIdle] = otherAnimationsHello[Random.Between(0, otherAnimationsHello.Count - 1)];
        animKavi.controller = greeting;
        animKavi.Play(FirstIdle, 0, 0f);
    }

    private void StartOrdinary()
    {
        if (Random.Between(0, 449) == 100) StartGlitch();
        CursorMode.Free.Apply();
    }

    /// <summary>Chapters whose key is not saved show question marks and cannot be pressed; a developer has them all.</summary>
    private void LockChapters()
    {
        if (ConsoleMain.dev) return;
        foreach (CaseLoadGame entry in casesLoad)
        {
            if (!entry.caseButton || GlobalAM.ExistsData(entry.nameSave)) continue;
            entry.caseButton.ActivationInteractive(false);
            Transform label = entry.caseButton.transform.Find("Text");
            if (!label) continue;
            if (label.TryGetComponent(out Localization_UIText localized)) DestroyImmediate(localized);
            if (label.TryGetComponent(out Text text)) text.text = "?????????";
        }
    }

    private IEnumerator ShowAchievementProgress()
    {
        RefreshAchievementText();
        yield return new WaitForSeconds(1.5f);
        RefreshAchievementText();
    }

    private void RefreshAchievementText()
    {
        if (!textAchievementProgress || !GlobalTag.gameOptions) return;
        if (GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            textAchievementProgress.text = achievements.ProgressAchievementString();
    }

    private void ShowPeaceMode()
    {
        if (peaceModeCases.Count == 0) return;
        if (!GlobalAM.ExistsData("PeaceMode"))
        {
            if (peaceModeCases[0]) Destroy(peaceModeCases[0]);
            return;
        }
        if (peaceModeCases[0]) peaceModeCases[0].SetActive(true);
        for (int i = 1; i < peaceModeCases.Count; i++)
            if (peaceModeCases[i] && peaceModeCases[i].transform is RectTransform rect) rect.anchoredPosition -= new Vector2(0f, 55f);
    }

    /// <summary>One entry of the chapter list.</summary>
    public class CaseLoadGame
    {
        public ButtonMouseClick caseButton;

        /// <summary>The save key that opens the entry, as a rule "SaveGame " and a chapter id.</summary>
        public string nameSave = "";

        /// <summary>
        /// What the chapter button passes to pick this entry, when the save key alone cannot: two chapters that share a key each
        /// name their own. Empty: the save key.
        /// </summary>
        public string nameButton = "";

        public string nameScene = "";

        /// <summary>The button argument that picks this entry.</summary>
        public string ButtonId => nameButton != "" ? nameButton : nameSave;

        /// <summary>The scene's start point; 0 is its first start.</summary>
        public int level;
    }
}
