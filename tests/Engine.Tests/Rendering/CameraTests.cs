/*
 * Checks how a camera maps between world and screen, how it clips at a slanted plane and how the
 * main camera is chosen. The constructor puts one camera on a new object, and xUnit builds the
 * class anew for each case, so a test may change that camera freely. The mapping is tested as a
 * round trip: world to screen, back to world, and along the ray through the same pixel.
 */
namespace Engine.Tests.Rendering;

public sealed class CameraTests : TestEngine
{
    private readonly Camera camera;

    public CameraTests() => camera = new GameObject("Camera").AddComponent<Camera>();

    // The camera stands at (1, 2, 3) on a 1920 x 1080 screen. With a field of view of 90 degrees, or a size of 10,
    // a metre is 54 pixels at 10 m ahead.
    [Theory]
    [InlineData(false, 0f, 0f, 1f, 2f, 13f, 960f, 540f, 10f)]
    [InlineData(false, 0f, 0f, 6f, 12f, 13f, 1230f, 1080f, 10f)]
    [InlineData(false, 0f, 0f, 6f, -8f, 23f, 1095f, 270f, 20f)]
    [InlineData(false, 90f, 0f, 11f, 2f, -2f, 1230f, 540f, 10f)]
    [InlineData(false, 0f, 0.5f, 6f, 2f, 13f, 1710f, 540f, 10f)]
    [InlineData(true, 0f, 0f, 6f, -3f, 103f, 1230f, 270f, 100f)]
    public void WorldPointsScreenPointsAndRaysAgree(
        bool orthographic, float yaw, float viewportLeft, float x, float y, float z, float screenX, float screenY, float ahead)
    {
        (camera.orthographic, camera.orthographicSize, camera.fieldOfView) = (orthographic, 10f, 90f);
        camera.rect = new Rect(viewportLeft, 0f, 1f - viewportLeft, 1f);
        camera.transform.SetPositionAndRotation(new Vector3(1f, 2f, 3f), Quaternion.Euler(0f, yaw, 0f));
        // The expected pixels leave no room for this scale: 5 m to the right at 10 m ahead stays 5
        // * 54 = 270 pixels from the centre.
        camera.transform.localScale = new Vector3(3f);
        Vector3 world = new(x, y, z), screen = new(screenX, screenY, ahead);

        Approx.Equal(screen, camera.WorldToScreenPoint(world), 0.01f);
        Approx.Equal(world, camera.ScreenToWorldPoint(screen), 0.001f);
        Ray ray = camera.ScreenPointToRay(screen.AsVector2());
        Approx.Equal(world, ray.GetPoint(Vector3.Distance(ray.origin, world)), 0.001f);
        // The ray has to start on the near plane, not at the camera itself.
        Assert.Equal(camera.nearClipPlane, camera.WorldToScreenPoint(ray.origin).Z, 0.001f);
    }

    [Fact]
    public void APointBehindHasANegativeDistanceAndALensOutOfRangeStillProjects()
    {
        (camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane) = (200f, 0f, -1f);

        Approx.Equal(new Vector3(960f, 540f, -4f), camera.WorldToScreenPoint(new Vector3(0f, 0f, -4f)));
    }

    [Fact]
    public void AnObliqueProjectionCutsAtItsPlane()
    {
        // The plane is x + 2z = 10. Of the points below, (2, 1, 4) lies on it, (-2, 0, 5) gives 8
        // and is cut away, and (400, 0, 900) is far beyond.
        Vector3 normal = new Vector3(1f, 0f, 2f).normalized, onPlane = new(0f, 0f, 5f);
        Matrix4x4 projection = camera.CalculateObliqueMatrix(new Vector4(normal, -Vector3.Dot(normal, onPlane)));
        float Depth(Vector3 point) => Vector4.Transform(point, projection).Z / Vector4.Transform(point, projection).W;

        Assert.Equal(0f, Depth(new Vector3(2f, 1f, 4f)), 1e-4f);
        Assert.True(Depth(new Vector3(-2f, 0f, 5f)) < 0f);
        Assert.InRange(Depth(new Vector3(400f, 0f, 900f)), 0.5f, 1f);
    }

    [Fact]
    public void TheMainCameraIsTheEnabledOneWithTheTag()
    {
        // The only camera is still untagged here, so being alone is not enough.
        Assert.Null(Camera.main);
        camera.gameObject.tag = "MainCamera";
        Assert.Same(camera, Camera.main);
        camera.enabled = false;
        Assert.Null(Camera.main);
    }
}
