/// <summary>A sprite that may fade in to a level, then fades out and goes: the footstep marks are these.</summary>
public class SpriteRenderer_SmoothDestroy : Behaviour
{
    /// <summary>Alpha per second of the fade-out.</summary>
    public float speedAlpha = 1f;

    /// <summary>Fades in first, to <see cref="alphaStartIntensity"/>.</summary>
    public bool alphaStart;

    public float alphaStartIntensity = 1f;
    public float alphaStartSpeed = 1f;

    private SpriteRenderer sr;

    protected override void Start()
    {
        sr = GetComponent<SpriteRenderer>();
        if (alphaStart) sr.color = sr.color with { a = 0f };
    }

    protected override void Update()
    {
        float alpha = sr.color.a;
        if (alphaStart)
        {
            alpha += Time.deltaTime * alphaStartSpeed;
            if (alpha >= alphaStartIntensity || alpha >= 1f) (alpha, alphaStart) = (alphaStartIntensity, false);
        }
        else if ((alpha -= Time.deltaTime * speedAlpha) <= 0f) Destroy(gameObject);
        sr.color = sr.color with { a = alpha };
    }
}
