/// <summary>
/// Kavi's work at her small screen: her right hand, led by the body IK, places rings, merges one into another and carries rings
/// away, at random, while a circle fills over six minutes. Once it is full and she is free (her companion behaviour running with
/// no conversation open, or the scene's cap wait set) the work is ready: the hand finishes its move, goes back to her clip and
/// <see cref="eventReady"/> fires. Nothing here is the player's to play.
/// </summary>
public class Location7_RingWork : Behaviour
{
    /// <summary>
    /// The circle takes WorkSeconds of unhindered filling to close; PressSeconds is how long the
    /// hand rests on the screen before it starts to carry.
    /// </summary>
    public const float WorkSeconds = 360f, PressSeconds = 0.3f;

    public Image loadCircle;
    public GameObject sphereExample;
    public BipedIK ikKavi;
    public Transform targetHand, targetHandKnee, targetLookSlow;
    public RectTransform rectPositionHand;
    /// <summary>
    /// Shapes both the hand's moves and the rings' glides. Its value is clamped to 0..1 before use,
    /// so a curve that overshoots is cut flat at the end point.
    /// </summary>
    public Curve animationMoveHand = Curve.Linear(0f, 0f, 1f, 1f);
    public AudioSource audioClick;
    public AudioClip soundClick, soundDelete, soundJoin;
    public GameEvent eventReadyStart = new(), eventReady = new(), kaviCapAngry = new(), kaviCapAngrySay = new();
    public Location34_Communication communication;
    public bool capWait;
    public GameObject helloCap;

    [NonSerialized] public readonly List<Location7_RingWork_Sphere> spheres = [];
    /// <summary>
    /// One of createSphere, destroySphere and jointSphere names the action under way. handUse tells
    /// its two halves apart: false while the hand travels to the starting point, true from the
    /// press until the carry ends.
    /// </summary>
    [NonSerialized] public bool createSphere, destroySphere, jointSphere, handUse, ready, capInteractive, work;
    /// <summary>
    /// Indexes into spheres, -1 for none. They stay valid only while no entry is removed from the
    /// list, which is why CreateEventHand prunes it only when no ring is held.
    /// </summary>
    [NonSerialized] public int indexSphereWork = -1, indexSphereJoin = -1;
    /// <summary>
    /// End and start of the hand's current move, in the anchored coordinates the rings also use.
    /// </summary>
    [NonSerialized] public Vector2 positionMove, positionMoveWas;
    /// <summary>
    /// timeUseHand is the rest of the press in seconds and 0 outside one; timeAnimationMoveHand is
    /// the progress of a move, 0 to 1; startWork is the delay in seconds before the work begins.
    /// </summary>
    [NonSerialized] public float timeUseHand, timeAnimationMoveHand, startWork = 1f;
    [NonSerialized] public Animator animRingWork;

    private bool actionRunning => createSphere || destroySphere || jointSphere;

    private float handWeight
    {
        get => ikKavi ? ikKavi.rightHand.positionWeight : 0f;
        set
        {
            // Without the IK the weight reads 0 and cannot rise, so WorkFrame never gets as far as
            // choosing an action.
            if (!ikKavi) return;
            ikKavi.rightHand.positionWeight = ikKavi.rightHand.rotationWeight = ikKavi.rightArm.bendGoalWeight = value;
        }
    }

    protected override void Start()
    {
        if (loadCircle) loadCircle.fillAmount = 0f;
        if (sphereExample) sphereExample.SetActive(false);
        animRingWork = GetComponent<Animator>();
        handWeight = 0f;
    }

    /// <summary>
    /// Ends the work from outside without waiting for the circle. Unlike the end in Progress it
    /// does not raise kaviCapAngry.
    /// </summary>
    public void ReadyTime()
    {
        eventReadyStart.Invoke();
        ready = true;
    }

    /// <summary>
    /// Stops the circle's filling, through capInteractive, and withdraws the cap wait that would
    /// have let her finish regardless.
    /// </summary>
    public void CapActivated() => (capInteractive, capWait) = (true, false);

    public void CapInteractive(int on) => capInteractive = on != 0;

    public void DialogueAngryCap()
    {
        if (capWait) kaviCapAngrySay.Invoke();
    }

