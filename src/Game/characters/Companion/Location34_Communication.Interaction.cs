/// <summary>Interaction mode: a conversation with her switches her extra objects and the home's other interactive objects.</summary>
public partial class Location34_Communication
{
    /// <summary>Opens or closes interaction mode; the home's other interactives are off while it is open.</summary>
    public void InteractiveActive(bool open)
    {
        Switch(open, checkSpot: true);
        if (open)
        {
            eventStartInteractive.Invoke();
            foreach (ObjectInteractive other in otherInteractive)
            {
                if (other == null) continue;
                wasOtherInteractive.Add(new Location34_OtherInteractiveDeactive { interactive = other, wasActive = other.active });
                other.Activation(false);
            }
        }
        else
        {
            eventStopInteractive.Invoke();
            foreach (Location34_OtherInteractiveDeactive recorded in wasOtherInteractive)
                if (recorded.interactive) recorded.interactive.Activation(recorded.wasActive);
            wasOtherInteractive.Clear();
        }
        PrintMode(open);
    }

    /// <summary>As <see cref="InteractiveActive"/>, without looking for a spot and leaving the other interactives alone.</summary>
    public void InteractiveActiveWithoutCheckPosition(bool open)
    {
        Switch(open, checkSpot: false);
        if (!play) return;
        if (open) eventStartInteractive.Invoke();
        else eventStopInteractive.Invoke();
        PrintMode(open);
    }

    private void Switch(bool open, bool checkSpot)
    {
        interactiveNow = open;
        if (play)
        {
            ActivationAddon(!open);
            kaviCanWalk = !open;
            if (open && checkSpot) CheckNearPosition();
            return;
        }
        foreach (GameObject item in addonOnStartActive)
        {
            if (item == null) continue;
            item.SetActive(true);
            Interactive(item, !open);
        }
    }

    private static void PrintMode(bool open) => ConsoleMain.ConsolePrint($"Interactive Communication: {(open ? "true" : "false")}.");
}
