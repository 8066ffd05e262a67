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
        original.eventDone.AddPersistentCall(child, "SetActive", false);
        original.eventDone.AddListener(() => outside.SetActive(false));
        original.scratch = 5;

        Wired copy = Object.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity);
        GameObject childCopy = copy.transform.GetChild(0).gameObject;
        copy.eventDone.Invoke();

        Assert.Equal([childCopy, outside], copy.targets);
        Assert.Equal((childCopy.transform, 2f), (copy.links[0].to, copy.links[0].weight));
        Assert.Equal((childCopy, child), (copy.pair.to, original.pair.to));
        Assert.Same(child.transform, original.links[0].to);
        Assert.Equal((false, true, true), (childCopy.activeSelf, child.activeSelf, outside.activeSelf));
        Assert.Equal(0, copy.scratch);
        Assert.Equal((new Vector3(1, 2, 3), 2), copy.seenInAwake);
    }

    private struct Pair
    {
        public GameObject to;
    }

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

        protected override void Awake() => seenInAwake = (transform.position, targets.Length);
    }
}
