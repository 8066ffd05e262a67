/*
 * Checks the startup hooks and the two calls that hand something to the desktop: opening a web
 * address and opening a data folder. The hooks at the end of the class are static and report into
 * a static list, which the first test clears before it starts the host. The other tests read what
 * reached the recording shell of the test platform.
 */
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

        // No scene is active at the earlier stage, so its entry has no name after the blank.
        Assert.Equal(["before ", "after First"], SeenAtStartup);
    }

    /// <summary>
    /// Only http and https pass, in upper or lower case; null is refused without an exception.
    /// </summary>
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

    [Theory]
    [InlineData("Screenshots", true)]
    [InlineData("../Screenshots", false)]
    [InlineData("Save/Console", false)]
    [InlineData("/etc", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void OnlyAFolderOfOurOwnIsOpened(string name, bool opens)
    {
        Assert.Equal(opens, Application.OpenDataFolder(name));

        Assert.Equal(opens ? [Path.Combine(Application.persistentDataPath, name)] : [], platform.shell.openedFolders);
        // Opening also creates the folder, while a refused name leaves none behind.
        Assert.Equal(opens, Directory.Exists(Path.Combine(Application.persistentDataPath, "Screenshots")));
        Assert.Equal(opens ? 0 : 1, TakeWarnings().Length);
    }

    /// <summary>
    /// Declared ahead of the earlier stage's hook, so the expected order comes from the stages and
    /// not from the order in the source.
    /// </summary>
    [RunOnStartup(StartupStage.AfterFirstScene)]
    private static void After() => SeenAtStartup.Add("after " + SceneManager.activeScene.name);

    [RunOnStartup(StartupStage.BeforeFirstScene)]
    private static void Before() => SeenAtStartup.Add("before " + SceneManager.activeScene.name);
}
