/// <summary>
/// For the developers' office desk: steps the office PC through the days of the chapter (before the first, the first to the
/// eighth, and the last) and shows the one chosen, so that the shrinking work can be tried without the day loop.
/// </summary>
public class OfficeDeskDaySetting : Behaviour
{
    public Location14_PCGames desktop;
    public Text text;

    /// <summary>The line of the location's hint table that names the day.</summary>
    public string nameFile = "";
    public int indexString;

    public int[] days = [0, 1, 2, 3, 4, 5, 6, 7, 8, 999];

    [NonSerialized] public int index;

    protected override void Start()
    {
        index = Math.Max(0, Array.IndexOf(days, desktop.softGame));
        Show();
    }

    public void Earlier() => Choose(index - 1);

    public void Later() => Choose(index + 1);

    private void Choose(int i)
    {
        index = (i + days.Length) % days.Length;
        Show();
    }

    private void Show()
    {
        desktop.softGame = days[index];
        text.text = $"{GlobalLanguage.GetString(nameFile, indexString)} {days[index]}";
    }
}
