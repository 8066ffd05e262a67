namespace Engine;

/// <summary>Pulls a string taut through a row of portals.</summary>
internal static class Funnel
{
    /// <summary>A point that the string bends round: an end of the portal with that index.</summary>
    public readonly record struct Bend(Vector2 point, int portal);

    public static void Pull(Vector2 start, List<Portal> portals, Vector2 end, List<Bend> bends)
    {
        bends.Clear();
        Vector2 apex = start;
        Bend left = new(start, -1), right = left;
        for (int i = 0; i <= portals.Count; i++)
        {
            (Vector2 nextLeft, Vector2 nextRight) = i < portals.Count ? (portals[i].left, portals[i].right) : (end, end);
            // A portal through the apex hides nothing, and has no left or right as seen from it.
            if (i < portals.Count && left.point == apex && right.point == apex && portals[i].Touches(apex)) continue;

            Bend? bend = null;
            if (GroundPlan.Cross(right.point - apex, nextRight - apex) >= 0f)
            {
                if (GroundPlan.Cross(left.point - apex, nextRight - apex) > 0f) bend = left;
                else right = new Bend(nextRight, i);
            }
            if (bend is null && GroundPlan.Cross(left.point - apex, nextLeft - apex) <= 0f)
            {
                if (right.portal != i && GroundPlan.Cross(right.point - apex, nextLeft - apex) < 0f) bend = right;
                else left = new Bend(nextLeft, i);
            }
            if (bend is not { } found) continue;
            bends.Add(found);
            (apex, left, right, i) = (found.point, found, found, found.portal);
        }
    }
}
