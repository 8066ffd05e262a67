/*
 * Plays the Location6 scene through player input, from the title menu to the arrival in Location7.
 * PlayThrough's steps take their timing from the hunt itself: its cut scene's state and time, the
 * grace left in timeLose, and killNow. Walking steps leave W held, so the steps that press
 * something release it first. The order matters, as being caught restarts her round, and the exit
 * appears only after the console has been stopped.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 6 from the chapter list with keys and the mouse: caught in the hall and sent back, then hidden in the west room,
/// the hunt stopped at its console, and out through the lit door into chapter 7 while the killer Kavi walks away.
/// </summary>
public class HideAndSeekPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// Needed by xUnit, since the internal constructor below removes the implicit one.
    /// </summary>
    public HideAndSeekPlayThroughTests() { }

    internal HideAndSeekPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location6_KaviKiller hunt => Root("Hunt").GetComponent<Location6_KaviKiller>();

    private static Transform kavi => Root("Hunt/Route/Kavi");

    /// <summary>
    /// Existence is tested before player.rb is read, and time must be running, so a scene still
    /// loading or paused does not count.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private int frame;

    private void UseWhatIsAimedAt()
    {
        // Taps E on every tenth call, not on each frame; the count carries on from the console to
        // the door.
        if (++frame % 10 == 0) input.Tap(KeyCode.E);
    }

    [Fact]
    public void FromTheChapterListThroughTheHuntToTheLitDoor()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame frk", "");
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter6", () => InScene("Location6")),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the hall to chapter 7.</summary>
    public StoryStep[] PlayThrough()
    {
        // Both points share z = 8.6, the first on the hall's middle line and the second 3.2 m to
        // the west, so the way between them is straight through the doorway.
        Vector3 doorway = new(0f, 0f, 8.6f), inside = new(-3.2f, 0f, 8.6f);
        // A cut scene time below 1 s shows that a new round has begun, which gives him the most
        // time to reach the room. Hiding counts only once timeLose has run out without a kill. He
        // leaves between 6.8 s and 9 s of her round, when she has passed the doorway southward and
        // the hall to the north is free.
        return [
            new("the killer Kavi starts her round down the hall", until: () => hunt.cutScene.state == PlayState.Playing),
            new("walk up the hall toward her, be seen and caught", during: () => WalkTo(new Vector3(0f, 0f, 18f)),
                until: () => hunt.killNow, seconds: 15f),
            new("wake back at the start of the hall", () => input.Release(KeyCode.W),
                until: () => !hunt.killNow && !player.animationRun && GlobalAM.DistanceFloor(feet, new Vector3(0f, 0f, 1f)) < 0.3f, seconds: 8f),
            new("her round starts again", until: () => hunt.cutScene.state == PlayState.Playing && hunt.cutScene.time < 1f, seconds: 4f),
            new("slip into the west room in time", during: Walk(new Vector3(0f, 0f, 6.8f), new Vector3(-1.2f, 0f, 8.6f), inside),
                until: () => GlobalAM.DistanceFloor(feet, inside) < 0.3f && hunt.timeLose <= 0f && !hunt.killNow, seconds: 15f),
            new("press the stop button on the console", () => { input.Release(KeyCode.W); AimAt(Root("Console/Stop").position, new Vector3(-3.8f, 0f, 8.2f)); },
                during: UseWhatIsAimedAt, until: () => Root("Console").GetComponent<Location6_ConsoleScreen>().ready && Root("Exit").gameObject.activeSelf,
                seconds: 3f),
            new("wait in the room until she has passed on her way south", until: () => hunt.cutScene.time is > 6.8f and < 9f && !hunt.killNow,
                seconds: 25f),
            new("run up the hall to the lit door", during: Walk(inside + new Vector3(1f, 0f, 0f), doorway, new Vector3(0f, 0f, 18.9f)),
                until: () => feet.Z > 18.6f, seconds: 10f),
            new("use the door", () => { input.Release(KeyCode.W); AimAt(Root("Exit/Door").position, new Vector3(0f, 0f, 18.9f)); },
                during: UseWhatIsAimedAt, until: () => hunt.playerExit, seconds: 3f),
            new("the way on leads to chapter 7", until: () => InScene("Location7"), seconds: 15f)];
    }
}
