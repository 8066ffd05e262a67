/// <summary>The pause, and the Escape key with everything it opens and closes.</summary>
public partial class GameController
{
    /// <summary>A key still held from the title menu should not open the pause menu.</summary>
    private const float EscapeGuardSeconds = 2f;

    /// <summary>The template of the pause menu.</summary>
    public GameObject prefabFastMenu;

    public GameObject prefabPhotoMode;
    public BlurEffect blurCamera;
    public GameObject[] objectsHidePause = [];
    /// <summary>
    /// Invoked at the end of Suspend, before Pause hides objectsHidePause, so listeners still find
    /// those objects as they were.
    /// </summary>
    public GameEvent scriptEventPauseStart = new();
    public GameEvent scriptEventPauseStop = new();

    [NonSerialized] public bool isPaused;
    [NonSerialized] public bool photomode;

    /// <summary>
    /// Filled by Suspend and emptied by Resume, so it holds entries only while the game is paused.
    /// </summary>
    private readonly SuspendedComponents suspended = new();
    private DialogueChanger dialogueChanger;
    private GameObject fastMenuObject, photomodeObject;

    /// <summary>The pause waits for a load, not for the player.</summary>
    private bool isLoadingPause;

    /// <summary>
    /// These three fields keep the state from just before the pause. Suspend must read each one
    /// before it overwrites the live value, because Resume restores from them.
    /// </summary>
    private bool pauseWasBlur;
    private float timeScaleWas = 1f;
    private CursorMode cursorWas;

    /// <summary>
    /// While this is true, UpdateEscape ignores the key completely.
    /// </summary>
    private static bool minigameHasOwnMenu =>
        GlobalTag.minigame && GlobalTag.minigame.TryGetComponent(out MinigamesController minigame) && minigame.fastMenuMain;

    /// <summary>Registers the open choice menu, which then gets Escape; null forgets it.</summary>
    public void DialogueChangerStart(DialogueChanger menu)
    {
        dialogueChanger = menu;
        if (menu) ShowCursor(true);
    }

    /// <summary>A closing choice menu lets go of Escape, unless another menu has taken it meanwhile.</summary>
    public void DialogueChangerEnd(DialogueChanger menu)
    {
        // After UpdateEscape has cleared the field, this test lets the closing menu through, so
        // the cursor is still hidden.
        if (dialogueChanger && dialogueChanger != menu) return;
        dialogueChanger = null;
        ShowCursor(false);
    }

    public void Pause(bool x, bool loading)
    {
        // Repeated calls must stop here. A second Suspend would store a time scale of 0 and an
        // enabled blur as the earlier state, and Resume would then leave the game frozen and
        // blurred.
        if (x == isPaused) return;
        isPaused = x;
        // A resume clears this whatever its loading argument says; Update skips the play clock
        // while it is set.
        isLoadingPause = x && loading;
        if (scrpm) scrpm.PauseGame(x);
        if (x) Suspend(loading);
        else Resume(loading);
        // A resume switches on each listed object that still exists, even one that was inactive
        // before the pause.
        foreach (GameObject hidden in objectsHidePause)
            if (hidden) hidden.SetActive(!x);
    }

    public void FastMenuOpen()
    {
        Pause(true, loading: false);
        fastMenuObject = Instantiate(prefabFastMenu, transform.Find("Interface"));
        fastMenuObject.GetComponent<InterfaceFastMenu>().StartComponent(this);
    }

    public void FastMenuClose()
    {
        Pause(false, loading: false);
        Destroy(fastMenuObject);
    }

    /// <summary>Photo mode is entered from the pause menu, runs unpaused, and ends in the pause menu again.</summary>
    public void PhotomodeActive(bool x)
    {
        // Only the components are switched off here. The active state of the box's object belongs
        // to the fade and to the pause, which keep changing it in photo mode.
        imageFrameDialogue.enabled = textDialogueA.enabled = textDialogueB.enabled = !x;
        foreach (Dialogue_Symbol letter in FindObjectsOfType<Dialogue_Symbol>()) letter.Hide(x);
        photomode = x;
        if (x)
        {
            imgMouseCast.color = imgMouse.color = Color.White.WithAlpha(0f);
            FastMenuClose();
            photomodeObject = Instantiate(prefabPhotoMode, transform.Find("Interface"));
            photomodeObject.GetComponent<PhotoModeMain>().StartComponent(this);
            // This has to follow FastMenuClose, whose resume shows the key items again.
            ShowKeyItems(false);
        }
        else
        {
            Destroy(photomodeObject);
            // The game ran unpaused in photo mode, so isPaused is false here and the new pause
            // takes full effect.
            FastMenuOpen();
        }
        // On entry, FastMenuClose has just released the player through Pause(false). This holds
        // the player again while the rest of the world runs.
        if (scrpm) scrpm.PauseGame(true);
    }

