/*
 * Checks that materials, sprites, textures and scene settings are read rightly from content files,
 * and that faulty ones are reported. Each test writes small JSON files and loads them by name
 * through Resources or SceneManager, just as a game would. The constructor first writes Tile.png,
 * a picture of 2 x 2 pixels that other assets refer to. A faulty file must not throw: the tests
 * expect a logged error that names the file and the fault.
 */
namespace Engine.Tests.Rendering;

public sealed class RenderingContentTests : TestEngine
{
    public RenderingContentTests() => WriteContent("resources/Tile.png", TextureTests.Image("corners.png"));

    [Fact]
    public void MaterialsAndSpritesAreReadWithTheirTextures()
    {
        // The chain runs from sprite to texture settings to picture, so the Point filter given
        // here must show up on the sprite's texture.
        WriteContent("resources/Pixels.texture.json", """{ "image": { "asset": "Tile" }, "filter": "Point" }""");
        WriteContent("resources/Top.sprite.json", """{ "texture": { "asset": "Pixels" }, "rect": [0, 1, 2, 1], "border": [1, 0, 1, 0] }""");
        WriteContent("resources/Wall.material.json", """
            { "shader": "Unlit", "renderQueue": 2100, "_Color": "#FF0000", "_Opacity": 0.5,
              "_MainTex": { "asset": "Tile", "scale": [2, 3] } }
            """);

        Material wall = Resources.Load<Material>("Wall")!;
        Sprite top = Resources.Load<Sprite>("Top")!, whole = Resources.Load<Sprite>("Tile")!;

        Assert.Equal(("Unlit", 2100, Color.Red, 0.5f), (wall.shader.name, wall.renderQueue, wall.color, wall.GetFloat("_Opacity")));
        // The material refers to the same texture object that loading by name returns, not to a
        // second one.
        Assert.Same(Resources.Load<Texture2D>("Tile"), wall.mainTexture);
        Assert.Equal((new Vector2(2f, 3f), TextureWrapMode.Repeat), (wall.mainTextureScale, wall.mainTexture!.wrapMode));
        // The rect is in pixels and uvRect in fractions: y = 1 and height 1 of a picture 2 pixels
        // high become 0.5 and 0.5.
        Assert.Equal((new Rect(0f, 0.5f, 1f, 0.5f), 1f, FilterMode.Point), (top.uvRect, top.border.Z, top.texture.filterMode));
        // The same picture repeats when used as a texture but clamps when loaded as a sprite.
        Assert.Equal((new Rect(0f, 0f, 2f, 2f), TextureWrapMode.Clamp), (whole.rect, whole.texture.wrapMode));
    }

    /// <summary>
    /// The sprite's rect starts at 1 and is 2 wide, so it ends at 3 in a picture of 2. The target
    /// gives no height, which is reported as 0.
    /// </summary>
    [Theory]
    [InlineData("Bad.material.json", """{ "shader": "Shiny" }""", "no shader \"Shiny\"")]
    [InlineData("Bad.material.json", """{ "_MainTex": { "asset": "Gone" } }""", "\"Gone\"")]
    [InlineData("Bad.sprite.json", """{ "texture": { "asset": "Tile" }, "rect": [1, 0, 2, 2] }""", "does not lie within")]
    [InlineData("Bad.target.json", """{ "width": 64 }""", "64 x 0")]
    [InlineData("Bad.png", "no image", "not a PNG")]
    public void AFaultyAssetIsReportedWithItsFile(string file, string text, string fault)
    {
        WriteContent($"resources/{file}", text);

        Assert.Null(Resources.Load<Object>("Bad"));

        // Exactly one error is expected, so a fault must not be reported again on its way up.
        string error = Assert.Single(TakeErrors());
        Assert.Contains(file, error);
        Assert.Contains(fault, error);
    }

