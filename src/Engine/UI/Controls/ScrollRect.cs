namespace Engine.UI;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>Moves a content rectangle behind a viewport by drag, wheel or scrollbar, in unscaled time. A mask does the hiding.</summary>
public class ScrollRect : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float Negligible = 0.01f, RestingSpeed = 1f;

    public RectTransform? content;

    /// <summary>By default this object's own rectangle.</summary>
    public RectTransform? viewport;

    public bool horizontal = true, vertical = true;
    public ScrollMovement movementType;

    /// <summary>Seconds in which overstretched content comes most of the way back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>The share of its speed that flung content keeps after a second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Units per wheel notch.</summary>
    public float scrollSensitivity = 40f;

    /// <summary>Their values are the normalized position, so a vertical one should run bottom to top.</summary>
    public Scrollbar? horizontalScrollbar, verticalScrollbar;

    /// <summary>Gets the normalized position.</summary>
    public GameEvent<Vector2> onValueChanged = new();

    private bool dragging;
    private Vector2 pointerStart, contentStart, lastPosition;

    public Vector2 velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right. 0 on an axis with nothing to scroll.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition { get => Normalized(0); set => ScrollTo(0, value); }

    public float verticalNormalizedPosition { get => Normalized(1); set => ScrollTo(1, value); }

    private Vector2 freeAxes => new(horizontal ? 1f : 0f, vertical ? 1f : 0f);

    /// <summary>The viewport in the space of the content's parent.</summary>
    private Rect view
    {
        get
        {
            RectTransform frame = viewport ? viewport : rectTransform;
            if (content!.parent is not { } holder || holder == frame) return frame.rect;
            return Rect.FromMinMax(InHolder(frame.rect.min), InHolder(frame.rect.max));

            Vector2 InHolder(Vector2 point) => holder.InverseTransformPoint(frame.TransformPoint(point.xy0)).xy;
        }
    }

    /// <summary>The anchored positions at which the content fills the view; smaller content rests where its pivot points.</summary>
    private Rect range
    {
        get
        {
            Rect seen = view;
            Vector2 size = Vector2.Max(content!.rect.size * content.localScale.xy, seen.size);
            Vector2 corner = content.localPosition.xy - size * content.pivot;
            return new Rect(content.anchoredPosition + seen.max - size - corner, size - seen.size);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !content || !PointInHolder(eventData.position, out pointerStart)) return;
        (dragging, contentStart, velocity) = (true, content.anchoredPosition, Vector2.Zero);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerButton.Left || !content) return;
        if (!PointInHolder(eventData.position, out Vector2 point)) return;
        Vector2 wanted = contentStart + (point - pointerStart) * freeAxes, excess = Excess(wanted);
        // The further past the end, the harder it pulls.
        Vector2 give = excess * 0.5f / (Vector2.One + Vector2.Abs(excess) * 0.5f / Vector2.Max(view.size, Vector2.One));
        content.anchoredPosition = wanted - excess + (movementType == ScrollMovement.Elastic ? give : Vector2.Zero);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging &= eventData.button != PointerButton.Left;

    public void OnScroll(PointerEventData eventData)
    {
        if (!content) return;
        Vector2 notches = eventData.scrollDelta;
        Vector2 step = vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X + notches.Y, 0f);
        Vector2 wanted = content.anchoredPosition + step * freeAxes * scrollSensitivity;
        (content.anchoredPosition, velocity) = (wanted - Excess(wanted), Vector2.Zero);
    }

    protected override void OnEnable()
    {
        horizontalScrollbar?.onValueChanged.AddListener(OnHorizontalBar);
        verticalScrollbar?.onValueChanged.AddListener(OnVerticalBar);
    }

    protected override void LateUpdate()
    {
        if (!content) return;
        float seconds = Time.unscaledDeltaTime;
        if (!dragging) Coast(content, seconds);
        else if (inertia && seconds > 0f)
            velocity = Vector2.LerpClamped(velocity, (content.anchoredPosition - lastPosition) / seconds, seconds * 10f);

        ShowOn(horizontalScrollbar, 0);
        ShowOn(verticalScrollbar, 1);
        if (content.anchoredPosition == lastPosition) return;
        lastPosition = content.anchoredPosition;
        onValueChanged.Invoke(normalizedPosition);
    }

    protected override void OnDisable()
    {
        horizontalScrollbar?.onValueChanged.RemoveListener(OnHorizontalBar);
        verticalScrollbar?.onValueChanged.RemoveListener(OnVerticalBar);
        (dragging, velocity) = (false, Vector2.Zero);
    }

    private void OnHorizontalBar(float value) => ScrollTo(0, value);

    private void OnVerticalBar(float value) => ScrollTo(1, value);

    private bool PointInHolder(Vector2 screenPoint, out Vector2 point) =>
        (content!.parent as RectTransform ?? rectTransform).ScreenPointToLocal(screenPoint, out point);

    /// <summary>How far a position lies outside the range, on the axes that scroll.</summary>
    private Vector2 Excess(Vector2 position)
    {
        Rect allowed = range;
        Vector2 excess = (position - Vector2.Clamp(position, allowed.min, allowed.max)) * freeAxes;
        return excess.Length() < Negligible ? Vector2.Zero : excess;
    }

    private void Coast(RectTransform moved, float seconds)
    {
        Vector2 position = moved.anchoredPosition + velocity * freeAxes * seconds, excess = Excess(position);
        float kept = movementType == ScrollMovement.Elastic && elasticity > 0f ? MathF.Exp(-2f * seconds / elasticity) : 0f;
        var braking = new Vector2(excess.X == 0f ? 1f : kept, excess.Y == 0f ? 1f : kept);
        Vector2 speed = velocity * MathF.Pow(decelerationRate, seconds) * braking;
        velocity = speed.Length() < RestingSpeed ? Vector2.Zero : speed;
        moved.anchoredPosition = position - excess * (1f - kept);
    }

    private float Normalized(int axis) =>
        content && range is var allowed && allowed.size[axis] > Negligible
            ? (allowed.max - content.anchoredPosition)[axis] / allowed.size[axis]
            : 0f;

    private void ScrollTo(int axis, float normalized)
    {
        if (!content) return;
        Vector2 position = content.anchoredPosition;
        position[axis] = range.max[axis] - range.size[axis] * Mathf.Clamp01(normalized);
        (content.anchoredPosition, velocity) = (position, Vector2.Zero);
    }

    private void ShowOn(Scrollbar? bar, int axis)
    {
        if (!bar) return;
        float seen = view.size[axis];
        bar.size = seen > 0f ? seen / (seen + range.size[axis]) : 1f;
        bar.SetValueWithoutNotify(Normalized(axis));
    }
}
