/*
 * Walks NavMeshAgents across a floor with walls, obstacles and links in the way and checks their
 * course, speed and reported path state. The constructor lays the floor and puts one agent at
 * South; a test then adds what it needs, sets a destination and steps until the agent arrives or a
 * limit of frames runs out. Some tests move the transform or switch components by hand, to check
 * that agent and scripts can share the object. Positions are read from the transform, which is not
 * the agent's own nextPosition once updatePosition is off.
 */
namespace Engine.Tests.Navigation;

public class AgentTests : NavigationLevel
{
    private static readonly Vector3 South = new(0, 0, -5), North = new(0, 0, 5);

    private readonly NavMeshAgent agent;

    public AgentTests()
    {
        Floor();
        agent = Add<NavMeshAgent>(South);
    }

    private Vector3 position => agent.transform.position;

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(1.5f, false)]
    public void ItArrivesWithinItsStoppingDistanceAndTheRestOnlyShrinks(float stoppingDistance, bool autoBraking)
    {
        WallWithDoorway(0.8f, doorway: new(4, 0, 0));
        (agent.stoppingDistance, agent.autoBraking, agent.baseOffset) = (stoppingDistance, autoBraking, 0.5f);
        agent.destination = North;
        float lastSpeed = 0f;
        for (int frame = 0; agent.remainingDistance > stoppingDistance; frame++)
        {
            float before = agent.remainingDistance;
            // Read before the step, so after the loop it holds the speed with which the agent
            // entered its stopping distance. With braking that is under 1.
            lastSpeed = agent.velocity.Length();
            Step();
            Assert.True(agent.remainingDistance < before && frame < 300);
            // After n frames the speed can be at most n frames' worth of acceleration, and no more
            // than the agent's top speed; 0.07 is slack.
            Assert.InRange(agent.velocity.Length(), 0f, MathF.Min(agent.speed, (frame + 1) * FrameTime * agent.acceleration) + 0.07f);
        }
        StepSeconds(1);
        // The base offset lifts the transform 0.5 above the mesh, so the goal is lifted as well
        // before measuring.
        Assert.Equal(stoppingDistance, Vector3.Distance(North + Vector3.Up * 0.5f, position), 0.01f);
        Assert.Equal(autoBraking, lastSpeed < 1f);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // The last leg runs from the doorway near (4, 0) to (0, 5), a heading of atan(-4 / 5),
        // about -39 degrees, which is kept after stopping.
        Assert.Equal(-39f, Mathf.DeltaAngle(0, agent.transform.eulerAngles.Y), 2f);
    }

    [Fact]
    public void WarpsAndMovesKeepItOnTheMesh()
    {
        WallWithDoorway(0f);
        agent.destination = new(3, 0, -5);
        // There is no mesh at x = 15, so the warp is refused and both place and path stay as they
        // were. A warp that succeeds snaps to the ground and drops the path.
        Assert.False(agent.Warp(new(15, 0, 0)));
        Assert.True(position == South && agent.hasPath);

        Assert.True(agent.Warp(North + Vector3.Up * 0.4f));
        Assert.True(position == North && !agent.hasPath);

        // Unhindered, this would end at z = -5. The closed wall stops it at 0.35, the margin the
        // mesh keeps from it, while the sideways part still counts.
        agent.Move(new(2, 0, -10));
        Approx.Equal(new(2, 0, 0.35f), position, 0.07f);

        agent.transform.position = South + Vector3.Up;
        // An empty move makes the agent take up the place a script gave the transform and brings
        // it down to the mesh.
        agent.Move(Vector3.Zero);
        Approx.Equal(South, position);
    }

    [Fact]
    public void AScriptMayPullItTowardsTheNextCornerAsItWalks()
    {
        WallWithDoorway(0.8f, 30f);
        agent.Warp(new(-6, 0, 1));
        StepUntil(() =>
        {
            // The same destination is set again every frame while the transform is nudged 0.02
            // toward the next corner. The agent has to take over the nudged place and still make
            // headway. corners[1] is the next corner because corners[0] is where the path starts.
            agent.destination = new(-3, 0, 4);
            agent.transform.position = Vector3.MoveTowards(position, agent.path.corners[1], 0.02f);
            return Vector3.Distance(position, agent.destination) < 0.1f;
        }, 200);
        Approx.Equal(new(-3, 0, 4), position, 0.1f);
    }

    [Fact]
    public void StoppingKeepsThePathAndANewOneAfterAResetResumes()
    {
        agent.destination = North;
        StepSeconds(1);
        agent.isStopped = true;
        agent.destination = North + Vector3.Right;
        StepSeconds(1);
        Assert.True(agent.hasPath && agent.velocity == Vector3.Zero);

        agent.ResetPath();
        Assert.False(agent.hasPath);
        Approx.Equal(position, agent.destination);
        // isStopped is not set back here: ResetPath has to have lifted the stop, or the agent
        // would never reach South.
        agent.destination = South;
        StepSeconds(3);
        Approx.Equal(South, position);
    }

    [Fact]
    public void WithItsSwitchesOffItLeavesTheObjectAlone()
    {
        agent.updatePosition = agent.updateRotation = false;
        agent.destination = new(4, 0, -5);
        // Ready as soon as the destination is set, before any frame has run.
        Approx.Equal(Vector3.Right * agent.speed, agent.desiredVelocity);
        StepSeconds(3);
        // The agent walks on in nextPosition alone, and a script would have to copy that to the
        // transform.
        Approx.Equal(new(4, 0, -5), agent.nextPosition);
        Assert.True(position == South && agent.transform.rotation == Quaternion.Identity);
    }

    [Fact]
    public void ItWaitsAtABlockedDoorwayAndGoesOnOnceItOpens()
    {
        WallWithDoorway(0.8f);
        agent.destination = North;
        StepSeconds(0.5f);
        // Fills the doorway while the agent is on its way. The path becomes Partial and the agent
        // waits on the near side, then finds its way again when the obstacle is switched off,
        // without being given a new destination.
        NavMeshObstacle door = Add<NavMeshObstacle>(Vector3.Up * 0.5f);
        StepSeconds(3);
        Assert.Equal(NavMeshPathStatus.Partial, agent.pathStatus);
        Assert.InRange(position.Z, -1f, 0f);

        door.enabled = false;
        StepSeconds(3);
        Approx.Equal(North, position);
    }

    [Fact]
    public void ItCanSwapWithItsOwnObstacleWithoutBeingDisplaced()
    {
        agent.enabled = false;
        NavMeshObstacle obstacle = agent.gameObject.AddComponent<NavMeshObstacle>();
        Step();
        Assert.False(agent.SetDestination(North));
        // The agent comes back while the hole its own obstacle cut is still there. The path has to
        // start exactly at South, and not at the edge of that hole.
        agent.enabled = true;
        obstacle.enabled = false;
        Assert.True(agent.SetDestination(North));
        Approx.Equal(South, agent.path.corners[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItCrossesALinkByItselfOrWhenTold(bool automatic)
    {
        WallWithDoorway(0f);
        OffMeshLink link = Link(Vector3.Forward, Vector3.Back);
        agent.autoTraverseOffMeshLink = automatic;
        agent.destination = North;
        StepUntil(() => agent.isOnOffMeshLink);
        // The link was made from north to south but is crossed from the south, so its start and
        // end are reported the other way round.
        Assert.Equal(new OffMeshLinkData(link, Vector3.Back, Vector3.Forward), agent.currentOffMeshLinkData);

        // A destination set on the link waits until the crossing is over, as pathPending shows,
        // and the raised cost must not spoil the crossing already begun.
        link.costOverride = 1000f;
        agent.destination = new(3, 0, 3);
        Assert.True(agent.pathPending);
        if (!automatic)
        {
            // In manual mode the script owns the transform for as long as it likes;
            // CompleteOffMeshLink then puts the agent on the link's far end.
            agent.transform.position = Vector3.Up * 4;
            StepSeconds(2);
            Assert.True(agent.isOnOffMeshLink && position == Vector3.Up * 4);
            agent.CompleteOffMeshLink();
            Approx.Equal(Vector3.Forward, position);
        }
        StepSeconds(3);
        Assert.False(agent.currentOffMeshLinkData.valid || agent.pathPending);
        Approx.Equal(new(3, 0, 3), position);
    }

    [Theory]
    [InlineData(20f, 0.45f)]
    [InlineData(0.8f, 0f)]
    public void AgentsMeetingHeadOnPassEachOther(float gap, float leastDistance)
    {
        // With a gap of 20 they have room to keep 0.45 apart. A doorway of 0.8 is too tight for
        // that, so there the agents need just get through.
        WallWithDoorway(gap);
        NavMeshAgent other = Add<NavMeshAgent>(North);
        (agent.destination, other.destination) = (North, South);
        StepUntil(() =>
        {
            Assert.True(Vector3.Distance(position, other.transform.position) >= leastDistance);
            return !agent.hasPath && !other.hasPath;
        }, 300);
        Approx.Equal(North, position, 0.01f);
    }

    [Fact]
    public void ACrowdGetsThroughADoorway()
    {
        WallWithDoorway(0.8f, 10f);
        agent.enabled = false;
        NavMeshAgent[] crowd = [.. Enumerable.Range(0, 12).Select(i => Add<NavMeshAgent>(new(i - 6, 0, i % 2 == 0 ? -3 : 3)))];
        // Mirrors each start across the wall: z of -3 becomes 4.5 and 3 becomes -4.5, so half the
        // crowd comes from either side.
        foreach (NavMeshAgent member in crowd) member.destination = member.transform.position * new Vector3(1, 0, -1.5f);
        StepUntil(() => crowd.All(member => !member.hasPath), 600);
        Assert.All(crowd, member => Assert.Equal(4.5f, MathF.Abs(member.transform.position.Z), 0.5f));
    }

    [Fact]
    public void AnObstacleThatDoesNotCarveIsDodged()
    {
        Add<NavMeshObstacle>(Vector3.Up * 0.5f).carving = false;
        agent.destination = North;
        // Two corners mean a straight path: without carving the mesh stays whole, and the detour
        // has to come from steering.
        Assert.Equal(2, agent.path.corners.Length);
        StepUntil(() =>
        {
            Assert.True(MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) > 0.65f);
            return !agent.hasPath;
        }, 300);
    }

    [Theory]
    [InlineData(-3f, -7f)]
    [InlineData(-7f, -3f)]
    public void ItSeesThatTheGroundItStoodOnWasCutAgainIntoAnotherPiece(float crateBefore, float crateAfter)
    {
        // Each cut makes its pieces of the polygons of the last, so the one under the agent may now lie elsewhere.
        NavMeshObstacle crate = Add<NavMeshObstacle>(new(0, 0.5f, crateBefore));
        Step();
        crate.transform.position = new(0, 0.5f, crateAfter);
        Step();
        // South mirrored about the crate, which puts the crate squarely in the way: -7 gives -9
        // and -3 gives -1. The agent's path has to equal one searched afresh from the same points.
        Vector3 beyond = new(0, 0, 2 * crateAfter + 5);
        agent.destination = beyond;
        Assert.Equal(PathBetween(South, beyond).corners.ToArray(), agent.path.corners.ToArray());
    }

    [Fact]
    public void AgentsRoamingWhileAnObstacleIsCutAgainEveryFrameAllocateNothing()
    {
        NavMeshAgent[] crowd = [agent, .. Enumerable.Range(0, 5).Select(i => Add<NavMeshAgent>(new(i * 3 - 6, 0, 6)))];
        NavMeshObstacle crate = Add<NavMeshObstacle>(new(-8, 0.5f, 0));
        int frame = 0;
        void Roam(int frames)
        {
            for (int end = frame + frames; frame < end; frame++)
            {
                crate.transform.position = new(-8 + 0.16f * (frame % 100), 0.5f, MathF.Sin(frame * MathF.Tau / 100));
                foreach (NavMeshAgent member in crowd)
                    if (!member.hasPath) member.destination = new(Random.Between(-9f, 9f), 0, Random.Between(-9f, 9f));
                Step();
            }
        }
        // The crate's round takes 100 frames, so three full rounds let buffers grow and code be
        // compiled before counting starts. frame is shared between the calls, so the second
        // carries on where the first ended.
        Roam(300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Roam(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
