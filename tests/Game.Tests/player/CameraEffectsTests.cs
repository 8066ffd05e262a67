/*
 * Checks the timing and end values of the camera effects that PlayerCameraEffects controls, and
 * the material pass of the Sobel outline. The constructor, which xUnit runs anew for each test,
 * builds a camera with its effects switched off. A test then requests an effect, steps time and
 * checks its strength and whether it is enabled; times are chosen just before and just after a
 * fade should end.
 */
using VertexFragment;

namespace Game.Tests;

public class CameraEffectsTests : GameTest
{
    private readonly PlayerCameraEffects effects;

    public CameraEffectsTests()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Must be assigned before the calls to Effect below, which add their components to its
        // object.
        effects = camera.gameObject.AddComponent<PlayerCameraEffects>();
        effects.cameraMe = camera;
        effects.fxFastVignette = Effect<VignetteEffect>(effect => effect.darkness = 0f);
        effects.fxNoise = Effect<NoiseEffect>(effect => effect.strength = 0f);
        effects.fxAnalogTV = Effect<AnalogTVEffect>();
        effects.fxSharpen = Effect<SharpenEffect>(effect => effect.strength = 0f);
        effects.datamosh = Effect<DatamoshEffect>();
    }

    [Fact]
    public void TheVignetteDarkensAtAHundredASecondAndIsSwitchedOffOnlyAtNothing()
    {
        effects.FastVegnetteActive(true);
        StepSeconds(0.5f);
        // 100 a second gives 50 after half a second; the second half would reach 100 but stops at
        // the limit of 75.
        Assert.Equal(50f, effects.fxFastVignette.darkness, 0.01f);
        StepSeconds(0.5f);
        Assert.Equal(75f, effects.fxFastVignette.darkness);
        effects.FastVegnetteActive(false);
        // 75 less 70 leaves 5, so the effect must still be on; the next 0.1 seconds take it to 0
        // and switch it off.
        StepSeconds(0.7f);
        Assert.True(effects.fxFastVignette.enabled);
        StepSeconds(0.1f);
        Assert.Equal((0f, false), (effects.fxFastVignette.darkness, effects.fxFastVignette.enabled));
    }

    [Fact]
    public void NoiseFadesToItsTargetInOneSecondAPointAndThenSwitchesOff()
    {
        effects.EffectNoise(1f);
        StepSeconds(1.05f);
        Assert.Equal((1f, true), (effects.fxNoise.strength, effects.fxNoise.enabled));
        effects.EffectNoise(0f);
        // About 0.1 of the strength is left here, so switching off now would cut the fade short.
        StepSeconds(0.9f);
        Assert.True(effects.fxNoise.enabled);
        StepSeconds(0.15f);
        Assert.Equal((0f, false), (effects.fxNoise.strength, effects.fxNoise.enabled));
    }

    /// <summary>
    /// The click sets scale 1.1 and distortion -2 at once, then both return to 1 and 0. The fishEye
    /// flag must change neither the duration nor the resting values.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATelevisionClickSettlesInTwoThirdsOfASecondWhateverTheFishEye(bool fishEye)
    {
        effects.fishEye = fishEye;
        effects.EffectClickTelevision();
        Assert.Equal((1.1f, -2f), (effects.fxAnalogTV.scale, effects.fxAnalogTV.distortion));
        StepSeconds(0.6f);
        Assert.True(effects.fxAnalogTV.enabled);
        StepSeconds(0.1f);
        Assert.False(effects.fxAnalogTV.enabled);
        Assert.Equal((1f, 0f), (effects.fxAnalogTV.scale, effects.fxAnalogTV.distortion));
    }

    [Fact]
    public void TheFishEyeComesOnSlowlyAndGoesQuickly()
    {
        effects.EffectFishEye(true);
        // The scale needs about 30 seconds to shrink from 1 to 0.85, so it is not there at 29 but
        // is at 30.5. The distortions take longer to reach 0.2, while switching off takes about
        // two seconds.
        StepSeconds(29f, 0.1f);
        Assert.True(effects.fxAnalogTV.scale > 0.85f);
        StepSeconds(1.5f, 0.1f);
        Assert.Equal(0.85f, effects.fxAnalogTV.scale);
        StepSeconds(10f, 0.1f);
        Assert.Equal((0.2f, 0.2f), (effects.fxAnalogTV.distortion, effects.fxAnalogTV.cubicDistortion));

        effects.EffectFishEye(false);
        StepSeconds(2.1f, 0.1f);
        Assert.False(effects.fxAnalogTV.enabled);
    }

    /// <summary>
    /// The glitch waits for the second frame after switching on. The counter is then back at 0, so
    /// no further glitch is due.
    /// </summary>
    [Fact]
    public void TheDatamoshGlitchesTwoPassesAfterItIsSwitchedOnAndOnce()
    {
        effects.EffectDatamosh(true);
        Assert.True(effects.datamosh.enabled);
        Step();
        Assert.False(effects.datamosh.isGlitching);
        Step();
        Assert.True(effects.datamosh.isGlitching);
        Assert.Equal(0, effects.datamoshGlitch);
    }

    [Fact]
    public void SharpeningRisesAndFallsToItsTargetAndSwitchesOffAtNothing()
    {
        // Setting the target is enough: the effect is switched on and off by its strength, never
        // by the test.
        effects.fxSharpenIntensity = 0.5f;
        StepSeconds(0.6f);
        Assert.Equal((0.5f, true), (effects.fxSharpen.strength, effects.fxSharpen.enabled));
        effects.fxSharpenIntensity = 0f;
        StepSeconds(0.6f);
        Assert.Equal((0f, false), (effects.fxSharpen.strength, effects.fxSharpen.enabled));
    }

    [Fact]
    public void TheSobelOutlineDrawsThroughItsShaderOrLeavesThePictureAlone()
    {
        var outline = effects.gameObject.AddComponent<SobelOutline>();
        outline.thickness = 2f;
        var passes = new List<Material>();
        new SobelOutlineRenderer().Render(outline, passes);
        Assert.Equal(2f, Assert.Single(passes).GetFloat("_OutlineThickness"));

        // Simulates a missing shader. The renderer must then add no pass, and the list is cleared
        // first so that the earlier pass does not count.
        SobelOutlineRenderer.findShader = () => null;
        passes.Clear();
        new SobelOutlineRenderer().Render(outline, passes);
        Assert.Empty(passes);
    }

    /// <summary>
    /// Adds an effect in its switched-off state, so that a test finding it enabled knows the code
    /// under test did it.
    /// </summary>
    private T Effect<T>(Action<T> set = null) where T : ImageEffect, new()
    {
        T effect = effects.gameObject.AddComponent<T>();
        effect.enabled = false;
        set?.Invoke(effect);
        return effect;
    }
}
