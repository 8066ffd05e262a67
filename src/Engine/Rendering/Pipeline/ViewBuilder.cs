using Engine.Platform;

namespace Engine;

/// <summary>Works out one camera's <see cref="CameraView"/>, reusing its lists from frame to frame.</summary>
internal sealed class ViewBuilder(Camera camera)
{
    /// <summary>Copies of one mesh in one colour side by side, so the device can outline each run in one call; bent meshes last.</summary>
    private static readonly Comparison<Highlight> CopiesTogether = static (a, b) =>
        (a.skin is null) != (b.skin is null) ? (a.skin is null ? -1 : 1)
        : a.mesh.instanceId != b.mesh.instanceId ? a.mesh.instanceId.CompareTo(b.mesh.instanceId)
        : Compare(a.front, b.front) is var front and not 0 ? front : Compare(a.back, b.back);

    private readonly List<(Renderer renderer, Bounds bounds)> inView = [];
    private readonly List<Surface> blockSurfaces = [];
    private readonly DrawList draws = new();
    private readonly EffectChain effects = new();
    private readonly ProbePicker probes = new();
    private readonly CameraView view = new();
    private ShaderValues globals = null!;
    private Vector3 viewer;
    private int blockSurfacesUsed;
    private Func<Vector3, int>? placeCanvas;

    public Camera camera { get; } = camera;

    public Frustum frustum { get; private set; }

    public CameraView Build(RenderWorld world, int frame, Action<ViewBuilder>? collectMore)
    {
        view.Begin(camera, RenderSettings.atmosphere);
        frustum = new Frustum(MatrixProduct.Times(view.worldToCamera, view.projection));
        (globals, viewer, blockSurfacesUsed) = (world.shaderGlobals, camera.cameraToWorldMatrix.Translation, 0);
        draws.Clear();

        Cull(world, frame);
        // These hooks may change materials and render other cameras, so nothing is read until all have run.
        foreach ((Renderer renderer, _) in inView)
            renderer.gameObject.Send(Hooks.OnWillRenderObject, camera, static (behaviour, by) => behaviour.RunWillRenderObject(by));

        // After the hooks, which may have changed what a batch holds.
        world.staticBatches.Refresh();
        view.lightPicker.Collect(world.lights, frustum, viewer);
        ShadowPlanner.Plan(view.shadows, view.lights, world, camera);
        if (!camera.bakesProbe)
        {
            probes.Collect(world.probes, view.probeList);
            CollectFlares(world.flares);
        }
        AddStaticBatches(world.staticBatches.forPicture);
        foreach ((Renderer renderer, Bounds bounds) in inView)
            if (renderer.isActiveAndEnabled && !renderer.forceRenderingOff)
                AddRenderer(renderer, bounds, world.highlighterCount > 0 && !camera.bakesProbe);
        // The mask the highlights are drawn into comes out the same in any order.
        if (view.highlightList.Count > 1) view.highlightList.Sort(CopiesTogether);
        collectMore?.Invoke(this);
        draws.DrainInto(view.itemList);
        placeCanvas ??= point => draws.PlaceOfBlended(DistanceTo(point));
        Module<UI.CanvasPainter>.instance.Paint(camera, view.canvases, placeCanvas);
        effects.Collect(camera, world.volumes, view.effectList);
        return view;
    }

    /// <summary>Adds a draw that no light falls on.</summary>
    public void AddUnlit(Mesh mesh, in Matrix4x4 meshToWorld, Material material) =>
        draws.Add(new DrawItem(mesh, 0, meshToWorld, SurfaceOf(material, null), 0), material, DistanceTo(meshToWorld.Translation));

    private void Cull(RenderWorld world, int frame)
    {
        inView.Clear();
        Frustum seen = frustum;
        CullingCells cells = world.cullingCells;
        cells.BeginPass(seen, frame);
        foreach (Renderer renderer in world.renderers.members)
        {
            Bounds bounds;
            if (renderer is MeshRenderer mesh)
            {
                // Every camera keeps the cubes up to date, whatever it shows, so that none hides what another moved.
                bounds = mesh.KeptBounds(out bool changed);
                if (changed || cells.isTightening) cells.Place(mesh, bounds);
                if (!camera.cullingMask.Contains(renderer.gameObject.layer) || cells.Hides(mesh)) continue;
            }
            else
            {
                if (!camera.cullingMask.Contains(renderer.gameObject.layer)) continue;
                bounds = renderer.bounds;
            }
            if (!seen.Touches(bounds)) continue;
            renderer.seenInFrame = frame;
            if (renderer.shadowCastingMode != ShadowCastingMode.ShadowsOnly) inView.Add((renderer, bounds));
        }
    }

