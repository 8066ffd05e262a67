/// <summary>
/// The console of a television: powers on, shows a carousel of its games with Kavi's comments, loads the chosen game onto
/// the screen and turns each result into one of Kavi's lines. Each game is played once; then the played-all event fires.
/// </summary>
public partial class MinigamesTelevisionController : Behaviour
{
    public const string TemplateFolder = "MiniGames/Television/";
    public const string TitleTable = "TelevisionGames";
    private const float PowerSeconds = 4f, FadeSpeed = 5f, MusicSpeed = 0.3f, MusicVolume = 0.5f;

    [NonSerialized] public ResourceRequest<GameObject> loadResources;
    public Image blackScreen;
    public List<MinigamesTelevisionController_Game> games = [];
    public Transform screenGame, interfaceKeys;
    [NonSerialized] public bool activation;
    [NonSerialized] public float timeActivation;
    public GameObject screenStarting;
    public GameEvent eventPlayedAll = new();

    /// <summary>Kavi's greeting when the menu is first shown; emptied after use.</summary>
    public GameObject dialogueStart;

    [NonSerialized] public int indexCaseChange;
    [NonSerialized] public bool menuActive, canTalkAboutGame;
    [NonSerialized] public string textNeedNameGame = "";
    [NonSerialized] public Sprite spriteNeedBackground;

    /// <summary>How many times the menu has appeared with a game left to play.</summary>
    [NonSerialized] public int countPlayed;

    public GameObject screenMenu, caseTemplate;
    public Text nameGame;
    public Image backgroundGame;

    /// <summary>Three menu keys and an optional fourth, shown from the second menu on.</summary>
    public List<Interface_KeyHint_Key> keysMenu = [];

    /// <summary>Kavi's comment when the menu comes back after the k-th game: entry k - 1.</summary>
    public List<GameObject> dualogueGoNext = [];

    public GameObject screenLoading;
    public RectTransform lineLoading;
    public float lineLoadingWidth = 34.5f;
    public Audio_Data audioGamepadKavi, audioGamepadPlayer;
    public AudioSource audioStarting, audioCase, audioMenu, audioLoading;
    public AudioClip soundStart, soundEnd, soundCaseChange, soundCaseReturn;

    /// <summary>On power-off destroy the console instead of switching it off.</summary>
    public bool destroyAfter;

    /// <summary>The menu waits for <see cref="PlayerReady"/> before its first dialogue.</summary>
    public bool playerWait;

    private MinigamesTelevisionController_Game selected => indexCaseChange >= 0 && indexCaseChange < games.Count ? games[indexCaseChange] : null;

    private GameObject soundHolder => audioStarting && audioStarting.transform.parent ? audioStarting.transform.parent.gameObject : null;

    public void StartTelevision()
    {
        canTalkAboutGame = false;
        gameObject.SetActive(true);
        if (screenStarting) screenStarting.SetActive(true);
        activation = true;
        menuActive = false;
        if (soundHolder) soundHolder.SetActive(true);
        Play(audioStarting, soundStart, 1f);
    }

    public void StopTelevision()
    {
        activation = false;
        // The menu stops taking keys and talking while the picture dies away.
        menuActive = false;
        ShowMenuKeys(false);
        if (screenMenu) screenMenu.SetActive(false);
        if (screenStarting) screenStarting.SetActive(true);
        BlackFull();
    }

    public void StartFinishTelevision()
    {
        if (screenStarting) screenStarting.SetActive(true);
        if (screenMenu) screenMenu.SetActive(false);
        ClearCases();
        BlackFull();
        menuActive = false;
        activation = false;
        timeActivation = PowerSeconds;
        Play(audioStarting, soundEnd, 1f);
    }

    public void PlayerReady()
    {
        playerWait = false;
        if (menuActive) StartControllerMenu();
    }

    public void CanTalkAboutGame(int x) => canTalkAboutGame = x != 0;

    public void KeysMenuActiveTrue() => ShowMenuKeys(true);

    public void KeysMenuActive(int x) => ShowMenuKeys(x != 0);

    private void ShowMenuKeys(bool x)
    {
        for (int i = 0; i < Math.Min(3, keysMenu.Count); i++) ShowKey(keysMenu[i], x);
        if (countPlayed >= 2 && keysMenu.Count > 3) ShowKey(keysMenu[3], x);
    }

    /// <summary>The menu's first showing and each return from a game.</summary>
    public void StartMenu()
    {
        BlackFull();
        if (screenStarting) screenStarting.SetActive(false);
        if (screenMenu) screenMenu.SetActive(true);
        menuActive = true;
        if (!playerWait) StartControllerMenu();
        BuildCases();
    }

