/*
 * Checks which pulses reach the phone's motor, how strong and how long they are, and when a
 * running rumble lets another pulse through. RecordVibrations puts a recorder in place of the
 * motor and returns the list of what was played, so it must be called before the first pulse.
 * Options are read from stored preferences, so a test can set them after that.
 */
using static MobileHaptics;

namespace Game.Tests;

public class MobileHapticsTests : GameTest
{
    [Theory]
    [InlineData("Vibration", 0, Kind.Impact, "")]
    [InlineData("Vibration", -4, Kind.Impact, "")]
    [InlineData("Vibration", 2, Kind.Impact, "120 ms: 128")]
    [InlineData("Vibration", 9, Kind.Ui, "120 ms: 255")]
    [InlineData("VibrationUi", 0, Kind.Ui, "")]
    [InlineData("VibrationUi", 0, Kind.Scene, "120 ms: 178")]
    [InlineData("VibrationScene", 0, Kind.Scene, "")]
    [InlineData("VibrationScene", 0, Kind.Action, "120 ms: 178")]
    public void TheOptionsFilterAndScalePulses(string option, int stored, Kind kind, string expected)
    {
        var played = RecordVibrations();
        Prefs.SetInt("AndroidGfx_" + option, stored);
        // Strength 1.5 and 500 ms both exceed the limits: the highest level plays 120 ms at 255.
        // Stored levels outside the range are clamped, so -4 is silent like 0. The Ui and Scene
        // switches silence only their own kind.
        Pulse(1.5f, 500, kind);
        Assert.Equal(expected, string.Concat(played));
    }

    [Fact]
    public void FaintPulsesAndSwitchedOffStepsAreDropped()
    {
        var played = RecordVibrations();
        MobileGraphicsAdvanced.Get("VibrationSteps").Index = 0;
        // The class name is needed, because Step alone means the inherited method that advances
        // frames.
        MobileHaptics.Step(1f);
        Pulse(0.01f, 20, Kind.Action);
        Assert.Empty(played);
    }

    [Theory]
    [InlineData(0.03f, 0.54f, false)]
    [InlineData(0.03f, 0.56f, true)]
    [InlineData(0.07f, 0.5f, true)]
    [InlineData(0.9f, 0.4f, false)]
    [InlineData(1.1f, 0.4f, true)]
    public void ARunningRumbleGivesWayOnlyToAStrongEnoughPulse(float after, float strength, bool accepted)
    {
        var played = RecordVibrations();
        // The rumble ends on time although game time stands still, so its length is measured in
        // real time.
        Time.timeScale = 0f;
        Rumble(0.5f, 1f, Kind.Scene);
        // A single frame of the given length. At 0.03 seconds the 0.5 rumble gives way to 0.56 but
        // not to 0.54, at 0.07 an equal 0.5 is enough, and after its one second even 0.4 plays.
        Step(1, after);
        Pulse(strength, 20, Kind.Action);
        Assert.Equal(accepted ? 2 : 1, played.Count);
    }

    [Theory]
    [InlineData(true, 0.09f, "30 ms: 178 0 125 0")]
    [InlineData(false, 0.5f, "120 ms: -1")]
    public void ARumbleFadesWhereTheMotorCan(bool amplitudeControl, float seconds, string expected)
    {
        var played = RecordVibrations(amplitudeControl);
        Rumble(1f, seconds, Kind.Scene);
        // With amplitude control the rumble falls from 178 to 125. Without it a single pulse is
        // played, cut from 500 to 120 ms.
        Assert.Equal(expected, string.Concat(played));
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Haptics unavailable: no service" })]
    public void TheMotorIsLookedForOnceAndOnlyOnAPhone(bool phone, string[] warnings)
    {
        if (phone) UsePhone();
        // The search itself fails here. Two impacts give one warning on a phone, so it is not
        // tried again, and none on a desktop, where it is not tried at all.
        findVibrator = () => throw new InvalidOperationException("no service");
        Impact(1f);
        Impact(1f);
        Assert.Equal(warnings, TakeWarnings());
    }
}
