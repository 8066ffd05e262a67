using Engine.Content;

namespace Engine;

/// <summary>Makes "Figures/Kavi#Head" the mesh of a figure's part, for a field that takes a mesh, so a face or a costume region can
/// be swapped for one built from another figure of the same skeleton.</summary>
internal sealed class FigurePartMeshLoader : AssetLoader<Mesh>
{
    public override string[] extensions { get; } = [];

    public override Object? Generate(string path)
    {
        if (path.Split('#') is not [var figurePath, var part]) return null;
        var figure = (GameObject?)Module<AssetDatabase>.instance.Load(figurePath, typeof(GameObject));
        Transform? found = figure ? figure!.transform.Find(part) : null;
        return found && found!.TryGetComponent(out SkinnedMeshRenderer? renderer) ? renderer!.sharedMesh : null;
    }

    public override Mesh Load(AssetFile file) => throw new NotSupportedException("A figure's part has no file of its own.");
}
