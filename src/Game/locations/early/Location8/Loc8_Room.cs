/// <summary>A room of the looping house that fires its event when the room count reaches its number.</summary>
[Serializable]
public class Loc8_Room
{
    public int numberRoom;
    public GameEvent eventEnter = new();
}
