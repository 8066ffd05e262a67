/*
 * Checks the day loop's arithmetic and switching on a small loop built by hand, and its run to the
 * last day in the real scene as well. Loop makes the component with just enough attached to it,
 * and LiveUntil sleeps forward to a given day through the public calls. The tests then start a
 * part of the day, step the clock and read the timer, the light or the events. Days must be lived
 * in order, since the cut times, the rubbish and the later ending all depend on the day count.
 */
namespace Game.Tests;

/// <summary>The day loop of chapter 14: the cuts of each day, the light of the day's parts, the rubbish, the skip run to 999 and a day short of parts.</summary>
public class DayLoopRulesTests : GameTest
{
    /// <summary>A day loop of its own, with the washing clip given and every part counting its ends.</summary>
    private static Location14_Days Loop(float washLength = 5f, int partCount = Location14_Days.PartsExpected, int rubbishSets = 3)
    {
        var days = new GameObject("Day").AddComponent<Location14_Days>();
        days.blackScreen = new GameObject("Black").AddComponent<Image>();
        days.blackScreen.color = Color.Black;
        (days.number1, days.number2, days.number3) = (Digit("Ones"), Digit("Tens"), Digit("Hundreds"));
        days.parts = [.. Enumerable.Range(0, partCount).Select(_ => new Location14_DaysPart())];
        // Part 4 is the one GoWashUp plays, and its clip length sets the cut time. The guard lets
        // a loop with fewer parts be built.
        if (partCount > 4) days.parts[4].animationPlayer = new AnimationClip("Wash", length: washLength);
        days.objectsTrash = [.. Enumerable.Range(0, rubbishSets).Select(i => new ArrayObjects { objects = [Rubbish(i)] })];
        var lamp = new GameObject("Lamp").AddComponent<RealRoom_Lamp>();
        lamp.lightAlpha = new GameObject("LampLight");
        lamp.lightAlpha.SetActive(false);
        days.lamp = lamp;
        return days;
    }

    private static Text Digit(string name) => new GameObject(name).AddComponent<Text>();

    private static GameObject Rubbish(int set)
    {
        var rubbish = new GameObject($"Rubbish{set}");
        rubbish.SetActive(false);
        return rubbish;
    }

    /// <summary>Sleeps through the days until the given one has begun.</summary>
    private void LiveUntil(Location14_Days days, int day)
    {
        // StartGame begins day 1, so asking for day 1 sleeps no nights and asking for day 4 sleeps
        // three. Each pass waits for event 0, the start of the new day, before sleeping again; the
        // closing call gets him out of bed.
        days.StartGame();
        while (days.days < day)
        {
            days.GoSleep();
            StepUntil(() => days.indexEventDay == 0, 120);
        }
        days.GoStopSleep();
    }

    /// <summary>
    /// The expected cut is the clip length less 0.3 s, less another 1.5 s for each day after the
    /// first: 5 s gives 4.7, 3.2 and 1.7 on days 1 to 3, and 8 s on day 5 gives 8 - 0.3 - 6 = 1.7.
    /// On day 4 a 5.2 s clip leaves 0.4, but 5.1 s would leave 0.3 and yields -1 instead, with no
    /// timed cut.
    /// </summary>
    [Theory]
    [InlineData(1, 5f, 4.7f, false)]
    [InlineData(2, 5f, 3.2f, false)]
    [InlineData(3, 5f, 1.7f, false)]
    [InlineData(3, 8f, 4.7f, false)]
    [InlineData(4, 5.1f, -1f, true)]
    [InlineData(4, 5.2f, 0.4f, true)]
    [InlineData(5, 8f, 1.7f, true)]
    public void EachDayCutsTheWashingShorterAndFromTheFourthDayFiresTheLaterDaysEnd(int day, float clip, float cut, bool later)
    {
        Location14_Days days = Loop(clip);
        int ends = 0, laterEnds = 0;
        days.parts[4].eventEnd.AddListener(() => ends++);
        days.parts[4].eventAfter3Day.AddListener(() => laterEnds++);
        LiveUntil(days, day);
        StepSeconds(1f);

        days.GoWashUp();
        Assert.Equal(cut, days.timeBlackLerp, 3);
        // A cut of -1 is raised to zero here, so that case waits just 0.3 s and must still have
        // ended exactly once.
        StepSeconds(MathF.Max(cut, 0f) + 0.3f);

        Assert.Equal((1, later ? 1 : 0, 0f), (ends, laterEnds, days.timeBlackLerp));
    }

