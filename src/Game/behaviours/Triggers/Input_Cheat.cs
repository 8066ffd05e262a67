/// <summary>Fires an event when its text is typed. Only what is typed within one frame counts.</summary>
public class Input_Cheat : Behaviour
{
    public CheatInput[] cheats = [];

    protected override void Update()
    {
        if (!MobileInput.anyKeyDown) return;
        string typed = MobileInput.inputString.ToLowerInvariant();
        foreach (CheatInput cheat in cheats)
        {
            if (cheat.inputText != typed || (cheat.oneTime && cheat.oneTimeReady)) continue;
            cheat.oneTimeReady = cheat.oneTime;
            cheat.eventCheat.Invoke();
        }
    }
}
