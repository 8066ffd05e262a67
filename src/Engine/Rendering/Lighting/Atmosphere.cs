namespace Engine;

/// <summary>The values behind <see cref="RenderSettings"/>.</summary>
public readonly record struct Atmosphere(Color ambient, bool fog, Color fogColor, float fogStart, float fogEnd)
{
    /// <summary>What a camera that clears to the sky shows straight up, at the horizon and straight down.</summary>
    public Color skyTop { get; init; } = new(0.25f, 0.4f, 0.7f);

    public Color skyHorizon { get; init; } = new(0.7f, 0.75f, 0.8f);

    public Color skyGround { get; init; } = new(0.25f, 0.23f, 0.2f);

    public static Atmosphere Default => new(new Color(0.2f, 0.2f, 0.2f), fog: false, Color.Gray, fogStart: 0f, fogEnd: 300f);
}
