/*
 * Plays chapter 16 to its ending and checks the time curve behind it. The first test writes a
 * Continue save, clicks Continue in the title menu and runs the steps from PlayThrough, which must
 * stay in their order because a step starts from the state the one before it waited for. The steps
 * leave their measurements in three fields that the asserts read once the title menu is back. The
 * curve tests call Location16.Slow directly and load no scene.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 16 from the title menu's Continue with keys and the pointer: up to Kavi, a pause in the middle of the slow-down,
/// time held at its floor, and the title menu's ending variant over the captured frame.
/// </summary>
public class EndingPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// xUnit creates the class through its public constructor, and C# supplies no default one once
    /// the internal constructor below exists, so this empty one has to stay.
    /// </summary>
    public EndingPlayThroughTests() { }

    internal EndingPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location16 ending => GlobalTag.world.GetComponent<Location16>();

    private static Transform Button(string path) => Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/" + path);

    /// <summary>
    /// The order matters: world and player are tested before their members are read, since either
    /// may be missing while a scene loads. A time scale of 0 counts as not yet arrived.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    [Fact]
    public void FromContinueUpToKaviUntilTimeStopsAndTheTitleMenuShowsTheEnding()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame backbrain", "");
        GlobalAM.SaveData("Continue", "Location16\n0\n0\n0\nSaveGame backbrain");
        PlayerPointer pointer = new(this);

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            new("click Continue", () => pointer.Click(Button("Location Menu/Button Continue")), until: () => InScene("Location16"), seconds: 8f),
            ..PlayThrough()]);

        Menu menu = Object.FindObjectOfType<Menu>();
        Assert.Equal(Location16.SlowestScale, lastScaleInChapter);
        // Only the two slowing steps add to this sum, so the paused second is left out. Falling
        // from 1 to 0.05 at 0.05 per real second takes 19 s; the margins absorb frames spent in
        // the steps between.
        Assert.InRange(realSecondsSlowing, 18f, 21f);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GlobalGame.playWorld);
        Assert.False(GlobalGame.gameEndingMenu);
        Assert.False(GlobalTag.gameController, "the game controller is gone");
        Assert.False(GlobalTag.player, "and the player with it");
        Assert.True(GlobalAM.ExistsData("FinishGame"));
        Assert.False(GlobalAM.ExistsData("Continue"));
        Assert.False(Button("Location Menu/Button Continue").GetComponent<ButtonMouseClick>().interactable);
        Texture2D shot = GlobalGame.screenCapture;
        Assert.Equal((Screen.width, Screen.height), (shot.width, shot.height));
        Assert.Same(shot, menu.screenCapture.sprite.texture);
        Assert.True(menu.screenCapture.gameObject.activeInHierarchy);
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// scaleAtPause is read just before Escape is tapped: the scale must still equal it during the
    /// pause and be below it after the pause closes.
    /// </summary>
    private float scaleAtPause, lastScaleInChapter, realSecondsSlowing;

    /// <summary>From the arrival before the core to the title menu's ending variant.</summary>
    public StoryStep[] PlayThrough() =>
    [
        new("the chapter is saved at its start", until: () => GlobalAM.LoadData("Continue") is ["Location16", ..]),
        new("Kavi greets him from before the core", until: () => Root("Lines/Start").gameObject.activeSelf, seconds: 3f),
        new("walk up to her, and she speaks her last line", () => input.Press(KeyCode.W),
            until: () => Root("Lines/Last").gameObject.activeSelf, seconds: 8f),
        new("stop before her, and time starts to slow", () => input.Release(KeyCode.W), until: () => Time.timeScale < 1f, seconds: 6f),
        new("time slows, and so does looking round", during: () => realSecondsSlowing += TestEngine.FrameTime,
            until: () => Time.timeScale < 0.6f && player.intensityMouse == Time.timeScale, seconds: 12f),
        new("pause with Escape, and the slow-down waits", () => { scaleAtPause = ending.timeScaleRun; Tap(KeyCode.Escape); },
            until: () => controller.isPaused, seconds: 1f),
        new("a second of pause changes nothing", () => Step((int)(1f / TestEngine.FrameTime)),
            until: () => ending.timeScaleRun == scaleAtPause && !ending.ready),
        new("close the pause with Escape, and the slow-down goes on", () => Tap(KeyCode.Escape),
            until: () => !controller.isPaused && ending.timeScaleRun < scaleAtPause, seconds: 2f),
        new("time reaches its floor and holds", during: () => realSecondsSlowing += TestEngine.FrameTime,
            until: () => ending.timeScaleRun == Location16.SlowestScale && ending.timeStop > 0f, seconds: 15f),
        new("the hold ends, the frame is captured and the title menu opens", during: () =>
            {
                // With the menu open the scale is 1 again, which would overwrite the floor value
                // that the assert compares, so only frames inside the chapter are recorded.
                if (SceneManager.activeScene.name == "Location16") lastScaleInChapter = Time.timeScale;
            },
            until: () => SceneManager.activeScene.name == "SceneMenu" && Object.FindObjectOfType<Menu>() is { final: true }, seconds: 3f)];

    /// <summary>
    /// The scale drops 0.05 per real second, so half a second takes 1 to 0.975. In the third row
    /// 0.06 would fall to 0.035 but stops at 0.05, and the whole 0.5 s already counts toward the
    /// hold. In the last row 0.5 + 0.6 stops at 1, which reports ready.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5f, 0.975f, 0f, false)]
    [InlineData(0.07f, 0f, 0.2f, 0.06f, 0f, false)]
    [InlineData(0.06f, 0f, 0.5f, 0.05f, 0.5f, false)] // it reaches the floor, and the hold starts in the same frame
    [InlineData(0.05f, 0.2f, 0.1f, 0.05f, 0.3f, false)]
    [InlineData(0.05f, 0.5f, 0.6f, 0.05f, 1f, true)] // the hold stops at its end
    public void TheTimeCurveFallsToItsFloorAndHoldsThere(float scale, float hold, float real, float scaleAfter, float holdAfter, bool ready)
    {
        (float nextScale, float nextHold, bool isReady) = Location16.Slow(scale, hold, real);
        Assert.Equal(scaleAfter, nextScale, 4);
        Assert.Equal(holdAfter, nextHold, 4);
        Assert.Equal(ready, isReady);
    }

    [Fact]
    public void TheWholeCurveTakesNineteenSecondsToTheFloorAndOneMoreHeld()
    {
        (float scale, float hold, bool ready, int frames) = (1f, 0f, false, 0);
        while (!ready && frames < 10_000)
        {
            (scale, hold, ready) = Location16.Slow(scale, hold, 1f / 60f);
            frames++;
        }
        // A fall of 0.95 / 0.05 = 19 s plus a hold of 1 s makes 20 s, about 1200 frames. If ready
        // never came, the cap of 10,000 frames would give about 167 s and fail here.
        Assert.InRange(frames / 60f, 19.9f, 20.1f);
    }
}
