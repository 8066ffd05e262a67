/// <summary>
/// A point of the platformer that the hero uses with Interactive when standing close: it glows with nearness, fires its event
/// once, and may fade away. Doors, pick-ups and the level's end are wired to its event.
/// </summary>
public class Metroidvania_Interactive : Behaviour
{
    private const float FadeMargin = 2f, ActiveFade = 1.5f, HeroLift = 1f;

    public bool active = true;
    public GameEvent eventInteractive = new();

    /// <summary>Within this radius the point is fully visible and usable.</summary>
    public float distance = 1.5f;

    public bool destroyAfter;
    public Image imgCircle, imgCircleLight;
    public Text textKey;

    /// <summary>Maps nearness to the alpha of the circles and the key.</summary>
    public Curve animationAlpha = Curve.Linear(0f, 0f, 1f, 1f);

    public Transform playerT;
    public float distanceNow;
    public bool destroySmooth;

    /// <summary>Nearness, 1 within <see cref="distance"/>.</summary>
    public float alphaColor;

    public float timeActiveAlpha;

    /// <summary>Fires the point as if the hero used it.</summary>
    public void Interactive()
    {
        if (destroyAfter) destroySmooth = true;
        active = false;
        eventInteractive.Invoke();
    }

    public void Activation(int x) => active = x != 0;

    protected override void Start()
    {
        if (GlobalTag.minigame && GlobalTag.minigame.TryGetComponent(out MinigamesController root) && root.playerObject)
            playerT = root.playerObject.transform;
        ApplyColors();
    }

    protected override void Update()
    {
        if (destroySmooth)
        {
            alphaColor -= Time.deltaTime;
            if (alphaColor < 0f)
            {
                Destroy(gameObject);
                return;
            }
        }
        else if (playerT) Approach();

        float step = ActiveFade * Time.deltaTime;
        timeActiveAlpha = Mathf.Clamp01(timeActiveAlpha + (active ? step : -step));
        transform.localScale = Vector3.One * ((1f - timeActiveAlpha) * 0.01f + 0.01f);
        ApplyColors();
    }

    private void Approach()
    {
        Vector3 position = transform.position;
        distanceNow = Vector3.Distance(new Vector3(position.X, position.Y, 0f), playerT.position + Vector3.Up * HeroLift);
        alphaColor = distanceNow > distance + FadeMargin ? 0f
            : distanceNow <= distance ? 1f
            : 1f - (distanceNow - distance) * 0.5f;
        if (!active || alphaColor < 1f) return;
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetButtonDown("Interactive")) Interactive();
    }

    private void ApplyColors()
    {
        float alpha = animationAlpha.Evaluate(alphaColor * timeActiveAlpha);
        if (imgCircle) imgCircle.color = imgCircle.color.WithAlpha(alpha);
        if (imgCircleLight) imgCircleLight.color = imgCircleLight.color.WithAlpha(alpha);
        if (textKey) textKey.color = textKey.color.WithAlpha(alpha);
    }
}
