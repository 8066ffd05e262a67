/*
 * Holds one set of devices and gives out the same objects two ways: by concrete type, to script
 * and inspect, and by interface through IPlatform.
 */
namespace Engine.Platform;

/// <summary>A machine without devices, for tests and benchmarks: inputs are scripted, outputs are recorded.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessClock clock { get; } = new();

    public HeadlessWindow window { get; } = new();

    /// <summary>
    /// Made at the first read, since a property initializer cannot refer to window; later reads
    /// return the same instance.
    /// </summary>
    public HeadlessGraphics graphics => field ??= new HeadlessGraphics(window);

    public HeadlessShell shell { get; } = new();

    public ScriptedInput input { get; } = new();

    public HeadlessAudioOutput audio { get; } = new();

    IClock IPlatform.clock => clock;

    IWindow IPlatform.window => window;

    IGraphicsDevice IPlatform.graphics => graphics;

    ISystemShell IPlatform.shell => shell;

    IInputDevice IPlatform.input => input;

    IAudioOutput IPlatform.audio => audio;

    public void Dispose() { }
}
