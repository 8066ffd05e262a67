/*
 * Makes a sprite from a JSON cutout or straight from an image, which is treated as a cutout with
 * nothing but defaults: the whole picture, pivot in the middle, 100 pixels per unit.
 */
using Engine.Content;

namespace Engine;

internal sealed class SpriteLoader : AssetLoader<Sprite>
{
    public override string[] extensions { get; } = [".sprite.json", .. TextureLoader.imageExtensions];

    public override Sprite Load(AssetFile file)
    {
        Cutout cutout = file.isJson ? file.ReadJson<Cutout>() : new Cutout();
        // Clamped, or each edge of the picture would bleed into the opposite one.
        Texture2D texture = cutout.texture ?? file.Load<Texture2D>(file.path).Copy(FilterMode.Trilinear, TextureWrapMode.Clamp);
        // Measured after the texture is settled, since a missing rect means that texture's full
        // size.
        Rect rect = cutout.rect ?? new Rect(0f, 0f, texture.width, texture.height);
        Sprite sprite = Sprite.Create(texture, rect, cutout.pivot, cutout.pixelsPerUnit, cutout.border);
        sprite.name = file.name;
        return sprite;
    }

    private sealed class Cutout
    {
        public Texture2D? texture = null;
        public Rect? rect = null;
        public Vector2 pivot = new(0.5f);
        public float pixelsPerUnit = 100f;
        public Vector4 border = Vector4.Zero;
    }
}
