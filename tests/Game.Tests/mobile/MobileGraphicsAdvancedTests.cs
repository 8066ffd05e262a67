/*
 * Checks that the options of MobileGraphicsAdvanced are stored by index and turned into engine
 * settings on a phone. A test sets an option's Index, lets Apply or a reload of the game's options
 * run, and reads the engine back. Apply can run many times over the same scene, so several tests
 * call it repeatedly to see what it remembers and what it can't undo. On a desktop it must change
 * nothing.
 */
namespace Game.Tests;

public class MobileGraphicsAdvancedTests : GameTest
{
    private static MobileGraphicsAdvanced.Option Option(string key) => MobileGraphicsAdvanced.Get(key);

    /// <summary>Each graphics option at a value other than its default, and the engine setting it must give.</summary>
    public static TheoryData<string, int, string> Applied => new()
    {
        { "Shadows", 1, "HardOnly" },
        { "ShadowRes", 3, "VeryHigh" },
        { "ShadowDist", 4, "70" },
        { "Cascades", 2, "4" },
        { "PixelLights", 0, "1" },
        { "Reflections", 0, "False" },
        { "Textures", 0, "2" },
        { "Aniso", 2, "ForceEnable" },
        { "MSAA", 2, "4" },
        { "Lod", 3, "2.5" },
        { "Skin", 0, "OneBone" },
        { "SoftParticles", 0, "False" },
        { "Parallax", 3, "0.08" },
        { "ParallaxChar", 4, "0.13" },
    };

    /// <summary>
    /// Turns each setting into text so that one theory can compare enums, flags and numbers. The
    /// fractional ones use the invariant culture, or 2.5 would read "2,5" on some machines.
    /// </summary>
    private static string EngineValue(string key) => key switch
    {
        "Shadows" => QualitySettings.shadows.ToString(),
        "ShadowRes" => QualitySettings.shadowResolution.ToString(),
        "ShadowDist" => QualitySettings.shadowDistance.ToString(),
        "Cascades" => QualitySettings.shadowCascades.ToString(),
        "PixelLights" => QualitySettings.pixelLightCount.ToString(),
        "Reflections" => QualitySettings.realtimeReflectionProbes.ToString(),
        "Textures" => QualitySettings.globalTextureMipmapLimit.ToString(),
        "Aniso" => QualitySettings.anisotropicFiltering.ToString(),
        "MSAA" => QualitySettings.antiAliasing.ToString(),
        "Lod" => QualitySettings.lodBias.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "Skin" => QualitySettings.skinWeights.ToString(),
        "SoftParticles" => QualitySettings.softParticles.ToString(),
        "Parallax" => Shader.globals.GetFloat("_AndroidParallax").ToString(System.Globalization.CultureInfo.InvariantCulture),
        "ParallaxChar" => Shader.globals.GetFloat("_AndroidParallaxChar").ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentException(key),
    };

    [Theory]
    [MemberData(nameof(Applied))]
    public void AnOptionIsStoredAppliedOverTheGamesOwnSettingsAndRestoredAtTheNextLaunch(string key, int index, string engine)
    {
        UsePhone();
        WakeOptions().ReloadOptions();
        Option(key).Index = index;
        Prefs.Save();
        // This reload runs the game's own settings again; the option must still come out on top.
        GlobalTag.gameOptions.GetComponent<OptionsGame>().ReloadOptions();
        Assert.Equal(engine, EngineValue(key));

        // The index was saved before this, so it survives the restart, and waking the options is
        // enough to apply it without setting it again.
        Restart();
        WakeOptions();
        Assert.Equal((index, engine), (Option(key).Index, EngineValue(key)));
    }

    /// <summary>
    /// Shadows takes indices 0 to 2, so 9 reads as 2 and -3 as 0. The clamping happens on reading,
    /// since the value is written straight to the preferences.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(-3, 0)]
    public void AStoredIndexOutsideTheLabelsReadsAsTheNearestEnd(int stored, int read)
    {
        Prefs.SetInt("AndroidGfx_Shadows", stored);
        Assert.Equal(read, Option("Shadows").Index);
    }

    [Fact]
    public void TheUltraPresetSetsOnlyTheGraphicsOptions()
    {
        UsePhone();
        Option("RoomOnly").Index = 1;
        MobileGraphicsAdvanced.SetPreset(3);
        // The numbers are indices in the order of Options, whose first 16 entries are the ones
        // compared. Inserting or reordering an option there shifts this list.
        Assert.Equal([2, 3, 4, 2, 1, 4, 1, 2, 2, 2, 3, 2, 1, 4, 3, 2],
            MobileGraphicsAdvanced.Options.Take(16).Select(option => option.Index));
        Assert.Equal(1, Option("RoomOnly").Index);
    }

