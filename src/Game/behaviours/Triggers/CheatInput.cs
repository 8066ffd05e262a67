/// <summary>A text that fires an event when typed, for <see cref="Input_Cheat"/>.</summary>
public class CheatInput
{
    public string inputText = "";
    public GameEvent eventCheat = new();
    public bool oneTime;
    [NonSerialized] public bool oneTimeReady;
}
