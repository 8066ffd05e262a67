/*
 * Checks the chapter's components on bare game objects, without loading its scene. The tests call
 * the components' methods and set their fields directly, let time run with Step and StepSeconds,
 * and then read fields and count raised events. Times are chosen just before and just after a
 * limit, so changing a limit in the game code means changing the numbers here. The lamp tests
 * share MakeLamp; the kettle, tap and pumpkin tests build their own objects.
 */
namespace Game.Tests;

/// <summary>Chapter 17's rules: the two switches within half a second or not, the failure reactions, the kettle's boil, and the
/// tap that can be opened again when it was closed before the kettle was full.</summary>
public class KitchenLampRulesTests : GameTest
{
    /// <summary>
    /// Builds a lamp with the given number of failure reactions, assigned before the first Step so
    /// that they are in place when the lamp's first frame runs.
    /// </summary>
    private (Location17_DoorLamp lamp, Time_Events[] reactions) MakeLamp(int reactions)
    {
        var holder = new GameObject("Lamp");
        var lamp = holder.AddComponent<Location17_DoorLamp>();
        lamp.playerLoseEvent = [.. Enumerable.Range(0, reactions).Select(i => new GameObject($"Lose{i}").AddComponent<Time_Events>())];
        Step();
        return (lamp, lamp.playerLoseEvent);
    }

    /// <summary>Seconds between the left and the right press, and whether the lamp stays lit.</summary>
    public static TheoryData<float, bool> Gaps => new() { { 0.4f, true }, { -0.4f, true }, { 0.6f, false }, { -0.6f, false }, { 0f, true } };

    /// <summary>
    /// The sign of the gap picks the order: -0.4 presses the right switch first and the left one
    /// 0.4 s later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gaps))]
    public void BothSwitchesWithinHalfASecondKeepTheLampLit(float rightAfterLeft, bool solved)
    {
        (Location17_DoorLamp lamp, _) = MakeLamp(1);
        bool opened = false;
        lamp.eventReady.AddListener(() => opened = true);
        (Action first, Action second) = rightAfterLeft >= 0f ? ((Action)lamp.SwitchLeft, (Action)lamp.SwitchRight) : (lamp.SwitchRight, lamp.SwitchLeft);
        first();
        StepSeconds(MathF.Abs(rightAfterLeft));
        second();
        // One second is well past the half second window, so a lamp that is still lit afterwards
        // was kept lit by the pair of presses.
        StepSeconds(1f);
        lamp.KaviSwitchReady();
        // A solved pair needs both the ready flag and the event; an unsolved one passes if either
        // is missing.
        Assert.Equal(solved, lamp.ready && opened);
        Assert.Equal(solved, lamp.lampActive);
    }

    [Fact]
    public void PressedTooFarApartTheLampGoesDarkHalfASecondAfterEachPress()
    {
        (Location17_DoorLamp lamp, _) = MakeLamp(1);
        // The checks at 0.45 s and 0.55 s enclose the half second limit. The later right press
        // lights the lamp again for its own half second, without pairing with the expired left
        // one.
        lamp.SwitchLeft();
        StepSeconds(0.45f);
        Assert.True(lamp.lampActive);
        StepSeconds(0.1f);
        Assert.False(lamp.lampActive);
        lamp.SwitchRight();
        Assert.True(lamp.lampActive);
        StepSeconds(0.6f);
        Assert.False(lamp.lampActive);
    }

    [Fact]
    public void EachFailureRestartsTheNextReactionAndTheLastRepeats()
    {
        (Location17_DoorLamp lamp, Time_Events[] reactions) = MakeLamp(2);
        List<int> restarted = [];
        for (int i = 0; i < 2; i++)
        {
            // A copy per pass is needed, because the lambdas would otherwise share the loop
            // variable and both record 2.
            int index = i;
            // The reaction reports itself 0.01 s after its restart, well within the 0.1 s stepped
            // after each failure.
            reactions[i].EventsOnTime = [new() { time = 0.01f, _event = new() }];
            reactions[i].EventsOnTime[0]._event.AddListener(() => restarted.Add(index));
        }
        int told = 0;
        lamp.KaviWith();
        lamp.eventSwitchPlayerLose.AddListener(() => told++);
        for (int attempt = 0; attempt < 3; attempt++)
        {
            // The player presses in the first attempt alone, yet all three attempts fail. The
            // reactions run 0, 1, 1, while eventSwitchPlayerLose is raised once.
            if (attempt == 0) lamp.SwitchLeft();
            StepSeconds(0.6f);
            lamp.KaviSwitchReady();
            StepSeconds(0.1f);
        }
        Assert.Equal([0, 1, 1], restarted);
        Assert.Equal(1, told);
    }

