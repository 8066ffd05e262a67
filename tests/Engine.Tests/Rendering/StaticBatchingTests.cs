using Engine.Platform;

namespace Engine.Tests.Rendering;

/// <summary>
/// Static props that share a material are joined into one mesh when their scene loads, and each camera draws that in one item
/// wherever it looks the same as the props drawn one by one.
/// </summary>
public sealed class StaticBatchingTests : TestEngine
{
    // Four grey static shapes in a row ahead of the camera, the box turned inside out; beside them a red static quad, a grey box
    // that is not static, and a grey static box switched off when the scene loads. Only the boxes share their mesh.
    private static readonly string Scene = $$"""
        { "objects": [
          { "name": "Camera", "components": [ { "type": "Camera" } ] },
          { "name": "Sun", "rot": [50, 20, 0], "components": [ { "type": "Light", "@type": "Directional" } ] },
          { "template": "Box", "name": "A", "static": true, "pos": [0, 0, 4], "components": [ {{Shape("Capsule")}} ] },
          { "template": "Box", "name": "B", "static": true, "pos": [0, 0, 5], "rot": [0, 30, 0], "components": [ {{Shape("Cylinder")}} ] },
          { "template": "Box", "name": "C", "static": true, "pos": [0, 0, 6], "scale": [0.5, 2, 1], "components": [ {{Shape("Sphere")}} ] },
          { "template": "Box", "name": "D", "static": true, "pos": [0, 0, 7], "scale": [-1, 1, 1] },
          { "template": "Box", "name": "Red", "static": true, "pos": [2, 0, 4],
            "components": [ {{Shape("Quad")}}, { "type": "MeshRenderer", "sharedMaterial": { "asset": "Red" } } ] },
          { "template": "Box", "name": "Loose", "pos": [-2, 0, 4] },
          { "template": "Box", "name": "Off", "static": true, "active": false, "pos": [-2, 0, 6] } ] }
        """;

    private static readonly string[] Joined = ["A", "B", "C", "D"];

    private static string Shape(string primitive) => $$"""{ "type": "MeshFilter", "sharedMesh": { "asset": "primitive:{{primitive}}" } }""";

    public StaticBatchingTests()
    {
        WriteContent("resources/Grey.material.json", """{ "_Color": "#808080" }""");
        WriteContent("resources/Red.material.json", """{ "_Color": "#FF0000" }""");
        WriteContent("resources/Box.json", """
            { "components": [ { "type": "MeshFilter", "sharedMesh": { "asset": "primitive:Cube" } },
                              { "type": "MeshRenderer", "sharedMaterial": { "asset": "Grey" } }, { "type": "BoxCollider" } ] }
            """);
        WriteContent("scenes/Props.scene.json", Scene);
        SceneManager.LoadScene("Props");
    }

    private static MeshRenderer Renderer(string name) =>
        Object.FindObjectsOfType<MeshRenderer>(includeInactive: true).Single(renderer => renderer.name == name);

    private static Mesh MeshOf(string name) => Renderer(name).GetComponent<MeshFilter>()!.sharedMesh!;

    /// <summary>The vertices that the mesh's triangles use.</summary>
    private static int CornersOf(string name) => MeshOf(name).triangles.Distinct().Count();

    private static bool IsBatch(Mesh mesh) => mesh.name == "Static batch";

    private CameraView Draw()
    {
        Step();
        return platform.graphics.views[^1];
    }

    private static DrawItem[] Batches(CameraView view) => [.. view.items.ToArray().Where(item => IsBatch(item.mesh))];

    /// <summary>The items each renderer of these draws itself, by name.</summary>
    private static string[] DrawnAlone(CameraView view, params string[] names) =>
        [.. names.Where(name => view.items.ToArray().Any(item => item.meshToWorld == Renderer(name).transform.localToWorldMatrix))];

    /// <summary>For each triangle, whether its corners run the same way round its normals as they do round the first's.</summary>
    private static bool[] Facings(Mesh mesh) => Facings(mesh.triangles, mesh.vertices, mesh.normals);

    private static bool[] Facings(int[] triangles, Vector3[] vertices, Vector3[] normals) =>
        [.. Enumerable.Range(0, triangles.Length / 3).Select(i =>
        {
            Vector3 a = vertices[triangles[3 * i]], b = vertices[triangles[3 * i + 1]], c = vertices[triangles[3 * i + 2]];
            return Vector3.Dot(Vector3.Cross(b - a, c - a), normals[triangles[3 * i]]) > 0f;
        })];

