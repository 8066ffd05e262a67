/// <summary>The root of one screen of <see cref="ButtonMouseClick"/>s: its focus, sounds, back button and preview picture.</summary>
public class ButtonMouseMenu : Behaviour
{
    private const float SoundVolume = 0.5f;
    private const float PanelAlpha = 0.8f;
    private const float PictureOutOfSight = 888f;
    private static readonly Vector2 PictureShown = new(-70f, -35f);
    private static readonly Vector2 PictureHidden = new(-70f, 900f);

    public GameObject startCase;

    /// <summary>Keys move the focus and press buttons.</summary>
    public bool keyMove = true;

    public AudioSource audioEnter;
    public AudioSource audioClick;
    public AudioSource audioToggle;

    /// <summary>The darkening image behind the preview picture; without it there is no preview.</summary>
    public GameObject objectHalfScreen;

    public Image spriteImage;

    /// <summary>The button that was last given the focus.</summary>
    public GameObject caseChangeNow;

    /// <summary>Pressed by "Cancel".</summary>
    public ButtonMouseClick buttonBack;

    /// <summary>The first sound, normally that of the automatic focus, has gone by in silence.</summary>
    private bool sf;

    private bool showHint;
    private float timeShowHint;

    public void ChangeCase(GameObject button)
    {
        if (button == caseChangeNow) return;
        if (caseChangeNow && caseChangeNow.TryGetComponent(out ButtonMouseClick previous)) previous.PointerExit();
        caseChangeNow = button;
        if (button && button.TryGetComponent(out ButtonMouseClick next)) next.PointerEnter();
    }

    public void EnterButton() => Play(audioEnter);

    public void ClickButton() => Play(audioClick);

    public void ClickButtonToggle() => Play(audioToggle);

    public void ActiveKeyMove(bool x) => keyMove = x;

    public void ButtonBack(GameObject button) => buttonBack = button ? button.GetComponent<ButtonMouseClick>() : null;

    public void ButtonBackDeactive() => buttonBack = null;

    public void ImageShow(Sprite picture)
    {
        if (!objectHalfScreen) return;
        spriteImage.sprite = picture;
        showHint = true;
    }

    public void ImageHide()
    {
        // It lingers, so that it stays put while the focus passes between two rows with pictures.
        if (showHint) timeShowHint = 0.5f;
        showHint = false;
    }

    protected override void Awake() => SetVolumes(0f);

    protected override void Start() => ChangeCase(startCase);

    protected override void Update()
    {
        if (buttonBack && MobileInput.GetButtonDown("Cancel")) buttonBack.PointerDown();
        if (objectHalfScreen) AnimatePreview(Time.unscaledDeltaTime);
    }

    private void Play(AudioSource source)
    {
        if (!source) return;
        source.PlayVaried();
        if (sf) SetVolumes(SoundVolume);
        sf = true;
    }

    private void SetVolumes(float volume)
    {
        foreach (AudioSource source in (ReadOnlySpan<AudioSource>)[audioEnter, audioClick, audioToggle])
            if (source) source.volume = volume;
    }

    private void AnimatePreview(float deltaTime)
    {
        bool shown = showHint || timeShowHint > 0f;
        timeShowHint = MathF.Max(timeShowHint - deltaTime, 0f);
        if (!shown && !objectHalfScreen.activeSelf) return;

        Image panel = objectHalfScreen.GetComponent<Image>();
        RectTransform picture = spriteImage.rectTransform;
        if (!objectHalfScreen.activeSelf)
        {
            objectHalfScreen.SetActive(true);
            (panel.color.a, picture.anchoredPosition) = (0f, PictureHidden);
        }
        panel.color.a = Mathf.MoveTowards(panel.color.a, shown ? PanelAlpha : 0f, 2f * deltaTime);
        picture.anchoredPosition = Vector2.LerpClamped(picture.anchoredPosition, shown ? PictureShown : PictureHidden, 10f * deltaTime);
        if (!shown && picture.anchoredPosition.Y > PictureOutOfSight && panel.color.a < 0.01f) objectHalfScreen.SetActive(false);
    }
}
