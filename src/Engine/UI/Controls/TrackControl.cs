namespace Engine.UI;

/// <summary>The way a value grows along a track.</summary>
public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>What sliders and scrollbars share: a value set by a handle that moves along its parent's rectangle.</summary>
public abstract class TrackControl : Selectable, IDragHandler
{
    public RectTransform? handleRect;
    public TrackDirection direction;
    public GameEvent<float> onValueChanged = new();

    private float stored, grabOffset;

    /// <summary>Kept within the control's range. It is limited on waking, so scene data may set it before the range.</summary>
    [Serialized]
    public float value { get => stored; set => Set(value, notify: true); }

    /// <summary>The value's place in its range, 0..1.</summary>
    public abstract float normalizedValue { get; set; }

    /// <summary>How far an arrow key moves <see cref="normalizedValue"/>.</summary>
    private protected virtual float keyStep => 0.1f;

    /// <summary>The fraction of the track that the handle's anchors span.</summary>
    private protected virtual float handleSpan => 0f;

    private protected virtual RectTransform track => handleRect && handleRect.parent is RectTransform holder ? holder : rectTransform;

    private int axis => direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? 0 : 1;

    private bool reversed => direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // A handle that is grabbed off centre must not jump.
        bool grabbed = handleRect && handleRect.ContainsScreenPoint(eventData.position);
        grabOffset = grabbed && PointedValue(eventData) is { } pointed ? pointed - normalizedValue : 0f;
        if (!grabbed) OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData) && PointedValue(eventData) is { } pointed) normalizedValue = pointed - grabOffset;
    }

    public override void OnMove(MoveDirection direction)
    {
        bool alongTrack = (direction is MoveDirection.Left or MoveDirection.Right) == (axis == 0);
        bool grows = (direction is MoveDirection.Right or MoveDirection.Up) != reversed;
        if (alongTrack && isInteractable) normalizedValue += grows ? keyStep : -keyStep;
        else base.OnMove(direction);
    }

    protected override void Awake() => SetValueWithoutNotify(stored);

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Show();
    }

    private protected abstract float Limit(float value);

    private protected virtual void Show()
    {
        float start = normalizedValue * (1f - handleSpan);
        Span(handleRect, start, start + handleSpan);
    }

    /// <summary>Anchors a part to a stretch of its parent, measured in the control's direction.</summary>
    private protected void Span(RectTransform? part, float from, float to)
    {
        if (!part) return;
        Vector2 min = Vector2.Zero, max = Vector2.One;
        (min[axis], max[axis]) = reversed ? (1f - to, 1f - from) : (from, to);
        (part.anchorMin, part.anchorMax) = (min, max);
    }

    private float? PointedValue(PointerEventData eventData)
    {
        Rect area = track.rect;
        if (area.size[axis] <= 0f || handleSpan >= 1f || !track.ScreenPointToLocal(eventData.position, out Vector2 point)) return null;
        float along = (point - area.min)[axis] / area.size[axis];
        return ((reversed ? 1f - along : along) - handleSpan / 2f) / (1f - handleSpan);
    }

    private void Set(float value, bool notify)
    {
        float before = stored;
        stored = isAwake ? Limit(value) : value;
        if (!isAwake) return;
        Show();
        if (notify && stored != before) onValueChanged.Invoke(stored);
    }
}
