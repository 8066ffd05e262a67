/*
 * Checks when behaviours receive their hooks and how game objects are created, searched and
 * destroyed. Most tests attach HookRecorders that all write into one list, then compare the list
 * with the expected order. Record attaches a recorder and Child builds the hierarchy. Step ends a
 * frame, which is also when objects passed to Object.Destroy really leave. Two tests count frames
 * or allocated bytes as well.
 */
namespace Engine.Tests;

public class LifecycleTests : TestEngine
{
    /// <summary>
    /// Shared by the recorders of a test, so that it shows the order of hooks across objects and
    /// not just within one.
    /// </summary>
    private readonly List<string> log = [];

    /// <summary>
    /// Each row gives actions and the hooks they must cause. Start waits for the first frame in
    /// which the behaviour is enabled, so "add disable step" never reaches it, and it does not
    /// repeat on enabling again. Destroy disables at once, sends OnDestroy when the frame ends, and
    /// has no further effect the second time. A behaviour that never woke gets no hooks at all, not
    /// even when destroyed.
    /// </summary>
    [Theory]
    [InlineData("add step step", "Awake Enable Start Update Update")]
    [InlineData("hide add step", "")]
    [InlineData("hide add step show step", "Awake Enable Start Update")]
    [InlineData("addDisabled step enable step", "Awake Enable Start Update")]
    [InlineData("add disable step", "Awake Enable Disable")]
    [InlineData("add disable enable step", "Awake Enable Disable Enable Start Update")]
    [InlineData("add step hide show step", "Awake Enable Start Update Disable Enable Update")]
    [InlineData("add step disable step enable step", "Awake Enable Start Update Disable Enable Update")]
    [InlineData("add step underInactive step toRoot step", "Awake Enable Start Update Disable Enable Update")]
    [InlineData("add step destroy", "Awake Enable Start Update Disable")]
    [InlineData("add step destroy destroy step step", "Awake Enable Start Update Disable Destroy")]
    [InlineData("add destroyComponent destroy step", "Awake Enable Disable Destroy")]
    [InlineData("add destroyNow", "Awake Enable Disable Destroy")]
    [InlineData("hide add destroyNow", "")]
    public void HooksFollowTheActions(string actions, string hooks)
    {
        GameObject subject = new(), inactive = new();
        inactive.SetActive(false);
        // Set by "add" or "addDisabled", so a row must have one of these before any action that
        // uses the recorder.
        HookRecorder recorder = null!;
        Dictionary<string, Action> act = new()
        {
            ["add"] = () => recorder = Record<HookRecorder>(subject),
            ["addDisabled"] = () => recorder = subject.AddComponent<HookRecorder>(added => (added.log, added.enabled) = (log, false)),
            ["step"] = () => Step(),
            ["hide"] = () => subject.SetActive(false),
            ["show"] = () => subject.SetActive(true),
            ["enable"] = () => recorder.enabled = true,
            ["disable"] = () => recorder.enabled = false,
            ["underInactive"] = () => subject.transform.parent = inactive.transform,
            ["toRoot"] = () => subject.transform.parent = null,
            ["destroy"] = () => Object.Destroy(subject),
            ["destroyComponent"] = () => Object.Destroy(recorder),
            ["destroyNow"] = () => Object.DestroyImmediate(subject),
        };

        // An unknown word in a row throws here, so a typing mistake cannot pass unnoticed.
        foreach (string action in actions.Split(' ')) act[action]();

        Assert.Equal(hooks, string.Join(' ', log));
    }

    [Fact]
    public void ABatchWakesBeforeAnyStartInExecutionThenCreationOrder()
    {
        var root = new GameObject();
        // Keeps everything asleep while the tree is built, so that the three recorders wake
        // together as one batch.
        root.SetActive(false);
        Record<HookRecorder>(Child(root), "a");
        Record<HookRecorder>(root, "b");
        Record<EarlyRecorder>(Child(root), "c");

        root.SetActive(true);
        Step();

        // The recorder with execution order -1 leads although it was created last, and a goes
        // before b because it was created first, even though b sits on the parent. Awake and
        // Enable come as a pair for each behaviour, whereas Start and Update each run through the
        // whole batch.
        Assert.Equal("cAwake cEnable aAwake aEnable bAwake bEnable cStart aStart bStart cUpdate aUpdate bUpdate", string.Join(' ', log));
    }

    [Fact]
    public void AnObjectDestroyedInItsOwnAwakeWakesNothingElse()
    {
        var root = new GameObject();
        root.SetActive(false);
        // Acts on every hook, so it destroys the root again from within Destroy. The expected log
        // shows that this adds nothing.
        Record<HookRecorder>(root, "a").onHook = _ => Object.DestroyImmediate(root);
        Record<HookRecorder>(Child(root), "b");

        root.SetActive(true);
        Step();

        // Neither Enable nor Disable follows, as the behaviour was never enabled, and b does not
        // wake at all.
        Assert.Equal("aAwake aDestroy", string.Join(' ', log));
    }

