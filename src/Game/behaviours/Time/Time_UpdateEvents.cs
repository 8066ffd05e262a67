/// <summary>A clock of its own that fires each event once as it passes, optionally faster at random and in a loop.</summary>
public class Time_UpdateEvents : Behaviour
{
    public bool active;

    /// <summary>Each frame's step grows by up to this many times itself, at random.</summary>
    public float timeAddRandom;

    /// <summary>Seconds on the clock.</summary>
    public float time;

    public bool loop;
    public TimePointBool[] eventsOnTime = [];

    /// <summary>The clock goes back to 0 once past this; at least the latest event's time.</summary>
    public float maxTime;

    public void Activation(bool x) => active = x;

    public void ResetTime()
    {
        time = 0f;
        foreach (TimePointBool entry in eventsOnTime) entry.eventActive = false;
    }

    protected override void Start()
    {
        foreach (TimePointBool entry in eventsOnTime) maxTime = MathF.Max(maxTime, entry.time);
    }

    protected override void Update()
    {
        if (!active) return;
        float step = Time.deltaTime;
        if (timeAddRandom > 0f) step += Time.deltaTime * Random.value * timeAddRandom;
        time += step;
        foreach (TimePointBool entry in eventsOnTime)
        {
            if (entry.eventActive || entry.time > time) continue;
            entry.eventActive = true;
            entry._event.Invoke();
        }
        if (loop && time > maxTime) ResetTime();
    }
}
