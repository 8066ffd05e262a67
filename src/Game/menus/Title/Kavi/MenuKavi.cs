/// <summary>
/// The title character's head and eyes: she watches the focused menu button and bobs her head to the music, glances at the camera
/// now and then, blinks, and in the glitch variant of the title stares at the camera with short pauses.
/// </summary>
public class MenuKavi : Behaviour
{
    private const float LowestLook = 1.55f;
    private const float HighestLook = 1.72f;

    public Animator kaviAnim;
    public Transform cameraT;

    /// <summary>The goals of the head and eyes solvers, which follow them.</summary>
    public Transform headIk;
    public Transform eyesIk;
    public LookAtIK headSolver;
    public LookAtIK eyesSolver;

    /// <summary>The title's buttons: the focused one is where she looks.</summary>
    public ButtonMouseMenu changeMenu;

    /// <summary>
    /// How far from the camera she takes the focused button to be, in metres, along the line through it; 0 takes it where it is.
    /// The title's canvas stands behind her, so she looks at the button's place before her instead.
    /// </summary>
    public float lookDepth;

    public Curve animationActive = Curve.Linear(0f, 0f, 1f, 1f);
    public MenuKaviDance kaviDance;
    public float intensityJumpHeadDance = 1f;

    /// <summary>The head's bob over one period.</summary>
    public Curve headDance = Curve.Linear(0f, 0f, 1f, 0f);

    [NonSerialized] public float weightActive;
    [NonSerialized] public float timeDance;
    [NonSerialized] public bool badEmotion;
    [NonSerialized] public bool active;
    [NonSerialized] public bool lookOnCamera;
    [NonSerialized] public float speedLerpLook;
    [NonSerialized] public float lookEyesOnCamera;
    [NonSerialized] public float timeRandomlookOnCamera;
    [NonSerialized] public float timeBlnk;
    [NonSerialized] public bool alternative;
    [NonSerialized] public float timeStopLookOnCamera;

    private Vector3 focus
    {
        get
        {
            if (!changeMenu || !changeMenu.caseChangeNow) return cameraT ? cameraT.position : transform.position;
            Vector3 button = changeMenu.caseChangeNow.transform.position;
            if (lookDepth <= 0f || !cameraT || button == cameraT.position) return button;
            return cameraT.position + Vector3.Normalize(button - cameraT.position) * lookDepth;
        }
    }

    private float bob => kaviDance ? headDance.Evaluate(timeDance) * kaviDance.lerpJump * intensityJumpHeadDance : 0f;

    public void StartActive()
    {
        active = true;
        if (cameraT && headIk && eyesIk) headIk.position = eyesIk.position = cameraT.position;
    }

    public void Activation(int x) => active = x != 0;

    public void ActiveLookOnCamera(int x)
    {
        lookOnCamera = x != 0;
        if (!lookOnCamera) speedLerpLook = 0f;
    }

    public void Blink()
    {
        if (kaviAnim) kaviAnim.SetTrigger("Blink");
        timeBlnk = Random.Between(0.5f, 10f);
    }

    public void NeedBedEmotion(int x) => badEmotion = x != 0;

    public void Alternative()
    {
        alternative = true;
        timeRandomlookOnCamera = Random.Between(2f, 10f);
        intensityJumpHeadDance = 0.5f;
    }

    /// <summary>The intro was skipped: she is already looking.</summary>
    public void FastStart()
    {
        enabled = true;
        StartActive();
        (timeRandomlookOnCamera, timeBlnk, weightActive) = (Random.Between(10f, 40f), 10f, 1f);
        SetWeight(1f);
        if (changeMenu && changeMenu.caseChangeNow && kaviDance) headIk.position = focus + Vector3.UnitY * bob;
        ClampHeight(headIk);
        ClampHeight(eyesIk);
    }

    protected override void Start() => (timeRandomlookOnCamera, timeBlnk) = (Random.Between(10f, 40f), 10f);

    protected override void Update()
    {
        float frame = Time.deltaTime;
        float weightWas = weightActive;
        weightActive = Mathf.MoveTowards(weightActive, active ? 1f : 0f, (active ? 0.7f : 2f) * frame);
        if (weightActive != weightWas) SetWeight(animationActive.Evaluate(weightActive));
        if (!headIk || !eyesIk) return;

        if (lookOnCamera || badEmotion)
        {
            if (cameraT)
            {
                headIk.position = Vector3.Lerp(headIk.position, cameraT.position, Mathf.Clamp01(2f * frame));
                eyesIk.position = Vector3.Lerp(eyesIk.position, cameraT.position, Mathf.Clamp01(20f * frame));
            }
        }
        else
        {
            Watch(frame);
        }
        speedLerpLook = MathF.Min(speedLerpLook + frame, 1f);
        if (!alternative && kaviAnim) kaviAnim.SetBool("ndm", badEmotion);
    }

    private void Watch(float frame)
    {
        Vector3 camera = cameraT ? cameraT.position : focus;
        timeRandomlookOnCamera -= frame;
        if (timeRandomlookOnCamera < 0f)
        {
            if (alternative) (timeStopLookOnCamera, timeRandomlookOnCamera) = (Random.Between(0.15f, 1f), Random.Between(5f, 15f));
            else (lookEyesOnCamera, timeRandomlookOnCamera) = (Random.Between(0.4f, 0.6f), Random.Between(10f, 40f));
        }
        if (alternative)
        {
            // Her stare: the eyes stay on the camera except during the pauses.
            timeStopLookOnCamera = MathF.Max(timeStopLookOnCamera - frame, 0f);
            lookEyesOnCamera = timeStopLookOnCamera > 0f ? 0f : 1f;
        }
        lookEyesOnCamera = MathF.Max(lookEyesOnCamera - frame, 0f);
        if (lookEyesOnCamera > 0.2f) eyesIk.position = camera;

        if (lookEyesOnCamera <= 0f)
        {
            eyesIk.position = focus;
            AdvanceDance(frame);
            headIk.position = Vector3.Lerp(headIk.position, focus + Vector3.UnitY * bob, Mathf.Clamp01(frame * 5f * speedLerpLook));
        }
        else
        {
            if (alternative) AdvanceDance(frame);
            Vector3 towardCamera = camera - focus;
            Vector3 glance = towardCamera.Length() < 0.2f ? camera : focus + Vector3.Normalize(towardCamera) * 0.2f;
            headIk.position = Vector3.Lerp(headIk.position, glance, Mathf.Clamp01(frame * speedLerpLook));
        }
        RaiseByBob(headIk);
        RaiseByBob(eyesIk);

        timeBlnk -= frame;
        if (timeBlnk < 0f) Blink();
    }

    private void AdvanceDance(float frame) => timeDance = (timeDance + frame) % 1f;

    private void RaiseByBob(Transform target)
    {
        ClampHeight(target);
        target.position += Vector3.UnitY * bob;
    }

    private static void ClampHeight(Transform target)
    {
        if (target) target.position = target.position with { Y = Mathf.Clamp(target.position.Y, LowestLook, HighestLook) };
    }

    private void SetWeight(float weight)
    {
        if (headSolver) headSolver.weight = weight;
        if (eyesSolver) eyesSolver.weight = weight;
    }
}
