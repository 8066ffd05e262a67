using Engine.Content;

namespace Engine;

/// <summary>A figure file loads as a template: scenes place it with "template", like any other.</summary>
internal sealed class FigureLoader : AssetLoader<GameObject>
{
    public override string[] extensions { get; } = [".figure.json"];

    public override GameObject Load(AssetFile file) => FigureBuilder.Build(file.ReadJson<FigureDescription>(), file.name);
}
