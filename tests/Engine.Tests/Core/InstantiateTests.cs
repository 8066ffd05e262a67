/*
 * Checks what Object.Instantiate does with a component's data. Each test builds a root with a
 * child and refers to both that child and an object outside the tree. After copying, references to
 * the child must point to the copied child, while references to the outside object stay as they
 * were. The private types below supply the shapes a value can have: arrays, lists, structs,
 * classes, dictionaries and events.
 */
namespace Engine.Tests;

public class InstantiateTests : TestEngine
{
    [Fact]
    public void ReferencesInsideTheCopyPointIntoTheCopy()
    {
        GameObject outside = new(), root = new("Root"), child = new("Child");
        child.transform.parent = root.transform;
        var original = root.AddComponent<Wired>();
        original.targets = [child, outside];
        original.links = [new Link { to = child.transform, weight = 2f }];
        original.pair = new Pair { to = child };
        // This call has to follow the copy, so that raising the copy's event hides the copied
        // child and not the original one.
        original.eventDone.AddPersistentCall(child, "SetActive", false);
        // Listeners added at run time are not copied: outside must still be active after the
        // copy's event is raised.
        original.eventDone.AddListener(() => outside.SetActive(false));
        original.scratch = 5;

        Wired copy = Object.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity);
        GameObject childCopy = copy.transform.GetChild(0).gameObject;
        copy.eventDone.Invoke();

        Assert.Equal([childCopy, outside], copy.targets);
        Assert.Equal((childCopy.transform, 2f), (copy.links[0].to, copy.links[0].weight));
        Assert.Equal((childCopy, child), (copy.pair.to, original.pair.to));
        // Link is a class, so a shared instance would show the copied child here too.
        Assert.Same(child.transform, original.links[0].to);
        Assert.Equal((false, true, true), (childCopy.activeSelf, child.activeSelf, outside.activeSelf));
        // The original holds 5, but a NonSerialized field starts afresh in the copy.
        Assert.Equal(0, copy.scratch);
        // The copy's Awake already saw its position and both targets, so place and data must be
        // set before the copy wakes.
        Assert.Equal((new Vector3(1, 2, 3), 2), copy.seenInAwake);
    }

    /// <summary>Each kind of value takes its own way through a copy, decided once per type.</summary>
    [Fact]
    public void EachKindOfValueIsCopiedAsItsTypeNeeds()
    {
        GameObject outside = new(), root = new("Root"), child = new("Child");
        child.transform.parent = root.transform;
        var original = root.AddComponent<Kinds>();
        original.points = [new Vector3(1, 2, 3)];
        original.spans = [new Span { from = 1, to = 2 }];
        // Unlike Span, Pair holds a reference, so each element has to be looked at and redirected
        // where needed.
        original.pairs = [new Pair { to = child }, new Pair { to = outside }];
        original.nested = new Nested { pair = new Pair { to = child }, span = new Span { from = 3, to = 4 } };
        original.byName = new() { ["near"] = child, ["far"] = outside };
        original.fixedLink = new FixedLink(child);
        original.mode = Mode.Second;
        original.label = "label";

        Kinds copy = Object.Instantiate(original);
        GameObject childCopy = copy.transform.GetChild(0).gameObject;

        // The array must be a new one with equal contents; otherwise a change to the copy would
        // reach the original.
        Assert.NotSame(original.points, copy.points);
        Assert.Equal(original.points, copy.points);
        Assert.NotSame(original.spans, copy.spans);
        Assert.Equal((1f, 2f), (copy.spans[0].from, copy.spans[0].to));
        Assert.Equal([childCopy, outside], copy.pairs.Select(pair => pair.to));
        // The reference two levels down is redirected, while the numbers beside it are carried
        // over.
        Assert.Equal((childCopy, 3f, 4f), (copy.nested.pair.to, copy.nested.span.from, copy.nested.span.to));
        Assert.Equal((childCopy, outside), (copy.byName["near"], copy.byName["far"]));
        // Without a constructor that takes nothing it cannot be built from data, so it is shared like an asset.
        Assert.Same(original.fixedLink, copy.fixedLink);
        Assert.Equal((Mode.Second, "label"), (copy.mode, copy.label));
    }

    private enum Mode { First, Second }

    private struct Span
    {
        public float from, to;
    }

    private struct Nested
    {
        public Pair pair;
        public Span span;
    }

    /// <summary>
    /// The primary constructor leaves the class without a parameterless one. As the instance is
    /// shared, its reference keeps pointing at the original child, even when seen from the copy.
    /// </summary>
    private sealed class FixedLink(GameObject to)
    {
        public GameObject to = to;
    }

    private sealed class Kinds : Behaviour
    {
        public Vector3[] points = [];
        public Span[] spans = [];
        public Pair[] pairs = [];
        public Nested nested;
        public Dictionary<string, GameObject> byName = [];
        public FixedLink? fixedLink;
        public Mode mode;
        public string label = "";
    }

    private struct Pair
    {
        public GameObject to;
    }

    /// <summary>
    /// A class with a parameterless constructor, so a copy gets its own instance, unlike FixedLink.
    /// </summary>
    private sealed class Link
    {
        public Transform? to;
        public float weight;
    }

    private sealed class Wired : Behaviour
    {
        public GameObject[] targets = [];
        public List<Link> links = [];
        public Pair pair;
        public GameEvent eventDone = new();
        [NonSerialized] public int scratch;

        public (Vector3, int) seenInAwake { get; private set; }

        /// <summary>
        /// Also runs when the original is added, before the test has filled its targets; only the
        /// copy sees two of them.
        /// </summary>
        protected override void Awake() => seenInAwake = (transform.position, targets.Length);
    }
}
