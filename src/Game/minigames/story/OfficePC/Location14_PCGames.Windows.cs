public partial class Location14_PCGames
{
    /// <summary>Alpha per second of the backdrop's fades.</summary>
    private const float ScreenBackFadeSpeed = 3f;

    private float screenBackAlphaNeed;

    public void ClickSnakerGame()
    {
        eventStartGame.Invoke();
        FadeScreenBack(0.5f);
        SetIconsInteractable(false);
        snakerGame.GetComponent<Transform_ScaleLerp>().SizeLerpOneActive();
        snakerGame.PrepareBoard();
        snakerGame.RestartGame();
    }

    public void ClickSnakerClose()
    {
        eventStopGame.Invoke();
        snakerGame.GetComponent<Transform_ScaleLerp>().SizeLerpZeroDeactive();
        FadeScreenBack(0f);
        SetIconsInteractable(true);
    }

    private void SetIconsInteractable(bool on)
    {
        foreach (GameObject icon in (ReadOnlySpan<GameObject>)[iconSnakeGame, iconOtherGame])
            if (icon && icon.TryGetComponent(out Button button)) button.interactable = on;
    }

    /// <summary>Shows the backdrop and fades it to an alpha; at 0 it hides again.</summary>
    private void FadeScreenBack(float alpha)
    {
        screenBackAlphaNeed = alpha;
        if (alpha > 0f) screenBack.gameObject.SetActive(true);
    }

    private void FadeScreenBackNow(float alpha)
    {
        FadeScreenBack(alpha);
        screenBack.color = screenBack.color with { a = alpha };
        if (alpha <= 0f) screenBack.gameObject.SetActive(false);
    }

    private void UpdateScreenBack(float dt)
    {
        if (!screenBack.gameObject.activeSelf) return;
        float alpha = Mathf.MoveTowards(screenBack.color.a, screenBackAlphaNeed, ScreenBackFadeSpeed * dt);
        screenBack.color = screenBack.color with { a = alpha };
        if (alpha <= 0f && screenBackAlphaNeed <= 0f) screenBack.gameObject.SetActive(false);
    }
}
