using System.Globalization;
using System.Text.RegularExpressions;

namespace App.Tests;

/// <summary>The phone edition's performance line and advanced options panel, in the window.</summary>
public sealed class PhoneScreensTests
{
    private static AppWindow PhoneInTestRoom()
    {
        var app = new AppWindow(options => options with { profile = PlatformProfile.Phone });
        Prefs.SetString("Language", "English");
        Prefs.SetInt(MobilePerformanceMonitor.KeyShow, 1);
        // The smallest render size, so that a machine without a graphics card draws the room as fast as it can.
        Prefs.SetInt(MobileGraphicsSettings.KeyHeight, 720);
        return app;
    }

    /// <summary>The touch overlay's line, shown because the player left it shown.</summary>
    private static MobilePerformanceMonitor ShowLine()
    {
        MobilePerformanceMonitor line = MobileControls.Instance.GetComponent<MobilePerformanceMonitor>()!;
        Assert.True(line.Visible);
        return line;
    }

    private static double MeasuredRate(MobilePerformanceMonitor line)
    {
        Match rate = Regex.Match(line.label.text, @"^FPS (\d+\.\d)");
        Assert.True(rate.Success, line.label.text);
        return double.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [WindowFact]
    public void ThePerformanceLineMeasuresTheRoomAtTheThirtyFrameCap()
    {
        using AppWindow app = PhoneInTestRoom();
        Prefs.SetInt(MobileGraphicsSettings.KeyFps, 30);
        app.Start("TestRoom");
        app.StepSeconds(0.5f);
        MobilePerformanceMonitor line = ShowLine();

        app.RunInRealTime(2.2f);

        Assert.False(app.Capture("performance-line-30fps").isFlat);
        // A loaded machine may draw fewer frames than the cap, never more.
        Assert.InRange(MeasuredRate(line), 1.0, 31.0);
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        Assert.Matches(@"CPU \d+\.\d%  \|  RAM \d+ MB  \|  BAT —  \|  GPU .+  \|  .+", line.label.text);
    }

    [WindowFact]
    public void UncappedTheLineMeasuresWhateverRateTheMachineDraws()
    {
        using AppWindow app = PhoneInTestRoom();
        app.Start("TestRoom");
        app.StepSeconds(0.5f);
        MobilePerformanceMonitor line = ShowLine();
        Time.targetFrameRate = 0;

        app.RunInRealTime(2.2f);

        app.Capture("performance-line-uncapped");
        Assert.True(MeasuredRate(line) > 0.0, line.label.text);
    }

    [WindowFact]
    public void TheAdvancedOptionsPanelListsEveryOptionOverTheRoom()
    {
        using AppWindow app = PhoneInTestRoom();
        app.Start("TestRoom");
        app.StepSeconds(0.5f);
        MobileGraphicsPanel.Open();
        app.Step(2);
        MobileGraphicsPanel.instance.Step(0, -1);

        Assert.False(app.Capture("advanced-options-panel").isFlat);
        Assert.Equal(1, MobileGraphicsAdvanced.Get("Shadows").Index);
    }
}
