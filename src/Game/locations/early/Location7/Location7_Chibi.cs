/// <summary>
/// One chibi of chapter 7's crowd: it wanders the floor, chatters in bubbles, hops away from the player when he comes close and,
/// near its end point, walks out through the door that counts it. A chibi with a seat walks there instead, sits and chatters.
/// </summary>
public class Location7_Chibi : Behaviour
{
    /// <summary>
    /// WalkOut heads for x -2, so CountX and GoneX must stay below that, in this order, or the
    /// chibi would not be counted before it is destroyed.
    /// </summary>
    public const float FleeDistance = 0.85f, EndNear = 1.5f, WalkOutSpeed = 1f, CountX = -6f, GoneX = -4f, BubbleHeight = 0.55f;
    public const float ScaleStart = 0.08f, ScaleGrown = 0.15f, IgnoreAfterFallback = 0.75f, CheckAfterWall = 0.7f, CheckAfterFlight = 0.1f;
    /// <summary>
    /// The height here goes unused: WalkOut replaces Y with the chibi's own.
    /// </summary>
    public static readonly Vector3 pointExit = new(-2f, 1f, -32.4f);
    private const float SeatedBubbleEvery = 1.5f, CornerReached = 0.02f;

    public Animator anim;
    public NavMeshAgent nma;
    public GameObject textSpeak;
    public Transform targetSit, targetEnd, playerT;
    public LayerMask wall;
    public Location7_DoorChibi componentDoor;
    public Transform[] normalPlace = [];

    [NonSerialized] public GameObject objectTextNow;
    /// <summary>
    /// These are seconds. The name randomPosition misleads: it is the countdown to the next stroll.
    /// noneFear runs down while the chibi stands without a path and, while above zero, keeps Flee
    /// from restarting the jump clip.
    /// </summary>
    [NonSerialized] public float timeSpeak, timeIgnoryPlayer, timeCheckPlayer, randomPosition, timeVoice, noneFear, timeSeatBubble;
    [NonSerialized] public bool sit, readyFinish;

    /// <summary>0 roaming, 1 walking to the end point, 2 walking out.</summary>
    [NonSerialized] public int goEnd;

    [NonSerialized] public Vector3 destination;
    private readonly NavMeshPath path = new();
    /// <summary>
    /// Index in path.corners of the corner being walked to; FollowPath advances it and TryHeadFor
    /// resets it.
    /// </summary>
    private int corner;
    private bool stopped = true;

    protected override void Start()
    {
        transform.localScale = Vector3.One * ScaleStart;
        if (!anim) anim = GetComponentInChildren<Animator>();
        if (!nma) nma = GetComponent<NavMeshAgent>();
        if (!playerT && GlobalTag.player) playerT = GlobalTag.player.transform;
        // Standing on its own destination keeps the Run bool off if the Move below finds no path.
        destination = transform.position;
        if (targetSit)
        {
            // If neither the seat nor a fallback spot can be reached, stopped stays true and
            // FollowPath seats the chibi where it stands.
            Move(targetSit.position.X, targetSit.position.Y, targetSit.position.Z);
            return;
        }

        Vector3 ahead = transform.position + transform.forward * Random.Between(1f, 2f) + new Vector3(Random.Between(-1f, 1f), 0f, Random.Between(-1f, 1f));
        Move(ahead.X, ahead.Y, ahead.Z);
        randomPosition = Random.Between(1f, 15f);
        timeVoice = Random.Between(0.5f, 3f);
        timeSpeak = Random.Between(3f, 20f);
    }

    /// <summary>Sends the chibi to the point, or, when no path leads there, near one of its fallback spots.</summary>
    public void Move(float x, float y, float z)
    {
        if (TryHeadFor(new Vector3(x, y, z)) || normalPlace.Length == 0) return;
        Transform spot = normalPlace[Random.Between(0, normalPlace.Length - 1)];
        // A detour to a fallback spot switches off fleeing, strolling and the end check for 0.75
        // s, so the new path is not replaced at once. A direct success sets no such pause.
        if (spot && TryHeadFor(spot.position + new Vector3(Random.Between(-0.5f, 0.5f), 0f, Random.Between(-0.5f, 0.5f))))
            timeIgnoryPlayer = IgnoreAfterFallback;
    }

