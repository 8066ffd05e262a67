/// <summary>
/// The second glitching table: a chain of overlapping circles and a sphere tied by a line to the circle it belongs to. The hand
/// drags the sphere within the tied circle's reach; pressing another circle while the sphere lies in it ties the sphere to that
/// one. Pressing the last circle of the chain solves the table.
/// </summary>
public class Location19_Game2 : Behaviour
{
    /// <summary>The hand target never comes nearer the tied circle's centre than this.</summary>
    public const float InnerReach = 0.07f;

    public Location19_GlitchGame main;
    [NonSerialized] public bool finish;
    [NonSerialized] public float timeAnimationCamera;
    public Transform cameraTarget;
    public Curve cameraAnimation = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Counts down the second after a press: the circles fade back and the sphere cannot be dragged.</summary>
    [NonSerialized] public float timeAnimationPoint;

    /// <summary>The circles in chain order: at least three in the scene, more added at start.</summary>
    public List<Location19_Game2_Point> points = [];

    /// <summary>The circle the sphere is tied to.</summary>
    [NonSerialized] public int indexPointHold;

    /// <summary>
    /// True from TakeSphere(true) to TakeSphere(false); Update drags only while it is set.
    /// </summary>
    [NonSerialized] public bool useSphere;
    [NonSerialized] public float timeLerpSphere;
    [NonSerialized] public Vector3 spherePosWas;

    /// <summary>The sphere: a click target grabs it; its line renderer, where it has one, is the tie.</summary>
    public GameObject objectSphere;

    /// <summary>
    /// Marks that the halfway effects of the current press have run, so that they happen once for
    /// each press.
    /// </summary>
    [NonSerialized] public bool clickHalf;
    [NonSerialized] public int indexPointNeed;
    /// <summary>
    /// Progress of a press from 0 to 1; 1 means no press is running, so it must start there.
    /// </summary>
    [NonSerialized] public float timeClick = 1f;
    /// <summary>
    /// positionHand is the hand's target during a drag but the starting point of its move during a
    /// press. positionHandDistance trails the target, and the gap between them sets the drag sound.
    /// </summary>
    [NonSerialized] public Vector3 positionHand, positionHandDistance;

    /// <summary>The hand: bool "h" while it holds, trigger "c" to press.</summary>
    public Transform hand;

    public Curve handAnimationButton = Curve.EaseInOut(0f, 0f, 1f, 1f), handTakeSphere = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [NonSerialized] public AudioSource audioHand;
    public Audio_Data audioHandTake, audioSphereDrop, audioSphereMagnet;

    private Location19_TriggerClick sphereClick;
    private LineRenderer tie;
    private Animator handAnimator;

    /// <summary>
    /// The index needs no check here: it starts at 0 and changes only in StepPress, after a range
    /// test.
    /// </summary>
    public Location19_Game2_Point tied => points[indexPointHold];

    /// <summary>
    /// Adds <paramref name="count"/> circles copied from circle 2, sends the scene's circle 1 to the end of the chain, and lays the
    /// chain out forward from circle 0 with random sideways turns, each circle overlapping the one before.
    /// </summary>
    public void BuildChain(int count)
    {
        // Needs at least three circles in the list, and circle 2 must have its parts in place
        // before it is copied.
        GameObject template = points[2].point;
        for (int n = 0; n < count; n++)
        {
            GameObject copy = Instantiate(template, template.transform.parent);
            points.Add(new Location19_Game2_Point
            {
                point = copy, distance = Random.Between(0.25f, 0.4f),
                particleClick = copy.transform.Find("PC") is { } pc ? pc.GetComponent<ParticleSystem>() : null,
                sprCircle = copy.transform.Find("C") is { } c ? c.GetComponent<SpriteRenderer>() : null,
            });
        }
        (points[^1], points[1]) = (points[1], points[^1]);
        // Runs after the swap, so each circle learns its final index. With six copies added to
        // three circles, the scene's circle 1 is now at index 8 and a copy stands at 1.
        for (int i = 0; i < points.Count; i++)
        {
            Location19_Game2_Point point = points[i];
            if (point.point.TryGetComponent(out Location19_Game2_PointClick click)) click.StartComponent(i, this);
            float size = point.distance * 0.2f;
            if (point.sprCircle)
            {
                point.sprCircle.transform.localScale = new Vector3(size, size, size);
                if (point.sprCircle.TryGetComponent(out ParticleSystem marker))
                {
                    // Size is a fifth of the distance, so five times the size is the circle's
                    // reach again: a distance of 0.3 gives scale 0.06 and radius 0.3.
                    marker.shapeRadius = size * 5f;
                    marker.startSpeed = size * 5f * 160f;
                }
            }
            // Circle 0 stays where the scene put it and anchors the rest; each later circle is
            // placed from the one before, so the order matters.
            if (i == 0) continue;
            Location19_Game2_Point previous = points[i - 1];
            // The depth part is at least 0.05, so the chain never turns back, however far it
            // swings sideways.
            Vector3 direction = new(Random.Between(-1f, 1f), 0f, Random.Between(0.05f, 1f));
            direction = direction.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(direction);
            // Less than the sum of both reaches, so neighbours overlap. Reaches of 0.3 and 0.4 put
            // the centres 0.49 to 0.63 apart, and the sphere can lie in both circles at once.
            float reach = (point.distance + previous.distance) * Random.Between(0.7f, 0.9f);
            point.point.transform.position = previous.point.transform.position + direction * reach;
        }
    }

