/*
 * Proves two lighting effects by taking them away one at a time. Three captures are made of the
 * same view: with flare and probe, without the flare, and without either. Neighbouring captures
 * differ by one component, so a drop in brightness at a chosen point belongs to that component.
 */
namespace App.Tests;

public sealed class TestMoodTests
{
    [WindowFact]
    public void TheLampThrowsAFlareAndTheChromeBallMirrorsTheRoom()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestMood");
        app.StepSeconds(0.6f);
        Transform lamp = GlobalTag.world.transform.Find("Lamp")!;
        // The lamp's noise is stopped first, or a change in its intensity between captures could
        // pass for an effect.
        lamp.GetComponent<Light_Intensity>()!.NoisePlay(false);
        app.Step();
        // Beside the bulb, where only the flare's glow reaches; and the ball's lower front, which mirrors the lit crate.
        Vector3 besideLamp = lamp.position + new Vector3(0.45f, 0f, 0f);
        Transform ball = GlobalTag.world.transform.Find("ChromeBall")!;
        Vector3 ballLow = ball.position + new Vector3(0f, -0.13f, -0.12f);

        Screenshot both = app.Capture("mood-flare");
        lamp.GetComponent<LensFlare>()!.enabled = false;
        Screenshot reflecting = app.Capture("mood-no-flare");
        ball.GetComponent<ReflectionProbe>()!.enabled = false;
        Screenshot plain = app.Capture("mood-no-probe");

        Assert.True(Brightness(both.At(besideLamp)) > Brightness(reflecting.At(besideLamp)) + 0.2f,
            $"{reflecting.At(besideLamp)} -> {both.At(besideLamp)}");
        // Both pictures here lack the flare, so the probe alone accounts for the difference.
        Assert.True(Brightness(reflecting.At(ballLow)) > Brightness(plain.At(ballLow)) + 0.2f,
            $"{plain.At(ballLow)} -> {reflecting.At(ballLow)}");
    }

    /// <summary>
    /// The sum runs from 0 to 3 for ordinary colours, so the margin of 0.2 is about 0.07 a channel.
    /// </summary>
    private static float Brightness(Color color) => color.r + color.g + color.b;
}
