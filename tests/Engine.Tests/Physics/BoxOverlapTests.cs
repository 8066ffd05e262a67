namespace Engine.Tests;

public class BoxOverlapTests
{
    private static readonly Vector3 HalfCube = new(0.5f);
    // A corner of a unit cube is this far from its middle.
    private static readonly float CornerReach = 0.5f * MathF.Sqrt(3f);

    /// <summary>A cube turned so that one of its corners points the given way.</summary>
    private static Quaternion CornerToward(Vector3 direction)
    {
        Vector3 corner = Vector3.Normalize(Vector3.One), to = Vector3.Normalize(direction);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(corner, to)), MathF.Acos(Vector3.Dot(corner, to)));
    }

    private static (Convex first, Convex second, Separation? expected) Case(string name) => name switch
    {
        // The first box's corner 0.1 deep in the second's top face.
        "a corner in the floor" => (
            Convex.Box(new(0.3f, CornerReach - 0.1f, 0.2f), HalfCube, CornerToward(-Vector3.UnitY)),
            Convex.Box(new(0f, -0.5f, 0f), new(5f, 0.5f, 5f), Quaternion.Identity),
            new Separation(new(0.3f, 0f, 0.2f), Vector3.UnitY, -0.1f)),
        // The second box's corner 0.1 deep in the first's bottom face.
        "a face on a corner" => (
            Convex.Box(new(0.1f, CornerReach + 0.4f, 0.2f), HalfCube, Quaternion.Identity),
            Convex.Box(default, HalfCube, CornerToward(Vector3.UnitY)),
            new Separation(new(0f, CornerReach, 0f), Vector3.UnitY, -0.1f)),
        // A ridge along z pressed 0.05 into a ridge along x: only the edges' own direction tells how deep.
        "crossed edges" => (
            Convex.Box(new(0f, MathF.Sqrt(2f) - 0.05f, 0f), HalfCube, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f)),
            Convex.Box(default, HalfCube, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f)),
            new Separation(new(0f, MathF.Sqrt(0.5f), 0f), Vector3.UnitY, -0.05f)),
        // The same ridges 0.05 apart: every face overlaps the other box, yet the edges' direction keeps them apart.
        "crossed edges apart" => (
            Convex.Box(new(0f, MathF.Sqrt(2f) + 0.05f, 0f), HalfCube, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f)),
            Convex.Box(default, HalfCube, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f)),
            null),
        // A board lying 0.01 deep across the edge of a shelf: the deepest part is a whole face, and the point lies under the
        // board on the shelf's edge.
        "a board over an edge" => (
            Convex.Box(new(0.8f, 0.04f, 0f), new(0.5f, 0.05f, 0.5f), Quaternion.Identity),
            Convex.Box(new(0f, -0.5f, 0f), HalfCube, Quaternion.Identity),
            new Separation(new(0.5f, 0f, 0f), Vector3.UnitY, -0.01f)),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [InlineData("a corner in the floor")]
    [InlineData("a face on a corner")]
    [InlineData("crossed edges")]
    [InlineData("crossed edges apart")]
    [InlineData("a board over an edge")]
    public void FindsHowDeepBoxesMeetAndWhere(string name)
    {
        (Convex first, Convex second, Separation? expected) = Case(name);
        Separation? found = BoxOverlap.Of(first, second);

        Assert.Equal(expected.HasValue, found.HasValue);
        if (expected is not { } meets || found is not { } met) return;
        Approx.Equal(meets.normal, met.normal);
        Assert.Equal(meets.gap, met.gap, 1e-4f);
        Approx.Equal(meets.point, met.point);
        // Seen from the other box, the same meeting.
        Separation mirrored = BoxOverlap.Of(second, first)!.Value;
        Approx.Equal(-meets.normal, mirrored.normal);
        Assert.Equal(meets.gap, mirrored.gap, 1e-4f);
    }
}
