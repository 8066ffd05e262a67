using System.Text;

namespace Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>What is appended to a file's name while it is being written.</summary>
    public const string TemporarySuffix = ".writing";

    /// <summary>Writes UTF-8 without a byte-order mark, creating the folder if need be.</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
