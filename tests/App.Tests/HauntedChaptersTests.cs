/*
 * Brings each set piece up directly instead of playing through to it: a test enters the chapter,
 * finds the scene's components under the world object, starts or switches on what it needs, places
 * the player where the scene is in view and captures the picture. The helpers read GlobalTag on
 * each call, so they work only once a chapter has been entered. A capture passes when its sampled
 * pixels are not all one colour, which shows that something was drawn but not what.
 */
namespace App.Tests;

/// <summary>The set pieces of chapters 6 and 8 and the basement in the window.</summary>
public sealed class HauntedChaptersTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    /// <summary>
    /// The path is relative to the world object. A wrong one is not reported here, since the null
    /// is only waved through; the test fails at the first use of the result.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheKillerKaviComesDownTheHallPastTheHidingRoom()
    {
        using AppWindow app = AppWindow.EnterChapter("Location6");
        var hunt = Root("Hunt").GetComponent<Location6_KaviKiller>()!;
        // The cutscene has to be playing before its time is moved, so that the jump to 3.6 s is
        // carried on by the half second stepped below.
        app.StepUntil(() => hunt.cutScene.state == PlayState.Playing, 5f);
        hunt.cutScene.time = 3.6f;
        player.TeleportPlayer(new Vector3(-1.35f, 0f, 8.45f), 16f, 2f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("hunt-killer-round-corner").isFlat);
    }

    [WindowFact]
    public void TheCounterShowsTheThirdRoomOverTheLoopingHall()
    {
        using AppWindow app = AppWindow.EnterChapter("Location8");
        var house = GlobalTag.world.GetComponent<Location8_InfinityRoom>()!;
        player.TeleportPlayer(new Vector3(-9f, 0f, 8.3f), 180f, 0f);
        app.StepSeconds(0.3f);
        // Called from the first position, after 0.3 s there; the player is then moved down the
        // hall to where the counter is read. The text is compared with its leading zero, so "3"
        // would fail.
        house.StartNextRoom();
        Root("KaviBroke").gameObject.SetActive(false);
        player.TeleportPlayer(new Vector3(-9f, 0f, -2.2f), 180f, -12f);
        app.StepSeconds(0.5f);
        Assert.Equal("03", house.textDigitalInfo.text);
        Assert.False(app.Capture("loop-counter-03").isFlat);
    }

    [WindowFact]
    public void TheCreatureStandsInTheLivingRoomDoorway()
    {
        using AppWindow app = AppWindow.EnterChapter("Location8");
        var slouch = Root("Slouch").GetComponent<Location8_SlouchLife>()!;
        slouch.StartLife();
        // Two frames pass between starting the creature and moving its director to 4.2 s, so the
        // jump lands on a director that has been through the start.
        app.Step(2);
        slouch.GetComponent<PlayableDirector>()!.time = 4.2f;
        slouch.SlowTime();
        player.TeleportPlayer(new Vector3(-2.4f, 0f, -10f), 270f, 4f);
        app.StepSeconds(0.6f);
        Assert.False(app.Capture("loop-creature-doorway").isFlat);
    }

    [WindowFact]
    public void TheArmReachesDownTheHallForTheCamera()
    {
        using AppWindow app = AppWindow.EnterChapter("Location8");
        player.TeleportPlayer(new Vector3(-9f, 0f, -0.8f), 180f, -10f);
        Root("ReachingArm").gameObject.SetActive(true);
        app.StepSeconds(6f);
        Assert.False(app.Capture("loop-hand-reaching").isFlat);
    }

    [WindowFact]
    public void TheSafeKeypadIsLitAndShowsTheEntry()
    {
        using AppWindow app = AppWindow.EnterChapter("Basement");
        var safe = Root("Safe/Keypad").GetComponent<Basement_Safe>()!;
        player.TeleportPlayer(new Vector3(-0.1f, 0f, 2.05f), -12f, 12f);
        app.StepSeconds(0.3f);
        // Only two digits are entered, so the picture shows an entry still in progress.
        safe.ClickButton(4);
        safe.ClickButton(7);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("basement-safe-keypad").isFlat);
    }

    [WindowFact]
    public void TheBasementsLitDoorLeadsOn()
    {
        using AppWindow app = AppWindow.EnterChapter("Basement");
        app.StepSeconds(0.5f);
        player.TeleportPlayer(new Vector3(0f, 0f, -2.2f), 90f, 0f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("basement-lit-door").isFlat);
    }
}
