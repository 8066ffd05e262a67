namespace Engine.UI;

public enum GradientDirection
{
    /// <summary>The first colour on the left.</summary>
    Horizontal,

    /// <summary>The first colour at the top.</summary>
    Vertical,

    /// <summary>Along <see cref="Gradient.rotation"/>.</summary>
    Angle,
}

public enum GradientStyle
{
    /// <summary>The blend spans the rectangle.</summary>
    Rect,

    /// <summary>The blend spans what is drawn, such as a text's letters.</summary>
    Fit,
}

/// <summary>Multiplies the graphic's vertices by a blend of two colours.</summary>
public sealed class Gradient : MeshEffect
{
    public Color color1 = Color.White, color2 = Color.White;
    public GradientDirection direction = GradientDirection.Vertical;
    public GradientStyle style;

    /// <summary>Degrees counter-clockwise from rightward.</summary>
    public float rotation;

    /// <summary>-1..1; above 0 there is more of the second colour.</summary>
    public float offset;

    public override void ModifyMesh(UIMesh mesh)
    {
        Rect area = style == GradientStyle.Fit ? mesh.bounds : rectTransform.rect;
        float angle = direction switch { GradientDirection.Horizontal => 0f, GradientDirection.Vertical => -90f, _ => rotation };
        (float sin, float cos) = MathF.SinCos(angle * Mathf.Deg2Rad);
        Vector2 slope = new Vector2(cos, sin) / (MathF.Abs(cos) + MathF.Abs(sin));
        foreach (ref UIVertex vertex in mesh.vertices)
        {
            float along = Vector2.Dot(Normalized(vertex.position, area) - new Vector2(0.5f), slope);
            vertex.color *= Color.Lerp(color1, color2, 0.5f + along + offset);
        }
    }
}
