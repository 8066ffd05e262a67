/*
 * Checks where paths run, how they end and how agents follow them on a floor that reaches 10 m
 * from the origin. The constructor lays the floor; a test adds walls, obstacles or links, then
 * compares path corners, lengths and statuses. The numbers rest on the mesh ending 0.25 m short of
 * floor edges and walls, so its border is at 9.75, and at 0.35 from the middle of a wall 0.2
 * thick. Where a moved obstacle has to be felt, a Step comes between the move and the query.
 */
using static Engine.NavMeshPathStatus;

namespace Engine.Tests.Navigation;

public class PathTests : NavigationLevel
{
    private static readonly Vector3 South = new(0, 0, -5), North = new(0, 0, 5);

    public PathTests() => Floor();

    [Fact]
    public void APathHugsAnObstacleAndBeatsTheGridWalk()
    {
        // With 0.25 m kept clear the bends come at x = 2.25, z = -1.25 and 1.25: two legs of 4.37
        // and one of 2.5 make 11.25 m.
        BoxCollider block = Box(new(0, 1, 0), new(4, 2, 2));
        NavMeshPath path = PathBetween(South, North);
        Assert.Equal(Complete, path.status);
        // Taut round the bare block it is 10.94 m; along grid lines, 14.5 m.
        Assert.InRange(path.length, 11.1f, 11.35f);
        AssertKeepsClear(path, 0.19f, block);
    }

    [Fact]
    public void OpenGroundIsCrossedInOneLegWhateverItsPolygons()
    {
        // The turned box reaches no nearer than z = 1.88, so it breaks up the polygons without
        // standing in the way of lines that stay at z = 0 or below.
        Box(new(3, 1, 3), new(2, 2, 1), new(0, 30, 0));
        for (int i = 0; i < 300; i++)
        {
            Vector3 from = new(Random.Between(-9, 9), 0, Random.Between(-9, 0)), to = new(Random.Between(-9, 9), 0, Random.Between(-9, 0));
            Assert.Equal(2, PathBetween(from, to).corners.Length);
            Assert.False(NavMesh.Raycast(from, to, out _));
        }
    }

    [Fact]
    public void PathsThroughClutterAreWalkableAndBendOnlyAtObstacles()
    {
        List<Collider> clutter = [];
        for (int i = 0; i < 36; i++)
        {
            // A grid of 6 by 6, 3 m apart: i = 7 falls near x = -4.5, z = -4.5. Centres stay at
            // least 2.4 m apart and a box reaches 0.74 from its own, which leaves gaps of 0.9 m,
            // wide enough to walk.
            Vector3 place = new(i % 6 * 3 - 7.5f + Random.Between(-0.3f, 0.3f), 1, i / 6 * 3 - 7.5f + Random.Between(-0.3f, 0.3f));
            BoxCollider box = Box(place, new(1.3f, 2, 0.7f), new(0, i % 3 == 0 ? 0 : Random.Between(0f, 180f), 0));
            if (i % 2 == 0) box.gameObject.AddComponent<NavMeshObstacle>().size = box.size;
            clutter.Add(box);
        }
        NavMeshAgent agent = Add<NavMeshAgent>(new(-9, 0, -9));
        (agent.speed, agent.acceleration) = (20f, 500f);
        for (int i = 0; i < 150; i++)
        {
            agent.destination = new(Random.Between(-10f, 10f), 0, Random.Between(-10f, 10f));
            Assert.Equal(Complete, agent.pathStatus);
            clutter.ForEach(box => AssertKeepsClear(agent.path, 0.17f, box));
            // The first and last corners are the path's ends, which may lie in the open; only the
            // bends between them must be near a box.
            foreach (Vector3 corner in agent.path.corners[1..^1])
                Assert.InRange(clutter.Min(box => Vector3.Distance(corner, box.ClosestPoint(corner))), 0.17f, 0.45f);

            // Read back from the agent, since the random goal may lie inside a box or beyond the
            // border, where the mesh does not reach.
            Vector3 end = agent.destination;
            StepUntil(() => !agent.hasPath, (int)(agent.remainingDistance / agent.speed / FrameTime) + 8);
            Approx.Equal(end, agent.transform.position, 0.01f);
        }
    }

