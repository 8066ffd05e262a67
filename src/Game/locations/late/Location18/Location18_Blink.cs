/// <summary>Two black eyelid bars that close over the novel's screen and open again, once; the component then removes itself.</summary>
public class Location18_Blink : Behaviour
{
    /// <summary>
    /// At 3 per second each way takes a third of a second, so a whole blink lasts about two thirds.
    /// Closed is the height of one shut bar.
    /// </summary>
    private const float Rate = 3f, Closed = 1500f;

    public GameEvent eventBlink = new(), eventFinish = new();
    public Curve animationBlink = Curve.Linear(0f, 0f, 1f, 1f);
    public RectTransform blinkUp, blinkDown;
    [NonSerialized] public float timeBlink;

    /// <summary>0 idle, 1 closing, 2 opening.</summary>
    [NonSerialized] public int blink;

    public void Blink() => blink = 1;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (blink == 1)
        {
            // Clamped to exactly 1, so the test below ends the closing on a definite frame and the
            // opening starts from a full value.
            timeBlink = MathF.Min(timeBlink + Rate * dt, 1f);
            SetBars();
            if (timeBlink < 1f) return;
            blink = 2;
            // Fires while the bars are shut, so listeners can change the picture behind them
            // unseen.
            eventBlink.Invoke();
        }
        else if (blink == 2)
        {
            timeBlink = MathF.Max(timeBlink - Rate * dt, 0f);
            SetBars();
            if (timeBlink > 0f) return;
            blink = 0;
            eventFinish.Invoke();
            Destroy(this);
        }
    }

    private void SetBars()
    {
        float a = animationBlink.Evaluate(timeBlink);
        // The curve's value scales the height, 0.5 giving 750, and values of 1 or more are capped
        // at Closed.
        float height = a >= 1f ? Closed : Closed * a;
        if (blinkUp) blinkUp.sizeDelta = blinkUp.sizeDelta with { Y = height };
        if (blinkDown) blinkDown.sizeDelta = blinkDown.sizeDelta with { Y = height };
    }
}
