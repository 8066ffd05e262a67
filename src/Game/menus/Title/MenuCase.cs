/// <summary>Marks what a title-menu button is for; nothing reads it.</summary>
public class MenuCase : Behaviour
{
    public TypeMenuCase caseMenu;

    public enum TypeMenuCase
    {
        gameContinue = 1,
        gameNew = 2,
    }
}
