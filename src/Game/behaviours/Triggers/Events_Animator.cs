/// <summary>Events by index, for animation events that can only name a method and a number.</summary>
public class Events_Animator : Behaviour
{
    public Events_AnimatorEvent[] events = [];

    /// <summary>An index outside the list, or an empty entry, is ignored.</summary>
    public void EventAnim(int i)
    {
        if (i >= 0 && i < events.Length && events[i] != null) events[i].eventAnim.Invoke();
    }

    /// <summary>Takes the same entries as the other.</summary>
    public void CopyEvents(Events_Animator other)
    {
        if (other) events = other.events == null ? null : [.. other.events];
    }
}
