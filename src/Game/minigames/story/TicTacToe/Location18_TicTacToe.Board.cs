public partial class Location18_TicTacToe
{
    private const float FadeRate = 2f, PanelEase = 10f, PanelLeave = 15f, FrameEase = 5f;
    private static readonly Vector3 panelGone = new(0f, 1.4f, 0.5f), panelDown = new(0f, 1.3f, 0.5f), panelRest = new(0f, 1.375f, 0.5f);

    /// <summary>
    /// Nothing moves or reads input while the game is paused. Once destroyGame is set, this only
    /// fades and slides the panel away, so no click or dialogue can follow.
    /// </summary>
    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (destroyGame)
        {
            if (dialogueT) dialogueT.position = Vector3.Lerp(dialogueT.position, panelGone, Mathf.Clamp01(PanelLeave * dt));
            // From a full alpha of 1 the fade lasts half a second at 2 per second; the object is
            // destroyed only when it reaches zero.
            alpha -= FadeRate * dt;
            if (alpha > 0f) return;
            if (dialogueT) dialogueT.position = panelGone;
            Destroy(gameObject);
            return;
        }
        alpha = MathF.Min(alpha + FadeRate * dt, 1f);
        // ClickCase closes the cells before it starts the one-second countdown, so the countdown
        // also counts as the player's turn and keeps the panel down until the novel moves on.
        if (dialogueDown || timeDialogueNext != 0f) PlayerTurn(dt);
        else
        {
            if (dialogueT) dialogueT.position = Vector3.Lerp(dialogueT.position, panelRest, Mathf.Clamp01(PanelEase * dt));
            if (imageFrame) imageFrame.color = imageFrame.color with { a = Mathf.Lerp(imageFrame.color.a, 0f, Mathf.Clamp01(FrameEase * dt)) };
        }
        if (!waitClick || !MobileInput.GetButtonDown("MouseClick")) return;
        waitClick = false;
        CanClick(1);
    }

    private void PlayerTurn(float dt)
    {
        if (dialogueT) dialogueT.position = Vector3.Lerp(dialogueT.position, panelDown, Mathf.Clamp01(PanelEase * dt));
        timeAnimationBoardAlpha += dt;
        if (timeAnimationBoardAlpha > 1f) timeAnimationBoardAlpha = 0f;
        if (imageFrame)
        {
            float a = Mathf.Lerp(imageFrame.color.a, animationBoardAlpha.Evaluate(timeAnimationBoardAlpha), Mathf.Clamp01(FrameEase * dt));
            imageFrame.color = new Color(1f, 0.7f, 0.4f, a);
        }
        // Exactly zero means no countdown is running. An overshoot below zero is set back to zero
        // before NextDialogue, so the line turns once.
        if (timeDialogueNext == 0f) return;
        timeDialogueNext -= dt;
        if (timeDialogueNext > 0f) return;
        timeDialogueNext = 0f;
        if (main_) main_.NextDialogue();
    }
}
