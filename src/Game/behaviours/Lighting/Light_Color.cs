/// <summary>Sets or eases the colour of the light beside it.</summary>
public class Light_Color : Behaviour
{
    public Curve animationColor;

    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    [NonSerialized] public float timeAnimationColor;
    [NonSerialized] public Color colorWas, colorNeed;

    private Light lg;

    /// <summary>A change under way goes on and overwrites it.</summary>
    public void ColorInstant(Color c) => lg.color = c;

    public void ColorAnimation(Color c) => (colorWas, colorNeed, timeAnimationColor) = (lg.color, c, 0f);

    protected override void Start() => (lg, timeAnimationColor) = (GetComponent<Light>(), 1f);

    protected override void Update()
    {
        if (Ease.Advance(ref timeAnimationColor, speed)) lg.color = Color.Lerp(colorWas, colorNeed, Ease.Along(animationColor, timeAnimationColor));
    }
}
