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

    /// <summary>Uses the cabinet as the player would, and waits until its game runs with the screen clear.</summary>
    protected void Play(MinigamesAutomate cabinet)
    {
        cabinet.interactive.GetComponent<ObjectInteractive>().Click();
        StepUntil(() => game && game.timeGame > 0f && !cabinet.screen.transform.parent.gameObject.activeSelf, maxFrames: 900);
    }

    /// <summary>Waits until the cabinet has handed back to the world, the screen is clear and the player stands free.</summary>
    protected void WaitForWorld(MinigamesAutomate cabinet) =>
        StepUntil(() => !GlobalTag.minigame && !cabinet.screen.transform.parent.gameObject.activeSelf && !player.animationRun, maxFrames: 400);
}
