/// <summary>A bump of width that runs along a line, once or over and over, with a sound that travels with it.</summary>
public class LineRenderer_AnimationStyle : Behaviour
{
    /// <summary>Runs again from the start each time it reaches the end.</summary>
    public bool play;

    /// <summary>Line lengths per second.</summary>
    public float speed = 1f;

    /// <summary>Half the pulse's length, as a fraction of the line.</summary>
    public float width = 0.1f;

    /// <summary>The pulse's height by where it is on the line.</summary>
    public Curve widthCurveValue = Curve.Linear(0f, 1f, 1f, 1f);

    public Transform audioT;

    [NonSerialized] public float timeAnimaitonNow;

    private LineRenderer lr;

    public void Active(bool x)
    {
        play = x;
        if (timeAnimaitonNow >= 1f) timeAnimaitonNow = 0f;
    }

    protected override void Start() => lr = GetComponent<LineRenderer>();

    protected override void OnEnable()
    {
        lr = GetComponent<LineRenderer>();
        timeAnimaitonNow = 0f;
        lr.widthCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(1f, 0f));
    }

    protected override void Update()
    {
        if (timeAnimaitonNow >= 1f) return;
        timeAnimaitonNow += Time.deltaTime * speed;
        if (timeAnimaitonNow >= 1f && play) timeAnimaitonNow = 0f;
        float at = timeAnimaitonNow;
        lr.widthCurve = new Curve(
            new Keyframe(0f, 0f), new Keyframe(at - width, 0f), new Keyframe(at, widthCurveValue.Evaluate(at)), new Keyframe(at + width, 0f),
            new Keyframe(1f, 0f));
        if (audioT && lr.positionCount > 0)
            audioT.position = Vector3.Lerp(lr.GetPosition(0), lr.GetPosition(lr.positionCount - 1), Mathf.Clamp01(at));
    }
}
