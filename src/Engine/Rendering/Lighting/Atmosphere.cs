namespace Engine;

/// <summary>The values behind <see cref="RenderSettings"/>.</summary>
public readonly record struct Atmosphere(Color ambient, bool fog, Color fogColor, float fogStart, float fogEnd)
{
    public static Atmosphere Default => new(new Color(0.2f, 0.2f, 0.2f), fog: false, Color.Gray, fogStart: 0f, fogEnd: 300f);
}
