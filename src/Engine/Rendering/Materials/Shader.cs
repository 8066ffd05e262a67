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
        // Names listed as they come, once each as the table keeps them: copying the table's keys would compile their copying for
        // the table's values at run time.
        var names = new List<string>(properties.Length);
        foreach ((string property, ShaderValue value) in properties)
        {
            if (!defaults.ContainsKey(property)) names.Add(property);
            defaults[property] = value;
        }
        this.properties = [.. names];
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
