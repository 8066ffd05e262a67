/*
 * Checks the text the console keeps, in two halves: consoleText takes new lines, and consoleText2
 * holds the older half. When an addition would take the newer half past 8000 characters, that half
 * moves over to the older one and a new one begins. Warnings also go to the engine log, whatever
 * the echo setting.
 */
namespace Game.Tests;

public class ConsoleMainTests : GameTest
{
    [Fact]
    public void LinesCarryTheirColourAndTheClock()
    {
        (ConsoleCall.timeSceneHours, ConsoleCall.timeSceneMinute, ConsoleCall.timeSceneSecond) = (5f, 13f, 9.9f);
        ConsoleMain.ConsolePrintGame("a");
        ConsoleMain.ConsolePrintCheatAdd("b");
        ConsoleMain.ConsolePrintWarning("c");
        ConsoleMain.ConsolePrint("<b>d</b>");
        ConsoleMain.ConsolePrint(null);

        // Seconds are cut, not rounded, so 9.9 shows as 09. An added piece joins the current line
        // without a stamp of its own, the plain print drops angle brackets from its text, and null
        // adds nothing.
        Assert.Equal(
            "\n[05:13:09] <color=#abff50>a</color><color=#fb9920>b</color>\n[05:13:09] <color=#ff2030>c</color>\nbd/b",
            ConsoleMain.consoleText);
    }

    /// <summary>Story events print to the closed console all game long; the kept text must not be copied for each.</summary>
    [Fact]
    public void StampedLinesAreKeptWithoutAllocatingAcrossHalves()
    {
        ConsoleCall.timeSceneSecond = 7f;
        // Printed once before measuring, so that one-time allocations of the first call do not
        // count.
        ConsoleMain.ConsolePrintGame("Time start: 1.5".AsSpan());
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int line = 0; line < 1_000; line++) ConsoleMain.ConsolePrintGame("Time start: 1.5".AsSpan());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        const string stamped = "\n[00:00:07] <color=#abff50>Time start: 1.5</color>";
        Assert.Equal(stamped, ConsoleMain.consoleText[^stamped.Length..]);
        // Integer division followed by multiplication gives back the length only if it is a whole
        // multiple of the line, so no line was split between the halves.
        Assert.Equal(ConsoleMain.consoleText2.Length / stamped.Length * stamped.Length, ConsoleMain.consoleText2.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWarningReachesTheEngineLogWhetherOrNotEchoIsOn(bool echo)
    {
        ConsoleMain.logEcho = echo;
        ConsoleMain.liteVersion = true;
        Assert.False(ConsoleMain.NoLite());
        ConsoleMain.ConsolePrintGame("a game line");
        // The game line is absent here: only the warning passes to the engine log.
        Assert.Equal(["Console: Lite Version!"], TakeWarnings());
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData(10, 3, 8000)]
    [InlineData(11, 7990, 11)]
    [InlineData(1_000_000, 7990, 8000)]
    public void TextThatDoesNotFitStartsANewHalf(int added, int older, int newer)
    {
        (ConsoleMain.consoleText2, ConsoleMain.consoleText) = ("old", new string('x', 7990));
        ConsoleMain.ConsolePrintAdd(new string('y', added));
        // 7990 + 10 is exactly 8000 and still fits, so "old" stays. One more character pushes the
        // 7990 into the older half, and a text longer than a whole half is cut to 8000.
        Assert.Equal((older, newer), (ConsoleMain.consoleText2.Length, ConsoleMain.consoleText.Length));
    }
}
