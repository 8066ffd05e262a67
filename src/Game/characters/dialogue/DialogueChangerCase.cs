/// <summary>One answer of a <see cref="DialogueChanger"/>.</summary>
public class DialogueChangerCase
{
    /// <summary>The button made for this answer; none until the menu first shows it.</summary>
    [NonSerialized] public GameObject button;

    /// <summary>Line of the menu's text table, from 1.</summary>
    public int stringFile;

    public GameEvent eventClick = new();
    public Sprite iconButton;

    /// <summary>Choosing it closes the menu.</summary>
    public bool closeClick;

    /// <summary>It can be chosen once; then it fades away.</summary>
    public bool oneTime;

    /// <summary>It leaves the conversation.</summary>
    public bool exitButton;

    /// <summary>Not offered now.</summary>
    public bool isClose;

    /// <summary>Used up.</summary>
    public bool oneTimeUse;

    /// <summary>It is on the menu when the menu opens.</summary>
    public bool offered => !isClose && !oneTimeUse;

    /// <summary>It keeps the conversation going.</summary>
    public bool live => !exitButton && !oneTimeUse && !isClose;
}
