namespace Engine.UI;

/// <summary>A <see cref="Shadow"/> on all sides.</summary>
public sealed class Outline : Shadow
{
    public Outline() => style = ShadowStyle.Outline;
}
