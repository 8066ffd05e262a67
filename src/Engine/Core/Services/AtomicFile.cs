using System.Text;

namespace Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Where a file waits while it is being written: a folder of the persistent data folder beside the save folder, so no save key
    /// can name (and so replace or delete) another key's copy in progress.
    /// </summary>
    public static string temporaryFolder => Path.Combine(Application.persistentDataPath, "Writing");

    /// <summary>Removes the copies that a crash left half written, long enough ago that no writer can still be at them.</summary>
    public static void RemoveLeftovers()
    {
        if (!Directory.Exists(temporaryFolder)) return;
        foreach (string file in Directory.GetFiles(temporaryFolder))
        {
            try
            {
                if (File.GetLastWriteTimeUtc(file) < DateTime.UtcNow.AddMinutes(-10)) File.Delete(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Left for the next start.
            }
        }
    }

    /// <summary>
    /// Writes UTF-8 without a byte-order mark, creating the folder if need be. The file must lie in the persistent data folder,
    /// so that the final move stays on one disk. Writers of one file on several threads do not disturb each other: the last wins.
    /// </summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Directory.CreateDirectory(temporaryFolder);
        // Named apart from the file, so that any name the file may have fits.
        string temporary = Path.Combine(temporaryFolder, $"{Guid.NewGuid():N}.part");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
