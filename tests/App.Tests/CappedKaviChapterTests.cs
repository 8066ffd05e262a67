namespace App.Tests;

/// <summary>The set pieces of chapter 7 in the window: the capped Kavi at her table, the carrots, and the chibi crowd chattering.</summary>
public sealed class CappedKaviChapterTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheCappedKaviGreetsHimAcrossTheTableWhileTheCarrotMultiplies()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        player.TeleportPlayer(new Vector3(-26.9f, 0f, -33.1f), 100f, 14f);
        Root("Room").GetComponent<Location7>()!.CarrotFall();
        app.StepSeconds(3.5f);
        Assert.False(app.Capture("capped-kavi-carrots").isFlat);
    }

    [WindowFact]
    public void TheChibiCrowdRunsAboutTheHallAndChattersInBubbles()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        Root("Crowd").gameObject.SetActive(true);
        app.Step(2);
        foreach (Location7_Chibi chibi in Object.FindObjectsOfType<Location7_Chibi>()) chibi.timeSpeak = Random.Between(0.2f, 1.2f);
        player.TeleportPlayer(new Vector3(-21.5f, 0f, -32.4f), 90f, 12f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("chibi-crowd-bubbles").isFlat);
    }
}
