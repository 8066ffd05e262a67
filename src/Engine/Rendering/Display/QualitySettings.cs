namespace Engine;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}

/// <summary>The player's graphics choices, which change the drawing.</summary>
public static class QualitySettings
{
    /// <summary>Above 0, frames wait for the monitor.</summary>
    public static int vSyncCount
    {
        get => EngineHost.current.platform.window.vSync ? 1 : 0;
        set => EngineHost.current.platform.window.vSync = value > 0;
    }

    /// <summary>Samples per pixel (0, 2, 4 or 8): each camera draws its scene multisampled, so edges are smoothed.</summary>
    public static int antiAliasing { get => values.antiAliasing; set => values.antiAliasing = value; }

    public static int pixelLightCount { get => values.pixelLightCount; set => values.pixelLightCount = value; }

    public static int globalTextureMipmapLimit { get => values.mipmapLimit; set => values.mipmapLimit = value; }

    public static ShadowResolution shadowResolution { get => values.shadowResolution; set => values.shadowResolution = value; }

    public static float shadowDistance { get => values.shadowDistance; set => values.shadowDistance = value; }

    private static Values values => Module<Values>.instance;

    private sealed class Values : EngineModule
    {
        public int antiAliasing, mipmapLimit, pixelLightCount = Platform.CameraView.MaxLightsPerItem;
        public ShadowResolution shadowResolution = ShadowResolution.High;
        public float shadowDistance = 50f;
    }
}
