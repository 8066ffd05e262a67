public partial class Location14_PCGames
{
    private const int CharactersPerPress = 3;

    // By the asked key: its letter, its button, and the arrow picture's turn and place.
    private static readonly (string letter, string button, float angle, Vector2 place)[] PrintKeys =
    [
        ("S", "Down", 0f, new(0f, -55f)),
        ("W", "Up", 180f, new(0f, 55f)),
        ("A", "Left", 270f, new(-55f, 0f)),
        ("D", "Right", 90f, new(55f, 0f)),
    ];

    public GameObject windowPrint;
    public Text textPrint, textKeyDown;
    public RectTransform iconKey;
    public Curve keyAnimationScale = Curve.Linear(0f, 1.2f, 1f, 1f);

    /// <summary>The key picture, which jumps to a new place at every press.</summary>
    public Image keyPrint;

    /// <summary>The text that the print task types.</summary>
    public string code = "";

    /// <summary>The sound of a key press.</summary>
    public Audio_Data audioKeySpray;

    /// <summary>The asked key, 0 to 3.</summary>
    [NonSerialized] public int indexKeyPrintNeed;

    [NonSerialized] public int countNeedText;
    [NonSerialized] public float timeAnimationKeyScale;

    /// <summary>Presses of the print task by day; any other day asks for the most.</summary>
    public static int PressesOnDay(int day) => day switch { 1 => 25, 2 => 18, 3 => 13, 4 => 8, 5 => 4, 6 => 2, _ => 40 };

    public void OpenPrintGame()
    {
        windowPrint.GetComponent<Transform_ScaleLerp>().SizeLerpOneActive();
        screenBack.AlphaNeedActivated(0.5f);
        indexGame = 1;
        ClickKey();
        countNeedText = PressesOnDay(softGame);
    }

    public void ClickKey()
    {
        MobileHaptics.Pulse(0.2f, 8, MobileHaptics.Kind.Ui);
        var key = (RectTransform)keyPrint.transform;
        int x = Random.Between(-550, 549);
        key.anchoredPosition = new Vector2(x, Random.Between(-300, 299));
        key.localScale = new Vector3(1.2f);
        timeAnimationKeyScale = 0f;
        int previous = indexKeyPrintNeed;
        while (indexKeyPrintNeed == previous) indexKeyPrintNeed = Random.Between(0, PrintKeys.Length - 1);
        (string letter, _, float angle, Vector2 place) = PrintKeys[indexKeyPrintNeed];
        textKeyDown.text = letter;
        iconKey.localRotation = Quaternion.Euler(0f, 0f, angle);
        iconKey.anchoredPosition = place;
        for (int typed = 0; typed < CharactersPerPress && textPrint.text.Length < code.Length; typed++)
            textPrint.text += code[textPrint.text.Length];
        if (--countNeedText == 0) PlayAnimationMouse(animationMouseFiles);
    }

    private void UpdatePrint(float dt)
    {
        timeAnimationKeyScale = MathF.Min(1f, timeAnimationKeyScale + 3f * dt);
        keyPrint.transform.localScale = new Vector3(keyAnimationScale.Evaluate(timeAnimationKeyScale));
        if (!MobileInput.GetGameplayButtonDown(PrintKeys[indexKeyPrintNeed].button)) return;
        ClickKey();
        if (audioKeySpray) audioKeySpray.RandomPlayPitch();
    }
}
