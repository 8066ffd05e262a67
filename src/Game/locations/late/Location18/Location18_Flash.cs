/// <summary>The memory cartridge "kvhd2" hidden in chapter 18's novel: clicked, it swells, its glow fades and it is recorded.</summary>
public class Location18_Flash : Behaviour
{
    public const string Id = "kvhd2";

    /// <summary>
    /// Rates are per second: the picture appears in a third of a second, and the swelling after a
    /// click takes half a second.
    /// </summary>
    private const float ShowRate = 3f, TakeRate = 2f, Glow = 0.8f;

    [NonSerialized] public bool click;
    [NonSerialized] public bool show;
    [NonSerialized] public float timeAnimation;
    public Curve animationClick = Curve.Linear(0f, 1f, 1f, 1.5f);
    public Image imageFlash;
    public Image imageParticle;
    public GameObject objectInterface;
    public Location18_Novella novella;

    protected override void Start()
    {
        // Once the cartridge is in the save it must not be offered again, so the object goes;
        // otherwise it starts to fade in.
        if (GlobalAM.LoadDataStringExists(FlashTaker.SaveKey, Id)) Destroy(gameObject);
        else show = true;
    }

    public void PlayerTake()
    {
        // Guards against a second take, which would open another interface object and save the
        // cartridge again.
        if (click) return;
        click = true;
        if (imageParticle) imageParticle.color = imageParticle.color with { a = Glow };
        // Only the button component is removed; the image stays for the swelling animation.
        if (imageFlash && imageFlash.TryGetComponent(out ButtonMouseSimple button)) Destroy(button);
        if (objectInterface) Instantiate(objectInterface);
        FlashTaker.SaveFlash(Id);
    }

    /// <summary>
    /// Works only before a click: once taken, Update skips the fade and the take animation runs to
    /// its end.
    /// </summary>
    public void Hide() => show = false;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (imageFlash && !click)
        {
            float alpha = imageFlash.color.a;
            // Fading in stops at 1, but fading out is left unclamped so that alpha can drop below
            // 0 and trigger the removal below.
            alpha = show ? MathF.Min(alpha + ShowRate * dt, 1f) : alpha - ShowRate * dt;
            if (alpha < 0f)
            {
                // Clears the novel's hovered object, so its Update stops renewing the delay that
                // holds back clicks on the dialogue.
                if (novella) novella.objectImageSelect = null;
                Destroy(gameObject);
                return;
            }
            imageFlash.color = imageFlash.color with { a = alpha };
        }
        if (!click) return;
        timeAnimation = MathF.Min(timeAnimation + TakeRate * dt, 1f);
        if (imageFlash) imageFlash.transform.localScale = Vector3.One * animationClick.Evaluate(timeAnimation);
        // From 0.8 the glow is gone in 0.4 s, a little before the swelling ends. Without a
        // particle image it counts as 0 and does not delay the removal.
        float glow = imageParticle ? MathF.Max(imageParticle.color.a - TakeRate * dt, 0f) : 0f;
        if (imageParticle) imageParticle.color = imageParticle.color with { a = glow };
        if (timeAnimation >= 1f && glow <= 0f) Destroy(gameObject);
    }
}
