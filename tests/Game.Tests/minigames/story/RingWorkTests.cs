/*
 * Drives Location7_RingWork in a scene assembled by hand. Each test first calls AddWork, which
 * wires the work to its circle, rings, hand and companion and then switches it on. From there a
 * test lets time run or calls the work's own methods, and reads the outcome from its public
 * fields. The two events go into a shared list, so their order is checked along with their number.
 */
namespace Game.Tests;

/// <summary>Kavi's ring work: its start, the circle's progress and the finish that waits for her to be free, the hand's choice of
/// action, and an early end.</summary>
public class RingWorkTests : TestRoomTest
{
    private Location7_RingWork work;
    private Location34_Communication companion;
    private readonly List<string> happened = [];

    /// <summary>The work with its circle, ring template, hand point and an arm to lead; a companion that has not started.</summary>
    private void AddWork(bool capWait = false)
    {
        Enter();
        var screen = new GameObject("Screen", typeof(RectTransform));
        RectTransform Rect(string name, Transform parent)
        {
            var rect = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
            rect.SetParent(parent, false);
            return rect;
        }
        RectTransform ring = Rect("Ring", screen.transform);
        ring.gameObject.AddComponent<Image>();
        Rect("SphereAlpha", ring).gameObject.AddComponent<Image>();
        var holder = new GameObject("Work");
        // Inactive while it is being filled, so the component does not start before its references
        // are set; activating the holder at the end starts it fully wired.
        holder.SetActive(false);
        work = holder.AddComponent<Location7_RingWork>();
        (work.loadCircle, work.sphereExample, work.rectPositionHand) = (Rect("Circle", screen.transform).gameObject.AddComponent<Image>(), ring.gameObject,
            Rect("Hand", screen.transform));
        work.ikKavi = new GameObject("Kavi").AddComponent<BipedIK>();
        work.targetHand = new GameObject("Target").transform;
        companion = new GameObject("Companion").AddComponent<Location34_Communication>();
        work.communication = companion;
        work.capWait = capWait;
        work.eventReadyStart.AddListener(() => happened.Add("ready"));
        work.eventReady.AddListener(() => happened.Add("hand free"));
        holder.SetActive(true);
    }

    [Fact]
    public void AfterASecondSheLaysOutFiveRingsAndHerHandBlendsOntoTheScreen()
    {
        AddWork();
        StepSeconds(0.9f);
        Assert.Empty(work.spheres);

        // The two steps bracket the one-second mark: nothing at 0.9 s, all five rings at 1.1 s.
        StepSeconds(0.2f);
        Assert.Equal(5, work.spheres.Count);
        Assert.All(work.spheres, ring => Assert.InRange(ring.position.Length(), 0f, 37.001f));
        Assert.Same(work.targetHand, work.ikKavi.rightHand.target);

        StepSeconds(1f);
        Assert.Equal(1f, work.ikKavi.rightHand.positionWeight);
        Assert.True(work.createSphere || work.jointSphere || work.destroySphere);
    }

    [Fact]
    public void TheCircleFillsOverSixMinutesAndHoldsWhileTheSceneHoldsIt()
    {
        AddWork();
        StepSeconds(37f);
        // Filling starts after the first second, so 37 s give 36 s of work; over six minutes that
        // is 36 / 360 = 0.1. The tolerance of 0.002 forgives about 0.7 s.
        Assert.Equal(36f / Location7_RingWork.WorkSeconds, work.loadCircle.fillAmount, 0.002f);

        work.CapInteractive(1);
        float held = work.loadCircle.fillAmount;
        StepSeconds(5f);
        Assert.Equal(held, work.loadCircle.fillAmount);
    }

