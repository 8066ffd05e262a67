using System.Text.Json;

namespace Engine.Content;

/// <summary>The files under the content folder, by relative paths with forward slashes. Safe on any thread.</summary>
internal sealed class ContentFolder(string root)
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        MaxDepth = 256,
    };

    private static int preparing;

    /// <summary>
    /// Parses a document of many keys on a worker, once a process, and returns at once. The parser checks many keys for
    /// duplicates by hashing them, with a seed it draws from the system's random source the first time: that loads the system's
    /// cryptography library, milliseconds that would otherwise fall in the first scene's load.
    /// </summary>
    public static void PrepareParsingBehind()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            var keys = new System.Text.StringBuilder("{");
            for (int i = 0; i < 64; i++) keys.Append(i == 0 ? "" : ",").Append("\"k").Append(i).Append("\":0");
            JsonDocument.Parse(keys.Append('}').ToString(), Lenient).Dispose();
        }, null);
    }

    /// <summary>False also for a path that would leave the folder: names may come from preferences and save files.</summary>
    public bool Exists(string path) => StaysInside(path) && File.Exists(FullPath(path));

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>The files in a folder and below it, in ordinal order.</summary>
    public string[] List(string folder)
    {
        if (!StaysInside(folder) || !Directory.Exists(FullPath(folder))) return [];
        string[] files = Directory.GetFiles(FullPath(folder), "*", SearchOption.AllDirectories);
        for (int i = 0; i < files.Length; i++) files[i] = Path.GetRelativePath(root, files[i]).Replace('\\', '/');
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    public JsonElement ReadJson(string path)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllBytes(FullPath(path)), Lenient).RootElement;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: {exception.Message}");
        }
    }

    private static bool StaysInside(string path) => !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
}
