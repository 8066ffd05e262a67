/// <summary>One event of an <see cref="Events_Animator"/>.</summary>
public class Events_AnimatorEvent
{
    public GameEvent eventAnim = new();
}
