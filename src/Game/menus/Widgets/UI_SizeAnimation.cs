/// <summary>Breathes the size of its rectangle between two sizes along a curve.</summary>
public class UI_SizeAnimation : Behaviour
{
    public RectTransform rect;
    public float timeAnimation;
    /// <summary>
    /// The size at a curve value of 0; sizeAnimation is the size at 1.
    /// </summary>
    public Vector2 sizeOriginal;
    public Vector2 sizeAnimation;
    public Curve animationSize;
    public float speedAnimation = 1f;
    public bool timeUnscale;

    protected override void Start() => rect = transform as RectTransform;

    protected override void Update()
    {
        // With timeUnscale the breathing goes on during a pause.
        timeAnimation += (timeUnscale ? Time.unscaledDeltaTime : Time.deltaTime) * speedAnimation;
        // Starts over from 0 and drops the excess: 1.03 becomes 0, not 0.03.
        if (timeAnimation > 1f) timeAnimation = 0f;
        // Without a curve the share is 0 and the rectangle rests at sizeOriginal.
        float share = animationSize != null ? Mathf.Clamp01(animationSize.Evaluate(timeAnimation)) : 0f;
        if (rect) rect.sizeDelta = sizeOriginal + (sizeAnimation - sizeOriginal) * share;
    }
}
