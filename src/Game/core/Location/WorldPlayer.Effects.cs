using VertexFragment;

/// <summary>The picture's effects on the player camera, and which of the two ink outlines draws the world's lines.</summary>
public partial class WorldPlayer
{
    /// <summary>The post-processing volume beside the player camera; the screen-space ink outline lives there.</summary>
    [NonSerialized] public GameObject postProcessing;

    private PlayerCameraEffects cameraEffects => cameraPlayer ? cameraPlayer.GetComponent<PlayerCameraEffects>() : null;

    private SobelOutline sobelOutline
    {
        get
        {
            if (postProcessing == null) postProcessing = GlobalTag.cameraPostProcessing;
            return postProcessing ? postProcessing.GetComponent<SobelOutline>() : null;
        }
    }

    public void CameraGlitch(bool x) => SwitchEffect<GlitchEffect>(x, nameof(CameraGlitch));

    public void CameraGausianBlur(bool x) => SwitchEffect<BlurEffect>(x, nameof(CameraGausianBlur));

    public void CameraSharpen(float intensity)
    {
        if (Effects(nameof(CameraSharpen)) is { } effects) effects.fxSharpenIntensity = intensity;
    }

    public void CameraVignetteActive(bool x) => Effects(nameof(CameraVignetteActive))?.FastVegnetteActive(x);

    public void CameraNoise(float intensity) => Effects(nameof(CameraNoise))?.EffectNoise(intensity);

    public void CameraFish(bool x) => Effects(nameof(CameraFish))?.EffectFishEye(x);

    public void CameraDatamosh(bool x) => Effects(nameof(CameraDatamosh))?.EffectDatamosh(x);

    public void CameraNegative(bool x) => Effects(nameof(CameraNegative))?.EffectNegative(x);

    public void CameraClickTelevision() => Effects(nameof(CameraClickTelevision))?.EffectClickTelevision();

    /// <summary>True draws the outline from the picture's edges, false through the camera's outline material.</summary>
    public void CameraSwitchTypeOutline(bool sobel)
    {
        SobelOutline edges = sobelOutline;
        OutlinesPostprocessed material = cameraPlayer ? cameraPlayer.GetComponent<OutlinesPostprocessed>() : null;
        if (edges) edges.enabled = sobel;
        if (material) material.enabled = !sobel;
        if (!edges && !material) Missing(null, "outline effect on the player camera", nameof(CameraSwitchTypeOutline));
    }

    /// <summary>The screen-space outline keeps the line material's colour, opaque.</summary>
    private void MatchSobelOutline(Color color)
    {
        SobelOutline edges = sobelOutline;
        if (edges) edges.color = color with { a = 1f };
    }

    /// <summary>The player camera's effects; null, with the miss reported, when it has none.</summary>
    private PlayerCameraEffects Effects(string operation)
    {
        PlayerCameraEffects effects = cameraEffects;
        return Missing(effects, "picture effects on the player camera", operation) ? null : effects;
    }

    private void SwitchEffect<T>(bool x, string operation) where T : Behaviour
    {
        T effect = cameraPlayer ? cameraPlayer.GetComponent<T>() : null;
        if (!Missing(effect, typeof(T).Name + " on the player camera", operation)) effect.enabled = x;
    }
}
