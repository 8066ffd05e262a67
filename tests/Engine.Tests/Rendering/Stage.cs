using Engine.Platform;

namespace Engine.Tests.Rendering;

/// <summary>A camera at the origin, looking along +Z.</summary>
public abstract class Stage : TestEngine
{
    protected readonly Camera camera;

    protected Stage() => camera = new GameObject("Camera").AddComponent<Camera>();

    protected static Material NewMaterial(string shader = "Standard") => new(Shader.Find(shader)!);

    protected static MeshRenderer Cube(float x, float z, Material? material = null)
    {
        var cube = new GameObject("Cube");
        cube.transform.position = new Vector3(x, 0f, z);
        cube.AddComponent<MeshFilter>().sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Cube);
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }

    /// <summary>Runs a frame and returns what the last camera drew.</summary>
    protected CameraView Draw()
    {
        Step();
        return platform.graphics.views[^1];
    }
}
