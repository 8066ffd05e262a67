using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine;

/// <summary>
/// Puts draws in order: by queue; opaque ones in bands of distance near to far, within a band by material, lights and mesh, so
/// that a device re-sends little and finds copies of one mesh side by side; transparent ones far to near; then as added.
/// </summary>
internal sealed class DrawList
{
    // A sort key is, from the top: 13 bits of queue, then for opaque draws 10 of distance band, 11 of material, 64 of lights and
    // 10 of mesh, or for transparent ones the distance; last 20 bits of the item's index.
    private const int IndexBits = 20, MeshBits = 10, MaterialBits = 11, BandBits = 10;
    private const ulong IndexMask = (1 << IndexBits) - 1;
    private const int MeshMask = (1 << MeshBits) - 1, MaterialMask = (1 << MaterialBits) - 1;

    private readonly List<DrawItem> added = [];
    private readonly List<UInt128> keys = [];
    private int drainedTo;

    public void Add(in DrawItem item, Material material, float distance)
    {
        // The bits of a positive float rise with its value; the top ten of them step a quarter of an octave at a time.
        uint nearness = BitConverter.SingleToUInt32Bits(MathF.Abs(distance));
        // A fading surface must be drawn after what it shows through.
        int queue = item.surface.fades ? Math.Max(material.renderQueue, RenderQueue.Transparent) : material.renderQueue;
        UInt128 withinQueue = queue > RenderQueue.LastOpaque
            ? (UInt128)(~nearness)
            : (UInt128)(nearness >> 31 - BandBits) << MaterialBits + 64 + MeshBits
              | (UInt128)(uint)(material.instanceId & MaterialMask) << 64 + MeshBits
              | (UInt128)item.lights << MeshBits
              | (uint)((item.mesh.instanceId << 3 ^ item.subMesh) & MeshMask);
        keys.Add((UInt128)(uint)queue << 128 - 13 | withinQueue << IndexBits | (uint)added.Count);
        added.Add(item);
    }

    /// <summary>Moves the draws, in order, to the end of the list; until <see cref="Clear"/>, their order can be asked.</summary>
    public void DrainInto(List<DrawItem> sorted)
    {
        keys.Sort();
        drainedTo = sorted.Count;
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(added);
        foreach (UInt128 key in keys) sorted.Add(items[(int)(ulong)(key & IndexMask)]);
        added.Clear();
    }

    /// <summary>
    /// Where in the drained list something blended at this distance goes: before the first nearer blended draw, or before the
    /// queues drawn over everything.
    /// </summary>
    public int PlaceOfBlended(float distance)
    {
        uint nearness = BitConverter.SingleToUInt32Bits(MathF.Abs(distance));
        for (int i = 0; i < keys.Count; i++)
        {
            int queue = (int)(keys[i] >> 128 - 13);
            if (queue >= RenderQueue.Overlay || queue > RenderQueue.LastOpaque && ~(uint)(keys[i] >> IndexBits) < nearness)
                return drainedTo + i;
        }
        return drainedTo + keys.Count;
    }

    public void Clear()
    {
        added.Clear();
        keys.Clear();
    }
}
