namespace Engine;

/// <summary>One crossing of a link, with the ends in the order travelled. The default value stands for none.</summary>
public readonly record struct OffMeshLinkData(OffMeshLink? offMeshLink, Vector3 startPos, Vector3 endPos)
{
    public bool valid => offMeshLink is not null;
}
