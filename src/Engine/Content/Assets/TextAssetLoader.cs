namespace Engine.Content;

internal sealed class TextAssetLoader : AssetLoader<TextAsset>
{
    // JSON that the game parses itself needs its own ending, since a plain ".json" is a template.
    public override string[] extensions { get; } = [".txt", ".data.json", ".bytes"];

    public override TextAsset Load(AssetFile file) => new(file.ReadBytes());
}
