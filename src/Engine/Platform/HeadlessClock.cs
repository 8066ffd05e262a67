namespace Engine.Platform;

/// <summary>A clock that moves only by sleeping, on a date that is no holiday.</summary>
public sealed class HeadlessClock : IClock
{
    public double seconds { get; private set; }

    public DateTime localNow { get; set; } = new(2025, 6, 15, 12, 0, 0);

    public void Sleep(double duration) => seconds += duration;
}
