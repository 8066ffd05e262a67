namespace Engine;

/// <summary>A texture that cameras draw into; its pixels live on the graphics device until it is destroyed.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height) => wrapMode = TextureWrapMode.Clamp;

    /// <summary>Borrows a texture, still holding whatever was last drawn into it, until <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height) => Module<RenderTexturePool>.instance.Take(width, height);

    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture) Module<RenderTexturePool>.instance.Return(texture);
    }

    /// <summary>A new texture holding what has been drawn so far.</summary>
    public Texture2D ReadPixels()
    {
        var copy = new Texture2D(width, height) { name = name };
        EngineHost.current.platform.graphics.ReadPixels(this, copy.rawData);
        return copy;
    }
}
