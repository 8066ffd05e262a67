/// <summary>
/// One printed character of a spoken line: it pops in, trembles, lives for the line's time and, once the line has spoken,
/// drops into the world and shrinks away; some themes fade or drift instead.
/// </summary>
public class Dialogue_Symbol : Behaviour
{
    /// <summary>Marks a life without limit.</summary>
    public const float UnlimitedLife = -1000f;

    /// <summary>The layer of loose things, which fallen letters join.</summary>
    private const int DroppedLayer = 6;

    /// <summary>Seconds after the drop at which a letter starts to shrink.</summary>
    private const float ShrinkAfter = 1f;

    /// <summary>Bodies spin at most this fast, in radians per second.</summary>
    private const float MaxSpin = 7f;

    public Text shadowText;
    public Material materialJump;

    /// <summary>The letter has dropped.</summary>
    [NonSerialized] public bool destroy;

    [NonSerialized] public float timeLife;
    [NonSerialized] public float timeNow;
    [NonSerialized] public Dialogue_3DText scrd3;

    private Rigidbody rb;
    private BoxCollider box;
    private RectTransform rect;
    private Text text;
    private Vector2 posOrigin, noisePos, noiseFly;
    private Vector3 rotationFly;
    private float scaleOriginal, noiseStart, noise, animationStart, speedAnimation, speedGravity;
    private bool alphaDestroy;
    private Quaternion rotationStart;
    private Curve animationCurveScale;

    public bool unlimited => timeLife == UnlimitedLife;

    private Dialogue3DTheme theme => scrd3 ? scrd3.themeDialogue : Dialogue3DTheme.Kavi;

    /// <summary>A colour with another alpha.</summary>
    public static Color WithAlpha(Color color, float alpha) => color with { a = alpha };

    /// <summary>Starts the letter's life for the line; a letter printing again forgets all of its last.</summary>
    public void StartComponent(Dialogue_3DText line, float life, float shakeStart, float jitter, float tilt)
    {
        (scrd3, destroy, timeNow, scaleOriginal, speedGravity, alphaDestroy) = (line, false, 0f, 0f, 0f, false);
        (noisePos, noiseFly, rotationFly, animationCurveScale) = (Vector2.Zero, Vector2.Zero, Vector3.Zero, null);
        speedAnimation = 3f;
        timeLife = life == -1f ? UnlimitedLife : life;
        if (theme == Dialogue3DTheme.LittleKavi)
        {
            if (!unlimited) timeLife += Random.Between(0f, 0.5f);
            speedGravity = Random.Between(-0.05f, 0f);
        }
        if (theme != Dialogue3DTheme.KaviDark) scaleOriginal = transform.localScale.X;

        rb = GetComponent<Rigidbody>();
        box = GetComponent<BoxCollider>();
        rect = (RectTransform)transform;
        text = GetComponent<Text>();
        posOrigin = rect.anchoredPosition;
        (noiseStart, noise, animationStart) = (shakeStart, jitter, 1f);
        if (theme != Dialogue3DTheme.KaviDark) transform.localScale = Vector3.One * (1.5f * scaleOriginal);

        SetAlpha(0f);
        rotationStart = Quaternion.Euler(0f, 0f, Random.Between(-tilt, tilt));
        transform.localRotation = rotationStart;
        if (shadowText)
        {
            shadowText.text = text.text;
            shadowText.rectTransform.sizeDelta = new Vector2(80f, 110f);
        }
        StartTheme();
        if (GameController.current && GameController.current.photomode) Hide(true);
    }

    /// <summary>Drops the letter now.</summary>
    public void Jump()
    {
        gameObject.layer = DroppedLayer;
        timeLife = 0f;
        if (scrd3) scrd3.SymbolJump();
        destroy = true;

        // A dream's letters drift off without a body.
        if (theme is Dialogue3DTheme.KaviDream) return;
        // Body and collider sleep until the drop: a hundred moving kinematic bodies would cost the physics step dearly.
        if (box) (box.isTrigger, box.enabled) = (false, true);
        if (rb) (rb.enabled, rb.isKinematic) = (true, false);
        if (theme == Dialogue3DTheme.KaviDark)
        {
            if (rb) rb.useGravity = false;
            return;
        }
        if (rb && theme != Dialogue3DTheme.LittleKavi)
        {
            rb.velocity = new Vector3(Random.Between(-0.5f, 0.5f), Random.Between(1.5f, 3f), Random.Between(-0.5f, 0.5f));
            rb.angularVelocity = Vector3.Normalize(Vector3.One) * MaxSpin;
        }
        SetMaterial(materialJump);
    }

    /// <summary>Drops it unless it fell already or lives without limit.</summary>
    public void JumpIfWaiting()
    {
        if (!destroy && !unlimited) Jump();
    }

