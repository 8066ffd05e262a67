/// <summary>A spot where Kavi stands in a home, and the key of the room it belongs to ("k", "h", "b", "t").</summary>
public class Location34_PositionForKavi
{
    public string room = "";
    public Transform target;
}
