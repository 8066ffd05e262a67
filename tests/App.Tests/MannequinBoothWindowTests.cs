namespace App.Tests;

public sealed class MannequinBoothWindowTests
{
    /// <summary>A mannequin under the scanner's light, then the monitor typing its data while the printer puts out the tape, and
    /// the tape held up on its chain.</summary>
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

        // Taken up, the tape hangs from its chain while the view tilts down onto the desk.
        Transform tape = booth.tapeInstance.transform;
        app.input.PlaceMouse(booth.cameraMain.WorldToScreenPoint(tape.position).AsVector2());
        app.StepUntil(() => booth.objectCast == tape.gameObject, 2f);
        app.input.Press(KeyCode.Mouse0);
        app.StepSeconds(0.2f);
        for (int frame = 0; frame < 20; frame++)
        {
            app.input.MoveMouse(new Vector2(4f, 2f));
            app.Step();
        }
        Assert.True(tape.GetComponent<MakeManeken_Tape>()!.hold);
        Screenshot held = app.Capture("booth-tape-held");
        Assert.False(held.isFlat);
        app.input.Release(KeyCode.Mouse0);
    }
}