    [Fact]
    public void ATimedCutGoesBlackOverItsLastMomentsAndEndsOnFullBlack()
    {
        // A 3 s clip on day 1 is cut at 2.7 s. At 2.35 s the screen must still be clear and at
        // 2.65 s the end must have fired, so the whole blackening falls between those two
        // readings.
        Location14_Days days = Loop(3f);
        int ends = 0;
        days.parts[4].eventEnd.AddListener(() => ends++);
        LiveUntil(days, 1);
        StepSeconds(2f);
        days.GoWashUp();

        StepSeconds(2.35f);
        Assert.Equal((0f, 0), (days.blackScreen.color.a, ends));
        StepSeconds(0.3f);
        Assert.Equal((1, false), (ends, days.black));
        StepSeconds(1.5f);
        Assert.Equal(0f, days.blackScreen.color.a);
    }

    [Fact]
    public void TheFirstDayHasNoRubbishTheSecondTheFirstSetAndLaterDaysNoneOnceTheSetsRunOut()
    {
        Location14_Days days = Loop(rubbishSets: 3);
        GameObject[] sets = [.. days.objectsTrash.Select(set => set.objects[0])];
        // Indexed by day, so entry 0 is unused and stays 0. With three sets, day 2 shows one, day
        // 4 all three, and days 5 and 6 still three.
        int[] shownOn = new int[7];
        days.StartGame();
        for (int day = 1; day <= 6; day++)
        {
            shownOn[day] = sets.Count(set => set.activeSelf);
            days.GoSleep();
            StepUntil(() => days.days == day + 1, 120);
        }

        Assert.Equal([0, 0, 1, 2, 3, 3, 3], shownOn);
    }

    /// <summary>
    /// The time of day is the part's index over 15, the last of the 16 parts: part 4 gives 4 / 15 =
    /// 0.2667 and part 11 gives 0.7333.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0667f, false)]
    [InlineData(4, 0.2667f, false)]
    [InlineData(8, 0.5333f, false)]
    [InlineData(11, 0.7333f, true)]
    [InlineData(14, 0.9333f, true)]
    public void TheLightFollowsThePartOfTheDay(int part, float timeDay, bool lampOn)
    {
        Location14_Days days = Loop();
        days.streetLight = [LampHead("Near"), LampHead("Far")];
        days.animationLighting = Curve.Linear(0f, 0f, 1f, 1f);
        (days.colorLightingMorning, days.colorLightingDay, days.colorLightingEvening) = (Color.Red, Color.Green, Color.Blue);
        LiveUntil(days, 1);
        // The position in the array is the part number that the call starts; parts without a test
        // case are null.
        Action[] operations = [null, days.GoStopSleep, null, null, days.GoWashUp, null, null, null, days.GoOnPC, null, null, days.GoFinishWork,
            null, null, days.GoLieDown];
        operations[part]();
        // Clears the timed cut, so that the part is not ended during the long wait in which the
        // light settles.
        days.timeBlackLerp = 0f;
        StepSeconds(30f);

        Assert.Equal(timeDay, days.timeDay, 3);
        Assert.Equal(lampOn, days.night);
        Assert.Equal(lampOn, days.lamp.lightAlpha.activeSelf);
        // The first half of the day blends morning into day, the second half day into evening. At
        // 0.2667 the share is 0.533, giving (0.467, 0.533, 0); at 0.7333 it is 0.467, giving (0,
        // 0.533, 0.467).
        float a = timeDay < 0.5f ? timeDay * 2f : (timeDay - 0.5f) * 2f;
        Color expected = timeDay < 0.5f ? new Color(MathF.Round(1f - a, 3), MathF.Round(a, 3), 0f) : new Color(0f, MathF.Round(1f - a, 3), MathF.Round(a, 3));
        Color sky = RenderSettings.ambientSkyColor;
        Assert.Equal((expected.r, expected.g, expected.b), (MathF.Round(sky.r, 3), MathF.Round(sky.g, 3), MathF.Round(sky.b, 3)));
        foreach (MeshRenderer street in days.streetLight)
            Assert.Equal(1.5f - 1.5f * timeDay, street.material.GetColor("_EmissionColor").r, 2);
    }

