namespace Engine.UI;

/// <summary>A value from 0 to 1, with a handle as long as the visible share of what is scrolled.</summary>
public class Scrollbar : TrackControl
{
    /// <summary>The handle's length as a fraction of the track.</summary>
    [Serialized]
    public float size { get; set { field = Mathf.Clamp01(value); if (isAwake) Show(); } } = 0.2f;

    public override float normalizedValue { get => value; set => this.value = value; }

    private protected override float handleSpan => size;

    private protected override float Limit(float value) => Mathf.Clamp01(value);
}
