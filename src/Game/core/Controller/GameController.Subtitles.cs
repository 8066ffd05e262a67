/// <summary>The two-row box that mirrors spoken lines the player cannot read in the world, and the history of all lines.</summary>
public partial class GameController
{
    public const int HistoryLength = 31;

    private const float SubtitleFrameAlpha = 0.6f;
    private const float SubtitleRowOffset = 20f;

    /// <summary>The box; its object is active while the box shows or fades.</summary>
    public Image imageFrameDialogue;

    /// <summary>The rows, each with a gradient effect.</summary>
    public Text textDialogueA, textDialogueB;

    /// <summary>Above 0 while a line is being spoken, and for two seconds after.</summary>
    [NonSerialized] public float timePrintWas;

    /// <summary>The history, oldest first.</summary>
    [NonSerialized] public List<TextDialogueMemory> dialoguesMemory = [];

    /// <summary>Lines that another pushed out of the newest row while they were still printing.</summary>
    private readonly HashSet<Dialogue_3DText> subtitlesReplaced = [];

    private Dialogue_3DText dialogueTextNow;

    /// <summary>Where a row's text is put together every frame a line prints; it grows with the longest line.</summary>
    private char[] subtitleRow = new char[256];

    /// <summary>The newest row is B.</summary>
    private bool orderText;

    /// <summary>Seconds for which the box is still wanted.</summary>
    private float timePrint;

    public static Color SubtitleAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Called by a line in every frame in which it prints.</summary>
    /// <param name="readable">The player can read the line's own letters.</param>
    public void PrintDialogue(Dialogue_3DText line, bool readable)
    {
        if (line != dialogueTextNow && dialogueTextNow && dialogueTextNow.isActiveAndEnabled && subtitlesReplaced.Contains(line)) return;
        subtitlesReplaced.Remove(line);
        if (!imageFrameDialogue.gameObject.activeSelf) OpenSubtitles();
        else if (line != dialogueTextNow) SwapSubtitleRows();

        dialogueTextNow = line;
        timePrintWas = 2f;
        if (!readable || GlobalGame.modeSub >= 1) timePrint = 1f;
        WriteSubtitle(orderText ? textDialogueB : textDialogueA, line);
    }

    /// <summary>Called once by a line when it starts.</summary>
    public void DialogueAdd(Dialogue_3DText line, string text)
    {
        if (dialoguesMemory.Count >= HistoryLength) dialoguesMemory.RemoveAt(0);
        // Without its template letter the line takes the colours of the subtitle row.
        GameObject letter = line.exampleSymbol ? line.exampleSymbol : textDialogueA.gameObject;
        if (!line.exampleSymbol) DataWarning.Once(line, "The line has no exampleSymbol; its history entry takes the subtitle's colours.");
        Gradient gradient = letter.GetComponent<Gradient>();
        dialoguesMemory.Add(new TextDialogueMemory
        {
            text = text,
            clr = letter.GetComponent<Text>().color,
            clr1 = gradient.color1,
            clr2 = gradient.color2,
            offset = gradient.offset,
        });
    }

    private void WriteSubtitle(Text row, Dialogue_3DText line)
    {
        // A line's template letter is gone by the time of its last character; the row then keeps its colours.
        if (line.exampleSymbol)
        {
            row.color = SubtitleAlpha(line.exampleSymbol.GetComponent<Text>().color, row.color.a);
            Gradient from = line.exampleSymbol.GetComponent<Gradient>(), to = row.GetComponent<Gradient>();
            (to.color1, to.color2, to.offset) = (from.color1, from.color2, from.offset);
        }
        ReadOnlySpan<char> next = line.SubtitleNextChar, printed = line.printedNow;
        string speaker = SpeakerName(line.themeDialogue);
        bool isPlain = next is "" or "<" or ">" || !row.richText;
        Span<char> hex = stackalloc char[8];
        if (!isPlain) SubtitleAlpha(row.color, line.SubtitleNextProgress).WriteHex(hex);
        int written;
        while (!(isPlain
            ? subtitleRow.AsSpan().TryWrite($"{speaker}: {printed}", out written)
            : subtitleRow.AsSpan().TryWrite($"{speaker}: {printed}<color=#{(ReadOnlySpan<char>)hex}>{next}</color>", out written)))
            subtitleRow = new char[2 * subtitleRow.Length];
        row.SetText(subtitleRow.AsSpan(0, written));
    }

    /// <summary>Who says a line, as the subtitle names them: every form of Kavi is Kavi, the player goes by the chosen name, and a
    /// voice without a name is unknown.</summary>
    public static string SpeakerName(Dialogue3DTheme theme) => theme switch
    {
        Dialogue3DTheme.Player => string.IsNullOrEmpty(GlobalGame.namePlayer) ? GlobalLanguage.GetString("Names", 2) : GlobalGame.namePlayer,
        Dialogue3DTheme.Creepy or Dialogue3DTheme.White or Dialogue3DTheme.Limping => GlobalLanguage.GetString("Names", 3),
        _ => GlobalLanguage.GetString("Names", 1),
    };

    private static void FadeSubtitle(Graphic part, float alpha) =>
        part.color.a = Mathf.MoveTowards(part.color.a, alpha, 2f * Time.deltaTime);

    private Vector2 RowPosition(float y) => textDialogueA.rectTransform.anchoredPosition with { Y = y };

    private void SlideRow(Text row, float y) =>
        row.rectTransform.anchoredPosition = Vector2.LerpClamped(row.rectTransform.anchoredPosition, RowPosition(y), 10f * Time.deltaTime);

    private void OpenSubtitles()
    {
        orderText = false;
        imageFrameDialogue.gameObject.SetActive(true);
        imageFrameDialogue.color.a = textDialogueA.color.a = textDialogueB.color.a = 0f;
        textDialogueA.rectTransform.anchoredPosition = RowPosition(0f);
        textDialogueB.text = "";
    }

    private void SwapSubtitleRows()
    {
        if (dialogueTextNow) subtitlesReplaced.Add(dialogueTextNow);
        subtitlesReplaced.RemoveWhere(static replaced => !replaced);
        orderText = !orderText;
        if (orderText) textDialogueB.rectTransform.anchoredPosition = RowPosition(SubtitleRowOffset);
        else if (textDialogueB.text != "") textDialogueA.rectTransform.anchoredPosition = RowPosition(SubtitleRowOffset);
    }

    private void UpdateSubtitles()
    {
        timePrintWas = GlobalAM.FloatTimeZero(timePrintWas);
        bool wanted = timePrint > 0f, hasTwoRows = textDialogueB.text != "";
        timePrint = GlobalAM.FloatTimeZero(timePrint);
        FadeSubtitle(imageFrameDialogue, wanted ? SubtitleFrameAlpha : 0f);
        FadeSubtitle(textDialogueA, wanted ? 1f : 0f);
        if (hasTwoRows || !wanted) FadeSubtitle(textDialogueB, wanted ? 1f : 0f);
        if (!wanted && imageFrameDialogue.color.a <= 0f && textDialogueA.color.a <= 0f && textDialogueB.color.a <= 0f)
            imageFrameDialogue.gameObject.SetActive(false);

        if (!orderText && !hasTwoRows) return;
        SlideRow(orderText ? textDialogueB : textDialogueA, SubtitleRowOffset);
        SlideRow(orderText ? textDialogueA : textDialogueB, -SubtitleRowOffset);
    }
}
