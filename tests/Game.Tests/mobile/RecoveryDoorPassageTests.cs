/*
 * Sets up a floor, a navigation surface and one walker, then asks RecoveryDoorPassage.CanAdvance
 * whether the agent may go on. The call also acts: it can release a stopped agent, enable its
 * capsule and free a door ahead. The passage object remembers agents it has met, so the first test
 * keeps one instance for both calls.
 */
namespace Game.Tests;

/// <summary>The door passage of walking characters, on a bare floor with one agent.</summary>
public class RecoveryDoorPassageTests : GameTest
{
    private NavMeshAgent Agent()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        // The box is 1 high and centred at -0.5, which puts its top at y = 0, where the walker
        // stands.
        floor.AddComponent<BoxCollider>().size = new Vector3(10f, 1f, 10f);
        new GameObject("Navigation").AddComponent<NavMeshSurface>();
        var walker = new GameObject("Walker");
        CapsuleCollider capsule = walker.AddComponent<CapsuleCollider>();
        capsule.enabled = false;
        NavMeshAgent agent = walker.AddComponent<NavMeshAgent>();
        Step();
        return agent;
    }

    [Fact]
    public void AnAgentSeenForTheFirstTimeWalksOnWithItsCapsuleButOnlyOnce()
    {
        NavMeshAgent agent = Agent();
        var passage = new RecoveryDoorPassage();
        agent.isStopped = true;
        Assert.True(passage.CanAdvance(agent));
        Assert.False(agent.isStopped);
        Assert.True(agent.GetComponent<CapsuleCollider>().enabled);
        // Stopped again by hand: the second call must respect this, since the agent is no longer
        // new.
        agent.isStopped = true;
        Assert.True(passage.CanAdvance(agent));
        Assert.True(agent.isStopped);
    }

    [Theory]
    [InlineData(0.9f, true)]   // within the cast's reach
    [InlineData(2.5f, false)]  // farther than 0.8 m and the agent's radius
    public void OnlyADoorWithinReachAheadIsPushed(float ahead, bool pushed)
    {
        NavMeshAgent agent = Agent();
        var door = new GameObject("Door");
        door.transform.position = new Vector3(0f, 1f, ahead);
        door.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 0.05f);
        var body = door.AddComponent<Rigidbody>();
        body.useGravity = false;
        // The door starts kinematic, so a cleared flag is the sign that it was pushed; CanAdvance
        // returns true in both cases.
        body.isKinematic = true;
        door.AddComponent<ObjectDoor>();
        agent.SetDestination(new Vector3(0f, 0f, 4f));
        Assert.True(new RecoveryDoorPassage().CanAdvance(agent));
        Assert.Equal(pushed, !body.isKinematic);
    }
}
