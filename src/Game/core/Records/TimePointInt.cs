/// <summary>An event some seconds into an animation.</summary>
public class TimePointInt
{
    public float time;
    public GameEvent _event = new();
}
