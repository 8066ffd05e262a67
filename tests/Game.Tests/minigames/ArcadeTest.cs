namespace Game.Tests;

/// <summary>The base of tests that play in the arcade room with the real player.</summary>
public class ArcadeTest : GameTest
{
    protected ArcadeTest()
    {
        SceneManager.LoadScene("TestArcade");
        StepSeconds(0.6f);
    }

    protected static MinigamesAutomate Cabinet(string name) =>
        GlobalTag.world.transform.Find("Cabinets/" + name).GetComponent<MinigamesAutomate>();

    protected static MinigamesController game => GlobalTag.minigame ? GlobalTag.minigame.GetComponent<MinigamesController>() : null;

    protected static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    /// <summary>Uses the cabinet as the player would: aims at its screen, presses E, and waits until the game runs with the screen clear.</summary>
    protected void Play(MinigamesAutomate cabinet)
    {
        AimAndUse(cabinet.transform, cabinet.transform.Find("Screen").position);
        StepUntil(() => game && game.timeGame > 0f && !cabinet.screen.transform.parent.gameObject.activeSelf, maxFrames: 900);
    }

    /// <summary>
    /// Stands in front of a cabinet or screen (its front faces its -Z), looks at a point of it, waits until the aim finds its
    /// use and presses E.
    /// </summary>
    protected void AimAndUse(Transform front, Vector3 point)
    {
        Look(front.position - front.forward * 1.15f, point);
        var use = front.Find("Use").GetComponent<ObjectInteractive>();
        StepUntil(() => use.castNow, maxFrames: 30);
        Tap(KeyCode.E);
    }

    /// <summary>Puts the player at a spot with the view turned on a point, as after walking there and moving the mouse.</summary>
    protected void Look(Vector3 from, Vector3 point)
    {
        player.TeleportPlayer(from);
        Step();
        Vector3 angles = GlobalAM.RotationDirection(GlobalTag.cameraPlayer.transform.position, point).eulerAngles;
        player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        Step(6);
    }

    /// <summary>Waits until the cabinet has handed back to the world, the screen is clear and the player stands free.</summary>
    protected void WaitForWorld(MinigamesAutomate cabinet) =>
        StepUntil(() => !GlobalTag.minigame && !cabinet.screen.transform.parent.gameObject.activeSelf && !player.animationRun, maxFrames: 400);
}
