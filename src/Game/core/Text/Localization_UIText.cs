/// <summary>Fills the text on its object from a line of a text table, or of a plain file in the data folder.</summary>
public class Localization_UIText : Behaviour
{
    /// <summary>The table, or with <see cref="data"/> the file without ".txt".</summary>
    public string NameFile = "";

    /// <summary>The line, counted from 1.</summary>
    public int StringNumber = 1;

    /// <summary>The table's line to show when the first choice is empty.</summary>
    public int StringReserveNumber = 1;

    /// <summary>Shows the text in capitals.</summary>
    public bool GrandSymbol = true;

    public bool data;
    public bool dontAutoTranslate;
    public bool dontAutoFont;
    public bool fontPixel;

    /// <summary>Translates again whenever enabled.</summary>
    public bool EveryEnable;

    /// <summary>Translates again when next enabled.</summary>
    public bool onEnable;

    /// <summary>Leaves the text alone, even when asked to translate.</summary>
    public bool deactiveTextTranslate;

    /// <summary>Takes the place of "[0]".</summary>
    [NonSerialized] public string reffect0 = "";

    /// <summary>Follows the text.</summary>
    [NonSerialized] public string add = "";

    /// <summary>Has translated at least once.</summary>
    private bool fs;

    public void TextTranslate()
    {
        if (deactiveTextTranslate) return;
        fs = true;
        if (!TryGetComponent(out Text label)) return;

        Font font = fontPixel ? GlobalGame.fontPixelUse : GlobalGame.fontUse;
        if (!dontAutoFont && GlobalGame.fontUse != null && font != null) label.font = font;

        string line = data ? ReadDataLine() : ReadTableLine();
        label.text = line == null ? "???" : (GrandSymbol ? line.ToUpperInvariant() : line).Replace("[0]", reffect0) + add;
    }

    public void ReString(int x) => StringNumber = x;

    public void ReFile(string x) => NameFile = x;

    public void DestroyObject() => Destroy(gameObject);

    protected override void OnEnable()
    {
        if (!fs || dontAutoTranslate || !(EveryEnable || onEnable)) return;
        onEnable = false;
        TextTranslate();
    }

    protected override void Start()
    {
        if (!fs && !dontAutoTranslate) TextTranslate();
    }

    private string ReadTableLine()
    {
        string line = GlobalLanguage.GetString(NameFile, StringNumber);
        return line != "" ? line : GlobalLanguage.GetString(NameFile, StringReserveNumber);
    }

    private string ReadDataLine() => NameFile == "Version" && Application.platform == PlatformProfile.Phone
        ? "VERSION v" + Application.version
        : DataFolder.ReadLines(NameFile + ".txt").ElementAtOrDefault(StringNumber - 1);
}
