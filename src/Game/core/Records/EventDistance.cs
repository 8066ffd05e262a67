/// <summary>The events for crossing a distance inward and outward.</summary>
public class EventDistance
{
    public float distance;
    public GameEvent eventLess = new();
    public GameEvent eventMore = new();
    public int position;
}
