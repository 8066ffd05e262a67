/// <summary>A room's box: tells its sounds, every sixth frame, when the player has come in or gone out.</summary>
public class AudioRoom_Room : Behaviour
{
    public AudioRoom_Audio[] audioSources = [];

    /// <summary>Half the room box along each of its own axes.</summary>
    public Vector3 sizeRoom = Vector3.One;

    [NonSerialized] public int timeCheck;
    [NonSerialized] public bool inRoom;
    [NonSerialized] public LayerMask layerPlayer;

    private readonly Collider[] found = new Collider[1];

    protected override void Start()
    {
        if (GlobalTag.gameController && GlobalTag.gameController.GetComponent<GameController>() is var controller && controller)
            layerPlayer = controller.layerPlayer;
    }

    protected override void Update()
    {
        if (++timeCheck < 6) return;
        timeCheck = 0;
        bool player = Physics.OverlapBoxNonAlloc(transform.position, sizeRoom, found, transform.rotation, layerPlayer) > 0;
        if (player == inRoom) return;
        inRoom = player;
        foreach (AudioRoom_Audio source in audioSources)
            if (source && (!inRoom || source.gameObject.activeInHierarchy)) source.PlayerInRoom(inRoom);
    }
}
