/// <summary>Events by index.</summary>
public class Events_Data : Behaviour
{
    /// <summary>Fires entry 0 when it starts.</summary>
    public bool onStartZeroIndex;

    public GameEvent[] _event = [];

    /// <summary>An index outside the list, or an empty entry, is ignored.</summary>
    public void EV(int i)
    {
        if (i >= 0 && i < _event.Length && _event[i] != null) _event[i].Invoke();
    }

    public void NewEvent(int i) => EV(i);

    protected override void Start()
    {
        if (onStartZeroIndex) EV(0);
    }
}
