namespace Engine;

/// <summary>Landmarks for <see cref="Material.renderQueue"/>.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;

    /// <summary>Everything in later queues is drawn from far to near.</summary>
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
    public const int Last = 5000;
}
