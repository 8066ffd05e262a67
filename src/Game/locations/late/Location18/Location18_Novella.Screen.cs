public partial class Location18_Novella
{
    private const float FrameRate = 3f, ArrowRise = 3f, ArrowFall = 5f, BackgroundRate = 3f, GradientTurn = 25f, ObjectGuard = 0.2f;
    private const float ShakeEase = 4f, ShakeFollow = 10f, ShakeGone = 0.001f;
    /// <summary>
    /// Its height of 1.5 is the same offset that Shake adds to the camera's jitter, so both must
    /// change together.
    /// </summary>
    private static readonly Vector3 cameraRest = new(0f, 1.5f, 0f);

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        Frame(dt);
        // Renewed before Print and Wait read it, so a click on a hovered picture does not also
        // hurry or turn the line. After the pointer leaves, the block runs out in about 0.2 s.
        if (objectImageSelect) timeWasObject = ObjectGuard;
        if (playPrint) Print(dt);
        else if (dialogueShow) Wait(dt);
        timeWasObject = MathF.Max(timeWasObject - dt, 0f);
        Background(dt);
        if (imageDialogueFrame && imageDialogueFrame.gameObject.activeSelf && gradientText)
        {
            gradientText.rotation += GradientTurn * dt;
            // Wraps from 180 to -180, the same angle, so the value stays bounded; a full turn
            // takes 14.4 s.
            if (gradientText.rotation >= 180f) gradientText.rotation = -180f;
        }
        if (shak > 0f) Shake(dt);
    }

    private void Frame(float dt)
    {
        // Remembered so that the colours are written only on frames where the fade moved, or while
        // a line prints, when Print is lowering the arrow's alpha.
        float was = timeAlphaDialogue;
        if (dialogueShow && timeAlphaDialogue < 1f)
        {
            if (imageDialogueFrame && !imageDialogueFrame.gameObject.activeSelf)
            {
                imageDialogueFrame.gameObject.SetActive(true);
                alphaButtonNext = 0f;
            }
            timeAlphaDialogue = MathF.Min(timeAlphaDialogue + FrameRate * dt, 1f);
        }
        else if (!dialogueShow && timeAlphaDialogue > 0f)
        {
            timeAlphaDialogue = MathF.Max(timeAlphaDialogue - FrameRate * dt, 0f);
            // Switched off only once fully faded, which also stops the gradient's turning in
            // Update.
            if (timeAlphaDialogue <= 0f && imageDialogueFrame) imageDialogueFrame.gameObject.SetActive(false);
        }
        if (was != timeAlphaDialogue || playPrint) ApplyFrameAlpha();
    }

    private void ApplyFrameAlpha()
    {
        SetAlpha(textDialogueName, timeAlphaDialogue);
        SetAlpha(textDialogue, timeAlphaDialogue);
        SetAlpha(imageDialogueFrame, timeAlphaDialogue * 0.5f);
        // The arrow's own fade is multiplied by the frame's, so it cannot outlast the frame: 0.5
        // of each gives 0.25.
        SetAlpha(imageDialogueNext, alphaButtonNext * timeAlphaDialogue);
    }

    private static void SetAlpha(Graphic graphic, float alpha)
    {
        if (graphic) graphic.color = graphic.color with { a = alpha };
    }

    private void Wait(float dt)
    {
        // The arrow rises only while the player has control, showing when a click will be
        // accepted.
        alphaButtonNext = controllDialogue ? MathF.Min(alphaButtonNext + ArrowRise * dt, 1f) : MathF.Max(alphaButtonNext - ArrowFall * dt, 0f);
        timeAnimationNext += dt;
        // Subtracting 1 instead of setting 0 keeps the overshoot, so the pulse holds its
        // one-second period.
        if (timeAnimationNext >= 1f) timeAnimationNext -= 1f;
        if (imageDialogueNext) imageDialogueNext.transform.localScale = Vector3.One * animationNext.Evaluate(timeAnimationNext);
        SetAlpha(imageDialogueNext, alphaButtonNext * timeAlphaDialogue);
        if (controllDialogue && timeWasObject <= 0f && Pressed()) NextDialogue();
    }

    /// <summary>The shown picture fades out, takes the wanted one and fades back in; the stored event and object go once.</summary>
    private void Background(float dt)
    {
        if (!background) return;
        Color color = background.color;
        // The wanted sprite differing from the shown one is itself the signal for a change, so
        // asking for the picture already shown starts no fade and leaves the stored event waiting.
        if (background.sprite != spriteBackground)
        {
            color.a = MathF.Max(color.a - BackgroundRate * dt, 0f);
            if (color.a <= 0f)
            {
                background.sprite = spriteBackground;
                objectImageSelect = null;
                GameEvent done = eventRechangeBackground;
                // Both are copied and their fields cleared before the call, so a listener can
                // store the next event or object without it being wiped here.
                GameObject show = objectActiveRechangeBackground;
                (eventRechangeBackground, objectActiveRechangeBackground) = (null, null);
                done?.Invoke();
                if (show) show.SetActive(true);
            }
        }
        else if (color.a < 1f) color.a = MathF.Min(color.a + BackgroundRate * dt, 1f);
        background.color = color;
    }

    private void Shake(float dt)
    {
        // The strength falls by 4 per second, so it also sets the length: a shake of 2 lasts about
        // half a second.
        shak = Mathf.MoveTowards(shak, 0f, Mathf.Clamp01(ShakeEase * dt));
        float c = Mathf.Clamp01(ShakeFollow * dt);
        if (shak <= ShakeGone)
        {
            shak = 0f;
            if (cameraT) cameraT.position = Vector3.Lerp(cameraT.position, cameraRest, c);
            // Put back exactly, since Update stops calling Shake once the strength is 0.
            if (background) background.rectTransform.anchoredPosition = Vector2.Zero;
            if (screenPersonages) screenPersonages.anchoredPosition = Vector2.Zero;
            return;
        }
        if (cameraT)
            cameraT.position = Vector3.Lerp(cameraT.position, new Vector3(Jitter() / 10f, Jitter() / 20f + 1.5f, 0f), c);
        if (background)
            background.rectTransform.anchoredPosition = Vector2.Lerp(background.rectTransform.anchoredPosition, new Vector2(0f, Jitter() * 80f), c);
        if (screenPersonages)
            screenPersonages.anchoredPosition = Vector2.Lerp(screenPersonages.anchoredPosition, new Vector2(Jitter() * 80f, Jitter() * 5f), c);
    }

    /// <summary>
    /// Each call draws anew, so axes and layers move independently, and the range narrows as the
    /// shake dies down.
    /// </summary>
    private float Jitter() => Random.Between(-shak, shak);
}
