/// <summary>
/// Draws a surface's planar reflection for the player's camera, from the settings of a <see cref="PlanarReflection"/>: a hidden
/// camera mirrored in the surface's plane and clipped at it renders into a texture that the surface's material shows as
/// "_ReflectionTex". Reflections never nest, and no camera but the player's makes one.
/// </summary>
public class RecoveredPlanarMirror : Behaviour
{
    private const int SmallestSide = 256, LargestSide = 1024;
    private const float SmallestOffset = 0.001f;

    /// <summary>True while any mirror's reflection camera draws.</summary>
    public static bool insideReflection;

    public static readonly ShaderProperty TextureId = "_ReflectionTex";

    private static Texture2D black;

    public PlanarReflection sourceSettings;
    public MeshRenderer surface;
    public Camera helper;
    public RenderTexture image;
    public MaterialPropertyBlock properties;

    private static Texture2D Black
    {
        get
        {
            if (black) return black;
            black = new Texture2D(1, 1);
            black.SetPixel(0, 0, Color.Black);
            black.Apply();
            return black;
        }
    }

    /// <summary>Called from scene data, with the settings to draw by.</summary>
    public void Configure(PlanarReflection settings)
    {
        sourceSettings = settings;
        surface = GetComponent<MeshRenderer>();
        properties = new MaterialPropertyBlock();
    }

    /// <summary>The reflection's size: the camera's or the set one, rounded, each side within 256 to 1024.</summary>
    public static (int width, int height) ImageSize(PlanarReflection settings, Camera viewer)
    {
        (float width, float height) = settings.useScreenResolution
            ? (viewer.pixelWidth, viewer.pixelHeight) : (settings.resolution.X, settings.resolution.Y);
        return (Side(width), Side(height));

        static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels, MidpointRounding.ToEven), SmallestSide, LargestSide);
    }

    /// <summary>The set normal when it is long enough, else the mesh's first normal, else the object's forward.</summary>
    public Vector3 SurfaceNormal()
    {
        if (sourceSettings && sourceSettings.useExplicitNormal && sourceSettings.explicitNormal.LengthSquared() > 0.01f)
            return Normalized(sourceSettings.explicitNormal);
        if (TryGetComponent(out MeshFilter filter) && filter.sharedMesh && filter.sharedMesh.normals.Length > 0)
            return Normalized(Vector3.TransformNormal(filter.sharedMesh.normals[0], transform.localToWorldMatrix));
        return transform.forward;
    }

    /// <summary>Renders the reflection as <paramref name="viewer"/> sees it and gives it to the surface.</summary>
    public void Reflect(Camera viewer, PlanarReflection settings)
    {
        if (insideReflection || surface == null) return;
        if (settings.staticTexture)
        {
            Show(settings.staticTexture);
            return;
        }
        (int width, int height) = ImageSize(settings, viewer);
        if (!image || image.width != width || image.height != height)
        {
            ReleaseImage();
            image = new RenderTexture(width, height) { name = "Recovered reflection " + name, filterMode = FilterMode.Bilinear };
        }
        if (!helper)
        {
            helper = new GameObject("Recovered reflection camera").AddComponent<Camera>();
            helper.enabled = false;
        }

        Vector3 center = surface.bounds.center, normal = SurfaceNormal();
        if (Vector3.Dot(normal, viewer.transform.position - center) < 0f) normal = -normal;
        Vector4 plane = new(normal, -Vector3.Dot(normal, center));
        PlaceHelper(viewer, settings, plane, center + normal * MathF.Max(settings.clippingOffset, SmallestOffset));

        insideReflection = true;
        try
        {
            helper.Render();
        }
        finally
        {
            insideReflection = false;
        }
        Show(image);
    }

    protected override void OnWillRenderObject(Camera viewer)
    {
        if (insideReflection || !sourceSettings || !sourceSettings.isActiveAndEnabled) return;
        Camera player = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : Camera.main;
        if (viewer == null || viewer != player || viewer == helper) return;
        float reach = sourceSettings.disableDistance;
        if (reach > 0f && surface && Vector3.Distance(viewer.transform.position, surface.bounds.center) > reach) return;
        Reflect(viewer, sourceSettings);
    }

    /// <summary>A stale reflection would show what is no longer there, so the surface goes black.</summary>
    protected override void OnDisable()
    {
        if (surface && properties != null) Show(Black);
        ReleaseImage();
        if (helper) Destroy(helper.gameObject);
        helper = null;
    }

    private void PlaceHelper(Camera viewer, PlanarReflection settings, Vector4 plane, Vector3 clipPoint)
    {
        Matrix4x4 reflection = MirrorRef.ReflectionMatrix(plane);
        (helper.clearFlags, helper.backgroundColor) = settings.ignoreSkyBox
            ? (CameraClearFlags.SolidColor, settings.backdropColor) : (viewer.clearFlags, viewer.backgroundColor);
        (helper.farClipPlane, helper.nearClipPlane, helper.depth) = (viewer.farClipPlane, viewer.nearClipPlane, viewer.depth);
        (helper.orthographic, helper.orthographicSize, helper.fieldOfView) =
            (viewer.orthographic, viewer.orthographicSize, viewer.fieldOfView);
        (helper.aspect, helper.cullingMask, helper.targetTexture) = (viewer.aspect, settings.reflectLayers, image);

        Transform eye = viewer.transform;
        Vector3 forward = Vector3.TransformNormal(eye.forward, reflection), up = Vector3.TransformNormal(eye.up, reflection);
        helper.transform.SetPositionAndRotation(Vector3.Transform(eye.position, reflection), Quaternion.LookRotation(forward, up));
        Matrix4x4 view = reflection * viewer.worldToCameraMatrix;
        helper.worldToCameraMatrix = view;
        helper.ResetProjectionMatrix();
        helper.projectionMatrix = viewer.projectionMatrix;
        helper.projectionMatrix = helper.CalculateObliqueMatrix(MirrorRef.ClipPlane(view, clipPoint, plane.AsVector3()));
    }

    private void Show(Texture texture)
    {
        surface.GetPropertyBlock(properties);
        properties.SetTexture(TextureId, texture);
        surface.SetPropertyBlock(properties);
    }

    private void ReleaseImage()
    {
        if (image) Destroy(image);
        image = null;
    }

    private static Vector3 Normalized(Vector3 vector) => vector.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(vector);
}
