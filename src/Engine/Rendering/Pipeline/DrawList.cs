using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine;

/// <summary>Puts draws in order: by queue; opaque ones by material and near to far, transparent ones far to near; then as added.</summary>
internal sealed class DrawList
{
    // A sort key is, from the top: 13 bits of queue, 11 of material, 20 of distance and 20 of the item's index.
    private const int FieldBits = 20;
    private const ulong FieldMask = (1 << FieldBits) - 1;
    private const int MaterialMask = (1 << 11) - 1;

    private readonly List<DrawItem> added = [];
    private readonly List<ulong> keys = [];

    public void Add(in DrawItem item, Material material, float distance)
    {
        // The bits of a positive float rise with its value.
        ulong nearness = BitConverter.SingleToUInt32Bits(MathF.Abs(distance)) >> 11;
        int queue = material.renderQueue;
        ulong withinQueue = queue > RenderQueue.LastOpaque
            ? FieldMask - nearness
            : (ulong)(material.instanceId & MaterialMask) << FieldBits | nearness;
        keys.Add((ulong)queue << 51 | withinQueue << FieldBits | (uint)added.Count);
        added.Add(item);
    }

    /// <summary>Moves the draws, in order, to the end of the list.</summary>
    public void DrainInto(List<DrawItem> sorted)
    {
        keys.Sort();
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(added);
        foreach (ulong key in keys) sorted.Add(items[(int)(key & FieldMask)]);
        Clear();
    }

    public void Clear()
    {
        added.Clear();
        keys.Clear();
    }
}
