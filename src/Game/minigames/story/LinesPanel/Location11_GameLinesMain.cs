using System.Collections;

/// <summary>
/// The lines panel on a wall of the black room: level after level of points that one unbroken stroke from the start point must
/// pass through, without crossing the bars or itself. The player's right hand follows the pointer on the panel.
/// </summary>
public partial class Location11_GameLinesMain : Behaviour
{
    public enum Axis { X, Y, Z }

    /// <summary>How far the pointer may stray from the panel's centre, in metres.</summary>
    public const float Reach = 0.225f;

    /// <summary>How near the pointer must be to the start point to begin, and to the last point to rest on it.</summary>
    public const float StartRadius = 0.0375f;

    /// <summary>How near the pointer must come to a point to take it.</summary>
    public const float TakeRadius = 0.025f;

    public const float PauseAfterLevel = 1.25f, StrokeWidth = 0.02f;

    private static readonly Color Lime = new(0.6f, 1f, 0f, 1f), DarkPoint = new(0.2f, 0.2f, 0.2f, 1f), GreyCircle = new(0.7f, 0.7f, 0.7f, 1f);

    public GameEvent eventStopLevel = new();

    [NonSerialized] public float timeNext;
    [NonSerialized] public Vector3 positionMouseFix, positionMouse;
    [NonSerialized] public bool play, hold, joinNow, blockNow, useThis, finish, ikActive;
    [NonSerialized] public int level, pointLastTake;

    public Location11_GameLinesMain_Level[] levelsGame = [];
    public LineRenderer lineRenderer;
    public RectTransform prefabPoint;
    public LineRenderer prefabLineBlock;
    public Transform cameraTarget, handTarget;
    public BoxCollider mousePlaneBox;
    public Axis axisGame = Axis.Z;
    public LayerMask layerMouse;
    public Image backgroundBlink;
    public AudioSource audioLine, audioFinalNext;
    public AudioClip soundStartPoint, soundTakePoint, soundFinishPoint;

    [NonSerialized] public List<Image> alphaCircles = [];
    [NonSerialized] public List<bool> pointsTake = [];
    [NonSerialized] public List<LineRenderer> linesBlock = [];
    [NonSerialized] public List<RectTransform> points = [];
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public BipedIK scrfbbik;
    [NonSerialized] public int touchFinger = -1;

    private PlayerPersonIK armLender;
    private AudioSource strokeAudio;

    protected override void Start()
    {
        positionMouse = transform.position;
        if (GlobalTag.player is { } player)
        {
            scrpm = player.GetComponent<PlayerMove>();
            armLender = PlayerPersonIK.Of(player);
            if (armLender) scrfbbik = armLender.scrfbbik;
        }
        if (lineRenderer)
        {
            lineRenderer.enabled = false;
            strokeAudio = lineRenderer.GetComponent<AudioSource>();
        }
        BuildLevel();
    }

    /// <summary>The player takes the panel: the view glides to it, widens, and the pointer is freed to draw.</summary>
    public void StartGame()
    {
        if (GlobalTag.world is { } world && world.TryGetComponent(out WorldPlayer view))
        {
            view.CameraLerpOtherTarget(cameraTarget);
            view.CameraAnimationFOV(80f);
        }
        if (mousePlaneBox) mousePlaneBox.size = new Vector3(3f, 3f, 0.15f);
        play = true;
        MobileInput.RequestScreenPointer(this, true);
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    /// <summary>Lends the player's right arm to the panel (true), or lets it go (false).</summary>
    public void ActivationIK(bool x)
    {
        ikActive = x;
        if (!x) return;
        useThis = true;
        if (armLender) armLender.ActiveOtherControl(true);
        if (scrfbbik) scrfbbik.rightHand.target = handTarget;
    }

    public void BackgroundScreenBlink()
    {
        if (!backgroundBlink) return;
        backgroundBlink.color = Lime;
        backgroundBlink.transform.SetAsLastSibling();
        if (backgroundBlink.TryGetComponent(out AudioSource flash)) flash.Play();
    }

    /// <summary>Once every level is solved, the panel goes when the player walks away.</summary>
    public void PlayerExitDistance()
    {
        if (finish) Destroy(gameObject);
    }

    protected override void OnDisable() => MobileInput.RequestScreenPointer(this, false);

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (play && timeNext == 0f) Draw(dt);
        if (timeNext > 0f) CountToNextLevel(dt);
        FollowWithHand(dt);
        LendArm(dt);
        AnimatePoints(dt);
        WidenBars(dt);
        FadeFlash(dt);
    }

