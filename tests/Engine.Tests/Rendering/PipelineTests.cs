/*
 * Checks what a frame hands to the graphics platform: which renderers, shadow casters, lights and
 * effects are in a view, and in what order. A test sets up cubes, lights or cameras on the stage
 * and calls Draw(), which draws a frame and returns the view of the camera that drew last.
 * Assertions then read that view's items, lights, shadows and effects, or the isVisible flags the
 * frame left on the renderers. Mirror, at the end, serves the test of a camera rendered from
 * inside another one's drawing.
 */
using Engine.Platform;

namespace Engine.Tests.Rendering;

public sealed class PipelineTests : Stage
{
    /// <summary>
    /// The cubes at 5.8 and 6.4 m to the side lie just within and just outside the view's edge. The
    /// others fail by being behind, too far, or on the layer that the mask leaves out.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0, true)]
    [InlineData(5.8f, 5f, 0, true)]
    [InlineData(6.4f, 5f, 0, false)]
    [InlineData(0f, -5f, 0, false)]
    [InlineData(0f, 1001f, 0, false)]
    [InlineData(0f, 5f, 7, false)]
    public void OnlyWhatACameraHasInViewIsVisibleAndDrawn(float x, float z, int layer, bool visible)
    {
        camera.cullingMask = ~(1 << 7);
        MeshRenderer cube = Cube(x, z);
        cube.gameObject.layer = layer;
        // No frame has been drawn yet, so nothing can be visible.
        Assert.False(cube.isVisible);

        Assert.Equal(visible ? 1 : 0, Draw().items.Length);
        Assert.Equal(visible, cube.isVisible);
    }

    /// <summary>
    /// Drawing and casting are separate lists: with ShadowsOnly the cube is a caster without being
    /// an item, and with Off the reverse.
    /// </summary>
    [Theory]
    [InlineData(ShadowCastingMode.On, true, true)]
    [InlineData(ShadowCastingMode.Off, true, false)]
    [InlineData(ShadowCastingMode.ShadowsOnly, false, true)]
    public void TheCastingModeSaysWhetherARendererIsDrawnAndCastsAShadow(ShadowCastingMode mode, bool drawn, bool casts)
    {
        Light lamp = new GameObject("Lamp").AddComponent<Light>();
        (lamp.transform.position, lamp.shadows) = (new Vector3(0f, 3f, 3f), LightShadows.Hard);
        MeshRenderer cube = Cube(0f, 5f);
        cube.shadowCastingMode = mode;

        CameraView view = Draw();
        Assert.Equal((drawn, casts), (view.items.Length == 1, view.shadows.casters.Length == 1));
    }

    [Fact]
    public void APointLightsSquaresGetOnlyTheCastersTheySeeWithCopiesOfAMeshSideBySide()
    {
        Light lamp = new GameObject("Lamp").AddComponent<Light>();
        (lamp.type, lamp.range, lamp.shadows, lamp.transform.position) = (LightType.Point, 20f, LightShadows.Hard, new Vector3(0f, 0.5f, 5f));
        Mesh shared = Mesh.CreatePrimitive(PrimitiveType.Cube);
        MeshRenderer east = Cube(3f, 5f), north = Cube(0f, 8f), eastAgain = Cube(3f, 6f);
        // The two eastern cubes share a mesh but were created with the northern one between them,
        // so creation order alone would not put them side by side.
        east.GetComponent<MeshFilter>()!.sharedMesh = eastAgain.GetComponent<MeshFilter>()!.sharedMesh = shared;

        ShadowSet shadows = Draw().shadows;
        // The faces look along +X, -X, +Y, -Y, +Z, -Z; a caster is named by where it stands.
        Assert.Equal([new Vector2(3f, 5f), new Vector2(3f, 6f)], SeenBy(0).OrderBy(place => place.Y));
        Assert.Empty(SeenBy(1));
        Assert.Equal([new Vector2(0f, 8f)], SeenBy(4));
        // CastersOf gives indices into the common casters list. A difference of 1 means that both
        // copies are neighbours there.
        Assert.Equal(1, Math.Abs(shadows.CastersOf(0)[0] - shadows.CastersOf(0)[1]));

        Vector2[] SeenBy(int face) => [.. shadows.CastersOf(face).ToArray().Select(i => shadows.casters[i].meshToWorld.Translation.xz)];
    }

    [Fact]
    public void VisibilityLastsUntilAFrameIsDrawnWithoutTheRenderer()
    {
        MeshRenderer[] cubes = [Cube(0f, 5f), Cube(1f, 5f), Cube(2f, 5f)];
        Step();
        // Disabling takes the first cube out of the next frame, while the other two are drawn and
        // keep their flags.
        cubes[0].enabled = false;
        Assert.Equal(2, Draw().items.Length);

        // Turning the camera changes no flag by itself; they hold what the last frame saw until
        // Step draws another.
        camera.transform.Rotate(Vector3.UnitY, 180f);
        Assert.Equal([false, true, true], cubes.Select(cube => cube.isVisible));
        Step();
        Assert.DoesNotContain(cubes, cube => cube.isVisible);
    }

