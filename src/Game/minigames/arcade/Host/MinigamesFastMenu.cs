/// <summary>
/// A cabinet game's pause menu: a column of cases walked with Up and Down, used with Interactive or the pointer, with a marker
/// beside the focused case. It runs while time stands still, so it counts unscaled time.
/// </summary>
public class MinigamesFastMenu : Behaviour
{
    /// <summary>
    /// The background gains 128 units a second, so from zero it takes about 8 seconds to pass 1024
    /// and start again.
    /// </summary>
    private const float BackgroundGrowth = 128f, BackgroundLimit = 1024f;
    private static readonly Vector2 MarkerOffset = new(0f, 20f);

    public int indexChangeButton;

    /// <summary>Exit was used: the menu takes no more input until the cabinet removes the game.</summary>
    public bool exitGameGo;

    public MinigamesController main;
    public RectTransform fastMenuBackground;
    public RectTransform changer;
    public List<MinigamesFastMenu_Case> cases = [];

    /// <summary>
    /// Needs a filled list and an index inside it; OnEnable and Update check the count before they
    /// come here.
    /// </summary>
    private MinigamesFastMenu_Case focused => cases[indexChangeButton];

    /// <summary>
    /// The event fires last, so on Continue or Restart the controller has already closed the menu
    /// and restored time, cursor and sounds when the listeners run. A case of another type does
    /// nothing but fire its event, and a locked one not even that.
    /// </summary>
    public void FastMenuClickButton()
    {
        MinigamesFastMenu_Case chosen = focused;
        if (chosen.isLock) return;
        switch (chosen.typeCase)
        {
            case MenuCaseOption.TypeCaseOption.Continue or MenuCaseOption.TypeCaseOption.Restart:
                main.FastMenu();
                break;
            case MenuCaseOption.TypeCaseOption.Exit:
                exitGameGo = true;
                main.ExitGame();
                break;
        }
        chosen.eventClick.Invoke();
    }

    public void UpdateChanger() => changer.anchoredPosition = focused.caseRect.anchoredPosition + MarkerOffset;

    public void AudioEnter()
    {
        if (!TryGetComponent(out AudioSource source)) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }

    /// <summary>Focuses a case without a sound.</summary>
    public void CaseMouseEnter(int index)
    {
        indexChangeButton = index;
        UpdateChanger();
    }

    protected override void Start()
    {
        // Each handler keeps its index from here, so reordering the list later would make the
        // pointer focus the wrong case.
        for (int i = 0; i < cases.Count; i++)
            cases[i].caseRect.gameObject.AddComponent<MinigamesFastMenu_CaseMouse>().StartComponent(this, i);
    }

    protected override void OnEnable()
    {
        // Repeated at every enabling, so a lock changed while the menu was hidden shows when it
        // opens again.
        foreach (MinigamesFastMenu_Case shown in cases) shown.ShowLock();
        if (cases.Count > 0) UpdateChanger();
    }

    protected override void Update()
    {
        GrowBackground();
        if (exitGameGo || cases.Count == 0) return;
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetButtonDown("Interactive")) FastMenuClickButton();
        if (MobileInput.GetButtonDown("Down")) Focus((indexChangeButton + 1) % cases.Count);
        // Adding the count before the remainder keeps the index from going negative: with 3 cases,
        // Up from 0 gives (0 + 3 - 1) % 3 = 2, while Down from 2 gives 0.
        if (MobileInput.GetButtonDown("Up")) Focus((indexChangeButton + cases.Count - 1) % cases.Count);
        // Reads the focus after Up and Down have moved it, so Left and Right act on the newly
        // focused case.
        if (focused.typeCase == MenuCaseOption.TypeCaseOption.Slide && focused.caseRect.GetComponentInChildren<Slider>() is { } slider && slider)
        {
            if (MobileInput.GetButtonDown("Right")) slider.value += 1f;
            if (MobileInput.GetButtonDown("Left")) slider.value -= 1f;
        }
    }

    private void Focus(int index)
    {
        indexChangeButton = index;
        UpdateChanger();
        AudioEnter();
    }

    private void GrowBackground()
    {
        if (!fastMenuBackground) return;
        // The pause sets the time scale to 0, so scaled time would freeze the growth.
        Vector2 size = fastMenuBackground.sizeDelta + new Vector2(BackgroundGrowth * Time.unscaledDeltaTime);
        fastMenuBackground.sizeDelta = size.X > BackgroundLimit ? Vector2.Zero : size;
    }
}
