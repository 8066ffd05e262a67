/// <summary>An alternative set of her idle and walk clips, with the clips and sounds of switching into it and back.</summary>
public class Location34_OtherAnimationWalk
{
    public AnimationClip animationIdle, animationWalk, animationSwitchMe, animationSwitchBack;

    /// <summary>Her head look stays off while the set is on.</summary>
    public bool offHeadIK;

    public AudioClip soundStart, soundStop;
}
