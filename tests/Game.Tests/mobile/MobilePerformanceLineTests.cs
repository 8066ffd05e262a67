/*
 * Runs the performance line over simulated frames and compares its label text with what each
 * moment should show. Line builds a monitor on a bare canvas, while the last test takes the one
 * that the phone's touch overlay brings along. Visibility is kept in Prefs, which is how it
 * outlives a restart.
 */
namespace Game.Tests;

public class MobilePerformanceLineTests : GameTest
{
    private MobilePerformanceMonitor Line()
    {
        var overlay = new GameObject("Overlay", typeof(RectTransform));
        overlay.AddComponent<Canvas>();
        MobilePerformanceMonitor line = overlay.AddComponent<MobilePerformanceMonitor>();
        line.Build((RectTransform)overlay.transform, null, MobileControlTheme.Load(overlay));
        return line;
    }

    [Fact]
    public void AShownLineMeasuresEveryHalfSecondFirstWithoutAndThenWithTheProcessorShare()
    {
        MobilePerformanceMonitor line = Line();
        // A hidden line measures nothing: a full second of frames leaves the placeholder text.
        Step(60);
        Assert.Equal("Measuring FPS / CPU / GPU...", line.label.text);

        line.Toggle();
        // At 60 frames a second half a second is 30 frames, so the text changes on the thirtieth
        // and not on the twenty-ninth.
        Step(29);
        Assert.Equal("Measuring FPS / CPU / GPU...", line.label.text);
        Step();
        Assert.StartsWith("FPS 60.0  |  CPU n/a  |  RAM ", line.label.text);
        Assert.Contains("MB  |  BAT —  |  GPU ", line.label.text);
        Step(30);
        Assert.Matches(@"^FPS 60\.0  \|  CPU \d+\.\d%  \|", line.label.text);
    }

    [Fact]
    public void TheBatteryIsReadAtMostEveryFiveSecondsAndItsVisibilitySurvivesARestart()
    {
        int readings = 0;
        // The reading is in tenths of a degree, so 345 shows as 34.5; int.MinValue means no
        // reading and shows as a dash.
        MobilePerformanceMonitor.readBatteryTemperature = () => ++readings == 1 ? 345 : int.MinValue;
        Line().Toggle();
        StepSeconds(4.5f);
        Assert.Contains("BAT 34.5 °C", Object.FindObjectsOfType<MobilePerformanceMonitor>()[0].label.text);
        Assert.Equal(1, readings);
        StepSeconds(1f);
        Assert.Contains("BAT —", Object.FindObjectsOfType<MobilePerformanceMonitor>()[0].label.text);

        Restart();
        // A newly built line is visible without a Toggle, because it takes its state from the
        // saved preference.
        Assert.True(Line().Visible);
    }

    [Fact]
    public void TheOverlaysFpsButtonShowsTheLine()
    {
        UsePhone();
        MobileControls overlay = new GameObject("Overlay", typeof(RectTransform)).AddComponent<MobileControls>();
        MobilePerformanceMonitor line = overlay.GetComponent<MobilePerformanceMonitor>();
        Assert.False(line.Visible);

        overlay.controls.Single(control => control.name == "Performance Toggle").action();

        Assert.True(line.Visible);
        Assert.Equal(1, Prefs.GetInt(MobilePerformanceMonitor.KeyShow));
    }
}
