/// <summary>Fires events at counts of physics steps.</summary>
public class Time_EventsInt : Behaviour
{
    public bool active;

    /// <summary>Physics steps counted.</summary>
    public int timer;

    public TimePointInt[] events = [];

    public void ActivationTimer(bool x) => active = x;

    public void RestartTimer() => timer = 0;

    public void DestroyComponent() => Destroy(this);

    /// <summary>An entry fires in every step that finds the count at its time, so a count that stands still fires it again.</summary>
    protected override void FixedUpdate()
    {
        if (active) timer++;
        foreach (TimePointInt entry in events)
            if (entry.time == timer) entry._event.Invoke();
    }
}
