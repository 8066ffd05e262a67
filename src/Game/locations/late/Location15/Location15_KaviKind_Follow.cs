/// <summary>
/// Chapter 15's kind Kavi: she follows where the player has just been, and when he walks straight into her she steps aside to
/// the nearest free spot and stays out of his way until he has walked on from there.
/// </summary>
public class Location15_KaviKind_Follow : Behaviour
{
    private const float RefreshEvery = 0.3f, NearSpot = 1f, NearPush = 3f, PlayerStill = 0.5f, RayReach = 1f;
    private const int StepsBetweenTests = 6;

    /// <summary>No push remembered.</summary>
    public static readonly Vector3 NoPush = new(100f, 100f, 100f);

    [NonSerialized] public Transform kaviT;
    public KaviPerson kavi;
    public Transform positionSit;
    public GameEvent eventGoSit = new();
    public GameEvent eventStartSit = new();
    [NonSerialized] public int checkBack;
    [NonSerialized] public Transform cameraPlayer;
    [NonSerialized] public Transform targetMove;
    [NonSerialized] public Vector3 playerWantBack = NoPush;
    public Vector3[] positionBack = [];
    public LayerMask layerKavi;
    [NonSerialized] public bool follow;
    [NonSerialized] public Transform playerT;
    [NonSerialized] public Transform positionPlayerLast;
    [NonSerialized] public float timeUpdatePositionLast;

    protected override void OnEnable()
    {
        if (!kavi || !GlobalTag.player) return;
        follow = true;
        playerT = GlobalTag.player.transform;
        positionPlayerLast ??= new GameObject("PlayerLast").transform;
        positionPlayerLast.SetParent(transform.parent);
        positionPlayerLast.position = playerT.position;
        playerWantBack = NoPush;
        kaviT = kavi.transform.GetChild(0);
        if (kaviT.TryGetComponent(out CapsuleCollider body)) (body.radius, body.center) = (0.2f, new Vector3(0f, 0.9f, 0.075f));
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
        if (!targetMove)
        {
            targetMove = new GameObject("StepAside").transform;
            targetMove.SetParent(transform);
        }
    }

    /// <summary>Sends her to her seat and stops the following.</summary>
    public void GoSit()
    {
        follow = false;
        eventGoSit.Invoke();
        kavi.AiWalkToTarget(positionSit, eventStartSit);
        if (TryGetComponent(out GameObject_Destroys destroys)) destroys.Destroys();
    }

    /// <summary>Stops the following where she stands.</summary>
    public void FollowStop()
    {
        follow = false;
        if (positionPlayerLast && kavi.animKavi) positionPlayerLast.position = kavi.animKavi.transform.position;
    }

    protected override void Update()
    {
        if (!follow || Time.timeScale <= 0f || !playerT) return;
        timeUpdatePositionLast += Time.deltaTime;
        if (timeUpdatePositionLast > RefreshEvery)
        {
            timeUpdatePositionLast = 0f;
            positionPlayerLast.position = playerT.position;
        }
        if (ShouldFollow(kaviT.position, playerT.position, positionPlayerLast.position, playerWantBack))
            kavi.AiWalkToTarget(positionPlayerLast);
    }

    /// <summary>She follows only when she is not already at his last place, he is not near where he pushed her aside, and he has
    /// moved on from that last place.</summary>
    public static bool ShouldFollow(Vector3 her, Vector3 player, Vector3 playerLast, Vector3 pushedAt) =>
        Vector3.Distance(her, playerLast) > NearSpot && Vector3.Distance(player, pushedAt) > NearPush
        && Vector3.Distance(player, playerLast) > PlayerStill;

    protected override void FixedUpdate()
    {
        if (!follow || Time.timeScale <= 0f || !cameraPlayer) return;
        if (WalkedInto(ref checkBack, kavi, kaviT, cameraPlayer, layerKavi, positionBack) is not { } spot) return;
        targetMove.position = spot;
        if (Vector3.Distance(spot, kaviT.position) <= NearSpot) return;
        timeUpdatePositionLast = -1f;
        kavi.AiWalkToTarget(targetMove);
        playerWantBack = playerT.position;
    }

    /// <summary>
    /// One physics step's test, every sixth, of whether the player walks straight into her as she stands: the spot she should step
    /// aside to, or none.
    /// </summary>
    public static Vector3? WalkedInto(ref int checkBack, KaviPerson kavi, Transform kaviT, Transform camera, LayerMask layer, Vector3[] spots)
    {
        if (++checkBack < StepsBetweenTests || (kavi.nma && kavi.nma.enabled) || MobileInput.GetGameplayAxis("Vertical") <= 0f) return null;
        checkBack = 0;
        if (!Physics.Raycast(camera.position, camera.forward, out RaycastHit hit, RayReach, layer) || !hit.collider.transform.IsChildOf(kaviT))
            return null;
        return NearestSpot(spots, kaviT.position);
    }

    /// <summary>The first of the nearest spots, if any lies within 1000 m.</summary>
    public static Vector3? NearestSpot(Vector3[] spots, Vector3 from)
    {
        Vector3? best = null;
        float bestDistance = 1000f;
        foreach (Vector3 spot in spots)
        {
            float distance = Vector3.Distance(spot, from);
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (spot, distance);
        }
        return best;
    }
}
