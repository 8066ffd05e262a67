namespace Engine;

/// <summary>
/// How deep two boxes that overlap meet, found exactly by trying each way they could be pushed apart: along each box's faces
/// and across each pair of their edges. Boxes dropped side by side (a spoken line's letters) meet deep in each other, and the
/// general search for such depths costs some ten times as much.
/// </summary>
internal static class BoxOverlap
{
    // Edges this close to parallel (the sine between them) give no direction of their own; their faces' directions cover them.
    private const float ParallelEdges = 1e-3f;

    // A direction this close to square with a box's axis (the cosine between them) meets a whole edge or face of the box.
    private const float Square = 1e-6f;

    private enum Across { SecondsFace, FirstsFace, Edges }

    /// <summary>
    /// A way to push the first box out of the second: how far, and across what (the first box's axis or edge, the second's, or
    /// both), against the axis or the cross of the edges when flipped.
    /// </summary>
    private readonly record struct Way(float depth, Across across, int ofFirst, int ofSecond, bool flipped);

    /// <summary>
    /// The separation of two boxes that overlap, as <see cref="Separation.Of"/> reports it: the point on the second box deepest in
    /// the first, the direction from the second to the first and the (negative) depth. Null when some direction keeps them apart.
    /// </summary>
    public static Separation? Of(in Convex a, in Convex b)
    {
        ReadOnlySpan<Vector3> axesA = [a.u, a.v, a.w], axesB = [b.u, b.v, b.w];
        Vector3 offset = a.center - b.center, offsetInA = a.IntoBox(offset), offsetInB = b.IntoBox(offset);
        // How far each of the first box's axes turns from each of the second's, as cosines, row by row.
        Span<float> cosines = stackalloc float[9], absolute = stackalloc float[9];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                absolute[3 * i + j] = MathF.Abs(cosines[3 * i + j] = Vector3.Dot(axesA[i], axesB[j]));

        // The second box's faces first: of two ways alike, the one across its face wins, as it does in the general search.
        var least = new Way(float.MaxValue, Across.SecondsFace, 0, 0, false);
        for (int j = 0; j < 3; j++)
        {
            float reach = b.halfSize[j] + a.halfSize.X * absolute[j] + a.halfSize.Y * absolute[3 + j] + a.halfSize.Z * absolute[6 + j];
            if (!Try(reach, offsetInB[j], 1f, new Way(0f, Across.SecondsFace, 0, j, false), ref least)) return null;
        }
        for (int i = 0; i < 3; i++)
        {
            float reach = a.halfSize[i] + Vector3.Dot(b.halfSize, new Vector3(absolute.Slice(3 * i, 3)));
            if (!Try(reach, offsetInA[i], 1f, new Way(0f, Across.FirstsFace, i, 0, false), ref least)) return null;
        }
        for (int i = 0; i < 3; i++)
        {
            (int i1, int i2) = ((i + 1) % 3, (i + 2) % 3);
            for (int j = 0; j < 3; j++)
            {
                float sineSquared = 1f - cosines[3 * i + j] * cosines[3 * i + j];
                if (sineSquared < ParallelEdges * ParallelEdges) continue;
                (int j1, int j2) = ((j + 1) % 3, (j + 2) % 3);
                float reach = a.halfSize[i1] * absolute[3 * i2 + j] + a.halfSize[i2] * absolute[3 * i1 + j]
                    + b.halfSize[j1] * absolute[3 * i + j2] + b.halfSize[j2] * absolute[3 * i + j1];
                float along = offsetInA[i2] * cosines[3 * i1 + j] - offsetInA[i1] * cosines[3 * i2 + j];
                if (!Try(reach, along, MathF.Sqrt(sineSquared), new Way(0f, Across.Edges, i, j, false), ref least)) return null;
            }
        }

        float depth = least.depth;
        Vector3 normal = least.across switch
        {
            Across.SecondsFace => axesB[least.ofSecond],
            Across.FirstsFace => axesA[least.ofFirst],
            _ => Vector3.Normalize(Vector3.Cross(axesA[least.ofFirst], axesB[least.ofSecond])),
        };
        if (least.flipped) normal = -normal;
        Vector3 point = least.across switch
        {
            // The first box's deepest part, pushed out onto the second's face; where it is a whole edge or face, its middle.
            Across.SecondsFace => b.ClosestPoint(MiddleOfPart(a, -normal) + normal * depth),
            Across.FirstsFace => b.ClosestPoint(a.ClosestPoint(MiddleOfPart(b, normal) - normal * depth) + normal * depth),
            _ => EdgesMeet(a, b, least.ofFirst, least.ofSecond, normal),
        };
        return new Separation(point, normal, -depth);
    }

    /// <summary>
    /// How deep the boxes meet along a way's direction, from how far both reach along it and how far apart their middles lie
    /// (both over the length of the direction as given), kept when it is the least so far; false when they do not meet along it.
    /// </summary>
    private static bool Try(float reach, float along, float length, Way way, ref Way least)
    {
        float depth = (reach - MathF.Abs(along)) / length;
        if (depth < 0f) return false;
        if (depth < least.depth) least = way with { depth = depth, flipped = along < 0f };
        return true;
    }

    /// <summary>The point of the second box's edge nearest to the first box's edge, the two edges that meet across the normal.</summary>
    private static Vector3 EdgesMeet(in Convex a, in Convex b, int edgeOfA, int edgeOfB, Vector3 normal)
    {
        (Vector3 fromA, Vector3 alongA, float halfA) = EdgeFacing(a, edgeOfA, -normal);
        (Vector3 fromB, Vector3 alongB, float halfB) = EdgeFacing(b, edgeOfB, normal);
        Vector3 between = fromA - fromB;
        float cosine = Vector3.Dot(alongA, alongB), onA = Vector3.Dot(alongA, between), onB = Vector3.Dot(alongB, between);
        // The edges are not parallel, or their direction would not have been tried.
        float sineSquared = Vector3.Cross(alongA, alongB).LengthSquared();
        float s = Math.Clamp((cosine * onB - onA) / sineSquared, -halfA, halfA);
        float t = Math.Clamp(onB + s * cosine, -halfB, halfB);
        return fromB + alongB * t;
    }

    /// <summary>The middle of the box's corner, edge or face that lies farthest in a direction.</summary>
    private static Vector3 MiddleOfPart(in Convex box, Vector3 direction)
    {
        Vector3 along = box.IntoBox(direction), corner = Vector3.CopySign(box.halfSize, along);
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(along[axis]) < Square) corner[axis] = 0f;
        return box.center + box.OutOfBox(corner);
    }

    /// <summary>The middle, direction and half length of the box's edge along one of its axes that lies farthest in a direction.</summary>
    private static (Vector3 middle, Vector3 along, float half) EdgeFacing(in Convex box, int axis, Vector3 direction)
    {
        Vector3 corner = Vector3.CopySign(box.halfSize, box.IntoBox(direction));
        corner[axis] = 0f;
        Vector3 along = axis switch { 0 => box.u, 1 => box.v, _ => box.w };
        return (box.center + box.OutOfBox(corner), along, box.halfSize[axis]);
    }
}
