/// <summary>
/// A key cap with what the key does, on the screen or in the world. It can wait for its key and fire an event.
/// Every part of it is optional. This file holds what it does; the one beside it, how it looks.
/// </summary>
public partial class Interface_KeyHint_Key : Behaviour
{
    /// <summary>The table of verbs that hints and plaques share.</summary>
    public const string GeneralTable = "LocationHintKey Location General";

    public Text textDescription;
    public Text textKey;

    /// <summary>The cap and the frame, each with a <see cref="Gradient"/>.</summary>
    public Image caseKey, frameAddon;

    /// <summary>The outline that pulses and the one that stays, each with an image.</summary>
    public RectTransform edgeFrame, edgeFrameF;

    /// <summary>The name of a key or of a button of the input map.</summary>
    public string nameKey = "";

    public string nameFile = "";

    /// <summary>The description's line in <see cref="nameFile"/>, counted from 0.</summary>
    public int indexString;

    public bool hide;

    /// <summary>The hint stands in the world, and keeps its size on screen.</summary>
    public bool button3D;

    public bool lookOnCamera;
    public float size = 1f;

    /// <summary>Above 0, a hint in the world is hidden beyond this distance and shown within it.</summary>
    public float distanceHide;

    /// <summary>The hint waits for its key.</summary>
    public bool keyDown;

    /// <summary>What taking the key does to the hint: remove it, hide it, flash it.</summary>
    public bool destroyAfter, downHide, downBlind;

    public GameEvent eventKeyDown = new();

    /// <summary>The hint is fading out to be destroyed.</summary>
    public bool destroyActive;

    private Transform cameraT;
    private PlayerMove scrpm;
    private CanvasGroup visibility;
    private float reveal;
    private MobileActionIcon mobileIcon;

    public string MobileKey => nameKey ?? "";

    public string MobileDescription => textDescription ? textDescription.text : "";

    public bool MobileVisible => isActiveAndEnabled && isShown && (visibility == null || visibility.alpha > 0.1f);

    public MobileGlyph MobileGlyph => (nameFile, indexString) switch
    {
        (GeneralTable, 92) => MobileGlyph.Right,
        (GeneralTable, 93) => MobileGlyph.Left,
        (GeneralTable, 94) => MobileGlyph.Jump,
        (GeneralTable, 95) => MobileGlyph.Interact,
        _ => MobileActionContext.TryGlyph(MobileKey, MobileDescription, out MobileGlyph glyph) ? glyph : MobileGlyph.Interact,
    };

    private bool isShown => !hide && !destroyActive;

    private bool mayTakeKey => isShown && keyDown && scrpm && scrpm.timeAnimationAfter <= 0f;

    private bool keyWentDown => MobileKey != ""
        && (MobileInput.TryParseKey(nameKey, out KeyCode key) ? MobileInput.GetKeyDown(key) : MobileInput.GetButtonDown(nameKey));

    public void StartComponent(string key, string table, int index)
    {
        (nameKey, nameFile, indexString) = (key, table, index);
        string letters = MobileKey.ToUpperInvariant();
        if (textKey) textKey.text = letters == "ESCAPE" ? "ESC" : letters;
        if (textDescription) textDescription.text = GlobalLanguage.GetString(table, index + 1).ToUpperInvariant();
    }

    public void Hide(bool x) => hide = x;

    public void SmoothDestroy() => destroyActive = true;

    public void BlindAndDestroy()
    {
        Paint(Color.White, caseKey, textKey, frameAddon, textDescription);
        destroyActive = true;
    }

    /// <summary>Takes the key as if it had been pressed.</summary>
    public void KeyDown()
    {
        if (!mayTakeKey) return;
        eventKeyDown.Invoke();
        if (destroyAfter) BlindAndDestroy();
        if (downHide) hide = true;
        if (downBlind) Blind();
        if (TryGetComponent(out AudioSource sound)) sound.Play();
    }

    protected override void OnEnable()
    {
        if (!TryGetComponent(out visibility)) visibility = gameObject.AddComponent<CanvasGroup>();
        visibility.alpha = reveal = 0f;
        cameraT = null;
        FindPlayer();
        StartComponent(nameKey, nameFile, indexString);
    }

    protected override void Start()
    {
        StartComponent(nameKey, nameFile, indexString);
        StartLook();
        FindPlayer();
    }

    protected override void Update()
    {
        ShowTouchGlyph();
        FindPlayer();
        if (mayTakeKey)
        {
            MobileActionAvailability.Offer(MobileKey);
            if (keyWentDown) KeyDown();
        }
        UpdateLook();
        if (destroyActive && !hide && (textDescription == null || textDescription.color.a < 0.001f)) Destroy(gameObject);
    }

    protected override void LateUpdate()
    {
        if (button3D)
        {
            if (cameraT == null) return;
            StandInWorld();
        }
        visibility.alpha = reveal = Mathf.MoveTowards(reveal, isShown ? 1f : 0f, 10f * Time.deltaTime);
    }

    private void FindPlayer()
    {
        if (scrpm == null && GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        if (button3D && cameraT == null && GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
    }

    private void StandInWorld()
    {
        float distance = Vector3.Distance(transform.position, cameraT.position);
        transform.localScale = new Vector3(MathF.Max(distance * size / 800f, 0.0003f));
        if (lookOnCamera) transform.rotation = GlobalAM.RotationDirection(cameraT.position, transform.position);
        if (distanceHide > 0f) hide = distance > distanceHide;
    }

    /// <summary>A touch screen has no keys, so the cap shows the picture of the overlay's button.</summary>
    private void ShowTouchGlyph()
    {
        if (!MobileInput.Enabled || textKey == null || !MobileActionContext.TryGlyph(MobileKey, MobileDescription, out _)) return;
        if (mobileIcon == null)
        {
            mobileIcon = new GameObject("Touch Action Icon") { layer = gameObject.layer }.AddComponent<MobileActionIcon>();
            mobileIcon.raycastTarget = false;
            mobileIcon.transform.SetParent(textKey.transform, keepWorld: false);
            mobileIcon.rectTransform.sizeDelta = new Vector2(30f);
        }
        mobileIcon.color = textKey.color;
        mobileIcon.SetGlyph(MobileGlyph);
        textKey.text = "";
    }
}
