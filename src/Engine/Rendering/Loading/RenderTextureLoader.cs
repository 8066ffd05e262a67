using Engine.Content;

namespace Engine;

/// <summary>Lets a camera and a material in content name the same render texture.</summary>
internal sealed class RenderTextureLoader : AssetLoader<RenderTexture>
{
    public override string[] extensions { get; } = [".target.json"];

    public override RenderTexture Load(AssetFile file)
    {
        Target target = file.ReadJson<Target>();
        return new RenderTexture(target.width, target.height) { filterMode = target.filter };
    }

    private sealed class Target
    {
        public int width = 0, height = 0;
        public FilterMode filter = FilterMode.Bilinear;
    }
}
