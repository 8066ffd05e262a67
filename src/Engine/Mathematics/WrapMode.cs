namespace Engine.Mathematics;

/// <summary>What happens to a time outside a curve's keys.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}
