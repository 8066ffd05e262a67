public partial class ButtonMouseClick
{
    /// <summary>Seconds a direction is held before it repeats.</summary>
    private const float RepeatDelay = 0.5f;

    /// <summary>The focus has just arrived, and the key that brought it must not move it on.</summary>
    private bool stopKey;

    /// <summary>Tells the scroll list that a key is bringing the focus here.</summary>
    public void keyDown()
    {
        if (scrollList) scrollList.UpdateScrolac();
    }

    private void ReadKeys()
    {
        if (changeNow)
        {
            if (!menuButton || !menuButton.keyMove) return;
            if (!stopKey) AnswerKeys();
        }
        stopKey = false;
    }

    private void AnswerKeys()
    {
        if (MobileInput.GetButtonDown("Submit") || MobileInput.GetButtonDown("Interactive")) PointerDown();
        if (MobileInput.GetButtonDown("Up") || OptionsGame.holdVertical > RepeatDelay) MoveFocus(static from => from.changeUp);
        if (MobileInput.GetButtonDown("Down") || OptionsGame.holdVertical <= -RepeatDelay) MoveFocus(static from => from.changeDown);
        if (MobileInput.GetButtonDown("Left") || OptionsGame.holdHorizontal <= -RepeatDelay) MoveFocus(static from => from.changeLeft);
        if (MobileInput.GetButtonDown("Right") || OptionsGame.holdHorizontal > RepeatDelay) MoveFocus(static from => from.changeRight);
    }

    /// <summary>Follows the links of one direction to the first interactable button.</summary>
    private void MoveFocus(Func<ButtonMouseClick, ButtonMouseClick> next)
    {
        HashSet<ButtonMouseClick> skipped = null;
        for (ButtonMouseClick button = next(this); button; button = next(button))
        {
            if (button.interactable)
            {
                button.keyDown();
                button.PointerEnter();
                return;
            }
            if (!(skipped ??= []).Add(button)) return;
        }
    }
}
