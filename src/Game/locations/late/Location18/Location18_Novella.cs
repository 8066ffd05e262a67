/// <summary>
/// Chapter 18's visual novel, on the location root: the 3D world and the player give way to a picture with characters and a
/// dialogue frame whose line types itself out; a click or Space hurries the line or turns to the next. This file holds entering,
/// leaving and the operations scene events call; the files beside it hold the lines and the screen's frame.
/// </summary>
public partial class Location18_Novella : Behaviour
{
    public GameEvent pauseStart = new(), pauseStop = new();
    /// <summary>
    /// While false, presses neither hurry nor turn a line, though typing goes on; scene events can
    /// still move the talk.
    /// </summary>
    public bool controllDialogue;
    [NonSerialized] public bool dialogueShow;
    [NonSerialized] public float timeAlphaDialogue;
    [NonSerialized] public float alphaButtonNext;
    [NonSerialized] public Gradient gradientText;
    public GameObject personagesSpriteExample;
    public Location18_Personage[] personages = [];
    public Text textDialogueName, textDialogue;
    public Image imageDialogueFrame;
    public Image imageDialogueNext;
    public Curve animationNext = Curve.Linear(0f, 1f, 1f, 1f);
    [NonSerialized] public float timeAnimationNext;
    [NonSerialized] public Location18_Dialogue dialoguePlay;
    /// <summary>
    /// -1 stands before the first line, because a turn adds one before it reads the line.
    /// </summary>
    [NonSerialized] public int indexStringDialogue = -1;
    [NonSerialized] public int indexDialogue;
    [NonSerialized] public bool playPrint;
    [NonSerialized] public float timeNextPrint;
    [NonSerialized] public int countSoundPlay, countSoundPlayMax;
    [NonSerialized] public string textNeed = "";
    /// <summary>
    /// The picture wanted, not necessarily the one shown; Background brings the image to it.
    /// </summary>
    public Sprite spriteBackground;
    [NonSerialized] public GameObject objectActiveRechangeBackground;
    [NonSerialized] public GameEvent eventRechangeBackground;
    public Image background;
    public RectTransform screenPersonages;
    public Transform cameraT;
    [NonSerialized] public float shak;
    [NonSerialized] public int indexAudioNext;
    public AudioSource audioMain;
    public AudioSource audio1, audio2, audio3, audio4, audio5;
    public AudioSource audioNext;
    public AudioSource audioReady;
    /// <summary>
    /// Seconds for which presses are still ignored after a picture was hovered.
    /// </summary>
    [NonSerialized] public float timeWasObject;
    [NonSerialized] public GameObject objectImageSelect;

    /// <summary>
    /// Must run before the first conversation: it finds the gradient, prepares the characters and
    /// hands over control. FinishNovella undoes its changes to the player, crosshair and pause
    /// listeners.
    /// </summary>
    public void StartComponent()
    {
        ShowPlayer(false);
        if (GameController.current)
        {
            GameController.current.HideCrosshair(true);
            GameController.current.scriptEventPauseStart.AddListener(PauseStart);
            GameController.current.scriptEventPauseStop.AddListener(PauseStop);
        }
        // Each character receives the example object here, so this has to come before the example
        // is destroyed.
        foreach (Location18_Personage personage in personages)
            if (personage) personage.StartComponent(personagesSpriteExample);
        if (personagesSpriteExample) Destroy(personagesSpriteExample);
        controllDialogue = true;
        if (textDialogue) gradientText = textDialogue.GetComponent<Gradient>();
        if (imageDialogueFrame) imageDialogueFrame.gameObject.SetActive(false);
        // The frame's fade is still 0, so this makes the texts and images transparent, ready to
        // fade in with the first line.
        ApplyFrameAlpha();
        // The wanted picture starts as the shown one; otherwise the first Background call would
        // see a difference and fade the picture out.
        if (background) spriteBackground = background.sprite;
    }

