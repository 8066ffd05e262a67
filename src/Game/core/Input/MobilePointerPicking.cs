/// <summary>Picks the object under the pointer, forgiving a finger that lands just beside something clickable.</summary>
public static class MobilePointerPicking
{
    private const float Diagonal = 0.7071068f;
    private const float SmallestRadius = 18f;

    /// <summary>How far behind the surface under the finger a clickable object may lie, in metres.</summary>
    private const float DepthTolerance = 0.1f;

    private static readonly Vector2[] directions =
    [
        Vector2.Up, Vector2.Right, Vector2.Down, Vector2.Left,
        new(Diagonal, Diagonal), new(Diagonal, -Diagonal), new(-Diagonal, Diagonal), new(-Diagonal, -Diagonal),
    ];

    public static float TouchRadiusPixels => Mathf.Clamp(
        22f * (Screen.dpi > 0f ? Screen.dpi / 160f : Screen.height / 720f),
        SmallestRadius,
        MathF.Max(SmallestRadius, Screen.height * 0.06f));

    /// <summary>A plain ray cast through the screen point, unless a finger is pointing.</summary>
    public static bool Raycast(Camera camera, Vector2 point, out RaycastHit hit, float distance, int layerMask)
    {
        bool direct = Physics.Raycast(camera.ScreenPointToRay(point), out hit, distance, layerMask);
        if (!MobileInput.Enabled || MobileInput.PointerLocked || (direct && IsClickable(hit))) return direct;

        float limit = direct ? MathF.Min(hit.distance + DepthTolerance, distance) : distance;
        for (int ring = 1; ring <= 2; ring++)
        {
            if (NearestOnRing(camera, point, TouchRadiusPixels * ring * 0.5f, limit, layerMask) is not { } nearest) continue;
            hit = nearest;
            return true;
        }
        return direct;
    }

    private static RaycastHit? NearestOnRing(Camera camera, Vector2 centre, float radius, float limit, int layerMask)
    {
        RaycastHit? nearest = null;
        foreach (Vector2 direction in directions)
        {
            Ray ray = camera.ScreenPointToRay(centre + direction * radius);
            if (!Physics.Raycast(ray, out RaycastHit hit, limit, layerMask) || !IsClickable(hit)) continue;
            if (nearest == null || hit.distance < nearest.Value.distance) nearest = hit;
        }
        return nearest;
    }

    private static bool IsClickable(RaycastHit hit) => hit.collider.TryGetComponent(out Trigger_MouseClick target) && target.MobileCanClick;
}
