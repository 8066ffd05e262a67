/*
 * Checks the black screen fade, which moves picture opacity and listener volume together, and the
 * scripted black-out component with its own clock and events. Enter must come first in the fade
 * tests, as it loads the room whose BlackScreen the property reads. Full opacity goes with volume
 * 0 in a timed or sharp black-out, and GlobalGame.VolumeGame is the ceiling the sound returns to.
 */
namespace Game.Tests;

public class BlackScreenTests : TestRoomTest
{
    private static BlackScreen fade => BlackScreen.current;

    [Fact]
    public void ATimedBlackOutIsSilentThenFadesBackEvenWhilePaused()
    {
        Enter();
        Time.timeScale = 0f;

        fade.BlackScreenBlackTime(2f);
        StepSeconds(2f);
        // Two seconds have passed with the time scale at 0, and black still holds. The fade back
        // starts only after this.
        Assert.Equal((1f, 0f), (fade.opacity, AudioListener.volume));

        Assert.InRange(StepUntil(() => fade.opacity == 0f), 20, 22);
        // The sound returns more slowly than the picture: when the screen is clear again, the
        // volume is only about two thirds up.
        Assert.InRange(AudioListener.volume, 0.6f, 0.7f);
    }

    [Fact]
    public void LeavingFadesPictureAndSoundThenRemovesThePlayer()
    {
        Enter();
        // The aimed object needs the controller up to the last frame, and photo mode must not leave the next player frozen.
        AimAt(Find<Transform>("Parcel").position, from: new Vector3(0.9f, 0f, -0.6f));
        controller.PhotomodeActive(true);

        fade.NextLevel("SceneMenu");
        Step(10);
        // Ten frames make half of the fade, so the scene changes after about ten more.
        Assert.Equal(0.5f, fade.opacity, 3);
        Assert.Equal(0.5f, AudioListener.volume, 3);

        Assert.InRange(StepUntil(() => SceneManager.activeScene.name == "SceneLoading"), 10, 11);
        Assert.True(GlobalTag.gameController == null && GlobalTag.player == null && !GlobalGame.playWorld && !ConsoleMain.cameraFly);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0.9f, 0.6f)]
    public void AFadeWithSoundNeverRaisesTheVolumeAboveTheSetting(float alpha, float volume)
    {
        Enter();
        GlobalGame.VolumeGame = 0.6f;

        fade.BlackScreenAlphaSound(alpha);

        // The volume takes the alpha value but is capped at the setting of 0.6: 0.3 stays 0.3,
        // while 0.9 becomes 0.6.
        Assert.Equal((alpha, volume), (fade.opacity, AudioListener.volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HoldingBlackSharplyIsThereAtOnceAndOtherwiseFades(bool sharply)
    {
        Enter();
        GlobalGame.VolumeGame = 0.8f;

        fade.HoldBlack(true, sharply);
        Assert.Equal(sharply ? 1f : 0f, fade.opacity);
        if (sharply) Assert.Equal(0f, AudioListener.volume);
        StepSeconds(1f);
        Assert.Equal(1f, fade.opacity);

        fade.HoldBlack(false, sharply);
        // Without the sharp flag nothing changes in the frame of the call, so the screen is still
        // fully black here.
        Assert.Equal(sharply ? 0f : 1f, fade.opacity);
        if (sharply) Assert.Equal(0.8f, AudioListener.volume);
    }

    [Fact]
    public void AScriptedBlackOutFiresAtBothEnds()
    {
        var blackOut = new GameObject().AddComponent<BlackScreenAnimation>();
        blackOut.blackScreen = blackOut.gameObject.AddComponent<Image>();
        (blackOut.time1Start, blackOut.time1Finish, blackOut.time0Start, blackOut.time0Finish) = (0f, 1f, 2f, 3f);
        List<float> opacities = [];
        // Each listener records the opacity at the moment its event fires, so the list proves both
        // the order and the end values.
        blackOut.eventStop1.AddListener(() => opacities.Add(blackOut.blackScreen.color.a));
        blackOut.eventStop0.AddListener(() => opacities.Add(blackOut.blackScreen.color.a));

        blackOut.Play();
        // Its clock is scaled, so a pause holds it.
        Time.timeScale = 0f;
        StepSeconds(1.5f);
        Assert.Empty(opacities);
        Time.timeScale = 1f;
        StepSeconds(2.75f);
        // The clock stands at 2.75, three quarters of the way from time0Start 2 to time0Finish 3,
        // so a quarter of the black is left.
        Assert.Equal(0.25f, blackOut.blackScreen.color.a, 2);
        StepSeconds(1f);

        Assert.Equal([1f, 0f], opacities);
    }
}
