/*
 * Stores a box as centre and full size and derives its corners on each call. Growing a box goes
 * through the corners and back, while Transformed moves the centre and sums the absolute matrix
 * rows scaled by size, which avoids visiting eight corners.
 */
namespace Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 center, Vector3 size)
{
    public Vector3 extents => size * 0.5f;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// Clamping leaves a point unchanged only if it is inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that merely touch also intersect.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(min, other.max) && Vector3.LessThanOrEqualAll(other.min, max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, min), max);

    /// <summary>
    /// A box from -1 to 1 on one axis, grown to include 3, gets centre 1 and size 4 there.
    /// </summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>The axis-aligned box around this one after the matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        MatrixProduct.Transform(center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z);
}
