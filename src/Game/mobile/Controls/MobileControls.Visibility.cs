// What shows when: the gameplay controls only in a location while time runs, each key button only while its action makes sense,
// and the "FPS" button in the menus and the pause.
public partial class MobileControls
{
    private static readonly string[] SystemScenes = ["SceneMenu", "SceneLoading", "SceneKorvane"];

    private void RefreshVisibility(bool force)
    {
        bool hidden = (Array.IndexOf(SystemScenes, SceneManager.activeScene.name) >= 0 || Time.timeScale <= 0.001f) && !ForceGameplayPreview;
        bool gameplay = !hidden;
        if (force || gameplay != lastGameplay)
        {
            ReleaseEverything();
            foreach (GameObject element in gameplayObjects) element.SetActive(gameplay);
            lastGameplay = gameplay;
            if (force)
            {
                statsButton.SetActive(lastStats = hidden);
                return;
            }
        }
        if (hidden != lastStats) statsButton.SetActive(lastStats = hidden);
    }

    /// <summary>Shows each key button while its action makes sense, with its glyph, sending the key the context chose.</summary>
    private void FollowContext()
    {
        foreach (Control control in controls)
        {
            if (!control.icon) continue;
            bool wanted = context.Resolve(control.slot, out MobileGlyph glyph, out KeyCode binding);
            if (control.keys[0] != binding)
            {
                EndFingersOn(control);
                control.keys[0] = binding;
            }
            bool shown = lastGameplay && (ForceGameplayPreview || wanted);
            if (shown != control.rect.gameObject.activeSelf)
            {
                EndFingersOn(control);
                control.rect.gameObject.SetActive(shown);
            }
            control.icon.SetGlyph(glyph);
        }
    }

    private void ShowStick()
    {
        bool shown = lastGameplay && (ForceGameplayPreview || context.CanMove) && !RacingTouchControls.Active;
        if (shown == stick.gameObject.activeSelf) return;
        if (!shown && fingers.TryGetValue(stickFinger, out Finger finger)) EndFinger(stickFinger, finger, finger.start, cancelled: true);
        stick.gameObject.SetActive(shown);
    }
}
