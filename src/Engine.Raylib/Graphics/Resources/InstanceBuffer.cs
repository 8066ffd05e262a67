using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The places of the copies that one draw makes of a mesh: a pass uploads all of its items' matrices at once, and each draw
/// points the mesh's copy inputs (Mesh.vert's <c>instanceRows</c>) at its own run of them.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int Float = 0x1406, FirstInput = 5, Rows = 4;

    private uint buffer;
    private int capacity;

    public void Upload(ReadOnlySpan<Matrix4x4> transforms)
    {
        if (transforms.Length > capacity)
        {
            Dispose();
            capacity = Math.Max(transforms.Length, 2 * capacity);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Matrix4x4), true);
        }
        fixed (Matrix4x4* first = transforms) Rlgl.UpdateVertexBuffer(buffer, first, transforms.Length * sizeof(Matrix4x4), 0);
    }

    /// <summary>Feeds the bound vertex array's copies from that transform on, one for each copy.</summary>
    public void Attach(int first)
    {
        Rlgl.EnableVertexBuffer(buffer);
        for (int row = 0; row < Rows; row++)
        {
            uint input = (uint)(FirstInput + row);
            Rlgl.SetVertexAttribute(input, 4, Float, false, sizeof(Matrix4x4), first * sizeof(Matrix4x4) + row * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(input, 1);
            Rlgl.EnableVertexAttribute(input);
        }
    }

    public void Dispose()
    {
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        (buffer, capacity) = (0, 0);
    }
}
