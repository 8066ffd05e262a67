/// <summary>
/// A tip line that steps through the tips of the current language, from the data folder or else the built-in ones; the tips
/// file's first two lines are not tips. A language switch brings the new language's tip at once.
/// </summary>
public class MenuHelpText : Behaviour
{
    private const int FirstTip = 2;
    private const string Table = "LoadingTip";

    public Text text;

    [NonSerialized] public int ihelp;

    private string shownLanguage;

    public void NextTip(int step)
    {
        ihelp += step;
        shownLanguage = GlobalGame.Language;
        string[] tips = Tips(shownLanguage);
        if (tips.Length <= FirstTip || !text) return;
        if (ihelp >= tips.Length) ihelp = FirstTip;
        else if (ihelp < FirstTip) ihelp = tips.Length - 1;
        text.text = GlobalLanguage.ForInput(tips[ihelp]);
    }

    protected override void Start()
    {
        ihelp = FirstTip;
        NextTip(0);
    }

    protected override void Update()
    {
        if (GlobalGame.Language != shownLanguage) NextTip(0);
    }

    /// <summary>A phone's data folder starts empty, so the built-in tips stand in for the folder's.</summary>
    private static string[] Tips(string language) =>
        DataFolder.ReadLines(DataFolder.Languages, language, Table + ".txt") is { Length: > FirstTip } own ? own
        : BundledLanguages.Find(language, Table) is { } builtIn ? BundledLanguages.SplitLines(builtIn.text.TrimEnd('\n'))
        : [];
}
