/// <summary>
/// Lets a walking character through closed doors: each frame it looks a short way ahead along the agent's path and pushes open every
/// door it finds there. It never holds the character back.
/// </summary>
public class RecoveryDoorPassage
{
    private const float Reach = 0.8f, SmallestRadius = 0.05f, AtTarget = 0.0001f, ShortestDirection = 0.00001f;

    /// <summary>Reused by every cast, so a walk allocates nothing; hits past the 16th are not seen.</summary>
    public readonly RaycastHit[] hits = new RaycastHit[16];

    public NavMeshAgent preparedAgent;

    public bool CanAdvance(NavMeshAgent agent)
    {
        if (agent == null || !agent.isOnNavMesh) return true;
        if (agent != preparedAgent) Prepare(agent);
        if (!agent.hasPath || agent.pathPending) return true;

        Vector3 position = agent.transform.position;
        Vector3 ahead = (agent.steeringTarget - position) with { Y = 0f };
        if (ahead.LengthSquared() < AtTarget) return true;
        ahead = ahead.Length() <= ShortestDirection ? Vector3.Zero : Vector3.Normalize(ahead);

        Vector3 origin = position + Vector3.UnitY * (agent.baseOffset + agent.height * 0.5f);
        int count = Physics.SphereCastNonAlloc(
            origin, MathF.Max(agent.radius, SmallestRadius), ahead, hits, Reach, Physics.AllLayers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < count; i++)
        {
            RaycastHit hit = hits[i];
            ObjectDoor door = hit.collider.GetComponentInParent<ObjectDoor>();
            if (door && door.isActiveAndEnabled)
                door.PushForNavigation(ahead, hit.distance > 0f ? hit.point : hit.collider.bounds.center);
        }
        return true;
    }

    /// <summary>A character seen for the first time walks on, and its solid capsule counts again.</summary>
    private void Prepare(NavMeshAgent agent)
    {
        preparedAgent = agent;
        if (agent.isStopped) agent.isStopped = false;
        CapsuleCollider capsule = agent.GetComponent<CapsuleCollider>();
        if (capsule && !capsule.isTrigger) capsule.enabled = true;
    }
}
