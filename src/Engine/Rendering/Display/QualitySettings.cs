namespace Engine;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}

public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}

public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}

/// <summary>How many bones may move one vertex of a skinned mesh.</summary>
public enum SkinWeights
{
    OneBone = 1,
    TwoBones = 2,
    FourBones = 4,
}

public enum LoadingPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}

/// <summary>The player's graphics choices. Vertical sync, antialiasing, the mipmap limit and shadow size and distance change the drawing.</summary>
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

    public static ShadowQuality shadows { get => values.shadows; set => values.shadows = value; }

    public static int shadowCascades { get => values.shadowCascades; set => values.shadowCascades = value; }

    public static bool realtimeReflectionProbes { get => values.reflectionProbes; set => values.reflectionProbes = value; }

    public static AnisotropicFiltering anisotropicFiltering { get => values.anisotropic; set => values.anisotropic = value; }

    /// <summary>Above 1, detailed models are kept to a greater distance.</summary>
    public static float lodBias { get => values.lodBias; set => values.lodBias = value; }

    public static SkinWeights skinWeights { get => values.skinWeights; set => values.skinWeights = value; }

    public static bool softParticles { get => values.softParticles; set => values.softParticles = value; }

    /// <summary>Megabytes that background loads may hold for the graphics device at once.</summary>
    public static int asyncUploadBufferSize { get => values.uploadBuffer; set => values.uploadBuffer = value; }

    /// <summary>Milliseconds of each frame that background loads may spend handing data to the graphics device.</summary>
    public static int asyncUploadTimeSlice { get => values.uploadSlice; set => values.uploadSlice = value; }

    public static bool asyncUploadPersistentBuffer { get => values.persistentUpload; set => values.persistentUpload = value; }

    /// <summary>How much of the machine background scene loads may take.</summary>
    public static LoadingPriority backgroundLoadingPriority { get => values.loadingPriority; set => values.loadingPriority = value; }

    private static Values values => Module<Values>.instance;

    private sealed class Values : EngineModule
    {
        public int antiAliasing, mipmapLimit, pixelLightCount = Platform.CameraView.MaxLightsPerItem;
        public ShadowResolution shadowResolution = ShadowResolution.High;
        public float shadowDistance = 50f, lodBias = 1f;
        public ShadowQuality shadows = ShadowQuality.All;
        public int shadowCascades = 2, uploadBuffer = 16, uploadSlice = 2;
        public bool reflectionProbes = true, softParticles = true, persistentUpload = true;
        public AnisotropicFiltering anisotropic = AnisotropicFiltering.Enable;
        public SkinWeights skinWeights = SkinWeights.FourBones;
        public LoadingPriority loadingPriority = LoadingPriority.Normal;
    }
}
