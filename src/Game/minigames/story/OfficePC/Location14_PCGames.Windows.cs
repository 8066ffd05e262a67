public partial class Location14_PCGames
{
    /// <summary>
    /// PrepareBoard has to come before RestartGame, which walks the grid that PrepareBoard builds;
    /// on later openings it returns at once and only the restart does work.
    /// </summary>
    public void ClickSnakerGame()
    {
        eventStartGame.Invoke();
        screenBack.AlphaNeedActivated(0.5f);
        SetIconsInteractable(false);
        snakerGame.GetComponent<Transform_ScaleLerp>().SizeLerpOneActive();
        snakerGame.PrepareBoard();
        snakerGame.RestartGame();
    }

    public void ClickSnakerClose()
    {
        eventStopGame.Invoke();
        snakerGame.GetComponent<Transform_ScaleLerp>().SizeLerpZeroDeactive();
        screenBack.AlphaZeroDeactivated();
        SetIconsInteractable(true);
    }

    /// <summary>
    /// An icon that is unset or has no Button is skipped, so a desktop with only one of them still
    /// works.
    /// </summary>
    private void SetIconsInteractable(bool on)
    {
        foreach (GameObject icon in (ReadOnlySpan<GameObject>)[iconSnakeGame, iconOtherGame])
            if (icon && icon.TryGetComponent(out Button button)) button.interactable = on;
    }
}
