/// <summary>One part of chapter 14's day: the player's clip that times its cut, and what its end and the later days' end start.</summary>
public class Location14_DaysPart
{
    public AnimationClip animationPlayer;

    public GameEvent eventEnd = new();

    /// <summary>Played fast during the skip run; parts without one are passed over there.</summary>
    public ObjectAnimationPlayer animationPlayerObject;

    /// <summary>Other animated objects of the part, paired with their states; for the scene's own events.</summary>
    public Animator[] otherAnimations = [];
    public string[] otherAnimationsStatePlay = [];

    /// <summary>Fired right after <see cref="eventEnd"/> on days 4 to 9, outside the skip run.</summary>
    public GameEvent eventAfter3Day = new();

    /// <summary>The shorter clip that times the cut of getting up and sitting at the PC on days 4 to 9.</summary>
    public AnimationClip animationPlayer3Day;
}
