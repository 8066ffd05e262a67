/*
 * Starts Location13 directly, waits until the scene runs and its preloading object is gone, places
 * the player, and sets off the burst.
 */
namespace App.Tests;

/// <summary>Chapter 13's burst in the window: the limp chibis in the air around Kavi's head.</summary>
public sealed class ChibiBurstWindowTests
{
    [WindowFact]
    public void ChibisFlyFromKavisHead()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start("Location13");
        app.StepUntil(() => SceneManager.activeScene.name == "Location13" && GlobalTag.player && Time.timeScale > 0f);
        app.StepUntil(() => !Object.FindObjectOfType<SceneLoading_Preloading>());
        app.StepSeconds(1f);
        GlobalTag.player.GetComponent<PlayerMove>()!.TeleportPlayer(new Vector3(-25.4f, 12f, -73.4f), -90f, -8f);
        app.StepSeconds(0.5f);
        GlobalTag.world.GetComponent<Location13>()!.CreateChibis();
        // A quarter of a second lets the chibis leave the head; a longer wait would picture a
        // later stage of their flight.
        app.StepSeconds(0.25f);
        Assert.False(app.Capture("chibi-burst").isFlat);
    }
}
