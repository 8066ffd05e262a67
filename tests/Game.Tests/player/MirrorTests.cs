/*
 * Tests the planar mirror: the reflected camera's pose and clipping, the texture given to each
 * viewing camera, and mirrors that see each other. The constructor places a camera at height 1
 * looking along positive Z, Mirror builds a quad with the mirror component, and stepping a frame
 * draws the scene. TextureWatcher sits on the mirror's object and records the texture set for each
 * drawing, which the tests then compare.
 */
namespace Game.Tests;

public class MirrorTests : GameTest
{
    private readonly Camera viewer;

    public MirrorTests()
    {
        viewer = new GameObject("Eye").AddComponent<Camera>();
        viewer.transform.position = new Vector3(0f, 1f, 0f);
    }

    [Fact]
    public void TheReflectionShowsWhatIsBeforeTheMirrorAndCutsAwayWhatIsBehindIt()
    {
        MirrorRef mirror = Mirror(new Vector3(0f, 1f, 4f));
        Step();
        Camera reflected = mirror.mirrorCamera;
        // Vectors are rows here, so the view matrix comes first and the projection second.
        Matrix4x4 toClip = reflected.worldToCameraMatrix * reflected.projectionMatrix;
        float Depth(Vector3 point)
        {
            Vector4 clip = Vector4.Transform(new Vector4(point, 1f), toClip);
            return clip.Z / clip.W;
        }

        Assert.InRange(Depth(new Vector3(0.2f, 1f, 2f)), 0f, 1f);
        // The point at Z 5 lies behind the mirror plane at Z 4. The reflected camera's near plane
        // is laid on the mirror, so such a point gets a negative depth and is cut away.
        Assert.True(Depth(new Vector3(0.2f, 1f, 5f)) < 0f);
        // Reflecting the eye at Z 0 in the plane at Z 4 gives 2 × 4 - 0 = 8; the point at Z 3
        // below likewise goes to 5.
        Approx.Equal(new Vector3(0f, 1f, 8f), reflected.transform.position, 1e-4f);
        Approx.Equal(Vector3.Back, reflected.transform.forward, 1e-4f);
        Approx.Equal(new Vector3(1f, 2f, 5f), Vector3.Transform(new Vector3(1f, 2f, 3f), MirrorRef.ReflectionMatrix(mirror.MirrorPlane())), 1e-4f);
    }

    [Fact]
    public void EachCameraHasItsOwnTextureOnlyWhileItDrawsAndTheBodyIsLeftOut()
    {
        MirrorRef mirror = Mirror(new Vector3(0f, 1f, 4f));
        var second = Object.Instantiate(viewer);
        (second.depth, second.targetTexture) = (1f, new RenderTexture(2400, 1080));
        var seen = mirror.gameObject.AddComponent<TextureWatcher>();
        Step();

        Assert.Equal(2, seen.textures.Count);
        Assert.NotSame(seen.textures[0], seen.textures[1]);
        // The first camera's texture has the screen's size; the second's target is 2400 wide, so
        // its width is held to 2048.
        Assert.Equal([(1920, 1080), (2048, 1080)], seen.textures.Select(texture => (texture.width, texture.height)));
        Assert.False(mirror.mirrorCamera.cullingMask.Contains(Layers.NameToLayer("PlayerLocal")));
        Assert.True(mirror.mirrorCamera.cullingMask.Contains(Layers.NameToLayer("PlayerMirror")));

        // A set resolution replaces the camera's size and makes the texture square.
        mirror.mirrorResolution = 256;
        seen.textures.Clear();
        Step();
        Assert.All(seen.textures, texture => Assert.Equal((256, 256), (texture.width, texture.height)));
    }

    [Fact]
    public void AMirrorSeenInAnotherIsNotDrawnWithinItsReflection()
    {
        Mirror(new Vector3(0f, 1f, 4f));
        MirrorRef behind = Mirror(new Vector3(0f, 1f, -4f));
        // Turned round to face the eye and the first mirror, so it can be seen only in that
        // mirror's reflection.
        behind.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
        Step();
        Step();
        // Two views are the eye and the first mirror's reflection. The second mirror has no camera
        // because it was never drawn for a view of its own.
        Assert.Equal(2, platform.graphics.views.Count);
        Assert.Null(behind.mirrorCamera);
    }

    private MirrorRef Mirror(Vector3 position)
    {
        var quad = new GameObject("Mirror");
        quad.transform.position = position;
        quad.transform.localScale = new Vector3(2f, 2f, 1f);
        quad.AddComponent<MeshFilter>().sharedMesh = Resources.Load<Mesh>("primitive:Quad");
        quad.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find("Standard"));
        return quad.AddComponent<MirrorRef>();
    }

    /// <summary>Notes the reflection that each camera's drawing of the mirror is given.</summary>
    private sealed class TextureWatcher : Behaviour
    {
        public readonly List<Texture> textures = [];
        private readonly MaterialPropertyBlock block = new();

        protected override void OnWillRenderObject(Camera camera)
        {
            // The reflection camera's own pass is skipped, so the list holds only what the viewing
            // cameras were given.
            if (camera == GetComponent<MirrorRef>().mirrorCamera) return;
            GetComponent<Renderer>().GetPropertyBlock(block);
            textures.Add(block.GetTexture("_ReflectionTex0"));
        }
    }
}
