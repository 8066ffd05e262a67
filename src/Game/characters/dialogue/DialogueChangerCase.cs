/// <summary>One answer of a <see cref="DialogueChanger"/>.</summary>
public class DialogueChangerCase
{
    public GameEvent eventClick = new();

    /// <summary>The answer leaves the conversation.</summary>
    public bool exitButton;
}
