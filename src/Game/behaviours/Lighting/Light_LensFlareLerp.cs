/// <summary>Eases the colour of the lens flare beside it to one of its presets.</summary>
public class Light_LensFlareLerp : Behaviour
{
    public Color[] colors = [];
    public Curve animationColor;

    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    [NonSerialized] public Color colorWas, colorNeed;
    [NonSerialized] public float timeAnimation;

    private LensFlare lens;

    public void ColorAnimation(int i) => (colorWas, colorNeed, timeAnimation) = (lens.color, colors[i], 0f);

    protected override void Start() => (lens, timeAnimation) = (GetComponent<LensFlare>(), 1f);

    protected override void Update()
    {
        if (Ease.Advance(ref timeAnimation, speed)) lens.color = Color.Lerp(colorWas, colorNeed, Ease.Along(animationColor, timeAnimation));
    }
}
