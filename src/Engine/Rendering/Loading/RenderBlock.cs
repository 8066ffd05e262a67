namespace Engine;

/// <summary>The "render" block of a scene file.</summary>
internal sealed class RenderBlock
{
    public Color ambient = Atmosphere.Default.ambient;
    public Fog fog = new() { on = false };

    public Sky sky = new();

    public Atmosphere ToAtmosphere() =>
        new(ambient, fog.on, fog.color, fog.start, fog.end) { skyTop = sky.top, skyHorizon = sky.horizon, skyGround = sky.ground };

    internal sealed class Sky
    {
        public Color top = Atmosphere.Default.skyTop, horizon = Atmosphere.Default.skyHorizon, ground = Atmosphere.Default.skyGround;
    }

    internal sealed class Fog
    {
        public bool on = true;
        public Color color = Atmosphere.Default.fogColor;
        public float start = Atmosphere.Default.fogStart, end = Atmosphere.Default.fogEnd;
    }
}
