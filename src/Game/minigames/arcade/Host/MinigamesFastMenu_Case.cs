/// <summary>One case of a minigame's pause menu, in screen order from the top.</summary>
[Serializable]
public class MinigamesFastMenu_Case
{
    private const float LockedAlpha = 0.5f;

    /// <summary>The case's object: an image, maybe a <see cref="ButtonMouseClick"/>, a child "Text", a slider for a Slide case.</summary>
    public RectTransform caseRect;

    public MenuCaseOption.TypeCaseOption typeCase;
    public GameEvent eventClick = new();

    /// <summary>Dimmed, and deaf to keys and the pointer.</summary>
    public bool isLock;

    /// <summary>Dims a locked case and its label, and lets its button take clicks only when it is free.</summary>
    public void ShowLock()
    {
        float alpha = isLock ? LockedAlpha : 1f;
        if (caseRect.TryGetComponent(out Image image)) image.color = image.color.WithAlpha(alpha);
        if (caseRect.TryGetComponent(out ButtonMouseClick button)) button.enabled = !isLock;
        if (caseRect.Find("Text") is { } label && label && label.TryGetComponent(out Graphic graphic))
            graphic.color = graphic.color.WithAlpha(alpha);
    }
}
