/// <summary>On the body model: passes its animation events on to the scene that plays the clip.</summary>
public class PlayerPerson : Behaviour
{
    /// <summary>Replaced by each scripted clip.</summary>
    public GameEvent[] eventsPlayer = [];

    public void EventKey(int index) => eventsPlayer?.ElementAtOrDefault(index)?.Invoke();

    public void NewEvent(int index) => EventKey(index);
}
