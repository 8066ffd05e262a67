using System.Text.Json;
using Engine.Content;

namespace Engine;

/// <summary>The "render" block of a scene file.</summary>
internal sealed class RenderBlock
{
    /// <summary>One colour (flat), or an object of "sky", "equator" and "ground" colours (a gradient by the surface's facing).</summary>
    public JsonElement ambient;

    public Fog fog = new() { on = false };

    public Sky sky = new();

    private Atmosphere air = Atmosphere.Default;

    /// <summary>Reads <see cref="ambient"/>; call it while the block's faults are being gathered.</summary>
    public void ReadAmbient()
    {
        if (ambient.ValueKind == JsonValueKind.Undefined) return;
        if (ambient.ValueKind != JsonValueKind.Object)
        {
            air = air with { ambient = ColorOf(ambient) };
            return;
        }
        ambient.AllowOnly("sky", "equator", "ground");
        air = air with
        {
            ambientMode = AmbientMode.Trilight,
            ambient = ColorOf(ambient.Required("sky")),
            ambientEquator = ColorOf(ambient.Required("equator")),
            ambientGround = ColorOf(ambient.Required("ground")),
        };
    }

    public Atmosphere ToAtmosphere() =>
        air with
        {
            fog = fog.on, fogColor = fog.color, fogStart = fog.start, fogEnd = fog.end,
            skyTop = sky.top, skyHorizon = sky.horizon, skyGround = sky.ground,
        };

    private static Color ColorOf(JsonElement json) => (Color)PlainValues.TryRead(json, typeof(Color))!;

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
