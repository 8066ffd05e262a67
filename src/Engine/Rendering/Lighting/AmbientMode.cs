namespace Engine;

/// <summary>How the ambient light falls on a surface.</summary>
public enum AmbientMode
{
    /// <summary>One colour from every side: the sky colour.</summary>
    Flat,

    /// <summary>The sky colour on faces turned up, the equator colour on upright faces, the ground colour on faces turned down.</summary>
    Trilight,
}
