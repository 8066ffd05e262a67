/// <summary>What the advanced options panel shows of the performance modes: whether the game fits into memory, and how far.</summary>
public static class MobilePerformanceModes
{
    public const int RamCacheMinMegabytes = 15000;

    /// <summary>0..1 while the game's files are being read into memory; below 0 while they are not.</summary>
    public static float cacheProgress = -1f;

    public static bool RamCacheSupported => SystemInfo.systemMemorySize >= RamCacheMinMegabytes;

    /// <summary>"" while nothing is being read, "в ОЗУ" once all is, else the share read, such as "42%".</summary>
    public static string CacheStatus =>
        cacheProgress < 0f ? "" : cacheProgress >= 1f ? "в ОЗУ" : $"{(int)MathF.Round(cacheProgress * 100f, MidpointRounding.ToEven)}%";
}
