/// <summary>A place in the arena with one extra clip for the player's body: the body goes here while the clip plays.</summary>
public class Location20_PlayerAnimation : Behaviour
{
    public AnimationClip animationPlayer;
}
