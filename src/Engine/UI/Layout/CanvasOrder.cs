namespace Engine.UI;

/// <summary>The order in which canvases are drawn, bottom first.</summary>
internal static class CanvasOrder
{
    /// <summary>Camera by camera, and overlays last.</summary>
    public static int OnScreen(Canvas a, Canvas b)
    {
        Camera? camera = a.eventCamera;
        int byCamera = (camera?.depth ?? float.MaxValue).CompareTo(b.eventCamera?.depth ?? float.MaxValue);
        return byCamera != 0 ? byCamera : SeenBy(camera, a, b);
    }

    /// <summary>By sorting order, then far to near, then by age.</summary>
    public static int SeenBy(Camera? camera, Canvas a, Canvas b)
    {
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        int byDistance = camera is null ? 0 : Distance(camera, b).CompareTo(Distance(camera, a));
        return byDistance != 0 ? byDistance : a.instanceId.CompareTo(b.instanceId);
    }

    private static float Distance(Camera camera, Canvas canvas) =>
        Vector3.DistanceSquared(camera.transform.position, canvas.rootCanvas.transform.position);
}
