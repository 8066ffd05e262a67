namespace Engine.Bench;

/// <summary>
/// 3,000 mesh renderers under 8 lights: 500 of them each a mesh of its own, the rest ten props repeated, one material each;
/// and a camera above them, facing them.
/// </summary>
public static class PropsScene
{
    public const int Renderers = 3000, Distinct = 500, Props = 10, Lights = 8;

    /// <param name="shadowing">How many of the lights, the directional one first, cast shadows.</param>
    /// <param name="asStatic">Marks the props static and joins them, as loading them in a scene would.</param>
    /// <returns>The camera's transform.</returns>
    public static Transform Build(int shadowing = 0, bool asStatic = false)
    {
        Transform eye = new GameObject("Eye").AddComponent<Camera>().transform;
        eye.position = new Vector3(0f, 15f, -20f);
        for (int i = 0; i < Lights; i++)
        {
            var light = new GameObject().AddComponent<Light>();
            (light.type, light.range) = (i == 0 ? LightType.Directional : LightType.Point, 25f);
            if (i < shadowing) light.shadows = LightShadows.Hard;
            light.transform.position = new Vector3(i % 4 * 30f - 45f, 4f, i / 4 * 40f + 10f);
        }
        Mesh[] props = [.. Enumerable.Range(0, Props).Select(i => Mesh.CreatePrimitive(i % 2 == 0 ? PrimitiveType.Cube : PrimitiveType.Sphere))];
        Material[] propMaterials = [.. props.Select(_ => new Material(Shader.Find("Standard")!))];
        Material[] materials = [.. Enumerable.Range(0, 50).Select(_ => new Material(Shader.Find("Standard")!))];
        for (int i = 0; i < Renderers; i++)
        {
            bool isProp = i >= Distinct;
            var owner = new GameObject();
            owner.AddComponent<MeshFilter>().sharedMesh = isProp ? props[i % Props] : Mesh.CreatePrimitive(PrimitiveType.Cube);
            owner.AddComponent<MeshRenderer>().sharedMaterial = isProp ? propMaterials[i % Props] : materials[i % materials.Length];
            owner.transform.position = new Vector3(i % 60 * 2f - 60f, 0f, i / 60 * 2f);
            owner.isStatic = asStatic;
        }
        if (asStatic) Module<RenderWorld>.instance.CombineStatic(SceneManager.activeScene);
        return eye;
    }
}
