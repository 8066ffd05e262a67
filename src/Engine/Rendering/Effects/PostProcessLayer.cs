namespace Engine;

public enum AntialiasingMode
{
    None,
    SubpixelMorphological,
}

/// <summary>Has its camera use the effects of the volumes, before the camera's own.</summary>
[RequireComponent(typeof(Camera))]
public sealed class PostProcessLayer : Behaviour
{
    /// <summary>The layers whose volumes count.</summary>
    public LayerMask volumeLayer = LayerMask.Everything;

    /// <summary>Smooths the edges on the screen whatever <see cref="QualitySettings.antiAliasing"/> says.</summary>
    public AntialiasingMode antialiasingMode;
}
