namespace Game.Tests;

/// <summary>
/// Every screen the game can show, in each built-in language, read by <see cref="ScreenAudit"/>: words missing or in the
/// other language, faint, cut off or off screen, and buttons that overlap or lie under something else all fail by name.
/// A new screen is one more line in <see cref="Screens"/>.
/// </summary>
public class ScreenAuditTests : GameTest
{
    private static readonly string[] Languages = ["English", BundledLanguages.Russian];

    /// <summary>Each screen, by name, and the steps that bring it up from a fresh launch.</summary>
    private static readonly Dictionary<string, Action<ScreenAuditTests>> Screens = new()
    {
        ["title"] = static test => test.Title(),
        ["title with a save"] = static test => test.Title(saved: true),
        ["chapters"] = static test => test.Title("Location Menu/Button Chapters"),
        ["achievements"] = static test => test.Title("Location Menu/Button Achievements"),
        ["wardrobe"] = static test => test.Title("Location Menu/Button Wardrobe"),
        ["gallery"] = static test => test.Title("Location Menu/Button Gallery"),
        ["gallery's other page"] = static test => test.Title("Location Menu/Button Gallery", "Location Gallery Kavi/Button Switch"),
        ["credits"] = static test => test.Title("Location Menu/Button Credits"),
        ["developer page"] = static test => test.Title("Location Menu/Button Developer"),
        ["options"] = static test => test.Title("Location Menu/Button Options"),
        ["graphics"] = static test => test.Options("Button Graphics"),
        ["sound"] = static test => test.Options("Button Sound"),
        ["game options"] = static test => test.Options("Button Game"),
        ["controls"] = static test => test.Options("Button Controls"),
        ["language"] = static test => test.Options("Button Language"),
        ["erase"] = static test => test.Options("Button Erase"),
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (string screen in Screens.Keys)
        foreach (string language in Languages)
            cases.Add(screen, language);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryScreenReadsWell(string screen, string language)
    {
        ConsoleMain.dev = true;
        GlobalAM.SaveData("Console/Dev", "");
        Prefs.SetString("Language", language);
        Prefs.SetInt("FirstStart", 1);
        Screens[screen](this);
        List<string> problems = ScreenAudit.Check(Rules(language));
        Assert.True(problems.Count == 0, $"{screen} in {language}:\n{string.Join('\n', problems)}");
    }

    private static ScreenAudit.Rules Rules(string language) => new(
        language == BundledLanguages.Russian ? ScreenAudit.Script.Cyrillic : ScreenAudit.Script.Latin,
        isButton: static target => target.GetComponent<ButtonMouseClick>() || target.GetComponent<Selectable>(),
        isDisabled: static target => target.GetComponentInParent<ButtonMouseClick>() is { interactable: false }
                                     || target.GetComponentInParent<Selectable>() is { interactable: false });

    private Menu menu => Object.FindObjectOfType<Menu>();

    private void Title(params string[] way) => Title(false, way);

    private void Title(bool saved, params string[] way)
    {
        if (saved) GlobalAM.SaveData("SaveGame scene1", "");
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(4f);
        foreach (string button in way)
        {
            menu.transform.Find("Canvas/FrameMenu/" + button).GetComponent<ButtonMouseClick>().PointerDown();
            StepSeconds(1.5f);
        }
    }

    private void Options(string button) => Title("Location Menu/Button Options", "Location Options/" + button);
}