    [Fact]
    public void WhatMovesOrGrowsIntoViewIsSeenByEveryCameraWhateverItsLayersAndTheOrderTheyDrawIn()
    {
        // The first camera sees nothing on layer 7 and draws first; the second sees only layer 7.
        camera.cullingMask = ~(1 << 7);
        camera.depth = -1f;
        Camera second = new GameObject("Second").AddComponent<Camera>();
        second.cullingMask = 1 << 7;
        MeshRenderer[] hidden = [.. Enumerable.Range(0, 20).Select(i => Cube(-40f + i, -30f))];
        // The mover starts behind the cameras and the grower at x = 8, outside the view's right
        // edge. Both end up on layer 7, which only the second camera draws.
        MeshRenderer mover = Cube(-40f, -30f), grower = Cube(8f, 5f);
        mover.gameObject.layer = 7;
        Assert.Empty(Draw().items.ToArray());

        for (int frame = 0; frame < 5; frame++)
        {
            // Through cubes of space it has never been in, one frame each, and into view.
            mover.transform.position = new Vector3(-40f + 10f * frame, 0f, -30f + 9f * frame);
            // The last frame puts the mover at (0, 0, 6); the one before at (-10, 0, -3), still
            // behind the cameras.
            Assert.Equal(frame == 4, Draw().items.Length == 1);
        }
        // Wider, without moving.
        grower.GetComponent<MeshFilter>()!.sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Plane);
        grower.gameObject.layer = 7;
        Assert.Equal(2, Draw().items.Length);
        Assert.True(grower.isVisible);
        Assert.DoesNotContain(hidden, cube => cube.isVisible);
    }

    [Fact]
    public void OpaqueThingsAreDrawnNearToFarAndThenTransparentOnesFarToNear()
    {
        Material glass = NewMaterial("Standard/Transparent"), sky = NewMaterial();
        // The background queue goes before the opaque one, so the sky comes first although it is
        // the farthest.
        sky.renderQueue = RenderQueue.Background;
        foreach ((float z, Material? material) in new[] { (3f, glass), (8f, null), (9f, glass), (4f, null), (50f, sky) })
            Cube(0f, z, material);

        Assert.Equal([50f, 4f, 8f, 9f, 3f], Draw().items.ToArray().Select(item => item.meshToWorld.Translation.Z));
    }

    [Fact]
    public void WithinABandOfDistanceOpaqueThingsComeTogetherByMaterialAndLights()
    {
        Material first = NewMaterial(), second = NewMaterial();
        var lamp = new GameObject().AddComponent<Light>();
        (lamp.type, lamp.range, lamp.transform.position) = (LightType.Point, 1.5f, new Vector3(1.5f, 0f, 8.5f));
        // All but the first between 8 and 10 m away; the lamp reaches those on the right.
        foreach ((float x, float z, Material material) in new[]
            { (0f, 4.5f, second), (-1.5f, 8.2f, first), (1.5f, 8.3f, second), (-1.5f, 8.4f, second), (1.5f, 8.5f, first), (-1.5f, 8.6f, first) })
            Cube(x, z, material);

        // By distance alone the five far cubes would change material or lights at each step and
        // make five runs. Only the cubes at 8.2 and 8.6 have both in common.
        DrawItem[] items = Draw().items.ToArray();

        Assert.Equal(4.5f, items[0].meshToWorld.Translation.Z);
        var runs = items.Skip(1).Select(item => (item.surface, item.lights)).ToArray();
        // Counts the runs of equal neighbours. As many runs as distinct pairs means that no pair
        // is split up.
        Assert.Equal(4, runs.Where((run, i) => i == 0 || run != runs[i - 1]).Count());
        Assert.Equal(4, runs.Distinct().Count());
    }

    [Fact]
    public void AnItemGetsTheStrongestOfTheLightsThatReachIt()
    {
        Cube(0f, 5f);
        foreach (int distance in (int[])[30, 9, 1, 2, 3, 4, 5, 6, 7, 8])
            new GameObject().AddComponent<Light>().transform.position = new Vector3(0f, 0f, 5f + distance);
        // This light stands at the origin, 5 m from the cube, but its mask takes in no layer and
        // it must not use up a place.
        new GameObject().AddComponent<Light>().cullingMask = 0;

        CameraView view = Draw();

        // Bit n of the item's lights stands for entry n of the view's lights. The eight nearest, 1
        // to 8 m beyond the cube, stand at Z 6 to 13; those at 9 and 30 m are dropped.
        ulong picked = view.items[0].lights;
        Assert.Equal(
            Enumerable.Range(6, 8), view.lights.ToArray().Where((_, bit) => (picked >> bit & 1) != 0)
                .Select(light => (int)light.position.Z));
    }

    [Fact]
    public void CamerasDrawByDepthAndAHookMayRenderAnotherCameraFirst()
    {
        var early = new GameObject().AddComponent<Camera>();
        (early.depth, early.cullingMask, early.backgroundColor) = (-1f, 0, Color.Red);
        var mirror = Cube(0f, 5f).gameObject.AddComponent<Mirror>();
        List<Camera> finished = [];
        Camera.onPostRender += finished.Add;

        CameraView view = Draw();

        // The mirror's camera finishes before the stage's one, since it renders inside that one's
        // drawing. It is listed once, so seeing the mirror itself does not start it again.
        Assert.Equal([early, mirror.camera, camera], finished);
        Assert.Same(mirror.camera.targetTexture, Assert.Single(view.items.ToArray()).surface.texture);
    }

    [Fact]
    public void VolumesApplyByPriorityBeforeTheCamerasOwnEffects()
    {
        camera.gameObject.AddComponent<NegativeEffect>();
        camera.gameObject.AddComponent<NoiseEffect>().enabled = false;
        foreach (float priority in (float[])[1f, 5f, 2f])
        {
            var volume = new GameObject().AddComponent<PostProcessVolume>();
            // Each bloom's intensity equals its volume's priority, so the value that comes out
            // names the volume that won.
            volume.priority = volume.gameObject.AddComponent<Bloom>().intensity = priority;
        }
        // Volumes count only for a camera with a PostProcessLayer; until then the negative effect
        // is alone, as the noise is disabled.
        Assert.Equal(1, Draw().effects.Length);

        camera.gameObject.AddComponent<PostProcessLayer>();
        Material[] effects = [.. Draw().effects];

        Assert.Equal([ShaderProgram.Bloom, ShaderProgram.Negative], effects.Select(effect => effect.shader.program));
        Assert.Equal(5f, effects[0].GetFloat("_Intensity"));
    }

    [Fact]
    public void ALineFacesTheCameraAndADebugLineExpires()
    {
        var line = new GameObject().AddComponent<LineRenderer>();
        line.widthMultiplier = 0.5f;
        line.SetPositions([new Vector3(0f, 0f, 5f), new Vector3(2f, 0f, 5f)]);
        Debug.DrawRay(Vector3.UnitZ, Vector3.UnitX, duration: 0.5f);
        Assert.Equal(2, Draw().items.Length);

        StepSeconds(0.6f);

        // The debug ray has run out after 0.6 s. The line's width of 0.5 lies wholly in Y, because
        // the ribbon is turned to a camera looking along Z.
        Approx.Equal(new Vector3(2f, 0.5f, 0f), Assert.Single(Draw().items.ToArray()).mesh.bounds.size);
    }

    [Fact]
    public void ATrailWhosePointsComeAndGoEveryFrameIsRedrawnWithoutAllocatingAndBoundedByThem()
    {
        var trail = new GameObject("Trail").AddComponent<TrailRenderer>();
        (trail.time, trail.minVertexDistance) = (0.3f, 0.01f);
        float x = 0f;
        long drawing = 0;
        // The stage's camera would draw it first; the trail is drawn here alone.
        camera.enabled = false;
        void Frame(int i)
        {
            // Ten fast frames and ten slow ones in turn keep changing how the trail's points are
            // spaced.
            x += (i % 20 < 10 ? 3f : 0.5f) * FrameTime;
            trail.transform.position = new Vector3(x, 0f, 5f);
            Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            trail.GetMeshToDraw(camera);
            drawing += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (int i = 0; i < 60; i++) Frame(i);
        // The first 60 frames let the buffers grow to their full size. The next 60 repeat the same
        // pattern and may allocate nothing while drawing.
        drawing = 0;
        for (int i = 0; i < 60; i++) Frame(i);
        Assert.Equal(0, drawing);

        Mesh mesh = trail.GetMeshToDraw(camera)!;
        // At 3 m/s for 0.3 s the trail is at most 0.9 m long, plus a margin; bounds that kept old
        // points would be longer.
        Assert.InRange(mesh.bounds.size.X, 0.1f, 0.3f * 3f + 0.1f);
    }

    /// <summary>
    /// Renders its own camera into a texture whenever a camera is about to draw it, and shows the
    /// result in the same frame. The camera is disabled in Awake so that it draws only when Render
    /// is called.
    /// </summary>
    private sealed class Mirror : Behaviour
    {
        public readonly Camera camera = new GameObject().AddComponent<Camera>();

        protected override void Awake() => (camera.enabled, camera.targetTexture) = (false, new RenderTexture(8, 8));

        // Unguarded: the mirror's own camera sees the mirror too.
        protected override void OnWillRenderObject(Camera viewer)
        {
            camera.Render();
            GetComponent<Renderer>()!.material.mainTexture = camera.targetTexture;
        }
    }
}
