/*
 * Loads a texture from image bytes, or from a JSON variant that names another image and gives it
 * its own filter and wrap modes.
 */
using Engine.Content;

namespace Engine;

internal sealed class TextureLoader : AssetLoader<Texture2D>
{
    /// <summary>
    /// Also used by SpriteLoader, so an extension added here makes such files loadable as sprites
    /// too.
    /// </summary>
    public static string[] imageExtensions => [".png", ".jpg", ".jpeg"];

    public override string[] extensions { get; } = [".texture.json", .. imageExtensions];

    public override Texture2D Load(AssetFile file)
    {
        if (!file.isJson)
        {
            var texture = new Texture2D(1, 1) { filterMode = FilterMode.Trilinear };
            return texture.LoadImage(file.ReadBytes()) ? texture : throw file.Error("not a PNG or JPEG image that can be read");
        }
        Variant variant = file.ReadJson<Variant>();
        return (variant.image ?? throw file.Error("\"image\" is missing")).Copy(variant.filter, variant.wrap);
    }

    private sealed class Variant
    {
        public Texture2D? image = null;
        public FilterMode filter = FilterMode.Trilinear;
        public TextureWrapMode wrap = TextureWrapMode.Repeat;
    }
}