    /// <summary>
    /// True grabs the sphere and false drops it; Drag calls it with false when the button comes up.
    /// </summary>
    public void TakeSphere(bool x)
    {
        MobileHaptics.Pulse(0.35f, 14, MobileHaptics.Kind.Action);
        if (audioHandTake) audioHandTake.RandomPlay();
        useSphere = x;
        Vector3 at = hand ? new Vector3(hand.position.X, 50f, hand.position.Z) : Vector3.Zero;
        if (x)
        {
            timeLerpSphere = 0f;
            spherePosWas = objectSphere ? objectSphere.transform.position : Vector3.Zero;
            // Both start at the same point, so the drag sound begins silent and grows only with
            // movement.
            positionHand = positionHandDistance = at;
        }
        else
        {
            // Gives main the hand's present place as its target before the hand is handed back
            // below.
            if (main) main.positionHand = at;
            if (audioSphereDrop) audioSphereDrop.RandomPlay();
        }
        if (handAnimator) handAnimator.SetBool("h", x);
        if (main) main.handUse = main.otherUseHand = x;
    }

    public void PointCLick(int _index)
    {
        MobileHaptics.Pulse(0.25f, 10, MobileHaptics.Kind.Action);
        clickHalf = false;
        // Switches the sphere's click target off for the length of the press; StepPress switches
        // it on again at the end.
        if (sphereClick && Time.timeScale > 0f)
        {
            sphereClick.active = false;
            sphereClick.mouseClick = false;
            sphereClick.CheckCast();
        }
        timeClick = 0f;
        if (_index >= 0 && _index < points.Count && points[_index].point.TryGetComponent(out Animator press)) press.Play("c", 0, 0f);
        if (handAnimator) handAnimator.SetTrigger("c");
        indexPointNeed = _index;
        // Starts the second in which Update fades the circles and leaves the sphere where it is.
        timeAnimationPoint = 1f;
        if (hand) positionHand = hand.position;
        if (main) main.handUse = main.otherUseHand = true;
    }

    protected override void Start()
    {
        if (hand)
        {
            audioHand = hand.GetComponent<AudioSource>();
            handAnimator = hand.GetComponent<Animator>();
        }
        if (objectSphere)
        {
            sphereClick = objectSphere.GetComponent<Location19_TriggerClick>();
            tie = objectSphere.GetComponent<LineRenderer>();
        }
        // Six, seven or eight copies, as both ends can be drawn; with three circles in the scene
        // the chain has nine to eleven.
        BuildChain(Random.Between(6, 8));
        // Comes after the chain is built so that every circle's marker is set, the copies'
        // included.
        MarkTied();
        timeClick = 1f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (finish)
        {
            FadeDragSound(dt);
            return;
        }
        // While this runs, neither the drag nor the fading of its sound is stepped. The circles
        // need only a fifth of the second to fall from 1 to 0.2.
        if (timeAnimationPoint > 0f)
        {
            timeAnimationPoint -= dt;
            foreach (Location19_Game2_Point point in points)
                if (point.sprCircle && point.sprCircle.color.a > 0.2f)
                    point.sprCircle.color = point.sprCircle.color with { a = MathF.Max(point.sprCircle.color.a - 4f * dt, 0.2f) };
        }
        else if (useSphere) Drag(dt);
        else FadeDragSound(dt);
        if (timeClick < 1f) StepPress(dt);
        StepCamera(dt);
        // Drawn after the drag and the press, so that the line shows this frame's sphere position
        // and tied circle. Both ends are raised by 0.05.
        if (tie && objectSphere && tie.positionCount >= 2)
        {
            tie.SetPosition(0, objectSphere.transform.position + new Vector3(0f, 0.05f, 0f));
            tie.SetPosition(1, tied.point.transform.position + new Vector3(0f, 0.05f, 0f));
        }
    }

    private void Drag(float dt)
    {
        // Moves toward the target as the previous frame left it, already tethered; the mouse
        // movement read below takes effect in the next frame.
        if (hand) hand.position = Vector3.LerpClamped(hand.position, positionHand, 10f * dt);
        positionHand.X += GlobalGame.GetMouseX();
        positionHand.Z += GlobalGame.GetMouseY();
        // For the first third of a second the sphere eases from where it lay to the hand; after
        // that it stays on the hand.
        timeLerpSphere = MathF.Min(timeLerpSphere + 3f * dt, 1f);
        if (objectSphere && hand)
            objectSphere.transform.position = Vector3.Lerp(spherePosWas, hand.position, Mathf.Clamp01(handTakeSphere.Evaluate(timeLerpSphere)));
        // The volume follows the drag speed: a gap of 0.25 between the target and its trail gives
        // 0.5, and the gap closes when the mouse rests.
        if (audioHand) audioHand.volume = 2f * Vector3.Distance(positionHandDistance, positionHand);
        positionHandDistance = Vector3.LerpClamped(positionHandDistance, positionHand, 5f * dt);
        // Limits the target and not the sphere, which keeps within reach because it follows the
        // hand.
        positionHand = Tether(positionHand, tied.point.transform.position, tied.distance);
        if (MobileInput.GetButtonUp("MouseClick")) TakeSphere(false);
    }

