/// <summary>Where a component stands between two distances from the player camera.</summary>
public enum DistanceBand
{
    Nearer,
    Between,
    Beyond,
    OnABound,
}
