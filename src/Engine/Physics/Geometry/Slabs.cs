using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A line made ready to be crossed with many axis-aligned boxes.</summary>
internal readonly struct Slabs(Vector3 origin, Vector3 direction)
{
    // Stands in for zero, which would give NaN on a box's very edge.
    private static readonly Vector3 Tiny = new(1e-20f);

    // Widens boxes by a hair, so that a line down the seam between two meets both instead of neither.
    private static readonly Vector3 Hair = new(1e-6f);

    private readonly Vector3 inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), Tiny), direction);

    /// <summary>How far along it enters each pair of faces, and enters and leaves the box: a miss if it leaves first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (Vector3 entries, float entry, float exit) Cross(Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - origin - Hair) * inverse, toMax = (max - origin + Hair) * inverse;
        Vector3 entries = Vector3.MinNative(toMin, toMax), exits = Vector3.MaxNative(toMin, toMax);
        return (entries, float.MaxNative(entries.X, float.MaxNative(entries.Y, entries.Z)),
            float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z)));
    }
}
