/*
 * Generates meshes from asset paths alone; it claims no file extensions, so Load has nothing to
 * read and throws.
 */
using Engine.Content;

namespace Engine;

/// <summary>Makes "primitive:Cube" and its kin.</summary>
internal sealed class PrimitiveLoader : AssetLoader<Mesh>
{
    private const string Prefix = "primitive:";

    public override string[] extensions { get; } = [];

    /// <summary>
    /// The name must match an enum member exactly, case included: "primitive:cube" gives null, and
    /// so does a number, which Enum.Parse alone would accept.
    /// </summary>
    public override Object? Generate(string path) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) && Enum.IsDefined(typeof(PrimitiveType), path[Prefix.Length..])
            ? Mesh.CreatePrimitive(Enum.Parse<PrimitiveType>(path[Prefix.Length..]))
            : null;

    public override Mesh Load(AssetFile file) => throw new NotSupportedException("Primitives have no files.");
}