    [Fact]
    public void LegsAlongEdgesAndCornersOnStepsNeverStallAnAgent()
    {
        static Vector3 Anywhere() => new(Random.Between(-9f, 9f), 0, Random.Between(-9f, 9f));
        // Centred at ground height, so the even ones rise 0.25 m and the odd ones 2.5 m.
        for (int i = 0; i < 40; i++)
            Box(Anywhere(), new(Random.Between(0.2f, 3f), i % 2 == 0 ? 0.5f : 5f, 1), new(0, i % 3 == 0 ? 0 : Random.Between(0f, 90f), 0));
        NavMeshAgent agent = Add<NavMeshAgent>(new(-9.5f, 0, -9.5f));
        for (int i = 0; i < 300; i++)
        {
            agent.destination = Anywhere();
            NavMeshPath path = agent.path;
            for (int leg = 1; leg < path.corners.Length; leg++)
                Assert.True(SurfaceWalk.IsClear(path.PointAt(leg - 1), path.PointAt(leg), NavMesh.AllAreas));
            StepUntil(() => !agent.hasPath, (int)(agent.remainingDistance / agent.speed / FrameTime) + 60);
        }
    }

    [Fact]
    public void AnUnreachableGoalGivesAPartialPathToTheNearestPoint()
    {
        WallWithDoorway(0f);
        NavMeshPath path = PathBetween(South, new(8.5f, 0, 3));
        Assert.Equal(Partial, path.status);
        // The point nearest to the goal on this side of the wall: 0.1 for half the wall's
        // thickness and 0.25 of clearance.
        Approx.Equal(new(8.5f, 0, -0.35f), path.corners[^1], 0.07f);

        path = PathBetween(South, new(50, 0, -5));
        Assert.Equal(Partial, path.status);
        Approx.Equal(new(9.75f, 0, -5), path.corners[^1], 0.07f);
        // So far off that the squares of the ground plan cannot be counted out to it.
        Assert.Equal(Partial, PathBetween(South, new(1e18f, 0, 0)).status);

        // A start off the mesh fails outright, and the path still filled by an earlier query must
        // come back emptied.
        Assert.False(NavMesh.CalculatePath(new(50, 0, 0), South, NavMesh.AllAreas, path));
        Assert.True(path is { status: Invalid, corners.IsEmpty: true });
        Assert.Equal(Invalid, PathBetween(South, new(float.NaN, 0, 0)).status);
    }

    [Fact]
    public void AnObstacleThatClosesTheOnlyWaySplitsTheMeshUntilItMovesAway()
    {
        WallWithDoorway(1.2f);
        NavMeshObstacle plug = Add<NavMeshObstacle>(Vector3.Up);
        plug.size = new(2, 2, 1);

        // The doorway runs from -0.6 to 0.6, and the plug covers it both times: from -1 to 1, then
        // from -0.7 to 1.3.
        foreach (float x in (float[])[0f, 0.3f])
        {
            plug.transform.position = new(x, 1, 0);
            Step();
            NavMeshPath there = PathBetween(South, North), back = PathBetween(North, South);
            Assert.Equal((Partial, Partial), (there.status, back.status));
            // Against the wall, beside the plug, on each one's own side.
            Assert.InRange(there.corners[^1].Z, -0.45f, -0.3f);
            Assert.InRange(back.corners[^1].Z, 0.3f, 0.45f);
            // From x = 1.25, z = -0.35 it is 5.49 m to the goal, but 5.75 m from in front of the
            // plug at z = -0.75.
            Assert.InRange(Vector3.Distance(there.corners[^1], North), 5.3f, 5.6f);
        }

        plug.transform.position = new(5, 1, 5);
        Step();
        Assert.Equal((Complete, Complete), (PathBetween(South, North).status, PathBetween(North, South).status));
    }

    [Fact]
    public void AnObstacleSlidingPastTheOnlyWayClosesAndOpensItAsAWholeRecountWould()
    {
        WallWithDoorway(1.2f);
        NavMeshObstacle plug = Add<NavMeshObstacle>(new(-4, 1, 0));
        plug.size = new(2, 2, 1);
        var world = Module<NavWorld>.instance;
        List<bool> open = [];
        for (float x = -4; x <= 4; x += 0.25f)
        {
            plug.transform.position = new(x, 1, z: x * 0.05f);
            Step();
            bool followed = CanReach();
            // Marking the world changed makes the second answer come from a fresh count, to
            // compare with the one kept up while the plug moved.
            world.MarkChanged();
            Assert.Equal(CanReach(), followed);
            open.Add(followed);
        }
        // Without a closed stretch between two open ends the comparison would prove little.
        Assert.True(open[0] && open.Contains(false) && open[^1]);

        // Looks the polygons up on each call, as a recut may have replaced them.
        bool CanReach() =>
            world.CanReach(world.Nearest(South, 1f, NavMesh.AllAreas)!.Value.polygon, world.Nearest(North, 1f, NavMesh.AllAreas)!.Value.polygon);
    }

