using System.Collections.Concurrent;
using System.Text;
using Engine.Platform;

namespace Engine.Testing;

/// <summary>
/// A headless engine with seeded chance and temporary folders; derive a test class from it or create one.
/// The engine logs a script's exception and goes on, so disposing fails on any error not claimed with <see cref="TakeErrors"/>.
/// </summary>
public class TestEngine : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> warnings = [];
    private EngineOptions options;

    /// <param name="adjust">Changes the options, for instance to use the real content folder instead of an empty one.</param>
    public TestEngine(Func<EngineOptions, EngineOptions>? adjust = null)
    {
        options = new EngineOptions
        {
            applicationPath = folder.Combine("app"),
            contentPath = temporaryContentPath,
            persistentDataPath = folder.Combine("persistent"),
            scriptAssemblies = [GetType().Assembly],
            logToStandardError = false,
        };
        options = adjust?.Invoke(options) ?? options;
        Debug.logged += Collect;
        Random.Seed(1);
        host = new EngineHost(platform, options);
    }

    public HeadlessPlatform platform { get; private set; } = new();

    public EngineHost host { get; private set; }

    public ScriptedInput input => platform.input;

    /// <summary>Something has asked the application to quit.</summary>
    public bool quitRequested => host.quitRequested;

    /// <summary>The folder that <see cref="WriteContent(string, string)"/> writes into.</summary>
    protected string temporaryContentPath => folder.Combine("content");

    /// <summary>Runs frames. Background work is given time to end before each, so tests never race it.</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Module<BackgroundWork>.instance.WaitForAll();
            host.Step(frameTime);
        }
    }

    public void StepSeconds(float seconds, float frameTime = FrameTime) => Step(Mathf.RoundToInt(seconds / frameTime), frameTime);

    /// <summary>Runs frames until the condition holds, and returns how many it took.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 3600)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == maxFrames) throw new TimeoutException($"Still waiting after {maxFrames} frames.\n{string.Join('\n', errors)}");
            Step();
        }
        return frames;
    }

    /// <summary>Ends the engine and starts another on the same folders, like a second launch.</summary>
    /// <param name="adjust">Changes the options from now on.</param>
    public virtual void Restart(Func<EngineOptions, EngineOptions>? adjust = null)
    {
        host.Dispose();
        options = adjust?.Invoke(options) ?? options;
        platform = new HeadlessPlatform();
        host = new EngineHost(platform, options);
    }

    /// <summary>Writes a file such as "scenes/A.scene.json" or "resources/Box.json" into the temporary content folder.</summary>
    public void WriteContent(string relativePath, string text) => WriteContent(relativePath, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteContent(string, string)"/>
    public void WriteContent(string relativePath, byte[] bytes)
    {
        string path = Path.Combine(temporaryContentPath, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public string[] TakeErrors() => Drain(errors);

    public string[] TakeWarnings() => Drain(warnings);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Module<BackgroundWork>.instance.WaitForAll();
        host.Dispose();
        Debug.logged -= Collect;
        folder.Dispose();
        if (!errors.IsEmpty)
            throw new InvalidOperationException($"The engine logged errors:\n{string.Join('\n', TakeErrors().Distinct())}");
    }

    private static string[] Drain(ConcurrentQueue<string> lines)
    {
        string[] taken = [.. lines];
        lines.Clear();
        return taken;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.level == LogLevel.Error) errors.Enqueue(entry.message);
        else if (entry.level == LogLevel.Warning) warnings.Enqueue(entry.message);
    }
}
