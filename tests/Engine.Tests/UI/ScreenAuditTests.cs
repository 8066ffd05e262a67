/*
 * Checks that ScreenAudit reports faults in a laid-out screen and stays silent on a sound one.
 * Panel builds the sound screen, and each entry in Faults spoils it in one way or adds something
 * that clashes with it. The tests build a screen, step the engine once and only then run the
 * audit, comparing the start of each reported problem with the expected fault.
 */
using Engine.UI;

namespace Engine.Tests;

public class ScreenAuditTests : UIScene
{
    private static readonly ScreenAudit.Rules English = new(ScreenAudit.Script.Latin);

    /// <summary>A dark panel with a button that reads "Play" in white: nothing wrong.</summary>
    private Button Panel(Rect area, string words = "Play")
    {
        Add<Image>(new Rect(0, 0, 1920, 1080), name: "Backdrop").color = new Color(0.1f, 0.05f, 0.2f, 1f);
        Button button = AddOnImage<Button>(area, name: "Button");
        button.GetComponent<Image>()!.color = new Color(0.3f, 0.1f, 0.3f, 1f);
        Caption(button, words);
        return button;
    }

    private Text Caption(Component holder, string words, Rect? area = null)
    {
        // Without an area the caption fills its holder, measured from the holder's lower left
        // corner.
        Rect box = area ?? new Rect(Vector2.Zero, ((RectTransform)holder.transform).rect.size);
        // Word wrap is off, so words too long for the box run on in one line; the "cut off" and
        // "texts overlap" cases depend on that.
        Text text = Add<Text>(box, holder, "Text");
        (text.text, text.fontSize, text.alignment, text.wordWrap, text.color) = (words, 32, TextAnchor.MiddleCenter, false, Color.White);
        return text;
    }

    /// <summary>
    /// Each key is the exact start of the problem expected. The builders take the test as an
    /// argument because this property is static and has no scene of its own.
    /// </summary>
    public static TheoryData<string, Action<ScreenAuditTests>> Faults => new()
    {
        { "button without words", static test => test.Panel(new Rect(100, 100, 300, 60), "") },
        { "low contrast", static test => test.Panel(new Rect(100, 100, 300, 60)).GetComponentInChildren<Text>()!.color =
            new Color(0.35f, 0.15f, 0.35f, 1f) },
        { "buttons overlap", static test =>
            {
                // This button spans x 100 to 400 and the other starts at 300, so they share a
                // strip 100 wide.
                test.Panel(new Rect(100, 100, 300, 60));
                test.Caption(test.AddOnImage<Button>(new Rect(300, 120, 300, 60), name: "Other"), "Go");
            } },
        { "off screen", static test => test.Panel(new Rect(1800, 100, 300, 60)) },
        { "cut off", static test => test.Panel(new Rect(100, 100, 120, 60), "A caption far too long for its button") },
        { "not in the chosen language", static test => test.Panel(new Rect(100, 100, 300, 60), "Играть") },
        { "button under something else", static test =>
            {
                test.Panel(new Rect(100, 100, 300, 60));
                test.Add<Image>(new Rect(50, 50, 500, 200), name: "Cover").color = new Color(0.2f, 0.2f, 0.2f, 1f);
            } },
        { "texts run together", static test =>
            {
                test.Panel(new Rect(100, 600, 300, 60));
                // The boxes do not overlap: this one ends at x 200 and the next starts at 201.
                // Right alignment here and left alignment there bring the words themselves
                // together.
                Text count = test.Caption(test.canvas, "0/14", new Rect(100, 300, 100, 60));
                count.alignment = TextAnchor.MiddleRight;
                test.Caption(test.canvas, "Achievements", new Rect(201, 300, 400, 60)).alignment = TextAnchor.MiddleLeft;
            } },
        { "texts overlap", static test =>
            {
                test.Panel(new Rect(600, 100, 80, 60), "<");
                test.Caption(test.canvas, "A label that runs on into the button beside it", new Rect(100, 100, 540, 60)).alignment =
                    TextAnchor.MiddleLeft;
            } },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsFoundAndNamed(string fault, Action<ScreenAuditTests> build)
    {
        build(this);
        Step();
        List<string> problems = ScreenAudit.Check(English);
        // Only the named fault has to be present; a spoiled screen may report others too.
        Assert.Contains(problems, problem => problem.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void AReadableScreenHasNoFaultsAndAPageOverItHidesWhatIsBeneath()
    {
        Panel(new Rect(100, 100, 300, 60));
        Step();
        Assert.Empty(ScreenAudit.Check(English));

        // A modal page: the buttons below it are out of reach and out of sight, its own are read.
        Image shade = Add<Image>(new Rect(0, 0, 1920, 1080), name: "Shade");
        shade.color = new Color(0f, 0f, 0f, 0.8f);
        // Overlaps the Play button beneath the shade (x 150 to 400, y 110 to 160), so an audit
        // that still counted covered buttons would report a fault here.
        Button close = AddOnImage<Button>(new Rect(150, 110, 300, 60), name: "Close");
        close.GetComponent<Image>()!.color = new Color(0.3f, 0.1f, 0.3f, 1f);
        Caption(close, "Close");
        Step();
        Assert.Empty(ScreenAudit.Check(English));
    }

    [Fact]
    public void InRussianALatinPhraseIsUntranslatedButANameOrKeyIsNot()
    {
        Panel(new Rect(100, 100, 600, 60), "Shift, Ctrl");
        Caption(AddOnImage<Button>(new Rect(100, 300, 900, 60), name: "Phrase"), "Type a command here");
        Step();
        // The whole line is compared, so this also fixes its format: the fault, the object's path,
        // then the words in quotes. "Shift, Ctrl" must not appear.
        Assert.Equal(["not in the chosen language: Canvas/Phrase/Text \"Type a command here\""],
            ScreenAudit.Check(new ScreenAudit.Rules(ScreenAudit.Script.Cyrillic)).Where(problem => problem.StartsWith("not in")));
    }
}
