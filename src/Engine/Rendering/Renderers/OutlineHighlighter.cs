namespace Engine;

/// <summary>While enabled, draws one line around the joint silhouette of the renderers on and under its object.</summary>
public sealed class OutlineHighlighter : Behaviour
{
    /// <summary>Uses <see cref="frontColor"/> and <see cref="backColor"/> in place of <see cref="outlineColor"/>.</summary>
    public bool separateFrontAndBack;

    public Color outlineColor = Color.White;

    /// <summary>Where the object is in plain view.</summary>
    public Color frontColor = Color.White;

    /// <summary>Where something else hides the object.</summary>
    public Color backColor = Color.Clear;

    /// <summary>The enabled highlighter nearest above the renderer, if any.</summary>
    internal static OutlineHighlighter? Over(Renderer renderer)
    {
        for (Transform? ancestor = renderer.transform; ancestor is not null; ancestor = ancestor.parent)
            if (ancestor.GetComponent<OutlineHighlighter>() is { isActiveAndEnabled: true } highlighter) return highlighter;
        return null;
    }

    internal (Color front, Color back) colors => separateFrontAndBack ? (frontColor, backColor) : (outlineColor, outlineColor);

    protected override void OnEnable() => Module<RenderWorld>.instance.highlighterCount++;

    protected override void OnDisable() => Module<RenderWorld>.instance.highlighterCount--;
}
