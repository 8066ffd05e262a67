using System.Buffers;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>A mesh on the device, kept in step with the engine's.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // The inputs of Mesh.vert, in the order of Vertex.
    private static ReadOnlySpan<int> attributeSizes => [3, 3, 2, 4, 3];

    // Mesh.vert's bone inputs, after the four rows of a copy's place.
    private const int FirstSkinInput = 9, Float = 0x1406;

    private uint vertexArray, vertexBuffer, indexBuffer, skinBuffer;
    private DeviceSkin? uploadedSkin;
    private (int topology, int vertexCount)? layout;
    private int? uploadedVersion;
    private int[] subMeshStarts = [];

    /// <summary>Draw calls made since the count was last set to 0, by every mesh.</summary>
    public static int drawCalls { get; set; }

    // Raylib draws with 16-bit indices only, so a larger mesh is stored with one vertex for each of these corners.
    private int[]? corners;
    private HullNormals? hull;

    /// <param name="withHull">Also keep the directions in which an outline grows.</param>
    /// <param name="skin">The bone weights to bend it by, uploaded once; null for a mesh drawn as it is.</param>
    public GpuMesh Refresh(Mesh mesh, bool withHull, DeviceSkin? skin = null)
    {
        if (layout != (mesh.topologyVersion, mesh.vertexCount)) Rebuild(mesh);
        if (withHull && hull is null) (hull, uploadedVersion) = (new HullNormals(mesh), null);
        if (uploadedVersion != mesh.version && vertexArray != 0) Upload(mesh);
        if (skin is not null && skin != uploadedSkin && vertexArray != 0) UploadSkin(skin);
        return this;
    }

    public void Draw(int subMesh) => Draw(subMeshStarts[subMesh], subMeshStarts[subMesh + 1]);

    public void DrawAll() => Draw(0, subMeshStarts[^1]);

    /// <summary>Draws a copy of the submesh for each of so many transforms, from the first on.</summary>
    public void DrawCopies(int subMesh, InstanceBuffer transforms, int first, int copies) =>
        DrawCopies(subMeshStarts[subMesh], subMeshStarts[subMesh + 1], transforms, first, copies);

    /// <summary>Draws a copy of every submesh for each of so many transforms, from the first on.</summary>
    public void DrawAllCopies(InstanceBuffer transforms, int first, int copies) =>
        DrawCopies(0, subMeshStarts[^1], transforms, first, copies);

    private void DrawCopies(int start, int end, InstanceBuffer transforms, int first, int copies)
    {
        if (vertexArray == 0) return;
        drawCalls++;
        Rlgl.EnableVertexArray(vertexArray);
        transforms.Attach(first);
        if (corners is null)
        {
            Rlgl.DrawVertexArrayElementsInstanced(0, end - start, (void*)(start * sizeof(ushort)), copies);
            return;
        }
        // Raylib draws copies without indices from the first vertex on, whatever the submesh; a plain draw reads the first copy.
        for (int copy = 0; copy < copies; copy++)
        {
            if (copy > 0)
            {
                drawCalls++;
                transforms.Attach(first + copy);
            }
            Rlgl.DrawVertexArray(start, end - start);
        }
    }

    public void Dispose()
    {
        if (vertexArray == 0) return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        if (skinBuffer != 0) Rlgl.UnloadVertexBuffer(skinBuffer);
        vertexArray = vertexBuffer = indexBuffer = skinBuffer = 0;
        uploadedSkin = null;
    }

    private static T At<T>(T[] channel, int index, T missing) => index < channel.Length ? channel[index] : missing;

    private void Draw(int start, int end)
    {
        if (vertexArray == 0) return;
        drawCalls++;
        Rlgl.EnableVertexArray(vertexArray);
        if (corners is null) Rlgl.DrawVertexArrayElements(0, end - start, (void*)(start * sizeof(ushort)));
        else Rlgl.DrawVertexArray(start, end - start);
    }

    private void Rebuild(Mesh mesh)
    {
        Dispose();
        (layout, uploadedVersion, hull) = ((mesh.topologyVersion, mesh.vertexCount), null, null);
        subMeshStarts = new int[mesh.subMeshCount + 1];
        for (int i = 0; i < mesh.subMeshCount; i++) subMeshStarts[i + 1] = subMeshStarts[i] + mesh.GetTriangles(i).Length;
        int[] indices = mesh.triangles;
        if (indices.Length == 0) return;
        if (indices.Max() >= mesh.vertexCount)
        {
            Debug.Error("Not drawn, because its triangles use more vertices than it has.", mesh);
            return;
        }

        corners = mesh.vertexCount > ushort.MaxValue ? [.. indices] : null;
        Rlgl.EnableVertexArray(vertexArray = Rlgl.LoadVertexArray());
        vertexBuffer = VertexBuffer.Create<Vertex>(corners?.Length ?? mesh.vertexCount, attributeSizes);
        if (corners is not null) return;
        fixed (ushort* narrow = Array.ConvertAll(indices, index => (ushort)index))
            indexBuffer = Rlgl.LoadVertexBufferElement(narrow, indices.Length * sizeof(ushort), false);
    }

    private void Upload(Mesh mesh)
    {
        uploadedVersion = mesh.version;
        hull?.Refresh(mesh);
        int count = corners?.Length ?? mesh.vertexCount;
        Vertex[] packed = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            int index = corners?[i] ?? i;
            packed[i] = new Vertex(
                mesh.vertices[index], At(mesh.normals, index, Vector3.UnitY), At(mesh.uv, index, default),
                At(mesh.colors, index, Color.White), hull?[index] ?? default);
        }
        fixed (Vertex* data = packed) Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * sizeof(Vertex), 0);
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    /// <summary>Each vertex's bones and weights, in a buffer of their own that only skinned meshes have.</summary>
    private void UploadSkin(DeviceSkin skin)
    {
        uploadedSkin = skin;
        int count = corners?.Length ?? skin.boneIndices.Length;
        Rlgl.EnableVertexArray(vertexArray);
        if (skinBuffer == 0)
        {
            skinBuffer = Rlgl.LoadVertexBuffer(null, count * sizeof(SkinVertex), true);
            for (int input = 0; input < 2; input++)
            {
                Rlgl.SetVertexAttribute((uint)(FirstSkinInput + input), 4, Float, false, sizeof(SkinVertex), input * sizeof(Vector4));
                Rlgl.EnableVertexAttribute((uint)(FirstSkinInput + input));
            }
        }
        SkinVertex[] packed = ArrayPool<SkinVertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            int index = corners?[i] ?? i;
            packed[i] = index < skin.boneIndices.Length ? new SkinVertex(skin.boneIndices[index], skin.boneWeights[index]) : default;
        }
        fixed (SkinVertex* data = packed) Rlgl.UpdateVertexBuffer(skinBuffer, data, count * sizeof(SkinVertex), 0);
        ArrayPool<SkinVertex>.Shared.Return(packed);
    }

    private readonly record struct SkinVertex(Vector4 bones, Vector4 weights);

    private readonly record struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, Vector3 hullNormal);
}
