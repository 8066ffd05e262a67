/*
 * Runs the TestKavi scene as one continuous walk: to the far point, a turn towards the player,
 * then an approach with her gaze on the camera. Each stage starts where the last one ended, so the
 * order of calls matters. The captures in mid-movement are only pictures; the asserts check the
 * first and last picture and what she looks at.
 */
namespace App.Tests;

/// <summary>Pictures of Kavi in her test room, for a person to look at: through the door, turning by steps, walking to the player.</summary>
public sealed class TestKaviTests
{
    [WindowFact]
    public void KaviWalksThroughTheDoorTurnsByStepsAndComesToThePlayerLookingAtTheCamera()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestKavi");
        app.StepSeconds(0.6f);
        var kavi = Object.FindObjectOfType<KaviPerson>()!;
        var room = Object.FindObjectOfType<KaviTestRoom>()!;
        Assert.False(app.Capture("kavi-start").isFlat);

        GlobalTag.world.transform.Find("Points/Far")!.GetComponent<KaviAIMovePoint>()!.Play();
        app.StepSeconds(2.2f);
        app.Capture("kavi-door");
        // Her walk counts as finished once nma is disabled; only then is the player moved and the
        // turn begun.
        app.StepUntil(() => !kavi.nma.enabled, 20f);
        GlobalTag.player.GetComponent<PlayerMove>()!.TeleportPlayer(new Vector3(0f, 0f, 0f), 0f, 8f);
        app.StepSeconds(0.3f);

        room.TurnToPlayer();
        // Short enough to catch her in mid-turn; the 1.5 seconds after the capture let the turn
        // end before she follows.
        app.StepSeconds(0.55f);
        app.Capture("kavi-turning");
        app.StepSeconds(1.5f);
        room.LookAtPlayer();
        room.FollowPlayer();
        app.StepSeconds(1.2f);
        app.Capture("kavi-walking");
        app.StepUntil(() => !kavi.nma.enabled, 20f);
        room.NextFace();
        app.StepSeconds(1.5f);
        Assert.Same(GlobalTag.cameraPlayer.transform, kavi.lookLife.lookObject);
        Assert.False(app.Capture("kavi-looking").isFlat);
    }
}
