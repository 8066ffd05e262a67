/// <summary>A sprite that fades in to its authored colour each time it is switched on, and fades out and goes on request.</summary>
public class SpriteRenderer_ColorAnimation : Behaviour
{
    public Curve animationColor;

    /// <summary>Progress per second.</summary>
    public float animationSpeed = 1f;

    /// <summary>Shows at once, without the fade-in.</summary>
    public bool fastStart;

    /// <summary>Mirrors the colour into the own material's "_Color".</summary>
    public bool materialColor;

    /// <summary>The object goes when the change ends.</summary>
    public bool destroy;

    [NonSerialized] public Color colorWas, colorNeed;
    [NonSerialized] public float timeAnimationColor = 1f;

    private SpriteRenderer spr;

    public void ColorAnimationDestroy()
    {
        timeAnimationColor = 0f;
        colorWas = spr.color;
        Mirror();
        colorNeed = spr.color with { a = 0f };
        destroy = true;
    }

    public void DestroyObject() => Destroy(gameObject);

    protected override void OnEnable()
    {
        spr = GetComponent<SpriteRenderer>();
        if (fastStart) return;
        (colorNeed, colorWas) = (spr.color, spr.color with { a = 0f });
        (spr.color, timeAnimationColor) = (colorWas, 0f);
        Mirror();
    }

    protected override void Update()
    {
        if (timeAnimationColor >= 1f) return;
        timeAnimationColor = Math.Min(1f, timeAnimationColor + Time.deltaTime * animationSpeed);
        spr.color = Color.Lerp(colorWas, colorNeed, Ease.Along(animationColor, timeAnimationColor));
        Mirror();
        if (timeAnimationColor >= 1f && destroy) Destroy(gameObject);
    }

    private void Mirror()
    {
        if (materialColor) spr.material.color = spr.color;
    }
}
