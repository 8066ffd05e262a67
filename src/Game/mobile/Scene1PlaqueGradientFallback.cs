/// <summary>
/// Draws the two-colour gradient of a hint plaque by colouring the plaque's vertices itself, from the settings of the
/// <see cref="Gradient"/> beside it, which it stands in for while enabled so that the blend is laid on once. A gradient that
/// spans what is drawn rather than the rectangle, or runs in no known direction, is left to the gradient itself.
/// </summary>
public class Scene1PlaqueGradientFallback : MeshEffect
{
    public Gradient original;
    public Color previousLeft, previousRight;

    /// <summary>Whether this draws the gradient's blend, rather than leaving it to the gradient.</summary>
    public bool Handles => original && original.style == GradientStyle.Rect
        && original.direction is GradientDirection.Horizontal or GradientDirection.Vertical or GradientDirection.Angle;

    public override void ModifyMesh(UIMesh mesh)
    {
        Rect area = rectTransform.rect;
        if (!Handles || mesh.vertices.Length == 0 || area.width <= 0f || area.height <= 0f) return;
        float angle = original.direction switch
        {
            GradientDirection.Horizontal => 0f,
            GradientDirection.Vertical => -90f,
            _ => original.rotation,
        };
        (float sin, float cos) = MathF.SinCos(angle * Mathf.Deg2Rad);
        Vector2 along = new(cos, sin);
        float half = (MathF.Abs(cos) + MathF.Abs(sin)) * 0.5f;
        foreach (ref UIVertex vertex in mesh.vertices)
        {
            Vector2 p = (vertex.position - area.center) / area.size;
            float t = Mathf.Clamp01(original.offset + (half + Vector2.Dot(along, p)) / (2f * half));
            vertex.color *= Color.Lerp(previousLeft, previousRight, t);
        }
    }

    protected override void OnEnable()
    {
        original = GetComponent<Gradient>();
        if (!original) return;
        (previousLeft, previousRight) = (original.color1, original.color2);
        original.enabled = !Handles;
    }

    protected override void OnDisable()
    {
        if (original) original.enabled = true;
    }

    /// <summary>Follows the gradient's colours as the scene animates them.</summary>
    protected override void LateUpdate()
    {
        if (!original) return;
        (previousLeft, previousRight) = (original.color1, original.color2);
        original.enabled = !Handles;
    }
}
