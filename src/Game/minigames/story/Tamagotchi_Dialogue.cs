/// <summary>
/// The dialogue box at the bottom of the pet's screen: the speaker's name, the line typed out with blips or its voice, a "next"
/// mark, and an inset camera on Kavi that opens with the box. This file holds the lines and the box's operations; the frame is
/// in Tamagotchi_Dialogue.Frame.cs and the inset Kavi in Tamagotchi_Dialogue.Kavi.cs.
/// </summary>
public partial class Tamagotchi_Dialogue : Behaviour
{
    /// <summary>
    /// Far clip distance of the inset camera while it is shut. StartDialogue writes it before the
    /// entrance begins and FastCloseDialoue writes it back.
    /// </summary>
    private const float InsetClosed = 0.07f;

    public GameObject kaviCamera;
    public Camera kaviCameraCam;
    public Curve animationCameraClipping = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve animationCameraClippingActive = Curve.Linear(0f, 0f, 1f, 1f);
    public Text textDialogue, textName;
    public Curve animationAlpha = Curve.Linear(0f, 0f, 1f, 1f);
    public Image imageFrame;
    public Image imgNext;
    public Text textNext;
    public AudioSource audioNext, audioSpeak;

    [NonSerialized] public bool play;
    [NonSerialized] public string stringDialogueNeed = "", stringDialogueNow = "";
    [NonSerialized] public float timeNextSymbol;
    [NonSerialized] public Tamagotchi_Dialogue_Mob dialogueRun;
    [NonSerialized] public int dialogueIndex = -1;
    [NonSerialized] public float timeDialoueSound;
    [NonSerialized] public AudioSource audioDialogue;
    [NonSerialized] public AudioClip[] soundsDialogue = [];
    [NonSerialized] public AudioClip audioVoice;
    [NonSerialized] public float timeAnimationCameraShow;

    /// <summary>0..1 clock of the box's entrance or exit; 1 when still.</summary>
    [NonSerialized] public float enableAnimationTime = 1f;

    [NonSerialized] public bool enableDialogue;
    [NonSerialized] public bool showKaviCameraNeed, showKaviCemera;

    /// <summary>Seconds of game time after a pause during which the box neither types nor listens.</summary>
    [NonSerialized] public float timeWasPause;

    protected override void Awake() => audioDialogue = GetComponent<AudioSource>();

    /// <summary>
    /// Puts the box in its invisible, still state: zero alpha everywhere and the clock at 1.
    /// StartDialogue therefore sets the clock to 0 only after activating the object, or this would
    /// overwrite it.
    /// </summary>
    protected override void OnEnable()
    {
        if (imageFrame)
        {
            ((RectTransform)imageFrame.transform).anchoredPosition = Vector2.Zero;
            imageFrame.color = new Color(1f, 1f, 1f, 0f);
        }
        foreach (Text text in new[] { textDialogue, textName })
            if (text) text.color = new Color(1f, 1f, 1f, 0f);
        SetNextAlpha(0f);
        enableAnimationTime = 1f;
    }

    /// <summary>
    /// Clearing enableDialogue here makes the next StartDialogue play the entrance again, however
    /// the object came to be switched off.
    /// </summary>
    protected override void OnDisable() => (showKaviCemera, enableAnimationTime, enableDialogue) = (false, 0f, false);

    public void StartDialogue(Tamagotchi_Dialogue_Mob script)
    {
        if (!script) return;
        (dialogueRun, dialogueIndex, showKaviCemera) = (script, -1, true);
        Tamagotchi_Dialogue_Mob speaker = script.speaker;
        if (textName) textName.text = GlobalLanguage.GetString("Names", speaker.nameString + 1);
        soundsDialogue = speaker.sounds ?? [];
        // Skipped when one conversation follows another in an open box: name, sounds and lines
        // change, but the entrance is not replayed.
        if (!enableDialogue)
        {
            enableDialogue = true;
            gameObject.SetActive(true);
            if (kaviCamera) kaviCamera.SetActive(true);
            enableAnimationTime = 0f;
            if (kaviCameraCam) kaviCameraCam.farClipPlane = InsetClosed;
            // The length check keeps a conversation without lines from being indexed at 0.
            if (script.dialogue.Length > 0) PlayFirstClips(script.dialogue[0]);
        }
        NextDialogue();
    }

