using System.Collections;

/// <summary>Types a text into the UI text beside it, one character at a time, with a click; for captions, terminals and notes.</summary>
[RequireComponent(typeof(Text))]
public class UI_TextPrint : Behaviour
{
    /// <summary>Characters per second.</summary>
    public float speedPrint = 20f;

    /// <summary>Type the widget's own text as soon as the printer is ready.</summary>
    public bool onStart;

    public AudioSource audioPrint;

    /// <summary>Restart the click even while it still plays.</summary>
    public bool ignoryAudioPlaying;

    /// <summary>Put before and after the typed text, except by <see cref="PrintClearString"/>.</summary>
    public string startString = "", finishString = "";

    /// <summary>Seconds from the last character to <see cref="eventPrintFinish"/>; 0 fires it at once.</summary>
    public float timeEventFinish;

    public GameEvent eventPrintFinish = new();

    [NonSerialized] public string txtNeed = "";
    [NonSerialized] public bool printNow;

    /// <summary>Progress toward the next character, 0..1.</summary>
    [NonSerialized] public float timePrint;

    private Text txt;
    private bool prepared;

    /// <summary>Types the whole text again from an empty widget.</summary>
    public void Print() => Begin(null);

    public void PrintString(string text) => Begin(startString + text + finishString);

    public void PrintClearString(string text) => Begin(text);

    /// <summary>Translates the widget's localized text again and types it; nothing without one.</summary>
    public void PrintStringTranslate()
    {
        Prepare();
        if (!TryGetComponent(out Localization_UIText localized)) return;
        localized.TextTranslate();
        PrintString(txt.text);
    }

    public void PrintStringTranslate(int line)
    {
        if (TryGetComponent(out Localization_UIText localized)) localized.StringNumber = line;
        PrintStringTranslate();
    }

    protected override void Awake() => Prepare();

    protected override void Update()
    {
        if (!printNow) return;
        timePrint += Time.deltaTime * speedPrint;
        if (timePrint <= 1f) return;
        timePrint = 0f;
        if (txt.text.Length < txtNeed.Length) txt.text += txtNeed[txt.text.Length];
        if (txt.text == txtNeed)
        {
            printNow = false;
            if (timeEventFinish == 0f) eventPrintFinish.Invoke();
            else StartRoutine(FinishLater());
        }
        if (audioPrint && (ignoryAudioPlaying || !audioPrint.isPlaying))
        {
            audioPrint.pitch = Random.Between(0.95f, 1.05f);
            audioPrint.Play();
        }
    }

    private void Prepare()
    {
        if (prepared) return;
        prepared = true;
        txt = GetComponent<Text>();
        if (TryGetComponent(out Localization_UIText localized)) localized.TextTranslate();
        txtNeed = startString + txt.text + finishString;
        if (onStart) Print();
    }

    /// <param name="text">Null types what the printer already holds.</param>
    private void Begin(string text)
    {
        Prepare();
        if (text != null) txtNeed = text;
        (timePrint, txt.text, printNow) = (0f, "", true);
    }

    private IEnumerator FinishLater()
    {
        yield return new WaitForSeconds(timeEventFinish);
        eventPrintFinish.Invoke();
    }
}
