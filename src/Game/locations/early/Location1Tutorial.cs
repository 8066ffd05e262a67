/// <summary>
/// Chapter 1's first lessons: the choice of the dialogue style (in Russian), the offer of a tutorial, and two bars that fill while
/// the player looks about and then walks.
/// </summary>
public class Location1Tutorial : Behaviour
{
    private const float PauseBeforeBar = 0.5f, RestPitch = 0.9f;

    /// <summary>The player's answer to the offer: true wants the tutorial.</summary>
    public bool requestPlayer;

    public GameEvent eventYesQuest = new();
    public GameEvent eventNoQuest = new();
    public AudioSource audioFill, audioOkey;
    public GameObject frameStyle, frameTutorial;
    public GameEvent eventClickStyleSmile = new();
    public GameObject objectMouseMove;
    public Image imageTimeMouse;
    public GameEvent eventReadyMouse = new();
    public GameObject objectMove;
    public Image imageTimeMove;
    public GameEvent eventReadyMove = new();

    [NonSerialized] public bool play;
    /// <summary>
    /// Seconds of pause left before the next bar accepts input; while it is above zero, Update only
    /// counts it down and fades the fill sound.
    /// </summary>
    [NonSerialized] public float timeCanMove;

    /// <summary>0 the offer is open, 1 the look bar, 2 the move bar, 3 done.</summary>
    [NonSerialized] public int indexHint;

    protected override void Start()
    {
        if (!EventSystem.current) new GameObject("Scene 1 Direct Play EventSystem", typeof(EventSystem));
        if (imageTimeMouse) imageTimeMouse.fillAmount = 0f;
        if (imageTimeMove) imageTimeMove.fillAmount = 0f;
        // Only one frame opens here: in Russian the style choice comes first, and the tutorial
        // offer stays closed at this point.
        GameObject first = GlobalGame.Language == "Russian" ? frameStyle : frameTutorial;
        if (first) first.SetActive(true);
    }

    protected override void Update()
    {
        // Nothing advances until CloseQuestHint sets play, nor while the game is paused with a
        // time scale of zero.
        if (Time.timeScale <= 0f || !play) return;
        if (timeCanMove > 0f)
        {
            timeCanMove = MathF.Max(timeCanMove - Time.deltaTime, 0f);
            if (audioFill) audioFill.volume = MathF.Max(audioFill.volume - Time.deltaTime, 0f);
            return;
        }
        // The rate sets the seconds of motion a bar needs: 1 fills the look bar in one second, 0.5
        // fills the move bar in two. How strong the motion is makes no difference, only that there
        // is some.
        if (indexHint == 1)
            AdvanceBar(MathF.Abs(MobileInput.GetAxis("Mouse X")) + MathF.Abs(MobileInput.GetAxis("Mouse Y")), imageTimeMouse, 1f);
        else if (indexHint == 2)
            AdvanceBar(MathF.Abs(MobileInput.GetGameplayAxis("Horizontal")) + MathF.Abs(MobileInput.GetGameplayAxis("Vertical")),
                imageTimeMove, 0.5f);
    }

    protected override void OnDisable()
    {
        if (audioFill) audioFill.Stop();
    }

    public void ChangePlayerQuest(int x) => requestPlayer = x != 0;

    /// <summary>
    /// Reads requestPlayer, so ChangePlayerQuest has to run before it. A refusal destroys the whole
    /// object; acceptance starts the look bar after the half-second pause.
    /// </summary>
    public void CloseQuestHint()
    {
        if (!requestPlayer)
        {
            eventNoQuest.Invoke();
            Destroy(gameObject);
            return;
        }
        if (audioFill) audioFill.pitch = RestPitch;
        indexHint = 1;
        eventYesQuest.Invoke();
        timeCanMove = PauseBeforeBar;
        play = true;
        if (objectMouseMove) objectMouseMove.SetActive(true);
    }

    /// <summary>
    /// The choice is stored as the mere presence of the "RusSmile" entry, and written only when it
    /// differs. Listeners of the event run after dialogueSmile is set but before the entry is saved
    /// or deleted.
    /// </summary>
    public void ChangeStyleDialogue(int x)
    {
        GlobalGame.dialogueSmile = x != 0;
        eventClickStyleSmile.Invoke();
        if (x != 0 && !GlobalAM.ExistsData("RusSmile")) GlobalAM.SaveData("RusSmile", "");
        else if (x == 0 && GlobalAM.ExistsData("RusSmile")) GlobalAM.DeleteData("RusSmile");
    }

    public void DestroyMe()
    {
        play = false;
        if (audioFill) audioFill.Stop();
        Destroy(gameObject);
    }

    private void AdvanceBar(float motion, Image bar, float rate)
    {
        // A frame without motion leaves the fill where it was, so the player may stop and resume
        // without losing progress.
        if (motion <= 0f || !bar) return;
        bar.fillAmount = Mathf.Clamp01(bar.fillAmount + Time.deltaTime * rate);
        if (audioFill)
        {
            // From the rest pitch of 0.9 the top of 1.3 is reached after one second of motion:
            // just as the look bar fills, but halfway through the move bar.
            audioFill.pitch = MathF.Min(audioFill.pitch + 0.4f * Time.deltaTime, 1.3f);
            audioFill.volume = MathF.Min(audioFill.volume + 0.6f * Time.deltaTime, 1f);
            if (!audioFill.isPlaying) audioFill.Play();
        }
        if (bar.fillAmount < 1f) return;
        if (audioFill) audioFill.pitch = RestPitch;
        if (indexHint == 1)
        {
            // Pause and index are set before the event, so its listeners already see the move
            // stage.
            timeCanMove = PauseBeforeBar;
            indexHint = 2;
            eventReadyMouse.Invoke();
            if (objectMove) objectMove.SetActive(true);
        }
        else
        {
            // Matches neither branch in Update, so no bar advances any more although play stays
            // true.
            indexHint = 3;
            if (audioFill) audioFill.Stop();
            eventReadyMove.Invoke();
        }
        if (audioOkey) audioOkey.Play();
    }
}
