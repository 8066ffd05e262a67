using Raylib_cs;

namespace Engine.Raylib;

internal static unsafe class VertexBuffer
{
    private const int Float = 0x1406;

    /// <summary>Creates room for changing vertices in the bound vertex array.</summary>
    /// <param name="attributeSizes">The floats in each of the vertex shader's inputs, in the order of the vertex's fields.</param>
    public static uint Create<TVertex>(int capacity, ReadOnlySpan<int> attributeSizes) where TVertex : unmanaged
    {
        uint buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), true);
        for (int attribute = 0, offset = 0; attribute < attributeSizes.Length; offset += attributeSizes[attribute++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)attribute, attributeSizes[attribute], Float, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        return buffer;
    }
}
