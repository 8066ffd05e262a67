namespace Engine;

/// <summary>
/// The agents that avoid others, sorted into squares once a frame, so that each agent looks only at those near enough to matter.
/// The squares are as wide as the farthest an agent looks, so the nine around one hold everyone it could react to.
/// </summary>
internal sealed class Crowd
{
    private readonly List<int> found = [];
    private List<NavMeshAgent> agents = [];

    /// <summary>By hashed square, the first agent in it; by agent, the next one in the same hashed square.</summary>
    private int[] first = [], next = [];
    private float spacing = 1f;

    /// <summary>Takes the agents where they now stand; the list must stay as it is until the next call.</summary>
    public void Gather(List<NavMeshAgent> all, float deltaTime)
    {
        agents = all;
        float fastest = 0f, widest = 0f;
        foreach (NavMeshAgent agent in all)
            (fastest, widest) = (MathF.Max(fastest, MathF.Max(agent.speed, agent.velocity.xz.Length())), MathF.Max(widest, agent.radius));
        // Everyone moves a little during the frame, after the squares are filled.
        spacing = MathF.Max(Avoidance.Reach(fastest, widest) + 2f * fastest * deltaTime, 0.5f);

        int buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * all.Count, 16));
        if (first.Length != buckets) first = new int[buckets];
        if (next.Length < all.Count) next = new int[Math.Max(all.Count, 2 * next.Length)];
        Array.Fill(first, -1);
        for (int i = 0; i < all.Count; i++)
        {
            if (!IsAvoided(all[i])) continue;
            int bucket = Bucket(Square(all[i].walker.position.xz));
            (next[i], first[bucket]) = (first[bucket], i);
        }
    }

    /// <summary>The avoided agents in the nine squares round the point, in the order of the list; valid until the next call.</summary>
    public List<int> Near(Vector2 point)
    {
        found.Clear();
        (int x, int z) = Square(point);
        for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
                for (int i = first[Bucket((x + dx, z + dz))]; i >= 0; i = next[i]) found.Add(i);
        // Squares that share a bucket give their agents twice; the order keeps the sums the same as a walk down the list.
        found.Sort();
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
            if (kept == 0 || found[kept - 1] != found[i]) found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    public NavMeshAgent this[int index] => agents[index];

    public static bool IsAvoided(NavMeshAgent agent) => agent.walker.isPlaced && agent.avoidance;

    private (int x, int z) Square(Vector2 point) => ((int)MathF.Floor(point.X / spacing), (int)MathF.Floor(point.Y / spacing));

    private int Bucket((int x, int z) square) => (int)((uint)(square.x * 73856093 ^ square.z * 19349663) & (uint)(first.Length - 1));
}
