namespace Game.Tests;

/// <summary>The pizza's sausage: cutting strokes, the handfuls, the marker's free spots and the slices' moves onto the pizza.</summary>
public class HomeSausageRulesTests : GameTest
{
    /// <summary>
    /// Strokes of the look axis from the cutting's start (knife at the top, waiting to come down); a cut is the frame a climb from
    /// the bottom reaches the top.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f, 100f }, 0, 1f)] // further up from the top cuts nothing
    [InlineData(new[] { -200f, 100f, 100f }, 1, 1f)] // down to the bottom, up to the top: one cut
    [InlineData(new[] { -200f, 200f, -50f, 50f, -50f, 50f }, 1, 0.5f)] // wiggling near the top cuts nothing more
    [InlineData(new[] { -200f, 150f, -150f, 50f }, 1, 1f)] // a climb is not undone by moving down before the top
    [InlineData(new[] { -150f, 200f }, 0, 0.25f)] // not all the way down: the climb does not start
    [InlineData(new[] { -200f, 200f, -200f, 200f, -200f, 200f }, 3, 1f)]
    public void ACutNeedsAStrokeFromTheBottomToTheTop(float[] moves, int cuts, float height)
    {
        (float h, bool climbing, int counted) = (1f, false, 0);
        foreach (float move in moves)
            if (Location21_Cooking.CutStep(ref h, ref climbing, move)) counted++;
        Assert.Equal(cuts, counted);
        Assert.Equal(height, h, 4);
    }

    private static Location21_Cooking_Sausage Slice(int i)
    {
        GameObject slice = new("S" + i);
        slice.AddComponent<BoxCollider>().enabled = false;
        slice.AddComponent<Rigidbody>().isKinematic = true;
        return new Location21_Cooking_Sausage { sausage = slice.transform, targetPizza = new GameObject("P" + i).transform };
    }

    private Location21_Cooking Kitchen(int slices)
    {
        var kitchen = new GameObject("Kitchen").AddComponent<Location21_Cooking>();
        kitchen.partsSausage = [.. Enumerable.Range(0, slices).Select(Slice)];
        kitchen.pivotHandRight = new GameObject("HandPivot").transform;
        kitchen.pointAddSausage = new GameObject("Marker").transform;
        new GameObject("Disc").AddComponent<SpriteRenderer>().transform.SetParent(kitchen.pointAddSausage, false);
        Step();
        kitchen.playerRightItem = new GameObject("Hand").transform;
        return kitchen;
    }

    private static bool Dropped(Location21_Cooking_Sausage part) =>
        !part.sausage.GetComponent<Rigidbody>().isKinematic && part.sausage.GetComponent<BoxCollider>().enabled;

    [Fact]
    public void NineteenStrokesCutNineteenSlicesAndEndTheCutting()
    {
        Location21_Cooking kitchen = Kitchen(20);
        int ready = 0;
        kitchen.animationPlayerReadyCutSausage.AddListener(() => ready++);
        kitchen.PlayerStartGame(Location21_Cooking.GameCut);
        for (int stroke = 0; stroke < 25 && kitchen.game; stroke++)
        {
            Assert.Equal(stroke, kitchen.partsSausage.Count(Dropped));
            foreach (float move in (ReadOnlySpan<float>)[-300f, 300f])
            {
                input.MoveMouse(new Vector2(0f, move * 10f)); // pixels: the axis is a tenth of them
                Step();
            }
        }
        Assert.Equal((false, false, 19f, 1), (kitchen.game, kitchen.ikActive, kitchen.progress, ready));
        Assert.Equal(19, kitchen.partsSausage.Count(Dropped));
        Assert.False(Dropped(kitchen.partsSausage[19]));
    }

    [Fact]
    public void KaviCuttingPastTheLastSliceDoesNoHarm()
    {
        Location21_Cooking kitchen = Kitchen(2);
        for (int i = 0; i < 4; i++) kitchen.SausageCutPart();
        Assert.All(kitchen.partsSausage, part => Assert.True(Dropped(part)));
        Assert.Empty(TakeErrors());
    }

