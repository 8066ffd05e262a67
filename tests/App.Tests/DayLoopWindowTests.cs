namespace App.Tests;

/// <summary>Chapter 14 in the window: the flat in the morning and at night, and the walker's own light in the dark corridor.</summary>
public sealed class DayLoopWindowTests
{
    private static Location14_Days Days() => GlobalTag.world!.transform.Find("Day")!.GetComponent<Location14_Days>()!;

    private static void LookFrom(Vector3 feet, float yaw, float pitch) =>
        GlobalTag.player!.GetComponent<PlayerMove>()!.TeleportPlayer(feet, yaw, pitch);

    [WindowFact]
    public void TheFlatInTheMorningAndAtNight()
    {
        using var app = AppWindow.EnterChapter("Location14");
        app.StepUntil(() => Days().indexEventDay == 1 && Days().blackScreen.color.a == 0f, 10f);
        LookFrom(new Vector3(-2.2f, 0f, -1.6f), 50f, 8f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("flat-morning").isFlat);

        Days().GoLieDown();
        app.StepUntil(() => Days().night && Days().timeDay > 0.9f, 30f);
        Assert.False(app.Capture("flat-night").isFlat);
    }

    [WindowFact]
    public void TheWalkersLightInTheDark()
    {
        using var app = AppWindow.EnterChapter("Location14");
        GlobalTag.world!.transform.Find("Hotspots/Last/Phone")!.GetComponent<ObjectInteractive>()!.eventClick.Invoke();
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("flat-walker-light").isFlat);
    }
}
