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

    public void CameraSharpen(float intensity) => WithEffects(nameof(CameraSharpen), effects => effects.fxSharpenIntensity = intensity);

    public void CameraVignetteActive(bool x) => WithEffects(nameof(CameraVignetteActive), effects => effects.FastVegnetteActive(x));

    public void CameraNoise(float intensity) => WithEffects(nameof(CameraNoise), effects => effects.EffectNoise(intensity));

    public void CameraFish(bool x) => WithEffects(nameof(CameraFish), effects => effects.EffectFishEye(x));

    public void CameraDatamosh(bool x) => WithEffects(nameof(CameraDatamosh), effects => effects.EffectDatamosh(x));

    public void CameraNegative(bool x) => WithEffects(nameof(CameraNegative), effects => effects.EffectNegative(x));

    public void CameraClickTelevision() => WithEffects(nameof(CameraClickTelevision), effects => effects.EffectClickTelevision());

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

    private void WithEffects(string operation, Action<PlayerCameraEffects> act)
    {
        PlayerCameraEffects effects = cameraEffects;
        if (!Missing(effects, "picture effects on the player camera", operation)) act(effects);
    }

    private void SwitchEffect<T>(bool x, string operation) where T : Behaviour
    {
        T effect = cameraPlayer ? cameraPlayer.GetComponent<T>() : null;
        if (!Missing(effect, typeof(T).Name + " on the player camera", operation)) effect.enabled = x;
    }
}
