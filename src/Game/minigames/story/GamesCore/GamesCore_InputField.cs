/// <summary>
/// The core console's keypad and code field: twelve keys (the digits, Backspace, Enter) stepped through with the directions or
/// typed straight from the keyboard, and a row of cells built from a template whose blanks are the cells to fill. Enter compares
/// the cells with the expected text and fires the right or the wrong event.
/// </summary>
public class GamesCore_InputField : Behaviour
{
    public const int Backspace = 10, Enter = 11, Keys = 12;
    private const float KeyStep = 35f, CellStep = 35f;
    private static readonly Color CursorColor = new(0.6f, 1f, 0f, 1f);

    public bool canInput;
    public GameEvent eventRight, eventUnright;
    public List<RectTransform> buttonsClick = [];
    public List<RectTransform> fieldCases = [];
    public int indexCharNow;
    public int indexButtonNow;
    public List<GamesCore_InputField_Char> fieldCharsNow = [];
    public string fieldCharsNeed = "";
    public float timeAnimationAlpha;
    public Curve animationAlpha = Curve.Linear(0f, 1f, 1f, 1f);
    public RectTransform frameField;
    public RectTransform prefabButton;
    public RectTransform buttonEnter, buttonBackspace;
    public RectTransform changerButton;
    public RectTransform prefabCaseChar;
    public Image changeChar;

    /// <summary>The typed text: every cell's character, fixed ones included, empty cells adding nothing.</summary>
    public string typed => string.Concat(fieldCharsNow.Select(cell => cell.charInput));

    /// <summary>Builds the keypad once (its key template is used up), then the field.</summary>
    public void StartComponent(string template)
    {
        if (prefabButton && buttonsClick.Count == 0) BuildKeys();
        if (GamesCore_Main.SharedCurve(GamesCore_Main.BlinkCurve) is { } blink) animationAlpha = blink;
        InstantiateField(template);
    }

    private void BuildKeys()
    {
        for (int digit = 0; digit <= 9; digit++)
        {
            RectTransform key = Instantiate(prefabButton.gameObject, prefabButton.parent).GetComponent<RectTransform>();
            key.anchoredPosition = new Vector2(-185f + KeyStep * digit, -20f);
            if (key.Find("T") is { } label && label.TryGetComponent(out Text text)) text.text = digit.ToString();
            buttonsClick.Add(key);
        }
        if (buttonBackspace) buttonBackspace.anchoredPosition = new Vector2(165f, -20f);
        if (buttonEnter) buttonEnter.anchoredPosition = new Vector2(200f, -20f);
        buttonsClick.Add(buttonBackspace);
        buttonsClick.Add(buttonEnter);
        indexButtonNow = 0;
        FrameOn(0);
        Destroy(prefabButton.gameObject);
    }

    /// <summary>Builds the cells anew from the template: a blank is an empty cell to fill, any other character a fixed one.</summary>
    public void InstantiateField(string template)
    {
        foreach (RectTransform cell in fieldCases)
            if (cell) Destroy(cell.gameObject);
        fieldCases.Clear();
        fieldCharsNow = [.. template.Select(c => c == ' ' ? new GamesCore_InputField_Char() : new GamesCore_InputField_Char { charInput = c.ToString(), dontEdit = true })];
        indexCharNow = 0;
        if (prefabCaseChar)
        {
            prefabCaseChar.gameObject.SetActive(true);
            for (int i = 0; i < fieldCharsNow.Count; i++)
            {
                RectTransform cell = Instantiate(prefabCaseChar.gameObject, prefabCaseChar.parent).GetComponent<RectTransform>();
                cell.anchoredPosition = new Vector2(10f + CellStep * i, 0f);
                Show(cell, fieldCharsNow[i].charInput);
                fieldCases.Add(cell);
            }
            prefabCaseChar.gameObject.SetActive(false);
        }
        if (frameField) frameField.sizeDelta = new Vector2(CellStep * fieldCharsNow.Count + 10f, 50f);
        PlaceCursor();
    }

    public void NeedField(string need, GameEvent right, GameEvent wrong) => (fieldCharsNeed, eventRight, eventUnright) = (need, right, wrong);

