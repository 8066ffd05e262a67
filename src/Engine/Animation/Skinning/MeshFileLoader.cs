/*
 * Load reads the JSON into the plain data classes below, checks the array lengths, then builds the
 * mesh in order: geometry, bones, blend shapes. Bones and shapes name vertices by string keys,
 * which the local function Vertex turns into indices, so a bad key fails the load.
 */
using Engine.Content;

namespace Engine;

/// <summary>Reads a mesh written out by hand, which is how content gets blend shapes and bone weights.</summary>
internal sealed class MeshFileLoader : AssetLoader<Mesh>
{
    public override string[] extensions { get; } = [".mesh.json"];

    public override Mesh Load(AssetFile file)
    {
        MeshData data = file.ReadJson<MeshData>();
        int count = data.vertices.Length;
        if (new[] { data.normals.Length, data.uv.Length }.Any(length => length != 0 && length != count))
            throw file.Error($"normals and uv need one entry for each of the {count} vertices");

        var mesh = new Mesh { vertices = data.vertices, normals = data.normals, uv = data.uv, triangles = data.triangles };
        // Comes after the triangles are set, since normals are worked out from them.
        if (data.normals.Length == 0) mesh.RecalculateNormals();
        // The inverse of the bone's placement: first back by its position, then turned back. With
        // a bone at (0, 1, 0), unturned, a vertex at (0, 1.5, 0) becomes (0, 0.5, 0).
        mesh.bindPoses = Array.ConvertAll(data.bones, bone =>
            Matrix4x4.CreateTranslation(-bone.pos) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.rot.normalized)));
        // A bone's place in the file is its index here and in bindPoses, so both must keep the
        // same order.
        mesh.boneWeights =
            [.. data.bones.SelectMany((bone, index) => bone.weights.Select(each => new BoneWeight(Vertex(each.Key), index, each.Value)))];
        foreach (ShapeData shape in data.blendShapes)
        {
            var deltas = new Vector3[count];
            // Vertices the shape does not name keep a zero delta.
            foreach ((string vertex, Vector3 move) in shape.moves) deltas[Vertex(vertex)] = move;
            mesh.AddBlendShape(new BlendShape(shape.name, deltas, []));
        }
        return mesh;

        // With 4 vertices, "0" to "3" pass and "4" throws.
        int Vertex(string key) =>
            int.TryParse(key, out int index) && index >= 0 && index < count ? index : throw file.Error($"there is no vertex \"{key}\"");
    }

    private sealed class MeshData
    {
        public Vector3[] vertices = [];
        public Vector3[] normals = [];
        public Vector2[] uv = [];
        public int[] triangles = [];
        public ShapeData[] blendShapes = [];
        public BoneData[] bones = [];
    }

    private sealed class ShapeData
    {
        public string name = "";
        public Dictionary<string, Vector3> moves = [];
    }

    private sealed class BoneData
    {
        public Vector3 pos = Vector3.Zero;
        public Quaternion rot = Quaternion.Identity;
        public Dictionary<string, float> weights = [];
    }
}
