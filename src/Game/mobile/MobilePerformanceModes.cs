/// <summary>
/// The two performance switches of the advanced options. Room-only rendering stops drawing level geometry that no line of sight
/// from the camera reaches (<c>MobilePerformanceModes.RoomOnly.cs</c>); loading from memory gives the background loader a
/// larger share and reads the game's files once into the system's cache on a thread of its own
/// (<c>MobilePerformanceModes.Cache.cs</c>). On the phone one of these lives for the whole run.
/// </summary>
public partial class MobilePerformanceModes : Behaviour
{
    public static bool RoomOnly => MobileGraphicsAdvanced.Get("RoomOnly").Index == 1;

    public static bool RamCache => MobileGraphicsAdvanced.Get("RamCache").Index == 1;

    [RunOnStartup(StartupStage.AfterFirstScene)]
    public static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        var holder = new GameObject("Android Performance Modes");
        DontDestroyOnLoad(holder);
        holder.AddComponent<MobilePerformanceModes>();
    }

    /// <summary>The background loader's settings for the chosen mode; loading from memory also starts the warm-up.</summary>
    public static void ApplyLoading()
    {
        if (RamCache)
        {
            (QualitySettings.asyncUploadBufferSize, QualitySettings.asyncUploadTimeSlice) = (256, 8);
            (QualitySettings.asyncUploadPersistentBuffer, QualitySettings.backgroundLoadingPriority) = (true, LoadingPriority.High);
            WarmFileCache();
            return;
        }
        (QualitySettings.asyncUploadBufferSize, QualitySettings.asyncUploadTimeSlice) = (16, 2);
        QualitySettings.backgroundLoadingPriority = LoadingPriority.BelowNormal;
    }

    protected override void Awake()
    {
        levelMask = ~(1 << Layers.IgnoreRaycast);
        foreach (string name in (ReadOnlySpan<string>)["Ignore Raycast", "UI", "Water"])
            if (Layers.NameToLayer(name) is >= 0 and var layer) levelMask &= ~(1 << layer);
        SceneManager.sceneLoaded += Rescan;
        ApplyLoading();
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded -= Rescan;

    private void Rescan(Scene scene) => rescanAt = 0f;
}
