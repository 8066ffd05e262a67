namespace Engine.Tests;

public class ApplicationTests : TestEngine
{
    private static readonly List<string> SeenAtStartup = [];

    [Fact]
    public void StartupHooksRunAroundTheFirstScene()
    {
        WriteContent("scenes/First.scene.json", """{ "objects": [] }""");
        SeenAtStartup.Clear();

        Assert.True(host.Start("First"));

        Assert.Equal(["before ", "after First"], SeenAtStartup);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opens)
    {
        Application.OpenURL(address);

        Assert.Equal(opens ? 1 : 0, platform.shell.openedAddresses.Count);
    }

    [RunOnStartup(StartupStage.AfterFirstScene)]
    private static void After() => SeenAtStartup.Add("after " + SceneManager.activeScene.name);

    [RunOnStartup(StartupStage.BeforeFirstScene)]
    private static void Before() => SeenAtStartup.Add("before " + SceneManager.activeScene.name);
}
