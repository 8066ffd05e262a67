/// <summary>Pulses the alpha of its image along a curve, or eases it to a wanted alpha. Scaled time.</summary>
public class UI_AlphaAnimation : Behaviour
{
    public Image img;
    public float timeAnimationAlpha;
    /// <summary>
    /// The alpha to reach while not pulsing, and also the pulse's target when there is no curve.
    /// </summary>
    public float visible = 1f;
    public float speedAlpha = 1f;
    public bool zeroAlphaEnable;
    public bool playAnimation;

    /// <summary>Pulse cycles per second.</summary>
    public float speedAnimation = 1f;

    public float speedLerp = 5f;
    public Curve animationAlpha;

    public void PlayAnimation(bool x) => playAnimation = x;

    /// <summary>
    /// Ends the pulse, since Update follows visible only while playAnimation is off.
    /// </summary>
    public void Visible(float x) => (visible, playAnimation) = (Mathf.Clamp01(x), false);

    protected override void OnEnable()
    {
        img = GetComponent<Image>();
        // Lets the image fade in from nothing each time the object is enabled.
        if (zeroAlphaEnable && img) img.color.a = 0f;
    }

    protected override void Start() => img = GetComponent<Image>();

    protected override void Update()
    {
        if (!img) return;
        float deltaTime = Time.deltaTime;
        if (playAnimation)
        {
            // Wraps and keeps the remainder, so the pulse has no hitch: 0.95 + 0.1 goes on at
            // 0.05.
            timeAnimationAlpha = Mathf.Repeat(timeAnimationAlpha + deltaTime * speedAnimation, 1f);
            float target = animationAlpha != null ? animationAlpha.Evaluate(timeAnimationAlpha) : visible;
            // Trails the curve instead of jumping to it. At speedLerp 5 a frame of 0.02 s closes a
            // tenth of the gap, and the clamp stops a long frame from overshooting.
            img.color.a += (target - img.color.a) * Mathf.Clamp01(deltaTime * speedLerp);
        }
        else
        {
            img.color.a = Mathf.MoveTowards(img.color.a, visible, deltaTime * speedAlpha);
        }
    }
}
