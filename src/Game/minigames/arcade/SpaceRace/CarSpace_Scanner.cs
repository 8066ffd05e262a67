/// <summary>
/// The boss's scanner drone: it flies from the boss to just ahead of the player's car, scans it from one side, turns about and
/// dashes away down the road, side-stepping between lanes. A car that rams it within 10 s flings it back into the boss, which
/// loses a hit point; otherwise it flies back up to the boss. This file holds the fields and the stages; the ram has a file of
/// its own.
/// </summary>
public partial class CarSpace_Scanner : Behaviour
{
    public const float DashSeconds = 10f, ScanSeconds = 5f, DashSpeed = 100f, DashPush = 50f, Ahead = 3f, FlyHeight = 0.5f;
    private static readonly Vector3 ModelPose = new(-90f, 180f, 90f), ModelTurned = new(-90f, 0f, 90f);

    public Transform playerCarT;
    public Transform bossT;
    public Collider colliderCar;
    public CarSpace_Player playerCarController;
    public Transform scannerT;
    public ParticleSystem particleScan;
    /// <summary>
    /// Progress values shared between stages. Approach runs timeFlyUp down from 1 to 0 and Escape
    /// runs it up again. timeMove is reset to 0 whenever a stage that uses it is about to begin.
    /// </summary>
    public float timeFlyUp, timeFly, timeMove, timeScannerPos;
    public Curve animationFly = Curve.EaseInOut(0f, 0f, 1f, 0f);
    public Curve animationFlyUp = Curve.EaseInOut(0f, 0f, 1f, 12f);
    public Curve animationScannerPosition = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationMoveToCar = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationMoveSide = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationMoveDamage = Curve.EaseInOut(0f, 0f, 1f, 0f);
    /// <summary>
    /// Cleared by a ram and set again by RestartScanner; TurnAbout reads it before showing the
    /// pointer.
    /// </summary>
    public bool showPointer = true;
    public GameObject pointer;
    [NonSerialized] public Rigidbody rb;
    public SphereCollider colliderSelf;
    public float timeRacing;
    /// <summary>
    /// The stage FixedUpdate runs: 0 approach, 1 scan, 2 turn, 3 dash, 4 escape, 5 flung back.
    /// Stages 0 to 4 follow in order; a ram during the dash jumps to 5.
    /// </summary>
    public int indexAnimation;
    public bool sideScan;
    /// <summary>
    /// Where the current flight began, in world space: set at launch, at the end of the dash and on
    /// a ram, as the fixed end of the Lerp.
    /// </summary>
    public Vector3 positionStart;
    public float timeAnimationMoveSide;
    public float timeRandomMoveSide;
    public float sidePositionMoveSideWas, sidePositionMoveSide;
    public float animationRotate;
    [NonSerialized] public CarSpace_Main main;

    private Vector3 carRoad => main.RoadOf(playerCarT.position);

    /// <summary>
    /// A point on the road's centre line, 5 short of the boss. It is worked out anew on each read,
    /// so a flight home follows a moving boss.
    /// </summary>
    private Vector3 bossFront => main.OnRoad(new Vector3(0f, FlyHeight, main.RoadOf(bossT.position).Z - 5f));

    /// <summary>The boss launches it.</summary>
    public void StartToCar()
    {
        if (!rb) rb = GetComponent<Rigidbody>();
        if (!main) main = GlobalTag.minigame.GetComponent<CarSpace_Main>();
        // The collider stays off until the dash, so touching the car during the approach or the
        // scan does not count as a ram.
        colliderSelf.enabled = false;
        rb.isKinematic = true;
        transform.SetPositionAndRotation(bossFront, Quaternion.Identity);
        scannerT.localRotation = Quaternion.Euler(ModelPose);
        // Matches timeFlyUp = 1 set below, so the first approach step does not jump in height.
        // With the default curve the model starts at 12.25.
        ScannerHeight(animationFlyUp.Evaluate(1f));
        positionStart = transform.position;
        timeRandomMoveSide = Random.Between(0.5f, 2f);
        (sidePositionMoveSideWas, sidePositionMoveSide, timeRacing, indexAnimation) = (0f, 0f, 0f, 0);
        (timeFlyUp, timeFly, timeMove, timeScannerPos, timeAnimationMoveSide) = (1f, 0f, 0f, 0f, 0f);
        sideScan = Random.Between(0, 1) == 1;
        gameObject.SetActive(true);
    }