    private bool TryHeadFor(Vector3 point)
    {
        // A partial path counts as failure too. On failure destination, corner and stopped keep
        // their values.
        if (!nma || !nma.CalculatePath(point, path) || path.status != NavMeshPathStatus.Complete) return false;
        destination = point;
        // Corner 0 is the point the path starts from, so walking begins with corner 1.
        corner = 1;
        stopped = false;
        return true;
    }

    /// <summary>Stops where it stands; a chibi with a seat sits down, once.</summary>
    public void StopMove()
    {
        destination = transform.position;
        stopped = true;
        path.ClearCorners();
        // Seated chibis come through here once; sit keeps the trigger and the sound from
        // repeating.
        if (!targetSit || sit) return;
        sit = true;
        if (anim) anim.SetTrigger("Sit");
        if (TryGetComponent(out AudioSource voice)) voice.Play();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (goEnd == 0) Roam(dt);
        else if (goEnd == 1) WalkToEnd(dt);
        else if (WalkOut(dt)) return;

        // Setting the place anew each frame keeps a roaming chibi's bubble overhead and cancels
        // its own drift. Seated bubbles are not stored in objectTextNow and so stay where they
        // appeared.
        if (objectTextNow) objectTextNow.transform.position = transform.position + Vector3.Up * BubbleHeight;
        // Closes a share of the remaining gap each frame: at 60 frames a second that is 0.05, so
        // the first step goes from 0.08 to 0.0835.
        transform.localScale = Vector3.Lerp(transform.localScale, Vector3.One * ScaleGrown, Mathf.Clamp01(3f * dt));
    }

    private void Roam(float dt)
    {
        if (anim) anim.SetBool("Run", GlobalAM.DistanceFloor(transform.position, destination) >= 0.1f);
        FollowPath(dt);
        Chatter(dt);
        timeIgnoryPlayer = MathF.Max(0f, timeIgnoryPlayer - dt);
        // A chibi with a seat stops here, so it does not flee, stroll, leave or use the voice
        // timer.
        if (targetSit || timeIgnoryPlayer > 0f) return;

        // Flee sets timeCheckPlayer, which blocks another flight until it runs out. Meanwhile the
        // stroll countdown is held at 2 s or more, so a stroll cannot cut the flight short.
        if (timeCheckPlayer <= 0f && playerT && GlobalAM.DistanceFloor(transform.position, playerT.position) < FleeDistance) Flee();
        timeCheckPlayer = MathF.Max(0f, timeCheckPlayer - dt);
        if (timeCheckPlayer > 0f) randomPosition = MathF.Max(randomPosition, 2f);
        else Wander(dt);

        if (targetEnd && Vector3.Distance(transform.position, targetEnd.position) < EndNear)
        {
            goEnd = 1;
            if (anim) anim.SetBool("Run", true);
            // From here Head moves the transform directly, without a path. Roam does not run
            // again, since goEnd does not return to 0.
            if (nma) nma.enabled = false;
        }

        timeVoice -= dt;
        if (timeVoice >= 0f) return;
        timeVoice = Random.Between(0.5f, 3f);
        if (TryGetComponent(out AudioSource voice)) voice.Play();
    }

