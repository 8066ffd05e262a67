/// <summary>Objects made for the holidays. So far only the names of the days, which holiday heads use.</summary>
public class Event_CreateResource : Behaviour
{
    public enum EventDay
    {
        halloween,
        christmas,
        none,
    }
}
