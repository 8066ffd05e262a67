namespace Engine;

/// <summary>The values of "_SrcBlend" and "_DstBlend": what the new and the old colour of a pixel are multiplied by.</summary>
public enum BlendFactor
{
    Zero,
    One,
    DstColor,
    SrcColor,
    OneMinusDstColor,
    SrcAlpha,
    OneMinusSrcColor,
    DstAlpha,
    OneMinusDstAlpha,
    SrcAlphaSaturate,
    OneMinusSrcAlpha,
}
