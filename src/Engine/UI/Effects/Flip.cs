namespace Engine.UI;

/// <summary>Mirrors the graphic inside its rectangle, leaving its children as they are.</summary>
public sealed class Flip : MeshEffect
{
    public bool horizontal;

    public override void ModifyMesh(UIMesh mesh)
    {
        if (!horizontal) return;
        float middle = rectTransform.rect.center.X;
        foreach (ref UIVertex vertex in mesh.vertices) vertex.position.X = 2f * middle - vertex.position.X;
    }
}
