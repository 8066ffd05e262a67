/// <summary>The root of a cabinet minigame.</summary>
public class MinigamesController : Behaviour
{
    /// <summary>The minigame's own pause menu; with one, Escape belongs to the minigame.</summary>
    public GameObject fastMenuMain;

    /// <summary>Fired when the game is won, also when the console finishes it.</summary>
    public GameEvent eventFinish = new();

    /// <summary>Fired when the player leaves the game.</summary>
    public GameEvent eventExit = new();

    public void GameFinish() => eventFinish.Invoke();

    public void ExitGame() => eventExit.Invoke();
}
