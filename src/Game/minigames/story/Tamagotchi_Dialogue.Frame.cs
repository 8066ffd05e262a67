/// <summary>The dialogue box's frame: typing, blips, the entrance and exit, the "next" mark, input, and the inset camera.</summary>
public partial class Tamagotchi_Dialogue
{
    /// <summary>
    /// PauseGuard is the time after a pause in which Run is still skipped, so a press made then
    /// does not advance the dialogue. A FadeRate of 5 makes a full fade last 0.2 seconds.
    /// </summary>
    private const float PauseGuard = 0.3f, FadeRate = 5f;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) timeWasPause = PauseGuard;
        else if (timeWasPause > 0f) timeWasPause = MathF.Max(timeWasPause - Time.deltaTime, 0f);
        else Run();
        RunKaviClips();
        OpenInset();
        // The object goes inactive only when both the box's exit and the inset's closing are done,
        // since neither could advance afterwards.
        if (timeAnimationCameraShow <= 0f && enableAnimationTime >= 1f && !enableDialogue) gameObject.SetActive(false);
    }

    private void Run()
    {
        if (play) Type();
        // play is tested again because Type may just have shown the last character, which then
        // makes no blip.
        if (play && !audioVoice) Blip();
        if (enableAnimationTime < 1f) enableAnimationTime = MathF.Min(enableAnimationTime + FadeRate * Time.deltaTime, 1f);
        float shown = animationAlpha.Evaluate(enableAnimationTime);
        if (enableDialogue)
        {
            PlaceBox(25f * shown, shown);
            FadeNext(play ? 0f : 1f);
            // Input counts only once the line is fully typed; a press during typing is ignored.
            if (!play && (MobileInput.GetButtonDown("Interactive") || MobileInput.GetMouseButtonDown(0)))
            {
                NextDialogue();
                PlayAdvance();
            }
        }
        else
        {
            // The exit reuses the timer running 0 to 1, mirrored: at shown 0.4 the box is at
            // height 15 with alpha 0.6.
            PlaceBox(25f - 25f * shown, 1f - shown);
            FadeNext(0f);
        }
    }

    private void Type()
    {
        timeNextSymbol += 50f * Time.deltaTime;
        // At most one character appears per frame and the surplus is dropped. At 60 frames a
        // second the timer goes 0.83, 1.67, so one comes every second frame, about 30 a second.
        if (timeNextSymbol <= 1f) return;
        timeNextSymbol = 0f;
        if (stringDialogueNow.Length < stringDialogueNeed.Length)
            stringDialogueNow = stringDialogueNeed[..(stringDialogueNow.Length + 1)];
        if (textDialogue) textDialogue.text = stringDialogueNow;
        // An empty line satisfies this at its first step, so it ends too.
        if (stringDialogueNow.Length == stringDialogueNeed.Length) play = false;
    }

    private void Blip()
    {
        timeDialoueSound += Time.deltaTime;
        if (timeDialoueSound <= 0.1f) return;
        timeDialoueSound = 0f;
        // The timer is already reset, so a silent character still uses up its turn.
        if (stringDialogueNow.Length == 0 || stringDialogueNow[^1] is '!' or '.' or '?') return;
        if (soundsDialogue.Length == 0 || !audioDialogue) return;
        audioDialogue.pitch = Random.Between(0.95f, 1.05f);
        audioDialogue.PlayOneShot(soundsDialogue[Random.Between(0, soundsDialogue.Length - 1)]);
    }

    /// <summary>Puts the frame at a height with its alpha, and the line and name at the alpha of the whole box.</summary>
    private void PlaceBox(float y, float shown)
    {
        if (imageFrame)
        {
            ((RectTransform)imageFrame.transform).anchoredPosition = new Vector2(0f, y);
            imageFrame.color = new Color(1f, 1f, 1f, 0.7f * shown);
        }
        foreach (Text text in new[] { textDialogue, textName })
            if (text) text.color = new Color(1f, 1f, 1f, shown);
    }

    private void FadeNext(float target)
    {
        // The picture's alpha leads and the text's serves only without it; both are then set to
        // the same value.
        float alpha = imgNext ? imgNext.color.a : textNext ? textNext.color.a : 0f;
        float step = FadeRate * Time.deltaTime;
        SetNextAlpha(target > alpha ? MathF.Min(alpha + step, target) : MathF.Max(alpha - step, target));
    }

    private void SetNextAlpha(float alpha)
    {
        if (imgNext) imgNext.color = imgNext.color.WithAlpha(alpha);
        if (textNext) textNext.color = textNext.color.WithAlpha(alpha);
    }

    private void OpenInset()
    {
        float step = FadeRate * Time.deltaTime;
        if (showKaviCameraNeed || showKaviCemera)
        {
            timeAnimationCameraShow = MathF.Min(timeAnimationCameraShow + step, 1f);
            // The inset opens by pushing the far plane out, from InsetClosed to 4.93 beyond it
            // where the curve gives 1.
            if (kaviCameraCam) kaviCameraCam.farClipPlane = animationCameraClipping.Evaluate(timeAnimationCameraShow) * 4.93f + InsetClosed;
            return;
        }
        if (timeAnimationCameraShow <= 0f) return;
        timeAnimationCameraShow -= step;
        if (timeAnimationCameraShow <= 0f)
        {
            // Held at exactly 0 so the closing ends here and the return above stops later frames.
            timeAnimationCameraShow = 0f;
            if (kaviCamera) kaviCamera.SetActive(false);
        }
        if (kaviCameraCam)
            kaviCameraCam.farClipPlane = animationCameraClippingActive.Evaluate(timeAnimationCameraShow) * 4.93f + InsetClosed;
    }
}
