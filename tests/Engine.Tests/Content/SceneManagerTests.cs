/*
 * Checks how scenes are loaded, reloaded, added and unloaded, using small scene files written to a
 * temporary content folder. The constructor runs before each test case: it writes three scenes,
 * loads "One" and keeps that scene's recorder. A test then asks SceneManager for a change, lets
 * frames pass with Step, and reads the outcome from the SceneOperation, from GameObject.Find and
 * from the recorder's log. A background load needs at least one Step before its result shows.
 */
namespace Engine.Tests;

public class SceneManagerTests : TestEngine
{
    /// <summary>
    /// The recorder in scene One. Once that scene goes, it compares equal to null, yet its log can
    /// still be read, which the tests use to see its last hooks.
    /// </summary>
    private readonly HookRecorder first;

    public SceneManagerTests()
    {
        // Each object bears the name of its scene, so finding the object by name tells whether the
        // scene is loaded.
        foreach (string name in new[] { "One", "Two", "Three" })
            WriteContent($"scenes/{name}.scene.json", $$"""{ "objects": [ { "name": "{{name}}", "components": [ { "type": "HookRecorder" } ] } ] }""");
        // Outside a frame the load is done when the call returns, so the recorder can be looked up
        // on the next line without a Step.
        SceneManager.LoadScene("One");
        first = Object.FindObjectOfType<HookRecorder>()!;
    }

    [Fact]
    public void ABackgroundLoadWaitsAtNinetyPercentUntilAllowedEvenWhilePaused()
    {
        List<string> events = [];
        // Notes the newest hook of scene Two's recorder at the moment of the event: "Enable" means
        // the objects have woken but have not had Start yet.
        SceneManager.sceneLoaded += scene =>
            events.Add($"loaded {scene.name} {GameObject.Find("Two")!.GetComponent<HookRecorder>()!.log[^1]}");
        // Stops scaled time, so the load has to progress by frames alone.
        Time.timeScale = 0f;
        SceneOperation load = SceneManager.LoadSceneAsync("Two");
        load.allowSceneActivation = false;
        load.completed += _ => events.Add("completed");

        Step(5);
        Assert.Equal((0.9f, false, "One"), (load.progress, load.isDone, SceneManager.activeScene.name));
        Assert.Null(GameObject.Find("Two"));

        load.allowSceneActivation = true;
        Step();
        Assert.Equal((1f, true, "Two"), (load.progress, load.isDone, SceneManager.activeScene.name));
        // The order matters: sceneLoaded is raised before the operation's completed event, and
        // each is raised once.
        Assert.Equal(["loaded Two Enable", "completed"], events);
    }

    [Fact]
    public void ASceneLoadedAgainIsTheFileAsItIsNowAndLoadsAFreshCopy()
    {
        GameObject before = GameObject.Find("One")!;
        SceneManager.LoadScene("One");
        // The name is found again while the old reference reads as null, so the object was
        // replaced and not kept.
        Assert.True(before == null && GameObject.Find("One"));

        // The same length as before, so only the time of writing tells that the file changed.
        WriteContent("scenes/One.scene.json", """{ "objects": [ { "name": "Uno", "components": [ { "type": "HookRecorder" } ] } ] }""");
        // Moves the write time a minute ahead, so that it differs from the first one even where
        // file times are coarse.
        File.SetLastWriteTimeUtc(Path.Combine(temporaryContentPath, "scenes/One.scene.json"), DateTime.UtcNow.AddMinutes(1));
        SceneManager.LoadScene("One");
        Assert.True(GameObject.Find("Uno") && GameObject.Find("One") == null);
    }

    [Fact]
    public void ATemplateIsBuiltOnceWhileScenesUseItAndLetGoOnceNoneDoes()
    {
        WriteContent("resources/Lamp.json", """{ "components": [ { "type": "HookRecorder" } ] }""");
        WriteContent("scenes/Lit.scene.json", """{ "objects": [ { "template": "Lamp" } ] }""");
        SceneManager.LoadScene("Lit");
        WeakReference template = TemplateNow();

        SceneManager.LoadScene("Lit");
        Collect();
        // Lit has replaced itself by now, and the template has to live through that change
        // although the old scene's use of it ended.
        Assert.True(template.IsAlive);

        // Two more scenes are loaded before the check, so the test demands release by the second
        // change and says nothing about the first.
        SceneManager.LoadScene("Two");
        SceneManager.LoadScene("Three");
        Collect();
        Assert.False(template.IsAlive);

        static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the template lingers in the calling test's
    /// frame, where it could keep the object alive through the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference TemplateNow() => new(Resources.Load<GameObject>("Lamp"));

    [Fact]
    public void ALoadAskedForInAFrameTakesOverAtItsEndAndOnlyPersistentObjectsSurvive()
    {
        GameObject keeper = new(), carried = new(), dropped = new();
        Object.DontDestroyOnLoad(keeper);
        // Both objects come under the persistent root, but only one stays there. The other shows
        // that leaving a persistent parent ends the protection.
        carried.transform.parent = dropped.transform.parent = keeper.transform;
        dropped.transform.parent = null;
        bool aliveAfterAsking = false;
        // The test for "Update" comes first so that the load is not asked for again during Disable
        // and Destroy. The final operand reads whether the recorder still lives right after the
        // request.
        first.onHook = hook => aliveAfterAsking |= hook == "Update" && SceneManager.LoadScene("Two") is not null && first;

        Step();

        Assert.True(aliveAfterAsking && keeper && carried && dropped == null && first == null);
        Assert.Equal(["Update", "Disable", "Destroy"], first!.log[^3..]);
        // The surviving persistent objects do not count as a scene of their own.
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void AnAdditiveSceneComesAndGoesBesideTheActiveOne()
    {
        SceneManager.LoadSceneAsync("Two", LoadSceneMode.Additive);
        Step();
        GameObject added = GameObject.Find("Two")!;
        Assert.Equal((2, "One"), (SceneManager.sceneCount, SceneManager.activeScene.name));

        SceneOperation unload = SceneManager.UnloadSceneAsync("Two");
        Step();

        Assert.True(unload.isDone && added == null && first);
        // One is the last scene left, so unloading it is refused: the error is there at once, with
        // no Step, and it is also logged.
        Assert.NotNull(SceneManager.UnloadSceneAsync("One").error);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void LoadingTheOnlySceneCancelsEarlierLoads()
    {
        // No frame passes before the next load, so this one is still pending when it is cancelled.
        SceneOperation stale = SceneManager.LoadSceneAsync("Two", LoadSceneMode.Additive);

        SceneManager.LoadScene("Three");
        Step(2);

        Assert.True(stale.isDone && stale.error is not null);
        Assert.Null(GameObject.Find("Two"));
    }

    /// <summary>
    /// The cases are a file that does not exist, JSON that breaks off, and a path that leads back
    /// to an existing scene but climbs out of the folder on the way.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("Torn")]
    [InlineData("../scenes/Two")]
    public void AFailedBackgroundLoadEndsWithAnError(string name)
    {
        WriteContent("scenes/Torn.scene.json", """{ "objects": [ """);

        SceneOperation load = SceneManager.LoadSceneAsync(name);
        Step();

        // The recorder of scene One is still alive, so a failed load leaves the current scene in
        // place.
        Assert.True(load.isDone && first);
        Assert.StartsWith($"scenes/{name}.scene.json: ", load.error);
        Assert.Single(TakeErrors());
    }
}
