/// <summary>
/// The first glitching table: a gun on the left fires a beam to the right every few seconds; five cases stand between it and the
/// target gun, each bending the beam to its own slope, rolled at start. The hand grabs a case and slides it along the board's
/// depth; a beam that passes all five cases solves the table.
/// </summary>
public class Location19_Game1 : Behaviour
{
    /// <summary>The beam's plane.</summary>
    public const float BoardHeight = 50.0285f;

    /// <summary>
    /// TraceBeam compares this with the collider's object name, so the target in the scene must
    /// carry exactly this name, or the beam takes it for a plain obstacle.
    /// </summary>
    public const string TargetName = "FinishGun";

    /// <summary>
    /// Both ends share depth 0.07. BeamEnd is drawn only for a solved beam; any other beam ends
    /// where its tracing stops.
    /// </summary>
    public static readonly Vector3 BeamStart = new(-0.3f, BoardHeight, 0.07f), BeamEnd = new(0.2858f, BoardHeight, 0.07f);

    /// <summary>
    /// MaxSteps bounds the trace. The fifth case has to be hit by the ninth step, because the solve
    /// is noticed at the start of the step after it.
    /// </summary>
    private const int MaxSteps = 10, CaseCount = 5;
    private const float CaseReach = 0.174f, SlideSpeed = 0.1f, LookDeadZone = 0.05f;

    public Location19_GlitchGame main;

    /// <summary>The five cases; each has a glowing material, a hit sound and a click target, and its parent a slide sound.</summary>
    public Transform[] cases = [];

    /// <summary>The case in the hand, -1 for none.</summary>
    [NonSerialized] public int indexCaseChangeNow = -1;

    [NonSerialized] public Vector3 handPositionWas;
    [NonSerialized] public float lerpHandPosition;
    [NonSerialized] public float timeAnimationCamera;
    public Transform cameraTarget;
    public Curve cameraAnimation = Curve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>
    /// Runs from -1 after a shot to 1, where charging starts, and on to 2, where the gun fires: a
    /// cycle of three seconds. It starts at 0, so the first shot comes after two.
    /// </summary>
    [NonSerialized] public float timeShot;

    /// <summary>The gun is charging (the second half of its cycle).</summary>
    [NonSerialized] public bool timeHalfShot;

    /// <summary>
    /// Set once by Solve. From then on Update only thins the beam and keeps the hand over the
    /// board; the gun, camera and cases stand still.
    /// </summary>
    [NonSerialized] public bool finish;

    /// <summary>The gun's charge glow; it has the charge sound, its parent the shot sound.</summary>
    public ParticleSystem particleSphere;

    public ParticleSystem particleShot, particleShotFinish;

    /// <summary>The gun's bullet; its parent's animator has the state "s".</summary>
    public Transform bullet;

    /// <summary>The bullet shown at the target; its parent has an animator (state "s") and a sound.</summary>
    public Transform bulletFinish;

    public LineRenderer lineShot;

    /// <summary>The slope (depth per unit across) of the beam after each case.</summary>
    public float[] shotCurve = new float[CaseCount];

    /// <summary>Points of the last beam.</summary>
    [NonSerialized] public int beamPoints;

    /// <summary>
    /// Reused by every shot, so entries past the current count still hold points of earlier beams.
    /// The start and one point for each step make at most eleven.
    /// </summary>
    private readonly Vector3[] path = new Vector3[MaxSteps + 2];

    /// <summary>
    /// Rolls the slopes: the beam swings out one way and back the other, runs nearly straight, then mirrors the first two bends.
    /// </summary>
    public static void RollSlopes(float[] slopes)
    {
        // Both ends of the integer range can be drawn, so 0 and 1 are the two outcomes and either
        // side may come first.
        bool flip = Random.Between(0, 1) == 1;
        float r1 = Random.Between(0.5f, 1.5f), r2 = Random.Between(0.5f, 1.5f);
        (slopes[0], slopes[1]) = flip ? (-r1, r2) : (r1, -r2);
        slopes[2] = Random.Between(-0.5f, 0.5f);
        // Needs the first two slopes already set. With r1 = 1.2, r2 = 0.8 and no flip the row is
        // 1.2, -0.8, the middle roll, -1.2, 0.8.
        slopes[3] = -slopes[0];
        slopes[4] = -slopes[1];
    }

