/// <summary>The menu's canvas, frame and buttons: laying out the offered cases, the number keys, and the fades.</summary>
public partial class DialogueChanger
{
    private const float ButtonStep = 55f, FrameWidth = 565f, FrameMargin = 5f, FrameAlpha = 0.4f;

    [NonSerialized] public GameObject canvas;
    [NonSerialized] public Image imgFrame;
    [NonSerialized] public RectTransform frameDialogue;
    [NonSerialized] public GameObject exampleButton;

    /// <summary>
    /// Set by FirstUse on the first opening; until then Update does nothing, because the canvas and
    /// frame have not been found.
    /// </summary>
    private bool first;

    private string table => string.IsNullOrEmpty(fileQuest)
        ? "LocationDialogue " + (GlobalTag.world ? GlobalTag.world.GetComponent<World>().nameLocation : "")
        : fileQuest;

    /// <summary>
    /// Nothing moves and no key is read while the time scale is 0. Close sets timeClose to 1, so a
    /// frame at full alpha 0.4 is clear after 0.4 s, but the canvas and buttons last the whole
    /// second.
    /// </summary>
    protected override void Update()
    {
        if (!first || Time.timeScale <= 0f) return;
        if (timeClose > 0f)
        {
            timeClose = Math.Max(0f, timeClose - Time.deltaTime);
            if (timeClose == 0f) FinishClosing();
            imgFrame.color.a = Math.Max(0f, imgFrame.color.a - Time.deltaTime);
        }
        else if (play)
        {
            imgFrame.color.a = Math.Min(FrameAlpha, imgFrame.color.a + Time.deltaTime);
        }
        if (play) ReadKeys();
    }

    /// <summary>The parts are found by their place: the canvas is the first child, its first child the frame, the frame's the template.</summary>
    private void FirstUse()
    {
        if (first) return;
        first = true;
        canvas = transform.GetChild(0).gameObject;
        frameDialogue = (RectTransform)canvas.transform.GetChild(0);
        imgFrame = frameDialogue.GetComponent<Image>();
        exampleButton = frameDialogue.GetChild(0).gameObject;
        exampleButton.SetActive(false);
        canInteractive = true;
        imgFrame.color.a = 0f;
    }

    /// <summary>
    /// Keys count offered cases only: with cases 0 and 2 offered, they get keys 1 and 2, and
    /// indexButtons holds 0 and 2.
    /// </summary>
    private void LayOut()
    {
        indexButtons.Clear();
        int key = 1;
        float y = FrameMargin;
        for (int i = 0; i < buttons.Length; i++)
        {
            DialogueChangerCase answer = buttons[i];
            if (!answer.offered)
            {
                if (answer.button) Destroy(answer.button);
                // Cleared so that a case opened again later gets a new button.
                answer.button = null;
                continue;
            }
            DialogueChange_Button button;
            if (!answer.button)
            {
                answer.button = Instantiate(exampleButton, frameDialogue);
                button = answer.button.GetComponent<DialogueChange_Button>();
                button.StartComponent(this, i, answer.stringFile, answer.iconButton, key.ToString());
            }
            else
            {
                // Reached when Play comes before FinishClosing has destroyed the buttons; the key
                // is set again because the offered cases may have changed.
                button = answer.button.GetComponent<DialogueChange_Button>();
                button.KeyText(key.ToString());
                button.HideButton(false);
            }
            indexButtons.Add(i);
            ((RectTransform)answer.button.transform).anchoredPosition = new Vector2(FrameMargin, y);
            key++;
            y += ButtonStep;
        }
        // By now y is one step past the last button: two answers give 5 + 2 × 55 = 115.
        frameDialogue.sizeDelta = new Vector2(FrameWidth, y);
    }

    private void ReadKeys()
    {
        // ClickButton clears play, which ends the loop unless the answer's event opens the menu
        // again. A tenth answer has no key.
        for (int k = 1; k <= 9 && play; k++)
        {
            if (indexButtons.Count < k) return;
            if (MobileInput.GetKeyDown(KeyCode.Alpha0 + k) || MobileInput.GetKeyDown(KeyCode.Keypad0 + k)) ClickButton(indexButtons[k - 1]);
        }
    }

    /// <summary>
    /// Runs once timeClose reaches 0, not in Close, so the hidden buttons exist until then; Play
    /// sets timeClose to 0 itself, which cancels this.
    /// </summary>
    private void FinishClosing()
    {
        canvas.SetActive(false);
        imgFrame.color.a = 0f;
        foreach (DialogueChangerCase answer in buttons)
        {
            if (answer.button) Destroy(answer.button);
            answer.button = null;
        }
    }

    /// <summary>The answer's words, as the table gives them.</summary>
    internal string ButtonText(int line) => GlobalLanguage.GetString(table, line);
}
