using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The space a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 worldToClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        (Vector4 x, Vector4 y, Vector4 z, Vector4 w) = (columns.X, columns.Y, columns.Z, columns.W);
        (sides[0], sides[1], sides[2], sides[3], sides[4], sides[5]) = (w + x, w - x, w + y, w - y, z, w - z);
    }

    /// <summary>May say yes to a box just off a corner, never no to one in view.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.center, 1f);
        var extents = new Vector4(box.extents, 0f);
        foreach (Vector4 side in sides)
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0f) return false;
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
