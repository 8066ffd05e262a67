/// <summary>One add-on of the console window: something made when the window opens, and a tool window of its own.</summary>
public class ConsoleAddoneValue
{
    /// <summary>Made under the window's root when the window opens; null for none.</summary>
    public GameObject objectCreatStart;

    /// <summary>The label of the add-on's button.</summary>
    public string nameWindow = "";

    /// <summary>The add-on's tool window; null for none.</summary>
    public GameObject objectCreateWindow;

    [NonSerialized] public GameObject objectWindowNow;
}
