/// <summary>The root of a cabinet minigame.</summary>
public class MinigamesController : Behaviour
{
    /// <summary>The minigame's own pause menu; with one, Escape belongs to the minigame.</summary>
    public GameObject fastMenuMain;
}
