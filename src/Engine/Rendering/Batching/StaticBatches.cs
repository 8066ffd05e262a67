using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The static batches of the loaded scenes. A scene's static mesh renderers are joined when it loads, in cubes of space so that
/// cameras still leave out what they cannot see: those that share a material and a layer for the picture, and all that cast for
/// the shadow maps. Each view then draws a batch in one call where that looks exactly as drawing its parts one by one would, and
/// the parts themselves where it would not.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Metres: large enough for a room's furniture to come together, small enough for the rest of a level to be culled.</summary>
    public const float CubeSize = 32f;

    /// <summary>
    /// Metres: a batch casts only while it lies wholly within the shadow distance (beyond it, its parts would not cast), and a
    /// light's square draws only what reaches into it, so casters come together in smaller cubes.
    /// </summary>
    public const float CasterCubeSize = 8f;

    private readonly List<StaticBatch> drawing = [], casting = [];
    private readonly List<StaticMember> members = [];

    /// <summary>Batches of one material each, for the picture.</summary>
    public ReadOnlySpan<StaticBatch> forPicture => CollectionsMarshal.AsSpan(drawing);

    /// <summary>Batches of the parts that cast, whatever their materials, for the shadow maps.</summary>
    public ReadOnlySpan<StaticBatch> forShadows => CollectionsMarshal.AsSpan(casting);

    /// <summary>Joins the enabled static mesh renderers of the scene that are not joined yet.</summary>
    public void Combine(Scene scene, ReadOnlySpan<Renderer> renderers)
    {
        Dictionary<BatchKey, StaticBatch>? open = null;
        Dictionary<Mesh, int>? users = null;
        int firstNew = members.Count;
        foreach (Renderer renderer in renderers)
        {
            if (renderer is not MeshRenderer { staticMember: null } candidate || candidate.gameObject.scene != scene
                || !candidate.gameObject.isStatic || !CanJoin(candidate, out Mesh? mesh))
                continue;
            var member = new StaticMember(candidate, mesh);
            Vector3 centre = candidate.bounds.center;
            ShadowCastingMode mode = candidate.shadowCastingMode;
            for (int slot = 0; slot < member.materials.Length; slot++)
            {
                Material material = member.materials[slot]!;
                var forPicture = new BatchKey(material, candidate.gameObject.layer, Cube(centre, CubeSize));
                if (mode != ShadowCastingMode.ShadowsOnly) member.drawnBy[slot] = Join(ref open, forPicture, member, slot);
                // Further coats on the last submesh cast no shadows; nor does what is transparent now, which casts alone if that
                // changes. The shadow maps draw all copies of one mesh in one call already, whatever their materials.
                if (mode != ShadowCastingMode.Off && slot < mesh.subMeshCount && material.renderQueue < RenderQueue.Transparent
                    && UsersOf(mesh, renderers, ref users) == 1)
                    member.castBy[slot] = Join(ref open, new BatchKey(null, 0, Cube(centre, CasterCubeSize)), member, slot);
            }
            candidate.staticMember = member;
            members.Add(member);
        }
        if (open is null) return;
        foreach (StaticBatch batch in open.Values)
        {
            // A batch of one part would only keep that part from being drawn with copies of its mesh.
            if (batch.partCount < 2)
            {
                batch.LetGo();
                continue;
            }
            batch.Refresh();
            (batch.material is null ? casting : drawing).Add(batch);
        }
        for (int i = members.Count - 1; i >= firstNew; i--)
        {
            if (members[i].isInAnyBatch) continue;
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
        Refresh(drawing);
        Refresh(casting);
    }

    private static void Refresh(List<StaticBatch> batches)
    {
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

    /// <summary>How many mesh renderers draw the mesh, counted once for all when first asked.</summary>
    private static int UsersOf(Mesh mesh, ReadOnlySpan<Renderer> renderers, ref Dictionary<Mesh, int>? users)
    {
        if (users is null)
        {
            users = [];
            foreach (Renderer renderer in renderers)
                if (renderer is MeshRenderer { drawnMesh: { } drawn }) users[drawn] = users.GetValueOrDefault(drawn) + 1;
        }
        return users.GetValueOrDefault(mesh);
    }

    /// <summary>The corner of the cube of that size that holds the point.</summary>
    private static Vector3 Cube(Vector3 point, float size) =>
        new Vector3(MathF.Floor(point.X / size), MathF.Floor(point.Y / size), MathF.Floor(point.Z / size)) * size;

    private static StaticBatch Join(ref Dictionary<BatchKey, StaticBatch>? open, BatchKey key, StaticMember member, int slot)
    {
        open ??= [];
        if (!open.TryGetValue(key, out StaticBatch? batch) || !batch.CanTake(member.mesh))
        {
            float half = (key.material is null ? CasterCubeSize : CubeSize) / 2f;
            open[key] = batch = new StaticBatch(key.material, key.layer, key.corner + new Vector3(half));
        }
        batch.Add(member, slot);
        return batch;
    }

    private static void Leave(StaticMember member)
    {
        foreach (StaticBatch? batch in member.drawnBy) batch?.Remove(member);
        foreach (StaticBatch? batch in member.castBy) batch?.Remove(member);
        if (member.renderer) member.renderer.staticMember = null;
    }

    private sealed record BatchKey(Material? material, int layer, Vector3 corner);
}
