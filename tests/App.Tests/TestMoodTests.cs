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
        lamp.GetComponent<Light_Intensity>()!.NoisePlay(false);
        app.Step();
        // Beside the bulb, where only the flare's glow reaches.
        Vector3 besideLamp = lamp.position + new Vector3(0.45f, 0f, 0f);
        Vector3 ball = GlobalTag.world.transform.Find("ChromeBall")!.position;

        Screenshot lit = app.Capture("mood-flare");
        lamp.GetComponent<LensFlare>()!.enabled = false;
        GlobalTag.world.transform.Find("ChromeBall")!.GetComponent<ReflectionProbe>()!.enabled = false;
        Screenshot plain = app.Capture("mood-no-flare");

        Assert.True(Brightness(lit.At(besideLamp)) > Brightness(plain.At(besideLamp)) + 0.2f, $"{plain.At(besideLamp)} -> {lit.At(besideLamp)}");
        Assert.True(lit.DifferenceFrom(plain) > 0f);
        Assert.NotEqual(plain.At(ball), lit.At(ball));
    }

    private static float Brightness(Color color) => color.r + color.g + color.b;
}
