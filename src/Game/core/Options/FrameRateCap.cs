/// <summary>The desktop's frame-rate cap, chosen in the screen-size list; 0 leaves the display's rate.</summary>
public static class FrameRateCap
{
    public const string Key = "FpsLock";

    public static readonly int[] Choices = [30, 60, 120, 144];

    public static void Set(int cap)
    {
        Prefs.SetInt(Key, cap);
        Apply();
    }

    /// <summary>Caps the frame rate when a cap is stored.</summary>
    public static void Apply()
    {
        if (Application.platform == PlatformProfile.Phone) return;
        if (StoredSettings.ReadInt(Key) is > 0 and var cap) Time.targetFrameRate = cap;
    }
}
