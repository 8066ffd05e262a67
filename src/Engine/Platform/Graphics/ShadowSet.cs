namespace Engine.Platform;

/// <summary>
/// The shadow maps of one view, as squares of one depth picture: a row for each shadowing light, one square for a spot or a
/// directional light, six (+X, -X, +Y, -Y, +Z, -Z) for a point light; and what casts into them.
/// </summary>
public sealed class ShadowSet
{
    public const int MaxLights = 4, MaxFaces = 6;

    internal readonly List<ShadowFace> faceList = [];
    internal readonly List<ShadowCaster> casterList = [];
    internal readonly List<int> faceCasterList = [];
    internal readonly List<(int first, int count)> faceCasterRanges = [];

    /// <summary>The side of one square, in pixels.</summary>
    public int tileSize { get; internal set; }

    public ReadOnlySpan<ShadowFace> faces => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(faceList);

    public ReadOnlySpan<ShadowCaster> casters => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(casterList);

    /// <summary>The places in <see cref="casters"/> of those that reach into the face's square, copies of one mesh together.</summary>
    public ReadOnlySpan<int> CastersOf(int face)
    {
        (int first, int count) = faceCasterRanges[face];
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(faceCasterList).Slice(first, count);
    }

    /// <summary>For each of the view's lights: its row of squares, or -1 without shadows.</summary>
    public int[] rowOfLight { get; } = new int[CameraView.MaxLights];

    internal void Clear()
    {
        faceList.Clear();
        casterList.Clear();
        faceCasterList.Clear();
        faceCasterRanges.Clear();
        Array.Fill(rowOfLight, -1);
    }
}

/// <param name="worldToLight">With the projection, to a clip space whose depths run from 0 to 1.</param>
/// <param name="soft">Edges softened by taking several samples around the point.</param>
public readonly record struct ShadowFace(int row, int column, Matrix4x4 worldToLight, Matrix4x4 projection, float strength, bool soft);

/// <param name="bounds">In the world, to leave out the squares it cannot reach.</param>
public readonly record struct ShadowCaster(Mesh mesh, int subMesh, Matrix4x4 meshToWorld, Bounds bounds, SkinPose? skin = null);
