/// <summary>A mirror's reflection for one camera: a temporary texture held only while that camera draws, and the block that carries it.</summary>
public class MirrorReflection
{
    public RenderTexture texture;
    public readonly MaterialPropertyBlock propertyBlock = new();

    public RenderTexture Take((int width, int height) size)
    {
        Release();
        return texture = RenderTexture.GetTemporary(size.width, size.height);
    }

    public void Release()
    {
        if (texture) RenderTexture.ReleaseTemporary(texture);
        texture = null;
    }
}