    /// <summary>
    /// Reached from Update once the hand's weight has sunk to 0 with ready set. The rings are only
    /// marked here; RingsFrame fades them out over the next frames.
    /// </summary>
    public void StopWork()
    {
        eventReady.Invoke();
        foreach (Location7_RingWork_Sphere ring in spheres) ring.destroy = true;
    }

    /// <summary>The ring in the hand becomes the first one still there after it.</summary>
    public void ChangeSphereWork() => indexSphereWork = FirstLive(indexSphereWork);

    public void CreateSphere(float x, float y)
    {
        if (!sphereExample) return;
        GameObject copy = Instantiate(sphereExample, sphereExample.transform.parent);
        // The template is switched off in Start, so its copy begins inactive too.
        copy.SetActive(true);
        var ring = new Location7_RingWork_Sphere
        {
            sphere = (RectTransform)copy.transform, imgSphere = copy.GetComponent<Image>(), size = Random.Between(15f, 22f),
            position = new Vector2(x, y), positionWas = new Vector2(x, y),
        };
        Transform soft = copy.transform.Find("SphereAlpha");
        if (soft) ring.imgSphereAlpha = soft.GetComponent<Image>();
        ring.sphere.anchoredPosition = ring.position;
        // Starts invisible; RingsFrame fades the ring in and eases its size from the template's to
        // its own.
        SetAlpha(ring.imgSphere, 0f);
        SetAlpha(ring.imgSphereAlpha, 0f);
        spheres.Add(ring);
    }

    public void AudioPlay(AudioClip clip)
    {
        if (!audioClick || !clip) return;
        audioClick.pitch = Random.Between(0.95f, 1.05f);
        audioClick.PlayOneShot(clip);
    }

    /// <summary>The index of the first ring not vanishing, other than the one given; -1 when there is none.</summary>
    public int FirstLive(int other)
    {
        // New rings are appended, so the lowest index is the oldest ring. Passing -1 excludes
        // none.
        for (int i = 0; i < spheres.Count; i++)
            if (i != other && !spheres[i].destroy) return i;
        return -1;
    }

    public int LiveCount()
    {
        int count = 0;
        foreach (Location7_RingWork_Sphere ring in spheres)
            if (!ring.destroy) count++;
        return count;
    }

    /// <summary>Chooses and steps the hand's actions; it goes on choosing while an action has just been completed.</summary>
    public void CreateEventHand()
    {
        // Completing an action clears its flag and handUse, so the next pass falls through to
        // Choose, which starts a new move and returns.
        while (true)
        {
            // RingsFrame leaves an entry with a null sphere behind when a ring has faded. Removing
            // it shifts later indexes, so this waits until no ring is held.
            if (indexSphereWork == -1) spheres.RemoveAll(static ring => !ring.sphere);
            if (createSphere)
            {
                if (!handUse)
                {
                    Press();
                    MoveHand(CarryPoint());
                    return;
                }

                // The ring itself was made in WorkFrame when the press ended, so only the hand is
                // left to release.
                OpenHand();
                createSphere = false;
                indexSphereWork = -1;
                continue;
            }

            if (jointSphere)
            {
                if (!handUse)
                {
                    Press();
                    indexSphereJoin = FirstLive(indexSphereWork);
                    // A merge needs two rings; without a second one it is dropped and another
                    // action is chosen at once.
                    if (indexSphereJoin < 0 || indexSphereWork < 0)
                    {
                        (jointSphere, indexSphereWork, indexSphereJoin) = (false, -1, -1);
                        OpenHand();
                        continue;
                    }
                    Carry(spheres[indexSphereWork], spheres[indexSphereJoin].position);
                    MoveHand(spheres[indexSphereJoin].position);
                    return;
                }

                OpenHand();
                // The ring that stays grows: one of size 18 becomes 23, and RingsFrame eases it
                // there while the other fades.
                spheres[indexSphereJoin].size += 5f;
                spheres[indexSphereWork].destroy = true;
                (indexSphereWork, indexSphereJoin, jointSphere) = (-1, -1, false);
                AudioPlay(soundJoin);
                continue;
            }

            if (destroySphere)
            {
                if (!handUse)
                {
                    Press();
                    Vector2 away = new(Random.Between(70, 109), Random.Between(-40, 25));
                    Carry(spheres[indexSphereWork], away);
                    MoveHand(away);
                    return;
                }

                OpenHand();
                spheres[indexSphereWork].destroy = true;
                (indexSphereWork, destroySphere) = (-1, false);
                AudioPlay(soundDelete);
                continue;
            }

            Choose();
            return;
        }
    }

