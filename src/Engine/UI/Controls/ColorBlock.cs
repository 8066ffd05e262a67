namespace Engine.UI;

/// <summary>The colours by which a control's graphic is multiplied in each state.</summary>
public sealed class ColorBlock
{
    public Color normal = Color.White;
    public Color highlighted = new(0.92f, 0.92f, 0.92f);
    public Color pressed = new(0.75f, 0.75f, 0.75f);
    public Color selected = new(0.88f, 0.88f, 0.88f);
    public Color disabled = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Unscaled seconds from one state's colour to the next.</summary>
    public float fadeDuration = 0.1f;
}