    private static MeshRenderer LampHead(string name) => new GameObject(name).AddComponent<MeshRenderer>();

    [Fact]
    public void TheLampGoesOnOnlyLateInTheDayAndOffOnlyInTheMorningHalf()
    {
        Location14_Days days = Loop();
        // The times run in order on one loop, because the answer depends on what came before: 0.6
        // leaves the lamp off at first, keeps it on after 0.75, and leaves it off again after
        // 0.45.
        bool[] seen = [.. new[] { 0.6f, 0.75f, 0.6f, 0.45f, 0.6f }.Select(time =>
        {
            days.timeDay = time;
            days.UpdateLight();
            return days.night;
        })];

        Assert.Equal([false, true, true, false, false], seen);
    }

    /// <summary>
    /// The counter covers 993 days from 5 and does not drop the fraction: 0.001 gives 5.993 and
    /// shows 6, 0.5 gives 501.5 and shows 502. Progress beyond 1 stays at 998, leaving 999 to the
    /// last day itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.001f, 6)]
    [InlineData(0.5f, 502)]
    [InlineData(1f, 998)]
    [InlineData(1.2f, 998)]
    public void TheSkipRunsCounterRunsFromFiveTo998(float progress, int counter) =>
        Assert.Equal(counter, Location14_Days.SkipCounter(Curve.Linear(0f, 0f, 1f, 1f), progress));

    [Fact]
    public void TheSkipRunRacesOnFromDaySixAndTheLastDayIs999OnTheFrameAndOnThePC()
    {
        Object.Instantiate(Resources.Load<OptionsGame>("Options/Options"));
        SceneManager.LoadScene("Location14");
        StepSeconds(1f);
        Location14_Days days = GlobalTag.world.transform.Find("Day").GetComponent<Location14_Days>();
        Location14_PCGames pc = days.pcGames;
        int lastDays = 0, starts = 0;
        days.eventStartLastDay.AddListener(() => starts++);
        // Sets the count directly instead of living through five days; the sleep that follows
        // makes it day 6, which starts the skip run.
        days.days = 5;
        days.GoSleep();
        StepUntil(() => days.playAnimationSkipDays, 120);
        Assert.Equal((6, "6", "0", "0"), (days.days, days.number1.text, days.number2.text, days.number3.text));

        int frames = 0;
        // The frame limit ends the loop if the run never stops, and the check after it then fails.
        // The count is read before each step, so lastDays keeps the final value seen during the
        // run and not the 999 set afterwards.
        while (days.playAnimationSkipDays && frames++ < 1300)
        {
            Assert.True(days.days >= lastDays, "the counter only runs on");
            lastDays = days.days;
            Step();
        }
        Step(30);

        Assert.False(days.playAnimationSkipDays);
        Assert.Equal((999, 999, "9", "9", "9", 1), (days.days, pc.softGame, days.number1.text, days.number2.text, days.number3.text, starts));
        Assert.Equal(3.5f, days.speedDay);
        Assert.True(lastDays >= 990, $"the run counted to {lastDays} before the last day");
    }

    [Fact]
    public void ADayShortOfPartsWarnsAndGoesOnThroughTheSkipRun()
    {
        // With parts 0 to 2 alone, washing has no part to play. The calls must pass over the gap
        // without logging an error, and the skip run must still reach 999.
        Location14_Days days = Loop(partCount: 3);
        Step();
        Assert.Contains(TakeWarnings(), warning => warning.Contains("3 parts, 16 expected"));

        days.StartGame();
        days.GoWashUp();
        days.GoEat();
        StepSeconds(1f);
        days.days = 5;
        days.GoSleep();
        StepUntil(() => days.playAnimationSkipDays, 120);
        StepUntil(() => !days.playAnimationSkipDays, 1400);

        Assert.Equal(999, days.days);
        Assert.Empty(TakeErrors());
    }
}