    /// <summary>
    /// Each batch in view whose parts it draws exactly as they would be drawn alone: opaque, not outlined or reflecting, and under
    /// no more lights than one item takes. The parts of the others are drawn by their renderers.
    /// </summary>
    private void AddStaticBatches(ReadOnlySpan<StaticBatch> batches)
    {
        foreach (StaticBatch batch in batches)
        {
            batch.isDrawnWhole = false;
            if (!camera.cullingMask.Contains(batch.layer) || !frustum.Touches(batch.bounds)) continue;
            Material material = batch.material!;
            Surface surface = SurfaceOf(material, null);
            if (material.renderQueue > RenderQueue.LastOpaque || surface.fades || surface is { outlineWidth: > 0f, outlineColor.a: > 0f }
                || surface.reflection > 0f || !view.lightPicker.TryPickAll(batch.bounds, batch.layer, out ulong lights))
                continue;
            batch.isDrawnWhole = true;
            draws.Add(new DrawItem(batch.mesh, 0, batch.meshToWorld, surface, lights), material, DistanceTo(batch.bounds.center));
        }
    }

    private void AddRenderer(Renderer renderer, in Bounds bounds, bool mayBeHighlighted)
    {
        if (renderer.GetMeshToDraw(camera) is not { vertexCount: > 0 } mesh) return;
        Matrix4x4 meshToWorld = renderer.meshToWorld;
        SkinPose? skin = renderer.skinToDraw;
        ulong lights = view.lightPicker.Pick(bounds, renderer.gameObject.layer);
        int probe = view.probes.IsEmpty ? -1 : probes.Pick(bounds);
        float distance = DistanceTo(bounds.center);
        ReadOnlySpan<Material?> materials = renderer.materialSlots;
        StaticMember? member = (renderer as MeshRenderer)?.staticMember;
        // Materials beyond the submeshes are further coats on the last one.
        for (int slot = 0; slot < Math.Max(1, materials.Length); slot++)
        {
            if (member?.drawnBy[slot] is { isDrawnWhole: true }) continue;
            Material material = slot < materials.Length && materials[slot] is { isDestroyed: false } own ? own : renderer.fallbackMaterial;
            Surface surface = SurfaceOf(material, renderer.propertyBlock);
            draws.Add(new DrawItem(mesh, Math.Min(slot, mesh.subMeshCount - 1), meshToWorld, surface, lights, probe, skin), material, distance);
        }
        if (mayBeHighlighted && OutlineHighlighter.Over(renderer)?.colors is var (front, back) && (front.a > 0f || back.a > 0f))
            view.highlightList.Add(new Highlight(mesh, meshToWorld, front, back, skin));
    }

    /// <summary>Those in front of the camera that it shows; whether something hides one is for the device to find out.</summary>
    private void CollectFlares(List<LensFlare> all)
    {
        foreach (LensFlare flare in all)
        {
            Vector3 position = flare.transform.position;
            if (flare.brightness <= 0f || flare.color is { r: <= 0f, g: <= 0f, b: <= 0f }
                || !camera.cullingMask.Contains(flare.gameObject.layer)
                || MatrixProduct.Transform(position, view.worldToCamera).Z <= camera.nearClipPlane) continue;
            view.flareList.Add(new ViewFlare(position, flare.color, flare.brightness));
        }
    }

    private static int Compare(Color a, Color b) =>
        a.r != b.r ? a.r.CompareTo(b.r) : a.g != b.g ? a.g.CompareTo(b.g) : a.b != b.b ? a.b.CompareTo(b.b) : a.a.CompareTo(b.a);

    private float DistanceTo(Vector3 point) =>
        camera.orthographic ? MatrixProduct.Transform(point, view.worldToCamera).Z - camera.nearClipPlane : Vector3.Distance(point, viewer);

    private Surface SurfaceOf(Material material, MaterialPropertyBlock? block)
    {
        if (block is not { isEmpty: false }) return material.surface.Resolve(material, null, globals);
        if (blockSurfacesUsed == blockSurfaces.Count) blockSurfaces.Add(new Surface());
        return blockSurfaces[blockSurfacesUsed++].Resolve(material, block, globals);
    }
}
