/// <summary>Keeps the player busy with a scripted action, from <see cref="AnimationPlay"/> to <see cref="AnimationStop"/>.</summary>
public class ObjectAnimationPlayer : Behaviour
{
    public GameEvent eventStartAnimaiton = new();
    public GameEvent eventFinish = new();

    private static PlayerMove scrpm => GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;

    public void AnimationPlay()
    {
        if (!scrpm) return;
        scrpm.AnimationPlay(this);
        eventStartAnimaiton.Invoke();
    }

    public void AnimationStop()
    {
        if (scrpm) scrpm.AnimationStopFull();
    }
}
