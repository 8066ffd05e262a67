/// <summary>A tip line that steps through the tips of the current language; the tips file's first two lines are not tips.</summary>
public class MenuHelpText : Behaviour
{
    private const int FirstTip = 2;

    public Text text;

    [NonSerialized] public int ihelp;

    public void NextTip(int step)
    {
        ihelp += step;
        string[] tips = DataFolder.ReadLines("Languages", GlobalGame.Language, "LoadingTip.txt");
        if (tips.Length <= FirstTip || !text) return;
        if (ihelp >= tips.Length) ihelp = FirstTip;
        else if (ihelp < FirstTip) ihelp = tips.Length - 1;
        text.text = tips[ihelp];
    }

    protected override void Start()
    {
        ihelp = FirstTip;
        NextTip(0);
    }
}