    /// <summary>The road went back 800 m: an approach still under way starts from as far back.</summary>
    public void InfinityBack()
    {
        if (indexAnimation == 0) positionStart += new Vector3(0f, 0f, -CarSpace_Main.InfinityShift);
    }

    public void RestartScanner() => showPointer = true;

    protected override void FixedUpdate()
    {
        // Each physics step runs one stage; a stage that ends changes indexAnimation, and the next
        // one starts on the following step.
        float step = Time.fixedDeltaTime;
        switch (indexAnimation)
        {
            case 0:
                Approach(step);
                break;
            case 1:
                Scan(step);
                break;
            case 2:
                TurnAbout(step);
                break;
            case 3:
                Dash(step);
                break;
            case 4:
                Escape(step);
                break;
            case 5:
                FlungBack(step);
                break;
        }
    }

    protected override void Update()
    {
        if (!pointer || !pointer.activeSelf) return;
        // Grows with the road distance to the car so it stays visible from afar: 20 away gives a
        // scale of 4, and anything under 5 stays at 1.
        pointer.transform.localScale = new Vector3(MathF.Max(1f, MathF.Abs(main.RoadOf(transform.position).Z - carRoad.Z) / 5f));
    }

    private Vector3 AheadOfCar => playerCarT.position + new Vector3(0f, 0f, Ahead);

    private void Approach(float step)
    {
        // The descent takes half a second while the flight to the car takes two, so the drone
        // comes down early and covers the rest at low height.
        timeFlyUp = MathF.Max(0f, timeFlyUp - 2f * step);
        ScannerHeight(animationFlyUp.Evaluate(timeFlyUp));
        timeMove = MathF.Min(1f, timeMove + 0.5f * step);
        // The end point is read again each step, so the drone arrives ahead of the car wherever
        // the car has steered meanwhile.
        transform.position = Vector3.Lerp(positionStart, AheadOfCar, Mathf.Clamp01(animationMoveToCar.Evaluate(timeMove)));
        if (timeMove < 1f) return;
        if (particleScan)
        {
            particleScan.Play();
            if (particleScan.TryGetComponent(out AudioSource sound)) sound.Play();
        }
        (indexAnimation, timeMove) = (1, 0f);
    }

    private void Scan(float step)
    {
        transform.position = AheadOfCar;
        timeScannerPos = MathF.Min(1f, timeScannerPos + step / ScanSeconds);
        float a = Mathf.Clamp01(animationScannerPosition.Evaluate(timeScannerPos));
        // The model swings out from the root, which stays ahead of the car. With a = 0.5 it is 1
        // to the side and 0.875 up; with a = 1 it is 2 to the side and 1.5 up.
        scannerT.localPosition = new Vector3((sideScan ? 2f : -2f) * a, 1.25f * a + 0.25f, 0f);
        Vector3 leaning = new(-75f, sideScan ? 205f : 155f, 90f);
        scannerT.localRotation = Quaternion.Slerp(Quaternion.Euler(ModelPose), Quaternion.Euler(leaning), a);
        if (timeScannerPos >= 1f) indexAnimation = 2;
    }

