/*
 * Adds the console host to a bare object and lets Step run it before static state is read. The
 * clock test writes the counters after that start; the start test prepares save, preference and
 * system language before it.
 */
namespace Game.Tests;

public class ConsoleCallTests : GameTest
{
    [Fact]
    public void TheClockCarriesAndRunsWhileTheGameIsPaused()
    {
        new GameObject().AddComponent<ConsoleCall>();
        Step();
        Time.timeScale = 0f;
        (ConsoleCall.timeSceneHours, ConsoleCall.timeSceneMinute, ConsoleCall.timeSceneSecond) = (99f, 59f, 59.5f);
        // With the time scale at zero, one second turns 59.5 into 60.5, carrying through minute 59
        // to hour 100.
        Step(1, 1f);
        Assert.Equal("100:00:00", ConsoleCall.clockText);
    }

    [Theory]
    [InlineData(false, "Russian", "English", "Russian")]
    [InlineData(true, "", "Russian", "Russian")]
    [InlineData(false, "", "Korean", "English")]
    public void StartDecidesDeveloperModeAndLanguage(bool lite, string preferred, string system, string language)
    {
        GlobalAM.SaveData("Console/Dev", "");
        Prefs.SetString("LC", preferred);
        platform.shell.systemLanguage = system;
        new GameObject().AddComponent<ConsoleCall>().liteVersion = lite;
        Step();
        Assert.Equal((!lite, language), (ConsoleMain.dev, ConsoleMain.language));
    }
}
