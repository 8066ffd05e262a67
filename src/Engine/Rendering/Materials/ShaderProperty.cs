/*
 * Turns shader value names into shared objects, one for each distinct string. The constructor is
 * private and the conversion from string goes through one table, so equal names yield the same
 * instance. That is why the dictionaries in Shader and ShaderValues can use it as a key without an
 * Equals of its own: comparing references is enough.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>The name of a shader value, such as "_Color". A string converts to it; keeping the result saves a look-up.</summary>
public sealed class ShaderProperty
{
    /// <summary>
    /// Must stay above the fields below: their initialisers convert strings and so already use this
    /// table.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ShaderProperty> Known = new();

    internal static readonly ShaderProperty Color = "_Color";
    internal static readonly ShaderProperty MainTexture = "_MainTex";
    internal static readonly ShaderProperty EmissionColor = "_EmissionColor";
    internal static readonly ShaderProperty EmissionMap = "_EmissionMap";
    internal static readonly ShaderProperty OutlineColor = "_OutlineColor";
    internal static readonly ShaderProperty OutlineWidth = "_OutlineWidth";
    internal static readonly ShaderProperty Cutoff = "_Cutoff";
    internal static readonly ShaderProperty SourceBlend = "_SrcBlend";
    internal static readonly ShaderProperty DestinationBlend = "_DstBlend";
    internal static readonly ShaderProperty DepthWrite = "_ZWrite";
    internal static readonly ShaderProperty Cull = "_Cull";
    internal static readonly ShaderProperty Reflection = "_ReflectionTex0";
    internal static readonly ShaderProperty ReflectionIntensity = "_FReflectionIntensity";
    internal static readonly ShaderProperty AddColor = "_addColor";
    internal static readonly ShaderProperty SelfLitColor = "_SelfLitColor";
    internal static readonly ShaderProperty SelfLitIntensity = "_SelfLitIntensity";
    internal static readonly ShaderProperty Opacity = "_Opacity";
    internal static readonly ShaderProperty MainColor = "_MainColor";
    internal static readonly ShaderProperty Offset = "_Offset";
    internal static readonly ShaderProperty RefractionIntensity = "_RefractionIntensity";
    internal static readonly ShaderProperty OutlineDepthShift = "_OutlineZPostionInCamera";

    private ShaderProperty(string name) => this.name = name;

    public string name { get; }

    /// <summary>
    /// Case counts, so "_color" and "_Color" are two properties. If threads race on a new name, the
    /// factory may run twice, but GetOrAdd hands them all the one instance that was stored. A null
    /// name throws.
    /// </summary>
    public static implicit operator ShaderProperty(string name) => Known.GetOrAdd(name, static key => new ShaderProperty(key));

    public override string ToString() => name;
}
