/// <summary>
/// Chapter 17's Kavi walking after the player: chapter 15's following, set up when the scene starts at a slower pace, switched on
/// and off by the scene, and reporting every walk it orders when she arrives.
/// </summary>
public class Location17_KaviWalk : Behaviour
{
    /// <summary>
    /// RefreshEvery is in seconds and NearSpot in world units.
    /// </summary>
    private const float RefreshEvery = 0.3f, NearSpot = 1f, WalkSpeed = 0.65f;

    [NonSerialized] public Transform kaviT;
    public KaviPerson kavi;
    [NonSerialized] public int checkBack;
    [NonSerialized] public Transform cameraPlayer;
    [NonSerialized] public Transform targetMove;
    [NonSerialized] public Vector3 playerWantBack = Location15_KaviKind_Follow.NoPush;
    public Vector3[] positionBack = [];
    public LayerMask layerKavi;
    public bool kaviCanWalk;
    [NonSerialized] public Transform playerT;
    /// <summary>
    /// A marker that trails the player, moved to his place at intervals; the walks after him aim at
    /// it rather than at his own transform.
    /// </summary>
    [NonSerialized] public Transform positionPlayerLast;
    [NonSerialized] public float timeUpdatePositionLast;
    public GameEvent eventReadyWalk = new();

    protected override void Start()
    {
        // Without Kavi or a player nothing is set up: playerT and cameraPlayer stay null, and
        // their checks end Update and FixedUpdate before either touches kaviT.
        if (!kavi || !GlobalTag.player) return;
        kaviCanWalk = true;
        playerT = GlobalTag.player.transform;
        positionPlayerLast = new GameObject("PlayerLast").transform;
        positionPlayerLast.SetParent(transform);
        positionPlayerLast.position = playerT.position;
        kaviT = kavi.transform.GetChild(0);
        if (kaviT.TryGetComponent(out CapsuleCollider body)) (body.radius, body.center) = (0.2f, new Vector3(0f, 0.9f, 0.075f));
        // Set only after kaviT and playerT, so the cameraPlayer test in FixedUpdate vouches for
        // those two as well.
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
        targetMove = new GameObject("StepAside").transform;
        targetMove.SetParent(transform);
        kavi.AiSpeedNavigation(WalkSpeed);
    }

    /// <summary>
    /// 1 switches the following on, any other number off. It only stops new orders; nothing here
    /// cancels a walk already under way.
    /// </summary>
    public void KaviCanWalk(int x) => kaviCanWalk = x == 1;

    protected override void Update()
    {
        if (!kaviCanWalk || Time.timeScale <= 0f || !playerT) return;
        timeUpdatePositionLast += Time.deltaTime;
        if (timeUpdatePositionLast > RefreshEvery)
        {
            timeUpdatePositionLast = 0f;
            positionPlayerLast.position = playerT.position;
        }
        if (!Location15_KaviKind_Follow.ShouldFollow(kaviT.position, playerT.position, positionPlayerLast.position, playerWantBack)) return;
        kavi.AiWalkToTarget(positionPlayerLast, eventReadyWalk);
        // The order is given, so the remembered push is cleared and no longer counts in the next
        // ShouldFollow.
        playerWantBack = Location15_KaviKind_Follow.NoPush;
    }

    protected override void FixedUpdate()
    {
        // Without a player camera she still follows through Update but does not step aside.
        if (!kaviCanWalk || Time.timeScale <= 0f || !cameraPlayer) return;
        if (Location15_KaviKind_Follow.WalkedInto(ref checkBack, kavi, kaviT, cameraPlayer, layerKavi, positionBack) is not { } spot) return;
        targetMove.position = spot;
        // A spot no more than one unit away gives no order, though the marker has already moved
        // there.
        if (Vector3.Distance(spot, kaviT.position) <= NearSpot) return;
        // Starting from -1, the timer needs about 1.3 s instead of 0.3 s to pass RefreshEvery, so
        // the player marker stays put while she steps aside.
        timeUpdatePositionLast = -1f;
        kavi.AiWalkToTarget(targetMove, eventReadyWalk);
        // Keeps where the player stood when he pushed her; Update hands it to ShouldFollow until a
        // follow order clears it.
        playerWantBack = playerT.position;
    }
}
