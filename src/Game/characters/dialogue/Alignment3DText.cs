/// <summary>Where a line's letters stand against the line's own position.</summary>
public enum Alignment3DText
{
    Left = 0,
    Middle = 1,
    Right = 2,
}
