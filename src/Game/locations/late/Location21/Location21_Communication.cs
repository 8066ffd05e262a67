/// <summary>
/// Tells Kavi's companion which room of the home the player is in, from where he stands along the house's long axis: the
/// kitchen, the hall, the bedroom and the bathroom in a row. The small gaps between the bands keep the last room, so standing in a
/// doorway does not flicker between two.
/// </summary>
public class Location21_Communication : Behaviour
{
    public static readonly string[] Rooms = ["k", "h", "b", "t"];

    [NonSerialized] public Location34_Communication main;
    [NonSerialized] public int roomPlayer = -1;
    [NonSerialized] public Transform playerT;
    [NonSerialized] public int update10frame;

    /// <summary>The room band at a position along the x axis, or the last room in a gap between bands.</summary>
    public static int RoomAt(float x, int last) => x switch
    {
        > 5.3f => 0,
        > -4f and < 5f => 1,
        > -11f and < -4.3f => 2,
        < -11.3f => 3,
        _ => last,
    };

    protected override void Start()
    {
        main = GetComponent<Location34_Communication>();
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
    }

    protected override void Update()
    {
        if (++update10frame < 10) return;
        update10frame = 0;
        if (!playerT || !main) return;
        int room = RoomAt(playerT.position.X, roomPlayer);
        if (room == roomPlayer || room < 0) return;
        roomPlayer = room;
        main.PlayerInRoom(Rooms[room]);
    }
}
