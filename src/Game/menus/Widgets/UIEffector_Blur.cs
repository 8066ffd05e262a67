/// <summary>Eases the blur of a panel in, and out until the blur switches off. Scaled time.</summary>
public class UIEffector_Blur : Behaviour
{
    public Blur effect;

    /// <summary>0..1 along the easing; 1 is at rest.</summary>
    public float timeAnimation = 1f;

    /// <summary>The blur switches off when the easing ends.</summary>
    public bool deactivated;

    /// <summary>
    /// The blur at the start of an easing; blurNeed is the blur at its end.
    /// </summary>
    public float blurWas;
    public float blurNeed;
    public Curve animationBlur;
    public float speed = 1f;
    public bool fs;

    /// <summary>
    /// Starts from whatever blurWas holds and cancels a switch-off still under way.
    /// </summary>
    public void ActivatedOne()
    {
        Initialise();
        if (effect) effect.enabled = true;
        (deactivated, timeAnimation, blurNeed) = (false, 0f, 1f);
    }

    /// <summary>
    /// Factor() is worked out before the time is reset, because the right side of a tuple
    /// assignment is evaluated first. The easing thus starts from the blur shown now.
    /// </summary>
    public void DeactivatedZero()
    {
        Initialise();
        (blurWas, timeAnimation, deactivated) = (Factor(), 0f, true);
    }

    public void DeactiveFast()
    {
        if (!effect) return;
        effect.enabled = false;
        // Puts the easing at rest, so Update no longer touches the blur.
        timeAnimation = 1f;
    }

    protected override void Start() => Initialise();

    protected override void Update()
    {
        if (timeAnimation >= 1f) return;
        timeAnimation += Time.deltaTime * speed;
        if (timeAnimation > 1f)
        {
            timeAnimation = 1f;
            if (deactivated)
            {
                deactivated = false;
                if (effect) effect.enabled = false;
            }
        }
        if (effect) effect.blurFactor = Factor();
    }

    /// <summary>
    /// Without a curve the time itself is the share. The clamp keeps a curve that overshoots within
    /// the two ends: from 0 to 1, a curve value of 1.2 still gives 1.
    /// </summary>
    private float Factor() =>
        blurWas + (blurNeed - blurWas) * Mathf.Clamp01(animationBlur != null ? animationBlur.Evaluate(timeAnimation) : timeAnimation);

    private void Initialise()
    {
        // Runs once. If ActivatedOne comes before Start, a second run in Start would set the time
        // to 1 and kill the easing just begun.
        if (fs) return;
        fs = true;
        effect = GetComponent<Blur>();
        timeAnimation = 1f;
    }
}
