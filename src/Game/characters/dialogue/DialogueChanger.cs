/// <summary>
/// A framed list of answers that the player picks from by pointer or number key. While it is open the player stands still
/// and the cursor is free. This file holds opening, choosing and closing; the layout and the frame are in the other part.
/// </summary>
public partial class DialogueChanger : Behaviour
{
    private const float ReopenDistance = 2.25f;

    public DialogueChangerCase[] buttons = [];

    public GameEvent eventStart = new(), eventClose = new(), eventExit = new(), eventLastStop = new(), eventAgainFarAway = new();
    public AudioClip soundOn, soundOff;

    /// <summary>The table of the answers; "" is the location's dialogue table.</summary>
    public string fileQuest = "";

    /// <summary>The speaker, whom the player's view turns to.</summary>
    public Transform positionDialogue;

    public TypeSyleQuestDialogue style;

    /// <summary>The object the player used to open the menu, hidden while it is open.</summary>
    public GameObject objectInteractive;

    /// <summary>The talk marker above the speaker, hidden and shown with <see cref="objectInteractive"/>.</summary>
    public Location21_IconQuest iconQeust;

    /// <summary>Offered cases in key order: key 1 chooses the first.</summary>
    [NonSerialized] public List<int> indexButtons = [];

    /// <summary>Open and taking input.</summary>
    [NonSerialized] public bool play;

    /// <summary>No live case was left at the last close.</summary>
    [NonSerialized] public bool overQuest;

    [NonSerialized] public float timeClose;
    [NonSerialized] public bool canInteractive = true;

    private static PlayerMove scrpm => GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;

    private bool hasLiveCase => Array.Exists(buttons, answer => answer.live);

    /// <summary>A menu with nothing to offer would hold the player with no way out, so it does not open.</summary>
    public void Play()
    {
        if (!Array.Exists(buttons, answer => answer.offered))
        {
            DataWarning.Once(this, $"The choice menu \"{name}\" has no answer to offer and stays closed.");
            return;
        }
        FirstUse();
        canvas.SetActive(true);
        gameObject.SetActive(true);
        (play, timeClose) = (true, 0f);
        if (scrpm)
        {
            (scrpm.dontMove, scrpm.stopMouseMove) = (true, true);
            if (positionDialogue) scrpm.Look(positionDialogue, 0.5f, null);
        }
        if (GameController.current) GameController.current.DialogueChangerStart(this);
        eventStart.Invoke();
        LayOut();
        DialogueStart();
        PlaySound(soundOn);
    }

    public void Close()
    {
        play = false;
        foreach (DialogueChangerCase answer in buttons)
            if (answer.button) answer.button.GetComponent<DialogueChange_Button>().HideButton(true);
        timeClose = 1f;
        if (scrpm) (scrpm.dontMove, scrpm.stopMouseMove) = (false, false);
        if (GameController.current) GameController.current.DialogueChangerEnd(this);
        if (!hasLiveCase)
        {
            eventLastStop.Invoke();
            overQuest = true;
        }
        eventClose.Invoke();
        PlaySound(soundOff);
    }

    /// <summary>Chooses a case, by its index among all cases.</summary>
    public void ClickButton(int index)
    {
        play = false;
        if (scrpm) scrpm.BlockInteractive();
        if (index < 0 || index >= buttons.Length) return;
        DialogueChangerCase answer = buttons[index];
        if (answer.oneTimeUse) return;

        DialogueChange_Button button = answer.button ? answer.button.GetComponent<DialogueChange_Button>() : null;
        if (button) button.Blink();
        answer.eventClick.Invoke();
        if (answer.oneTime)
        {
            if (button) button.DestroyAlpha();
            answer.oneTimeUse = true;
        }
        if (answer.closeClick) Close();
        if (answer.exitButton)
        {
            ShowInteractive(true);
            eventExit.Invoke();
            Close();
        }
    }

    /// <summary>
    /// Escape takes the first way out, or the first case when there is none; when that case is not on offer it just closes, so
    /// Escape always lets the player go.
    /// </summary>
    public void EscapeClick()
    {
        int index = Math.Max(0, Array.FindIndex(buttons, answer => answer.exitButton));
        if (index < buttons.Length && buttons[index].offered) ClickButton(index);
        else
        {
            play = false;
            Close();
        }
    }

    public void OpenCase(int index)
    {
        if (!IsCase(index, nameof(OpenCase))) return;
        buttons[index].isClose = false;
        overQuest = false;
    }

    public void CloseCase(int index)
    {
        if (IsCase(index, nameof(CloseCase))) buttons[index].isClose = true;
    }

    /// <summary>Opens the menu again while the player is still near the speaker.</summary>
    /// <remarks>A conversation that is over counts as far away.</remarks>
    public void PlayDistanceAgain()
    {
        if (!overQuest && IsNear()) ReopenNear();
        else eventAgainFarAway.Invoke();
    }

    /// <inheritdoc cref="PlayDistanceAgain"/>
    public void DialogueFinishPlayDistance()
    {
        if (!overQuest && IsNear())
        {
            ReopenNear();
            return;
        }
        DialogueFinish();
        eventAgainFarAway.Invoke();
    }

    public void DialogueStart() => ShowInteractive(false);

    public void DialogueFinish()
    {
        if (canInteractive && hasLiveCase) ShowInteractive(true);
    }

    public void InteractiveActivation(bool x)
    {
        canInteractive = x;
        if (x) DialogueFinish();
        else ShowInteractive(false);
    }

    public void InteractiveActivationCheck()
    {
        if (hasLiveCase) InteractiveActivation(true);
    }

    private bool IsCase(int index, string caller)
    {
        if (index >= 0 && index < buttons.Length) return true;
        DataWarning.Once(this, $"{caller}({index}) on the choice menu \"{name}\", which has cases 0 to {buttons.Length - 1}: nothing changes.");
        return false;
    }

    private bool IsNear() =>
        positionDialogue && GlobalTag.cameraPlayer
        && GlobalAM.DistanceFloor(GlobalTag.cameraPlayer.transform.position, positionDialogue.position) <= ReopenDistance;

    private void ReopenNear()
    {
        if (scrpm) scrpm.Look(positionDialogue, 1.4f, null);
        Play();
    }

    /// <summary>A returned interaction object ignores the player for a moment, so the click that closed the menu does not reopen it.</summary>
    private void ShowInteractive(bool shown)
    {
        if (iconQeust) iconQeust.Hide(!shown);
        if (!objectInteractive) return;
        objectInteractive.SetActive(shown);
        if (shown && objectInteractive.TryGetComponent(out ObjectInteractive interactive)) interactive.timeDeactiveNow = 0.3f;
    }

    /// <summary>After every Awake, so the marker's own start does not hide it again.</summary>
    protected override void Start() => ShowInteractive(true);

    private void PlaySound(AudioClip clip)
    {
        if (clip && TryGetComponent(out AudioSource source)) source.PlayOneShot(clip);
    }
}