    /// <summary>
    /// The third row shows that an open conversation outweighs the running behaviour, the fourth
    /// that silence alone does not make her free.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> Finishes => new()
    {
        // the scene lets her finish regardless, her companion behaviour runs, a conversation is open, the work is ready
        { true, false, false, true },
        { false, true, false, true },
        { false, true, true, false },
        { false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Finishes))]
    public void AFullCircleFinishesOnlyWhenSheIsFree(bool capWait, bool roaming, bool talking, bool ready)
    {
        AddWork(capWait);
        StepSeconds(1.1f);
        (companion.play, companion.interactiveNow) = (roaming, talking);
        // The last hundredth of six minutes takes 3.6 s, so the 4 s below just fill the circle.
        work.loadCircle.fillAmount = 0.99f;
        StepSeconds(4f);

        Assert.Equal(1f, work.loadCircle.fillAmount);
        Assert.Equal(ready, work.ready);
        Assert.Equal(ready ? ["ready"] : [], happened);

        // The rows held back go on: once she is free a single frame finishes the work, so a full
        // circle goes on waiting and its moment cannot be missed.
        if (ready) return;
        (companion.play, companion.interactiveNow) = (true, false);
        Step();
        Assert.True(work.ready);
    }

    [Fact]
    public void WhenReadyHerHandEndsItsMoveLetsGoAndTheRingsVanish()
    {
        AddWork();
        StepSeconds(2.5f);
        work.ReadyTime();
        Assert.Equal(["ready"], happened);
        // The first event comes at once, but the work lasts until the hand has ended its current
        // move; then the arm's weight fades to 0 and the second event follows.
        Assert.True(work.work);

        StepSeconds(1.5f);
        Assert.False(work.work);
        StepSeconds(0.5f);
        Assert.Equal(0f, work.ikKavi.rightHand.positionWeight);
        Assert.Equal(["ready", "hand free"], happened);
        Assert.All(work.spheres, ring => Assert.True(ring.destroy));
    }

    [Fact]
    public void WithFewerThanTwoLiveRingsSheAlwaysPlacesANewOne()
    {
        AddWork();
        work.CreateSphere(0f, 0f);
        work.CreateSphere(10f, 0f);
        work.spheres[0].destroy = true;
        // The hand's choice varies between calls, so one pass would prove little. The flags are
        // cleared each round to make it choose afresh, with one live ring out of two.
        for (int i = 0; i < 30; i++)
        {
            (work.createSphere, work.jointSphere, work.destroySphere, work.handUse) = (false, false, false, false);
            work.CreateEventHand();
            Assert.True(work.createSphere);
            // X is compared with itself because it is free to vary; the check pins Y at 75.
            Assert.Equal(new Vector2(work.positionMove.X, 75f), work.positionMove);
        }
    }

    [Fact]
    public void AMergeCarriesTheFirstLiveRingIntoTheNextAndThatOneGrows()
    {
        AddWork();
        foreach (float x in new[] { -30f, -10f, 10f, 30f }) work.CreateSphere(x, 0f);
        work.spheres[0].destroy = true;
        float size = work.spheres[2].size;
        // Asks again until the choice falls on a merge, wiping the other choices in between.
        while (!work.jointSphere)
        {
            (work.createSphere, work.destroySphere, work.handUse) = (false, false, false);
            work.CreateEventHand();
        }

        // Ring 0 is marked destroyed, so the merge starts from ring 1 at x = -10 and joins ring 2
        // at x = 10.
        Assert.Equal((1, new Vector2(-10f, 0f)), (work.indexSphereWork, work.positionMove));
        work.CreateEventHand();
        Assert.Equal((2, true, new Vector2(10f, 0f)), (work.indexSphereJoin, work.handUse, work.spheres[1].position));

        // The first call chose the merge, the second carried ring 1 to ring 2's place, and this
        // third one completes it: ring 2 grows by 5 and ring 1 goes.
        work.CreateEventHand();
        Assert.Equal(size + 5f, work.spheres[2].size);
        Assert.True(work.spheres[1].destroy);
        Assert.False(work.spheres[3].destroy);
    }
}