    /// <summary>Puts the body and collider to sleep before the letter is put away, so that taking it again wakes nothing.</summary>
    public void Rest()
    {
        if (rb) rb.enabled = false;
        if (box) box.enabled = false;
    }

    /// <summary>Photo mode hides every letter while it is open.</summary>
    public void Hide(bool x)
    {
        if (text) text.enabled = !x;
        if (shadowText) shadowText.enabled = !x;
    }

    /// <summary>A letter's body is made with it, so that its first drop allocates nothing.</summary>
    protected override void Awake()
    {
        if (TryGetComponent(out Rigidbody body)) body.Prepare();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        timeNow += dt;
        if (timeLife > 0f || unlimited) Tremble(dt);
        if (!unlimited) Live(dt);
        if (animationStart > 0f) PopIn(dt);
        if (theme == Dialogue3DTheme.KaviDream) Drift(dt);
    }

    private void StartTheme()
    {
        switch (theme)
        {
            case Dialogue3DTheme.KaviDark:
                alphaDestroy = true;
                break;
            case Dialogue3DTheme.KaviKnow:
                speedAnimation = 4f;
                animationCurveScale = OptionsCurve(4);
                SetAlpha(1f);
                SetMaterial(materialJump);
                transform.localScale = Vector3.One * (2f * scaleOriginal);
                break;
            case Dialogue3DTheme.Creepy:
                SetMaterial(materialJump);
                break;
            case Dialogue3DTheme.KaviDream:
                alphaDestroy = true;
                rotationFly = new Vector3(Random.Between(-10f, 10f), Random.Between(-10f, 10f), Random.Between(-10f, 10f));
                break;
        }
    }

    private static Curve OptionsCurve(int index) =>
        GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options) && index < options.animationCurves.Length
            ? options.animationCurves[index]
            : null;

    private void Tremble(float dt)
    {
        if (noise > 0f)
        {
            var target = new Vector2(Random.Between(-noise, noise), Random.Between(-noise, noise));
            noisePos = Vector2.LerpClamped(noisePos, target, 10f * dt);
        }
        rect.anchoredPosition = posOrigin + noisePos;
        if (theme == Dialogue3DTheme.LittleKavi && animationStart < 0.1f) posOrigin.Y += speedGravity * dt;
        if (noiseStart > 0f)
        {
            noiseStart = Math.Max(0f, noiseStart - 0.15f * dt);
            var shake = new Vector2(Random.Between(-noiseStart, noiseStart), Random.Between(-noiseStart, noiseStart));
            rect.anchoredPosition += shake * Mathf.Clamp01(10f * dt);
        }
    }

    /// <summary>Life runs from creation, but a letter falls only once its line has printed and been voiced.</summary>
    private void Live(float dt)
    {
        timeLife -= dt;
        if (!scrd3 || !scrd3.stop || scrd3.voicePlay) return;
        if (timeLife <= 0f && !destroy) Jump();
        if (alphaDestroy)
        {
            if (timeLife >= 0f) return;
            float alpha = text.color.a - 0.5f * dt;
            SetAlpha(alpha);
            if (alpha <= 0f) scrd3.DestroySymbol(this);
        }
        else if (timeLife < -ShrinkAfter)
        {
            float scale = transform.localScale.X - 0.0075f * dt;
            transform.localScale = Vector3.One * scale;
            if (scale < 0f) scrd3.DestroySymbol(this);
        }
    }

    private void PopIn(float dt)
    {
        animationStart = Math.Max(0f, animationStart - speedAnimation * dt);
        if (theme == Dialogue3DTheme.KaviKnow)
        {
            float pop = animationCurveScale == null ? 0f : animationCurveScale.Evaluate(1f - animationStart);
            transform.localScale = Vector3.One * ((1f + pop) * scaleOriginal);
        }
        else
        {
            if (theme != Dialogue3DTheme.KaviDark) transform.localScale = Vector3.One * ((1f + 0.5f * animationStart) * scaleOriginal);
            SetAlpha(1f - animationStart);
        }
        transform.localRotation = Quaternion.LerpClamped(rotationStart, Quaternion.Identity, 1f - animationStart);
    }

    private void Drift(float dt)
    {
        noiseFly += new Vector2(Random.Between(-1f, 1f), Random.Between(-1f, 1f)) * dt * timeNow;
        rect.anchoredPosition = Vector2.LerpClamped(posOrigin + noisePos, posOrigin + noiseFly, Mathf.Clamp01(dt));
        transform.localRotation *= Quaternion.Euler(rotationFly * dt);
    }

    private void SetAlpha(float alpha)
    {
        text.color = WithAlpha(text.color, alpha);
        if (shadowText) shadowText.color = WithAlpha(shadowText.color, alpha);
    }

    private void SetMaterial(Material material)
    {
        if (!material) return;
        text.material = material;
        if (shadowText) shadowText.material = material;
    }
}
