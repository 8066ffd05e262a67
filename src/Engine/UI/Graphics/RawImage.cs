namespace Engine.UI;

/// <summary>Shows a texture, such as a camera's target, or a part of it.</summary>
public class RawImage : Graphic
{
    public Texture? texture;
    public Rect uvRect = new(0f, 0f, 1f, 1f);

    public override Texture? mainTexture => texture ? texture : null;

    protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddQuad(rectTransform.rect, color, uvRect);
}
