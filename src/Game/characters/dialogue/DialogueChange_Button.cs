/// <summary>
/// One answer's button in a choice menu. Each change of state (rest, hover, hidden, shown again, used up) blends its parts'
/// colours to the state's over a quarter of a second.
/// </summary>
public class DialogueChange_Button : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    /// <summary>
    /// TransitionSpeed is blends per second, so 4 gives 0.25 s. IconGrowth is the width added to a
    /// button that has no icon.
    /// </summary>
    private const float TransitionSpeed = 4f, IconGrowth = 55f;

    public Image img, imgFrameAlpha, imgFrameIcon, imgAlphaCircle, imgIcon;
    public Text txt, txtKey;
    public Shadow textShadow, textKeyShadow;
    public AudioClip soundChange, soundClick;

    [NonSerialized] public DialogueChanger dialogueChanger;
    [NonSerialized] public int indexButton;
    /// <summary>
    /// While click or hide is set the pointer is ignored; destroyMe makes the end of the running
    /// blend remove the button.
    /// </summary>
    [NonSerialized] public bool click, hide, destroyMe;

    // Background, text, highlight frame, icon frame, icon, circle; and the text shadow's alpha.
    private static readonly Look RestNormal =
        new([new(1f, 0.5f, 0.7f), new(1f, 0.9f, 0.9f), new(1f, 1f, 1f, 0.6f), new(1f, 0.15f, 0.65f), new(0.9f, 0.5f, 0.8f), Color.White], 1f);

    private static readonly Look RestHorror =
        new([new(0.25f, 0f, 0f), new(1f, 0.9f, 0.9f), new(1f, 1f, 1f, 0.6f), new(1f, 0f, 0f), new(0.8f, 0f, 0f), Color.White], 1f);

    private static readonly Look HoverNormal =
        new([new(1f, 0.4f, 0.6f), Color.White, Color.White, new(1f, 0.5f, 0.8f), new(0.9f, 0.5f, 0.8f), Color.White], 1f);

    private static readonly Look HoverHorror =
        new([new(0.7f, 0f, 0f), Color.White, Color.White, new(1f, 0.1f, 0.1f), new(1f, 0f, 0f), Color.White], 1f);

    /// <summary>
    /// The copy shares its colour array with RestHorror, so neither may be altered in place.
    /// </summary>
    private static readonly Look ShownAgainHorror = RestHorror with { shadow = 0f };

    /// <summary>
    /// Same order as the colours of a Look, since Transition pairs them by index. Empty entries are
    /// allowed and skipped.
    /// </summary>
    private readonly Graphic[] parts = new Graphic[6];
    private readonly Color[] from = new Color[6], to = new Color[6];
    /// <summary>
    /// Progress of the blend from 0 to 1; 1 means finished, and Update then does nothing.
    /// </summary>
    private float timeAnimation = 1f;

    private bool horror => dialogueChanger && dialogueChanger.style == TypeSyleQuestDialogue.horror;

    /// <summary>
    /// The menu is stored first because the choice of style in Rest reads it. The icon parts are
    /// cleared before the array is filled, so that no blend touches what is being destroyed.
    /// </summary>
    public void StartComponent(DialogueChanger menu, int index, int line, Sprite icon, string key)
    {
        (dialogueChanger, indexButton) = (menu, index);
        gameObject.SetActive(true);
        txt.text = menu.ButtonText(line);
        KeyText(key);
        if (!icon)
        {
            if (imgFrameIcon) Destroy(imgFrameIcon.gameObject);
            (imgFrameIcon, imgAlphaCircle, imgIcon) = (null, null, null);
            var rect = (RectTransform)transform;
            rect.sizeDelta += new Vector2(IconGrowth, 0f);
        }
        else if (imgIcon)
        {
            imgIcon.sprite = icon;
        }
        (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]) = (img, txt, imgFrameAlpha, imgFrameIcon, imgIcon, imgAlphaCircle);
        // A blend starts from the current colours, so clearing the alphas first makes the button
        // fade in.
        foreach (Graphic part in parts)
            if (part) part.color.a = 0f;
        if (textShadow) textShadow.effectColor.a = 0f;
        if (textKeyShadow) textKeyShadow.effectColor.a = 0f;
        Rest();
    }

    public void KeyText(string text) => txtKey.text = "[" + text + "]";

    public void HideButton(bool x)
    {
        // A repeated call would restart the blend, and showing again would also clear a click.
        if (x == hide) return;
        // Set before the blend to Hidden, which therefore has to be forced past the check in
        // Transition.
        hide = x;
        if (x) Transition(Hidden(), force: true);
        else
        {
            click = false;
            Transition(horror ? ShownAgainHorror : RestNormal, force: true);
        }
    }

    /// <summary>The flash of a chosen button.</summary>
    public void Blink()
    {
        // These colours last only while no blend is running, since Update writes the parts and the
        // key text on each frame of one.
        if (TryGetComponent(out Gradient gradient)) gradient.enabled = false;
        img.color = Color.White;
        txt.color = txtKey.color = Color.Black;
    }

    public void DestroyAlpha()
    {
        destroyMe = true;
        Transition(Hidden(usedUp: true), force: true);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (hide || click) return;
        // Jumps to a stronger colour from which the blend to the hover look starts. The current
        // alpha is kept, so a button still fading in does not flash up whole.
        img.color = (horror ? new Color(1f, 0f, 0f) : new Color(1f, 0.3f, 0.4f)) with { a = img.color.a };
        if (imgFrameIcon) imgFrameIcon.color = img.color;
        if (imgIcon) imgIcon.color = txt.color;
        Transition(horror ? HoverHorror : HoverNormal);
        PlaySound(soundChange, Random.Between(0.95f, 1.05f));
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        // A clicked button keeps its look when the pointer leaves.
        if (!hide && !click) Rest();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (click || hide || !dialogueChanger) return;
        // Set before the menu is told, so further presses are ignored until HideButton shows the
        // button again.
        click = true;
        if (imgFrameIcon) imgFrameIcon.color = img.color;
        if (imgIcon) imgIcon.color = txt.color;
        PlaySound(soundClick, 1f);
        dialogueChanger.ClickButton(indexButton);
    }

    protected override void Update()
    {
        if (timeAnimation >= 1f) return;
        // Unscaled time keeps the menu moving while the game is paused. Frames of 0.1 s give 0.4,
        // 0.8 and then 1, so the last frame lands exactly on the target colours.
        timeAnimation = Math.Min(1f, timeAnimation + TransitionSpeed * Time.unscaledDeltaTime);
        for (int i = 0; i < parts.Length; i++)
            if (parts[i]) parts[i].color = Color.Lerp(from[i], to[i], timeAnimation);
        // The key text is not among the parts and copies the answer's colour, alpha included.
        txtKey.color = txt.color;
        if (GlobalGame.fontUse) txt.font = txtKey.font = GlobalGame.fontUse;
        if (timeAnimation >= 1f && destroyMe) Destroy(gameObject);
    }

    protected override void OnDisable()
    {
        // A disabled button gets no Update to finish its fade, so it is removed here instead.
        if (destroyMe) Destroy(gameObject);
    }

    private void Rest()
    {
        // The pale letters need their shadow at rest too, or they vanish into the pink of the button.
        if (textShadow) textShadow.effectColor = new Color(0.4f, 0f, 1f, 0f);
        if (textKeyShadow) textKeyShadow.effectColor = new Color(0.4f, 0f, 1f, 0f);
        // Transition changes only the alpha of this frame, so its colour has to be set here, at
        // alpha 0, from where it fades to 0.6.
        if (imgFrameAlpha) imgFrameAlpha.color = (horror ? new Color(0.4f, 0f, 0f) : new Color(1f, 0.87f, 0.87f)) with { a = 0f };
        Transition(horror ? RestHorror : RestNormal);
    }

    /// <summary>Hidden, in the colours of its style; used up, always in the normal ones.</summary>
    private Look Hidden(bool usedUp = false) => (usedUp || !horror ? RestNormal : RestHorror).Transparent();

    /// <summary>A transition, unless the button is hidden and this is not the one that shows or hides it.</summary>
    private void Transition(Look target, bool force = false)
    {
        if (hide && !force) return;
        for (int i = 0; i < parts.Length; i++)
        {
            if (!parts[i]) continue;
            // Taking the colour as it is now lets a blend that is cut short go on from there
            // without a jump.
            from[i] = parts[i].color;
            // The highlight frame and the circle keep their own colour.
            to[i] = i is 2 or 5 ? parts[i].color with { a = target.parts[i].a } : target.parts[i];
        }
        // The shadows switch at once rather than blending.
        if (textShadow) textShadow.effectColor.a = target.shadow;
        if (textKeyShadow) textKeyShadow.effectColor.a = target.shadow;
        timeAnimation = 0f;
    }

    private void PlaySound(AudioClip clip, float pitch)
    {
        if (!clip || !TryGetComponent(out AudioSource source)) return;
        source.pitch = pitch;
        source.PlayOneShot(clip);
    }

    /// <summary>
    /// Six colours in the order of the button's parts, and the alpha of both text shadows.
    /// </summary>
    private readonly record struct Look(Color[] parts, float shadow)
    {
        /// <summary>
        /// Builds a new array, because the looks are static and shared by the buttons.
        /// </summary>
        public Look Transparent() => new([.. parts.Select(color => color with { a = 0f })], 0f);
    }
}
