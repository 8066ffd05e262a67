using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The static batches of the loaded scenes. A scene's static mesh renderers that share a material are joined when it loads, in
/// cubes of space so that cameras still leave out what they cannot see; each view then draws a batch in one call where that
/// looks exactly as drawing its parts one by one would, and the parts themselves where it would not.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Metres: large enough for a room's furniture to come together, small enough for the rest of a level to be culled.</summary>
    public const float CubeSize = 32f;

    private readonly List<StaticBatch> batches = [];
    private readonly List<StaticMember> members = [];

    public ReadOnlySpan<StaticBatch> all => CollectionsMarshal.AsSpan(batches);

    /// <summary>Joins the enabled static mesh renderers of the scene that are not joined yet.</summary>
    public void Combine(Scene scene, ReadOnlySpan<Renderer> renderers)
    {
        Dictionary<BatchKey, StaticBatch>? open = null;
        int firstNew = members.Count;
        foreach (Renderer renderer in renderers)
        {
            if (renderer is not MeshRenderer { staticMember: null } candidate || candidate.gameObject.scene != scene
                || !candidate.gameObject.isStatic || !CanJoin(candidate, out Mesh? mesh))
                continue;
            var member = new StaticMember(candidate, mesh);
            Vector3 at = candidate.bounds.center / CubeSize, cube = new(MathF.Floor(at.X), MathF.Floor(at.Y), MathF.Floor(at.Z));
            ReadOnlySpan<Material?> slots = candidate.materialSlots;
            for (int slot = 0; slot < slots.Length; slot++)
            {
                // Further coats on the last submesh cast no shadows.
                bool coat = slot >= mesh.subMeshCount;
                if (coat && candidate.shadowCastingMode == ShadowCastingMode.ShadowsOnly) continue;
                ShadowCastingMode casting = coat ? ShadowCastingMode.Off : candidate.shadowCastingMode;
                var key = new BatchKey(slots[slot]!, candidate.gameObject.layer, casting, cube);
                open ??= [];
                if (!open.TryGetValue(key, out StaticBatch? batch) || !batch.CanTake(mesh))
                    open[key] = batch = new StaticBatch(key.material, key.layer, casting, (cube + new Vector3(0.5f)) * CubeSize);
                batch.Add(member, Math.Min(slot, mesh.subMeshCount - 1));
                member.batches[slot] = batch;
            }
            candidate.staticMember = member;
            members.Add(member);
        }
        if (open is null) return;
        foreach (StaticBatch batch in open.Values) Keep(batch);
        for (int i = members.Count - 1; i >= firstNew; i--)
        {
            if (Array.Exists(members[i].batches, static batch => batch is not null)) continue;
            members[i].renderer.staticMember = null;
            members.RemoveAt(i);
        }
    }

    /// <summary>Lets go of what has changed since it joined, and joins what is left again; before anything is drawn.</summary>
    public void Refresh()
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            StaticMember member = members[i];
            if (member.IsAsJoined()) continue;
            Leave(member);
            members[i] = members[^1];
            members.RemoveAt(members.Count - 1);
        }
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            if (batches[i].partCount > 0)
            {
                batches[i].Refresh();
                continue;
            }
            batches[i] = batches[^1];
            batches.RemoveAt(batches.Count - 1);
        }
    }

    private static bool CanJoin(MeshRenderer renderer, [NotNullWhen(true)] out Mesh? mesh)
    {
        mesh = renderer.drawnMesh;
        if (mesh is not { vertexCount: > 0 and <= StaticBatch.MaxVertices } || renderer.forceRenderingOff
            || renderer.propertyBlock is { isEmpty: false } || renderer.materialSlots.IsEmpty) return false;
        foreach (Material? material in renderer.materialSlots)
            if (!material) return false;
        return true;
    }

    private static void Leave(StaticMember member)
    {
        foreach (StaticBatch? batch in member.batches) batch?.Remove(member);
        if (member.renderer) member.renderer.staticMember = null;
    }

    /// <summary>A batch of one part would only keep that part from being drawn with copies of its mesh.</summary>
    private void Keep(StaticBatch batch)
    {
        if (batch.partCount > 1)
        {
            batch.Refresh();
            batches.Add(batch);
            return;
        }
        StaticMember lone = batch.soleMember;
        for (int slot = 0; slot < lone.batches.Length; slot++)
            if (lone.batches[slot] == batch) lone.batches[slot] = null;
    }

    private sealed record BatchKey(Material material, int layer, ShadowCastingMode casting, Vector3 cube);
}
