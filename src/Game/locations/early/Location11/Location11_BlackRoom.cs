/// <summary>
/// The black room's controller. Once the player is well inside, a copy of the room stands beside it, shown and kept in step with
/// the room while a door is open, and a player who walks out of the room's length is moved back by one room length; later the
/// black Kavi gets her colour back. It also runs the torn-paper puzzle at the table. This file holds the start and the order of
/// the frame; the copy is in <c>.Repeat</c>, the colour in <c>.Color</c>, the puzzle in <c>.Puzzle</c>, <c>.Pointer</c> and <c>.Glue</c>.
/// </summary>
public partial class Location11_BlackRoom : Behaviour
{
    public GameObject roomExample;
    [NonSerialized] public GameObject roomRepeat;
    public GameObject[] destroysRepeatStart = [];
    public Transform doorRepeat;
    public ObjectDoor doorA, doorB;
    public Transform kaviBlack;
    [NonSerialized] public GameObject kaviBlackCopy;
    [NonSerialized] public DataValues_Objects objectsOriginal, objectsClone;
    public Transform[] duplicateData = [];
    public Transform positionTP, animationPlayerOpenScarf;
    [NonSerialized] public List<SkinnedMeshRenderer> meshes = [], meshesAura = [];
    [NonSerialized] public float timeColorKavi;
    [NonSerialized] public bool colorReady;
    public Curve animationDraw = Curve.Linear(0f, 0f, 1f, 1f);
    [NonSerialized] public float timeDoorClose;
    [NonSerialized] public Transform playerT;
    [NonSerialized] public GameController scrgc;
    [NonSerialized] public bool startRepeat, playerInRoomPlay;

    public void PlayerStartRoom() => playerInRoomPlay = true;

    /// <summary>The scarf scene: the player is put at its pose, and the room's scripts end here.</summary>
    public void PlayerOpenScarf()
    {
        if (positionTP && animationPlayerOpenScarf)
        {
            animationPlayerOpenScarf.SetPositionAndRotation(positionTP.position, positionTP.rotation);
            animationPlayerOpenScarf.SetParent(positionTP);
        }
        if (positionTP && playerT)
        {
            playerT.SetPositionAndRotation(positionTP.position, positionTP.rotation);
            if (playerT.TryGetComponent(out PlayerMove move)) move.TeleportPlayer(positionTP.position, positionTP.eulerAngles.Y, 0f);
        }
        // Its scripts stop in this very frame, so that the room's wrap cannot carry him away from the scarf scene.
        Destroy(gameObject);
    }

    protected override void Start()
    {
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        scrgc = GameController.current;
        indexPuzleHold = -1;
        timePaperForGlue = 1f;
        TakeKaviMeshes(kaviBlack, blacken: true);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!startRepeat && playerInRoomPlay && playerT && playerT.position.X < -5f) StartRepeat();
        if (startRepeat) KeepRepeat(dt);
        ColorReturn(dt);
        ArmsBack(dt);
        LayPieces(dt);
        if (playPuzle) PointerPuzzle(dt);
        else MobileInput.RequestScreenPointer(this, false);
        if (timePaperForGlue < 1f) PaperFlight(dt);
    }

    protected override void LateUpdate()
    {
        if (startRepeat && (DoorOpen || timeDoorClose > 0f)) CopyKavi();
        if (glueWork) Glue(Time.deltaTime);
    }

    protected override void OnDestroy() => MobileInput.RequestScreenPointer(this, false);
}