    protected override void FixedUpdate()
    {
        if (play) UpdatePointer();
    }

    protected override void LateUpdate()
    {
        if (play && ByTouch && Time.timeScale > 0f) UpdatePointer();
    }

    private void CountToNextLevel(float dt)
    {
        timeNext -= dt;
        if (audioFinalNext) audioFinalNext.pitch = 1f - 0.16f * MathF.Max(timeNext, 0f);
        if (timeNext >= 0f) return;
        timeNext = 0f;
        level++;
        if (level >= levelsGame.Length) Stop();
        else BuildLevel();
    }

    private void Stop()
    {
        (play, finish) = (false, true);
        MobileInput.RequestScreenPointer(this, false);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        if (GlobalTag.world is { } world && world.TryGetComponent(out WorldPlayer view))
        {
            view.CameraLerpOtherTargetStop();
            view.CameraFOVLerpReset();
        }
        StartRoutine(LetGoLater());
    }

    private IEnumerator LetGoLater()
    {
        yield return new WaitForSeconds(1f);
        ikActive = false;
        if (scrpm) scrpm.AnimationPlayStop();
        if (mousePlaneBox) mousePlaneBox.size = new Vector3(1f, 1f, 0.15f);
        ClearLevel();
        eventStopLevel.Invoke();
    }

    /// <summary>The hand drifts after the pointer, quicker while drawing, and stays on the panel.</summary>
    private void FollowWithHand(float dt)
    {
        if (!handTarget) return;
        Vector3 offset = Right * 0.08f + Up * -0.12f + Forward * (hold ? -0.1f : -0.12f);
        if (play)
        {
            Vector3 goal = positionMouse + offset;
            handTarget.position += (goal - handTarget.position) * Mathf.Clamp(dt * (hold ? 20f : 10f), 0f, 1f);
            handTarget.position = KeepWithin(handTarget.position, transform.position + offset, Reach);
        }
        if (cameraTarget)
            cameraTarget.position = transform.position + Up * -0.01f + Forward * -0.39f + 0.1f * (handTarget.position - transform.position);
    }

    private void LendArm(float dt)
    {
        if (!useThis || !scrfbbik) return;
        BipedLimb arm = scrfbbik.rightArm;
        if (ikActive)
        {
            arm.mappingWeight = MathF.Min(arm.mappingWeight + dt, 1f);
            return;
        }
        arm.mappingWeight -= dt;
        if (arm.mappingWeight > 0f) return;
        arm.mappingWeight = 0f;
        if (armLender) armLender.ActiveOtherControl(false);
        useThis = false;
    }

    private void WidenBars(float dt)
    {
        foreach (LineRenderer bar in linesBlock)
            if (bar) bar.widthMultiplier = MathF.Min(bar.widthMultiplier + 0.1f * dt, StrokeWidth);
    }

    private void FadeFlash(float dt)
    {
        if (!backgroundBlink || backgroundBlink.color.a <= 0f) return;
        backgroundBlink.color = Lime with { a = MathF.Max(backgroundBlink.color.a - 1.5f * dt, 0f) };
    }

    private Vector3 Right => transform.right;
    private Vector3 Up => transform.up;
    private Vector3 Forward => transform.forward;

    /// <summary><paramref name="point"/>, pulled back toward <paramref name="centre"/> to at most <paramref name="radius"/>.</summary>
    private static Vector3 KeepWithin(Vector3 point, Vector3 centre, float radius) =>
        Vector3.Distance(point, centre) <= radius ? point : centre + GlobalAM.Direction(centre, point) * radius;
}
