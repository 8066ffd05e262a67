/// <summary>
/// One spoken line. Enabling its object prints the line as letters floating in the world, voices it or types it, mirrors it
/// into the subtitle box and the history, turns the speaker's look and face, fires its events, enables the next line and, once
/// its letters are gone, destroys itself. This file holds its settings, its start and the order of its frame; the steps are in
/// the other parts.
/// </summary>
public partial class Dialogue_3DText : Behaviour
{
    public const float SecondsPerCharacter = 0.05f;

    /// <summary>Line of the location's dialogue table, from 1, and number of its voice clip.</summary>
    public int indexString;

    public Dialogue3DTheme themeDialogue;
    public Alignment3DText align;

    /// <summary>Half the width the line may take, and a cap on the letters' scale (times 0.02).</summary>
    public float sizeWidth = 1f, sizeHeight = 10f;

    /// <summary>Its visibility on screen counts as the letters being seen; it also carries the pop sound's source.</summary>
    public MeshRenderer boxVisible;

    /// <summary>Used unless the player chose a font of their own.</summary>
    public Font font;

    /// <summary>The template letter, a child of the line's canvas; its colours are the line's.</summary>
    public GameObject exampleSymbol;

    /// <summary>Opening shake and steady jitter of every letter.</summary>
    public float noiseStart, noise;

    /// <summary>Seconds a letter lives from its creation; -1 keeps letters until something drops them.</summary>
    public float timeShow = 3f;

    /// <summary>The speaking character; lines of one speaker clear each other's letters.</summary>
    public GameObject speaker;

    /// <summary>Seconds from the last character to the finish; negative waits not at all.</summary>
    public float timeFinish = 0.8f;

    /// <summary>Fired when printed, waited and voiced.</summary>
    public GameEvent eventFinish = new();

    /// <summary>Fired when the last character is printed.</summary>
    public GameEvent eventFinishPrint = new();

    public GameObject nextText;
    public DataValues_Sounds sounds;

    /// <summary>A voiced line waits at most half a second after printing, then for its voice.</summary>
    public bool voiceNext;

    /// <summary>No history entry and no subtitle box.</summary>
    public bool dontSubtitles;

    /// <summary>The subtitle box shows whatever the distance or visibility.</summary>
    public bool showSubtitles;

    /// <summary>When the line has a voice clip, <see cref="eventDontVoice"/> fires instead of it playing.</summary>
    public bool dontVoice;

    public GameEvent eventDontVoice = new();

    /// <summary>Where the next letter goes, in the units of the template's parent.</summary>
    public float xPrint;

    /// <summary>Lines that were enabled and are not yet destroyed.</summary>
    internal static readonly HashSet<Dialogue_3DText> alive = [];

    [NonSerialized] public string textPrint = "";

    /// <summary>The part printed so far; made when read, not once a character.</summary>
    public string textPrintNow
    {
        get => printedSoFar ??= textPrint[..Math.Min(indexChar, textPrint.Length)];
        set => printedSoFar = value;
    }

    /// <summary>As <see cref="textPrintNow"/>, without making it: the subtitle row reads it every frame.</summary>
    public ReadOnlySpan<char> printedNow => printedSoFar is { } made ? made : textPrint.AsSpan(0, Math.Min(indexChar, textPrint.Length));

    /// <summary>Printing has ended.</summary>
    [NonSerialized] public bool stop;

    /// <summary>The finish has happened.</summary>
    [NonSerialized] public bool eventFinishOk;

    /// <summary>A voice clip is playing for this line; its letters wait for it before they fall.</summary>
    [NonSerialized] public bool voicePlay;

    [NonSerialized] public AudioClip audioVoice;

    /// <summary>The line's live letters, in the order they were made.</summary>
    [NonSerialized] public List<Dialogue_Symbol> symbolObjects = [];

    [NonSerialized] public float sizeSymbol;

