using Engine.Platform;

namespace Engine;

/// <summary>Chooses a view's shadowing lights, works out their maps' projections, and gathers what casts shadows near the camera.</summary>
internal static class ShadowPlanner
{
    private const float Near = 0.05f;

    /// <summary>Copies of one mesh side by side, so the device can draw each run in one call; bent meshes, drawn one by one, last.</summary>
    private static readonly Comparison<ShadowCaster> CopiesTogether = static (a, b) =>
        (a.skin is null) != (b.skin is null) ? (a.skin is null ? -1 : 1)
        : a.mesh.instanceId != b.mesh.instanceId ? a.mesh.instanceId.CompareTo(b.mesh.instanceId)
        : a.subMesh.CompareTo(b.subMesh);

    private static readonly Quaternion[] CubeFaces =
    [
        Quaternion.LookRotation(Vector3.UnitX, Vector3.UnitY), Quaternion.LookRotation(-Vector3.UnitX, Vector3.UnitY),
        Quaternion.LookRotation(Vector3.UnitY, -Vector3.UnitZ), Quaternion.LookRotation(-Vector3.UnitY, Vector3.UnitZ),
        Quaternion.LookRotation(Vector3.UnitZ, Vector3.UnitY), Quaternion.LookRotation(-Vector3.UnitZ, Vector3.UnitY),
    ];

    public static void Plan(ShadowSet set, ReadOnlySpan<ViewLight> lights, RenderWorld world, Camera camera)
    {
        set.Clear();
        int rows = 0;
        for (int i = 0; i < lights.Length && rows < ShadowSet.MaxLights; i++)
        {
            Light light = lights[i].source;
            if (light.shadows == LightShadows.None || light.shadowStrength <= 0f) continue;
            set.rowOfLight[i] = rows;
            AddFaces(set, light, rows++, camera);
        }
        if (rows == 0) return;
        set.tileSize = TileSize();
        GatherCasters(set, world, camera);
        // Depths come out the same in any order.
        set.casterList.Sort(CopiesTogether);
        PickCastersOfFaces(set);
    }

    /// <summary>The quality setting's size; a light's own wish is not honoured, since all squares share one picture.</summary>
    private static int TileSize() => QualitySettings.shadowResolution switch
    {
        ShadowResolution.Low => 256,
        ShadowResolution.Medium => 512,
        ShadowResolution.High => 768,
        _ => 1024,
    };

    private static void AddFaces(ShadowSet set, Light light, int row, Camera camera)
    {
        bool soft = light.shadows == LightShadows.Soft;
        float strength = Math.Clamp(light.shadowStrength, 0f, 1f);
        Vector3 place = light.transform.position;
        switch (light.type)
        {
            case LightType.Spot:
                Matrix4x4 cone = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(Math.Clamp(light.spotAngle, 1f, 170f)), 1f, Near, Math.Max(light.range, Near * 2f));
                set.faceList.Add(new ShadowFace(row, 0, WorldToLight(place, light.transform.rotation), cone, strength, soft));
                break;
            case LightType.Point:
                Matrix4x4 quarter = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2f, 1f, Near, Math.Max(light.range, Near * 2f));
                for (int face = 0; face < ShadowSet.MaxFaces; face++)
                    set.faceList.Add(new ShadowFace(row, face, WorldToLight(place, CubeFaces[face]), quarter, strength, soft));
                break;
            default:
                // A box along the light's way that holds the shadow distance ahead of the camera.
                float reach = Math.Max(QualitySettings.shadowDistance, 1f);
                Vector3 centre = camera.transform.position + camera.transform.forward * (reach * 0.5f);
                Quaternion turn = light.transform.rotation;
                Vector3 eye = centre - QuaternionProduct.Turn(turn, Vector3.UnitZ) * reach * 2f;
                set.faceList.Add(new ShadowFace(row, 0, WorldToLight(eye, turn),
                    Matrix4x4.CreateOrthographicLeftHanded(reach, reach, 0f, reach * 4f), strength, soft));
                break;
        }
    }

    private static Matrix4x4 WorldToLight(Vector3 place, Quaternion turn) =>
        MatrixProduct.Times(Matrix4x4.CreateTranslation(-place), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn)));

    /// <summary>A caster wholly outside a face's view would leave no depth in its square, so it is not drawn there.</summary>
    private static void PickCastersOfFaces(ShadowSet set)
    {
        ReadOnlySpan<ShadowCaster> casters = set.casters;
        foreach (ref readonly ShadowFace face in set.faces)
        {
            var seen = new Frustum(MatrixProduct.Times(face.worldToLight, face.projection));
            int first = set.faceCasterList.Count;
            for (int i = 0; i < casters.Length; i++)
                if (seen.Touches(casters[i].bounds)) set.faceCasterList.Add(i);
            set.faceCasterRanges.Add((first, set.faceCasterList.Count - first));
        }
    }

    /// <summary>Opaque meshes that cast, within the shadow distance of the camera.</summary>
    private static void GatherCasters(ShadowSet set, RenderWorld world, Camera camera)
    {
        Vector3 eye = camera.transform.position;
        float reach = QualitySettings.shadowDistance;
        // A batch wholly within the distance casts for all its parts, which would each have cast; otherwise they cast alone.
        foreach (StaticBatch batch in world.staticBatches.forShadows)
        {
            Bounds box = batch.bounds;
            Vector3 farthest = Vector3.Max(Vector3.Abs(box.min - eye), Vector3.Abs(box.max - eye));
            batch.castsWhole = farthest.Length() <= reach && batch.allCastingMaterials;
            if (batch.castsWhole) set.casterList.Add(new ShadowCaster(batch.mesh, 0, batch.meshToWorld, box));
        }
        foreach (Renderer renderer in world.renderers.members)
        {
            if (renderer is not (MeshRenderer or SkinnedMeshRenderer) || renderer.shadowCastingMode == ShadowCastingMode.Off
                || !renderer.isActiveAndEnabled)
                continue;
            Bounds box = renderer.bounds;
            if (Vector3.Distance(box.ClosestPoint(eye), eye) > reach || renderer.GetMeshToDraw(camera) is not { } mesh) continue;
            SkinPose? skin = renderer.skinToDraw;
            ReadOnlySpan<Material?> slots = renderer.materialSlots;
            StaticMember? member = (renderer as MeshRenderer)?.staticMember;
            for (int slot = 0; slot < Math.Max(1, slots.Length) && slot < mesh.subMeshCount; slot++)
            {
                if (member?.castBy[slot] is { castsWhole: true }) continue;
                Material? material = slot < slots.Length ? slots[slot] : null;
                if (material && material!.renderQueue >= RenderQueue.Transparent) continue;
                set.casterList.Add(new ShadowCaster(mesh, slot, renderer.meshToWorld, box, skin));
            }
        }
    }
}
