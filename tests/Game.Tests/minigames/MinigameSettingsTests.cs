/*
 * Checks that a minigame takes the player's effect preferences once, at its start, applies them to
 * the effects beside its volume and then removes the component that did it.
 */
namespace Game.Tests;

public class MinigameSettingsTests : GameTest
{
    /// <summary>
    /// PostProcessing is the master switch: at 0 the effects stay off whatever their own values
    /// are.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, true, true, true)]
    [InlineData(1, 0, 1, 0, false, true, false)]
    [InlineData(0, 1, 1, 1, false, false, false)]
    public void ThePreferencesSwitchTheGamesOwnEffectsOnceAtStart(int all, int color, int bloom, int ao, bool gradingOn, bool bloomOn, bool aoOn)
    {
        foreach ((string key, int value) in new[] { ("PostProcessing", all), ("ColorEffects", color), ("Bloom", bloom), ("AO", ao) })
            Prefs.SetInt(key, value);
        var volume = new GameObject("Volume").AddComponent<PostProcessVolume>();
        ColorGrading grading = volume.gameObject.AddComponent<ColorGrading>();
        Bloom glow = volume.gameObject.AddComponent<Bloom>();
        AmbientOcclusion occlusion = volume.gameObject.AddComponent<AmbientOcclusion>();
        // The callback fills the fields before the component's first step, when it reads them.
        var settings = new GameObject("Game").AddComponent<MinigamesSettings>(s => (s.postProcess, s.colorColorgradientLift) = (volume, new Color(0.9f, 1f, 1f, 0.2f)));

        Step();
        // Flipping the master switch afterwards must change nothing.
        Prefs.SetInt("PostProcessing", 1 - all);
        Step();

        Assert.Equal((gradingOn, bloomOn, aoOn), (grading.enabled, glow.enabled, occlusion.enabled));
        // With grading off, the lift keeps its neutral value.
        Assert.Equal(gradingOn ? new Vector4(0.9f, 1f, 1f, 0.2f) : new Vector4(1f, 1f, 1f, 0f), grading.lift);
        Assert.True(settings == null);
    }
}
