/// <summary>The gallery's frame: the card fading in and out, the loading circle, the model appearing, the description held at its top.</summary>
public partial class MenuPersonage
{
    private static readonly Color TextFaded = new(0.9647059f, 0.627451f, 1f, 1f);
    private static readonly Color CardDark = new(0.08809373f, 0f, 0.1226415f, 0.5f);
    private const float CircleTurn = -600f;

    protected override void Update()
    {
        float frame = Time.deltaTime;
        // The two fades take different kinds of step. Fading out subtracts k from the alpha, so a
        // full alpha is gone in a third of a second; fading in covers the share k of what is left,
        // hence the clamp to 1.
        if (closeAlphaDescription) FadeCardOut(frame * 3f);
        else FadeCardIn(Mathf.Clamp01(frame * 8f));
        TurnCircle(frame);
        HoldDescription(frame);
    }

    private void FadeCardOut(float k)
    {
        // The single | runs both calls. With || the description would not start to fade until the
        // name had gone.
        bool visible = FadeTextOut(textName, k) | FadeTextOut(textDescription, k);
        if (iconDescription)
        {
            iconDescription.color = Color.White.WithAlpha(MathF.Max(iconDescription.color.a - k, 0f));
            visible |= iconDescription.color.a > 0f;
        }
        if (!imageBackground || !imageBackground.gameObject.activeSelf) return;
        imageBackground.color = CardDark.WithAlpha(MathF.Max(imageBackground.color.a - k, 0f));
        // The card starts from a lower alpha than its texts can have and may run out first, so it
        // is switched off only when texts, icon and background are all at zero. FadeCardIn then
        // does nothing until ShowCard switches it on again.
        if (!visible && imageBackground.color.a <= 0f) imageBackground.gameObject.SetActive(false);
    }

    private void FadeCardIn(float k)
    {
        if (!imageBackground || !imageBackground.gameObject.activeSelf) return;
        imageBackground.color = Color.Lerp(imageBackground.color, CardDark, k);
        FadeTextIn(textName, k);
        FadeTextIn(textDescription, k);
        if (iconDescription) iconDescription.color = Color.Lerp(iconDescription.color, Color.White, k);
    }

    /// <summary>True while the text still shows.</summary>
    private static bool FadeTextOut(Text text, float k)
    {
        if (!text || text.color.a <= 0f) return false;
        text.color = TextFaded.WithAlpha(MathF.Max(text.color.a - k, 0f));
        return text.color.a > 0f;
    }

    private static void FadeTextIn(Text text, float k)
    {
        if (text) text.color = text.color.WithAlpha(Mathf.Lerp(text.color.a, 1f, k));
    }

    /// <summary>
    /// While loadingNow is set the circle turns and the request is polled; once it is cleared, by
    /// the model's arrival or by BackChangePersonage, the circle turns on and fades. From full
    /// alpha, at 2 a second, that takes half a second.
    /// </summary>
    private void TurnCircle(float frame)
    {
        if (!circleLoad) return;
        if (loadingNow)
        {
            circleLoad.Rotate(new Vector3(0f, 0f, CircleTurn * frame));
            // The previous model, destroyed in OpenPersonage, must be gone before a new one is
            // made, so two never share the stand.
            if (objectPersonage || asyncLoading == null || !asyncLoading.isDone) return;
            GameObject template = asyncLoading.asset;
            if (!template) return;
            Transform stand = kaviMain ? kaviMain.transform.parent : null;
            objectPersonage = Instantiate(template, Vector3.Zero, Quaternion.Identity, stand);
            // The local reset puts the model at the stand's origin, the place Close returns the
            // title character to.
            objectPersonage.transform.localPosition = Vector3.Zero;
            objectPersonage.transform.localRotation = Quaternion.Identity;
            loadingNow = false;
            return;
        }
        if (!circleLoad.gameObject.activeSelf) return;
        circleLoad.Rotate(new Vector3(0f, 0f, CircleTurn * frame));
        if (!circleLoad.TryGetComponent(out Image circle)) return;
        circle.color = circle.color.WithAlpha(MathF.Max(circle.color.a - 2f * frame, 0f));
        if (circle.color.a <= 0f) circleLoad.gameObject.SetActive(false);
    }

    /// <summary>
    /// OpenPersonage sets timeFix to 0.2, and for that long the content is pinned to its top and
    /// its height refitted to the text each frame. Afterwards its position is left alone, so it can
    /// be scrolled.
    /// </summary>
    private void HoldDescription(float frame)
    {
        if (timeFix <= 0f) return;
        timeFix -= frame;
        if (!contentDescription3D) return;
        contentDescription3D.anchoredPosition = contentDescription3D.anchoredPosition with { Y = 0f };
        if (textDescriptionPersonage)
            contentDescription3D.sizeDelta = contentDescription3D.sizeDelta with { Y = textDescriptionPersonage.preferredHeight };
    }
}
