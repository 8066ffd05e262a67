namespace Engine.Platform;

public interface IClock
{
    /// <summary>Seconds since some fixed moment; never runs backward.</summary>
    double seconds { get; }

    /// <summary>The date and time on the user's wall.</summary>
    DateTime localNow { get; }

    void Sleep(double duration);
}
