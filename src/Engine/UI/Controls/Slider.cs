/*
 * Maps a value between two limits onto the track that the base class handles. Dragging and arrow
 * keys work on the normalized value, which is converted here and then limited. Each change of the
 * range or of rounding limits the value again.
 */
namespace Engine.UI;

/// <summary>Picks a number from a range.</summary>
public class Slider : TrackControl
{
    /// <summary>Stretched over its parent from the start of the track to the value.</summary>
    public RectTransform? fillRect;

    [Serialized]
    public float minValue { get; set { field = value; Relimit(); } }

    [Serialized]
    public float maxValue { get; set { field = value; Relimit(); } } = 1f;

    [Serialized]
    public bool wholeNumbers { get; set { field = value; Relimit(); } }

    public override float normalizedValue
    {
        get => Mathf.InverseLerp(minValue, maxValue, value);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    /// <summary>
    /// With whole numbers from 0 to 5 a key moves 0.2 of the track, which is exactly one unit.
    /// </summary>
    private protected override float keyStep => wholeNumbers ? 1f / MathF.Max(1f, maxValue - minValue) : base.keyStep;

    private protected override RectTransform track =>
        !handleRect && fillRect && fillRect.parent is RectTransform holder ? holder : base.track;

    private protected override float Limit(float value) => Mathf.Clamp(wholeNumbers ? MathF.Round(value) : value, minValue, maxValue);

    private protected override void Show()
    {
        base.Show();
        Span(fillRect, 0f, normalizedValue);
    }

    /// <summary>
    /// Before waking the value is stored back untouched, so the limits may be set in any order;
    /// afterwards this also redraws the handle and fill.
    /// </summary>
    private void Relimit() => value = isAwake ? Limit(value) : value;
}
