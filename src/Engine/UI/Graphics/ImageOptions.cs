namespace Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size while the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of it shows.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>The side a fill grows from. A straight fill starts left or at the bottom unless told the opposite side.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
