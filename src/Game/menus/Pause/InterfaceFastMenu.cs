/// <summary>The pause menu: the location's hint, the dialogue history, the peace-mode checklist, its buttons and its own music.</summary>
public class InterfaceFastMenu : Behaviour
{
    private const float FirstRowY = 5f;
    private const float RowHeight = 45f;

    /// <summary>Carries an <see cref="Audio_Volume"/>.</summary>
    public AudioSource musicPause;

    /// <summary>Its parent is the hint's frame.</summary>
    public Text textHint;

    public RectTransform rectDialogues;

    /// <summary>The template of one history row, with a child "Text".</summary>
    public GameObject objectDialogueExample;

    public AudioClip evilMusic, playerMusic;

    /// <summary>For the child "Background".</summary>
    public AnimatorController evilAnimatorBackground, playerAnimatorBackground;

    public GameObject PeacemodeNote;
    public Sprite peacemodeIconReady;
    public Image[] peacemodeNotes = [];
    public ButtonMouseClick buttonPhotomode;

    /// <summary>What shows while no options page is open.</summary>
    public List<GameObject> objectsMain = [];

    private GameController scrgc;
    private GameObject pageOpen;

    /// <summary>Called by the controller once it has paused the game and created the menu.</summary>
    public void StartComponent(GameController controller)
    {
        scrgc = controller;
        World world = GlobalTag.world ? GlobalTag.world.GetComponent<World>() : null;
        ShowHint(world);
        if (world && world.evilMenu) ApplyTheme(PauseMenuTheme.Evil, evilMusic, evilAnimatorBackground);
        if (world && world.playerMenu) ApplyTheme(PauseMenuTheme.Player, playerMusic, playerAnimatorBackground);
        ListHistory(controller.dialoguesMemory);

        if (musicPause.clip) musicPause.time = Random.Between(0f, musicPause.clip.length);
        // On its own, so that it can fade out after the menu has gone.
        musicPause.transform.parent = null;

        ShowPeaceChecklist();
        if (PhotoModeMain.isForbidden) buttonPhotomode.ActivationInteractive(false);
    }

    public void CloseMenu()
    {
        if (musicPause) musicPause.GetComponent<Audio_Volume>().DestroySmooth();
        scrgc.FastMenuClose();
    }

    /// <summary>Shows an options page in place of the menu's own buttons; no page brings them back.</summary>
    public void OpenPage(GameObject page, GameObject focus)
    {
        if (pageOpen) pageOpen.SetActive(false);
        pageOpen = page;
        foreach (GameObject shown in objectsMain)
            if (shown) shown.SetActive(!page);
        ButtonMouseMenu screen = GetComponent<ButtonMouseMenu>();
        MenuLocation location = page ? page.GetComponent<MenuLocation>() : null;
        if (page) page.SetActive(true);
        if (location) location.Active(true);
        screen.ButtonBack(location ? location.buttonBack : null);
        screen.ChangeCase(focus);
    }

    public void Photomode() => scrgc.PhotomodeActive(true);

    public void ExitMainMenu() => scrgc.ExitGame();

    protected override void OnDestroy()
    {
        // Music that is fading out removes itself.
        if (musicPause && !musicPause.GetComponent<Audio_Volume>().destroyMe) Destroy(musicPause.gameObject);
    }

    private void ShowHint(World world)
    {
        if (world && world.showHint)
        {
            textHint.text = world.hintText;
            return;
        }
        Destroy(textHint.transform.parent.gameObject);
        rectDialogues.anchoredPosition = rectDialogues.anchoredPosition with { Y = -270f };
        rectDialogues.sizeDelta = rectDialogues.sizeDelta with { Y = 325f };
    }

    private void ApplyTheme(PauseMenuTheme theme, AudioClip music, AnimatorController background)
    {
        musicPause.clip = music;
        musicPause.Play();
        rectDialogues.GetComponent<Image>().color = theme.panel;
        rectDialogues.GetComponent<ScrollRect>().verticalScrollbar.handleRect.GetComponent<Image>().color = theme.frame;
        transform.Find("Background").GetComponent<Animator>().controller = background;
        transform.Find("HalfBlackScreen").GetComponent<Image>().color = theme.halfScreen;
        if (textHint) textHint.transform.parent.GetComponent<Image>().color = theme.frame;
        foreach (ButtonMouseClick button in GetComponentsInChildren<ButtonMouseClick>(includeInactive: true)) theme.Paint(button);
    }

    private void ListHistory(List<TextDialogueMemory> history)
    {
        if (history.Count == 0)
        {
            Destroy(rectDialogues.gameObject);
            return;
        }
        var list = (RectTransform)objectDialogueExample.transform.parent;
        for (int age = 0; age < history.Count; age++)
        {
            TextDialogueMemory entry = history[^(age + 1)];
            var row = (RectTransform)Instantiate(objectDialogueExample, list).transform;
            row.anchoredPosition = row.anchoredPosition with { Y = FirstRowY + RowHeight * age };
            Text text = row.Find("Text").GetComponent<Text>();
            (text.text, text.color) = (entry.text, entry.clr);
            Gradient gradient = text.GetComponent<Gradient>();
            (gradient.color1, gradient.color2, gradient.offset) = (entry.clr1, entry.clr2, entry.offset);
        }
        // Scrolling reaches as far as the list is high.
        list.sizeDelta = list.sizeDelta with { Y = FirstRowY + RowHeight * history.Count };
        Destroy(objectDialogueExample);
    }

    private void ShowPeaceChecklist()
    {
        if (!GlobalGame.showHintPeacemode)
        {
            Destroy(PeacemodeNote);
            return;
        }
        PeacemodeNote.SetActive(true);
        bool[] met =
        [
            Location4ChangeSide.playconsole, Location4ChangeSide.trysous, Location4ChangeSide.nolookventil,
            Location4ChangeSide.takemagnetfridge, Location4ChangeSide.nolookstove,
        ];
        for (int i = 0; i < met.Length; i++)
            if (met[i]) peacemodeNotes[i].sprite = peacemodeIconReady;
    }
}
