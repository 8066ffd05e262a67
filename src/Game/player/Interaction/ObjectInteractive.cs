/// <summary>Makes an object usable: while the player aims at it, it is outlined, shows its plaque and takes a click.</summary>
[RequireComponent(typeof(OutlineHighlighter))]
public class ObjectInteractive : Behaviour
{
    private const float OutlineFadeSpeed = 10f;

    /// <summary>False while cooling down or switched off.</summary>
    public bool active = true;

    /// <summary>Stays usable during a scripted body clip.</summary>
    public bool ignoryAnimationHand;

    /// <summary>Seconds for which a click switches it off; 0 leaves it on, and a negative value switches it off for good.</summary>
    public float timeDeactive = -1f;

    /// <summary>The running cool-down.</summary>
    public float timeDeactiveNow;

    public GameEvent eventClick = new();

    /// <summary>The object whose collider must be aimed at. Left empty, this one counts as aimed whenever nothing else is.</summary>
    public GameObject objectInteractive;

    /// <summary>A click destroys the whole object.</summary>
    public bool destroyObjectInteractive;

    /// <summary>A click destroys only this component.</summary>
    public bool destroyComponent;

    /// <summary>A click deactivates the object.</summary>
    public bool deactiveObject;

    /// <summary>How near the player must stand to the aimed point, heights ignored.</summary>
    public float distanceFloor = 1f;

    /// <summary>It is reached for with a hand, and aimed through the short cast.</summary>
    [NonSerialized] public bool interactiveIK;

    /// <summary>Counts as aimed.</summary>
    [NonSerialized] public bool castNow;

    /// <summary>Set by the plaque itself, if there is one.</summary>
    [NonSerialized] public ObjectInteractive_CaseInfo caseInfo;

    private OutlineHighlighter outline;
    private Color clrOutline;
    private PlayerMove scrpm;

    private bool isAimed => active && (!scrpm.animationRun || ignoryAnimationHand)
        && (interactiveIK ? scrpm.objectCastHandInteractive == gameObject : scrpm.objectCastInteractive == objectInteractive);

    /// <summary>Uses the object, whether or not it is aimed at.</summary>
    public void Click()
    {
        if (!active) return;
        MobileHaptics.Interact();
        eventClick.Invoke();
        timeDeactiveNow = timeDeactive;
        if (timeDeactive != 0f) active = false;
        if (destroyObjectInteractive) DestroyObject();
        if (destroyComponent) Destroy(this);
        if (deactiveObject) gameObject.SetActive(false);
        if (caseInfo && !caseInfo.dontDestroyAfter) caseInfo.DestroySmooth();
    }

    /// <summary>Switches it on or off, and forgets any cool-down.</summary>
    public void Activation(bool x)
    {
        active = x;
        timeDeactiveNow = 0f;
    }

    /// <summary>Switches it on in so many seconds.</summary>
    public void ActivationTime(float x) => timeDeactiveNow = x;

    public void DestroyObject() => Destroy(gameObject);

    protected override void Start()
    {
        outline = GetComponent<OutlineHighlighter>();
        outline.enabled = false;
        clrOutline = outline.outlineColor;
        scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        interactiveIK = GetComponent<ObjectInteractiveReqIK>();
    }

    protected override void OnEnable() => ClearOutline(enable: true);

    protected override void OnDisable()
    {
        SetAimed(false);
        ClearOutline(enable: false);
    }

    protected override void Update()
    {
        SetAimed(isAimed);
        FadeOutline();
        if (castNow) OfferClick();

        if (timeDeactiveNow <= 0f) return;
        timeDeactiveNow -= Time.deltaTime;
        if (timeDeactiveNow <= 0f) Activation(true);
    }

    private void SetAimed(bool aimed)
    {
        if (castNow == aimed) return;
        castNow = aimed;
        if (caseInfo) caseInfo.Activation(aimed);
    }

    private void OfferClick()
    {
        if (objectInteractive) GameController.current.timeLightCast = 2;
        if (scrpm.blockInteractive != 0) return;
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetMouseButtonDown(0) || MobileInput.GetButtonDown("Interactive")) Click();
    }

    private void FadeOutline()
    {
        float target = castNow ? 1f : 0f;
        float alpha = GlobalGame.trailer ? 0f : Mathf.MoveTowards(outline.outlineColor.a, target, OutlineFadeSpeed * Time.deltaTime);
        outline.outlineColor = clrOutline.WithAlpha(alpha);
        outline.enabled = !GlobalGame.trailer && (castNow || (outline.enabled && alpha > 0f));
    }

    private void ClearOutline(bool enable)
    {
        if (outline == null) return;
        outline.enabled = enable;
        outline.outlineColor = outline.frontColor = outline.backColor = clrOutline.WithAlpha(0f);
    }
}
