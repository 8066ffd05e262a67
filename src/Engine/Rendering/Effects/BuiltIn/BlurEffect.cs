using Engine.Platform;

namespace Engine;

/// <summary>A Gaussian blur: one pass across, one upward.</summary>
public sealed class BlurEffect : ImageEffect
{
    /// <summary>In pixels of a picture 1080 high.</summary>
    public float radius = 12f;

    private readonly Material across = new(BuiltInShaders.Of(ShaderProgram.Blur));
    private readonly Material upward = new(BuiltInShaders.Of(ShaderProgram.Blur));

    protected internal override void AddPasses(List<Material> passes)
    {
        across.SetVector("_Reach", Vector4.UnitX * radius);
        upward.SetVector("_Reach", Vector4.UnitY * radius);
        passes.Add(across);
        passes.Add(upward);
    }
}
