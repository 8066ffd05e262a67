/// <summary>One event of a list.</summary>
public class EventPoint
{
    public GameEvent _event = new();
}
