/*
 * Opens the test yard, takes a picture, clicks the facade's switch and checks by one pixel of sky
 * that the picture turns redder.
 */
namespace App.Tests;

public sealed class TestBehavioursTests
{
    [WindowFact]
    public void TheYardsStandsAreLitAndTheFacadeReddensTheSky()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestBehaviours");
        app.StepSeconds(3.5f);
        Screenshot yard = app.Capture("behaviours-yard");
        Assert.False(yard.isFlat);

        // Four pixels below the top edge, as y counts upward from the bottom.
        Vector2 sky = new(Screen.width / 2f, Screen.height - 4f);
        GlobalTag.world.transform.Find("Facade/Widen")!.GetComponent<ObjectInteractive>()!.Click();
        app.StepSeconds(1f);
        Screenshot widened = app.Capture("behaviours-widened");
        Assert.True(widened.At(sky).r > yard.At(sky).r + 0.3f, $"{yard.At(sky)} -> {widened.At(sky)}");
    }
}
