/*
 * Checks the choice of render size and frame rate cap in MobileGraphicsSettings. The sizes are
 * worked out from the monitor, the chosen height and cap are kept in the preferences, and SetFps,
 * SetResolution and ApplySaved carry them to the engine. ChooseMode separately picks the display
 * mode whose refresh rate suits the cap. QuitAfterFrames ends the run of the real main loop that
 * measures the rate.
 */
namespace Game.Tests;

public class MobileGraphicsSettingsTests : GameTest
{
    private static string Labels() => string.Join(", ", MobileGraphicsSettings.Resolutions.Select(MobileGraphicsSettings.Label));

    /// <summary>
    /// Widths follow the display's shape: 720 * 2400 / 1080 = 1600. The portrait 1200 by 1920 is
    /// first turned on its side, and its own height 1200 is added to the list. The 1600 of the
    /// third row is too tall to be added, and 600 is below the standard heights, so it stands
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, "1600:720, 2000:900, 2400:1080")]
    [InlineData(1200, 1920, "1152:720, 1440:900, 1728:1080, 1920:1200")]
    [InlineData(2560, 1600, "1152:720, 1440:900, 1728:1080, 2304:1440")]
    [InlineData(1280, 600, "1280:600")]
    public void TheListHoldsTheHeightsTheDisplayHasAndItsOwnSizeWhenThatIsMissingAndNotTooTall(int width, int height, string list)
    {
        platform.window.monitor = new Resolution(width, height, 60);
        Assert.Equal(list, Labels());
    }

    [Fact]
    public void TheStoredHeightPicksTheNearestEntryAndTheSummaryShowsItWithTheCap()
    {
        platform.window.monitor = new Resolution(2400, 1080, 60);
        platform.window.fullScreen = true;
        Assert.Equal("2400:1080  60 FPS", MobileGraphicsSettings.Summary);

        // 990 lies as near to 900 as to 1080: the earlier entry wins.
        Prefs.SetInt(MobileGraphicsSettings.KeyHeight, 990);
        MobileGraphicsSettings.SetFps(40);
        Assert.Equal("2000:900  40 FPS", MobileGraphicsSettings.Summary);

        // A window draws at its own size, whatever render size is chosen.
        platform.window.fullScreen = false;
        platform.window.Resize(1280, 720);
        Step();
        Assert.Equal("1280:720  40 FPS", MobileGraphicsSettings.Summary);
    }

    [Theory]
    [InlineData(40, 1f / 60f)]
    [InlineData(120, 1f / 120f)]
    public void TheCapSetsTheTargetRateAndAFixedStepOfAtLeastSixtyASecond(int fps, float fixedStep)
    {
        // Switched on beforehand so that the 0 below shows SetFps turning it off.
        QualitySettings.vSyncCount = 1;
        MobileGraphicsSettings.SetFps(fps);
        // A cap of 40 still steps physics at 1/60, while 120 shortens the step to 1/120.
        Assert.Equal((0, fps, fixedStep), (QualitySettings.vSyncCount, Time.targetFrameRate, Time.fixedDeltaTime));
        Assert.Equal(fps, StoredSettings.ReadInt(MobileGraphicsSettings.KeyFps));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(120)]
    public void TheEngineHoldsTheCappedRateByTheClock(int fps)
    {
        UsePhone();
        MobileGraphicsSettings.SetFps(fps);
        // Without this the loop in Run would have nothing here to end it.
        new GameObject("Quit").AddComponent<QuitAfterFrames>().frames = 200;
        double start = platform.clock.seconds;

        host.Run();

        // Frames divided by elapsed seconds: at a cap of 40 the 200 frames should take 5 s, give
        // or take one per cent.
        Assert.InRange(200 / (platform.clock.seconds - start), fps * 0.99, fps * 1.01);
    }

    [Fact]
    public void OnThePhoneTheSavedSizeIsDrawnFullScreenAndPickingOneStoresIt()
    {
        UsePhone();
        platform.window.monitor = new Resolution(2400, 1080, 60);
        Prefs.SetInt(MobileGraphicsSettings.KeyHeight, 720);

        MobileGraphicsSettings.ApplySaved();
        Assert.Equal((1600, 720, true), (Screen.width, Screen.height, Screen.fullScreen));

        MobileGraphicsSettings.SetResolution(MobileGraphicsSettings.Resolutions[1]);
        Assert.Equal((2000, 900), (Screen.width, Screen.height));
        // The choice is written twice: the height under the phone's own key, and the full size
        // under XScreen and YScreen.
        Assert.Equal((900, 2000, 900), (Prefs.GetInt("AndroidResolutionHeight"), Prefs.GetInt("XScreen"), Prefs.GetInt("YScreen")));
        Assert.True(GameObject.Find("Mobile Graphics Advanced"));
    }

    [Fact]
    public void OnADesktopApplyingTheSavedChoicesChangesNothing()
    {
        Prefs.SetInt(MobileGraphicsSettings.KeyFps, 40);
        // Read before the call, so the test compares with whatever the engine had and shows that
        // the stored 40 isn't used.
        int target = Time.targetFrameRate;

        MobileGraphicsSettings.ApplySaved();

        Assert.Equal((target, 1920, 1080), (Time.targetFrameRate, Screen.width, Screen.height));
        Assert.False(GameObject.Find("Mobile Graphics Advanced"));
    }

    /// <summary>
    /// For 40 neither 60 nor 90 is a whole multiple, but 120 is three times it. For 120 no rate
    /// fits, so the fastest, 90, is taken. The rate 59.94 passes for 60, so the match has to allow
    /// a small error.
    /// </summary>
    public static TheoryData<int, float[], int?> ModeCases => new()
    {
        { 60, [60f, 90f, 120f], 0 },
        { 40, [60f, 90f, 120f], 2 },
        { 120, [60f, 90f], 1 },
        { 60, [59.94f, 120f], 0 },
    };

    [Theory]
    [MemberData(nameof(ModeCases))]
    public void TheModeIsTheLowestWholeMultipleOfTheCapElseTheFastest(int fps, float[] rates, int? chosen)
    {
        // The id is the rate's place in the array, so the expected number is an index into the
        // row's rates.
        DisplayMode[] modes = [.. rates.Select((rate, id) => new DisplayMode(id, 2400, 1080, rate))];
        Assert.Equal(chosen, MobileGraphicsSettings.ChooseMode(modes, 2400, 1080, fps)?.id);
    }

    [Fact]
    public void ModesOfAnotherSizeAreNeverChosen()
    {
        DisplayMode[] modes = [new(0, 1600, 720, 60f), new(1, 2400, 1080, 90f), new(2, 1600, 720, 120f)];
        // Both 60 and 120 would suit the cap, but they belong to 1600 by 720. The 90 is no
        // multiple, yet it is the sole mode of the right size. With no mode of the size, the
        // answer is null.
        Assert.Equal(1, MobileGraphicsSettings.ChooseMode(modes, 2400, 1080, 60)?.id);
        Assert.Null(MobileGraphicsSettings.ChooseMode(modes, 1920, 1080, 60));
    }

    [Fact]
    public void AFailedModeRequestIsAWarningAndTheCapStays()
    {
        UsePhone();
        MobileGraphicsSettings.displayModes = new BrokenDisplay();

        MobileGraphicsSettings.SetFps(40);

        Assert.Equal(40, Time.targetFrameRate);
        Assert.Contains("Refresh rate request failed: no display", TakeWarnings());
    }

    /// <summary>
    /// Fails on reading the modes, so the exception's message must turn up in the warning and not
    /// reach the caller of SetFps.
    /// </summary>
    private sealed class BrokenDisplay : IDisplayModes
    {
        public (int width, int height, IReadOnlyList<DisplayMode> modes) Read() => throw new InvalidOperationException("no display");

        public void Prefer(DisplayMode mode) { }
    }
}

public sealed class QuitAfterFrames : Behaviour
{
    public int frames;

    protected override void Update()
    {
        // Counts down first and compares with exactly 0, so 200 quits in the 200th update. The
        // field must be set to at least 1: from 0 the count goes to -1 and passes the test by.
        if (--frames == 0) Application.Quit();
    }
}
