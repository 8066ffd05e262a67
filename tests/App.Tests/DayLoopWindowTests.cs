namespace App.Tests;

/// <summary>
/// Chapter 14 in the window: the flat in the morning and at night, the office PC's quest opened from the desk on day 4 (live on its monitor, then
/// the quest world with a hotspot's ring and the avatar's monitor picture, its dialogue box at the two choices), and the walker's own light in the dark.
/// </summary>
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

    /// <summary>Sleeps through the days by the day loop's own fade after the last part, until the day dawns.</summary>
    private static void SleepUntilDay(AppWindow app, int day)
    {
        while (Days().days < day)
        {
            int next = Days().days + 1;
            Days().GoSleep();
            app.StepUntil(() => Days().days == next && Days().indexEventDay == 1 && Days().blackScreen.color.a == 0f, 20f);
        }
    }

    private static void Use(string hotspot) =>
        GlobalTag.world!.transform.Find("Hotspots/Usual/" + hotspot)!.GetComponent<ObjectInteractive>()!.eventClick.Invoke();

    /// <summary>On day 4, the first of the quest's days: cooking readies the desktop's quest, and sitting down at the PC opens it.</summary>
    [WindowFact]
    public void TheQuestOnTheOfficePC()
    {
        using var app = AppWindow.EnterChapter("Location14");
        app.StepUntil(() => Days().indexEventDay == 1 && Days().blackScreen.color.a == 0f, 10f);
        SleepUntilDay(app, 4);
        Assert.Equal(("4", 4), (Days().number2.text, Days().pcGames.softGame));
        var maker = GlobalTag.world!.transform.Find("QuestMaker")!.GetComponent<GameObject_Create>()!;
        Use("Cook");
        app.StepUntil(() => Days().pcGames.otherDayActive && Days().blackScreen.color.a == 0f, 20f);
        Use("SitDown");
        app.StepUntil(() => maker.objectCreateNow, 15f);
        app.StepSeconds(0.25f);
        Assert.False(app.Capture("quest-on-office-monitor").isFlat);

        var quest = maker.objectCreateNow!.GetComponent<Location14_GameQuestPlayer>()!;
        app.StepUntil(() => quest.indexAnimation == Location14_GameQuestPlayer.StatePlaying && quest.loadScreenshots!.screensReady, 20f);
        app.StepSeconds(3.5f);
        Transform chair = quest.transform.Find("Flat/Chair")!;
        app.input.PlaceMouse(Camera.main!.WorldToScreenPoint(chair.position).AsVector2());
        app.StepSeconds(0.6f);
        Assert.True(chair.GetComponent<Location14_QuestInteractive>()!.mouse, "the pointer is over the chair");
        Assert.False(app.Capture("quest-chapter-hotspot-ring").isFlat);

        quest.transform.Find("Talk")!.GetComponent<Location14_Dialogue>()!.Play();
        for (int i = 0; i < 4 && !quest.waitQuest; i++)
        {
            app.StepSeconds(4f);
            if (!quest.waitQuest) quest.DialogueNext();
        }
        app.StepUntil(() => quest.waitQuest, 10f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("quest-chapter-dialogue-choices").isFlat);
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