    [Fact]
    public void SamplesAndRaysFindTheBorder()
    {
        WallWithDoorway(0f);
        // The border is 13 - 9.75 = 3.25 m away: out of reach for 3, within reach for 4.
        Assert.False(NavMesh.SamplePosition(new(13, 0, 5), out _, 3f));
        Assert.True(NavMesh.SamplePosition(new(13, 0, 5), out NavMeshHit hit, 4f));
        Approx.Equal(new(9.75f, 0, 5), hit.position, 0.07f);

        Assert.True(NavMesh.Raycast(South, North, out hit));
        Assert.Equal(4.65f, hit.distance, 0.07f);
        Approx.Equal(Vector3.Back, hit.normal);
    }

    [Theory]
    [InlineData(NavMeshObstacleShape.Box, 10.6f)]
    [InlineData(NavMeshObstacleShape.Capsule, 10.3f)]
    public void AnObstacleForcesADetourOnlyWhileItIsThere(NavMeshObstacleShape shape, float detour)
    {
        NavMeshObstacle obstacle = Add<NavMeshObstacle>(Vector3.Up);
        (obstacle.shape, obstacle.size, obstacle.radius) = (shape, new(3, 2, 1), 1f);
        // Round the box the bends are at x = 1.75, z = -0.75 and 0.75, which gives 10.69 m; round
        // the capsule, two tangents of 4.84 and an arc of 0.63 on a radius of 1.25 give 10.31 m.
        Assert.InRange(PathBetween(South, North).length, detour, detour + 0.15f);

        obstacle.enabled = false;
        Assert.Equal([South, North], PathBetween(South, North).corners.ToArray());

        // The step lets the obstacle be cut in again, so that raising it clear of the ground has a
        // cut to undo.
        obstacle.enabled = true;
        Step();
        obstacle.transform.position = new(0, 4, 0);
        Step();
        Assert.Equal([South, North], PathBetween(South, North).corners.ToArray());
    }

    [Fact]
    public void AnObstacleWalkedAboutAndBackCutsTheMeshItCutBefore()
    {
        NavMeshObstacle obstacle = Add<NavMeshObstacle>(Vector3.Up);
        obstacle.size = new(3, 2, 1);
        Vector3[] before = PathBetween(South, North).corners.ToArray();

        // Each step recuts the ground under it, from the ways between polygons that the last cut let go.
        for (int step = 0; step <= 40; step++)
        {
            obstacle.transform.position = new(MathF.Sin(step * 0.3f) * 6f, 1f, MathF.Cos(step * 0.2f) * 3f);
            Step();
        }
        obstacle.transform.position = Vector3.Up;
        Step();
        Assert.Equal(before, PathBetween(South, North).corners.ToArray());
    }

    [Fact]
    public void CostlyOrMaskedAreasAreWalkedRound()
    {
        Box(new(0, -0.5f, 0), new(4, 1, 4)).gameObject.AddComponent<NavMeshModifier>().area = 3;
        Assert.Equal(10f, PathBetween(South, North).length, 0.01f);
        // Round the patch's corners at x = 2, z = -2 and 2: 3.61 + 4 + 3.61. The edge of an area
        // is no wall, so no clearance is added.
        Assert.Equal(11.21f, PathBetween(South, North, ~(1 << 3)).length, 0.05f);
        // The straight way now costs 6 + 4 * 10 = 46, against 11.21 for the detour.
        NavMesh.SetAreaCost(3, 10f);
        Assert.Equal(11.21f, PathBetween(South, North).length, 0.05f);
    }

    [Fact]
    public void ALinkIsTakenOnlyInItsDirectionAndWhileItIsCheaperThanWalking()
    {
        WallWithDoorway(1f, doorway: new(8, 0, 0));
        OffMeshLink link = Link(Vector3.Back, Vector3.Forward);
        Assert.Equal([North, Vector3.Forward, Vector3.Back, South], PathBetween(North, South).corners.ToArray());

        link.biDirectional = false;
        Assert.Equal(10f, PathBetween(South, North).length, 0.01f);
        // Round by the doorway at x = 8 it is about 18.8 m.
        Assert.InRange(PathBetween(North, South).length, 18f, 19f);

        link.costOverride = 1000f;
        Assert.InRange(PathBetween(South, North).length, 18f, 19f);

        // With the doorway shut the link is the only way, so it is taken in spite of its cost; the
        // length still counts metres.
        Add<NavMeshObstacle>(new(8, 0.5f, 0));
        Assert.Equal(10f, PathBetween(South, North).length, 0.01f);
        link.enabled = false;
        Assert.Equal(Partial, PathBetween(South, North).status);
    }
}
