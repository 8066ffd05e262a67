namespace Engine.UI;

/// <summary>Multiplies the graphic by a blend of four colours, one for each corner of its rectangle.</summary>
public sealed class CornerGradient : MeshEffect
{
    public Color topLeft = Color.White, topRight = Color.White, bottomLeft = Color.White, bottomRight = Color.White;

    /// <summary>Degrees the colours are turned counter-clockwise.</summary>
    public float rotation;

    public override void ModifyMesh(UIMesh mesh)
    {
        Matrix3x2 turn = Matrix3x2.CreateRotation(-rotation * Mathf.Deg2Rad, new Vector2(0.5f));
        foreach (ref UIVertex vertex in mesh.vertices)
        {
            Vector2 at = Vector2.Transform(Normalized(vertex.position, rectTransform.rect), turn);
            vertex.color *= Color.Lerp(Color.Lerp(bottomLeft, bottomRight, at.X), Color.Lerp(topLeft, topRight, at.X), at.Y);
        }
    }
}
