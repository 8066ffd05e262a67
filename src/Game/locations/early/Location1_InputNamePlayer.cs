/// <summary>Judges the name the player types in chapter 1 and answers with one verdict, which the scene turns into a dialogue.</summary>
public class Location1_InputNamePlayer : Behaviour
{
    /// <summary>Line of "LocationDialogue Location1" that holds Kavi's name as this language writes it.</summary>
    public const int KaviNameLine = 121;

    private static readonly string[] developerNames = ["tolvarin", "quesdal"];
    private static readonly string[] kaviNames = ["kavi", "кави"];

    public InputField inputName;

    /// <summary>The scene's own fragments, then the lines of the language's "Badwords.txt".</summary>
    public List<string> badNames = [];

    public GameEvent eventRight = new();
    public GameEvent eventNameDevelopers = new();
    public GameEvent eventNameBad = new();
    public GameEvent eventNameKavi = new();
    public GameEvent eventNameWithNumbers = new();

    protected override void Start()
    {
        badNames ??= [];
        badNames.AddRange(DataFolder.ReadLines("Languages", GlobalGame.Language, "Badwords.txt"));
    }

    public void CheckName()
    {
        if (!inputName) return;
        string name = inputName.text.ToLowerInvariant();
        if (developerNames.Any(name.Contains)) Refuse(eventNameDevelopers);
        else if (kaviNames.Any(name.Contains) || ContainsKaviOfLanguage(name)) Refuse(eventNameKavi);
        else if (badNames.Any(bad => !string.IsNullOrWhiteSpace(bad) && name.Contains(bad.ToLowerInvariant()))) Refuse(eventNameBad);
        else if (name.Any(char.IsAsciiDigit)) eventNameWithNumbers.Invoke();
        else eventRight.Invoke();
    }

    private static bool ContainsKaviOfLanguage(string name)
    {
        string kavi = GlobalLanguage.GetString("LocationDialogue Location1", KaviNameLine);
        return !string.IsNullOrWhiteSpace(kavi) && name.Contains(kavi.ToLowerInvariant());
    }

    private void Refuse(GameEvent verdict)
    {
        verdict.Invoke();
        inputName.text = "";
    }
}
