/// <summary>Muffles its sound source when a wall stands between it and the player's head, more so from outside its room.</summary>
public class AudioRoom_Audio : Behaviour
{
    private const float Open = 10000f;

    /// <summary>The cut-off never goes below this.</summary>
    public float minimcalClamp = 10f;

    /// <summary>The cut-off behind a wall with the player outside the room.</summary>
    public float cutOutOutRoom = 600f;

    /// <summary>The cut-off behind a wall with the player inside the room.</summary>
    public float cutOutRoom = 2500f;

    [NonSerialized] public float cut;
    [NonSerialized] public bool inRoom, lineCastPlayer;
    [NonSerialized] public int timeCheck;
    [NonSerialized] public LayerMask layerWall;
    [NonSerialized] public Transform headPlayer;

    private AudioLowPassFilter passFilter;

    public void PlayerInRoom(bool x)
    {
        inRoom = x;
        CheckCast();
    }

    /// <summary>Looks for a wall on the line from the head to the source; inside the room the line starts a little behind the head.</summary>
    public void CheckCast()
    {
        timeCheck = 0;
        if (!headPlayer) return;
        Vector3 head = headPlayer.position, source = transform.position;
        Vector3 start = inRoom ? head + GlobalAM.Direction(source, head) * 0.2f : head;
        lineCastPlayer = !Physics.Linecast(start, source, layerWall, QueryTriggerInteraction.Ignore);
    }

    protected override void Start()
    {
        passFilter = GetComponent<AudioLowPassFilter>();
        if (GlobalTag.gameController && GlobalTag.gameController.GetComponent<GameController>() is var controller && controller)
            layerWall = controller.layerPhysicSound;
        if (GameObject.FindWithTag("Player") is var player && player && player.GetComponent<PlayerMove>() is var move && move)
            headPlayer = move.head;
        CheckCast();
        cut = Math.Max(lineCastPlayer ? Open : inRoom ? 2000f : 100f, minimcalClamp);
        passFilter.cutoffFrequency = cut;
    }

    protected override void Update()
    {
        if (++timeCheck >= 6) CheckCast();
        cut = Math.Max(lineCastPlayer ? Open : inRoom ? cutOutRoom : cutOutOutRoom, minimcalClamp);
        passFilter.cutoffFrequency = Ease.Approach(passFilter.cutoffFrequency, cut, 10f);
    }
}
