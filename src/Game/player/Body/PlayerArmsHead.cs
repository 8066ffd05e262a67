/// <summary>On the arms model: passes its animation events on to the scene that plays the clip.</summary>
public class PlayerArmsHead : Behaviour
{
    /// <summary>Replaced by each scripted clip.</summary>
    public GameEvent[] eventsPlayer = [];

    public void EventKey(int index)
    {
        if (eventsPlayer != null && index >= 0 && index < eventsPlayer.Length && eventsPlayer[index] != null) eventsPlayer[index].Invoke();
    }
}
