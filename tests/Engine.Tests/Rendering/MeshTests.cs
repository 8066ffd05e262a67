/*
 * Checks the built-in meshes by geometry rather than by stored vertex lists, then how a copied
 * mesh keeps its bounds and which index lists are refused. The expected areas are those of the
 * ideal solids: a capsule 2 m high is a sphere plus a tube 1 m long, so pi + pi.
 */
namespace Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, 1f, 1f, 1f, 6f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f, MathF.PI)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f, 2f * MathF.PI)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f, 1f, 2.5f * MathF.PI)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f, 100f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f, 1f)]
    public void PrimitivesAreWholeAndFaceOutward(PrimitiveType type, float width, float height, float depth, float area)
    {
        Mesh mesh = Mesh.CreatePrimitive(type);

        Approx.Equal(Vector3.Zero, mesh.bounds.center);
        Approx.Equal(new Vector3(width, height, depth), mesh.bounds.size);
        Assert.All(mesh.normals, normal => Assert.Equal(1f, normal.Length(), 1e-4f));
        // The shapes are convex and centred on the origin, so an outward normal never points
        // against its vertex; on the flat ones the product is zero.
        Assert.All(mesh.vertices.Zip(mesh.normals), vertex => Assert.True(Vector3.Dot(vertex.First, vertex.Second) >= 0f));
        float covered = 0f;
        foreach (int[] corners in mesh.triangles.Chunk(3))
        {
            Vector3 first = mesh.vertices[corners[0]];
            // The cross product gives the side the winding faces, and its length is twice the
            // triangle's area.
            Vector3 facing = Vector3.Cross(mesh.vertices[corners[1]] - first, mesh.vertices[corners[2]] - first);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(Vector3.Normalize(facing), mesh.normals[corner]) > 0.95f));
            covered += facing.Length() / 2f;
        }
        // Flat facets cover slightly less than a round surface, hence the wider margin below.
        Assert.InRange(covered / area, 0.98f, 1.001f);
    }

    [Fact]
    public void ACopyChangesAloneAndItsBoundsFollow()
    {
        Mesh quad = Mesh.CreatePrimitive(PrimitiveType.Quad), copy = quad.Copy();
        Assert.Equal(quad.bounds, copy.bounds);

        // The bounds were already read above, so MarkChanged must follow this direct write for
        // them to be worked out again.
        copy.vertices[0].Z = 4f;
        copy.MarkChanged();

        Assert.Equal(4f, copy.bounds.size.Z);
        Assert.Equal(0f, quad.vertices[0].Z);
    }

    /// <summary>
    /// Two indices make no whole triangle, 4 is past the quad's last vertex, and -1 is before its
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 4)]
    [InlineData(0, 1, -1)]
    public void BrokenTrianglesAreRefused(params int[] indices) =>
        Assert.Throws<ArgumentException>(() => Mesh.CreatePrimitive(PrimitiveType.Quad).triangles = indices);
}