    [Fact]
    public void TheActiveSceneDecidesAmbientLightFogAndSky()
    {
        WriteContent("scenes/Misty.scene.json",
            """{ "render": { "ambient": "#0000FF", "fog": { "end": 20 }, "sky": { "top": "#FF0000" } }, "objects": [] }""");
        WriteContent("scenes/Clear.scene.json", """{ "objects": [] }""");

        SceneManager.LoadScene("Misty");
        // An additive load leaves Misty the active scene, so the empty settings of Clear must not
        // replace its own.
        SceneManager.LoadScene("Clear", LoadSceneMode.Additive);
        Assert.Equal((Color.Blue, true, 20f), (RenderSettings.ambientLight, RenderSettings.fog, RenderSettings.fogEndDistance));
        // The file gives only the top of the sky, and the horizon falls back to the default.
        Assert.Equal((Color.Red, Atmosphere.Default.skyHorizon), (RenderSettings.skyTopColor, RenderSettings.skyHorizonColor));

        // Loading alone makes Clear the active scene, which brings all settings back to the
        // default.
        SceneManager.LoadScene("Clear");
        Assert.Equal(Atmosphere.Default, RenderSettings.atmosphere);
    }

    [Fact]
    public void AnAmbientOfThreeColoursGradesTheLightByFacingAndOneColourStaysFlat()
    {
        WriteContent("scenes/Graded.scene.json",
            """{ "render": { "ambient": { "sky": "#0000FFFF", "equator": "#808080FF", "ground": "#804000FF" } }, "objects": [] }""");
        SceneManager.LoadScene("Graded");
        Atmosphere graded = RenderSettings.atmosphere;
        // Three colours switch the mode to Trilight by themselves; the file names no mode.
        Assert.Equal((AmbientMode.Trilight, Color.Blue), (RenderSettings.ambientMode, RenderSettings.ambientSkyColor));
        (Vector3 facing, Color expected)[] cases =
        [
            (Vector3.UnitY, Color.Blue),
            (Vector3.UnitX, RenderSettings.ambientEquatorColor),
            (-Vector3.UnitY, RenderSettings.ambientGroundColor),
            (Vector3.Normalize(new(1, 1, 0)), Color.Lerp(RenderSettings.ambientEquatorColor, Color.Blue, MathF.Sqrt(0.5f))),
            (Vector3.Normalize(new(0, -1, 1)), Color.Lerp(RenderSettings.ambientEquatorColor, RenderSettings.ambientGroundColor, MathF.Sqrt(0.5f))),
        ];
        foreach ((Vector3 facing, Color expected) in cases) Assert.True(Vector4.Distance(expected.ToVector(), graded.AmbientFor(facing).ToVector()) < 1e-4f, $"{facing}: {graded.AmbientFor(facing)}");

        // Easing the ambient colour, as the lighting components do, drives the sky colour; flat, it is the light from every side.
        RenderSettings.ambientLight = Color.Red;
        Assert.Equal(Color.Red, RenderSettings.atmosphere.AmbientFor(Vector3.UnitY));
        RenderSettings.ambientMode = AmbientMode.Flat;
        // Looking down is the telling case: under Trilight this side would still show the ground
        // colour.
        Assert.Equal(Color.Red, RenderSettings.atmosphere.AmbientFor(-Vector3.UnitY));
    }

    /// <summary>
    /// The faults are a missing colour, a name that does not belong, and a text that is no colour.
    /// </summary>
    [Theory]
    [InlineData("""{ "sky": "#0000FFFF", "ground": "#000000FF" }""", "\"equator\" is missing")]
    [InlineData("""{ "sky": "#0000FFFF", "equator": "#000000FF", "ground": "#000000FF", "top": "#000000FF" }""", "top")]
    [InlineData("\"blue\"", "a colour")]
    public void AFaultyAmbientNamesWhatIsWrong(string ambient, string fault)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones take in
        // the ambient value.
        WriteContent("scenes/Bad.scene.json", $$"""{ "render": { "ambient": {{ambient}} }, "objects": [] }""");
        SceneManager.LoadScene("Bad");
        // Joining the errors leaves their number open; only the file name and the fault have to
        // appear.
        string error = string.Join('\n', TakeErrors());
        Assert.Contains("Bad.scene.json", error);
        Assert.Contains(fault, error);
    }
}
