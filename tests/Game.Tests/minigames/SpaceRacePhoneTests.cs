/*
 * Plays the space race in phone mode and follows RacingTouchControls.RacingActive through it: off
 * in the intro, on in the race, off after the finish and on again in the boss act.
 */
namespace Game.Tests;

/// <summary>The space race on the phone, where the racing pads stand in for the keys.</summary>
public class SpaceRacePhoneTests : ArcadeTest
{
    [Fact]
    public void ThePadsShowExactlyWhileTheCarCanBeDriven()
    {
        UsePhone();
        MobileInput.Enabled = true;
        SceneManager.LoadScene("TestArcade");
        StepSeconds(0.6f);
        Play(Cabinet("SpaceRace"));
        var main = game.GetComponent<CarSpace_Main>();
        StepUntil(() => main.animatorAnyKey.gameObject.activeSelf, maxFrames: 60 * 9);
        Assert.False(RacingTouchControls.RacingActive);
        Tap(KeyCode.Return);
        StepUntil(() => main.play, maxFrames: 60 * 8);
        Step();
        Assert.True(RacingTouchControls.RacingActive);
        main.FinishRacing();
        Step();
        Assert.False(RacingTouchControls.RacingActive);
        StepUntil(() => main.boss, maxFrames: 60 * 20);
        Step();
        Assert.True(RacingTouchControls.RacingActive);
        main.carPlayer.enabled = false;
        // Read without a step, so the pads must go the moment the driver is disabled.
        Assert.False(RacingTouchControls.RacingActive);
    }
}
