/*
 * The chain is made when the table starts, so the tests check limits and relations between
 * neighbours, not fixed positions. Pressing is tested by putting the sphere somewhere and calling
 * PointCLick directly, followed by a short wait for the press to take effect. The reach rule needs
 * no scene, because Tether computes from its arguments alone.
 */
namespace Game.Tests;

/// <summary>The second table: the chain it lays out, the tether's reach, re-tying by a press and the last press solving.</summary>
public class TetherTableRulesTests : GlitchTableTest
{
    private static Location19_Game2 chain => Puzzle<Location19_Game2>(2);

    private static Vector3 At(int circle) => chain.points[circle].point.transform.position;

    [Fact]
    public void TheChainHoldsNineToElevenOverlappingCirclesRunningForwardAndEndsWithTheScenesSecondCircle()
    {
        LoadTables();
        Transform sceneSecond = Frame(2).transform.Find("Game/Puzzle/Circles/P1");
        Sit(2, 0.1f);
        List<Location19_Game2_Point> points = chain.points;
        Assert.InRange(points.Count, 9, 11);
        Assert.Same(sceneSecond.gameObject, points[^1].point);
        for (int i = 1; i < points.Count; i++)
        {
            float reach = points[i].distance + points[i - 1].distance;
            float apart = Vector3.Distance(At(i), At(i - 1));
            // Two circles with a reach of 0.3 each must lie 0.42 to 0.54 apart, less than their
            // sum of 0.6, so they always overlap. The 1e-4 absorbs rounding.
            Assert.InRange(apart, reach * 0.7f - 1e-4f, reach * 0.9f + 1e-4f);
            Assert.True(At(i).Z > At(i - 1).Z, $"circle {i} lies ahead of the one before");
            Assert.Equal(i, points[i].point.GetComponent<Location19_Game2_PointClick>().index);
        }
    }

    [Theory]
    [InlineData(0.5f, 0f, 0.3f)]
    [InlineData(0.1f, 0f, 0.1f)]
    [InlineData(0.01f, 0f, 0.07f)]
    [InlineData(0f, 0.02f, 0.07f)]
    [InlineData(-0.2f, 0.25f, 0.3f)]
    public void TheHandTargetStaysWithinTheTiedCirclesReachAndOutsideItsCentre(float x, float z, float distance)
    {
        Vector3 centre = new(1f, 50f, 2f);
        // With a reach of 0.3, an offset of 0.5 is pulled in to 0.3, one of 0.1 is left alone and
        // one of 0.01 is pushed out to 0.07. The offset (-0.2, 0.25) is about 0.32 long, so it is
        // shortened although neither part exceeds 0.3.
        Vector3 held = Location19_Game2.Tether(centre + new Vector3(x, 0f, z), centre, 0.3f);
        Assert.Equal(distance, Vector3.Distance(held, centre), 4);
    }

    [Fact]
    public void APressReTiesTheSphereOnlyToACircleItLiesInAndTheLastPressSolvesWhereverTheSphereIs()
    {
        LoadTables();
        Sit(2);
        Transform sphere = chain.objectSphere.transform;

        sphere.position = At(0);
        chain.PointCLick(1);
        StepSeconds(0.3f);
        Assert.Equal(0, chain.indexPointHold);
        Assert.False(chain.finish);

        // Slightly above the centre still counts as inside the circle.
        sphere.position = At(1) + new Vector3(0f, 0.03f, 0f);
        chain.PointCLick(1);
        StepSeconds(0.3f);
        Assert.Equal(1, chain.indexPointHold);
        Assert.False(Frame(2).handUse);
        Assert.Equal(At(1) + new Vector3(0f, 0.05f, 0f), chain.objectSphere.GetComponent<LineRenderer>().GetPosition(1));

        // The sphere is still at circle 1, so the tie stays there, and yet the press on the last
        // circle solves the table.
        chain.PointCLick(chain.points.Count - 1);
        StepSeconds(0.3f);
        Assert.Equal(1, chain.indexPointHold);
        Assert.True(chain.finish);
        Assert.True(Frame(2).finish);
    }
}