    public void FinishNovella()
    {
        ShowPlayer(true);
        if (!GameController.current) return;
        // Takes off the same two listeners StartComponent added, so the novel no longer answers
        // the controller's pause events.
        GameController.current.scriptEventPauseStart.RemoveListener(PauseStart);
        GameController.current.scriptEventPauseStop.RemoveListener(PauseStop);
        GameController.current.HideCrosshair(false);
    }

    private static void ShowPlayer(bool x)
    {
        if (GlobalTag.cameraPlayer) GlobalTag.cameraPlayer.SetActive(x);
        if (GlobalTag.player) GlobalTag.player.SetActive(x);
    }

    public void PlayDialogue(Location18_Dialogue dialogue)
    {
        Begin(dialogue);
        NextDialogue();
    }

    /// <summary>
    /// Starts no line itself, so the caller has to turn once afterwards. Chained conversations pass
    /// through here too, with the loop in NextDialogue making that turn.
    /// </summary>
    private void Begin(Location18_Dialogue dialogue)
    {
        dialoguePlay = dialogue;
        dialogueShow = true;
        (indexStringDialogue, indexDialogue) = (-1, 0);
    }

    public void CanControll(int x) => controllDialogue = x == 1;

    public void HideAllPersonages()
    {
        // Only the flag is lowered here; the characters' objects are neither disabled nor
        // destroyed.
        foreach (Location18_Personage personage in personages)
            if (personage) personage.showSprite = false;
    }

    /// <summary>
    /// Sets only the wish: Background fades the old picture out, swaps it, then releases the stored
    /// event and object.
    /// </summary>
    public void NextBackground(Sprite sprite) => spriteBackground = sprite;

    /// <summary>
    /// Swaps at once and fades the new picture in from nothing, with no fade-out of the old.
    /// </summary>
    public void NextBackgroundFast(Sprite sprite) => ShowBackgroundAt(sprite, 0f);

    /// <summary>
    /// Swaps at once at full opacity, a hard cut.
    /// </summary>
    public void NextBackgroundSimpleFast(Sprite sprite) => ShowBackgroundAt(sprite, 1f);

    private void ShowBackgroundAt(Sprite sprite, float alpha)
    {
        spriteBackground = sprite;
        if (!background) return;
        // Wanted and shown become equal, so Background sees no change and a stored event or object
        // stays stored until a later faded change.
        background.sprite = sprite;
        background.color = background.color with { a = alpha };
    }

    /// <summary>
    /// There is one slot: a second call before the change replaces the first event.
    /// </summary>
    public void EventRechangeBackground(GameEvent e) => eventRechangeBackground = e;

    public void ObjectActiveRechangeBackground(GameObject o) => objectActiveRechangeBackground = o;

    /// <summary>
    /// Sets both strength and length, as the value itself drains away; a new call replaces what is
    /// left of the last shake.
    /// </summary>
    public void Shak(float x) => shak = x;

    public void AudioPlay(AudioClip clip)
    {
        if (!audioMain) return;
        audioMain.clip = clip;
        audioMain.Play();
    }

    /// <summary>Plays the clip on the next of the five effect sources, in turn.</summary>
    public void AudioNext(AudioClip clip)
    {
        // The index moves before use, so the first clip plays on audio2 and audio1 has its turn
        // fifth. Taking turns lets up to five overlap on separate sources.
        indexAudioNext = (indexAudioNext + 1) % 5;
        AudioSource source = indexAudioNext switch { 0 => audio1, 1 => audio2, 2 => audio3, 3 => audio4, _ => audio5 };
        // A missing source or clip is skipped, but the turn has still been used up.
        if (source && clip) source.PlayOneShot(clip);
    }

    /// <summary>
    /// While an object is held here, Update keeps renewing the delay on presses; ExitMouse must
    /// follow for the dialogue to accept them again.
    /// </summary>
    public void EnterMouse(GameObject o) => objectImageSelect = o;

    public void ExitMouse() => objectImageSelect = null;

    public void PauseStart() => pauseStart.Invoke();

    public void PauseStop() => pauseStop.Invoke();

    private static void PlayPitched(AudioSource source)
    {
        if (!source) return;
        // Up to 5 % lower or higher each time, so that often repeated blips and page sounds do not
        // sound identical.
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
