using System.Threading;

public partial class MobilePerformanceModes
{
    public const int RamCacheMinMegabytes = 15000;

    private const int BufferBytes = 4 * 1024 * 1024;
    private const int StreamBufferBytes = 65536;

    /// <summary>The warm-up has been started in this run; it never starts twice, even after a failure.</summary>
    public static bool cacheWarmed;

    /// <summary>0..1 while the game's files are being read, 1 once they are, below 0 before or after a failure. Shared with
    /// the warm-up thread, so it is read and written only through <see cref="CacheProgress"/>.</summary>
    public static float cacheProgress = -1f;

    public static bool RamCacheSupported => SystemInfo.systemMemorySize >= RamCacheMinMegabytes;

    public static float CacheProgress
    {
        get => Interlocked.CompareExchange(ref cacheProgress, 0f, float.NaN);
        private set => Interlocked.Exchange(ref cacheProgress, value);
    }

    /// <summary>"" while nothing is being read, "в ОЗУ" once all is, else the share read, such as "42%".</summary>
    public static string CacheStatus
    {
        get
        {
            float progress = CacheProgress;
            return progress < 0f ? "" : progress >= 1f ? "в ОЗУ" : $"{(int)MathF.Round(progress * 100f, MidpointRounding.ToEven)}%";
        }
    }

    /// <summary>The application's files, in the order they are read: the package when the application is one file, its
    /// split parts beside it, and every file of the content folder.</summary>
    public static List<string> CacheFiles()
    {
        List<string> files = [];
        string package = Path.TrimEndingDirectorySeparator(Application.applicationPath);
        if (File.Exists(package)) files.Add(package);
        string folder = File.Exists(package) ? Path.GetDirectoryName(package) : package;
        if (Directory.Exists(folder)) files.AddRange(Directory.GetFiles(folder, "split_*.apk"));
        if (Directory.Exists(Application.streamingAssetsPath))
            files.AddRange(Directory.GetFiles(Application.streamingAssetsPath, "*", SearchOption.AllDirectories));
        return files;
    }

    /// <summary>Reads every file to its end and drops the data, so that later loads find it in memory. The progress ends
    /// at 1, or below 0 when any file cannot be read.</summary>
    public static void ReadIntoCache(IReadOnlyList<string> files)
    {
        try
        {
            long total = 0, done = 0;
            foreach (string file in files) total += new FileInfo(file).Length;
            byte[] buffer = new byte[BufferBytes];
            CacheProgress = 0f;
            foreach (string file in files)
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, StreamBufferBytes);
                for (int read; (read = stream.Read(buffer, 0, buffer.Length)) > 0;)
                {
                    done += read;
                    CacheProgress = total < 1 ? 1f : (float)((double)done / total);
                }
            }
            CacheProgress = 1f;
        }
        catch (Exception)
        {
            // The panel shows nothing for a warm-up that failed, and nothing retries it.
            CacheProgress = -1f;
        }
    }

    private static void WarmFileCache()
    {
        if (cacheWarmed) return;
        cacheWarmed = true;
        // Reading starts at 0 now, not when the thread gets round to it, so no earlier failure shows meanwhile.
        CacheProgress = 0f;
        List<string> files = CacheFiles();
        var thread = new Thread(() => ReadIntoCache(files))
        {
            IsBackground = true,
            Priority = System.Threading.ThreadPriority.Lowest,
            Name = "Ovelik RAM cache",
        };
        thread.Start();
    }
}
