namespace Engine.UI;

public enum ShadowStyle
{
    /// <summary>One copy, at the effect distance.</summary>
    Shadow,

    /// <summary>Four copies, at the effect distance mirrored on both axes.</summary>
    Outline,
}

/// <summary>Draws copies of the graphic in one colour behind it; they fade with the graphic.</summary>
public class Shadow : MeshEffect
{
    private static readonly Vector2[] Mirrors = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    public ShadowStyle style;
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1f, -1f);

    public override void ModifyMesh(UIMesh mesh)
    {
        if (effectColor.a <= 0f) return;
        int count = mesh.vertices.Length, copies = style == ShadowStyle.Outline ? Mirrors.Length : 1;
        mesh.Repeat(copies + 1);
        for (int copy = 0; copy < copies; copy++)
        {
            foreach (ref UIVertex vertex in mesh.vertices.Slice(copy * count, count))
            {
                vertex.position += effectDistance * Mirrors[copy];
                vertex.color = effectColor.WithAlpha(effectColor.a * vertex.color.a);
                vertex.shineBrightness = 0f;
            }
        }
    }
}
