namespace Game.Tests;

/// <summary>
/// A chase corridor built in code: the component on an unrotated object at the scene's corridor line, piece templates with the
/// children the builder looks for, a runner with its lane point and a stand-in for the player.
/// </summary>
internal sealed class ChaseCorridorFixture
{
    /// <summary>
    /// Offset from the world's zero on x, so world and corridor positions differ by 0.525; At gives
    /// the local ones.
    /// </summary>
    public static readonly Vector3 Origin = new(0.525f, 0f, 0f);

    public readonly Location20_RunCorridor corridor;
    public readonly Transform player;

    public ChaseCorridorFixture(int seed)
    {
        // Seeded before the corridor exists, so that the same seed repeats the same random
        // choices.
        Random.Seed(seed);
        var root = new GameObject("Corridor");
        // Kept inactive until the templates, runner and hints are assigned; otherwise the
        // component could start with empty fields.
        root.SetActive(false);
        root.transform.position = Origin;
        player = new GameObject("Player").transform;
        var runner = new GameObject("Runner").transform;
        runner.SetParent(root.transform, keepWorld: false);
        runner.localPosition = new Vector3(0f, 0f, 7.5f);
        var lane = new GameObject("Lane").transform;
        lane.SetParent(runner, keepWorld: false);
        corridor = root.AddComponent<Location20_RunCorridor>(added =>
        {
            added.corridorForward = Template(root, "Forward");
            added.corridorDoor = Template(root, "Door", "DoorCage");
            // A parent must be listed before its children, because Template looks up LampR when it
            // reaches LampR/Alpha 1.
            added.corridorRotate = Template(root, "Turn", "Side", "LampR", "LampR/Alpha 1", "LampR/Alpha 2", "LampL", "LampL/Alpha 1", "LampL/Alpha 2");
            added.corridorStop = Template(root, "DeadEnd");
            added.obstacleSideRight = Template(root, "ObstacleRight");
            added.obstacleSideLeft = Template(root, "ObstacleLeft");
            added.obstacleJump = Template(root, "Barrier");
            (added.positionMove, added.positionPlayer, added.playerT) = (runner, lane, player);
            added.keyRight = Hint(root, "KeyRight");
            added.keyLeft = Hint(root, "KeyLeft");
            added.keyOpen = Hint(root, "KeyOpen");
            added.keyJump = Hint(root, "KeyJump");
        });
        root.SetActive(true);
    }

    private static GameObject Template(GameObject root, string name, params string[] children)
    {
        var template = new GameObject(name);
        template.transform.SetParent(root.transform, keepWorld: false);
        // With this rotation a template's local y runs along the corridor: a child at (0, -2.5, 0)
        // lies 2.5 back along z, not below.
        template.transform.localRotation = Quaternion.Euler(-90f, 0f, 180f);
        foreach (string path in children)
        {
            // LampR/Alpha 1 splits into the parent LampR and the child Alpha 1. A path without a
            // slash gives -1, so the child goes directly under the template with its whole name.
            int slash = path.LastIndexOf('/');
            Transform parent = slash < 0 ? template.transform : template.transform.Find(path.Substring(0, slash));
            var child = new GameObject(path.Substring(slash + 1));
            child.transform.SetParent(parent, keepWorld: false);
            // The animators start disabled, so a test that finds one enabled knows the corridor
            // switched it on.
            if (path is "DoorCage" or "LampR" or "LampL") child.AddComponent<Animator>().enabled = false;
        }
        return template;
    }

    private static Interface_KeyHint_Key Hint(GameObject root, string name)
    {
        var key = new GameObject(name);
        // Deactivated before the component is added, and not activated again here.
        key.SetActive(false);
        key.transform.SetParent(root.transform, keepWorld: false);
        return key.AddComponent<Interface_KeyHint_Key>(added => added.hide = true);
    }

    public IEnumerable<Location20_RunCorridor_Part> pieces => corridor.objectsRun;

    /// <summary>
    /// The newest piece, as building appends to the list; an empty list throws.
    /// </summary>
    public Location20_RunCorridor_Part last => corridor.objectsRun[^1];

    /// <summary>Names of what a piece carries: "ObstacleRight", "ObstacleLeft", "Barrier".</summary>
    public static IEnumerable<string> Obstacles(Location20_RunCorridor_Part part) =>
        Enumerable.Range(0, part.objectPart.transform.childCount).Select(i => part.objectPart.transform.GetChild(i).name.Replace("(Clone)", ""))
            .Where(name => name.StartsWith("Obstacle", StringComparison.Ordinal) || name == "Barrier");

    /// <summary>Where a piece stands in the corridor's own space.</summary>
    public static Vector3 At(Location20_RunCorridor_Part part) => part.objectPart.transform.localPosition;
}
