namespace Engine;

/// <summary>
/// The triangles of a mesh: a surface without an inside, which casts meet from the front only. It is meant for scenery,
/// as moving it places every triangle anew.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] corners = [];

    /// <summary>Taken from the object's <see cref="MeshFilter"/> if left empty. Assign it again after changing the mesh.</summary>
    [Serialized]
    public Mesh? sharedMesh
    {
        get;
        set
        {
            field = value;
            if (isAwake) ReadMesh();
        }
    }

    internal override int shapeCount => corners.Length / 3;

    internal override Convex Shape(int index)
    {
        Matrix4x4 toWorld = transform.localToWorldMatrix;
        Vector3 Corner(int offset) => Vector3.Transform(corners[index * 3 + offset], toWorld);
        // A mirroring scale turns the winding around.
        int second = toWorld.GetDeterminant() < 0f ? 2 : 1;
        return Convex.Triangle(Corner(0), Corner(second), Corner(3 - second));
    }

    protected override void Awake() => sharedMesh = sharedMesh ?? GetComponent<MeshFilter>()?.sharedMesh;

    private void ReadMesh()
    {
        corners = sharedMesh is { } mesh ? Array.ConvertAll(mesh.triangles, index => mesh.vertices[index]) : [];
        MarkAltered();
    }
}
