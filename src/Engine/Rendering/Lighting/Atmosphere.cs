namespace Engine;

/// <summary>The values behind <see cref="RenderSettings"/>. <see cref="ambient"/> is the ambient sky colour, the only one when flat.</summary>
public readonly record struct Atmosphere(Color ambient, bool fog, Color fogColor, float fogStart, float fogEnd)
{
    public AmbientMode ambientMode { get; init; }

    /// <summary>What upright faces take in <see cref="AmbientMode.Trilight"/>.</summary>
    public Color ambientEquator { get; init; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>What faces turned down take in <see cref="AmbientMode.Trilight"/>.</summary>
    public Color ambientGround { get; init; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>The ambient light on a surface facing this way (a unit vector), as the lit shader works it out.</summary>
    public Color AmbientFor(Vector3 normal)
    {
        if (ambientMode == AmbientMode.Flat) return ambient;
        float up = Math.Clamp(normal.Y, -1f, 1f);
        return up >= 0f ? Color.Lerp(ambientEquator, ambient, up) : Color.Lerp(ambientEquator, ambientGround, -up);
    }

    /// <summary>What a camera that clears to the sky shows straight up, at the horizon and straight down.</summary>
    public Color skyTop { get; init; } = new(0.25f, 0.4f, 0.7f);

    public Color skyHorizon { get; init; } = new(0.7f, 0.75f, 0.8f);

    public Color skyGround { get; init; } = new(0.25f, 0.23f, 0.2f);

    public static Atmosphere Default => new(new Color(0.2f, 0.2f, 0.2f), fog: false, Color.Gray, fogStart: 0f, fogEnd: 300f);
}
