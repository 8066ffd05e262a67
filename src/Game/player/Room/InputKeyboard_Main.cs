/// <summary>
/// A keyboard for typing the player's name or a password into a text field, with on-screen keys laid out from a list of characters,
/// and the real keyboard as well. This file holds its start and its frame; the typing is in the file beside it.
/// </summary>
public partial class InputKeyboard_Main : Behaviour
{
    private const int KeysPerRow = 11;
    private const float KeyPitch = 45f;

    public GameEvent eventEnter = new();
    public char[] charsEng = [], charsRus = [];

    /// <summary>Holds one key to copy at start, and every key after.</summary>
    public InputKeyboard_Key[] keys = [];

    public InputField inpField;

    /// <summary>0 is no limit.</summary>
    public int maxCount;

    /// <summary>Flashes red on a refused entry.</summary>
    public Image imgInput;

    public bool needPassword;
    public string password = "";
    public AudioClip[] soundsTaps = [];
    public AudioSource audioSource;

    [NonSerialized] public char[] changeChars;
    [NonSerialized] public bool upper;
    [NonSerialized] public int submitFrame = -1;

    protected override void Start()
    {
        if (!audioSource) audioSource = GetComponent<AudioSource>();
        if (!inpField) inpField = GetComponentInChildren<InputField>();
        changeChars = !needPassword && GlobalGame.Language is "" or "Russian" ? charsRus : charsEng;
        if (inpField)
        {
            inpField.characterLimit = maxCount;
            inpField.onSubmit.AddListener(SubmitField);
        }
        if (keys.Length > 0 && keys[0] && changeChars.Length > 0) LayOutKeys(keys[0]);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || !inpField) return;
        if (imgInput) imgInput.color = Color.Lerp(imgInput.color, Color.White, Mathf.Clamp01(5f * Time.deltaTime));
        if (MobileInput.GetKeyDown(KeyCode.Return) || MobileInput.GetKeyDown(KeyCode.KeypadEnter)) ButtonEnter();
        if (inpField.isFocused) return;
        foreach (char typed in MobileInput.inputString)
        {
            if (typed == '\b') RemoveKey();
            else if (!char.IsControl(typed)) AddKey(typed.ToString());
        }
    }

    protected override void OnDestroy()
    {
        if (inpField) inpField.onSubmit.RemoveListener(SubmitField);
    }

    private void LayOutKeys(InputKeyboard_Key template)
    {
        keys = new InputKeyboard_Key[changeChars.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            InputKeyboard_Key key = Instantiate(template, template.transform.parent);
            ((RectTransform)key.transform).anchoredPosition = new Vector2(5f + KeyPitch * (i % KeysPerRow), -65f - KeyPitch * (i / KeysPerRow));
            key.main = this;
            key.ReText(changeChars[i].ToString());
            keys[i] = key;
        }
        if (!needPassword && transform is RectTransform own)
            own.sizeDelta = own.sizeDelta with { Y = MathF.Ceiling(keys.Length / (float)KeysPerRow) * KeyPitch + 65f + 3f };
        Destroy(template.gameObject);
    }
}
