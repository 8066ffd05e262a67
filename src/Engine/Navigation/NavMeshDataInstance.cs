namespace Engine;

/// <summary>The handle of data added to the mesh. The default value is not valid.</summary>
public readonly struct NavMeshDataInstance
{
    private readonly Patch[]? patches;

    internal NavMeshDataInstance(Patch[] patches) => this.patches = patches;

    /// <summary>True until the data is removed.</summary>
    public bool valid => patches is not null && Module<NavWorld>.instance.Holds(patches);

    public void Remove()
    {
        if (patches is not null) Module<NavWorld>.instance.Remove(patches);
    }
}
