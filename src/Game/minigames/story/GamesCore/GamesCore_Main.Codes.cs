// The two codes on the keypad: the version, then the index; a wrong one gets a reply from the player.
public partial class GamesCore_Main
{
    private const int IndexPromptLine = 51;

    private GamesCore_InputField keypad => screenInput ? screenInput.GetComponent<GamesCore_InputField>() : null;

    public void StartVersionKavi()
    {
        indexDialoguePlayer = 0;
        if (screenFolders) screenFolders.SetActive(false);
        ClearListing();
        if (!screenInput) return;
        screenInput.SetActive(true);
        Type(screenInput);
        if (keypad is not { } field || !field) return;
        // Four cells to fill around a fixed comma, which the cursor skips. The comma is part of
        // the compared text: typing 1, 2, 3, 4 is checked as "12,34", so codeVersion has to
        // contain it.
        field.StartComponent("  ,  ");
        field.NeedField(codeVersion, eventRightKaviVersion, Answer(WrongVersion));
    }

    /// <summary>
    /// Rebuilds only the cells and relies on the keys that StartComponent made in StartVersionKavi,
    /// so that step has to come first.
    /// </summary>
    public void StartIndex()
    {
        // The reply counter is shared with the folder browser, so it is reset to begin this code's
        // replies at their first line.
        indexDialoguePlayer = 0;
        if (screenInput && screenInput.transform.Find("Text") is { } text && text.TryGetComponent(out UI_TextPrint print))
            print.PrintStringTranslate(IndexPromptLine);
        if (keypad is not { } field || !field) return;
        field.InstantiateField("       ");
        field.NeedField(codeIndex, eventRightIndexVersion, Answer(WrongIndex));
    }

    private static GameEvent Answer(Action reply)
    {
        var wrong = new GameEvent();
        wrong.AddListener(reply);
        return wrong;
    }

    public void WrongVersion() => Reply(dialoguePlayerWrongVersion);

    public void WrongIndex() => Reply(dialoguePlayerWrongIndex);
}
