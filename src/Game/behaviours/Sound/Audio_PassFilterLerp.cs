/// <summary>Eases the cut-off of the pass filter beside it along a curve, to a frequency and back to where it rests.</summary>
public abstract class Audio_PassFilterLerp<TFilter> : Behaviour where TFilter : AudioPassFilter
{
    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    public Curve animationLow = Curve.Linear(0f, 0f, 1f, 1f);

    [NonSerialized] public float was, need, timeAnimation;

    protected TFilter flt;

    /// <summary>The cut-off that lets the sound through as if there were no filter.</summary>
    protected abstract float resting { get; }

    public void LowPassLerp(float x) => (was, need, timeAnimation) = (flt.cutoffFrequency, x, 0f);

    public void LowPassReturn() => LowPassLerp(resting);

    protected override void Start()
    {
        flt = GetComponent<TFilter>();
        timeAnimation = 1f;
    }

    protected override void Update()
    {
        if (Ease.Advance(ref timeAnimation, speed)) flt.cutoffFrequency = was + (need - was) * Ease.Along(animationLow, timeAnimation);
    }
}
