namespace Engine;

/// <summary>
/// Puts submeshes of several meshes, each where its renderer stands, into one mesh, vertex by vertex as the device would have
/// placed them: the same positions, the normals turned as Mesh.vert turns them, and a turned-over part's triangles run the other
/// way, so that their fronts stay in front. The missing channels of a part get the values the device would give them.
/// </summary>
internal sealed class StaticMeshJoiner(List<(StaticMember member, int slot)> parts, Vector3 shift)
{
    private readonly List<Vector3> vertices = [], normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public void Into(Mesh mesh)
    {
        bool anyUv = false, anyColor = false;
        foreach ((StaticMember member, _) in parts)
            (anyUv, anyColor) = (anyUv | member.mesh.uv.Length > 0, anyColor | member.mesh.colors.Length > 0);
        // Materials beyond the submeshes are further coats on the last one.
        foreach ((StaticMember member, int slot) in parts) Add(member, Math.Min(slot, member.mesh.subMeshCount - 1), anyUv, anyColor);
        mesh.triangles = [];
        (mesh.vertices, mesh.normals) = ([.. vertices], [.. normals]);
        (mesh.uv, mesh.colors) = ([.. uvs], [.. colors]);
        mesh.triangles = [.. triangles];
    }

    private static T At<T>(T[] channel, int index, T missing) => index < channel.Length ? channel[index] : missing;

    private void Add(StaticMember member, int subMesh, bool anyUv, bool anyColor)
    {
        Mesh source = member.mesh;
        Matrix4x4 place = member.meshToWorld * Matrix4x4.CreateTranslation(shift);
        var (x, y, z) = (new Vector3(place.M11, place.M12, place.M13), new Vector3(place.M21, place.M22, place.M23),
            new Vector3(place.M31, place.M32, place.M33));
        // The inverse transpose but for its scale, as Mesh.vert has it: right under uneven scaling, and defined when flattened.
        float handedness = Vector3.Dot(x, Vector3.Cross(y, z)) < 0f ? -1f : 1f;
        (Vector3 alongX, Vector3 alongY, Vector3 alongZ) = (Vector3.Cross(y, z) * handedness, Vector3.Cross(z, x) * handedness,
            Vector3.Cross(x, y) * handedness);

        var joined = new int[source.vertexCount];
        Array.Fill(joined, -1);
        int[] indices = source.GetTriangles(subMesh);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (int a, int b, int c) = (Joined(indices[i]), Joined(indices[i + 1]), Joined(indices[i + 2]));
            if (handedness < 0f) (b, c) = (c, b);
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
        }

        int Joined(int index)
        {
            if (joined[index] >= 0) return joined[index];
            joined[index] = vertices.Count;
            vertices.Add(Vector3.Transform(source.vertices[index], place));
            Vector3 normal = At(source.normals, index, Vector3.UnitY);
            Vector3 turned = normal.X * alongX + normal.Y * alongY + normal.Z * alongZ;
            normals.Add(turned / MathF.Max(turned.Length(), 1e-20f));
            if (anyUv) uvs.Add(At(source.uv, index, default));
            if (anyColor) colors.Add(At(source.colors, index, Color.White));
            return joined[index];
        }
    }
}
