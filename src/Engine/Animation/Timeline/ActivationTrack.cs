namespace Engine;

/// <summary>Keeps its object active during the spans and inactive outside them.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    /// <summary>Each from X to Y seconds.</summary>
    public Vector2[] spans = [];

    internal override float endTime => spans.Select(span => span.Y).Append(0f).Max();

    internal override void Prepare()
    {
        if (name == "") throw new ArgumentException("An activation track needs a name, to be bound by.");
    }

    /// <summary>A span that lasts until the end of the timeline includes that end, so its object stays on afterwards.</summary>
    internal bool IsActiveAt(double time, float duration)
    {
        foreach (Vector2 span in spans)
            if (time >= span.X && (time < span.Y || span.Y >= duration)) return true;
        return false;
    }
}