    private int indexChar;
    private string printedSoFar = "";
    private float timePrint;
    private bool audioPrint;
    private float timeSound;
    private int nextpop;
    private Transform cameraPlayer;
    private GameController scrgc;

    /// <summary>What the line's letters are copies of, shared with the lines whose template letters are built alike.</summary>
    private GameObject letterPattern;

    /// <summary>The next character, for the subtitle box to fade in; "" once printing has ended.</summary>
    public ReadOnlySpan<char> SubtitleNextChar => stop || indexChar >= textPrint.Length ? "" : textPrint.AsSpan(indexChar, 1);

    /// <summary>How far, 0..1, the next character has faded in.</summary>
    public float SubtitleNextProgress => Mathf.Clamp01(1f - timePrint / SecondsPerCharacter);

    private World world => GlobalTag.world ? GlobalTag.world.GetComponent<World>() : null;

    /// <summary>The chain ends after this line.</summary>
    public void StopNextDialogue() => nextText = null;

    /// <summary>The chain ends here, and the line stops printing and drops what it has printed; it still finishes.</summary>
    public void StopFastNextDialogue()
    {
        nextText = null;
        if (!gameObject.activeInHierarchy || stop) return;
        stop = true;
        DropLetters(waitingOnly: false);
    }

    /// <summary>Drops every letter and stops printing; an inactive line goes at once.</summary>
    public void AllJumps()
    {
        DropLetters(waitingOnly: false);
        if (!gameObject.activeInHierarchy) Destroy(gameObject);
        stop = true;
    }

    /// <summary>Leaves the line where it is, no longer following its parent.</summary>
    public void SymbolJump()
    {
        if (GlobalTag.world && transform.parent != GlobalTag.world.transform) transform.SetParent(GlobalTag.world.transform, keepWorld: true);
    }

    public void DestroySymbol(Dialogue_Symbol letter)
    {
        symbolObjects.Remove(letter);
        DialogueLetters.Give(letter);
    }

    protected override void OnEnable() => alive.Add(this);

    protected override void OnDestroy() => alive.Remove(this);

    protected override void Start()
    {
        ClearOlderLines();
        scrgc = GameController.current;
        cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
        if (timeFinish == 0f) timeFinish = 0.0001f;
        if (sounds) sounds.StartComponent();
        string table = sounds ? sounds.nameFileLocation : "LocationDialogue " + (world ? world.nameLocation : "");
        textPrint = DialogueGlobal.TextRule(GlobalLanguage.GetString(table, indexString));
        if (themeDialogue == Dialogue3DTheme.Creepy) textPrint = CreepyDoubling(textPrint);
        PrepareTemplate();
        // Room for every letter at once, so that printing grows no list.
        symbolObjects.Capacity = Math.Max(symbolObjects.Capacity, Math.Min(textPrint.Length, MaxLettersAlive) + 1);
        if (!dontSubtitles && scrgc) scrgc.DialogueAdd(this, textPrint);
        SpeakerStart();
        StartVoice();
        LayOut();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (!eventFinishOk && timeShow != -1f && GlobalGame.canSkipDialogue && MobileInput.GetKeyDown(KeyCode.Space))
        {
            Skip();
            return;
        }

        bool printing = !stop;
        if (printing) PrintStep();
        if (!stop) TypingSound();
        if (printing) MirrorSubtitles();
        if (stop && !eventFinishOk) FinishStep();
        if (stop && eventFinishOk && timeFinish == 0f && symbolObjects.Count == 0) Destroy(gameObject);
    }

    /// <param name="waitingOnly">Leave letters that already fell or live without limit.</param>
    private void DropLetters(bool waitingOnly)
    {
        // Dropping takes no letter off the list; they leave it only as they vanish.
        for (int i = 0; i < symbolObjects.Count; i++)
        {
            Dialogue_Symbol letter = symbolObjects[i];
            if (!letter) continue;
            if (waitingOnly) letter.JumpIfWaiting();
            else letter.Jump();
        }
    }
}
