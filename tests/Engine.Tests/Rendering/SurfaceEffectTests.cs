/*
 * Checks how material properties reach the surfaces in a drawn camera view. A table pairs a
 * property with its JSON value, a reader for the drawn surface and the expected result; one test
 * runs each row twice, first from a material file and then from code. The other test covers the
 * order in which opaque and faded items are drawn. Both place cubes with the helpers of Stage and
 * read the view of the frame that Draw runs.
 */
using Engine.Platform;

namespace Engine.Tests.Rendering;

public sealed class SurfaceEffectTests : Stage
{
    /// <summary>
    /// The expected value may be derived: an intensity of 0 turns white self-light into
    /// Color.Clear, alpha included, and an offset of 0.04 fills both z and w of the placement.
    /// </summary>
    public static TheoryData<string, string, Func<Surface, object>, object> Effects => new()
    {
        { "_addColor", "[1, 1, 1, 1]", surface => surface.addColor, Color.White },
        { "_SelfLitColor", "[0.5, 0.25, 0, 1]", surface => surface.selfLit, new Color(0.5f, 0.25f, 0f, 1f) },
        { "_SelfLitIntensity", "0", surface => surface.selfLit, Color.Clear },
        { "_Opacity", "0.5", surface => (surface.opacity, surface.color.a, surface.writesDepth), (0.5f, 0.5f, false) },
        { "_MainColor", "[0.5, 0.5, 0.5, 0.5]", surface => surface.color, new Color(0.5f, 0.5f, 0.5f, 0.5f) },
        { "_Offset", "0.04", surface => surface.texturePlacement, new Vector4(1f, 1f, 0.04f, 0.04f) },
        { "_RefractionIntensity", "0.1", surface => surface.refraction, 0.1f },
        { "_OutlineZPostionInCamera", "50", surface => surface.outlineShift, 50f },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void APropertyIsDrawnAlikeFromAMaterialFileAndFromCode(string property, string json, Func<Surface, object> drawn, object expected)
    {
        // Self-light is colour times intensity: the intensity is tried on a white colour.
        string white = property == "_SelfLitIntensity" ? "\"_SelfLitColor\": [1, 1, 1, 1], " : "";
        WriteContent("resources/Effect.material.json", $$"""{ "shader": "Standard", {{white}}"{{property}}": {{json}} }""");
        Material fromFile = Resources.Load<Material>("Effect")!;
        MeshRenderer filed = Cube(0f, 5f, fromFile);
        Assert.Equal(expected, drawn(Draw().items[0].surface));

        Material fromCode = NewMaterial();
        if (white != "") fromCode.SetColor("_SelfLitColor", Color.White);
        SetLike(fromCode, property, fromFile);
        // The same renderer takes the second material, so the view still holds one cube and
        // items[0] is the one to read.
        filed.sharedMaterial = fromCode;
        Assert.Equal(expected, drawn(Draw().items[0].surface));
    }

    private static void SetLike(Material material, string property, Material model)
    {
        // These three names hold colours and the rest go through the float accessors, so a new
        // colour row in the table needs its name here too.
        if (property is "_addColor" or "_SelfLitColor" or "_MainColor") material.SetColor(property, model.GetColor(property));
        else material.SetFloat(property, model.GetFloat(property));
    }

    [Fact]
    public void AFadingOpaqueSurfaceIsDrawnWithTheBlendedItemsFarToNear()
    {
        Material faded = NewMaterial(), opaque = NewMaterial();
        faded.SetFloat("_Opacity", 0.5f);
        Cube(0f, 4f, faded);
        Cube(0f, 6f, opaque);
        Cube(0f, 8f, faded);
        float[] order = [.. Draw().items.ToArray().Select(item => item.surface.opacity)];
        // The opaque cube at z 6 comes first although a faded one stands nearer; the faded ones
        // follow from z 8 to z 4.
        Assert.Equal([1f, 0.5f, 0.5f], order);
        Assert.Equal(new Vector3(0f, 0f, 8f), Draw().items[1].meshToWorld.Translation);
        Assert.Equal((BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha), (Draw().items[1].surface.sourceBlend, Draw().items[1].surface.destinationBlend));
    }
}
