/*
 * Checks the cell sandbox: what the cell eats, how a swallowed morsel travels along its body, what
 * is spawned and cleared around it, and how it swims. The constructor loads the sandbox scene
 * without a cabinet, switches the minigame on and sets the food timer far ahead, so that a test
 * meets the things it places itself. The tests then press keys or call the sandbox directly, step
 * the engine and read bones and lists.
 */
namespace Game.Tests;

public class CellSandboxTests : GameTest
{
    private readonly BacteriaMain sandbox;
    private readonly BacteriaBody cell;

    public CellSandboxTests()
    {
        SceneManager.LoadScene("ArcadeSandbox");
        Step();
        GlobalTag.minigame.SetActive(true);
        sandbox = GlobalTag.minigame.GetComponent<BacteriaMain>();
        cell = sandbox.playerBactery;
        // Set before the first steps of the running sandbox, so that no food of its own mixes with
        // a test's morsels.
        sandbox.timeGenerationFood = 1000f;
        Step(2);
    }

    private static GameObject Morsel(string kind, Vector3 at) =>
        Object.Instantiate(Resources.Load<GameObject>("MiniGames/Sandbox/Food" + kind), at, Quaternion.Identity);

    /// <summary>
    /// Worked out on each read, because the mouth moves with the cell.
    /// </summary>
    private Vector3 mouth => cell.mouth[0].transform.position;

    [Fact]
    public void AMouthSwallowsOnlyItsOwnKindAndTheMorselBecomesABulge()
    {
        GameObject meat = Morsel("Meat", mouth + new Vector3(0.3f, 0f, 0f)), plant = Morsel("Plants", mouth + new Vector3(-0.3f, 0f, 0f));
        // The huge drag pins both morsels beside the mouth, 0.3 to either side, so their kind
        // decides which is swallowed and not a drift out of reach.
        meat.GetComponent<Rigidbody>().drag = plant.GetComponent<Rigidbody>().drag = 1000f;

        StepSeconds(0.2f);
        Assert.Equal((false, true), (meat.GetComponent<BacteriaFood>().eating, plant.GetComponent<BacteriaFood>().eating));
        StepSeconds(1.1f);
        Assert.Single(cell.food);
        StepSeconds(1f);

        Assert.Equal((true, false), ((bool)meat, (bool)plant));
        Assert.False(meat.GetComponent<BacteriaFood>().eating);
    }

    [Fact]
    public void ABulgeTravelsFromTheSecondPartToTheSixthAndIsGone()
    {
        // An index is added when it differs from the last one, so many frames in one part give one
        // entry. Indexes count from 0, hence 1 to 5 for the second to the sixth part.
        var parts = new List<int>();
        cell.Eat();
        for (int frame = 0; frame < 150 && cell.food.Count > 0; frame++)
        {
            if (parts.Count == 0 || parts[^1] != cell.food[0].indexPart) parts.Add(cell.food[0].indexPart);
            Step();
        }

        Assert.Equal([1, 2, 3, 4, 5], parts);
        Assert.Empty(cell.food);
        // The bone must be back at its own size once the bulge has passed.
        Assert.Equal(cell.bodyPart[3].sizeBone, cell.bodyPart[3].bone.localScale.X, 2);
    }

    [Fact]
    public void NewThingsComeInJustOutsideTheViewAndFarOnesAreCleared()
    {
        Vector3 centre = cell.GetPositionCenter();
        for (int i = 0; i < 80; i++) sandbox.Spawn();
        // Assert.All passes on an empty list, so this check gives the next one its meaning.
        Assert.NotEmpty(sandbox.obejctInWorld);
        Assert.All(sandbox.obejctInWorld, each =>
        {
            Assert.InRange(each.transform.position.X - centre.X, -58.01f, 58.01f);
            Assert.InRange(each.transform.position.Z - centre.Z, -37.01f, 37.01f);
        });

        GameObject near = sandbox.obejctInWorld[0], far = sandbox.obejctInWorld[1];
        // These two places bracket the clearing distance: 127 across and 71 along is kept, 73
        // along is cleared.
        near.transform.position = centre + new Vector3(127f, 0f, 71f);
        far.transform.position = centre + new Vector3(0f, 0f, 73f);
        Object.Destroy(sandbox.obejctInWorld[2]);
        // Destroy takes effect at the end of the frame, so a step is needed before Clear can meet
        // the dead entry and drop it.
        Step();
        sandbox.Clear();
        Step();

        Assert.Equal((true, false), ((bool)near, (bool)far));
        Assert.DoesNotContain(sandbox.obejctInWorld, each => !each);
    }

    [Theory]
    [InlineData(KeyCode.W, true)]
    [InlineData(KeyCode.S, false)]
    public void TheCellSwimsForwardOnlyAndHasNoBackwardDrive(KeyCode key, bool moves)
    {
        Vector3 start = cell.bodyPart[0].bone.position, ahead = -cell.bodyPart[0].bone.up;

        input.Press(key);
        StepSeconds(1f);
        input.Release(key);

        // Measures the way along the starting heading, so a sideways drift does not count as
        // swimming.
        float travelled = Vector3.Dot(cell.bodyPart[0].bone.position - start, ahead);
        Assert.True(moves ? travelled > 0.5f : MathF.Abs(travelled) < 0.05f, $"{travelled}");
    }

    [Fact]
    public void TheCellHoldsTogetherWhileItSwimsAndTurnsAtALowFrameRate()
    {
        // The spread is the largest distance of a part from the first one. Over four seconds at 30
        // frames a second it may shrink to 70 percent as the body bends, but stretch by no more
        // than 10.
        float Spread() => cell.bodyPart.Max(part => Vector3.Distance(part.bone.position, cell.bodyPart[0].bone.position));
        float atRest = Spread();
        input.Press(KeyCode.W);
        input.Press(KeyCode.D);
        Step(120, 1f / 30f);

        Assert.InRange(Spread(), 0.7f * atRest, 1.1f * atRest);
    }

    [Fact]
    public void TheCellTurnsOnThePlane()
    {
        Vector3 ahead = -cell.bodyPart[0].bone.up;

        input.Press(KeyCode.D);
        StepSeconds(1f);
        input.Release(KeyCode.D);

        Vector3 now = -cell.bodyPart[0].bone.up;
        Assert.True(Vector3.Angle(ahead, now) > 10f, $"{ahead} -> {now}");
        // The heading must stay level, or the cell would swim off its plane.
        Assert.Equal(0f, now.Y, 2);
    }
}