    private void Suspend(bool loading)
    {
        pauseWasBlur = blurCamera.enabled;
        blurCamera.enabled = true;
        timeScaleWas = Time.timeScale;
        Time.timeScale = 0f;
        imageFrameDialogue.gameObject.SetActive(false);
        cursorWas = CursorMode.current;
        // A loading pause leaves the cursor mode alone, and Resume likewise skips restoring it
        // when loading is true.
        if (!loading) CursorMode.Free.Apply();
        crosshairGroup.SetActive(false);
        PauseHeldItem(true);
        // UpdateChorus keeps the filter off while isPaused is set, even if the depth is still
        // moving.
        audioBrain.enabled = false;
        suspended.Suspend(GameObject.FindWithTag("World"), gameObject);
        ShowKeyItems(false);
        CloseHint();
        if (loading) ShowLoadingIcon(1f);
        scriptEventPauseStart.Invoke();
    }

    private void Resume(bool loading)
    {
        if (!pauseWasBlur) blurCamera.enabled = false;
        Time.timeScale = timeScaleWas;
        // A box that had faded to alpha 0 stays inactive, so the next spoken line opens it afresh
        // through OpenSubtitles. One paused at 0.6 comes back and goes on from there.
        if (imageFrameDialogue.color.a > 0f) imageFrameDialogue.gameObject.SetActive(true);
        if (!crosshairHide)
        {
            crosshairGroup.SetActive(true);
            // The earlier cursor mode returns only if the crosshair is not hidden and nothing has
            // asked for a visible cursor.
            if (!showCursor && !loading) cursorWas.Apply();
        }
        PauseHeldItem(false);
        suspended.Resume();
        if (audioBrain.depth > 0f) audioBrain.enabled = true;
        ShowKeyItems(true);
        if (loading) ShowLoadingIcon(0f);
        scriptEventPauseStop.Invoke();
    }

    private void PauseHeldItem(bool paused)
    {
        if (scrppik && scrppik.objectInHand && scrppik.objectInHand.TryGetComponent(out ItemInteractive item)) item.Pause(paused);
    }

    private void ShowKeyItems(bool shown)
    {
        foreach (GameObject icon in inventoryKeysCase) icon.SetActive(shown);
    }

    private void UpdateEscape()
    {
        // timeGameplay counts from the creation of the controller, not from each location, so the
        // guard applies once; a press at exactly 2 seconds is still ignored.
        if (timeGameplay <= EscapeGuardSeconds || !MobileInput.GetButtonDown("Cancel") || ConsoleMain.active || minigameHasOwnMenu) return;
        // One press serves one receiver: first the idle game, then an open choice menu, and only
        // then photo mode or the pause menu.
        if (timeAFK == IdleGameRunning && !needTetris)
        {
            LeaveIdleGame();
        }
        else if (dialogueChanger)
        {
            // Forgotten first: the chosen case may well open the next menu.
            DialogueChanger menu = dialogueChanger;
            dialogueChanger = null;
            menu.EscapeClick();
        }
        else
        {
            if (scrpm) scrpm.BlockInteractive();
            ToggleMenus();
        }
    }

    private void ToggleMenus()
    {
        if (photomode && !photomodeObject)
        {
            DataWarning.Once(this, "The photo mode is on without its panel; it is left.");
            // With the flag cleared, the same key press goes on to the tests below and opens the
            // pause menu if the game is not paused.
            photomode = false;
        }
        if (photomode)
        {
            PhotoModeMain panel = photomodeObject.GetComponent<PhotoModeMain>();
            // The first press brings back a hidden interface; only a press with the interface
            // showing leaves photo mode.
            if (panel.hideInterface) panel.hideInterface = false;
            else panel.ExitPhotomode();
        }
        else if (!isPaused)
        {
            FastMenuOpen();
        }
        else if (fastMenuObject && !fastMenuObject.GetComponent<ButtonMouseMenu>().buttonBack)
        {
            // Reached only while paused with a pause menu whose buttonBack is unset. A pause
            // without that menu, such as one for loading, ignores Escape.
            fastMenuObject.GetComponent<InterfaceFastMenu>().CloseMenu();
        }
    }
}
