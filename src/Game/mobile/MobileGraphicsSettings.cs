/// <summary>The phone's frame-rate lock.</summary>
public static class MobileGraphicsSettings
{
    public const string KeyFps = "AndroidFpsLock";

    public static int CurrentFps => StoredSettings.ReadInt(KeyFps);

    /// <summary>Such as "2400:1080  60 FPS": the picture's size and the frame-rate cap.</summary>
    public static string Summary => $"{Screen.width}:{Screen.height}  {CurrentFps} FPS";

    /// <summary>On the phone, applies the saved choices at launch.</summary>
    public static void ApplySaved()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        ApplyFps();
        MobileGraphicsAdvanced.Apply();
    }

    private static void ApplyFps()
    {
        QualitySettings.vSyncCount = 0;
        Time.targetFrameRate = CurrentFps;
        Time.fixedDeltaTime = 1f / Math.Max(CurrentFps, 60);
    }
}
