/// <summary>An event of a timed list.</summary>
public class TimePoint
{
    public float time;
    public GameEvent _event = new();
}
