/// <summary>Eases the texts and images below it toward their base colours, dimmed or transparent, in unscaled time.</summary>
public class UI_Colors : Behaviour
{
    private const float FadedAlpha = 0.01f;

    public bool startInvisible;
    public bool onEnableInvisible;

    /// <summary>Does nothing at all.</summary>
    public bool deactive;

    public float speed = 20f;
    public GameEvent eventDestroy = new();
    public bool autoFindUI = true;

    /// <summary>With any entry, this fader only passes its calls on to these.</summary>
    public List<UI_Colors> redirection = [];

    public bool hide;

    /// <summary>Has collected its graphics.</summary>
    public bool fs;

    /// <summary>Divides the base alpha.</summary>
    public float share = 1f;

    /// <summary>The object goes once everything has faded out.</summary>
    public bool destroyMe;

    // Each graphic has its base colour at the same index; write there to recolour it.
    public List<Image> ui_images = [];
    public List<Color> ui_imagesColor = [];
    public List<Text> ui_text = [];
    public List<Color> ui_textColor = [];

    private bool isForwarding;
    private bool hasLeft;

    private bool isForwarder => redirection is { Count: > 0 };

    public void StartComponent()
    {
        if (isForwarder || fs || deactive) return;
        fs = true;
        share = 1f;
        CreateMissingLists();
        if (autoFindUI)
        {
            Collect(ui_text, ui_textColor);
            Collect(ui_images, ui_imagesColor);
        }
        else if (startInvisible)
        {
            MakeTransparent();
        }
    }

    public void Hide(bool x) => Hide(x, false);

    public void Hide(bool x, bool fast)
    {
        if (Forward((x, fast), static (fader, call) => fader.Hide(call.x, call.fast)) || deactive) return;
        StartComponent();
        hide = x;
        if (fast) Ease(1f, 1f);
    }

    public void SetColorImage(int index, Color color)
    {
        if (Forward((index, color), static (fader, call) => fader.SetColorImage(call.index, call.color)) || deactive) return;
        StartComponent();
        if (index >= 0 && index < ui_imagesColor.Count) ui_imagesColor[index] = color;
    }

    public void SetColorImage(GameObject target, Color color)
    {
        if (Forward((target, color), static (fader, call) => fader.SetColorImage(call.target, call.color)) || deactive) return;
        StartComponent();
        for (int i = 0; i < ui_images.Count; i++)
        {
            if (!ui_images[i] || ui_images[i].gameObject != target) continue;
            SetColorImage(i, color);
            return;
        }
    }

    /// <summary>Lost if the fader has not started yet.</summary>
    public void ShareAlpha(float x)
    {
        if (!Forward(x, static (fader, x) => fader.ShareAlpha(x)) && !deactive) share = x;
    }

    public void DestroyHide()
    {
        if (Forward(0, static (fader, _) => fader.DestroyHide()) || deactive) return;
        Hide(true);
        destroyMe = true;
    }

    /// <summary>Forgets every graphic and collects again, into the same lists, which others may hold.</summary>
    public void Reload()
    {
        if (Forward(0, static (fader, _) => fader.Reload())) return;
        CreateMissingLists();
        ui_images.Clear();
        ui_imagesColor.Clear();
        ui_text.Clear();
        ui_textColor.Clear();
        fs = false;
        StartComponent();
    }

    protected override void OnEnable()
    {
        if (isForwarder || deactive || !onEnableInvisible) return;
        CreateMissingLists();
        MakeTransparent();
    }

    protected override void Start() => StartComponent();

    protected override void Update()
    {
        if (isForwarder || deactive) return;
        StartComponent();
        bool fadedOut = Ease(Time.unscaledDeltaTime * speed, share);
        if (hide && fadedOut && destroyMe) Leave();
    }

    protected override void OnDisable()
    {
        if (!isForwarder && destroyMe) Leave();
    }

    private static void MakeTransparent(Graphic graphic)
    {
        if (graphic) graphic.color.a = 0f;
    }

    /// <summary>False if this fader handles its calls itself. A call that comes round a loop of forwarders ends here.</summary>
    private bool Forward<TCall>(TCall call, Action<UI_Colors, TCall> send)
    {
        if (!isForwarder) return false;
        if (isForwarding) return true;
        isForwarding = true;
        foreach (UI_Colors fader in redirection)
            if (fader) send(fader, call);
        isForwarding = false;
        return true;
    }

    private void CreateMissingLists()
    {
        ui_images ??= [];
        ui_imagesColor ??= [];
        ui_text ??= [];
        ui_textColor ??= [];
    }

    private void Collect<T>(List<T> graphics, List<Color> colors) where T : Graphic
    {
        foreach (T graphic in GetComponentsInChildren<T>(includeInactive: true))
        {
            UI_ColorsSave saved = graphic.GetComponent<UI_ColorsSave>();
            graphics.Add(graphic);
            colors.Add(saved ? saved.GetColor() : graphic.color);
            if (!saved && startInvisible) MakeTransparent(graphic);
        }
    }

    private void MakeTransparent()
    {
        ui_text.ForEach(MakeTransparent);
        ui_images.ForEach(MakeTransparent);
    }

    /// <summary>Moves every graphic a fraction of the way to its target, and tells whether all are faded out.</summary>
    private bool Ease(float fraction, float divisor) =>
        Ease(ui_text, ui_textColor, fraction, divisor) & Ease(ui_images, ui_imagesColor, fraction, divisor);

    private bool Ease<T>(List<T> graphics, List<Color> colors, float fraction, float divisor) where T : Graphic
    {
        bool fadedOut = true;
        for (int i = 0; i < graphics.Count && i < colors.Count; i++)
        {
            Graphic graphic = graphics[i];
            if (!graphic) continue;
            graphic.color = Color.Lerp(graphic.color, colors[i].WithAlpha(hide ? 0f : colors[i].a / divisor), fraction);
            fadedOut &= graphic.color.a <= FadedAlpha;
        }
        return fadedOut;
    }

    private void Leave()
    {
        // Destroying disables the fader, which leads here again.
        if (hasLeft) return;
        hasLeft = true;
        eventDestroy.Invoke();
        Destroy(gameObject);
    }
}