    public void CaseMove(int right)
    {
        if (games.Count == 0) return;
        indexCaseChange = (indexCaseChange + (right != 0 ? 1 : -1) + games.Count) % games.Count;
        MinigamesTelevisionController_Game game = selected;
        game.timeTalk = 2f;
        spriteNeedBackground = game.spriteBackground;
        textNeedNameGame = Title(game);
        Play(audioCase, soundCaseChange, Random.Between(0.95f, 1.05f));
    }

    public void ChangeGame()
    {
        MinigamesTelevisionController_Game game = selected;
        if (game == null) return;
        if (!game.playead)
        {
            StartLoadGame(game.nameResource);
            game.dialogueInfo = null;
            game.playead = true;
            ShowMenuKeys(false);
            Play(audioCase, soundCaseReturn, 1f);
            return;
        }
        if (!game.dialoguePlayed || !canTalkAboutGame) return;
        Talk(game.dialoguePlayed, TalkReadyListener);
        game.dialoguePlayed = null;
    }

    public void PlayGame()
    {
        MinigamesTelevisionController_Game game = selected;
        if (game != null && game.objectGame && game.objectGame.TryGetComponent(out MinigamesTelevisionGame root)) root.PlayGame();
    }

    public void AudioGamepad(bool player)
    {
        Audio_Data clicks = player ? audioGamepadPlayer : audioGamepadKavi;
        if (clicks) clicks.RandomPlayPitch();
    }

    protected override void Update()
    {
        UpdatePower();
        if (menuActive) UpdateMenu();
        else FadeVolume(audioMenu, 0f);
        UpdateLoading();
        if (blackScreen && blackScreen.color.a > 0f)
            blackScreen.color = blackScreen.color with { a = MathF.Max(0f, blackScreen.color.a - Time.deltaTime) };
    }

    private void UpdatePower()
    {
        if (activation)
        {
            if (timeActivation >= PowerSeconds) return;
            timeActivation += Time.deltaTime;
            if (timeActivation < PowerSeconds) return;
            timeActivation = PowerSeconds;
            StartMenu();
        }
        else if (timeActivation > 0f)
        {
            timeActivation -= Time.deltaTime;
            if (timeActivation <= 0f) TelevisionDisable();
        }
    }

    private void StartControllerMenu()
    {
        if (games.All(static game => game.playead))
        {
            eventPlayedAll.Invoke();
            return;
        }
        if (countPlayed >= 1 && dualogueGoNext.Count >= countPlayed) dialogueStart = dualogueGoNext[countPlayed - 1];
        countPlayed++;
        if (!dialogueStart)
        {
            ShowMenuKeys(true);
            return;
        }
        GameObject dialogue = dialogueStart;
        dialogueStart = null;
        Talk(dialogue, TalkReadyListener, KeysMenuActiveTrue);
    }

    private void TalkReadyListener()
    {
        canTalkAboutGame = true;
        if (countPlayed > 1 && menuActive && keysMenu.Count > 3) ShowKey(keysMenu[3], true);
    }

    private void TelevisionDisable()
    {
        timeActivation = 0f;
        if (destroyAfter)
        {
            Destroy(gameObject);
            if (interfaceKeys) Destroy(interfaceKeys.gameObject);
            if (soundHolder) Destroy(soundHolder);
            return;
        }
        gameObject.SetActive(false);
        if (soundHolder) soundHolder.SetActive(false);
    }

    private void BlackFull()
    {
        if (blackScreen) blackScreen.color = blackScreen.color with { a = 1f };
    }

    /// <summary>Starts a console dialogue, with the callbacks hooked on its first timed event.</summary>
    private void Talk(GameObject dialogue, params Action[] onFirstEvent)
    {
        canTalkAboutGame = false;
        Hook(dialogue, onFirstEvent);
        dialogue.SetActive(true);
    }

    private static void Hook(GameObject dialogue, params Action[] callbacks)
    {
        if (!dialogue.TryGetComponent(out Time_Events events) || events.EventsOnTime.Length == 0)
        {
            Debug.Warning($"The dialogue {dialogue.name} has no timed event to wait for.", dialogue);
            foreach (Action callback in callbacks) callback();
            return;
        }
        foreach (Action callback in callbacks) events.EventsOnTime[0]._event.AddListener(callback);
    }

    private static void ShowKey(Interface_KeyHint_Key key, bool shown)
    {
        if (!key) return;
        key.gameObject.SetActive(true);
        key.hide = !shown;
    }

    private static string Title(MinigamesTelevisionController_Game game) => GlobalLanguage.GetString(TitleTable, game.indexStringNameGame);

    private static void Play(AudioSource source, AudioClip clip, float pitch)
    {
        if (!source || !clip) return;
        source.clip = clip;
        source.pitch = pitch;
        source.Play();
    }

    private static void FadeVolume(AudioSource source, float target)
    {
        if (source) source.volume = Mathf.MoveTowards(source.volume, target, MusicSpeed * Time.deltaTime);
    }
}
