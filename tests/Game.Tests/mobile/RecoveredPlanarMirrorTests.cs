/*
 * Checks the planar mirror from its settings to the texture on its surface. Mirror builds a quad
 * with PlanarReflection settings and configures the component from them; a stepped frame then lets
 * the player's camera, tagged MainCamera, trigger the reflection. The tests look at three results:
 * the image, the helper camera that draws it, and the texture that Shown reads back from the
 * surface. A missing helper means that no reflection was made.
 */
namespace Game.Tests;

public class RecoveredPlanarMirrorTests : GameTest
{
    private readonly Camera player;

    public RecoveredPlanarMirrorTests()
    {
        player = new GameObject("Eye") { tag = "MainCamera" }.AddComponent<Camera>();
        player.transform.position = new Vector3(0f, 1f, 0f);
    }

    /// <summary>
    /// The changes in set are made before Configure, so the mirror sees them from the start. The
    /// quad faces back along z, toward the camera at the origin.
    /// </summary>
    private static RecoveredPlanarMirror Mirror(Vector3 position, Action<PlanarReflection> set = null)
    {
        var quad = new GameObject("Mirror");
        quad.transform.position = position;
        quad.AddComponent<MeshFilter>().sharedMesh = Resources.Load<Mesh>("primitive:Quad");
        quad.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find("Standard"));
        PlanarReflection settings = quad.AddComponent<PlanarReflection>();
        set?.Invoke(settings);
        RecoveredPlanarMirror mirror = quad.AddComponent<RecoveredPlanarMirror>();
        mirror.Configure(settings);
        return mirror;
    }

    /// <summary>
    /// The texture is read from the renderer's property block, not from its material.
    /// </summary>
    private static Texture Shown(RecoveredPlanarMirror mirror)
    {
        var block = new MaterialPropertyBlock();
        mirror.surface.GetPropertyBlock(block);
        return block.GetTexture(RecoveredPlanarMirror.TextureId);
    }

    /// <summary>
    /// 2000 is cut to 1024 and 100 raised to 256; 300.5 goes to 300 and 301.5 to 302, the even
    /// neighbours. In the last case the 2400 x 1080 window replaces the 10 x 10 setting, and both
    /// sides are cut to 1024.
    /// </summary>
    [Theory]
    [InlineData(2000f, 100f, false, 1024, 256)]
    [InlineData(300.5f, 301.5f, false, 300, 302)]
    [InlineData(10f, 10f, true, 1024, 1024)]
    public void TheImageIsRoundedToEvenAndKeptWithin256And1024(float x, float y, bool screen, int width, int height)
    {
        platform.window.Resize(2400, 1080);
        RecoveredPlanarMirror mirror = Mirror(new Vector3(0f, 1f, 4f), settings =>
            (settings.resolution, settings.useScreenResolution) = (new Vector2(x, y), screen));
        Step();
        Assert.Equal((width, height), (mirror.image.width, mirror.image.height));
        Assert.Same(mirror.image, Shown(mirror));
    }

    /// <summary>
    /// The plane lies at z = 4, so the mirrored z is 8 - eyeZ: 0 gives 8 and 6 gives 2, which
    /// covers both sides of the mirror.
    /// </summary>
    [Theory]
    [InlineData(0f, 8f)]
    [InlineData(6f, 2f)]
    public void TheCameraIsMirroredInThePlaneTurnedTowardIt(float eyeZ, float mirroredZ)
    {
        RecoveredPlanarMirror mirror = Mirror(new Vector3(0f, 1f, 4f), settings => settings.clippingOffset = 0.5f);
        player.transform.SetPositionAndRotation(new Vector3(0f, 1f, eyeZ), Quaternion.LookRotation(new Vector3(0f, 0f, 4f - eyeZ)));
        Step();
        Approx.Equal(new Vector3(0f, 1f, mirroredZ), mirror.helper.transform.position, 1e-4f);

        // What lies on the camera's own side of the plane is reflected; the clipping offset cuts into that side, never behind.
        Matrix4x4 toClip = mirror.helper.worldToCameraMatrix * mirror.helper.projectionMatrix;
        // Depth after the division by W: 0 to 1 lies between the clip planes, and below 0 is cut
        // off in front of the near one.
        float Depth(float z)
        {
            Vector4 clip = Vector4.Transform(new Vector4(0.2f, 1f, z, 1f), toClip);
            return clip.Z / clip.W;
        }
        Assert.InRange(Depth((eyeZ + 4f) / 2f), 0f, 1f);
        // For an eye at 0 this point is at 4.5, and for one at 6 at 3.75: just beyond the plane
        // from the eye, where nothing may be drawn.
        Assert.True(Depth(4f + (4f - eyeZ) / 8f) < 0f);
    }

    [Fact]
    public void OnlyThePlayersCameraWithinReachMakesAReflectionAndAStaticTextureNeedsNone()
    {
        RecoveredPlanarMirror far = Mirror(new Vector3(0f, 1f, 30f), settings => settings.disableDistance = 10f);
        var picture = new Texture2D(4, 4);
        RecoveredPlanarMirror still = Mirror(new Vector3(3f, 1f, 4f), settings => settings.staticTexture = picture);
        // With the tag removed and another camera present, no camera counts as the player's, so
        // even the near mirror stays without a helper.
        player.gameObject.tag = "Untagged";
        Camera other = new GameObject("Other").AddComponent<Camera>();
        RecoveredPlanarMirror seen = Mirror(new Vector3(-3f, 1f, 4f));
        Step();
        Assert.Null(seen.helper);

        player.gameObject.tag = "MainCamera";
        Step();
        Assert.Equal((false, true, false), ((bool)far.helper, (bool)seen.helper, (bool)still.helper));
        Assert.Same(picture, Shown(still));
        Assert.NotNull(other);
    }

    /// <summary>
    /// A normal of length 0.05 is too short to use, so the mesh's own is taken; one of length 3 is
    /// used and scaled to length 1.
    /// </summary>
    [Fact]
    public void AShortExplicitNormalGivesWayToTheMeshsAndDisablingLeavesTheSurfaceBlack()
    {
        RecoveredPlanarMirror mirror = Mirror(new Vector3(0f, 1f, 4f), settings =>
            (settings.useExplicitNormal, settings.explicitNormal) = (true, new Vector3(0f, 0.05f, 0f)));
        Approx.Equal(Vector3.Back, mirror.SurfaceNormal(), 1e-4f);
        mirror.sourceSettings.explicitNormal = new Vector3(0f, 3f, 0f);
        Approx.Equal(Vector3.UnitY, mirror.SurfaceNormal(), 1e-4f);

        // This frame creates the image and the helper, so that there is something to release; the
        // one after disabling lets their destruction take effect.
        Step();
        mirror.enabled = false;
        Step();
        Assert.Equal((false, false), ((bool)mirror.image, (bool)mirror.helper));
        Assert.Equal(Color.Black, ((Texture2D)Shown(mirror)).GetPixel(0, 0));
    }

    [Fact]
    public void AForcedUpdateDrawsTheListedReflectionsForItsOwnCamera()
    {
        // Without the tag the camera gets no reflection in the usual way, so the helper must come
        // from the forced update.
        player.gameObject.tag = "Untagged";
        RecoveredPlanarMirror mirror = Mirror(new Vector3(0f, 1f, 4f));
        player.gameObject.AddComponent<HoloLens_ForcedUpdate>().reflections = [mirror.sourceSettings];
        Step();
        Assert.True(mirror.helper);
    }
}