    /// <summary>Keeps a point within <paramref name="reach"/> of a circle's centre and no nearer to it than the inner reach.</summary>
    public static Vector3 Tether(Vector3 point, Vector3 centre, float reach)
    {
        Vector3 offset = point - centre;
        float length = offset.Length();
        // Pulls a far point back along its own direction: with reach 0.3, a point 0.5 away ends
        // 0.3 away on the same side.
        if (length > reach) point = centre + offset / length * reach;
        offset = point - centre;
        length = offset.Length();
        // Pushes a near point out, for example from 0.02 to 0.07. A point exactly on the centre
        // has no direction, so it is returned unchanged and nothing is divided by zero.
        if (length < InnerReach && length > 0f) point = centre + offset / length * InnerReach;
        return point;
    }

    private void StepPress(float dt)
    {
        // A press takes a quarter of a second.
        timeClick = MathF.Min(timeClick + 4f * dt, 1f);
        if (indexPointNeed < 0 || indexPointNeed >= points.Count) return;
        Location19_Game2_Point need = points[indexPointNeed];
        // Tests for half or more, so a long frame that jumps from 0 straight to 1 still runs these
        // effects before the press ends.
        if (timeClick >= 0.5f && !clickHalf)
        {
            clickHalf = true;
            if (need.point.TryGetComponent(out AudioSource sound)) sound.Play();
            if (need.particleClick) need.particleClick.Play();
            if (need.sprCircle) need.sprCircle.color = need.sprCircle.color with { a = 1f };
            // The tie moves only when the sphere already lies within the pressed circle's own
            // reach; otherwise the press just sounds and lights the circle.
            if (objectSphere && indexPointNeed != indexPointHold
                && Vector3.Distance(objectSphere.transform.position, need.point.transform.position) <= need.distance)
            {
                indexPointHold = indexPointNeed;
                if (audioSphereMagnet) audioSphereMagnet.RandomPlay();
            }
            MarkTied();
        }
        // Goes from where the hand was at the press to a point 0.1 above the circle, timed by the
        // button curve.
        if (hand) hand.position = Vector3.Lerp(positionHand, need.point.transform.position + new Vector3(0f, 0.1f, 0f), Mathf.Clamp01(handAnimationButton.Evaluate(timeClick)));
        if (timeClick != 1f) return;
        if (sphereClick && Time.timeScale > 0f)
        {
            sphereClick.active = true;
            sphereClick.CheckCast();
        }
        if (main) main.handUse = main.otherUseHand = false;
        // The last index is the scene's circle 1, moved there by BuildChain. Pressing it is what
        // counts; the tie is not tested here.
        if (indexPointNeed != points.Count - 1) return;
        finish = true;
        if (main && cameraTarget) main.Finish(new Vector3(cameraTarget.position.X + 0.2f, 50.1f, cameraTarget.position.Z + 0.4f), 40f, Location19_GlitchGame.CameraStays);
    }

    /// <summary>
    /// Leaves one marker playing, that of the tied circle, and stops the others; called at start
    /// and halfway through each press.
    /// </summary>
    private void MarkTied()
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (!points[i].sprCircle || !points[i].sprCircle.TryGetComponent(out ParticleSystem marker)) continue;
            if (i == indexPointHold) marker.Play();
            else marker.Stop();
        }
    }

    private void StepCamera(float dt)
    {
        if (!main || main.timeStartGame <= 1f || !objectSphere) return;
        Vector3 follow = objectSphere.transform.position + new Vector3(0f, 1f, -0.5f);
        // After the opening second the camera keeps a fixed offset from the sphere, one unit above
        // and half a unit back.
        if (timeAnimationCamera >= 1f)
        {
            main.positionCamera = follow;
            return;
        }
        timeAnimationCamera = MathF.Min(timeAnimationCamera + dt, 1f);
        float c = Mathf.Clamp01(cameraAnimation.Evaluate(timeAnimationCamera));
        if (cameraTarget) cameraTarget.localRotation = Quaternion.Lerp(Quaternion.Euler(45f, 0f, 0f), Quaternion.Euler(60f, 0f, 0f), c);
        // The end point is the sphere's present offset, so the camera meets a moving sphere and
        // goes over to following it without a jump when the curve ends at 1.
        main.positionCamera = Vector3.Lerp(new Vector3(0f, 51f, -1f), follow, c);
    }

    /// <summary>
    /// Lowers the volume by one a second, so the sound of a drag dies away after the drop instead
    /// of being cut off.
    /// </summary>
    private void FadeDragSound(float dt)
    {
        if (audioHand && audioHand.volume > 0f) audioHand.volume = MathF.Max(audioHand.volume - dt, 0f);
    }
}
