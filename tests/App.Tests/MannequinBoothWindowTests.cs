namespace App.Tests;

public sealed class MannequinBoothWindowTests
{
    /// <summary>A mannequin under the scanner's light, then the monitor typing its data while the printer puts out the tape.</summary>
    [WindowFact]
    public void AMannequinUnderTheScannerAndItsTapePrinting()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestArcade");
        app.StepSeconds(1.5f);
        app.Play("Cabinets/MakeManeken");
        MakeManeken_Main booth = GlobalTag.minigame!.GetComponent<MakeManeken_Main>()!;
        booth.tutorial = false;
        app.StepUntil(() => booth.animManeken.gameObject.activeSelf && booth.timeManekenThere <= 0f, 8f);
        booth.Scanned();
        app.StepSeconds(0.5f);
        Screenshot scanning = app.Capture("booth-scanning");
        Assert.False(scanning.isFlat);

        app.StepUntil(() => booth.tapeInstance && booth.textInfo.text.Length > 20, 4f);
        Screenshot printing = app.Capture("booth-tape-printing");
        Assert.False(printing.isFlat);
        Assert.True(printing.DifferenceFrom(scanning) > 0.005f);
    }
}
