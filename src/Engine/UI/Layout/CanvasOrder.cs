namespace Engine.UI;

/// <summary>The order in which canvases are drawn, bottom first.</summary>
internal static class CanvasOrder
{
    /// <summary>What a canvas's place depends on, seen by one camera: worked out once for a sort rather than at every comparison.</summary>
    public readonly record struct Key(int sortingOrder, float distance, int instanceId);

    /// <summary>Camera by camera, and overlays last.</summary>
    public static int OnScreen(Canvas a, Canvas b)
    {
        Camera? camera = a.eventCamera;
        int byCamera = (camera?.depth ?? float.MaxValue).CompareTo(b.eventCamera?.depth ?? float.MaxValue);
        return byCamera != 0 ? byCamera : SeenBy(camera, a, b);
    }

    public static int SeenBy(Camera? camera, Canvas a, Canvas b) => Compare(KeyOf(camera, a), KeyOf(camera, b));

    public static Key KeyOf(Camera? camera, Canvas canvas) =>
        new(canvas.sortingOrder, camera is null ? 0f : Distance(camera, canvas), canvas.instanceId);

    /// <summary>By sorting order, then far to near, then by age.</summary>
    public static int Compare(in Key a, in Key b)
    {
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        int byDistance = b.distance.CompareTo(a.distance);
        return byDistance != 0 ? byDistance : a.instanceId.CompareTo(b.instanceId);
    }

    private static float Distance(Camera camera, Canvas canvas) =>
        Vector3.DistanceSquared(camera.transform.position, canvas.rootCanvas.transform.position);
}
