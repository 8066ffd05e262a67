namespace Engine.Platform;

/// <summary>Everything the engine needs from the machine. The backend supplies real devices, <see cref="HeadlessPlatform"/> none.</summary>
public interface IPlatform : IDisposable
{
    IClock clock { get; }

    IWindow window { get; }

    IGraphicsDevice graphics { get; }

    ISystemShell shell { get; }

    IInputDevice input { get; }

    IAudioOutput audio { get; }
}
