/*
 * Tests how Location11_BlackRoom_Clock turns time spent looking into cracks. Build makes the
 * clock, its face and its crack mesh; a test then calls Look to start or end the watching and
 * steps time, since the count only moves with frames. Four flags record the stages reached, at
 * 0.25, 2, 4 and 6 s, and one blend shape of the crack belongs to each. Reaching 8 s fires
 * eventReady and removes the clock's components.
 */
namespace Game.Tests;

/// <summary>The black room's clock: stopped and cracking while watched, healing three times as fast when not, broken at 8 s.</summary>
public class CrackingClockRulesTests : GameTest
{
    private Location11_BlackRoom_Clock clock;

    private float weight(int shape) => clock.objectCrack.GetBlendShapeWeight(shape);

    private (bool, bool, bool, bool) stages => (clock.part1, clock.part2, clock.part3, clock.part4);

    private void Build()
    {
        var face = new GameObject("Face").AddComponent<Location11_BlackRoom_ClockTime>();
        var crack = new GameObject("Crack").AddComponent<SkinnedMeshRenderer>();
        // The real mesh is needed because the crack's stages are set and read as blend shape
        // weights on it.
        crack.sharedMesh = Resources.Load<Mesh>("Location11/Crack");
        crack.gameObject.SetActive(false);
        var body = new GameObject("Clock");
        // The collider and the mouse trigger are here because breaking must remove them along with
        // the clock component.
        body.AddComponent<BoxCollider>();
        body.AddComponent<Trigger_MouseEvent>();
        clock = body.AddComponent<Location11_BlackRoom_Clock>();
        (clock.clock, clock.objectCrack) = (face, crack);
        Step();
    }

    /// <summary>
    /// Each time lies just past a threshold, apart from 0.2 s, which is short of the first. Stages
    /// add up, while the shape index runs backwards from 3 for the first stage to 0 for the fourth.
    /// </summary>
    public static TheoryData<float, bool, bool, bool, bool, int> Stages => new()
    {
        // seconds watched, the four stages, the crack's shape at full weight (-1: hidden)
        { 0.2f, false, false, false, false, -1 },
        { 0.3f, true, false, false, false, 3 },
        { 2.1f, true, true, false, false, 2 },
        { 4.1f, true, true, true, false, 1 },
        { 6.1f, true, true, true, true, 0 },
    };

    [Theory, MemberData(nameof(Stages))]
    public void WatchingStopsTheFaceAndCracksItStageByStage(float seconds, bool part1, bool part2, bool part3, bool part4, int shape)
    {
        Build();
        clock.Look(true);
        StepSeconds(seconds);

        Assert.Equal((part1, part2, part3, part4), stages);
        Assert.False(clock.clock.active);
        Assert.Equal(shape >= 0, clock.objectCrack.gameObject.activeSelf);
        if (shape >= 0) Assert.Equal(100f, weight(shape));
    }

    [Fact]
    public void LookingAwayHealsThreeTimesAsFastAndTheFaceTicksOnOnceTheFirstStageHeals()
    {
        Build();
        clock.Look(true);
        StepSeconds(5f);
        clock.Look(false);

        // 5 s of looking falls back to 4 s in a third of a second, to 2 s in one, and to 0.25 s in about 1.58.
        StepSeconds(0.3f);
        Assert.Equal((true, true, true, false), stages);
        StepSeconds(0.1f);
        Assert.Equal((true, true, false, false), stages);
        StepSeconds(0.65f);
        Assert.Equal((true, false, false, false), stages);
        Assert.False(clock.clock.active);
        StepSeconds(0.6f);
        Assert.Equal((false, false, false, false), stages);
        Assert.True(clock.clock.active);
        Assert.False(clock.objectCrack.gameObject.activeSelf);
    }

    [Fact]
    public void AGlanceTooShortToCrackItLetsTheFaceTickOnAsHeLooksAway()
    {
        Build();
        clock.Look(true);
        StepSeconds(0.1f);
        Assert.False(clock.clock.active);

        clock.Look(false);
        // One frame of healing leaves about 0.05 s on the count, and no stage was reached that
        // could heal. The face must therefore start again without waiting for either.
        Step();

        Assert.True(clock.clock.active);
        Assert.False(clock.part1);
    }

    [Fact]
    public void AtEightSecondsItBreaksForGoodAndTheFaceTicksOn()
    {
        Build();
        int ready = 0;
        clock.eventReady.AddListener(() => ready++);
        // Held separately, since the clock component is destroyed while its object stays and is
        // searched for what remains.
        GameObject body = clock.gameObject;
        clock.Look(true);
        StepSeconds(7.9f);
        Assert.Equal(0, ready);
        StepSeconds(0.2f);

        Assert.Equal(1, ready);
        Assert.True(!body.GetComponent<Location11_BlackRoom_Clock>() && !body.GetComponent<Trigger_MouseEvent>() && !body.GetComponent<BoxCollider>());
        Assert.True(clock.clock.active);
        Assert.All(Enumerable.Range(0, 4), shape => Assert.Equal(0f, clock.objectCrack.GetBlendShapeWeight(shape)));
    }
}
