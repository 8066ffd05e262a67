/// <summary>The menu button: answers the pointer and, while it has its screen's focus, the keys. Runs in unscaled time.</summary>
public partial class ButtonMouseClick : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float DisabledShare = 4f;

    /// <summary>The screen's root; without it there are no keys and no sounds. Unset, it is the nearest one above.</summary>
    public ButtonMouseMenu menuButton;

    /// <summary>
    /// Change it at run time through ActivationInteractive; setting the field alone neither drops
    /// the focus nor updates the dimming and the child controls.
    /// </summary>
    public bool interactable = true;

    /// <summary>The parts whose shadow and shine follow the focus.</summary>
    public List<GameObject> elements = [];

    public bool toggleSound;
    /// <summary>
    /// Wins over toggleSound: no click sound of either kind is asked for.
    /// </summary>
    public bool offSound;
    public GameEvent eventClick = new();
    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();
    public GameEvent eventUp = new();
    /// <summary>
    /// The four links are followed by MoveFocus. A button that is not interactable is passed over
    /// through its own link in the same direction, and an empty link ends the search.
    /// </summary>
    public ButtonMouseClick changeUp;
    public ButtonMouseClick changeDown;
    public ButtonMouseClick changeLeft;
    public ButtonMouseClick changeRight;

    // The colours of the first image of the fader on this object.
    public Color colorEnter = new(0.8f, 0f, 1f, 0.3f);
    public Color colorExit = new(0.8f, 0f, 1f, 0f);

    /// <summary>Has the focus.</summary>
    [NonSerialized] public bool changeNow;

    private bool firstStart;
    /// <summary>
    /// Progress of the focus animation: 0 starts it, 1 is rest. The direction comes from changeNow.
    /// </summary>
    private float timeAnimation;

    /// <summary>The focus marker, a sibling named "Change".</summary>
    private RectTransform change;

    /// <summary>Frames left in which the click or key that opened the screen could still arrive.</summary>
    private int timeStart;

    /// <summary>
    /// Refuses focus and clicks like a disabled button, but without dimming it or taking away a
    /// focus it already has.
    /// </summary>
    public bool lockButton { get; private set; }

    private MenuScrolac scrollList => transform.parent ? transform.parent.GetComponent<MenuScrolac>() : null;

    /// <summary>
    /// Runs once, from Start or from the first PointerEnter, whichever comes first, so a button can
    /// take the focus before its own Start.
    /// </summary>
    public void StartComponent()
    {
        if (firstStart) return;
        if (!menuButton) menuButton = GetComponentInParent<ButtonMouseMenu>(includeInactive: true);
        // Must come before timeAnimation is set to 1, because disabling sets it to 0 and would
        // start a fade-out on a button that never had the focus.
        if (!interactable) ActivationInteractive(false);
        firstStart = true;
        timeAnimation = 1f;
        ResetElements();
        Highlight(colorExit);
        if (transform.parent) change = transform.parent.Find("Change") as RectTransform;
        // Only now, because a fader forgets its share when it starts.
        DimIfDisabled();
    }

    public void ActivationInteractive(bool x)
    {
        interactable = x;
        // Drops the focus at once and starts the fade-out, without invoking eventExit.
        if (!x) (changeNow, timeAnimation) = (false, 0f);
        DimIfDisabled();
        if (TryGetComponent(out Button button)) button.enabled = x;
        Transform slider = transform.Find("Slider");
        if (slider && slider.TryGetComponent(out Selectable control)) control.interactable = x;
    }

    public void LockClick(bool x) => lockButton = x;

    public void PointerEnter()
    {
        StartComponent();
        MenuCaseOption row = GetComponent<MenuCaseOption>();
        if (interactable && !lockButton)
        {
            TakeFocus();
            if (row) row.EnterMouse();
        }
        // Reached by a disabled or locked button too, unlike EnterMouse, which goes with taking
        // the focus.
        if (row) row.MouseEnter();
    }

    /// <summary>
    /// Also runs from OnDisable, so eventExit can fire on an interactable button that did not have
    /// the focus.
    /// </summary>
    public void PointerExit()
    {
        if (interactable)
        {
            eventExit.Invoke();
            (changeNow, timeAnimation) = (false, 0f);
            Highlight(colorExit);
        }
        if (menuButton) menuButton.ImageHide();
    }

    /// <summary>
    /// The shared path of pointer presses and the submit keys; the click acts on the press, not on
    /// the release.
    /// </summary>
    public void PointerDown()
    {
        if (lockButton || !interactable) return;
        eventClick.Invoke();
        // A listener of eventClick may have destroyed this button, and the component lookups below
        // need it alive.
        if (!this) return;
        if (TryGetComponent(out MenuNextLocation page)) page.Click();
        if (TryGetComponent(out MenuCaseOption row)) row.Click();
        if (menuButton && !offSound)
        {
            if (toggleSound) menuButton.ClickButtonToggle();
            else menuButton.ClickButton();
        }
        if (TryGetComponent(out ButtonMouseClickBubble bubble)) bubble.Click();
        if (TryGetComponent(out ButtonURL link)) Application.OpenURL(link.url);
    }

    /// <summary>
    /// Fires on release even when the button is locked or disabled.
    /// </summary>
    public void PointerUp() => eventUp.Invoke();

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData)
    {
        GlobalGame.eventData ??= eventData;
        PointerEnter();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => PointerExit();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        // Presses are ignored until the countdown set in OnEnable has run out.
        if (timeStart == 0) PointerDown();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => PointerUp();

    /// <summary>
    /// Two Updates count this down to 0, and the third is the first to read keys.
    /// </summary>
    protected override void OnEnable() => timeStart = 2;

    protected override void Start() => StartComponent();

    protected override void Update()
    {
        if (timeAnimation < 1f) AnimateElements(Time.unscaledDeltaTime);
        if (timeStart > 0) timeStart--;
        else ReadKeys();
    }

    protected override void OnDisable() => PointerExit();

    /// <summary>
    /// Setting stopKey makes the next ReadKeys skip its answer, so one key press cannot run through
    /// several buttons in a frame.
    /// </summary>
    private void TakeFocus()
    {
        eventEnter.Invoke();
        (changeNow, stopKey, timeAnimation) = (true, true, 0f);
        Highlight(colorEnter);
        if (menuButton) menuButton.EnterButton();
        // Restarts the shine from its beginning at full brightness; AnimateElements then moves it
        // on.
        foreach (GameObject element in elements)
            if (element && element.TryGetComponent(out Shine shine)) (shine.effectFactor, shine.brightness) = (0f, 1f);
        if (menuButton) menuButton.ChangeCase(gameObject);
        if (!change || transform is not RectTransform rect) return;
        // The marker is a sibling, so the anchored position can be copied as it is.
        change.anchoredPosition = rect.anchoredPosition;
        if (scrollList && scrollList.changeCopyRect) change.sizeDelta = rect.sizeDelta;
    }

    private void Highlight(Color color)
    {
        if (TryGetComponent(out UI_Colors fader)) fader.SetColorImage(0, color);
    }

    private void DimIfDisabled()
    {
        if (TryGetComponent(out UI_Colors fader)) fader.ShareAlpha(interactable ? 1f : DisabledShare);
    }

    /// <summary>
    /// Gives the elements their unfocused look: a clear shadow, of which only the alpha is animated
    /// later, and a shine at its start.
    /// </summary>
    private void ResetElements()
    {
        foreach (GameObject element in elements)
        {
            if (!element) continue;
            if (element.TryGetComponent(out Shadow shadow))
                (shadow.style, shadow.effectColor, shadow.effectDistance) = (ShadowStyle.Shadow, Color.Clear, new Vector2(3f, -3f));
            if (element.TryGetComponent(out Shine shine)) shine.effectFactor = 0f;
        }
    }

    private void AnimateElements(float deltaTime)
    {
        // Takes a third of a second. The cap lets the last step land on exactly 1, so the shadow
        // ends fully shown or fully clear before Update stops calling this.
        timeAnimation = MathF.Min(timeAnimation + 3f * deltaTime, 1f);
        foreach (GameObject element in elements)
        {
            if (!element) continue;
            // Losing the focus restarts the time at 0, so the alpha runs from 1 down: a sixth of a
            // second later it is 0.5.
            if (element.TryGetComponent(out Shadow shadow)) shadow.effectColor.a = changeNow ? timeAnimation : 1f - timeAnimation;
            if (!element.TryGetComponent(out Shine shine)) continue;
            if (shine.effectFactor < 1f) shine.effectFactor += 2f * deltaTime;
            // From 1 this reaches 0 in about 0.29 seconds, just before the animation ends.
            shine.brightness = MathF.Max(shine.brightness - 3.5f * deltaTime, 0f);
        }
    }
}