    /// <summary>Grabs case <paramref name="_index"/> with the hand.</summary>
    public void ClickCaseDown(int _index)
    {
        if (main && main.handPlayer && main.handPlayer.TryGetComponent(out Animator hand)) hand.SetBool("h", true);
        // Restarts the hand's quarter-second reach; HoldCase lets the case slide only once this is
        // back at 1.
        lerpHandPosition = 0f;
        indexCaseChangeNow = _index;
        if (!main) return;
        // Both flags go up while this table moves the hand itself, and ReleaseCase lowers both;
        // keep the pairs matched.
        main.otherUseHand = main.handUse = true;
        handPositionWas = main.handPlayer ? main.handPlayer.position : Vector3.Zero;
    }

    /// <summary>
    /// Does nothing when no case is held, for example when Solve has already let go of it before
    /// the button comes up.
    /// </summary>
    public void ClickCaseUp()
    {
        if (indexCaseChangeNow != -1) ReleaseCase();
    }

    protected override void Start()
    {
        indexCaseChangeNow = -1;
        // RollSlopes writes indices 0 to 4, so a shorter array is replaced first. Slopes set in
        // the scene are overwritten either way.
        if (shotCurve.Length < CaseCount) shotCurve = new float[CaseCount];
        RollSlopes(shotCurve);
    }

    /// <summary>
    /// Clears the beam and the target bullet, which stay hidden until Fire and ShowTargetHit bring
    /// them back.
    /// </summary>
    protected override void OnEnable()
    {
        if (lineShot) lineShot.enabled = false;
        if (bulletFinish) bulletFinish.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (finish)
        {
            // The solved beam thins to 0.0025 and stays visible, while an unsolved one thins to
            // nothing.
            if (lineShot) lineShot.widthMultiplier = MathF.Max(lineShot.widthMultiplier - 0.01f * dt, 0.0025f);
            if (main) main.positionHand = new Vector3(Mathf.Clamp(main.positionHand.X, -0.3f, 0.3f), 50f, Mathf.Clamp(main.positionHand.Z, -0.2f, 0.3f));
            return;
        }
        // The range test covers both -1 for an empty hand and an index that has no case.
        if (indexCaseChangeNow >= 0 && indexCaseChangeNow < cases.Length) HoldCase(cases[indexCaseChangeNow], dt);
        StepCamera(dt);
        StepGun(dt);
        // A shot sets the width to 0.01, so at this rate the beam is gone after one second, well
        // before the next shot.
        if (lineShot) lineShot.widthMultiplier = MathF.Max(lineShot.widthMultiplier - 0.01f * dt, 0f);
        foreach (Transform @case in cases)
        {
            Material glow = CaseMaterial(@case);
            // TraceBeam sets the glow to 1 on a hit, and it fades out here in half a second.
            if (glow && glow.GetFloat("_SelfLitIntensity") > 0f)
                glow.SetFloat("_SelfLitIntensity", MathF.Max(glow.GetFloat("_SelfLitIntensity") - 2f * dt, 0f));
        }
    }

    private void HoldCase(Transform @case, float dt)
    {
        lerpHandPosition = MathF.Min(lerpHandPosition + 4f * dt, 1f);
        // Once the lerp is at 1 the hand sits on the case, so this same line makes it follow while
        // the case slides.
        if (main && main.handPlayer) main.handPlayer.position = Vector3.Lerp(handPositionWas, @case.position, lerpHandPosition);
        // The exact comparison works because MathF.Min returns 1 itself when the sum passes it.
        if (lerpHandPosition != 1f) return;
        AudioSource slide = SlideSound(@case);
        float z = @case.localPosition.Z;
        // The pitch follows the depth: 0.5 in the middle of the slide and about 1.02 at the far
        // end, 0.174.
        if (slide) slide.pitch = z * 3f + 0.5f;
        float look = MobileInput.GetAxis("Mouse Y");
        if (MathF.Abs(look) > LookDeadZone)
        {
            // A steady axis value of 1 moves the case 0.1 a second, so the whole slide of 0.348
            // takes about three and a half seconds.
            z += look * dt * SlideSpeed;
            if (slide) slide.volume = Mathf.Lerp(slide.volume, 0.2f, Mathf.Clamp01(10f * dt));
        }
        else if (slide) slide.volume = 0f;
        // Works in the parent's space: the case is held on the parent's depth axis and cannot
        // leave the reach at either end.
        @case.localPosition = new Vector3(0f, 0f, Mathf.Clamp(z, -CaseReach, CaseReach));
    }

