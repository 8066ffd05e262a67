namespace Engine;

public enum FilterMode
{
    /// <summary>Hard-edged pixels.</summary>
    Point,
    Bilinear,

    /// <summary>Bilinear, with smaller copies for the distance.</summary>
    Trilinear,
}
