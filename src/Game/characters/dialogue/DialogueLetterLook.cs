/// <summary>
/// Puts a line's template letter's look on a letter taken again: what the line sets on its template (colours, gradient, font,
/// size, scale, alignment), what a letter's life changes (layer, pose, alpha, material, hiding, its body and collider), and the
/// shadow behind it. The rest of a letter's settings are those of the template letter both were built from.
/// </summary>
public static class DialogueLetterLook
{
    public static void Copy(GameObject from, GameObject to)
    {
        CopyPlace(from, to);
        if (from.TryGetComponent(out Text text) && to.TryGetComponent(out Text textTo)) CopyText(text, textTo);
        if (from.TryGetComponent(out Gradient gradient) && to.TryGetComponent(out Gradient gradientTo)) CopyGradient(gradient, gradientTo);
        if (from.TryGetComponent(out Dialogue_Symbol symbol) && to.TryGetComponent(out Dialogue_Symbol symbolTo))
            (symbolTo.materialJump, symbolTo.enabled) = (symbol.materialJump, symbol.enabled);
        if (from.TryGetComponent(out Rigidbody body) && to.TryGetComponent(out Rigidbody bodyTo)) CopyBody(body, bodyTo);
        if (from.TryGetComponent(out BoxCollider box) && to.TryGetComponent(out BoxCollider boxTo))
            (boxTo.isTrigger, boxTo.center, boxTo.size, boxTo.enabled) = (box.isTrigger, box.center, box.size, box.enabled);

        Transform shadow = from.transform.Find("SymbolShadow"), shadowTo = to.transform.Find("SymbolShadow");
        if (!shadow || !shadowTo) return;
        CopyPlace(shadow.gameObject, shadowTo.gameObject);
        if (shadow.TryGetComponent(out Text shadowText) && shadowTo.TryGetComponent(out Text shadowTextTo)) CopyText(shadowText, shadowTextTo);
        if (shadow.TryGetComponent(out Shadow effect) && shadowTo.TryGetComponent(out Shadow effectTo))
            (effectTo.effectColor, effectTo.effectDistance, effectTo.style) = (effect.effectColor, effect.effectDistance, effect.style);
        if (shadow.TryGetComponent(out Canvas canvas) && shadowTo.TryGetComponent(out Canvas canvasTo))
            (canvasTo.overrideSorting, canvasTo.sortingOrder) = (canvas.overrideSorting, canvas.sortingOrder);
    }

    private static void CopyPlace(GameObject from, GameObject to)
    {
        to.layer = from.layer;
        Transform place = from.transform, placeTo = to.transform;
        (placeTo.localPosition, placeTo.localRotation, placeTo.localScale) = (place.localPosition, place.localRotation, place.localScale);
        if (place is not RectTransform rect || placeTo is not RectTransform rectTo) return;
        (rectTo.anchorMin, rectTo.anchorMax, rectTo.pivot) = (rect.anchorMin, rect.anchorMax, rect.pivot);
        (rectTo.sizeDelta, rectTo.anchoredPosition) = (rect.sizeDelta, rect.anchoredPosition);
    }

    private static void CopyText(Text from, Text to)
    {
        (to.text, to.font, to.fontSize, to.fontStyle, to.alignment) = (from.text, from.font, from.fontSize, from.fontStyle, from.alignment);
        (to.color, to.material, to.raycastTarget, to.enabled) = (from.color, from.material, from.raycastTarget, from.enabled);
    }

    private static void CopyGradient(Gradient from, Gradient to)
    {
        (to.color1, to.color2, to.offset, to.style) = (from.color1, from.color2, from.offset, from.style);
        (to.direction, to.rotation, to.enabled) = (from.direction, from.rotation, from.enabled);
    }

    /// <summary>Still, and asleep as the template's is until the letter drops.</summary>
    private static void CopyBody(Rigidbody from, Rigidbody to)
    {
        (to.isKinematic, to.useGravity, to.mass, to.drag, to.angularDrag) = (from.isKinematic, from.useGravity, from.mass, from.drag, from.angularDrag);
        (to.velocity, to.angularVelocity) = (Vector3.Zero, Vector3.Zero);
        to.enabled = from.enabled;
    }
}
