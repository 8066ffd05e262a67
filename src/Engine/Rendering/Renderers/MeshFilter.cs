namespace Engine;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? ownCopy;

    /// <summary>The mesh as it is: changing it changes it for all who use it.</summary>
    [Serialized]
    public Mesh? sharedMesh { get; set; }

    /// <summary>Reading replaces the shared mesh by a copy of this filter's own, once. An assigned mesh counts as its own.</summary>
    public Mesh mesh
    {
        get => ownCopy && ownCopy == sharedMesh ? ownCopy : mesh = sharedMesh ? sharedMesh.Copy() : new Mesh();
        set => sharedMesh = ownCopy = value;
    }
}