    [Fact]
    public void StaticShapesOfOneMaterialAreOneItemThatHoldsEachWhereItStandsWithItsFrontOutward()
    {
        CameraView view = Draw();

        DrawItem batch = Assert.Single(Batches(view));
        Assert.Equal(["Red", "Loose"], DrawnAlone(view, [.. Joined, "Red", "Loose"]));
        Assert.Equal(3, view.items.Length);
        Assert.All(Joined, name => Assert.True(Renderer(name).isVisible, name));

        // Every corner of every joined shape is in the batch where the shape puts it.
        Vector3[] placed = [.. batch.mesh.vertices.Select(vertex => Vector3.Transform(vertex, batch.meshToWorld))];
        Assert.Equal(Joined.Sum(CornersOf), placed.Length);
        foreach (string name in Joined)
            foreach (Vector3 corner in MeshOf(name).vertices)
            {
                Vector3 expected = Vector3.Transform(corner, Renderer(name).transform.localToWorldMatrix);
                Assert.Contains(placed, vertex => Vector3.Distance(vertex, expected) < 1e-4f);
            }
        // Every triangle's front faces the way its normals do, as on a box drawn alone, the inside-out box's too.
        Assert.All(Facings(batch.mesh.triangles, placed, batch.mesh.normals), facing => Assert.Equal(Facings(MeshOf("A"))[0], facing));

        // What was off at the load did not join, and is drawn as it is once it is switched on.
        Renderer("Off").gameObject.SetActive(true);
        Assert.Equal(["Off"], DrawnAlone(Draw(), [.. Joined, "Off"]));
    }

    [Fact]
    public void StaticCopiesOfOneMeshAreJoinedForThePictureButCastAsCopiesInOneCallAlready()
    {
        WriteContent("scenes/Twins.scene.json", """
            { "objects": [ { "name": "Camera", "components": [ { "type": "Camera" } ] },
              { "name": "Sun", "rot": [50, 20, 0], "components": [ { "type": "Light", "@type": "Directional", "shadows": "Hard" } ] },
              { "template": "Box", "name": "Left", "static": true, "pos": [1, 0, 5] },
              { "template": "Box", "name": "Right", "static": true, "pos": [3, 0, 5] } ] }
            """);
        SceneManager.LoadScene("Twins");

        CameraView view = Draw();
        Assert.Single(Batches(view));
        Assert.Equal(2, view.shadows.casters.ToArray().Count(caster => ReferenceEquals(caster.mesh, MeshOf("Left"))));
    }

    public enum Change
    {
        Disabled, Deactivated, Destroyed, Hidden, OwnMaterial, OtherMaterial, PropertyBlock, Moved, OtherMesh, Layer, Casting,
    }

    [Theory]
    [InlineData(Change.Disabled, false)]
    [InlineData(Change.Deactivated, false)]
    [InlineData(Change.Destroyed, false)]
    [InlineData(Change.Hidden, false)]
    [InlineData(Change.OwnMaterial, true)]
    [InlineData(Change.OtherMaterial, true)]
    [InlineData(Change.PropertyBlock, true)]
    [InlineData(Change.Moved, true)]
    [InlineData(Change.OtherMesh, true)]
    [InlineData(Change.Layer, true)]
    [InlineData(Change.Casting, true)]
    public void AJoinedRendererThatChangesLeavesItsBatchForGood(Change change, bool drawnAlone)
    {
        Draw();
        MeshRenderer b = Renderer("B");
        switch (change)
        {
            case Change.Disabled: b.enabled = false; break;
            case Change.Deactivated: b.gameObject.SetActive(false); break;
            case Change.Destroyed: Object.Destroy(b.gameObject); break;
            case Change.Hidden: b.forceRenderingOff = true; break;
            case Change.OwnMaterial: b.material.color = Color.Blue; break;
            case Change.OtherMaterial: b.sharedMaterial = Renderer("Red").sharedMaterial; break;
            case Change.PropertyBlock:
                var block = new MaterialPropertyBlock();
                block.SetColor("_Color", Color.Blue);
                b.SetPropertyBlock(block);
                break;
            case Change.Moved: b.transform.position += Vector3.UnitY; break;
            case Change.OtherMesh: b.GetComponent<MeshFilter>()!.sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Sphere); break;
            case Change.Layer: b.gameObject.layer = 3; break;
            case Change.Casting: b.shadowCastingMode = ShadowCastingMode.Off; break;
        }