    [Fact]
    public void FailingUpdatesAreLoggedWithTheirPathsAndEveryOtherBehaviourRunsThatFrameAndTheNext()
    {
        // Stands before the failing recorders, as b stands after them, so the test sees both sides
        // of a failure.
        Record<HookRecorder>(new GameObject(), "a");
        // Two in a row, so that the run has to resume after a failure more than once.
        foreach (string name in new[] { "Lamp", "Clock" })
            Record<HookRecorder>(Child(new GameObject("Room"), name), name).onHook = hook =>
                _ = hook == "Update" ? throw new FormatException("boom") : 0;
        Record<HookRecorder>(new GameObject(), "b");

        Step(2);

        Assert.Equal(2, log.Count(entry => entry == "aUpdate"));
        Assert.Equal(2, log.Count(entry => entry == "bUpdate"));
        // The recorder logs a hook before it runs the callback, so even an update that throws
        // leaves its entry.
        Assert.Equal(2, log.Count(entry => entry == "ClockUpdate"));
        string[] errors = TakeErrors();
        // Two failing behaviours over two frames make four errors.
        Assert.Equal(4, errors.Length);
        Assert.StartsWith("/Room/Lamp (HookRecorder): System.FormatException: boom", errors[0]);
        Assert.StartsWith("/Room/Clock (HookRecorder): System.FormatException: boom", errors[1]);
    }

    [Fact]
    public void DestroyedObjectsReadAsEmptyAtOnceAndLeaveAtTheEndOfTheFrame()
    {
        GameObject root = new(), child = Child(root, "Child"), other = new();
        var recorder = Record<HookRecorder>(Child(child));

        Object.Destroy(child);
        Object.DestroyImmediate(other);

        // The comparison with null and the conversion to bool report a destroyed object as gone,
        // although the variables still hold references.
        Assert.True(child == null && recorder == null && !recorder && other == null && root != null);
        // Both equal null, yet they do not equal each other.
        Assert.False(child == other);
        Assert.Null(root!.transform.Find("Child"));
        Assert.Null(root.GetComponentInChildren<HookRecorder>(includeInactive: true));
        // Searches already pass over the child, but it stays in the hierarchy's count until the
        // frame ends.
        Assert.Equal(1, root.transform.childCount);
        Step();
        Assert.Equal(0, root.transform.childCount);
    }

    [Fact]
    public void ATreeOfBehavioursLeavesWithoutAllocatingOnceATreeHasLeftBefore()
    {
        GameObject Tree()
        {
            var root = new GameObject("Tree");
            GameObject branch = Child(root, "Branch");
            // Unlabelled, so that recording makes no string.
            Record<HookRecorder>(branch);
            Record<HookRecorder>(Child(branch, "Leaf"));
            return root;
        }
        // Both trees are built before measuring, so that only the leaving is counted. The first
        // one is destroyed beforehand as the run that may still allocate.
        GameObject first = Tree(), second = Tree();
        Object.DestroyImmediate(first);
        // Clearing keeps the list's capacity, so the four entries recorded below fit without
        // growing it.
        log.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Object.DestroyImmediate(second);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The whole tree is disabled before any part of it receives Destroy.
        Assert.Equal("Disable Disable Destroy Destroy", string.Join(' ', log));
    }

    [Fact]
    public void ADelayedDestroyCountsScaledTime()
    {
        var doomed = new GameObject();
        Time.timeScale = 0.5f;
        Object.Destroy(doomed, 1f);

        // One second at half speed lasts two real seconds, which is 120 frames of a sixtieth of a
        // second each.
        Assert.Equal(120, StepUntil(() => doomed == null));
    }

    [Fact]
    public void SearchesGoSelfFirstThenDepthFirstAndSkipInactiveUnlessAsked()
    {
        GameObject root = new("Root"), first = Child(root, "First"), hidden = Child(first, "Hidden"), second = Child(root, "Second");
        // Adds the recorders in an order unlike the hierarchy's, so the expected results can only
        // come from walking the tree.
        foreach (GameObject each in new[] { second, hidden, first, root }) Record<HookRecorder>(each);
        hidden.SetActive(false);

        Assert.Equal(["Root", "First", "Second"], root.GetComponentsInChildren<HookRecorder>().Select(found => found.name));
        Assert.Equal(["Root", "First", "Hidden", "Second"], Object.FindObjectsOfType<HookRecorder>(true).Select(found => found.name));
        // The search starts from an inactive object and still includes it, then goes up to the
        // root.
        Assert.Equal(["Hidden", "First", "Root"], hidden.GetComponentsInParent<HookRecorder>().Select(found => found.name));
        Assert.Same(second, GameObject.Find("/Root/Second"));
        Assert.Same(first, GameObject.Find("First"));
        // A leading slash starts at the root objects, and First is not one of them; its bare name
        // was found at any depth.
        Assert.Null(GameObject.Find("/First"));
        Assert.Null(GameObject.Find("First/Hidden"));
    }

    private static GameObject Child(GameObject parent, string name = "Child")
    {
        var child = new GameObject(name);
        child.transform.parent = parent.transform;
        return child;
    }

    /// <summary>
    /// The label and list are set in the callback, which runs before Awake. Set after AddComponent
    /// returned, they would come too late, and Awake and Enable would be missing from the shared
    /// list.
    /// </summary>
    private T Record<T>(GameObject target, string label = "") where T : HookRecorder, new() =>
        target.AddComponent<T>(added => (added.label, added.log) = (label, log));

    /// <summary>
    /// A lower number runs earlier, so this type goes ahead of plain recorders, which have no order
    /// of their own.
    /// </summary>
    [ExecutionOrder(-1)]
    private sealed class EarlyRecorder : HookRecorder;
}
