/// <summary>
/// Turns a flat renderer into a mirror: for every camera that draws it, the scene is drawn once more from that camera reflected in
/// the mirror's plane, clipped at the plane so that nothing behind the mirror shows, into a temporary texture that the mirror's
/// material lays over it. The player's first-person body is never reflected; their whole body model is.
/// </summary>
public partial class MirrorRef : Behaviour
{
    private const string DefaultShader = "FX/MirrorReflection";
    private const int LargestSide = 2048;

    /// <summary>One mirror draws at a time, so mirrors never recurse into each other.</summary>
    private static bool isRendering;

    private static readonly ShaderProperty reflectionTex0 = "_ReflectionTex0";

    public bool m_DisablePixelLights;

    /// <summary>Kept for scenes; the engine culls no occluded objects in any camera.</summary>
    public bool TurnOffMirrorOcclusion;

    /// <summary>The layers seen in the mirror; "PlayerLocal" never is.</summary>
    public LayerMask m_ReflectLayers = LayerMask.Everything;

    /// <summary>The texture's side in pixels; 0 takes the camera's size, each side at most 2048.</summary>
    public int mirrorResolution;

    public Shader customShader;

    [NonSerialized] public Camera mirrorCamera;
    [NonSerialized] public int playerLocalLayer;

    /// <summary>The reflection of each camera that has drawn the mirror; it holds a texture only while that camera draws.</summary>
    private readonly Dictionary<Camera, MirrorReflection> mReflections = [];

    private Renderer mirrorRenderer;
    private bool listening;

    protected override void OnEnable()
    {
        if (!listening && !TryGetComponent(out mirrorRenderer))
        {
            enabled = false;
            return;
        }
        if (listening) return;
        Shader shader = customShader ? customShader : Shader.Find(DefaultShader);
        if (mirrorRenderer.sharedMaterial && shader) mirrorRenderer.sharedMaterial.shader = shader;
        playerLocalLayer = Layers.NameToLayer("PlayerLocal");
        Camera.onPostRender += ReleaseAfter;
        listening = true;
    }

    protected override void OnDisable()
    {
        foreach (MirrorReflection reflection in mReflections.Values) reflection.Release();
        mReflections.Clear();
    }

    protected override void OnDestroy()
    {
        if (listening) Camera.onPostRender -= ReleaseAfter;
        if (mirrorCamera) Destroy(mirrorCamera.gameObject);
    }

    protected override void OnWillRenderObject(Camera viewer)
    {
        if (!enabled || !mirrorRenderer || !mirrorRenderer.enabled || !viewer || viewer == mirrorCamera || isRendering) return;
        isRendering = true;
        int pixelLights = QualitySettings.pixelLightCount;
        try
        {
            if (!mReflections.TryGetValue(viewer, out MirrorReflection reflection)) reflection = AddReflection(viewer);
            RenderTexture texture = reflection.Take(TextureSize(viewer));
            if (m_DisablePixelLights) QualitySettings.pixelLightCount = 0;
            RenderReflection(viewer, texture);
            reflection.propertyBlock.SetTexture(reflectionTex0, texture);
            mirrorRenderer.SetPropertyBlock(reflection.propertyBlock);
        }
        finally
        {
            QualitySettings.pixelLightCount = pixelLights;
            isRendering = false;
        }
    }

    /// <summary>The size of the reflection for a camera.</summary>
    public (int width, int height) TextureSize(Camera viewer) => mirrorResolution > 0
        ? (mirrorResolution, mirrorResolution)
        : (Math.Min(viewer.pixelWidth, LargestSide), Math.Min(viewer.pixelHeight, LargestSide));

    /// <summary>A new camera's entry; those of destroyed cameras go at the same time.</summary>
    private MirrorReflection AddReflection(Camera viewer)
    {
        foreach (Camera gone in mReflections.Keys.Where(camera => !camera).ToArray()) mReflections.Remove(gone);
        return mReflections[viewer] = new MirrorReflection();
    }

    /// <summary>The texture goes back to the pool; the camera's entry stays, to be filled again in the next frame.</summary>
    private void ReleaseAfter(Camera viewer)
    {
        if (viewer && mReflections.TryGetValue(viewer, out MirrorReflection reflection)) reflection.Release();
    }
}