    private void StepCamera(float dt)
    {
        // The move waits until timeStartGame has passed 1 and plays once; afterwards this table
        // leaves positionCamera alone.
        if (!main || main.timeStartGame <= 1f || !cameraTarget || timeAnimationCamera >= 1f) return;
        timeAnimationCamera = MathF.Min(timeAnimationCamera + dt, 1f);
        float a = cameraAnimation.Evaluate(timeAnimationCamera);
        cameraTarget.localRotation = Quaternion.Lerp(Quaternion.Euler(45f, 0f, 0f), Quaternion.Euler(60f, 0f, 0f), a);
        main.positionCamera = new Vector3(0f, 51f, 0.5f * Mathf.Clamp01(a) - 1f);
    }

    private void StepGun(float dt)
    {
        timeShot += dt;
        if (timeHalfShot)
        {
            if (timeShot >= 2f) Fire();
            return;
        }
        if (timeShot < 1f) return;
        // Drops any overshoot of a long frame, so that the charge always gets its full second
        // before the shot at 2.
        timeShot = 1f;
        timeHalfShot = true;
        if (particleSphere)
        {
            particleSphere.Play();
            if (particleSphere.TryGetComponent(out AudioSource charge)) charge.Play();
        }
        // Charging starts two of the three seconds into the cycle, hence the state is entered at
        // two thirds; Fire plays it again from 0.
        if (bullet && bullet.parent && bullet.parent.TryGetComponent(out Animator gun)) gun.Play("s", 0, 0.6666f);
    }

    /// <summary>The gun fires, and the beam is traced through whatever it meets.</summary>
    public void Fire()
    {
        MobileHaptics.Pulse(0.45f, 18, MobileHaptics.Kind.Action);
        // Hides the bullet left by an earlier hit. This has to come before TraceBeam, which may
        // show it again for this shot.
        if (bulletFinish) bulletFinish.gameObject.SetActive(false);
        timeHalfShot = false;
        timeShot = -1f;
        if (particleShot) particleShot.Play();
        if (bullet && bullet.parent && bullet.parent.TryGetComponent(out Animator gun)) gun.Play("s", 0, 0f);
        if (main) main.cameraNoise = 0.1f;
        if (particleSphere)
        {
            if (particleSphere.TryGetComponent(out AudioSource charge)) charge.Stop();
            if (particleSphere.transform.parent && particleSphere.transform.parent.TryGetComponent(out AudioSource shot)) shot.Play();
        }
        if (lineShot)
        {
            lineShot.enabled = true;
            lineShot.widthMultiplier = 0.01f;
        }
        // Comes last because a fifth case hit solves the table inside the trace, and Solve hides
        // the bullet and ends the game.
        TraceBeam();
    }