    [Fact]
    public void TheKettleSteamsFromFourteenSecondsAndBoilsAtTwentyFour()
    {
        var kettle = new GameObject("Kettle").AddComponent<Location17_Teapot>();
        int boiled = 0;
        kettle.eventReady.AddListener(() => boiled++);
        // The checks fall at 13.9, 14.1, 23.9 and 24.9 s after this call, so the steam limit is
        // held to 0.2 s and the boil to 1 s.
        kettle.TeapotOnHot();
        StepSeconds(13.9f);
        Assert.False(kettle.particleSteamReady);
        StepSeconds(0.2f);
        Assert.True(kettle.particleSteamReady);
        StepSeconds(9.8f);
        Assert.Equal(0, boiled);
        StepSeconds(1f);
        Assert.Equal(1, boiled);
    }

    [Fact]
    public void ATapClosedBeforeTheKettleIsFullRunsAgainWhenOpened()
    {
        var canvas = new GameObject("Stream", typeof(RectTransform)).AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        var water = new GameObject("Water", typeof(RectTransform)).GetComponent<RectTransform>();
        water.SetParent(canvas.transform);
        (water.anchorMin, water.anchorMax, water.pivot, water.anchoredPosition) = (new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero);
        var coffee = new GameObject("Kitchen").AddComponent<Location17_Coffee>();
        coffee.rectWater = water;
        int again = 0;
        coffee.eventWaterAgain.AddListener(() => again++);
        Step();

        coffee.Water(1);
        StepSeconds(0.5f);
        // The anchors coincide, so sizeDelta.Y is the stream's height itself; half a second is
        // enough for it to reach full length.
        Assert.Equal(Location17_Coffee.StreamHeight, water.sizeDelta.Y);
        // Closing with timeWater below FillTime raises eventWaterAgain and leaves waterReady
        // false.
        coffee.Water(0);
        StepSeconds(0.5f);
        Assert.Equal(1, again);
        Assert.False(coffee.waterReady);
        Assert.Equal(0f, water.sizeDelta.Y);

        coffee.Water(1);
        StepSeconds(0.5f);
        Assert.Equal(Location17_Coffee.StreamHeight, water.sizeDelta.Y);
        // Sets the kettle full by hand, as this test has none to fill; closing the tap now counts
        // as finished.
        coffee.timeWater = Location17_Coffee.FillTime;
        coffee.Water(0);
        StepSeconds(0.5f);
        Assert.True(coffee.waterReady);
    }

    [Fact]
    public void TheKettleFillsOnlyUnderTheStreamOverSeveralPassesAndReportsFullOnce()
    {
        var coffee = new GameObject("Kitchen").AddComponent<Location17_Coffee>();
        coffee.targetTeapotControl = new GameObject("Hold").transform;
        int full = 0;
        coffee.eventReadyTeapotWater.AddListener(() => full++);
        Step();
        coffee.TeapotWater();
        // Set by hand in place of steering the kettle under the stream.
        coffee.waterGo = true;
        StepSeconds(2f);
        coffee.waterGo = false;
        StepSeconds(2f);
        // Two seconds under the stream and two beside it leave about 2, so the fill neither grows
        // nor drains outside. The margin allows for whole frames.
        Assert.InRange(coffee.timeWater, 1.9f, 2.1f);
        coffee.waterGo = true;
        StepSeconds(3f);
        // Exact equality shows that the time stops at FillTime although the stream runs on, and
        // the count shows that full is reported once.
        Assert.Equal(Location17_Coffee.FillTime, coffee.timeWater);
        Assert.Equal(1, full);
    }

    /// <summary>
    /// Hands beyond the row still choose its ends: -0.3 gives pumpkin 0 and 0.3 gives pumpkin 4.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0)]
    [InlineData(-0.15f, 0)]
    [InlineData(0f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(0.3f, 4)]
    public void TheHandPointsAtThePumpkinUnderIt(float h, int pumpkin) => Assert.Equal(pumpkin, Location17_PumpkinClicker.PumpkinAt(h));

    [Fact]
    public void AWrongTapPutsEveryLightOutAndTheOrderStays()
    {
        var holder = new GameObject("Pumpkins");
        var clicker = holder.AddComponent<Location17_PumpkinClicker>();
        Step();
        // Copied, so that the later comparison would notice a reshuffle of the clicker's own list.
        List<int> order = [.. clicker.orderClick];
        Assert.Equal([0, 1, 2, 3, 4], order.Order());
        // Selects a pumpkin and runs the check at once, without hand movement or animation.
        void TapOn(int p)
        {
            clicker.pumpkinChangeNow = p;
            clicker.CheckLogic();
        }
        TapOn(order[0]);
        TapOn(order[1]);
        Assert.Equal(2, clicker.timeClick);
        // The first pumpkin is wrong in third place. The count falls to 0 and not to 1, so the
        // wrong tap does not also begin a new try.
        TapOn(order[0]);
        Assert.Equal(0, clicker.timeClick);
        Assert.Equal(order, clicker.orderClick);
        // Four right taps and a wrong fifth must lose everything too, just short of the win.
        foreach (int p in order.Take(4)) TapOn(p);
        TapOn(order[0]);
        Assert.Equal(0, clicker.timeClick);
        Assert.False(clicker.win);
        foreach (int p in order) TapOn(p);
        Assert.True(clicker.win);
    }
}
