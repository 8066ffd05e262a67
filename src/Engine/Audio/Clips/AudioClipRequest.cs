namespace Engine;

/// <summary>A sound file being loaded by <see cref="AudioClip.LoadFromFile"/>. Failure is left to the caller to log.</summary>
public sealed class AudioClipRequest : AsyncOperation
{
    internal AudioClipRequest(string path) =>
        Module<BackgroundWork>.instance.Start(
            () => AudioClip.Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)),
            task => Finish(task, path));

    /// <summary>Null until done, and after a failure.</summary>
    public AudioClip? clip { get; private set; }

    /// <summary>The kind of failure; <see cref="AsyncOperation.error"/> has the message.</summary>
    public AudioLoadError errorKind { get; private set; }

    private void Finish(Task<AudioClip> task, string path)
    {
        if (task.Exception?.InnerException is { } failure)
        {
            error = $"Cannot load \"{path}\": {failure.Message}";
            errorKind = failure switch
            {
                FileNotFoundException or DirectoryNotFoundException => AudioLoadError.FileMissing,
                InvalidDataException => AudioLoadError.NotDecodable,
                _ => AudioLoadError.Unreadable,
            };
        }
        else
        {
            clip = task.Result;
        }
        Complete();
    }
}
