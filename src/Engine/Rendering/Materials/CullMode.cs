namespace Engine;

/// <summary>The values of "_Cull": which side of a triangle is left out.</summary>
public enum CullMode
{
    Off,
    Front,
    Back,
}