    private void Choose()
    {
        int a = Random.Between(0, 2);
        // With fewer than two live rings a new one is made whatever the draw, so a merge has a
        // partner when chosen and carrying away leaves at least one ring.
        if (LiveCount() < 2 || a == 0)
        {
            createSphere = true;
            indexSphereWork = -1;
            MoveHand(new Vector2(Random.Between(-25, 24), 75f));
            return;
        }

        // The oldest live ring is taken, and the hand goes to it before pressing.
        indexSphereWork = FirstLive(-1);
        if (a == 1) jointSphere = true;
        else destroySphere = true;
        MoveHand(spheres[indexSphereWork].position);
    }

    /// <summary>A point at most a random 0..37 from the screen's middle, toward a random spot.</summary>
    private static Vector2 CarryPoint()
    {
        var toward = new Vector2(Random.Between(-100, 99), Random.Between(-100, 99));
        float reach = Random.Between(0, 37);
        // Example: toward (60, 80) has length 100, so a reach of 25 gives (15, 20), while (3, 4)
        // is shorter and is kept. A zero vector is never longer than the reach, so it is never
        // normalized.
        return toward.Length() > reach ? Vector2.Normalize(toward) * reach : toward;
    }

    private void Press()
    {
        timeUseHand = PressSeconds;
        handUse = true;
        if (animRingWork) animRingWork.SetBool("Hand", true);
    }

    private void OpenHand()
    {
        handUse = false;
        if (animRingWork) animRingWork.SetBool("Hand", false);
    }

    private void MoveHand(Vector2 to)
    {
        // Moves are chained from the last target, not from the hand's real place, which relies on
        // the previous move having finished.
        positionMoveWas = positionMove;
        positionMove = to;
        timeAnimationMoveHand = 0f;
    }

    private static void Carry(Location7_RingWork_Sphere ring, Vector2 to)
    {
        // Starts from where the ring is shown, so one still gliding does not jump to its old
        // target.
        ring.positionWas = ring.sphere ? ring.sphere.anchoredPosition : ring.position;
        ring.position = to;
        ring.lerpPosition = 0f;
    }

    protected override void Update()
    {
        // While the game is paused neither the hand, the circle nor the rings advance.
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (!work && !ready && startWork > 0f)
        {
            startWork -= dt;
            if (startWork < 0f) BeginWork();
        }

        if (work) WorkFrame(dt);
        else if (handWeight > 0f)
        {
            handWeight = MathF.Max(0f, handWeight - 3f * dt);
            // The exact comparison works because Max stops the weight at 0. The branch above needs
            // a weight over 0, so StopWork is not repeated on later frames.
            if (handWeight == 0f && ready) StopWork();
        }

        // Runs outside work too, so rings marked by StopWork can finish fading.
        RingsFrame(dt);
        if (targetHand && rectPositionHand) targetHand.position = rectPositionHand.position;
    }

    private void BeginWork()
    {
        work = true;
        if (ikKavi)
        {
            ikKavi.rightHand.target = targetHand;
            ikKavi.rightArm.bendGoal = targetHandKnee;
        }

        for (int i = 0; i < 5; i++)
        {
            var direction = new Vector2(Random.Between(-100f, 100f), Random.Between(-100f, 100f));
            // Normalizing a vector of no length would give NaN coordinates, so such a draw puts
            // the ring in the middle.
            direction = direction.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
            Vector2 at = direction * Random.Between(0, 37);
            CreateSphere(at.X, at.Y);
        }
    }

    /// <summary>Kavi is free to finish: in her room with nothing open, or the scene lets her finish regardless.</summary>
    public bool KaviFree => capWait || (communication && communication.play && !communication.interactiveNow);

