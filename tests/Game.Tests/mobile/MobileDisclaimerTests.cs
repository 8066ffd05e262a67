/*
 * Follows the notice of MobileDisclaimer from its appearance in the intro scene to its closing.
 * While open it holds the time scale at 0 and pauses the sound, and when it goes it gives both
 * back. The tests therefore set a time scale first, show the notice, and compare the scale before
 * and after.
 */
namespace Game.Tests;

public class MobileDisclaimerTests : GameTest
{
    /// <summary>
    /// Gives null when there is no notice and throws when there are two, so each call also checks
    /// that the notice isn't doubled.
    /// </summary>
    private static MobileDisclaimer Notice() => Object.FindObjectsOfType<MobileDisclaimer>().SingleOrDefault();

    [Fact]
    public void TheNoticeHoldsTheGameShowsItsButtonAfterThreeSecondsAndComesOncePerRun()
    {
        UsePhone();
        SceneManager.LoadScene("TestRoom");
        MobileDisclaimer.Boot();
        Assert.True(Notice() == null);

        // Half speed differs from the default of 1, so the value restored later can be told from a
        // plain reset.
        Time.timeScale = 0.5f;
        SceneManager.LoadScene(MobileDisclaimer.IntroScene);
        Step();
        MobileDisclaimer notice = Notice();
        Assert.Equal((0f, true, false), (Time.timeScale, AudioListener.pause, notice.button.activeSelf));

        // Plays the part of other code that restarts time under the open notice; the notice must
        // put it back to 0.
        Time.timeScale = 1f;
        StepSeconds(2.9f);
        Assert.Equal((0f, false), (Time.timeScale, notice.button.activeSelf));
        // 2.9 + 0.2 crosses the three seconds. The time scale is 0 throughout, so the wait can't
        // be counted in scaled time.
        StepSeconds(0.2f);
        Assert.True(notice.button.activeSelf);

        notice.button.GetComponent<Button>().onClick.Invoke();
        Step();
        // Back to the 0.5 from before the notice, not the 1 set while it was open.
        Assert.Equal((0.5f, false), (Time.timeScale, AudioListener.pause));
        Assert.True(Notice() == null);

        SceneManager.LoadScene(MobileDisclaimer.IntroScene);
        Step();
        Assert.True(Notice() == null);
    }

    [Fact]
    public void ANoticeDestroyedOtherwiseStillResumesTheGameAtFullSpeedWhenItWasStopped()
    {
        UsePhone();
        // With time already stopped, giving back the old value would leave the game frozen, so 1
        // is expected instead.
        Time.timeScale = 0f;
        MobileDisclaimer.Show();
        Step();
        // The button is never pressed, so resuming must hang on the object's destruction and not
        // on the click.
        Object.Destroy(Notice().gameObject);
        Step();
        Assert.Equal((1f, false), (Time.timeScale, AudioListener.pause));
    }

    [Fact]
    public void TheLinkOpensTheStorePageAndLeavesTheNoticeOpen()
    {
        UsePhone();
        MobileDisclaimer.storeAddress = "https://store.example/app/1";
        MobileDisclaimer.Show();
        Step();
        Text link = Notice().transform.Find("Background/Store Link").GetComponent<Text>();
        Assert.Equal("<color=#66C0F4>store.example/app/1</color>", link.text);

        link.GetComponent<Button>().onClick.Invoke();
        Step();

        Assert.Equal("https://store.example/app/1", platform.shell.openedAddresses.Single().ToString());
        Assert.True(Notice());
    }

    /// <summary>
    /// The first two rows choose a language and leave the system's empty; the last two do the
    /// reverse, so the system's language has to decide.
    /// </summary>
    [Theory]
    [InlineData("English", "", "NOTICE", "This is the phone edition of the game.", "Continue")]
    [InlineData("Russian", "", "ВНИМАНИЕ", "Это издание игры для телефонов.", "Продолжить")]
    [InlineData("", "english", "NOTICE", "This is the phone edition of the game.", "Continue")]
    [InlineData("", "russian", "ВНИМАНИЕ", "Это издание игры для телефонов.", "Продолжить")]
    public void TheNoticeSpeaksTheChosenLanguageOrOnAFirstRunTheSystems(
        string chosen, string system, string title, string opening, string caption)
    {
        UsePhone();
        platform.shell.systemLanguage = system;
        GlobalGame.Language = chosen;
        MobileDisclaimer.Show();
        StepSeconds(3.1f);
        Transform page = Notice().transform.Find("Background");
        Assert.Equal(title, page.Find("Title").GetComponent<Text>().text);
        Assert.StartsWith(opening + "\n\n", page.Find("Message").GetComponent<Text>().text);
        Assert.Equal(caption, page.Find("Button/Text").GetComponent<Text>().text);
    }

    /// <summary>
    /// There is no UsePhone here, and neither the intro scene nor Boot may then bring the notice.
    /// </summary>
    [Fact]
    public void OnADesktopNoNoticeIsShown()
    {
        SceneManager.LoadScene(MobileDisclaimer.IntroScene);
        MobileDisclaimer.Boot();
        Step();
        Assert.True(Notice() == null);
    }
}
