/*
 * Checks two components that type text into a Text widget: UI_TextPrint, which prints a given
 * string, and TextComputerAuto, which makes up its own screen of code and repeats. The tests start
 * a print, step through frames and compare the widget's text and the time of the finish event.
 */
namespace Game.Tests;

public class TypewriterTests : GameTest
{
    // At 20 a second and 60 frames a second the progress passes 1 on every fourth frame, which starts the next count from 0.
    [Theory]
    [InlineData(0f, 40 * FrameTime)]
    [InlineData(2f, 40 * FrameTime + 2f)]
    public void TenCharactersAtTwentyASecondTakeAFrameCountEachAndTheEventMayWait(float delay, float eventAt)
    {
        float start = Time.time;
        float? finishedAt = null, completeAt = null;
        UI_TextPrint printer = Printer(text => text.timeEventFinish = delay);
        printer.eventPrintFinish.AddListener(() => finishedAt = Time.time);

        printer.PrintClearString("0123456789");
        // The assignment keeps the first time at which the text was complete, while the stepping
        // goes on until the event has fired too.
        StepUntil(() => (completeAt ??= printer.GetComponent<Text>().text == "0123456789" ? Time.time : null) != null && finishedAt != null);

        // Progress grows by 20 / 60, a third, each frame, so four frames go to a character and 40
        // to the ten, about 0.67 s.
        Assert.Equal(40 * FrameTime, completeAt.Value - start, tolerance: 0.001f);
        Assert.Equal(eventAt, finishedAt.Value - start, tolerance: 0.02f);
    }

    [Fact]
    public void OnlyPrintStringAddsTheAffixesAndAnyPrintStartsAgainFromEmpty()
    {
        UI_TextPrint printer = Printer(text => (text.startString, text.finishString) = ("> ", "_"));
        Text widget = printer.GetComponent<Text>();

        printer.PrintString("ok");
        StepSeconds(1f);
        Assert.Equal("> ok_", widget.text);

        printer.PrintClearString("ok");
        Step();
        // The old text must be gone one frame after the new print starts, before its first
        // character is due.
        Assert.Equal("", widget.text);
        StepSeconds(1f);
        Assert.Equal("ok", widget.text);
    }

    [Fact]
    public void TheComputerScreenTypesThreeCodeLinesAndAReadyLineThenDotsFiveTimesAndStartsOver()
    {
        // One entry in each list leaves the numbers and the choice of line kinds as the random
        // parts, which the pattern below allows for.
        var screen = new GameObject().AddComponent<Text>().gameObject.AddComponent<TextComputerAuto>(computer =>
        {
            (computer.stringsMethods, computer.stringMathf) = (["Run()"], ["x"]);
            (computer.stringCode, computer.stringReady) = (["go"], ["READY"]);
        });
        screen.RestartText();
        Text widget = screen.GetComponent<Text>();
        // The whole text is ready here, before the widget has typed it.
        string first = screen.textPrint;

        Assert.Matches(@"^((Run\(\)|x [+/]= -?\d+|go);\n){3}READY$", first);
        StepUntil(() => widget.text == first, maxFrames: 60 * 10);
        StepSeconds(5.2f);
        Assert.EndsWith("READY . . . . .", widget.text);
        StepSeconds(1f);
        Assert.DoesNotContain(" .", widget.text);
        // The screen has started over: what the widget shows is the beginning of the newly made
        // text.
        Assert.StartsWith(widget.text, screen.textPrint);
    }

    private static UI_TextPrint Printer(Action<UI_TextPrint> setup) =>
        new GameObject().AddComponent<Text>().gameObject.AddComponent<UI_TextPrint>(printer =>
        {
            // Set before the caller's setup, which may therefore override it.
            printer.speedPrint = 20f;
            setup(printer);
        });
}
