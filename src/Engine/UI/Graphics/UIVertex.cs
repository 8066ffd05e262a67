namespace Engine.UI;

/// <summary>A corner of a graphic's mesh, in the graphic's local space. A texture's (0, 0) is its lower left corner.</summary>
public struct UIVertex(Vector2 position, Color color, Vector2 uv = default)
{
    public Vector2 position = position;
    public Color color = color;
    public Vector2 uv = uv;

    /// <summary>How far a glyph's outline is pushed out, in distance-field values (0..1).</summary>
    internal float inkSpread;

    /// <summary>The distance from the middle of a shine's band, whose edges are at -1 and 1.</summary>
    internal float shineOffset;

    internal float shineBrightness;

    /// <summary>The blur's radius in texture pixels.</summary>
    internal float blur;
}
