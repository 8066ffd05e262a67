namespace Engine;

/// <summary>The parts of the ground plan that recent versions of the mesh changed, so that a path can tell whether it is touched.</summary>
internal sealed class MeshChanges
{
    /// <summary>Changes kept; a path planned before the oldest of them counts as touched.</summary>
    private const int Kept = 64;

    private readonly List<PlanRect> noted = [];
    private readonly Queue<(int version, PlanRect area)> log = new();

    /// <summary>Every change made after this version is in the log.</summary>
    private int completeSince;

    public int version { get; private set; }

    /// <summary>The area changes in the next version.</summary>
    public void Note(PlanRect area) => noted.Add(area);

    /// <summary>Makes the next version, of the areas noted or, if <paramref name="everywhere"/>, of all the ground.</summary>
    public void Commit(bool everywhere)
    {
        version++;
        if (everywhere)
        {
            log.Clear();
            completeSince = version;
        }
        else
        {
            foreach (PlanRect area in noted) log.Enqueue((version, area));
        }
        noted.Clear();
        while (log.Count > Kept) completeSince = log.Dequeue().version;
    }

    /// <summary>Whether a version after the given one changed ground that the path crosses.</summary>
    public bool Crossed(NavMeshPath path, int since)
    {
        if (since < completeSince) return true;
        foreach ((int changedIn, PlanRect area) in log)
            if (changedIn > since && path.Crosses(area)) return true;
        return false;
    }
}
