/*
 * Checks components that change lights, shadows, ambient colour and fog over time or by distance.
 * RenderSettings, GlobalTag and GlobalGame are static and shared with the components under test,
 * so a test writes the values it depends on before the step or call that reads them. For timed
 * changes, speed is the share of the change done per second: the tests look about halfway through
 * and again just after the end.
 */
namespace Game.Tests;

public class LightTests : BehaviourTest
{
    /// <summary>
    /// The light is added before the component under test, so the component can already find it on
    /// its object when it starts.
    /// </summary>
    private static T OnLamp<T>(string name = "Lamp", float intensity = 1f) where T : Component, new()
    {
        var made = new GameObject(name);
        made.AddComponent<Light>(added => added.intensity = intensity);
        return made.AddComponent<T>();
    }

    [Fact]
    public void AnAmbientChangeRunsStraightWithoutACurveAndAnIndexPastTheListChangesNothing()
    {
        RenderSettings.ambientLight = Color.Black;
        // At speed 2 the change takes 0.5 s, so after 0.25 s black to white stands at mid grey.
        var lighting = Add<Light_LightingColor>(configure: added => (added.colors, added.speed) = ([Color.Black, Color.White], 2f));
        Step();
        lighting.LerpColor(1);
        StepSeconds(0.25f);
        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), RenderSettings.ambientLight, 0.02f);
        // The list has places 0 and 1, so both calls miss it. They must not disturb the running
        // change either, which reaches white at 0.5 s, within the 0.55 s stepped in all.
        lighting.LerpColor(2);
        lighting.SharplyColor(-1);
        StepSeconds(0.3f);
        Assert.Equal(Color.White, RenderSettings.ambientLight);
        lighting.SharplyColor(0);
        Assert.Equal(Color.Black, RenderSettings.ambientLight);
    }

    [Fact]
    public void FogFadingOffStaysOnUntilTheChangeEnds()
    {
        RenderSettings.atmosphere = RenderSettings.atmosphere with { fog = true, fogStart = 10f, fogEnd = 20f, fogColor = Color.Gray };
        // Speed 0.5 makes the change last 2 s. Halfway, the start has gone from 10 towards 0 and
        // stands at 5, and the end from 20 towards 300 and stands at 160. A frame moves the end by
        // about 2.3, which the tolerance of 3 covers.
        var lighting = Add<Light_LightingColor>(configure: added => added.speed = 0.5f);
        Step();
        lighting.LerpFogDeactive();
        StepSeconds(1f);
        Assert.True(RenderSettings.fog);
        Assert.Equal(5f, RenderSettings.fogStartDistance, 0.2f);
        Assert.Equal(160f, RenderSettings.fogEndDistance, 3f);
        StepSeconds(1.05f);
        Assert.False(RenderSettings.fog);
        Assert.Equal(300f, RenderSettings.fogEndDistance);

        // Given a colour alone, the fade switches the fog on and settles at the range 0 to 300.
        lighting.LerpFog(Color.Red);
        StepSeconds(2.1f);
        Assert.True(RenderSettings.fog);
        Assert.Equal((0f, 300f, Color.Red), (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, RenderSettings.fogColor));
    }

    [Fact]
    public void AFogSettingEasesInThroughTheLocationRootAndThenGoes()
    {
        RenderSettings.fog = false;
        var root = new GameObject("World");
        // The fog setting has no link to the lighting component and reaches it through this root.
        // At speed 10 the change takes 0.1 s, so 0.2 s are enough for it to end and for the
        // setting to remove itself.
        GlobalTag.world = root;
        root.AddComponent<Light_LightingColor>(added => added.speed = 10f);
        var fog = Add<LightRenderer_Fog>(configure: added => (added.fogStart, added.fogEnd, added.fogColor, added.destroyAfterComponent) = (1f, 8f, Color.Blue, true));
        Step();
        fog.ApplyLerp();
        StepSeconds(0.2f);
        Assert.True(RenderSettings.fog && fog == null);
        Assert.Equal((1f, 8f, Color.Blue), (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, RenderSettings.fogColor));
    }

    /// <summary>
    /// Ambient brightness is passed on as it is up to 0.5 and capped there: 0.3 stays 0.3, and 0.9
    /// becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.5f)]
    [InlineData(0.3f, 0.3f)]
    public void GlassReflectsTheAmbientBrightnessUpToAHalf(float ambient, float reflection)
    {
        RenderSettings.ambientLight = new Color(ambient, ambient, ambient);
        var material = new Material(Shader.Find("Standard"));
        material.SetFloat("_FReflectionIntensity", 0f);
        // The renderer is added after the glass, so the glass must look for the material during
        // the step and not while it is being added.
        var glass = Add<Light_Glass>("Glass");
        glass.gameObject.AddComponent<MeshRenderer>(added => added.sharedMaterial = material);
        Step();
        Assert.Equal(reflection, material.GetFloat("_FReflectionIntensity"), 0.001f);
    }

    [Fact]
    public void AnIntensityChangeToNothingSwitchesTheLightOffAndTheFlickerThenUsesTheNewAmplitude()
    {
        var lamp = OnLamp<Light_Intensity>(intensity: 2f);
        (lamp.intensity, lamp.speedLerp, lamp.animationNoise) = (2f, 2f, Curve.Linear(0f, 0.5f, 1f, 0.5f));
        Light light = lamp.GetComponent<Light>();
        Step();
        lamp.IntenityLerp(0f);
        StepSeconds(0.25f);
        Assert.Equal(1f, light.intensity, 0.05f);
        Assert.True(light.enabled);
        StepSeconds(0.3f);
        Assert.False(light.enabled);

        // A change to a brighter value switches the light on again at once. After it ends, the
        // flicker multiplies the new 4 by 0.5, giving 2, where the old amplitude of 2 would give
        // 1.
        lamp.IntenityLerp(4f);
        lamp.NoisePlay(true);
        Assert.True(light.enabled);
        StepSeconds(0.6f);
        Step();
        Assert.Equal(2f, light.intensity, 0.001f);
    }

    /// <summary>
    /// Up to distanceMin the light is full, and from there it falls evenly to distanceMax: at 5.5,
    /// (10 - 5.5) / 9 is a half, so 3 becomes 1.5. Beyond the maximum the light is disabled and its
    /// intensity reads 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 3f)]
    [InlineData(5.5f, true, 1.5f)]
    [InlineData(20f, false, 3f)]
    public void ALightFadesWithTheCameraDistanceAndGoesOffBeyondIt(float distance, bool on, float intensity)
    {
        GlobalTag.cameraPlayer = At("Camera", new Vector3(0f, 0f, -distance));
        var fade = OnLamp<Light_Distance>(intensity: 3f);
        Light light = fade.GetComponent<Light>();
        (fade.lightComponent, fade.distanceMin, fade.distanceMax) = (light, 1f, 10f);
        Step(2);
        Assert.Equal((on, intensity), (light.enabled, MathF.Round(light.intensity, 3)));
    }

    /// <summary>
    /// The fade is as wide as distanceMin, not the whole gap between the distances. At 9 the player
    /// is 1 inside the maximum of 10, half of 2, so the strength is halfway between 0.2 and 1,
    /// which is 0.6. At 6 it has reached the minimum.
    /// </summary>
    [Theory]
    [InlineData(12f, 1f)]
    [InlineData(6f, 0.2f)]
    [InlineData(9f, 0.6f)]
    public void ShadowsWeakenAsThePlayerNearsMeasuredAgainstTheNearDistance(float distance, float strength)
    {
        // The height of 5 is left out of the distance: counted in, 9 would become about 10.3, past
        // the maximum, and give full strength.
        GlobalTag.player = At("Player", new Vector3(distance, 5f, 0f));
        var shade = OnLamp<Light_ShadowIntensityDistancePlayer>();
        Light light = shade.GetComponent<Light>();
        (shade.lightObject, shade.distanceMin, shade.distanceMax, shade.shadowStrengthMax, shade.shadowStrengthMin) = (light, 2f, 10f, 1f, 0.2f);
        shade.inside = true;
        Step(2);
        Assert.Equal(strength, light.shadowStrength, 0.001f);
    }

    [Theory]
    [InlineData(1, LightShadows.None)]
    [InlineData(2, LightShadows.Hard)]
    [InlineData(3, LightShadows.Soft)]
    public void ALampsShadowsFollowTheShadowOption(int option, LightShadows shadows)
    {
        var lamp = OnLamp<LightKaviTamagothci>();
        // Changed after the lamp was made, so ResetSetting has to read the option again. It
        // applies the result directly, without a step.
        GlobalGame.shadow = option;
        lamp.ResetSetting();
        Assert.Equal((shadows, LightRenderMode.ForcePixel), (lamp.GetComponent<Light>().shadows, lamp.GetComponent<Light>().renderMode));
    }

    /// <summary>
    /// One channel above the border of 0.2 is enough for the light layer. The second case has an
    /// average below 0.2, so testing the average would choose wrongly.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0.1f, 20)]
    [InlineData(0.1f, 0.3f, 0.1f, 21)]
    public void AnObjectTakesTheDarkLayerOnlyWhenEveryChannelIsDark(float r, float g, float b, int layer)
    {
        RenderSettings.ambientLight = new Color(r, g, b);
        var switcher = Add<GameObject_LayerColorLighting>(configure: added => (added.border, added.layerDark, added.layerLight) = (0.2f, 20, 21));
        Step();
        Assert.Equal(layer, switcher.gameObject.layer);
    }
}
