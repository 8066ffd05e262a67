namespace Engine;

/// <summary>Copies the <see cref="Debug"/> log to a file and to standard error while a host runs.</summary>
internal sealed class LogWriter : IDisposable
{
    public const string FileName = "log.txt";

    private readonly Lock gate = new();
    private readonly bool toStandardError;
    private StreamWriter? file;
    private LogEntry previous;

    public LogWriter(string folder, bool toStandardError)
    {
        this.toStandardError = toStandardError;
        Debug.logged += Write;
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite,
                bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"No log file can be written in {folder}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        Debug.logged -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A script that fails every frame should not fill the disk.
            if (entry == previous) return;
            previous = entry;
            string line = $"{DateTime.Now:HH:mm:ss.fff} [{entry.level}] {entry.message}";
            if (toStandardError) Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk ends the log file, not the game.
                file = null;
            }
        }
    }
}
