/// <summary>A timed event that can be switched off.</summary>
public class TimePointBool
{
    public float time;
    public GameEvent _event = new();
    public bool eventActive;
}
