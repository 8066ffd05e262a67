using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

internal enum ConvexCore
{
    Point,
    Segment,
    Box,
    Triangle,
}

/// <summary>
/// A convex solid in world space: every point within <see cref="radius"/> of a simple core. Keeping the roundness apart
/// from the core is what makes distances and normals of spheres and capsules exact.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>A box's unit axes; a triangle's corners from its centre; in <see cref="u"/>, half of a segment.</summary>
    public readonly Vector3 u, v, w;

    public readonly Vector3 halfSize;
    public readonly float radius;
    public readonly ConvexCore core;

    private Convex(
        ConvexCore core, Vector3 center, float radius, Vector3 u, Vector3 v = default, Vector3 w = default, Vector3 halfSize = default) =>
        (this.core, this.center, this.radius, this.u, this.v, this.w, this.halfSize) = (core, center, radius, u, v, w, halfSize);

    public Vector3 center { get; init; }

    public bool isRound => core is ConvexCore.Point or ConvexCore.Segment;

    /// <summary>The side from which a triangle's corners run clockwise.</summary>
    public Vector3 front => Vector3.Cross(v - u, w - u);

    public Bounds bounds => core switch
    {
        ConvexCore.Box => new(center, 2f * (Vector3.Abs(u) * halfSize.X + Vector3.Abs(v) * halfSize.Y + Vector3.Abs(w) * halfSize.Z)),
        ConvexCore.Triangle => Bounds.FromMinMax(center + Vector3.Min(u, Vector3.Min(v, w)), center + Vector3.Max(u, Vector3.Max(v, w))),
        _ => new(center, 2f * (Vector3.Abs(u) + new Vector3(radius))),
    };

    public static Convex Sphere(Vector3 center, float radius) => new(ConvexCore.Point, center, MathF.Abs(radius), default);

    /// <summary>The points are the centres of its two round ends.</summary>
    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => Vector3.DistanceSquared(from, to) < 1e-12f
        ? Sphere(from, radius)
        : new(ConvexCore.Segment, (from + to) * 0.5f, MathF.Abs(radius), (to - from) * 0.5f);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(ConvexCore.Box, center, 0f,
            rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ, Vector3.Abs(halfSize));

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 center = (a + b + c) / 3f;
        return new(ConvexCore.Triangle, center, 0f, a - center, b - center, c - center);
    }

    public Vector3 IntoBox(Vector3 vector) => new(Vector3.Dot(vector, u), Vector3.Dot(vector, v), Vector3.Dot(vector, w));

    public Vector3 OutOfBox(Vector3 vector) => u * vector.X + v * vector.Y + w * vector.Z;

    /// <summary>The shortest way from the core to a point; zero inside it.</summary>
    public Vector3 OffsetFromCore(Vector3 point)
    {
        point -= center;
        switch (core)
        {
            case ConvexCore.Point: return point;
            case ConvexCore.Segment: return OffsetFromSegment(point, -u, u);
            case ConvexCore.Triangle: return OffsetFromTriangle(point);
            default:
                Vector3 local = IntoBox(point);
                return OutOfBox(local - Vector3.Clamp(local, -halfSize, halfSize));
        }
    }

    /// <summary>The point of the solid nearest to the given one, which is itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = OffsetFromCore(point);
        float distance = offset.Length();
        return distance <= radius ? point : point - offset * (1f - radius / distance);
    }

    /// <summary>The point of the core, from the centre, that lies farthest in a direction.</summary>
    public Vector3 Extreme(Vector3 direction)
    {
        Vector3 along = IntoBox(direction);
        return core switch
        {
            ConvexCore.Box => OutOfBox(Vector3.CopySign(halfSize, along)),
            ConvexCore.Triangle => along.X >= along.Y && along.X >= along.Z ? u : along.Y >= along.Z ? v : w,
            _ => along.X >= 0f ? u : -u,
        };
    }

    /// <summary>The normal of the flat face that looks almost exactly in the direction, if there is one.</summary>
    public Vector3? FaceToward(Vector3 direction)
    {
        const float almostOne = 0.999f;
        if (isRound) return null;
        ReadOnlySpan<Vector3> faces = core == ConvexCore.Box ? [u, v, w] : [Vector3.Normalize(front)];
        foreach (Vector3 face in faces)
            if (MathF.Abs(Vector3.Dot(face, direction)) > almostOne) return face * MathF.Sign(Vector3.Dot(face, direction));
        return null;
    }

    // The library sees the bare core, around the origin.
    public void SupportMap(in JVector direction, out JVector result) => result = Extreme(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 OffsetFromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        return point - from - along * Mathf.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
    }

    private Vector3 OffsetFromTriangle(Vector3 point)
    {
        Vector3 normal = front;
        if (IsOverTriangle(point, normal, 0f)) return normal * (Vector3.Dot(point, normal) / normal.LengthSquared());
        return Shorter(OffsetFromSegment(point, u, v), Shorter(OffsetFromSegment(point, v, w), OffsetFromSegment(point, w, u)));

        static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
    }

    /// <summary>Whether a point, from the centre, lies within the three edges, give or take a share of the triangle's size.</summary>
    public bool IsOverTriangle(Vector3 point, Vector3 normal, float slack)
    {
        float least = -slack * normal.LengthSquared();
        return Vector3.Dot(Vector3.Cross(v - u, point - u), normal) >= least
            && Vector3.Dot(Vector3.Cross(w - v, point - v), normal) >= least
            && Vector3.Dot(Vector3.Cross(u - w, point - w), normal) >= least;
    }
}
