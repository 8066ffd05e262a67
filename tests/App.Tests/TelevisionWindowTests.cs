/*
 * Runs the television and its minigames in a real window: the carousel, the fight, the snowball
 * race and the flying game, and the television in its room. Console finds the controller under a
 * named television, and StartGame takes a fresh window as far as a chosen game's object. The tests
 * then wait on that game's own flags and in places write its state directly, to reach a moment
 * worth a picture.
 */
namespace App.Tests;

public sealed class TelevisionWindowTests
{
    /// <summary>
    /// The lookup starts at the world object, so the name is a path, such as Room/Television, and
    /// it must exist in the scene that is loaded.
    /// </summary>
    private static MinigamesTelevisionController Console(string television) =>
        GlobalTag.world.transform.Find(television + "/Console")!.GetComponent<MinigamesTelevisionController>()!;

    [WindowFact]
    public void TheCarouselWithKaviBesideTheTelevisionThenTheTwoFightersMidKickWithTheHitFlash()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestTelevision");
        app.StepSeconds(1f);
        var player = GlobalTag.player.GetComponent<PlayerMove>()!;
        player.TeleportPlayer(new Vector3(-0.35f, 0f, 0.4f), 0f, 8f);
        app.StepSeconds(0.3f);
        MinigamesTelevisionController console = Console("Television");
        app.Tap(KeyCode.E);
        app.StepUntil(() => console.menuActive && console.canTalkAboutGame, 15f);
        app.StepSeconds(0.4f);
        Screenshot carousel = app.Capture("television-carousel");
        Assert.False(carousel.isFlat);

        app.Tap(KeyCode.E);
        Location4Fight? fight = null;
        // The game object appears some time after the key press, so each call looks again: fight
        // stays null until the object exists, and the wait ends only when its play flag is set
        // too.
        app.StepUntil(() => (fight = console.games[0].objectGame ? console.games[0].objectGame.GetComponent<Location4Fight>() : null) && fight!.play, 20f);
        // With play cleared, the fighters are placed by hand 0.9 apart, and the kick is called
        // directly instead of through a key.
        fight!.play = false;
        fight.playerMain.transform.localPosition = new Vector3(-0.45f, 0f, 0f);
        fight.playerEnemy.transform.localPosition = new Vector3(0.45f, 0f, 0f);
        app.Step();
        fight.playerMain.Kick();
        // Health below 100 marks the hit; two frames later the picture is taken.
        app.StepUntil(() => fight.playerEnemy.health < 100f, 2f);
        app.Step(2);
        Screenshot kick = app.Capture("television-fight-kick");
        Assert.False(kick.isFlat);
    }

    [WindowFact]
    public void KavisRoomHasTheTelevisionShowingItsMenu()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("Location4");
        app.StepSeconds(1.5f);
        GlobalTag.player.GetComponent<PlayerMove>()!.TeleportPlayer(new Vector3(0.9f, 0f, 1.3f), 90f, 12f);
        // Started by a call and not by the E key, so the test does not depend on the player being
        // able to reach it.
        Console("Room/Television").StartTelevision();
        app.StepUntil(() => Console("Room/Television").menuActive, 10f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("location4-television").isFlat);
    }

    /// <summary>Switches the developer television on with the player close before it and starts the game that many steps right.</summary>
    private static GameObject StartGame(AppWindow app, int steps)
    {
        Prefs.SetString("Language", "English");
        app.Start("TestTelevision");
        app.StepSeconds(1f);
        GlobalTag.player.GetComponent<PlayerMove>()!.TeleportPlayer(new Vector3(-0.35f, 0f, 0.4f), 0f, 8f);
        app.StepSeconds(0.3f);
        MinigamesTelevisionController console = Console("Television");
        app.Tap(KeyCode.E);
        app.StepUntil(() => console.menuActive && console.canTalkAboutGame, 15f);
        // Each tap moves one place right and gets two frames to take effect, so after the loop the
        // chosen game has the index steps.
        for (int i = 0; i < steps; i++)
        {
            app.Tap(KeyCode.D);
            app.Step(2);
        }
        app.Tap(KeyCode.E);
        app.StepUntil(() => console.games[steps].objectGame, 20f);
        return console.games[steps].objectGame;
    }

    [WindowFact]
    public void TheTwoPenguinsRaceForTheSnowballsOnTheTelevisionThenStandByTheirPiles()
    {
        using var app = new AppWindow();
        var race = StartGame(app, 1).GetComponent<MT_GameCnowballs>()!;
        app.StepUntil(() => race.play, 20f);
        app.input.Press(KeyCode.D);
        app.StepSeconds(1.2f);
        app.input.Release(KeyCode.D);
        Screenshot level = app.Capture("television-snowballs");
        Assert.False(level.isFlat);

        // The list is cleared along with the balls, so that it holds no destroyed objects when the
        // result starts. The scores are written by hand to make the result the same on each run.
        foreach (GameObject ball in race.ballsObjects) Object.Destroy(ball);
        race.ballsObjects.Clear();
        (race.scorePlayer, race.scoreKavi) = (14, 9);
        race.ResultStart();
        app.StepUntil(() => race.timeResultReady > 0f, 5f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("television-snowballs-result").isFlat);
    }

    [WindowFact]
    public void TheTwoShipsFlyAmongEnemyFireOnTheTelevision()
    {
        using var app = new AppWindow();
        var fly = StartGame(app, 2).GetComponent<MT_GameFly>()!;
        app.input.Press(KeyCode.E);
        // The wait also ends when the game is won or lost; a loss then fails at the next check,
        // while a win is accepted.
        app.StepUntil(() => fly.bulletEnemy.Count >= 4 || fly.win || fly.lose, 90f);
        app.input.Release(KeyCode.E);
        Assert.False(fly.lose);
        Screenshot fire = app.Capture("television-fly");
        Assert.False(fire.isFlat);
    }
}
