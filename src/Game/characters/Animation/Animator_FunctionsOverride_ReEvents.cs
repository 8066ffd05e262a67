/// <summary>Gives a clip-swap driver this object's list of events, so that the clips played next fire them.</summary>
public class Animator_FunctionsOverride_ReEvents : Behaviour
{
    public Animator_FunctionsOverride component;
    public List<GameEvent> eventAnimation = [];

    /// <summary>Hands over the list itself, not a copy.</summary>
    public void ReEvent()
    {
        if (component) component.eventAnimation = eventAnimation;
    }
}
