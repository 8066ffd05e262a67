/// <summary>
/// Guides the player of chapter 6 to his next goal: glowing walkers rise at his feet and walk the navigation mesh to it, a pointer at
/// his ring turns toward it, and the circle on the ring's display blinks and turns like a compass.
/// </summary>
public class Location6_HintPathRing : Behaviour
{
    /// <summary>
    /// Times are in seconds and lengths in scene units. At 0.1 per second the pointer needs 0.3 s
    /// to grow to its full 0.03.
    /// </summary>
    private const float SpawnEvery = 1.5f, Below = -3f, PointerSize = 0.03f, PointerGrowth = 0.1f, Arrived = 0.5f;
    private const float WalkerSpeed = 3f, WalkerVolume = 0.3f, LowestOffset = 0.25f;
    private static readonly Color circleColour = new(0.6f, 1f, 0f, 1f);

    /// <summary>An inactive walker: its agent, audio source and particle list (<see cref="DataValues_Objects"/>).</summary>
    public GameObject objectExampleHint;

    /// <summary>The goals in order; at least three.</summary>
    public Transform[] targetsMove = [];

    public Transform pointerHinter;
    public Curve animationBlinkAlpha = Curve.Linear(0f, 1f, 1f, 0f);

    /// <summary>The circle; its parent turns as a compass.</summary>
    public Image alphaCircle;

    [NonSerialized] public float timeAnimaitonCurcle, timeInstance;
    [NonSerialized] public Transform player, cameraPlayer, ringPlayer;
    [NonSerialized] public bool play;
    [NonSerialized] public int indexTarget;
    [NonSerialized] public List<GameObject> objectsHint = [];

    // A walker that has faded out is switched off and walks again later: a copy made every 1.5 s cost some 30 KB.
    private readonly GameObjectPool walkers = new();

    /// <summary>
    /// Null when the index is past the array or the slot is empty, so callers test it before use.
    /// </summary>
    private Transform goal => indexTarget < targetsMove.Length ? targetsMove[indexTarget] : null;

    public void Play(bool x)
    {
        // Switching off only changes the flag; LateUpdate then lets Rest shrink the pointer and
        // fade the circle, while walkers already out finish their way.
        play = x;
        if (x) WakePointer();
    }

    public void NextTrigger()
    {
        // The last goal is never left. With three goals, two calls move the index from 0 to 2, and
        // a third returns here with goal, play and pointer untouched.
        if (indexTarget + 1 >= targetsMove.Length) return;
        if (goal) goal.gameObject.SetActive(false);
        indexTarget++;
        if (goal) goal.gameObject.SetActive(true);
        play = true;
        WakePointer();
    }

    public void Restart()
    {
        // Walkers go back to the pool before the list is cleared, since the list is what tells
        // which ones are out.
        foreach (GameObject walker in objectsHint) walkers.Give(walker);
        objectsHint.Clear();
        indexTarget = 0;
        // Only the first three goals are reset, the first on and the next two off; goals beyond
        // those keep their state.
        for (int i = 0; i < targetsMove.Length && i < 3; i++)
            if (targetsMove[i]) targetsMove[i].gameObject.SetActive(i == 0);
        play = false;
    }

    protected override void Start()
    {
        if (GlobalTag.player)
        {
            player = GlobalTag.player.transform;
            if (GlobalTag.player.TryGetComponent(out Player_Ring ring) && ring.ring) ringPlayer = ring.ring.transform;
        }
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
        // Without a ring the player's own transform stands in for it; with neither, LateUpdate
        // does nothing.
        if (!ringPlayer) ringPlayer = player;
    }

    protected override void LateUpdate()
    {
        if (!ringPlayer) return;
        float dt = Time.deltaTime;
        transform.position = ringPlayer.position;
        if (play) Guide(dt);
        else Rest(dt);
        // Counted downward because UpdateWalker may remove entry i, which shifts only entries
        // already handled.
        for (int i = objectsHint.Count - 1; i >= 0; i--) UpdateWalker(i, dt);
    }

    private void Guide(float dt)
    {
        // The count is kept while play is off, so after a pause the next walker may come sooner
        // than 1.5 s.
        timeInstance += dt;
        if (timeInstance > SpawnEvery)
        {
            timeInstance = 0f;
            SpawnWalker();
        }
        if (pointerHinter)
        {
            pointerHinter.position = transform.position + Vector3.Up * 0.02f;
            // The pointer stays at size zero until a first walker is out, then grows evenly to
            // PointerSize.
            if (pointerHinter.localScale.X < PointerSize && objectsHint.Count > 0)
                pointerHinter.localScale = Vector3.Min(pointerHinter.localScale + Vector3.One * (PointerGrowth * dt), Vector3.One * PointerSize);
            if (goal)
            {
                // The direction runs from the goal to the pointer, so the pointer's forward axis
                // ends up facing away from the goal.
                Vector3 away = GlobalAM.DirectionFloor(goal.position, pointerHinter.position);
                pointerHinter.rotation = Quaternion.Euler(0f, MathF.Atan2(away.X, away.Z) * Mathf.Rad2Deg, 0f);
            }
        }
        // The blink curve is read from 0 to 1 once a second; the colour below is eased toward it,
        // so the visible alpha trails the curve.
        timeAnimaitonCurcle += dt;
        if (timeAnimaitonCurcle > 1f) timeAnimaitonCurcle = 0f;
        EaseCircle(circleColour.WithAlpha(animationBlinkAlpha.Evaluate(timeAnimaitonCurcle)), dt);
        if (alphaCircle && goal && cameraPlayer && player)
        {
            Vector3 toGoal = GlobalAM.DirectionFloor(cameraPlayer.position, goal.position);
            // The player's yaw minus the goal's bearing. If he faces 90 degrees and the goal lies
            // along +Z, bearing 0, the parent is turned by 90; when he faces the goal it is 0.
            float angle = player.eulerAngles.Y - MathF.Atan2(toGoal.X, toGoal.Z) * Mathf.Rad2Deg;
            alphaCircle.transform.parent.localRotation = Quaternion.Euler(0f, 0f, angle);
        }
    }