    [Fact]
    public void LampShadowsOffStripsEveryLightButTheSunAndOnAgainLeavesThemStripped()
    {
        UsePhone();
        Light lamp = new GameObject("Lamp").AddComponent<Light>();
        Light sun = new GameObject("Sun").AddComponent<Light>();
        (lamp.shadows, sun.type, sun.shadows) = (LightShadows.Soft, LightType.Directional, LightShadows.Soft);
        // An inactive lamp must be stripped too, or it would cast shadows once switched on.
        lamp.gameObject.SetActive(false);

        Option("LightShadows").Index = 0;
        MobileGraphicsAdvanced.Apply();
        // Switching the option back on doesn't return the shadows: the lamp stays at None, and the
        // sun keeps Soft throughout.
        Option("LightShadows").Index = 1;
        MobileGraphicsAdvanced.Apply();

        Assert.Equal((LightShadows.None, LightShadows.Soft), (lamp.shadows, sun.shadows));
    }

    [Fact]
    public void TheDrawingDistanceScalesEachCamerasOwnFarClipAndTakesAScriptsChangeAsTheNewBase()
    {
        UsePhone();
        Camera view = new GameObject("View").AddComponent<Camera>();
        Camera close = new GameObject("Close").AddComponent<Camera>();
        (view.farClipPlane, close.nearClipPlane, close.farClipPlane) = (200f, 0.3f, 1f);

        Option("DrawDist").Index = 0;
        MobileGraphicsAdvanced.Apply();
        // The second Apply must start from the remembered 200 again; scaling the current value
        // would give 50.
        MobileGraphicsAdvanced.Apply();
        // Index 0 halves the distance, so 200 becomes 100. For the close camera half would be 0.5,
        // but the result is held at 1 beyond the near plane: 0.3 + 1 = 1.3.
        Assert.Equal((100f, 1.3f), (view.farClipPlane, close.farClipPlane));

        // This isn't the 100 that Apply wrote, so it counts as a script's change and becomes the
        // new base; index 1 then gives 0.75 of it, 300.
        view.farClipPlane = 400f;
        Option("DrawDist").Index = 1;
        MobileGraphicsAdvanced.Apply();
        Assert.Equal(300f, view.farClipPlane);

        Option("DrawDist").Index = 2;
        MobileGraphicsAdvanced.Apply();
        // Index 2 gives the bases back unchanged, even the close camera's 1, which lies under the
        // limit of 1.3.
        Assert.Equal((400f, 1f), (view.farClipPlane, close.farClipPlane));
    }

    [Fact]
    public void AfterInitASceneLoadAppliesAtOnceAndAgainOnTheSecondFrame()
    {
        // A scene without objects has nothing of its own that sets the quality, so the changes
        // seen come from the runner or the test.
        WriteContent("scenes/Bare.scene.json", """{ "scene": "Bare", "objects": [] }""");
        UseTemporaryContent();
        Restart(options => options with { profile = PlatformProfile.Phone });
        MobileGraphicsAdvanced.Init();
        MobileGraphicsAdvanced.Init();
        // Calling Init twice must not leave two runners.
        Assert.Single(Object.FindObjectsOfType<MobileGraphicsAdvanced.Runner>());

        SceneManager.LoadScene("Bare");
        // No frame has been stepped yet, so this value was applied during the load itself.
        Assert.Equal(ShadowQuality.All, QualitySettings.shadows);
        // A scene's own start-up may set the engine back; the second apply wins again.
        QualitySettings.shadows = ShadowQuality.Disable;
        Step();
        Assert.Equal(ShadowQuality.Disable, QualitySettings.shadows);
        Step();
        Assert.Equal(ShadowQuality.All, QualitySettings.shadows);
    }

    /// <summary>
    /// On a phone index 2 gives 4 samples; without UsePhone, Apply leaves the engine at 0.
    /// </summary>
    [Fact]
    public void OnADesktopTheOptionsAreNotApplied()
    {
        Option("MSAA").Index = 2;
        MobileGraphicsAdvanced.Apply();
        Assert.Equal(0, QualitySettings.antiAliasing);
    }
}