    private void TurnAbout(float step)
    {
        transform.position = AheadOfCar;
        // The half turn takes half a second. timeMove starts at 0 because Approach reset it and
        // Scan counts with timeScannerPos instead.
        timeMove = MathF.Min(1f, timeMove + 2f * step);
        scannerT.localRotation = Quaternion.Slerp(Quaternion.Euler(ModelPose), Quaternion.Euler(ModelTurned), timeMove);
        if (timeMove < 1f) return;
        indexAnimation = 3;
        // The body must stop being kinematic before it gets its speed, since a kinematic body is
        // not moved by velocity.
        rb.isKinematic = false;
        rb.velocity = new Vector3(0f, 0f, DashSpeed);
        colliderSelf.enabled = true;
        // Both ends are the present lane and the side-step counts as finished, so the drone holds
        // its line until timeRandomMoveSide runs out.
        sidePositionMoveSideWas = sidePositionMoveSide = main.RoadOf(transform.position).X;
        timeAnimationMoveSide = 1f;
        playerCarController.NitroCan(true);
        if (pointer && showPointer) pointer.SetActive(true);
    }

    private void Dash(float step)
    {
        // VelocityChange ignores mass, so this adds 50 to the forward speed for each second of
        // dashing, or 1 per step of 0.02 s.
        rb.AddForce(Vector3.UnitZ * (DashPush * step), ForceMode.VelocityChange);
        if ((timeRandomMoveSide -= step) <= 0f)
        {
            // The wait is at least the one second a side-step takes, so each side-step finishes
            // before the next one picks a new lane.
            timeRandomMoveSide = Random.Between(1f, 2f);
            sidePositionMoveSideWas = main.RoadOf(transform.position).X;
            sidePositionMoveSide = Random.Between(-6f, 6f);
            timeAnimationMoveSide = 0f;
        }
        Vector3 road = main.RoadOf(transform.position);
        // X and height are scripted only during a side-step; between them the physics position is
        // kept as it is.
        if (timeAnimationMoveSide < 1f)
        {
            timeAnimationMoveSide = MathF.Min(1f, timeAnimationMoveSide + step);
            float x = Mathf.Lerp(sidePositionMoveSideWas, sidePositionMoveSide, animationMoveSide.Evaluate(timeAnimationMoveSide));
            road = new Vector3(x, FlyHeight, road.Z);
        }
        // A faster car pushes the drone along: its road Z is never allowed to fall behind the
        // car's.
        if (road.Z < carRoad.Z) road = new Vector3(road.X, FlyHeight, carRoad.Z);
        transform.position = main.OnRoad(road);
        // Wraps within 0 to 1, so the bobbing curve repeats every two seconds.
        timeFly = Mathf.Repeat(timeFly + 0.5f * step, 1f);
        ScannerHeight(animationFly.Evaluate(timeFly));
        if ((timeRacing += step) < DashSeconds) return;
        (indexAnimation, positionStart, timeMove) = (4, transform.position, 0f);
        // Kinematic again so the leftover dash speed does not disturb the scripted flight, and
        // with the collider off the chance to ram is over.
        rb.isKinematic = true;
        colliderSelf.enabled = false;
        if (pointer) pointer.SetActive(false);
    }

    private void Escape(float step)
    {
        timeFly -= step;
        // Climbing from 0 takes two seconds but the flight to the boss takes one, so the drone
        // spends the second half rising in front of the boss.
        timeFlyUp += 0.5f * step;
        ScannerHeight(animationFly.Evaluate(timeFly) + animationFlyUp.Evaluate(timeFlyUp));
        timeMove = MathF.Min(1f, timeMove + step);
        transform.position = Vector3.Lerp(positionStart, bossFront, Mathf.Clamp01(timeMove));
        if (timeFlyUp <= 1f) return;
        // Switched off before the boss is told, so that a new launch made from that call, which
        // switches the drone on, would not be undone.
        gameObject.SetActive(false);
        bossT.GetComponent<CarSpace_Boss>().ScannerFinish();
    }

    /// <summary>
    /// Also sets the model's X and Z to zero, which removes the sideways offset left by Scan.
    /// </summary>
    private void ScannerHeight(float y) => scannerT.localPosition = new Vector3(0f, y + 0.25f, 0f);
}