    private void Rest(float dt)
    {
        if (pointerHinter && pointerHinter.gameObject.activeSelf)
        {
            pointerHinter.localScale = Vector3.Max(pointerHinter.localScale - Vector3.One * (PointerGrowth * dt), Vector3.Zero);
            // Once shrunk to nothing the pointer is switched off, which is also the sign
            // WakePointer uses to start it again from zero.
            if (pointerHinter.localScale.X <= 0f) pointerHinter.gameObject.SetActive(false);
        }
        EaseCircle(circleColour.WithAlpha(0f), dt);
    }

    private void EaseCircle(Color target, float dt)
    {
        if (alphaCircle) alphaCircle.color = Color.Lerp(alphaCircle.color, target, Mathf.Clamp(5f * dt, 0f, 1f));
    }

    private void WakePointer()
    {
        // A pointer that is still active, even half shrunk, keeps its size and simply grows on
        // from there in Guide.
        if (!pointerHinter || pointerHinter.gameObject.activeSelf) return;
        pointerHinter.localScale = Vector3.Zero;
        pointerHinter.gameObject.SetActive(true);
    }

    private void SpawnWalker()
    {
        if (!objectExampleHint || !goal) return;
        Transform example = objectExampleHint.transform;
        Vector3 start = new(ringPlayer.position.X, Below, ringPlayer.position.Z);
        GameObject walker = walkers.Take(objectExampleHint, start, example.rotation, example.parent);
        // Must come before SetDestination: a walker from the pool still has the agent that
        // UpdateWalker switched off on arrival.
        StartAsNew(walker);
        if (walker.TryGetComponent(out NavMeshAgent agent))
        {
            // The start lies at height -3 and the offset makes up the rest to the ring: with the
            // ring at 1 it is 4. UpdateWalker then lowers it by 0.25 per second, so reaching 0.25
            // takes 15 s.
            agent.baseOffset = ringPlayer.position.Y - Below;
            agent.SetDestination(goal.position);
        }
        objectsHint.Add(walker);
    }

    /// <summary>A walker taken again starts as small, slow and silent as the example, with its agent on.</summary>
    private void StartAsNew(GameObject walker)
    {
        walker.transform.localScale = objectExampleHint.transform.localScale;
        if (walker.TryGetComponent(out NavMeshAgent agent) && objectExampleHint.TryGetComponent(out NavMeshAgent example))
        {
            agent.speed = example.speed;
            agent.enabled = true;
        }
        if (walker.TryGetComponent(out AudioSource sound) && objectExampleHint.TryGetComponent(out AudioSource silent))
            sound.volume = silent.volume;
    }

    private void UpdateWalker(int i, float dt)
    {
        GameObject walker = objectsHint[i];
        // A walker destroyed elsewhere is only dropped from the list, not given to the pool.
        if (!walker)
        {
            objectsHint.RemoveAt(i);
            return;
        }
        Transform t = walker.transform;
        t.localScale = Vector3.Min(t.localScale + Vector3.One * (2f * dt), Vector3.One);
        walker.TryGetComponent(out NavMeshAgent agent);
        walker.TryGetComponent(out AudioSource sound);
        if (agent)
        {
            if (agent.baseOffset > LowestOffset) agent.baseOffset = MathF.Max(agent.baseOffset - LowestOffset * dt, LowestOffset);
            // Speed gains 1 per second up to 3, so a walker sets off slowly.
            if (agent.speed < WalkerSpeed) agent.speed = MathF.Min(agent.speed + dt, WalkerSpeed);
            // Distance is measured on the floor plane, because baseOffset keeps the walker well
            // above its destination's height.
            if (agent.enabled && GlobalAM.DistanceFloor(t.position, agent.destination) < Arrived)
            {
                StopParticles(walker);
                // The agent's enabled flag doubles as the walker's state: on means walking, off
                // means fading out. It also keeps the arrival step from running twice.
                agent.enabled = false;
            }
        }
        // A walker without an agent never counts as walking and goes straight to the fade.
        if (agent && agent.enabled)
        {
            if (sound) sound.volume = MathF.Min(sound.volume + 0.25f * dt, WalkerVolume);
            return;
        }
        if (sound) sound.volume = MathF.Max(sound.volume - dt, 0f);
        // Giving the walker back switches it off, so this waits until its particles have ended and
        // its sound is silent; from 0.3 the sound takes about 0.3 s.
        if (AnyParticlesPlaying(walker) || (sound && sound.volume > 0f)) return;
        objectsHint.RemoveAt(i);
        walkers.Give(walker);
    }

    private static void StopParticles(GameObject walker)
    {
        if (!walker.TryGetComponent(out DataValues_Objects list)) return;
        foreach (GameObject entry in list.dataObjects)
            if (entry && entry.TryGetComponent(out ParticleSystem particles)) particles.Stop();
    }

    private static bool AnyParticlesPlaying(GameObject walker)
    {
        // Without a particle list nothing holds the walker back but its sound.
        if (!walker.TryGetComponent(out DataValues_Objects list)) return false;
        foreach (GameObject entry in list.dataObjects)
            if (entry && entry.TryGetComponent(out ParticleSystem particles) && particles.isPlaying) return true;
        return false;
    }
}