    private void WorkFrame(float dt)
    {
        // The look target trails the hand, covering about 2% of the remaining distance in a 0.02
        // second frame.
        if (targetLookSlow && targetHand)
            targetLookSlow.position = Vector3.Lerp(targetLookSlow.position, targetHand.position, Mathf.Clamp01(dt));
        Progress(dt);

        // The arm takes a second to rise from her clip to the IK target; the first action is
        // chosen on the frame it arrives.
        if (handWeight < 1f)
        {
            handWeight = MathF.Min(1f, handWeight + dt);
            if (handWeight >= 1f) CreateEventHand();
            return;
        }

        if (!actionRunning) return;
        // The hand stands still during the press. The click sounds at its end, and for a creation
        // the ring appears under the hand and is carried to the point already set in positionMove.
        if (timeUseHand != 0f)
        {
            timeUseHand -= dt;
            if (timeUseHand >= 0f) return;
            timeUseHand = 0f;
            AudioPlay(soundClick);
            if (!createSphere || !rectPositionHand) return;
            Vector2 at = rectPositionHand.anchoredPosition;
            CreateSphere(at.X, at.Y);
            Carry(spheres[^1], positionMove);
            return;
        }

        // A move takes a third of a second, whatever its length.
        timeAnimationMoveHand = MathF.Min(1f, timeAnimationMoveHand + 3f * dt);
        if (rectPositionHand)
            rectPositionHand.anchoredPosition = positionMoveWas
                + (positionMove - positionMoveWas) * Mathf.Clamp01(animationMoveHand.Evaluate(timeAnimationMoveHand));
        if (timeAnimationMoveHand < 1f) return;
        // ready is looked at only when a move ends, so the hand is never stopped halfway. Update
        // then lowers the weight.
        if (ready) work = false;
        else CreateEventHand();
    }

    private void Progress(float dt)
    {
        if (!loadCircle) return;
        if (!ready && !capInteractive)
        {
            // Filling pauses while capInteractive is set. A full circle waits here, checked each
            // frame, until KaviFree holds.
            if (loadCircle.fillAmount < 1f) loadCircle.fillAmount += dt / WorkSeconds;
            else if (KaviFree)
            {
                loadCircle.fillAmount = 1f;
                eventReadyStart.Invoke();
                kaviCapAngry.Invoke();
                ready = true;
            }
        }

        // Passing 0.9 takes about 324 seconds of filling; clearing the field keeps this from
        // running again.
        if (helloCap && loadCircle.fillAmount > 0.9f)
        {
            Destroy(helloCap);
            helloCap = null;
        }
    }

    private void RingsFrame(float dt)
    {
        float ease = Mathf.Clamp01(5f * dt);
        foreach (Location7_RingWork_Sphere ring in spheres)
        {
            if (!ring.sphere) continue;
            // Rings hold still during a press, then glide for half a second, a little longer than
            // the hand's own move.
            if (timeUseHand == 0f && ring.lerpPosition < 1f)
            {
                ring.lerpPosition = MathF.Min(1f, ring.lerpPosition + 2f * dt);
                ring.sphere.anchoredPosition = ring.positionWas
                    + (ring.position - ring.positionWas) * Mathf.Clamp01(animationMoveHand.Evaluate(ring.lerpPosition));
            }

            if (ring.destroy)
            {
                // The sum reaches 0 only when both images are invisible, so neither is cut off
                // early.
                float alpha = FadeBy(ring.imgSphere, -2f * dt, 0f) + FadeBy(ring.imgSphereAlpha, -2f * dt, 0f);
                ring.sphere.sizeDelta = Vector2.Lerp(ring.sphere.sizeDelta, Vector2.Zero, ease);
                if (alpha <= 0f)
                {
                    Destroy(ring.sphere.gameObject);
                    ring.sphere = null;
                }
                continue;
            }

            FadeBy(ring.imgSphere, 2f * dt, 0.8f);
            FadeBy(ring.imgSphereAlpha, 2f * dt, 1f);
            ring.sphere.sizeDelta = Vector2.Lerp(ring.sphere.sizeDelta, new Vector2(ring.size, ring.size), ease);
        }
    }

    /// <summary>Moves the image's alpha by the step toward the bound, and returns it.</summary>
    private static float FadeBy(Image image, float step, float bound)
    {
        // A missing image counts as faded, so a ring without the soft picture can still be
        // removed.
        if (!image) return 0f;
        float alpha = step < 0f ? MathF.Max(bound, image.color.a + step) : MathF.Min(bound, image.color.a + step);
        image.color = image.color with { a = alpha };
        return alpha;
    }

    private static void SetAlpha(Image image, float alpha)
    {
        if (image) image.color = image.color with { a = alpha };
    }
}
