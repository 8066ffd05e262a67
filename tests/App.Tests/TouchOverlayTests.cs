/*
 * Runs TestRoom with the phone profile and follows the use button from hidden, through shown while
 * the switch is aimed at, to touched. The switch going inactive at the end proves that the touch
 * reached it.
 */
namespace App.Tests;

public sealed class TouchOverlayTests
{
    [WindowFact]
    public void ThePhoneOverlayShowsTheUseButtonWhileTheSwitchIsAimedAtAndATouchOnItUsesIt()
    {
        using var app = new AppWindow(options => options with { profile = PlatformProfile.Phone });
        Prefs.SetString("Language", "English");
        app.Start("TestRoom");
        app.StepSeconds(0.6f);
        MobileControls overlay = MobileControls.Instance;
        RectTransform use = overlay.controls.Single(control => control.name == "E").rect;
        Assert.False(use.gameObject.activeSelf);

        var player = GlobalTag.player.GetComponent<PlayerMove>()!;
        var lampSwitch = GlobalTag.world.transform.Find("SwitchOn")!.GetComponent<ObjectInteractive>()!;
        // The angles are taken from an eye 1.7 above the feet, since aiming from the floor would
        // tilt the view too far up.
        Vector3 from = new(-0.9f, 0f, -0.3f), eye = from + Vector3.Up * 1.7f;
        Vector3 angles = GlobalAM.RotationDirection(eye, lampSwitch.transform.position).eulerAngles;
        // DeltaAngle makes the pitch signed: 350 becomes -10.
        player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        app.StepUntil(() => lampSwitch.castNow, 2f);
        app.StepSeconds(0.6f);

        Assert.True(use.gameObject.activeSelf);
        Assert.False(app.Capture("phone-overlay").isFlat);
        app.input.Touch(1, use.screenRect.center);
        app.Step(2);
        app.input.Lift(1);
        app.Step();
        Assert.False(lampSwitch.gameObject.activeSelf);
    }
}
