/*
 * Finds the graphics under a screen point from the item lists that the canvas walk fills. Cast
 * refreshes those lists, orders the canvases and aims one ray per canvas at its items. Hits
 * accepts an item only where the ray meets both its own rectangle and that of each mask around it.
 */
namespace Engine.UI;

/// <summary>A graphic under a screen point; the distance is from the camera, and 0 on an overlay.</summary>
public readonly record struct RaycastResult(Graphic graphic, float distance)
{
    public GameObject gameObject => graphic.gameObject;
}

internal static class UIRaycaster
{
    /// <summary>Replaces the contents of <paramref name="results"/> by every hit, topmost first.</summary>
    public static void Cast(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        Span<Canvas> canvases = Module<CanvasSet>.instance.Walk(0, static (root, _) => root.receivesPointer);
        // The swapped operands reverse the drawing order, so the canvas drawn last comes first.
        canvases.Sort(static (a, b) => CanvasOrder.OnScreen(b, a));
        foreach (Canvas canvas in canvases)
        {
            Camera? camera = canvas.eventCamera;
            // Without a camera only an overlay has a line of sight; a canvas in the world is then
            // skipped.
            if (camera is null && !canvas.isOverlay) continue;
            Ray ray = Canvas.PointerRay(camera, screenPoint, canvas.rectTransform);
            // Items lie in drawing order, so the last one is the topmost.
            for (int i = canvas.items.Count - 1; i >= 0; i--)
            {
                if (!Hits(canvas.items[i], ray, out Vector3 point)) continue;
                float distance = camera is null ? 0f : Vector3.Distance(camera.transform.position, point);
                results.Add(new RaycastResult(canvas.items[i].graphic, distance));
            }
        }
    }

    private static bool Hits(in CanvasItem item, Ray ray, out Vector3 point)
    {
        point = default;
        RectTransform target = item.graphic.rectTransform;
        if (!item.blocksRaycasts || !item.graphic.raycastTarget || !Covers(target, ray, out Vector2 local)) return false;
        for (RectMask? mask = item.mask; mask is not null; mask = mask.outer)
            if (!Covers(mask.rectTransform, ray, out _)) return false;
        point = target.TransformPoint(local.xy0);
        return true;
    }

    private static bool Covers(RectTransform area, Ray ray, out Vector2 local) =>
        area.RayToLocal(ray, out local) && area.rect.Contains(local);
}