        CameraView view = Draw();
        int othersVertices = Joined.Where(name => name != "B").Sum(CornersOf);
        Assert.Equal(othersVertices, Assert.Single(Batches(view)).mesh.vertexCount);
        Assert.Equal(drawnAlone, b && DrawnAlone(view, "B").Length == 1);

        // Put back as it was, it stays out: it changed once, so it may again.
        if (change == Change.Hidden) b.forceRenderingOff = false;
        Assert.Equal(othersVertices, Assert.Single(Batches(Draw())).mesh.vertexCount);
    }

    [Theory]
    [InlineData("transparent")]
    [InlineData("fading")]
    [InlineData("outlined")]
    [InlineData("lit by nine lamps")]
    public void ABatchIsDrawnAsItsPartsWhenDrawingItWholeWouldLookDifferent(string why)
    {
        Material grey = Renderer("A").sharedMaterial!;
        switch (why)
        {
            case "transparent": grey.renderQueue = RenderQueue.Transparent; break;
            case "fading": grey.SetFloat("_Opacity", 0.5f); break;
            case "outlined":
                grey.SetFloat("_OutlineWidth", 0.1f);
                grey.SetColor("_OutlineColor", Color.Black);
                break;
            default:
                // Each lamp reaches a box or two; together, more than any one item is lit by.
                for (int i = 0; i < 9; i++)
                {
                    var lamp = new GameObject($"Lamp {i}").AddComponent<Light>();
                    (lamp.type, lamp.range, lamp.transform.position) = (LightType.Point, 1f, new Vector3(0f, 1f, 4f + i * 0.4f));
                }
                break;
        }

        CameraView view = Draw();
        Assert.Empty(Batches(view));
        Assert.Equal(Joined, DrawnAlone(view, Joined));

        // Once it would look the same again, it is drawn whole again.
        if (why == "lit by nine lamps") return;
        grey.renderQueue = RenderQueue.Geometry;
        grey.SetFloat("_Opacity", 1f);
        grey.SetFloat("_OutlineWidth", 0f);
        Assert.Single(Batches(Draw()));
    }

    [Fact]
    public void AJoinedBoxIsHighlightedAloneAndHitByRaysAsBefore()
    {
        var highlighter = new GameObject("Highlighter").AddComponent<OutlineHighlighter>();
        GameObject b = GameObject.Find("B")!;
        b.transform.SetParent(highlighter.transform);
        Step();

        CameraView view = Draw();
        Highlight outline = Assert.Single(view.highlights.ToArray());
        Assert.Equal((MeshOf("B"), b.transform.localToWorldMatrix), (outline.mesh, outline.meshToWorld));
        Assert.Single(Batches(view));

        Assert.True(Physics.Raycast(new Vector3(-5f, 0f, 5f), Vector3.UnitX, out RaycastHit hit));
        Assert.Equal(b, hit.collider.gameObject);
    }

    [Fact]
    public void ABatchCastsForAllItsPartsOfAnyMaterialUnlessOneReachesBeyondTheShadowDistanceOrNoLongerCasts()
    {
        GameObject.Find("Sun")!.GetComponent<Light>()!.shadows = LightShadows.Hard;
        ShadowCaster[] casters = Draw().shadows.casters.ToArray();
        // Depths know no materials: the red quad casts with the grey shapes; the boxes are drawn as copies of one mesh.
        Assert.Equal(["D", "Loose"], CastingAlone(casters));
        Assert.Single(casters, caster => IsBatch(caster.mesh));

        // A and B lie within 5.2 m of the camera, C and D beyond.
        QualitySettings.shadowDistance = 5.2f;
        casters = Draw().shadows.casters.ToArray();
        Assert.DoesNotContain(casters, caster => IsBatch(caster.mesh));
        Assert.Equal(["A", "B", "Red", "Loose"], CastingAlone(casters));

        QualitySettings.shadowDistance = 50f;
        Renderer("Red").sharedMaterial!.renderQueue = RenderQueue.Transparent;
        casters = Draw().shadows.casters.ToArray();
        Assert.DoesNotContain(casters, caster => IsBatch(caster.mesh));
        Assert.Equal([.. Joined, "Loose"], CastingAlone(casters));

        static string[] CastingAlone(ShadowCaster[] casters) =>
            [.. new[] { "A", "B", "C", "D", "Red", "Loose" }.Where(name =>
                casters.Any(caster => caster.meshToWorld == Renderer(name).transform.localToWorldMatrix))];
    }
}
