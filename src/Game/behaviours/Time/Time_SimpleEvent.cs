using System.Collections;

/// <summary>One event, a time after each call; calls do not cancel each other.</summary>
public class Time_SimpleEvent : Behaviour
{
    public float time;
    public GameEvent eventTime = new();

    public void StartTime(float t) => StartRoutine(Fire(t));

    public void StartTimeSelf() => StartTime(time);

    private IEnumerator Fire(float t)
    {
        yield return new WaitForSeconds(t);
        eventTime.Invoke();
    }
}
