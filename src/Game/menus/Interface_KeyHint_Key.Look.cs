/// <summary>The hint's fades, its pulsing outline and its flash.</summary>
public partial class Interface_KeyHint_Key
{
    /// <summary>
    /// In alpha per second: a pulse running from 2 to 0 lasts about two thirds of a second, a third
    /// at rest and a third spreading.
    /// </summary>
    private const float OutlineFadeSpeed = 3f;

    private static readonly Vector2 PulseStartSize = new(190f, 40f);

    /// <summary>
    /// Strength of the flash, from 1 (white) down to 0 (own colours).
    /// </summary>
    private float timeBlind;
    /// <summary>
    /// The gradients' own colours, read once in StartLook; each flash step is mixed from these, so
    /// whitening never accumulates.
    /// </summary>
    private Color colorImgKey1, colorImgKey2, colorImgFrame1, colorImgFrame2;
    private Gradient gradientKey, gradientFrame;
    private Image imageEdge, imageEdgeF;

    /// <summary>Flashes the cap and the frame white.</summary>
    public void Blind()
    {
        if (GlobalGame.trailer) return;
        Paint(Color.White, caseKey, textKey);
        SetFlash(1f);
    }

    private static void Paint(Color color, params ReadOnlySpan<Graphic> graphics)
    {
        foreach (Graphic graphic in graphics)
            if (graphic) graphic.color = color;
    }

    /// <summary>
    /// Each frame covers a share of the remaining way to white at the given alpha, so it also fades
    /// out the opaque white that Paint leaves on a hidden hint.
    /// </summary>
    private static void Ease(float alpha, params ReadOnlySpan<Graphic> graphics)
    {
        foreach (Graphic graphic in graphics)
            if (graphic) graphic.color = Color.Lerp(graphic.color, Color.White.WithAlpha(alpha), 10f * Time.deltaTime);
    }

    private static T On<T>(Component part) where T : Component => part ? part.GetComponent<T>() : null;

    private static void Whiten(Gradient gradient, Color first, Color second, float strength)
    {
        if (gradient == null) return;
        gradient.color1 = Color.Lerp(first, Color.White, strength);
        gradient.color2 = Color.Lerp(second, Color.White, strength);
    }

    /// <summary>
    /// Everything starts transparent, so the first UpdateLook calls fade it in. The gradient
    /// colours must be read before a flash changes them.
    /// </summary>
    private void StartLook()
    {
        (imageEdge, imageEdgeF) = (On<Image>(edgeFrame), On<Image>(edgeFrameF));
        Paint(Color.White.WithAlpha(0f), textDescription, textKey, caseKey, frameAddon, imageEdge, imageEdgeF);
        (gradientKey, gradientFrame) = (On<Gradient>(caseKey), On<Gradient>(frameAddon));
        if (gradientKey) (colorImgKey1, colorImgKey2) = (gradientKey.color1, gradientKey.color2);
        if (gradientFrame) (colorImgFrame1, colorImgFrame2) = (gradientFrame.color1, gradientFrame.color2);
    }

    private void UpdateLook()
    {
        bool shown = isShown && !GlobalGame.trailer;
        Ease(shown ? 1f : 0f, caseKey, textKey, textDescription);
        Ease(shown ? 0.5f : 0f, frameAddon);
        if (imageEdge) Pulse(shown);
        if (imageEdgeF) imageEdgeF.color.a = Mathf.MoveTowards(imageEdgeF.color.a, shown ? 1f : 0f, OutlineFadeSpeed * Time.deltaTime);
        // Falls by 2 per second, so a full flash lasts half a second; stopping at exactly 0 puts
        // the stored colours back.
        if (timeBlind > 0f && !GlobalGame.trailer) SetFlash(MathF.Max(0f, timeBlind - 2f * Time.deltaTime));
    }

    /// <summary>The alpha runs from 2, so the outline rests for half of each pulse and spreads as it fades in the other.</summary>
    private void Pulse(bool shown)
    {
        ref float alpha = ref imageEdge.color.a;
        // A hint hidden in mid-pulse lets the outline fade to the end; only then does it stand
        // still.
        if (!shown && alpha <= 0f) return;
        alpha -= OutlineFadeSpeed * Time.deltaTime;
        // Both axes grow alike: 30 per second over the last third of a second takes 190 by 40 to
        // about 200 by 50, and a hidden hint spreads more slowly.
        if (!shown) edgeFrame.sizeDelta += new Vector2(10f * Time.deltaTime);
        else if (alpha <= 0f) (edgeFrame.sizeDelta, alpha) = (PulseStartSize, 2f);
        else if (alpha <= 1f) edgeFrame.sizeDelta += new Vector2(30f * Time.deltaTime);
    }

    private void SetFlash(float strength)
    {
        timeBlind = strength;
        Whiten(gradientKey, colorImgKey1, colorImgKey2, strength);
        Whiten(gradientFrame, colorImgFrame1, colorImgFrame2, strength);
    }
}
