using Engine.Platform;

namespace Engine;

/// <summary>An effect that is one pass through one of the engine's shaders.</summary>
public abstract class BuiltInEffect : ImageEffect
{
    private readonly Material material;

    private protected BuiltInEffect(ShaderProgram program) => material = new Material(BuiltInShaders.Of(program));

    protected internal sealed override void AddPasses(List<Material> passes)
    {
        Configure(material);
        passes.Add(material);
    }

    private protected abstract void Configure(Material pass);
}
