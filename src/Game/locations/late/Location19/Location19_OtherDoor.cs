/// <summary>One of the other players' doors: the animator of its occupant and of the door itself.</summary>
public class Location19_OtherDoor
{
    public Animator player;
    public Animator door;
}