    public void CanInput(bool x) => canInput = x;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (canInput && Time.timeScale > 0f) ReadKeys();
        timeAnimationAlpha += 2f * dt;
        if (timeAnimationAlpha > 1f) timeAnimationAlpha = dt;
        if (changeChar) changeChar.color = CursorColor with { a = animationAlpha.Evaluate(timeAnimationAlpha) };
    }

    private void ReadKeys()
    {
        MobileSwipeDirections.Request();
        if (MobileInput.GetGameplayButtonDown("Right")) Select((indexButtonNow + 1) % Keys);
        else if (MobileInput.GetGameplayButtonDown("Left")) Select((indexButtonNow + Keys - 1) % Keys);
        MobileActionAvailability.Offer(KeyCode.E);
        if (MobileInput.GetButtonDown("Interactive")) Press(indexButtonNow);
        for (int digit = 0; digit <= 9; digit++)
            if (MobileInput.GetKeyDown(KeyCode.Alpha0 + digit) || MobileInput.GetKeyDown(KeyCode.Keypad0 + digit)) SelectAndPress(digit);
        if (MobileInput.GetKeyDown(KeyCode.Return)) SelectAndPress(Enter);
        if (MobileInput.GetKeyDown(KeyCode.Backspace)) SelectAndPress(Backspace);
    }

    private void Select(int key)
    {
        indexButtonNow = key;
        if (changerButton) PlayVaried(changerButton.GetComponent<AudioSource>());
        FrameOn(key);
    }

    private void SelectAndPress(int key)
    {
        indexButtonNow = key;
        FrameOn(key);
        Press(key);
    }

    private void FrameOn(int key)
    {
        if (!changerButton || key >= buttonsClick.Count || !buttonsClick[key]) return;
        changerButton.anchoredPosition = buttonsClick[key].anchoredPosition;
        changerButton.sizeDelta = buttonsClick[key].sizeDelta + new Vector2(5f, 5f);
    }

    /// <summary>Presses a key as its own sound plays: Enter checks the code, Backspace clears, a digit types.</summary>
    public void Press(int key)
    {
        if (key < buttonsClick.Count && buttonsClick[key]) PlayVaried(buttonsClick[key].GetComponent<AudioSource>());
        if (key == Enter) Check();
        else if (key == Backspace) Erase();
        else Type(key);
    }

    private void Type(int digit)
    {
        if (indexCharNow >= fieldCharsNow.Count) return;
        SetCell(indexCharNow, digit.ToString());
        int next = indexCharNow + 1;
        while (next < fieldCharsNow.Count && fieldCharsNow[next].dontEdit) next++;
        if (next < fieldCharsNow.Count) indexCharNow = next;
        PlaceCursor();
    }

    /// <summary>An empty cell steps back over the fixed ones (never below the first) and clears the cell it reaches; a filled
    /// cell is cleared where it is.</summary>
    private void Erase()
    {
        if (indexCharNow >= fieldCharsNow.Count) return;
        GamesCore_InputField_Char here = fieldCharsNow[indexCharNow];
        if (here.charInput != "")
        {
            if (!here.dontEdit) SetCell(indexCharNow, "");
            return;
        }
        int back = Math.Max(indexCharNow - 1, 0);
        while (back > 0 && fieldCharsNow[back].dontEdit) back--;
        if (fieldCharsNow[back].dontEdit) return;
        SetCell(back, "");
        indexCharNow = back;
        PlaceCursor();
    }

    private void Check() => (typed == fieldCharsNeed ? eventRight : eventUnright)?.Invoke();

    private void SetCell(int index, string character)
    {
        fieldCharsNow[index].charInput = character;
        if (index < fieldCases.Count) Show(fieldCases[index], character);
    }

    private static void Show(RectTransform cell, string character)
    {
        if (cell.Find("T") is { } label && label.TryGetComponent(out Text text)) text.text = character;
    }

    private void PlaceCursor()
    {
        if (changeChar) changeChar.rectTransform.anchoredPosition = new Vector2(10f + CellStep * indexCharNow, -16f);
    }

    /// <summary>A sound of the console at a slightly different pitch each time; a missing source plays nothing.</summary>
    internal static void PlayVaried(AudioSource source)
    {
        if (!source) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
