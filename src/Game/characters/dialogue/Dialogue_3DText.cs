/// <summary>One spoken line. Activating its object prints it into the subtitle box and the history; then the next line follows.</summary>
public class Dialogue_3DText : Behaviour
{
    private const float SecondsPerCharacter = 0.05f;

    /// <summary>The line of the location's dialogue table.</summary>
    public int indexString;

    /// <summary>The template letter, whose text colour and gradient the line is shown in.</summary>
    public GameObject exampleSymbol;

    /// <summary>Seconds from the last character to the finish.</summary>
    public float timeFinish;

    public GameEvent eventFinishPrint = new();
    public GameEvent eventFinish = new();
    public GameObject nextText;

    /// <summary>The part printed so far.</summary>
    [NonSerialized] public string textPrintNow = "";

    /// <summary>Printing has ended.</summary>
    [NonSerialized] public bool stop;

    private GameController scrgc;
    private string textPrint = "";
    private int indexChar;
    private float timePrint;

    public string SubtitleNextChar => stop || indexChar >= textPrint.Length ? "" : textPrint.Substring(indexChar, 1);

    /// <summary>How far, 0..1, the next character has faded in.</summary>
    public float SubtitleNextProgress => Mathf.Clamp01(1f - timePrint / SecondsPerCharacter);

    protected override void Start()
    {
        scrgc = GameController.current;
        string table = "LocationDialogue " + GlobalTag.world.GetComponent<World>().nameLocation;
        textPrint = GlobalLanguage.GetString(table, indexString).Replace("[p]", GlobalGame.namePlayer);
        scrgc.DialogueAdd(this, textPrint);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (!stop) Print();
        if (!stop || (timeFinish -= Time.deltaTime) > 0f) return;
        eventFinish.Invoke();
        if (nextText) nextText.SetActive(true);
        Destroy(gameObject);
    }

    private void Print()
    {
        if ((timePrint -= Time.deltaTime) <= 0f)
        {
            timePrint = SecondsPerCharacter;
            indexChar = Math.Min(indexChar + 1, textPrint.Length);
            textPrintNow = textPrint[..indexChar];
            stop = indexChar == textPrint.Length;
            if (stop) eventFinishPrint.Invoke();
        }
        if (!GlobalGame.hideDialogue) scrgc.PrintDialogue(this, readable: false);
    }
}
