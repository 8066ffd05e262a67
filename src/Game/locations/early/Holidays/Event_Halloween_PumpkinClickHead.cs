/// <summary>A pumpkin of the Halloween game: a small one counts one click, the one in the pet's house turns Kavi's heads.</summary>
public class Event_Halloween_PumpkinClickHead : Behaviour
{
    public void ClickJust()
    {
        Event_Halloween_World game = Game();
        if (game) game.PumpkinClick();
        Destroy(this);
    }

    /// <summary>Plays the pumpkin's own one-shot animation, when it has one, as the heads turn.</summary>
    public void Click()
    {
        Animator_OneTimeDestroy oneShot = GetComponent<Animator_OneTimeDestroy>();
        if (oneShot) oneShot.ActiveObject();
        Event_Halloween_World game = Game();
        if (game) game.PumpkinHideHead();
        Destroy(this);
    }

    private static Event_Halloween_World Game()
    {
        Transform holder = GlobalTag.world ? GlobalTag.world.transform.Find("EventDay/Halloween") : null;
        return holder ? holder.GetComponent<Event_Halloween_World>() : null;
    }
}