    private void FollowPath(float dt)
    {
        ReadOnlySpan<Vector3> corners = path.corners;
        if (stopped || corner >= corners.Length)
        {
            noneFear = MathF.Max(0f, noneFear - dt);
            // The first case is a path just finished; the second is a chibi whose way to the seat
            // was never found.
            if (!stopped || (targetSit && !sit)) StopMove();
            return;
        }

        Vector3 target = corners[corner];
        float step = (nma ? nma.speed : 1f) * dt;
        Vector3 way = GlobalAM.VectorFloor(target - transform.position);
        // The target takes the chibi's own height, so following a path does not change Y.
        transform.position = Vector3.MoveTowards(transform.position, target with { Y = transform.position.Y }, step);
        // A near-zero direction gives no usable facing, so the turn is skipped.
        if (way.LengthSquared() > 1e-8f)
            transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.LookRotation(way), 10f * dt);
        if (GlobalAM.DistanceFloor(transform.position, target) <= CornerReached) corner++;
    }

    private void Chatter(float dt)
    {
        if (targetSit)
        {
            // Seated chatter waits for the walk to end. The countdown starts at zero, so the first
            // bubble comes at once.
            if (!stopped) return;
            timeSeatBubble -= dt;
            if (timeSeatBubble > 0f) return;
            timeSeatBubble = SeatedBubbleEvery;
            Bubble(transform.position + new Vector3(Random.Between(-0.25f, 0.25f), Random.Between(-0.25f, 0.25f), Random.Between(-0.25f, 0.25f)));
            return;
        }

        timeSpeak -= dt;
        if (timeSpeak > 0f) return;
        timeSpeak = Random.Between(3f, 17f);
        objectTextNow = Bubble(transform.position + Vector3.Up * BubbleHeight);
    }

    private GameObject Bubble(Vector3 at)
    {
        if (!textSpeak || !textSpeak.TryGetComponent(out Location7_ChibiText template)) return null;
        Location7_ChibiText bubble = Location7_ChibiText.Take(template);
        // Owner and place are set before activation, which runs the bubble's OnEnable and starts
        // its life. The bubble later uses owner to clear objectTextNow.
        bubble.owner = this;
        bubble.transform.position = at;
        bubble.gameObject.SetActive(true);
        return bubble.gameObject;
    }

    /// <summary>Hops away from the player, or sideways at random when a wall is behind it.</summary>
    private void Flee()
    {
        if (anim) anim.SetTrigger("Jump");
        Vector3 away = GlobalAM.DirectionFloor(playerT.position, transform.position);
        // The probe is raised 0.2 so that it runs above the floor.
        Vector3 from = transform.position + Vector3.Up * 0.2f;
        if (Physics.Linecast(from, from + away * 0.5f, wall))
        {
            Vector3 side = transform.position + new Vector3(Random.Between(-1f, 1f), 0f, Random.Between(-1f, 1f));
            Move(side.X, side.Y, side.Z);
            // The sidestep gets 0.7 s before the player is checked again, against 0.1 s for a
            // straight flight, which may thus be renewed quickly while he follows.
            timeCheckPlayer = CheckAfterWall;
        }
        else
        {
            Vector3 to = transform.position + away * Random.Between(0.5f, 1f);
            Move(to.X, to.Y, to.Z);
            timeCheckPlayer = CheckAfterFlight;
        }

        // Each flight refills noneFear, and walking does not drain it, so a chibi chased without
        // rest plays the clip from its start just once.
        if (noneFear <= 0f && anim) anim.Play("Player JumpRun", 0, 0f);
        noneFear = 2f;
    }

    private void Wander(float dt)
    {
        randomPosition -= dt;
        if (randomPosition >= 0f) return;
        randomPosition = Random.Between(2f, 8f);
        // The offset is up to 1 on each floor axis; if the point cannot be reached, Move tries a
        // fallback spot.
        Vector3 to = transform.position + new Vector3(Random.Between(-1f, 1f), 0f, Random.Between(-1f, 1f));
        Move(to.X, to.Y, to.Z);
    }

    private void WalkToEnd(float dt)
    {
        // Without an end point the chibi goes straight on to the way out.
        if (!targetEnd)
        {
            goEnd = 2;
            return;
        }

        Head(targetEnd.position, dt);
        // The distance includes height, which works because Head moves toward the point on all
        // three axes.
        if (Vector3.Distance(transform.position, targetEnd.position) < CornerReached) goEnd = 2;
    }

    /// <summary>Walks out past the door: counted there, gone a little beyond. True once destroyed.</summary>
    private bool WalkOut(float dt)
    {
        Head(pointExit with { Y = transform.position.Y }, dt);
        // X rises toward -2: passing -6 counts the chibi, with readyFinish keeping it to one
        // count, and passing -4 removes it.
        if (transform.position.X > CountX && !readyFinish)
        {
            readyFinish = true;
            if (componentDoor) componentDoor.ChibiReady();
        }

        if (transform.position.X <= GoneX) return false;
        // The bubble is a separate object, so it must be destroyed along with its speaker.
        if (objectTextNow) Destroy(objectTextNow);
        Destroy(gameObject);
        return true;
    }

    private void Head(Vector3 point, float dt)
    {
        transform.position = Vector3.MoveTowards(transform.position, point, WalkOutSpeed * dt);
        Vector3 way = GlobalAM.VectorFloor(point - transform.position);
        if (way.LengthSquared() > 1e-8f)
            transform.rotation = Quaternion.SlerpClamped(transform.rotation, Quaternion.LookRotation(way), 8f * dt);
    }
}
