/// <summary>The two events of one reaction of <see cref="FunctionsGame_PlayerWhyWalk"/>.</summary>
public class FunctionsGame_PlayerWhyWalk_Event
{
    public GameEvent eventStartReaction = new();
    public GameEvent eventFinish = new();
}
