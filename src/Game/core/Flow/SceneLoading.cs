using System.Collections;

/// <summary>
/// The loading scene: loads <see cref="GlobalGame.LoadingLevel"/> behind a bar, after the language picker on a first run.
/// </summary>
public class SceneLoading : Behaviour
{
    private const string TitleScene = "SceneMenu";
    private const float BarWidth = 500f;
    private const float JokeSeconds = 3f, PunchLineSeconds = 2f;

    public RectTransform lineLoad;
    public SceneLoading_Preloading preloading;

    /// <summary>The tip.</summary>
    public Localization_UIText localizationLoading;

    /// <summary>Shown only during the first load of a run.</summary>
    public Localization_UIText localizationWarning;

    public Localization_UIText textLoading;

    /// <summary>Table lines of jokes; the line after each is its punch line.</summary>
    public int[] jokeStrings = [];

    public ChangeLanguageStart changeLanguageStart;
    public GameObject objectInterfaceLoading;
    public Gradient gradientBackground, gradientThings;

    private SceneOperation asyncLoad;
    private string levelLoadName;

    /// <summary>The index of the joke being told, or -1.</summary>
    private int jokeLoading = -1;

    /// <summary>Below 0, minus the seconds left for the joke; above 0, the seconds left for its punch line.</summary>
    private float timeJokeReady;

    private bool loadReady;

    private static bool isLanguageMissing =>
        !Directory.Exists(DataFolder.PathOf(DataFolder.Languages, GlobalGame.Language)) && !BundledLanguages.Has(GlobalGame.Language);

    /// <summary>Keeps what was chosen in the picker, and goes on.</summary>
    public void LanguageApply()
    {
        GlobalTag.gameOptions.GetComponent<OptionsGame>().ReloadLanguage();
        textLoading.TextTranslate();
        ShowInterface(true);
        Prefs.SetString("Language", GlobalGame.Language);
        Prefs.SetString("LanguageVoice", GlobalGame.LanguageVoice);
        Prefs.SetInt("FirstStart", 1);
        StartRoutine(WaitAndLoad());
    }

    public void StopLoad() => asyncLoad = null;

    protected override void Start()
    {
        Time.timeScale = 1f;
        SetBar(0f);
        bool hasTarget = !string.IsNullOrEmpty(GlobalGame.LoadingLevel);
        levelLoadName = hasTarget ? GlobalGame.LoadingLevel : TitleScene;
        if (hasTarget) Destroy(localizationWarning.gameObject);
        if (levelLoadName != TitleScene) GlobalGame.play = true;

        if (Prefs.GetInt("FirstStart") == 0 || isLanguageMissing)
        {
            ShowInterface(false);
            changeLanguageStart.StartComponent();
        }
        else
        {
            StartRoutine(WaitAndLoad());
        }
        gradientBackground.rotation = Random.Between(-180, 179);
        gradientThings.rotation = Random.Between(-180, 179);
    }

    protected override void Update()
    {
        if (asyncLoad == null) return;
        if (asyncLoad.error != null)
        {
            FallBackToTitle();
            return;
        }
        if (loadReady && !asyncLoad.allowSceneActivation) FinishJokeThenGo();
        SetBar((asyncLoad.progress + 0.1f) * BarWidth);
        if (loadReady || asyncLoad.progress < SceneOperation.ReadyProgress) return;
        loadReady = true;
        if (jokeLoading >= 0) timeJokeReady = -JokeSeconds;
    }

    private IEnumerator WaitAndLoad()
    {
        // The warning needs time to be read.
        yield return new WaitForSeconds(localizationWarning ? 4f : 0.5f);
        if (Random.Between(0, 5) == 0 && jokeStrings.Length > 0)
        {
            jokeLoading = Random.Between(0, jokeStrings.Length - 1);
            ShowTip(jokeStrings[jokeLoading]);
        }
        if (localizationWarning) localizationWarning.TextTranslate();
        BeginLoad();
    }

    private void BeginLoad()
    {
        asyncLoad = SceneManager.LoadSceneAsync(levelLoadName);
        asyncLoad.allowSceneActivation = false;
    }

    /// <summary>A save may name a scene that is no longer there. The engine has logged what is wrong.</summary>
    private void FallBackToTitle()
    {
        asyncLoad = null;
        if (levelLoadName == TitleScene)
        {
            Application.Quit();
            return;
        }
        (levelLoadName, GlobalGame.play) = (TitleScene, false);
        BeginLoad();
    }

    private void FinishJokeThenGo()
    {
        if (timeJokeReady > 0f)
        {
            timeJokeReady = GlobalAM.FloatTimeZero(timeJokeReady);
        }
        else if (timeJokeReady == 0f)
        {
            asyncLoad.allowSceneActivation = true;
            // Only the backdrop fades over the next scene; words left on it would lie across that scene's own.
            ShowInterface(false);
            preloading.LoadingReady(0.5f);
        }
        else if ((timeJokeReady += Time.deltaTime) >= 0f)
        {
            timeJokeReady = PunchLineSeconds;
            ShowTip(jokeStrings[jokeLoading] + 1);
            if (localizationWarning) localizationWarning.TextTranslate();
        }
    }

    private void ShowTip(int line)
    {
        localizationLoading.StringNumber = line;
        localizationLoading.TextTranslate();
    }

    private void ShowInterface(bool shown)
    {
        objectInterfaceLoading.SetActive(shown);
        if (localizationWarning) localizationWarning.gameObject.SetActive(shown);
    }

    private void SetBar(float width) => lineLoad.sizeDelta = lineLoad.sizeDelta with { X = width };
}
