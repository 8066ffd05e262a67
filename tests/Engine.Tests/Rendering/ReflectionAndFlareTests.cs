/*
 * Checks lens flares and reflection probes as a view carries them: which flares are shown, how a
 * probe takes its picture and which probe a renderer reflects. Probes wait for the first step
 * before they render, so tests place them first, call Step and only then look at textures or
 * views. An item refers to its probe by index into the view's probes, with -1 for none.
 */
using Engine.Platform;

namespace Engine.Tests.Rendering;

public sealed class ReflectionAndFlareTests : Stage
{
    [Theory]
    [InlineData(0f, 5f, 0, 1f, true)]
    [InlineData(0f, -5f, 0, 1f, false)]
    [InlineData(0f, 0.1f, 0, 1f, false)]
    [InlineData(0f, 5f, 7, 1f, false)]
    [InlineData(0f, 5f, 0, 0f, false)]
    public void AFlareJoinsTheViewsThatHaveItAheadOnTheirLayers(float x, float z, int layer, float brightness, bool shown)
    {
        camera.cullingMask = ~(1 << 7);
        var flare = new GameObject("Flare") { layer = layer }.AddComponent<LensFlare>(added => added.brightness = brightness);
        flare.transform.position = new Vector3(x, 0f, z);

        ReadOnlySpan<ViewFlare> flares = Draw().flares;
        Assert.Equal(shown ? 1 : 0, flares.Length);
        // The span may be empty, so its first entry is read only where a flare is expected.
        if (shown) Assert.Equal((flare.transform.position, flare.color, 1f), (flares[0].position, flares[0].color, flares[0].brightness));
    }

    [Fact]
    public void AProbeTakesSixFacesIntoItsPictureFromWhereItStandsOnceTheSceneHasStarted()
    {
        var probe = new GameObject("Probe").AddComponent<ReflectionProbe>(added => added.resolution = 32);
        probe.transform.position = new Vector3(1f, 2f, 3f);
        List<(Vector3, Vector3, Rect)> faces = [];
        void Record(Camera taking)
        {
            // The stage's camera raises the same event; the target texture picks out the probe's
            // six faces.
            if (taking.targetTexture == probe.texture) faces.Add((taking.transform.position, taking.transform.forward, taking.pixelRect));
        }
        Camera.onPreRender += Record;
        Assert.Null(probe.texture);

        // The probe is moved after it was added, and the faces below are taken from the new place,
        // so the picture has to wait for this step.
        Step();
        Camera.onPreRender -= Record;
        // The faces lie side by side in one picture, 6 * 32 = 192 wide, with face n starting at n
        // * 32.
        Assert.Equal((192, 32, 1), (probe.texture!.width, probe.texture.height, probe.renderCount));
        Vector3[] ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        Assert.Equal(
            ways.Select((way, face) => (probe.transform.position, way, new Rect(face * 32f, 0f, 32f, 32f))),
            faces.Select(face => (face.Item1, Round(face.Item2), face.Item3)));
    }

    [Fact]
    public void EachRendererReflectsTheSmallestProbeBoxHoldingItsCentreAndTheProbesOwnPicturesReflectNothing()
    {
        ReflectionProbe room = Probe(new Vector3(0f, 0f, 5f), 10f), corner = Probe(new Vector3(2f, 0f, 5f), 2f);
        MeshRenderer[] cubes = [Cube(2f, 5f, Reflective()), Cube(-2f, 5f, Reflective()), Cube(0f, 20f, Reflective())];
        new GameObject("Flare").AddComponent<LensFlare>().transform.position = new Vector3(0f, 0f, 8f);
        Step();

        CameraView view = Draw();
        Assert.Equal([room.texture, corner.texture], view.probes.ToArray().Select(probe => probe.picture));
        // The first cube's centre is in both boxes and takes the smaller, the second is only in
        // the room's, and the third is in neither.
        Assert.Equal([1, 0, -1], cubes.Select(cube => ProbeOf(view, cube)));

        room.RenderProbe();
        // The last view handed over is one of the room's own faces. It must hold no probes or
        // flares, although the scene has both.
        CameraView bake = platform.graphics.views[^1];
        Assert.True(bake.target == room.texture && bake.probes.IsEmpty && bake.flares.IsEmpty);
        Assert.All(bake.items.ToArray(), item => Assert.Equal(-1, item.probe));

        room.intensity = 0f;
        // At intensity 0 the room leaves the list, so the corner moves from index 1 to 0 and the
        // second cube is left with nothing.
        Assert.Equal([0, -1, -1], cubes.Select(cube => ProbeOf(Draw(), cube)));
    }

    /// <summary>
    /// Turning the camera leaves tiny errors in its direction; rounding makes the axes compare
    /// exactly.
    /// </summary>
    private static Vector3 Round(Vector3 way) => new(MathF.Round(way.X), MathF.Round(way.Y), MathF.Round(way.Z));

    private static ReflectionProbe Probe(Vector3 position, float size)
    {
        var probe = new GameObject("Probe").AddComponent<ReflectionProbe>(added => (added.size, added.resolution) = (new Vector3(size), 8));
        probe.transform.position = position;
        return probe;
    }

    /// <summary>
    /// Finds the item by its exact position. Single throws unless just one item stands there, so
    /// the cubes need places of their own and must be in view.
    /// </summary>
    private static int ProbeOf(CameraView view, MeshRenderer renderer) =>
        view.items.ToArray().Single(item => item.meshToWorld.Translation == renderer.transform.position).probe;

    private static Material Reflective()
    {
        Material material = NewMaterial();
        material.SetFloat("_FReflectionIntensity", 1f);
        return material;
    }
}
