namespace Game.Bench;

/// <summary>
/// A frame of chapter 14's flat while the day's light runs between morning and night (the lamp, the window glass and the street
/// lamps changing with it), one in the middle of the run that skips to the last day (held there so that it never ends), and one
/// of the office PC's quest opened from the desk, its avatar walking to and fro under the pointer's casts.
/// </summary>
public class DayLoopBench
{
    private TestEngine engine = null!;
    private Location14_Days days = null!;
    private Location14_GameQuestPlayer quest = null!;
    private int frame;

    private void Enter()
    {
        engine = BenchGame.StartInScene("Location14");
        engine.StepSeconds(3f);
        days = GlobalTag.world.transform.Find("Day").GetComponent<Location14_Days>();
    }

    [GlobalSetup(Target = nameof(TheDaysLightRuns))]
    public void SetupDay()
    {
        Enter();
        for (int i = 0; i < 600; i++) TheDaysLightRuns();
    }

    [GlobalSetup(Target = nameof(TheSkipRunRaces))]
    public void SetupSkipRun()
    {
        Enter();
        days.days = 5;
        days.GoSleep();
        engine.StepSeconds(2f);
        for (int i = 0; i < 600; i++) TheSkipRunRaces();
    }

    [GlobalSetup(Target = nameof(TheQuestPlays))]
    public void SetupQuest()
    {
        Enter();
        var pc = GlobalTag.world.transform.Find("Flat/Office/Desktop").GetComponent<Location14_PCGames>();
        pc.OtherDayActive();
        pc.StartGame();
        engine.StepSeconds(2f);
        quest = GlobalTag.world.transform.Find("QuestMaker").GetComponent<GameObject_Create>().objectCreateNow.GetComponent<Location14_GameQuestPlayer>();
        engine.StepSeconds(8f);
        for (int i = 0; i < 600; i++) TheQuestPlays();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>The day swings from the morning to the end of the work and back every four seconds (never to waking, whose hint would show).</summary>
    [Benchmark]
    public void TheDaysLightRuns()
    {
        if (++frame % 240 == 0)
        {
            if ((frame / 240) % 2 == 0) days.GoStayBed();
            else days.GoFinishWork();
        }
        engine.host.Step(TestEngine.FrameTime);
    }

    /// <summary>Every two seconds the avatar is sent across the quest's floor and back, as the floor clicks do.</summary>
    [Benchmark]
    public void TheQuestPlays()
    {
        if (++frame % 120 == 0) quest.player.Move((frame / 120) % 2 == 0 ? -1.5f : 1.5f, 0f, 0.5f, null);
        engine.host.Step(TestEngine.FrameTime);
    }

    [Benchmark]
    public void TheSkipRunRaces()
    {
        days.timeAnimationSkipDays = 0.5f;
        engine.host.Step(TestEngine.FrameTime);
    }
}
