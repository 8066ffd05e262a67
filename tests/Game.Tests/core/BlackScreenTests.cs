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
        Assert.Equal((1f, 0f), (fade.opacity, AudioListener.volume));

        Assert.InRange(StepUntil(() => fade.opacity == 0f), 20, 22);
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
        Assert.Equal(0.5f, fade.opacity, 3);
        Assert.Equal(0.5f, AudioListener.volume, 3);

        Assert.InRange(StepUntil(() => SceneManager.activeScene.name == "SceneLoading"), 10, 11);
        Assert.True(GlobalTag.gameController == null && GlobalTag.player == null && !GlobalGame.playWorld && !ConsoleMain.cameraFly);
    }

    [Fact]
    public void AScriptedBlackOutFiresAtBothEnds()
    {
        var blackOut = new GameObject().AddComponent<BlackScreenAnimation>();
        blackOut.blackScreen = blackOut.gameObject.AddComponent<Image>();
        (blackOut.time1Start, blackOut.time1Finish, blackOut.time0Start, blackOut.time0Finish) = (0f, 1f, 2f, 3f);
        List<float> opacities = [];
        blackOut.eventStop1.AddListener(() => opacities.Add(blackOut.blackScreen.color.a));
        blackOut.eventStop0.AddListener(() => opacities.Add(blackOut.blackScreen.color.a));

        blackOut.Play();
        StepSeconds(2.75f);
        Assert.Equal(0.25f, blackOut.blackScreen.color.a, 2);
        StepSeconds(1f);

        Assert.Equal([1f, 0f], opacities);
    }
}
