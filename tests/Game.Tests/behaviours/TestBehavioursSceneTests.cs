namespace Game.Tests;

/// <summary>The developer scene "TestBehaviours": every stand does what its sign says.</summary>
public class TestBehavioursSceneTests : GameTest
{
    private static GameObject Find(string path) => GlobalTag.world.transform.Find(path).gameObject;

    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    [Fact]
    public void EveryStandWorks()
    {
        SceneManager.LoadScene("TestBehaviours");
        Step();
        Assert.Empty(TakeWarnings());

        // The lamps light in turn, then all go dark and start again.
        GameObject[] glows = [.. new[] { "L1", "L2", "L3" }.Select(lamp => Find($"Lamps/{lamp}/Glow"))];
        StepSeconds(2.1f);
        Assert.Equal([true, true, false], glows.Select(glow => glow.activeSelf));
        StepSeconds(2f);
        Assert.Equal([false, false, false], glows.Select(glow => glow.activeSelf));
        StepSeconds(1f);
        Assert.True(glows[0].activeSelf);

        // The cube has reached the post, and has been put back since.
        Transform cube = Find("Magnet/Cube").transform, anchor = Find("Magnet/Anchor").transform;
        StepUntil(() => Vector3.Distance(cube.position, anchor.position) < 0.05f);
        StepUntil(() => Vector3.Distance(cube.position, anchor.position) > 1f);

        // The platform goes round.
        Transform platform = Find("Mover/Platform").transform;
        float height = platform.position.Y;
        StepSeconds(0.5f);
        Assert.NotEqual(height, platform.position.Y);

        // A ball comes and goes.
        StepUntil(() => GameObject.Find("/Ball") != null);
        StepUntil(() => GameObject.Find("/Ball") == null, 200);

        // The pad lights its lamp while the player stands on it.
        GameObject padLamp = Find("Trigger/Lamp/Glow");
        player.TeleportPlayer(new Vector3(3f, 0f, 1.5f));
        StepSeconds(0.2f);
        Assert.True(padLamp.activeSelf);
        player.TeleportPlayer(new Vector3(0f, 0f, -4f));
        StepSeconds(0.2f);
        Assert.False(padLamp.activeSelf);

        // The button widens the view and reddens the sky.
        Camera view = GlobalTag.cameraPlayer.GetComponent<Camera>();
        Find("Facade/Widen").GetComponent<ObjectInteractive>().Click();
        StepSeconds(1f);
        Assert.Equal(100f, view.fieldOfView);
        Color.TryParseHex("#B03040", out Color red);
        Assert.Equal(red, view.backgroundColor);
        Assert.True(Find("Facade/Narrow").activeSelf);
    }

    [Fact]
    public void TheDeveloperPageLeadsThereAndKeepsTheSavedGame()
    {
        Prefs.SetInt("FirstStart", 1);
        ConsoleMain.dev = true;
        GlobalAM.SaveData("Continue", "TestRoom");
        SceneManager.LoadScene("SceneMenu");
        Step();
        Transform pages = Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu");
        pages.Find("Location Menu/Button Developer").GetComponent<ButtonMouseClick>().PointerDown();
        Step();
        pages.Find("Location Developer/Scroll View/Viewport/Content/TestBehaviours").GetComponent<ButtonMouseClick>().PointerDown();
        StepUntil(() => GlobalGame.playWorld);
        Assert.Equal("TestBehaviours", SceneManager.activeScene.name);
        Assert.Equal(["TestRoom"], GlobalAM.LoadData("Continue"));
    }
}
