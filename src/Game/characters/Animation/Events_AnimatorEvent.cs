/// <summary>One event of a one-state clip player, fired by its clips' animation events.</summary>
public class Events_AnimatorEvent
{
    public GameEvent eventAnim = new();
}
