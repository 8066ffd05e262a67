/// <summary>On the model of an item in the player's hand.</summary>
public class ItemInteractive : Behaviour
{
    public GameEvent eventPauseActive = new();
    public GameEvent eventPauseDeactive = new();

    public void Pause(bool pause) => (pause ? eventPauseActive : eventPauseDeactive).Invoke();
}
