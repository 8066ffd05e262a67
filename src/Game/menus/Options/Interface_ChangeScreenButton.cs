/// <summary>A page that lists choices, one button a row, and reports the one picked. Options rows fill it for their lists.</summary>
public class Interface_ChangeScreenButton : Behaviour
{
    /// <summary>
    /// Row i lies at Y = -(60 * i + 15), so the first three rows are at -15, -75 and -135.
    /// </summary>
    private const float RowHeight = 60f, ListTop = 15f, RowX = 5f;

    public ButtonMouseClick buttonCancel;
    public GameEvent eventReturn = new();
    public GameEvent eventCaseEnter = new();
    public GameEvent eventCaseExit = new();
    public GameEvent eventExit = new();

    /// <summary>The records of the current build, the caller's own list.</summary>
    public List<Interface_ChangeScreenButton_Class_ButtonInfo> casesButton = [];

    public UI_Colors scriptColors;

    /// <summary>The row template, inactive except while building.</summary>
    public GameObject buttonExample;

    /// <summary>Marks the focused or picked row.</summary>
    public RectTransform changeNow;

    /// <summary>Marks the row of the current value.</summary>
    public RectTransform changeBack;

    public Text textAddon;

    /// <summary>
    /// Row that last gained the focus; it is not reset when the focus leaves.
    /// </summary>
    [NonSerialized] public int indexChangeNow;
    /// <summary>
    /// A pick writes either this or returnInt, depending on the mode; the other keeps its earlier
    /// value.
    /// </summary>
    [NonSerialized] public string returnString = "";
    [NonSerialized] public int returnInt;
    [NonSerialized] public List<GameObject> buttonsNow = [];

    private TypeChangeScreenButton typeChangeScreenButton;

    public enum TypeChangeScreenButton
    {
        ReturnString = 0,
        ReturnInt = 1,
    }

    /// <summary>
    /// Builds the page for one caller. Listeners must be added after this call, because it replaces
    /// all four events and so drops those of the previous caller. Close must have emptied
    /// buttonsNow since the last build, as rows and records are matched by index.
    /// </summary>
    public void Create(int title, List<Interface_ChangeScreenButton_Class_ButtonInfo> records, TypeChangeScreenButton mode,
        GameObject returnPage, GameObject returnButton, int current, Sprite icon)
    {
        ShowExtraText(false);
        (eventReturn, eventCaseEnter, eventCaseExit, eventExit) = (new GameEvent(), new GameEvent(), new GameEvent(), new GameEvent());
        // Close clicks this link, so it has to lead back to the caller's page and button.
        if (TryGetComponent(out MenuNextLocation link)) (link.nextLocation, link.changeCase) = (returnPage, returnButton);
        typeChangeScreenButton = mode;
        if (transform.Find("TextLocation") is { } heading && heading.TryGetComponent(out Localization_UIText localized))
        {
            localized.ReString(title);
            localized.TextTranslate();
        }
        casesButton = records;
        // A copy inherits the template's active state, so the template is switched on while the
        // rows are copied.
        buttonExample.SetActive(true);
        BuildRows(icon);
        buttonExample.SetActive(false);
        if (buttonCancel && buttonsNow.Count > 0)
            (buttonCancel.changeDown, buttonCancel.changeUp) = (ButtonOf(0), ButtonOf(buttonsNow.Count - 1));
        var content = (RectTransform)buttonExample.transform.parent;
        // Three records give 15 + 60 * 3 = 195.
        content.sizeDelta = new Vector2(0f, ListTop + RowHeight * records.Count);
        // Comes after the rows are built, so that the fader can collect their graphics too.
        if (scriptColors) scriptColors.Reload();
        // An index outside the rows leaves both marks where they were.
        if (current < 0 || current >= buttonsNow.Count) return;
        MarkCurrent(current);
        MarkRow(current);
    }

    public void ClickTable(int index)
    {
        MarkRow(index);
        MarkCurrent(index);
        // The value is stored before eventReturn fires, because the listeners read it from this
        // page.
        if (typeChangeScreenButton == TypeChangeScreenButton.ReturnInt) returnInt = casesButton[index].value_int;
        else returnString = casesButton[index].value_string;
        eventReturn.Invoke();
    }

    public void EnterCase(int index)
    {
        // Set before the event, whose listeners use it to tell which row is meant.
        indexChangeNow = index;
        if (casesButton[index].showTextAddon) ShowExtraText(true);
        eventCaseEnter.Invoke();
    }

    public void ExitCase(int index)
    {
        ShowExtraText(false);
        eventCaseExit.Invoke();
    }

    public void Close()
    {
        foreach (GameObject row in buttonsNow) Destroy(row);
        // Destroy only takes effect at the end of the frame, so the list is emptied at once to
        // hold no dying rows.
        buttonsNow.Clear();
        if (TryGetComponent(out MenuNextLocation link)) link.Click();
        eventExit.Invoke();
    }

    /// <summary>
    /// Links the rows into a ring that runs through the cancel button: up from the first row and
    /// down from the last both lead there, and so do left and right from each row.
    /// </summary>
    private void BuildRows(Sprite icon)
    {
        ButtonMouseClick previous = null;
        for (int i = 0; i < casesButton.Count; i++)
        {
            Interface_ChangeScreenButton_Class_ButtonInfo record = casesButton[i];
            GameObject row = Instantiate(buttonExample, buttonExample.transform.parent);
            ((RectTransform)row.transform).anchoredPosition = new Vector2(RowX, -RowHeight * i - ListTop);
            // The row gets its index here and hands it back to ClickTable, EnterCase and ExitCase,
            // so it must equal the record's place in casesButton.
            row.GetComponent<Interface_ChangeScreenButton_Button>().StartComponent(record.iconAddon ? icon : null, i, this);
            if (row.transform.Find("Text") is { } label && label.TryGetComponent(out Text text)) text.text = record.buttonText;
            ButtonMouseClick button = row.GetComponent<ButtonMouseClick>();
            (button.changeLeft, button.changeRight) = (buttonCancel, buttonCancel);
            button.changeUp = previous ? previous : buttonCancel;
            // The downward link can only be set once the next row exists.
            if (previous) previous.changeDown = button;
            if (i == casesButton.Count - 1) button.changeDown = buttonCancel;
            buttonsNow.Add(row);
            previous = button;
        }
    }

    private ButtonMouseClick ButtonOf(int index) => buttonsNow[index].GetComponent<ButtonMouseClick>();

    /// <summary>Puts the mark of the current value on a row: the one opened on, then each one picked.</summary>
    private void MarkCurrent(int index)
    {
        var row = (RectTransform)buttonsNow[index].transform;
        // Takes X from the other mark and Y from the row, so it needs both marks.
        if (changeBack && changeNow) changeBack.anchoredPosition = new Vector2(changeNow.anchoredPosition.X, row.anchoredPosition.Y);
    }

    private void MarkRow(int index)
    {
        if (!changeNow) return;
        var row = (RectTransform)buttonsNow[index].transform;
        changeNow.anchoredPosition = changeNow.anchoredPosition with { Y = row.anchoredPosition.Y };
        // Only Y and the size follow the row; X stays as laid out, and MarkCurrent relies on it.
        changeNow.sizeDelta = row.sizeDelta;
    }

    private void ShowExtraText(bool shown)
    {
        if (textAddon) textAddon.gameObject.SetActive(shown);
    }
}
