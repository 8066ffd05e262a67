/// <summary>
/// A pressable piece of the mannequin booth: a button, the lever, the box or the tape. It glows while the pointer is on it,
/// blinks while it hints, and fires its click event when the booth's cast finds it under a press.
/// </summary>
public class MakeManeken_Interactive : Behaviour
{
    /// <summary>The options' shared easing curve the blink follows.</summary>
    private const int BlinkCurveIndex = 6;

    private static readonly ShaderProperty SelfLit = "_SelfLitColor", Emission = "_EmissionColor", BaseColor = "_Color";

    /// <summary>The warm tint of the glow, times its strength.</summary>
    private static readonly Vector3 GlowTint = new(0.6226415f, 0.3026302f, 0.07929868f);

    /// <summary>The piece takes a press now; the touch overlay clicks at once on an active piece.</summary>
    public bool active;

    /// <summary>The piece is drawing attention to itself.</summary>
    public bool hint;

    public float timeAnimationHint;
    public Curve animationHint;
    public List<Renderer> rend = [];

    /// <summary>The tape glows through its own light only.</summary>
    public bool tape;

    public float intensity = 1f;
    public float colorEmission;
    public bool mouseCast;
    public Color colorWas = Color.White;
    public GameEvent eventClick = new();
    public MakeManeken_Main main;

    public void Click() => eventClick.Invoke();

    public void Hint(bool x) => (hint, active, timeAnimationHint) = (x, x, 0f);

    protected override void Start()
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)
            && options.animationCurves.Length > BlinkCurveIndex) animationHint = options.animationCurves[BlinkCurveIndex];
        if (!main && GlobalTag.minigame) main = GlobalTag.minigame.GetComponent<MakeManeken_Main>();
        foreach (Renderer renderer in rend)
            if (renderer) colorWas = renderer.material.GetColor(BaseColor);
    }

    protected override void Update()
    {
        mouseCast = main && main.objectCast == gameObject;
        colorEmission = Glow();
        float e = intensity * colorEmission;
        var glow = new Color(GlowTint.X * e, GlowTint.Y * e, GlowTint.Z * e, e);
        foreach (Renderer renderer in rend)
        {
            if (!renderer) continue;
            Material material = renderer.material;
            if (tape)
            {
                material.SetColor(SelfLit, glow);
                continue;
            }
            material.SetColor(Emission, glow);
            material.SetColor(BaseColor, mouseCast ? Color.White : colorWas);
        }
    }

    private float Glow()
    {
        if (mouseCast) return 1f;
        if (!hint) return Ease.Approach(colorEmission, 0f, 8f);
        timeAnimationHint += 2.5f * Time.deltaTime;
        if (timeAnimationHint > 1f) timeAnimationHint = 0f;
        return animationHint == null ? Mathf.PingPong(timeAnimationHint * 2f, 1f) : animationHint.Evaluate(timeAnimationHint);
    }
}
