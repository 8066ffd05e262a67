/// <summary>The root of a console tool window.</summary>
public class ConsoleAddoneWindow : Behaviour
{
    public GameEvent eventClose = new();

    /// <summary>Hides the window, then tells whoever listens.</summary>
    public void CloseWindow()
    {
        gameObject.SetActive(false);
        eventClose.Invoke();
    }
}
