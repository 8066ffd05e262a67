/*
 * Checks components that recolour, replace or load materials, by running them in simulated frames
 * and reading the renderer afterwards. Painted builds the object, the component is added and
 * configured, a Step lets it start, and ColorOf reads the result. Expected colours follow from
 * speed multiplied by elapsed seconds. GlobalGame fields are shared state that the language and
 * device tests set before the Step.
 */
namespace Game.Tests;

public class MaterialTests : BehaviourTest
{
    /// <summary>
    /// One new material is made per value, so two values give two slots. With none given, the list
    /// falls back to a single 0 so that slot 0 exists.
    /// </summary>
    private static GameObject Painted(string name, params float[] values)
    {
        var made = new GameObject(name);
        made.AddComponent<MeshFilter>(filter => filter.sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Cube));
        made.AddComponent<MeshRenderer>(rend => rend.sharedMaterials =
            [.. (values.Length == 0 ? [0f] : values).Select(value => { var material = new Material(Shader.Find("Standard")); material.SetFloat("_Value", value); return material; })]);
        return made;
    }

    private static Color ColorOf(GameObject target, string property, int slot = 0) =>
        target.GetComponent<MeshRenderer>().materials[slot].GetColor(property);

    /// <summary>
    /// The played change runs from black to white in one second. Half way it is mid grey, and the
    /// loop clock still stands at 0 although the loop was activated first.
    /// </summary>
    [Fact]
    public void TheOlderOutlineNameIsCorrectedAndAPlayedChangeHandsBackToTheLoop()
    {
        GameObject body = Painted("Body");
        var outline = Add<Material_ColorVariables>(configure: added =>
            (added.meshes, added.nameVariable, added.loop, added.colorChange, added.colorAnimation, added.colorAnimationLoop) =
                ([body], "_LineColor", false, Color.Black, Color.White, Color.Red));
        Step();
        Assert.Equal("_OutlineColor", outline.nameVariable);
        outline.LoopActive(true);
        outline.AnimationPlay();
        StepSeconds(0.5f);
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), ColorOf(body, "_OutlineColor"), 0.02f);
        Assert.Equal(0f, outline.timeAnimationLoop);
        // 0.5 + 0.55 = 1.05 seconds, just past the end of the change. White and red share a red
        // channel of 1, so r stays at 1 and a falling g shows that the loop has begun.
        StepSeconds(0.55f);
        Assert.True(outline.timeAnimationLoop > 0f);
        Assert.Equal(1f, ColorOf(body, "_OutlineColor").r);
        Assert.True(ColorOf(body, "_OutlineColor").g < 1f, "the loop runs toward red");
    }

    [Fact]
    public void AColourChangeReachesMaterialsSwappedInAfterTheFirst()
    {
        GameObject arms = Painted("Arms");
        var outline = Add<Material_ColorVariables>(configure: added =>
            (added.meshes, added.nameVariable, added.colorChange) = ([arms], "_OutlineColor", Color.Red));
        Step();
        outline.ColorChange();
        // The renderer gets two new materials here, so a component that held on to those of the
        // first call would leave both unpainted.
        arms.GetComponent<MeshRenderer>().sharedMaterials = [new Material(Shader.Find("Standard")), new Material(Shader.Find("Standard"))];

        outline.colorChange = Color.Blue;
        outline.ColorChange();

        Assert.Equal((Color.Blue, Color.Blue), (ColorOf(arms, "_OutlineColor"), ColorOf(arms, "_OutlineColor", 1)));
    }

    [Fact]
    public void APulseInTurnGivesEachObjectTheStartCycleOnceThenTheLoopAndSkipsTheGone()
    {
        GameObject[] lamps = [Painted("One"), Painted("Two"), Painted("Three")];
        var pulse = Add<Material_ColorAnimationLoop>(configure: added =>
            (added.meshes, added.order, added.colorStart, added.speed, added.colorAnimationStart, added.colorAnimationA, added.colorAnimationB) =
                (lamps, true, true, 2f, Color.Red, Color.Black, Color.White));
        Step();
        List<int> starts = [];
        // Speed 2 makes a cycle last half a second, and the sample at 0.4 s stays clear of the
        // change of lamp. -1 would mark a pass in which the start cycle was already over.
        for (int pass = 0; pass < 3; pass++)
        {
            StepSeconds(0.4f);
            starts.Add(pulse.colorStart ? pulse.indexOrder : -1);
            StepSeconds(0.1f);
        }
        Assert.Equal([0, 1, 2], starts);
        // The three start cycles took 1.5 s, so the loop is now 0.25 s into its first cycle on
        // lamp 0, half way from black to white.
        StepSeconds(0.25f);
        Assert.False(pulse.colorStart);
        Assert.Equal(0, pulse.indexOrder);
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), ColorOf(lamps[0], "_Color"), 0.08f);

        // Lamp 0 has 0.25 s left, so 0.3 s carries the turn past it and over the destroyed lamp 1
        // to index 2.
        Object.Destroy(lamps[1]);
        StepSeconds(0.3f);
        Assert.Equal(2, pulse.indexOrder);
        Object.Destroy(lamps[0]);
        Object.Destroy(lamps[2]);
        StepSeconds(0.6f);
        Assert.True(pulse == null, "with every object gone the pulse goes");
    }

    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 0f, 0.3f)]
    public void ALoopEndsAtItsEndOrStartsAgainAndPlayingBackRunsTheSameWay(bool loopAnimation, float lowest, float highest)
    {
        GameObject sign = Painted("Sign");
        var glow = sign.AddComponent<Materials_ColorAnimation>(added =>
            (added.indexMaterials, added.nameColor, added.colorA, added.colorB, added.animationSpeed, added.loopAnimation) =
                ([0], "_EmissionColor", Color.Black, Color.White, 2f, loopAnimation));
        Step();
        glow.ColorPlay(true);
        StepSeconds(0.25f);
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), ColorOf(sign, "_EmissionColor"), 0.02f);
        glow.ColorPlay(false);
        StepSeconds(0.125f);
        Approx.Equal(new Color(0.25f, 0.25f, 0.25f), ColorOf(sign, "_EmissionColor"), 0.04f);
        // A colour of 0.25 puts the clock near 0.25, and 0.45 s at speed 2 adds 0.9, which makes
        // 1.15. Without the loop the clock is held at 1; with it the clock starts over and stands
        // near 0.15.
        glow.ColorPlay(true);
        StepSeconds(0.45f);
        Assert.InRange(glow.timeAnimation, lowest, highest);
    }

    /// <summary>
    /// The slots begin at 0.2 and 0.8, yet both are expected at 0.8 less one frame's share of the
    /// way to 0. The first slot thus jumps up before it falls. The change takes one second, so a
    /// further second brings both to exactly 0.
    /// </summary>
    [Fact]
    public void AFloatChangeStartsEveryMaterialFromTheLastOnesValue()
    {
        GameObject pane = Painted("Pane", 0.2f, 0.8f);
        var lerp = Add<Material_VariablesLerp>(configure: added =>
            (added.meshes, added.nameVariable) = ([new Material_VariablesLerp_Data { rend = pane.GetComponent<MeshRenderer>() }], "_Value"));
        Step();
        lerp.LerpVariable(0f);
        Step();
        Material[] own = pane.GetComponent<MeshRenderer>().materials;
        Assert.All(own, material => Assert.Equal(0.8f - 0.8f * FrameTime, material.GetFloat("_Value"), 0.001f));
        StepSeconds(1f);
        Assert.All(own, material => Assert.Equal(0f, material.GetFloat("_Value")));
    }

    /// <summary>
    /// Intensity 0.5 lies half way between the limits, giving mid grey and a volume of 0.1 + 0.5 *
    /// 0.8 = 0.5. Switching the lamp off drops the volume to 0.1 and turns slot 0 black, while slot
    /// 1 keeps its grey.
    /// </summary>
    [Fact]
    public void WhenTheLampGoesOffOnlyTheFirstListedSlotReturnsToItsDimColourAndTheHumFalls()
    {
        GameObject tube = Painted("Tube", 0f, 0f);
        var lamp = new GameObject("Lamp").AddComponent<Light>(added => added.intensity = 0.5f);
        AudioSource hum = new GameObject("Hum").AddComponent<AudioSource>();
        var follow = Add<Material_EmissionLight>(configure: added => (added.lightMain, added.objects) = (lamp,
            [new Material_EmissionLight_Object
            {
                rend = tube.GetComponent<MeshRenderer>(), materialsEmission = [0, 1], colorMin = Color.Black, colorMax = Color.White,
                audioVolume = new Material_EmissionLight_Audio { audioSource = hum, volumeMin = 0.1f, volumeMax = 0.9f },
            }]));
        Step();
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), ColorOf(tube, "_EmissionColor", 1));
        Assert.Equal(0.5f, hum.volume, 0.001f);
        lamp.enabled = false;
        Step();
        Assert.Equal(Color.Black, ColorOf(tube, "_EmissionColor", 0));
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), ColorOf(tube, "_EmissionColor", 1));
        Assert.Equal(0.1f, hum.volume, 0.001f);
    }

    /// <summary>
    /// A failed load ends in a console line with the full path, not in an exception, and the
    /// component removes itself within the first frame.
    /// </summary>
    [Fact]
    public void AMissingLanguageTextureIsReportedWithItsPathAndTheComponentGoesAllTheSame()
    {
        (GlobalGame.dataFiles, GlobalGame.Language) = (DataFolder.location, "English");
        GameObject poster = Painted("Poster");
        var local = poster.AddComponent<Material_TextureLanguage>(added => (added.nameFolder, added.nameTexture) = ("Nowhere", "Sign"));
        Step();
        Assert.True(local == null);
        Assert.Contains("texture not found " + DataFolder.PathOf("Languages", "English", "Textures", "Nowhere", "Sign.png"), ConsoleMain.consoleText);
    }

    [Fact]
    public void OldDeviceMaterialsAreLeftAloneOnANewDevice()
    {
        GlobalGame.oldDirect = false;
        GameObject chair = Painted("Chair");
        Material original = chair.GetComponent<MeshRenderer>().sharedMaterial;
        var dx9 = Add<Material_DX9>(configure: added =>
            added.materials = [new Material_DX9_Material { mesh = chair, materials = [new Material(Shader.Find("Unlit"))] }]);
        Step();
        Assert.True(dx9 != null && chair.GetComponent<MeshRenderer>().sharedMaterial == original);
    }

    /// <summary>
    /// The costume entry is changed before the Step, because the first frame already decides. The
    /// two outcomes are tied: the component stays where it has swapped the materials and is gone
    /// where the costume kept its own.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("ModDress", true)]
    public void OnAnOldDeviceAChosenCostumeKeepsItsMaterialsUnlessItIsAMod(string mod, bool replaced)
    {
        (GlobalGame.oldDirect, GlobalGame.clothKavi) = (true, "Jeans");
        KaviClothesResource.Load().Find("Jeans").modNameCloth = mod;
        GameObject skirt = Painted("Skirt");
        Material simple = new(Shader.Find("Unlit"));
        var dx9 = Add<Material_DX9>(configure: added =>
        {
            added.materials = [new Material_DX9_Material { mesh = skirt, materials = [simple] }];
            added.clothAddon = skirt.AddComponent<KaviClothesAddon>();
        });
        Step();

        Assert.Equal(replaced, skirt.GetComponent<MeshRenderer>().sharedMaterial == simple);
        Assert.Equal(replaced, dx9 != null);
    }
}
