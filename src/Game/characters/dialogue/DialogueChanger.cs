/// <summary>A choice among answers.</summary>
public class DialogueChanger : Behaviour
{
    public DialogueChangerCase[] buttons = [];

    /// <summary>Chooses the first answer that leaves the conversation, or else the very first.</summary>
    public void EscapeClick() => (Array.Find(buttons, answer => answer.exitButton) ?? buttons.FirstOrDefault())?.eventClick.Invoke();
}
