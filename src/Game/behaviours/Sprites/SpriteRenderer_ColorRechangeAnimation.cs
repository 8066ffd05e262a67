/// <summary>Eases a sprite's colour to one of its presets.</summary>
public class SpriteRenderer_ColorRechangeAnimation : Behaviour
{
    public Curve animationColor;
    public Color[] colors = [];

    /// <summary>Changes per second.</summary>
    public float speedLerp = 1f;

    /// <summary>
    /// The share of the change still to go, from 1 down to 0, where Update idles.
    /// </summary>
    [NonSerialized] public float timeAnimation;
    [NonSerialized] public Color colorWas, colorNeed;

    private SpriteRenderer spriteRend;

    /// <summary>
    /// Restarts from the colour now shown, even in mid-change. An index outside the presets throws
    /// before the colours or the countdown are altered.
    /// </summary>
    public void ColorLerp(int index)
    {
        spriteRend = GetComponent<SpriteRenderer>();
        (colorWas, colorNeed, timeAnimation) = (spriteRend.color, colors[index], 1f);
    }

    protected override void Update()
    {
        if (timeAnimation <= 0f) return;
        timeAnimation = Math.Max(0f, timeAnimation - Time.deltaTime * speedLerp);
        // The curve is read by progress, not by what is left: 0.25 left reads it at 0.75.
        spriteRend.color = Color.Lerp(colorWas, colorNeed, Ease.Along(animationColor, 1f - timeAnimation));
    }
}
