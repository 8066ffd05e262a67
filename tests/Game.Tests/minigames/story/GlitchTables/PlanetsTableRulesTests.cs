/*
 * The tests work on three planets of eight slots each, where every figure has a kind from 0 to 2
 * and belongs on the planet of that number. Most of them go through Move, which picks a figure up
 * by its own Click and names the drop marker directly, so the hand need not travel. The marker
 * test instead hands the claim on the hand from one marker to another and lets the table choose.
 */
namespace Game.Tests;

/// <summary>The third table: the deal, swapping figures between slots, drops that put a figure back, the marker choice and the solve.</summary>
public class PlanetsTableRulesTests : GlitchTableTest
{
    private static Location19_Game3 planets => Puzzle<Location19_Game3>(3);

    private static Location19_Game3_Place Marker(int planet, int slot) =>
        planets.planets[planet].triggersPlace[slot].GetComponent<Location19_Game3_Place>();

    private static int Kind(GameObject figure) => figure.GetComponent<Location19_Game3_Figure>().figure;

    /// <summary>Picks up the figure of a slot, as its click target does, and lets go over a marker (or none) by releasing the button.</summary>
    private void Move(int planet, int slot, Location19_Game3_Place over)
    {
        // The button goes down before Click and stays down for a frame, because its release is
        // what drops the figure. The marker is written after that frame and just before the
        // release, so it is the one in force at the drop.
        input.Press(KeyCode.Mouse0);
        planets.planets[planet].figures[slot].GetComponent<Location19_Game3_Figure>().Click();
        Step();
        planets.placeChangeNow = over;
        ReleaseButton();
    }

    [Fact]
    public void EightOfEachKindAreDealtIntoTheTwentyFourSlots()
    {
        LoadTables();
        // Nothing is pressed here, so there is no need to wait until presses count.
        Sit(3, 0.2f);
        int[] kinds = new int[3];
        foreach (Location19_Game3_Planet planet in planets.planets)
            foreach (GameObject figure in planet.figures) kinds[Kind(figure)]++;
        Assert.Equal([8, 8, 8], kinds);
    }

    [Fact]
    public void DroppingOnAnotherSlotSwapsTheFiguresAndDroppingOnNoneOrTheOriginPutsItBack()
    {
        LoadTables();
        Sit(3);
        GameObject first = planets.planets[0].figures[0], second = planets.planets[1].figures[3];

        Move(0, 0, Marker(1, 3));
        Assert.Same(first, planets.planets[1].figures[3]);
        Assert.Same(second, planets.planets[0].figures[0]);
        // A swap has to change three things together: the slot arrays, the parent planet and the
        // planet and slot numbers each figure keeps. Moving again relies on all of them agreeing.
        Assert.Same(planets.planets[0].planet, second.transform.parent);
        Assert.Equal((0, 0), (second.GetComponent<Location19_Game3_Figure>().planet, second.GetComponent<Location19_Game3_Figure>().indexPlace));
        Assert.Equal((1, 3), (first.GetComponent<Location19_Game3_Figure>().planet, first.GetComponent<Location19_Game3_Figure>().indexPlace));

        // No marker at all and the figure's own marker are separate cases with the same outcome.
        Move(1, 3, null);
        Assert.Same(first, planets.planets[1].figures[3]);
        Move(1, 3, Marker(1, 3));
        Assert.Same(first, planets.planets[1].figures[3]);
        Assert.Same(planets.planets[1].planet, first.transform.parent);
        Assert.False(Marker(1, 3).active, "the markers go out once the figure is dropped");
    }

    [Fact]
    public void SortingEveryFigureOntoItsPlanetSolvesTheTableButNotWhileOneIsHeld()
    {
        LoadTables();
        Sit(3);
        // The slots are settled in order and a settled one is not touched again, since the figure
        // to fetch is sought only in later places. One is there to be found: with eight of each
        // kind, a wrong slot 2 on planet 0 means at most two of kind 0 lie before it and at least
        // six after it. Place n = 11 stands for planet 1, slot 3.
        for (int p = 0; p < 3; p++)
            for (int i = 0; i < 8; i++)
            {
                if (Kind(planets.planets[p].figures[i]) == p) continue;
                (int q, int j) = Enumerable.Range(0, 24).Select(n => (n / 8, n % 8))
                    .First(place => place.Item1 > p || (place.Item1 == p && place.Item2 > i)
                                    ? Kind(planets.planets[place.Item1].figures[place.Item2]) == p : false);
                Move(q, j, Marker(p, i));
            }
        Assert.True(planets.IsSolved());
        Assert.True(Frame(3).finish);

        LoadTables();
        Sit(3);
        planets.planets[0].figures[0].GetComponent<Location19_Game3_Figure>().Click();
        Assert.False(planets.IsSolved());
    }

    [Fact]
    public void TheMarkerUnderTheHandIsTheOneChosenAlsoWhenItTakesTheHandStraightBackFromANeighbour()
    {
        LoadTables();
        Sit(3);
        Location19_GlitchGame frame = Frame(3);
        Location19_Game3_Place a = Marker(0, 0), b = Marker(0, 1);
        GameObject held = planets.planets[1].figures[0];
        input.Press(KeyCode.Mouse0);
        held.GetComponent<Location19_Game3_Figure>().Click();

        // The hand rests far from both; each claim passes from one marker straight to the other, as where two markers' reaches overlap.
        // The later marker losing to the earlier one is the case that used to leave it unselectable.
        foreach (Location19_Game3_Place owner in new[] { b, a, b })
            for (int i = 0; i < 3; i++)
            {
                (frame.castObject, frame.timeCast) = (owner.gameObject, 5);
                // The claim is written afresh before each frame, since it would otherwise lapse
                // after a few updates. Three frames per owner show that the choice also holds and
                // does not flicker.
                Step();
                Assert.Same(owner, planets.placeChangeNow);
            }
        (frame.castObject, frame.timeCast) = (b.gameObject, 5);
        // Marker b belongs to planet 0, slot 1, so that is where the held figure must be after the
        // release.
        ReleaseButton();
        Assert.Same(held, planets.planets[0].figures[1]);
    }

    [Fact]
    public void TheHandCannotLeaveTheCircleAroundTheBoardsCentre()
    {
        LoadTables();
        Sit(3);
        // Each frame pushes 500 pixels diagonally, so without a limit the target would end far
        // outside the circle.
        for (int i = 0; i < 120; i++)
        {
            input.MoveMouse(new Vector2(400f, 300f));
            Step();
        }
        Vector3 target = Frame(3).positionHand;
        // The board lies flat around X = 0, Z = 0, so the distance leaves out the height. Checking
        // the length and not each axis tells a circle from a square limit.
        Assert.Equal(Location19_Game3.HandRange, MathF.Sqrt(target.X * target.X + target.Z * target.Z), 2);
    }
}
