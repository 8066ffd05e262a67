/// <summary>An animation spot of the chibi room: where a chibi walks to, and the clips it plays there.</summary>
public class Mob_ChibiKavi_Animation : Behaviour
{
    public Mob_ChibiKavi mob;

    /// <summary>The chibi glides onto the spot while it plays.</summary>
    public bool animationPositionThis;

    /// <summary>Its look-at stays on while it plays.</summary>
    public bool holdIKLook;

    public AnimationClip animationStart, animationLoop, animationStop;
    public GameEvent eventStart = new(), eventStartLoop = new(), eventFinish = new();

    public void AnimationMovePlay()
    {
        if (mob) mob.GoMoveAnimation(this);
    }

    public void AnimationPlay()
    {
        if (mob) mob.AnimationPlay(this);
    }

    public void AnimationPlayFast()
    {
        if (mob) mob.AnimationPlayFast(this);
    }

    public void AnimationStopPlay()
    {
        if (mob) mob.AnimationStopPlay(this);
    }
}
