using Engine.Platform;

namespace App.Tests;

/// <summary>The real window, graphics and sound, with input from the test and a shell that opens nothing.</summary>
internal sealed class ScriptedPlatform(IPlatform real, ScriptedInput? script) : IPlatform, IInputDevice
{
    private readonly InputSnapshot ignored = new();

    public IClock clock => real.clock;

    public IWindow window => real.window;

    public SparseGraphics graphics { get; } = new(real.graphics);

    IGraphicsDevice IPlatform.graphics => graphics;

    public ISystemShell shell { get; } = new HeadlessShell();

    public IInputDevice input => script is null ? real.input : this;

    public IAudioOutput audio => real.audio;

    public void Poll(InputSnapshot snapshot)
    {
        // The window lives on its events, whoever is at the keyboard.
        real.input.Poll(ignored);
        script!.Poll(snapshot);
    }

    public void Dispose() => real.Dispose();
}
