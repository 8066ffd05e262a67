namespace Engine;

/// <summary>Tells a director which object the tracks of that name act on.</summary>
public sealed class TimelineBinding
{
    public string track = "";
    public GameObject? target;
}
