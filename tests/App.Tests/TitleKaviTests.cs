namespace App.Tests;

public sealed class TitleKaviTests
{
    [WindowFact]
    public void KaviDancesToTheTitleMusicBesideTheMenu()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Transform bouncing = GameObject.Find("Kavi")!.transform.Find("Root")!;
        float highest = 0f;
        for (int frame = 0; frame < 90; frame++)
        {
            app.Step();
            highest = MathF.Max(highest, bouncing.localPosition.Y);
        }
        Assert.True(highest > 0.005f, $"she bounces to the music ({highest})");
        app.StepUntil(() => bouncing.localPosition.Y > highest * 0.7f, 5f);
        Assert.False(app.Capture("title-kavi-dancing").isFlat);
    }
}
