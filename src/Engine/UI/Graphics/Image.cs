namespace Engine.UI;

/// <summary>Shows a sprite, or without one a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    public ImageType imageType;

    /// <summary>Shrinks a simple or filled image toward the pivot until it has the sprite's proportions.</summary>
    public bool preserveAspect;

    /// <summary>Off, a sliced image is only its border.</summary>
    public bool fillCenter = true;

    public FillMethod fillMethod;
    public FillOrigin fillOrigin;
    public bool fillClockwise = true;

    [Serialized]
    public float fillAmount { get; set => field = Mathf.Clamp01(value); } = 1f;

    public override Texture? mainTexture => sprite && sprite.texture ? sprite.texture : null;

    /// <summary>The part of the rectangle that the whole sprite covers.</summary>
    internal Rect drawnRect
    {
        get
        {
            Rect area = rectTransform.rect;
            if (!preserveAspect || !sprite || sprite.rect.width * sprite.rect.height <= 0f) return area;
            Vector2 size = sprite.rect.size * MathF.Min(area.width / sprite.rect.width, area.height / sprite.rect.height);
            return new Rect(-size * rectTransform.pivot, size);
        }
    }

    internal Rect spriteUv => mainTexture is null ? default : sprite!.uvRect;

    private Vector2 textureSize => new(sprite!.texture.width, sprite.texture.height);

    /// <summary>Gives the rectangle one unit for each pixel of the sprite.</summary>
    public void SetNativeSize()
    {
        if (!sprite) return;
        rectTransform.anchorMax = rectTransform.anchorMin;
        rectTransform.sizeDelta = sprite.rect.size;
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        if (imageType == ImageType.Sliced && mainTexture is not null) AddSlices(mesh, sprite!.border);
        else if (imageType != ImageType.Filled || fillAmount == 1f) mesh.AddQuad(drawnRect, color, spriteUv);
        else if (fillAmount == 0f) return;
        else if (fillMethod == FillMethod.Radial360) AddSector(mesh);
        else AddBar(mesh);
    }

    private static Rect Part(Rect whole, Rect fraction) => new(whole.min + whole.size * fraction.min, whole.size * fraction.size);

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromMinMax(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void AddSlices(UIMesh mesh, Vector4 border)
    {
        (Rect area, Rect uv) = (rectTransform.rect, spriteUv);
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        // Borders shrink rather than overlap in a rectangle too small for them.
        Vector2 squeeze = Vector2.Clamp(area.size / Vector2.Max(low + high, new Vector2(1e-6f)), Vector2.Zero, Vector2.One);
        ReadOnlySpan<Vector2> cuts = [area.min, area.min + low * squeeze, area.max - high * squeeze, area.max];
        ReadOnlySpan<Vector2> uvCuts = [uv.min, uv.min + low / textureSize, uv.max - high / textureSize, uv.max];
        for (int i = 0; i < 9; i++)
        {
            Rect cell = Cell(cuts, i % 3, i / 3);
            if (cell is { width: > 0f, height: > 0f } && (fillCenter || i != 4)) mesh.AddQuad(cell, color, Cell(uvCuts, i % 3, i / 3));
        }
    }

    private void AddBar(UIMesh mesh)
    {
        Rect filled = fillMethod == FillMethod.Horizontal
            ? new Rect(fillOrigin == FillOrigin.Right ? 1f - fillAmount : 0f, 0f, fillAmount, 1f)
            : new Rect(0f, fillOrigin == FillOrigin.Top ? 1f - fillAmount : 0f, 1f, fillAmount);
        mesh.AddQuad(Part(drawnRect, filled), color, Part(spriteUv, filled));
    }

    /// <summary>A fan from the centre in steps of 45 degrees, so that it passes through every corner.</summary>
    private void AddSector(UIMesh mesh)
    {
        (Rect area, Rect uv) = (drawnRect, spriteUv);
        int centre = mesh.AddVertex(area.center, color, uv.center);
        float start = ((int)fillOrigin - 1) * 90f, sweep = fillAmount * 360f;
        for (int step = 0; (step - 1) * 45f < sweep; step++)
        {
            (float y, float x) = MathF.SinCos((start + MathF.Min(step * 45f, sweep) * (fillClockwise ? -1f : 1f)) * Mathf.Deg2Rad);
            Vector2 toEdge = new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            int added = mesh.AddVertex(area.center + area.size * toEdge, color, uv.center + uv.size * toEdge);
            if (step > 0) mesh.AddTriangle(centre, added - 1, added);
        }
    }
}
