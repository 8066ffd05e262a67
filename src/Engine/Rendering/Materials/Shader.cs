using Engine.Platform;

namespace Engine;

/// <summary>A way of drawing, with the properties it reads. The engine has a fixed set; docs/engine.md lists it.</summary>
public sealed class Shader : Object
{
    private readonly Dictionary<ShaderProperty, ShaderValue> defaults = [];

    internal Shader(string name, ShaderProgram program, int renderQueue, params ReadOnlySpan<(string name, ShaderValue value)> properties)
    {
        this.name = name;
        this.program = program;
        this.renderQueue = renderQueue;
        foreach ((string property, ShaderValue value) in properties) defaults[property] = value;
        this.properties = [.. defaults.Keys];
    }

    /// <summary>Values for every material that does not set them itself.</summary>
    public static ShaderValues globals => Module<RenderWorld>.instance.shaderGlobals;

    public ShaderProgram program { get; }

    public int renderQueue { get; }

    public IReadOnlyList<ShaderProperty> properties { get; }

    /// <summary>Null when there is none of that name.</summary>
    public static Shader? Find(string name) => Array.Find(BuiltInShaders.All, shader => shader.name == name);

    internal ShaderValue? DefaultOf(ShaderProperty property) => defaults.TryGetValue(property, out ShaderValue value) ? value : null;
}