    /// <summary>The handful taken for each count of handfuls so far; any other count starts again from the first slice.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 0)]
    public void AHandfulIsTheNextFiveSlicesAndOnlyTheFirstStaysInSight(int handfuls, int first)
    {
        Location21_Cooking kitchen = Kitchen(19);
        kitchen.indexQuest = handfuls;
        kitchen.PizzaKaviPlayerTakeSausage(true);
        StepSeconds(0.3f);
        for (int i = 0; i < 19; i++)
        {
            Transform slice = kitchen.partsSausage[i].sausage;
            bool taken = i >= first && i < first + 5;
            Assert.Equal(taken ? kitchen.playerRightItem : null, slice.parent);
            Assert.Equal(!taken || i == first, slice.gameObject.activeSelf);
        }
        Assert.Equal(handfuls + 1, kitchen.indexQuest);
    }

    /// <summary>Laying a slice well after the handful was taken still carries it onto its place, and the next one grows in the hand.</summary>
    [Fact]
    public void ASliceLaidLongAfterTheHandfulStillMovesOntoItsPlace()
    {
        Location21_Cooking kitchen = Kitchen(5);
        kitchen.PizzaKaviPlayerTakeSausage(true);
        StepSeconds(3f);
        kitchen.partsSausage[0].targetPizza.position = new Vector3(1f, 0f, 1f);
        kitchen.PizzaPlayerDropSausage();
        kitchen.KaviStartDropSausage();
        StepSeconds(0.3f);
        Transform laid = kitchen.partsSausage[0].sausage, next = kitchen.partsSausage[1].sausage;
        Assert.Equal(kitchen.partsSausage[0].targetPizza, laid.parent);
        Assert.True(Vector3.Distance(laid.position, new Vector3(1f, 0f, 1f)) < 1e-4f);
        Assert.True(next.gameObject.activeSelf);
        Assert.Equal(1f, next.localScale.X, 4);
    }

    [Fact]
    public void TheMarkerNeedsItsDistanceFromEveryLaidSlice()
    {
        Location21_Cooking kitchen = Kitchen(3);
        kitchen.PizzaPlayerKaviStartSausageDough(true);
        Location21_Cooking_Sausage[] parts = kitchen.partsSausage;
        Assert.All(parts, part => Assert.Equal(Location21_Cooking.PlacesAway, part.targetPizza.position));
        Vector3 centre = Location21_Cooking.MarkerCentre;
        Assert.True(Location21_Cooking.FreeSpot(parts, centre)); // the first slice may go anywhere
        parts[0].targetPizza.position = centre;
        Assert.False(Location21_Cooking.FreeSpot(parts, centre + new Vector3(0.069f, 0f, 0f)));
        Assert.False(Location21_Cooking.FreeSpot(parts, centre + new Vector3(0f, 0.5f, 0.05f))); // only the floor plane counts
        Assert.True(Location21_Cooking.FreeSpot(parts, centre + new Vector3(0.05f, 0f, 0.05f)));
    }

    /// <summary>
    /// Laying by the button: a click on a taken spot does nothing, a click on a free one lays; after the fifth the arm is given
    /// back and, half a second later, the next handful is asked for.
    /// </summary>
    /// <summary>Mouse moves that take the marker round the pizza's centre, 0.1 m out, each spot clear of the others.</summary>
    private static readonly Vector2[] Round = [new(400f, 0f), new(-400f, 400f), new(-400f, -400f), new(400f, -400f)];

    [Fact]
    public void AfterEachHandfulTheLayingPausesAndAsksForMore()
    {
        Location21_Cooking kitchen = Kitchen(15);
        kitchen.food = Location21_Cooking.Pizza;
        int more = 0;
        kitchen.animationPlayerAddSausage.AddListener(kitchen.PizzaPlayerDropSausage);
        kitchen.animationPlayerTakeMoreSausage.AddListener(() => more++);
        kitchen.PizzaPlayerKaviStartSausageDough(true);
        kitchen.PizzaKaviPlayerTakeSausage(true);
        kitchen.PizzaPlayerSausageCanAdd();
        for (int slice = 0; slice < 5; slice++)
        {
            Tap(KeyCode.Mouse0);
            StepSeconds(0.4f);
            Assert.Equal(slice + 1, kitchen.progressQuest);
            Tap(KeyCode.Mouse0); // the marker still lies on the slice just laid
            StepSeconds(0.4f);
            Assert.Equal(slice + 1, kitchen.progressQuest);
            if (slice == 4) break;
            input.MoveMouse(Round[slice]);
            Step();
        }
        Assert.False(kitchen.ikActive);
        StepSeconds(0.5f);
        Assert.Equal((1, false), (more, kitchen.game));
    }
}
