using Engine.UI;

namespace Engine;

/// <summary>A transform with a rectangle that follows its parent's. Y grows upward; every change takes effect at once.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 ownAnchorMin = Middle, ownAnchorMax = Middle, ownPivot = Middle, ownSizeDelta = new(100f), ownAnchoredPosition;

    /// <summary>Where the lower left corner is held, as a fraction of the parent's rectangle.</summary>
    [Serialized]
    public Vector2 anchorMin { get => ownAnchorMin; set => Change(out ownAnchorMin, value); }

    /// <summary>Where the upper right corner is held, as a fraction of the parent's rectangle.</summary>
    [Serialized]
    public Vector2 anchorMax { get => ownAnchorMax; set => Change(out ownAnchorMax, value); }

    /// <summary>The point that is positioned, and turned and scaled about, as a fraction of the own rectangle.</summary>
    [Serialized]
    public Vector2 pivot { get => ownPivot; set => Change(out ownPivot, value); }

    /// <summary>How much larger the rectangle is than the area between its anchors; its size where they coincide.</summary>
    [Serialized]
    public Vector2 sizeDelta { get => ownSizeDelta; set => Change(out ownSizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    [Serialized]
    public Vector2 anchoredPosition { get => ownAnchoredPosition; set => Change(out ownAnchoredPosition, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, offsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 offsetMax
    {
        get => offsetMin + sizeDelta;
        set => SetOffsets(offsetMin, value);
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>The pixels the rectangle covers, as seen through its canvas's camera.</summary>
    public Rect screenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            Camera? camera = eventCamera;
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (Vector3 corner in corners)
            {
                Vector2 point = (camera is null ? corner : camera.WorldToScreenPoint(corner)).xy;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
            return Rect.FromMinMax(low, high);
        }
    }

    private Camera? eventCamera => GetComponentInParent<Canvas>(includeInactive: true)?.eventCamera;

    private Rect parentRect => parent is RectTransform holder ? holder.rect : default;

    private Vector2 anchorPoint => parentRect.min + parentRect.size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Lower left, upper left, upper right, lower right. On an overlay canvas, world units are screen pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(rect.x, rect.y, 0f));
        corners[1] = TransformPoint(new Vector3(rect.x, rect.yMax, 0f));
        corners[2] = TransformPoint(new Vector3(rect.xMax, rect.yMax, 0f));
        corners[3] = TransformPoint(new Vector3(rect.xMax, rect.y, 0f));
    }

    /// <summary>Makes the rectangle cover its parent's.</summary>
    public void Stretch()
    {
        (ownAnchorMin, ownAnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Where a pixel lies in local space; false when the view through it misses the rectangle's plane.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint) =>
        RayToLocal(Canvas.PointerRay(eventCamera, screenPoint, this), out localPoint);

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenPointToLocal(screenPoint, out Vector2 point) && rect.Contains(point);

    internal bool RayToLocal(Ray ray, out Vector2 localPoint)
    {
        // Scaled flat, every point would land on the pivot.
        bool hit = new Plane(forward, position).Raycast(ray, out float distance)
            && Vector3.Cross(TransformVector(Vector3.UnitX), TransformVector(Vector3.UnitY)) != Vector3.Zero;
        localPoint = hit ? InverseTransformPoint(ray.GetPoint(distance)).xy : default;
        return hit;
    }

    private protected override void OnLocalPositionSet() => ownAnchoredPosition = localPosition.xy - anchorPoint;

    private protected override void OnParentSet() => LayOut();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ownSizeDelta = max - min;
        anchoredPosition = min + ownSizeDelta * pivot;
    }

    private void Change(out Vector2 setting, Vector2 value)
    {
        setting = value;
        LayOut();
    }

    private void LayOut()
    {
        StoreLocalPosition(new Vector3(anchorPoint + anchoredPosition, localPosition.Z));
        Vector2 size = parentRect.size * (anchorMax - anchorMin) + sizeDelta;
        var laidOut = new Rect(-size * pivot, size);
        if (laidOut == rect) return;
        rect = laidOut;
        foreach (Transform child in children) (child as RectTransform)?.LayOut();
    }
}
