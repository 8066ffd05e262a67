using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>How one solid stands to another.</summary>
/// <param name="point">The place on the second solid that is nearest to the first, or deepest in it.</param>
/// <param name="normal">The direction from the second solid to the first.</param>
/// <param name="gap">The distance along the normal; negative when they overlap.</param>
internal readonly record struct Separation(Vector3 point, Vector3 normal, float gap)
{
    // Nearer than this, the way from one core to the other is rounding noise and no direction.
    private const float CoresMeet = 1e-5f;

    // How far off the library's search for a gap between flat cores can be.
    private const float SearchError = 1e-3f;

    public static Separation Of(in Convex first, in Convex second)
    {
        // Working around the origin keeps small gaps exact far out in the world.
        Convex a = first with { center = first.center - second.center }, b = second with { center = default };
        Separation cores = a.isRound ? OfRoundCore(a, b) : b.isRound ? OfRoundCore(b, a).Reversed() : OfFlatCores(a, b);
        return new(second.center + cores.point + cores.normal * b.radius, cores.normal, cores.gap - a.radius - b.radius);
    }

    /// <summary>
    /// The library's search for the depth of meeting cores makes its working memory for each thread at its first use: a search of
    /// two boxes deep in each other makes it now rather than in the first step in which two solids meet.
    /// </summary>
    public static void PrepareSearch()
    {
        Convex box = Convex.Box(default, Vector3.One, Quaternion.Identity);
        Of(box, box with { center = new Vector3(0.25f, 0.5f, 0f) });
    }

    /// <summary>The same, seen from the other solid.</summary>
    public Separation Reversed() => new(point + normal * gap, -normal, gap);

    private static Separation OfRoundCore(in Convex round, in Convex other)
    {
        Vector3 nearest = round.core == ConvexCore.Point ? round.center : NearestOnSegment(round, other);
        Vector3 offset = other.OffsetFromCore(nearest);
        float distance = offset.Length();
        if (distance > CoresMeet) return new(nearest - offset, offset / distance, distance);
        if (!other.isRound) return OfMeetingCores(round, other);

        Vector3 across = Vector3.Cross(round.u, other.u).normalized;
        if (across == Vector3.Zero) across = (round.u == Vector3.Zero ? other.u : round.u).perpendicular;
        return new(nearest, across == Vector3.Zero ? Vector3.UnitY : across, 0f);
    }

    /// <summary>Along a line the distance to a convex core falls and then rises, so halving finds where it turns.</summary>
    private static Vector3 NearestOnSegment(in Convex segment, in Convex other)
    {
        Vector3 low = segment.center - segment.u, high = segment.center + segment.u;
        if (Vector3.Dot(other.OffsetFromCore(low), segment.u) >= 0f) return low;
        if (Vector3.Dot(other.OffsetFromCore(high), segment.u) <= 0f) return high;
        for (int i = 0; i < 22; i++)
        {
            Vector3 middle = (low + high) * 0.5f;
            if (Vector3.Dot(other.OffsetFromCore(middle), segment.u) < 0f) low = middle;
            else high = middle;
        }
        return high;
    }

    private static Separation OfFlatCores(in Convex a, in Convex b) =>
        a.core == ConvexCore.Box && b.core == ConvexCore.Box && BoxOverlap.Of(a, b) is { } met ? met.Squared(a, b)
        : NarrowPhase.Distance(b, a, JQuaternion.Identity, a.center - b.center, out JVector onB, out _, out JVector normal, out float gap)
            && gap > SearchError
            ? new Separation(b.center + (Vector3)onB, normal, gap).Squared(a, b)
            : OfMeetingCores(a, b);

    private static Separation OfMeetingCores(in Convex a, in Convex b) =>
        NarrowPhase.Collision(b, a, JQuaternion.Identity, a.center - b.center, out JVector onB, out _, out JVector normal, out float depth)
            && normal.LengthSquared() > 0.5f
            ? new Separation(b.center + (Vector3)onB, normal, -depth).Squared(a, b)
            // The search fails when both cores lie in one plane, where they have no depth to speak of.
            : new(a.center, b.core == ConvexCore.Triangle ? Vector3.Normalize(b.front) : b.v, 0f);

    /// <summary>Trades a searched normal, which is a little off, for that of a face which separates the two as well.</summary>
    private Separation Squared(in Convex a, in Convex b)
    {
        Separation best = this;
        float widest = gap - SearchError;
        foreach (Vector3? face in (ReadOnlySpan<Vector3?>)[a.FaceToward(normal), b.FaceToward(normal)])
        {
            if (face is not { } across) continue;
            float width = Vector3.Dot(a.center + a.Extreme(-across) - b.center - b.Extreme(across), across);
            if (width >= widest) (best, widest) = (new Separation(point, across, width), width);
        }
        return best;
    }
}
