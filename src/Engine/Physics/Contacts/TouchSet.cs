namespace Engine;

/// <summary>Remembers which colliders touch from step to step, and tells their scripts.</summary>
internal sealed class TouchSet
{
    private readonly List<TouchingPair> pairs = [];
    private readonly Stack<TouchingPair> spare = [];
    private bool isOrdered;

    /// <summary>Makes pairs to spare until there are <paramref name="count"/> in all, and room to list them.</summary>
    public void KeepRoomFor(int count)
    {
        pairs.EnsureCapacity(count);
        spare.EnsureCapacity(count);
        while (pairs.Count + spare.Count < count) spare.Push(new TouchingPair());
    }

    /// <summary>Notes that the two touch in this round of searching.</summary>
    public TouchingPair Confirm(Collider a, Collider b, int round)
    {
        TouchingPair pair = Find(a, b) ?? Begin(a, b);
        if (pair.round != round) (pair.round, pair.collision) = (round, new Collision { collider = pair.second });
        return pair;
    }

    /// <summary>Ends the pairs that were looked for and not found. Those of which neither side has stirred go on.</summary>
    public void EndUnconfirmed(int round)
    {
        foreach (TouchingPair pair in pairs)
            if (!pair.hasEnded && pair.round != round && (pair.first.searchRound == round || pair.second.searchRound == round))
                pair.End(disturb: false);
    }

    /// <summary>Exits first, then enters and stays, each in the order in which the colliders were created.</summary>
    public void Report()
    {
        if (!isOrdered)
            pairs.Sort(static (a, b) => (a.first.instanceId, a.second.instanceId).CompareTo((b.first.instanceId, b.second.instanceId)));
        isOrdered = true;

        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            TouchingPair pair = pairs[i];
            if (pair.hasEnded)
            {
                pair.ReportEnd();
                spare.Push(pair);
            }
            else pairs[kept++] = pair;
        }
        pairs.RemoveRange(kept, pairs.Count - kept);

        // A script told earlier may have ended a later pair.
        foreach (TouchingPair pair in pairs)
            if (!pair.hasEnded) pair.ReportTouch();
    }

    private static TouchingPair? Find(Collider a, Collider b)
    {
        if (b.touching.Count < a.touching.Count) (a, b) = (b, a);
        foreach (TouchingPair pair in a.touching)
            if (pair.first == b || pair.second == b) return pair;
        return null;
    }

    private TouchingPair Begin(Collider a, Collider b)
    {
        TouchingPair pair = spare.TryPop(out TouchingPair? used) ? used : new TouchingPair();
        pair.Begin(a, b);
        pairs.Add(pair);
        isOrdered = false;
        return pair;
    }
}