    private void TraceBeam()
    {
        Vector3 p = BeamStart;
        // The beam leaves the gun straight to the right; only a case changes its slope.
        float k = 0f;
        int hits = 0;
        int count = 0;
        path[count++] = p;
        int mask = main ? main.layerCast : Physics.DefaultRaycastLayers;
        for (int step = 0; step < MaxSteps; step++)
        {
            // Tested before casting: after the fifth hit the beam goes directly to BeamEnd, so the
            // slope of the case hit last is not used by that beam.
            if (hits == CaseCount)
            {
                Solve();
                path[count++] = BeamEnd;
                break;
            }
            // The slope is depth per unit across: 0 gives (1, 0, 0), and 1 gives about (0.71, 0,
            // 0.71). The beam always advances to the right.
            Vector3 u = Vector3.Normalize(new Vector3(1f, 0f, k));
            bool stop = false;
            // The cast starts 0.05 ahead of the last point to get clear of what was just hit. A
            // miss moves the point one unit on, which is already wider than the board.
            if (!Physics.Raycast(p + 0.05f * u, u, out RaycastHit hit, 1f, mask)) p += u;
            else if (hit.collider.name == TargetName)
            {
                if (hit.collider.TryGetComponent(out AudioSource targetSound)) targetSound.Play();
                ShowTargetHit();
                p = hit.point;
                // Reaching the target with fewer than five hits plays its effects and ends the
                // beam, but does not solve the table.
                stop = true;
            }
            else if (CaseIndex(hit.collider.name) is var index && index >= 0 && index < cases.Length && index < shotCurve.Length)
            {
                Transform @case = cases[index];
                // Case 1 passes the beam on at the depth where it was hit; the others send it from
                // their own centre. From depth 0.07 with slope 0.8, a case 0.1 further right has
                // to cover depth 0.15.
                p = new Vector3(@case.position.X, BoardHeight, index == 0 ? hit.point.Z : @case.position.Z);
                k = shotCurve[index];
                Material glow = CaseMaterial(@case);
                if (glow) glow.SetFloat("_SelfLitIntensity", 1f);
                if (@case.TryGetComponent(out AudioSource hitSound)) hitSound.Play();
                hits++;
            }
            else p = hit.point;
            // A plain obstacle adds its hit point too, and the next cast goes on from there with
            // the same slope.
            path[count++] = p;
            if (stop) break;
        }
        beamPoints = count;
        if (!lineShot) return;
        lineShot.positionCount = count;
        // The count is set first and only the filled part of the path is passed, which keeps old
        // points out of the line.
        lineShot.SetPositions(path.AsSpan(0, count));
    }

    /// <summary>
    /// Ties object names to array places: "1" is cases[0] and "5" is cases[4]. Longer names such as
    /// "12" give -1.
    /// </summary>
    private static int CaseIndex(string name) => name.Length == 1 && name[0] >= '1' && name[0] <= '5' ? name[0] - '1' : -1;

    private void ShowTargetHit()
    {
        if (particleShotFinish) particleShotFinish.Play();
        if (!bulletFinish) return;
        bulletFinish.gameObject.SetActive(true);
        if (bulletFinish.parent && bulletFinish.parent.TryGetComponent(out Animator target)) target.Play("s", 0, 0f);
    }

    private void Solve()
    {
        ShowTargetHit();
        if (bulletFinish && bulletFinish.parent && bulletFinish.parent.TryGetComponent(out AudioSource sound)) sound.Play();
        finish = true;
        if (bullet) bullet.gameObject.SetActive(false);
        // Click targets go off before the held case is released, so that no case can be grabbed
        // again on a solved table.
        foreach (Transform @case in cases)
            if (@case && @case.TryGetComponent(out Location19_TriggerClick click)) click.Activation(false);
        if (indexCaseChangeNow != -1) ReleaseCase();
        if (main) main.Finish(new Vector3(0.3f, 50.1f, -0.3f), 40f, Location19_GlitchGame.CameraStays);
    }

    private void ReleaseCase()
    {
        // Silences the slide sound while the index still tells which case was held; it is cleared
        // just below.
        if (indexCaseChangeNow >= 0 && indexCaseChangeNow < cases.Length && SlideSound(cases[indexCaseChangeNow]) is { } slide) slide.volume = 0f;
        if (main && main.handPlayer && main.handPlayer.TryGetComponent(out Animator hand)) hand.SetBool("h", false);
        indexCaseChangeNow = -1;
        if (!main) return;
        main.otherUseHand = main.handUse = false;
        // Hands over the hand's present place as the target, at height 50, so that it carries on
        // from the case and not from where it was before the grab.
        if (main.handPlayer) main.positionHand = new Vector3(main.handPlayer.position.X, 50f, main.handPlayer.position.Z);
    }

    private static Material CaseMaterial(Transform @case) =>
        @case && @case.TryGetComponent(out Renderer renderer) ? renderer.material : null;

    private static AudioSource SlideSound(Transform @case) =>
        @case && @case.parent && @case.parent.TryGetComponent(out AudioSource slide) ? slide : null;
}
