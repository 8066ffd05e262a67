/// <summary>
/// The plaque of an interactive object: a world-space canvas, child of that object, whose icon shows from near by and whose
/// text unfolds while the object is aimed at.
/// </summary>
public class ObjectInteractive_CaseInfo : Behaviour
{
    private const int NoText = -1;
    private const float FadeSpeed = 3f;
    private const float IconRange = 3f;
    private const float ScalePerMetre = 0.000375f;

    /// <summary>Beyond this distance the plaque keeps its size on screen.</summary>
    private const float ConstantSizeDistance = 2f;

    /// <summary>The line of the table of hint verbs; -1 for a plaque without text.</summary>
    public int indexString;

    public Image frameText;
    public Text text;

    /// <summary>Carries a <see cref="Gradient"/>.</summary>
    public Image frameIcon;

    public Image icon;

    /// <summary>The icon on the phone, where the object is used with a tap rather than the mouse.</summary>
    public Sprite iconTouch;

    /// <summary>The glow that shows while the object is aimed at.</summary>
    public Image alpha;

    /// <summary>How the text frame unfolds.</summary>
    public Curve animationText = new();

    /// <summary>The plaque stays after a click.</summary>
    public bool dontDestroyAfter;

    /// <summary>The owner is aimed at.</summary>
    [NonSerialized] public bool active;

    private ObjectInteractive interactiveMe;
    private float interactiveTime;
    private bool destroySmooth;
    private Transform cameraT;
    private float timeColorBlind;
    private Gradient gradient;
    private Color colorGradient1, colorGradient2;

    public void Activation(bool x)
    {
        active = x;
        if (!x || GlobalGame.trailer) return;
        frameIcon.rectTransform.sizeDelta = new Vector2(150f);
        SetFlash(1f);
        frameIcon.gameObject.SetActive(true);
        alpha.gameObject.SetActive(true);
        alpha.color = Color.White;
        GlobalTag.gameOptions.GetComponent<OptionsGame>().AudioPlay(0, 0.6f, Random.Between(0.8f, 1.2f));
    }

    /// <summary>Fades the plaque out and removes it.</summary>
    public void DestroySmooth()
    {
        destroySmooth = true;
        indexString = NoText;
    }

    protected override void OnEnable() => frameIcon.color = icon.color = text.color = frameText.color = Color.White.WithAlpha(0f);

    protected override void Start()
    {
        if (Application.platform == PlatformProfile.Phone && iconTouch) icon.sprite = iconTouch;
        frameIcon.gameObject.SetActive(false);
        interactiveMe = transform.parent.GetComponent<ObjectInteractive>();
        interactiveMe.caseInfo = this;
        if (indexString == NoText) Destroy(frameText.gameObject);
        else text.text = GlobalLanguage.GetString(Interface_KeyHint_Key.GeneralTable, indexString);
        LayOutText();
        cameraT = GlobalTag.cameraPlayer.transform;
        gradient = frameIcon.GetComponent<Gradient>();
        (colorGradient1, colorGradient2) = (gradient.color1, gradient.color2);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || cameraT == null) return;
        float distance = Vector3.Distance(transform.position, cameraT.position);
        if (destroySmooth)
        {
            Fade(alpha, show: false);
            if (interactiveTime > 0f) Unfold(false);
            else FadeIcon(show: false);
            if (frameIcon.color.a <= 0f)
            {
                Destroy(gameObject);
                return;
            }
        }
        else
        {
            bool open = active && !GlobalGame.trailer;
            Unfold(open);
            Fade(alpha, open);
            FadeIcon(distance < IconRange && interactiveMe && interactiveMe.active && !GlobalGame.trailer);
        }

        if (frameIcon.color.a > 0f) AnimateIcon();
        transform.localScale = new Vector3(MathF.Max(distance, ConstantSizeDistance) * ScalePerMetre);
    }

    private static void Fade(Image image, bool show)
    {
        image.color = Color.White.WithAlpha(Mathf.MoveTowards(image.color.a, show ? 1f : 0f, FadeSpeed * Time.deltaTime));
        image.gameObject.SetActive(show || image.color.a > 0f);
    }

    private void FadeIcon(bool show)
    {
        Fade(frameIcon, show);
        icon.color = frameIcon.color;
    }

    private void Unfold(bool open)
    {
        interactiveTime = Mathf.MoveTowards(interactiveTime, open ? 1f : 0f, FadeSpeed * Time.deltaTime);
        LayOutText();
    }

    private void LayOutText()
    {
        if (indexString == NoText || frameText == null) return;
        frameText.rectTransform.sizeDelta = new Vector2(animationText.Evaluate(4f * interactiveTime) * 300f, 75f);
        frameText.transform.localRotation = Quaternion.Euler(0f, 0f, animationText.Evaluate(1f - interactiveTime) * 30f);
        text.color = frameText.color = Color.White.WithAlpha(animationText.Evaluate(interactiveTime));
    }

    private void AnimateIcon()
    {
        RectTransform frame = frameIcon.rectTransform;
        frame.sizeDelta = Vector2.LerpClamped(frame.sizeDelta, new Vector2(100f), 10f * Time.deltaTime);
        transform.rotation = GlobalAM.RotationDirection(cameraT.position, transform.position);
        if (timeColorBlind > 0f) SetFlash(MathF.Max(0f, timeColorBlind - 2f * Time.deltaTime));
    }

    private void SetFlash(float strength)
    {
        timeColorBlind = strength;
        gradient.color1 = Color.Lerp(colorGradient1, Color.White, strength);
        gradient.color2 = Color.Lerp(colorGradient2, Color.White, strength);
    }
}