    public void NextDialogue()
    {
        if (!dialogueRun || dialogueRun.dialogue.Length == 0) return;
        // With three lines, the call made at index 2 finds 3 >= 3 and ends the conversation
        // instead of showing a line.
        if (dialogueIndex + 1 >= dialogueRun.dialogue.Length)
        {
            // Held in a local because handlers of eventStop may replace dialogueRun, while
            // nextDialogue must come from the conversation that has just ended.
            Tamagotchi_Dialogue_Mob finished = dialogueRun;
            finished.eventStop.Invoke();
            if (finished.nextDialogue) StartDialogue(finished.nextDialogue);
            else CloseDialogue();
            return;
        }
        // While this is set KeyNextDialogue ignores the key, so a line cannot be skipped through
        // that method.
        play = true;
        dialogueIndex++;
        timeDialoueSound = 1f;
        (stringDialogueNow, timeNextSymbol) = ("", 0f);
        if (textDialogue) textDialogue.text = "";
        Tamagotchi_Dialogue_Events line = dialogueRun.dialogue[dialogueIndex];
        stringDialogueNeed = DialogueGlobal.TextRule(GlobalLanguage.GetString(dialogueRun.speaker.dialogueFile, line.indexString));
        // An empty text leaves nothing to type, so the flag is dropped at once and the key can
        // move on.
        if (stringDialogueNeed.Length == 0) play = false;
        line.eventStart.Invoke();
        Audio_loadReady loader = GetComponent<Audio_loadReady>();
        // Stays null when there is no loader or it returns no clip; the parameterless LoadVoice
        // fills it in later.
        audioVoice = loader ? loader.LoadVoice(line.indexString) : null;
        if (audioVoice && audioSpeak)
        {
            audioSpeak.clip = audioVoice;
            audioSpeak.Play();
        }
        ActLine(line);
    }

    public void KeyNextDialogue()
    {
        // A press counts only in an open box whose line has finished.
        if (!enableDialogue || play) return;
        NextDialogue();
        // Comes after the advance, so the press that ends the last line sounds too.
        PlayAdvance();
    }

    /// <summary>
    /// Only starts the exit by resetting the clock; the object remains active when this returns,
    /// unlike after FastCloseDialoue.
    /// </summary>
    public void CloseDialogue() => (showKaviCemera, enableDialogue, enableAnimationTime) = (false, false, 0f);

    /// <summary>
    /// Shuts box and inset within the call, with no exit animation. Tamagotchi_Main.GameStop uses
    /// it when the pet is put away.
    /// </summary>
    public void FastCloseDialoue()
    {
        (enableDialogue, showKaviCemera, showKaviCameraNeed, timeAnimationCameraShow, play) = (false, false, false, 0f, false);
        timeAnimationKaviCamera = 0f;
        if (kaviCameraCam) kaviCameraCam.farClipPlane = InsetClosed;
        if (kaviCamera) kaviCamera.SetActive(false);
        gameObject.SetActive(false);
    }

    public void ShowCameraKavi(int x)
    {
        // The object is activated even for x = 0, since the flag below only states what is wanted
        // and leaves the change to the frame code.
        gameObject.SetActive(true);
        showKaviCameraNeed = x != 0;
    }

    /// <summary>Takes the clip that the box's loader has just brought, for a line asked for before it arrived.</summary>
    public void LoadVoice()
    {
        Audio_loadReady loader = GetComponent<Audio_loadReady>();
        audioVoice = loader ? loader.audioLoad : null;
        if (!audioVoice || !audioSpeak) return;
        audioSpeak.clip = audioVoice;
        audioSpeak.Play();
    }

    private void PlayAdvance()
    {
        if (!audioNext) return;
        audioNext.pitch = Random.Between(0.95f, 1.05f);
        audioNext.Play();
    }
}
