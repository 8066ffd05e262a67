namespace Engine.Raylib;

/// <summary>One direction for all vertices at the same place, so that a mesh grown along them does not split at its hard edges.</summary>
internal sealed class HullNormals
{
    private readonly int[] firstAtSamePlace;
    private readonly Vector3[] sums;

    public HullNormals(Mesh mesh)
    {
        Dictionary<Vector3, int> firstAt = [];
        firstAtSamePlace = [.. mesh.vertices.Select((place, index) => firstAt.TryAdd(place, index) ? index : firstAt[place])];
        sums = new Vector3[mesh.vertexCount];
    }

    public Vector3 this[int vertex] => sums[firstAtSamePlace[vertex]];

    public void Refresh(Mesh mesh)
    {
        Array.Clear(sums);
        for (int i = 0; i < Math.Min(sums.Length, mesh.normals.Length); i++) sums[firstAtSamePlace[i]] += mesh.normals[i];
    }
}
