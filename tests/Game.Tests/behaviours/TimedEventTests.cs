namespace Game.Tests;

public class TimedEventTests : BehaviourTest
{
    private Time_Events List(params float[] times) => List(_ => { }, times);

    /// <summary>
    /// Builds the list on an inactive object, so the recorders and the caller's settings are in
    /// place before it first comes on; otherwise the start event could fire unheard. Points are
    /// recorded as p0, p1 and so on, by their index in times and not by when they are due.
    /// </summary>
    private Time_Events List(Action<Time_Events> configure, params float[] times)
    {
        var holder = new GameObject("Timed");
        holder.SetActive(false);
        var list = holder.AddComponent<Time_Events>(added => added.EventsOnTime = [.. times.Select(time => new TimePoint { time = time })]);
        for (int i = 0; i < times.Length; i++) Record(list.EventsOnTime[i]._event, "p" + i);
        Record(list.eventStart, "start");
        configure(list);
        holder.SetActive(true);
        return list;
    }

    /// <summary>
    /// The restarts come at 0.5 s and 1.5 s, so the points fall due at 1.5 and 2.5, then at 2.5 and
    /// 3.5. The second restart leaves the first one's p1 running, and neither fires the start event
    /// again.
    /// </summary>
    [Fact]
    public void EachStartTimesItsPointsFromItselfAndARestartOverlaps()
    {
        Time_Events list = List(1f, 2f);
        StepSeconds(0.5f);
        list.YieldRestart();
        StepSeconds(1f);
        list.YieldRestart();
        StepSeconds(3f);

        Assert.Equal(["start@0", "p0@1.5", "p1@2.5", "p0@2.5", "p1@3.5"], fired);
    }

    /// <summary>
    /// Each point's run is made with the list, and a restart once the last start is over runs in the routines and waits of that
    /// start: neither the first start nor a later one makes anything.
    /// </summary>
    [Fact]
    public void StartingAndRestartingOnceTheLastStartIsOverAllocatesNothing()
    {
        // Not recorded, as a record makes a text each time.
        Time_Events list = new GameObject("Timed").AddComponent<Time_Events>(added =>
            added.EventsOnTime = [new TimePoint { time = 0.5f }, new TimePoint { time = 1f }]);
        int firings = 0;
        // The listeners are made before measuring starts, as is the array below, so their memory
        // is not counted.
        foreach (TimePoint point in list.EventsOnTime) point._event.AddListener(() => firings++);
        // The host's first frame makes what every frame needs, once.
        Step(1);
        long[] used = new long[2];
        for (int start = 0; start < 2; start++)
        {
            // This counter covers the current thread alone, so what it measures is work done on
            // the thread that runs the test.
            long before = GC.GetAllocatedBytesForCurrentThread();
            list.YieldRestart();
            // The last point is due at 1 s, so after 1.5 s this start is over and the next restart
            // can reuse its routines.
            StepSeconds(1.5f);
            used[start] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal([0, 0], used);
        // Two points in two starts make 4, which shows that the measured stretches really did fire
        // the events.
        Assert.Equal(4, firings);
    }

    /// <summary>
    /// The plain restart at 0 s would bring p1 at 2 s, but the full one at 1.5 s ends that run
    /// first. Points then count from 1.5 s, giving 2.5 and 3.5.
    /// </summary>
    [Fact]
    public void AFullRestartEndsTheEarlierStartAndFiresTheStartEventAgain()
    {
        Time_Events list = List(1f, 2f);
        list.YieldRestart();
        StepSeconds(1.5f);
        // The mark is put on the name by hand here, to see that a full restart leaves the object
        // with its plain name.
        list.gameObject.name = "Timed[PLAY]";
        list.YieldRestartFull();
        StepSeconds(3f);

        Assert.Equal(["start@0", "p0@1", "start@1.5", "p0@2.5", "p1@3.5"], fired);
        Assert.Equal("Timed", list.gameObject.name);
    }

    /// <summary>
    /// The holder is never switched on, so the handover must happen inside the restart call itself.
    /// Assert.Same asks for the very same list, not one with equal contents.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartHandsTheObjectsAnimationEventsToTheFiguresClipDriver(bool full)
    {
        var driver = Add<Animator_FunctionsOverride>("Figure");
        List<GameEvent> events = [new GameEvent()];
        var holder = new GameObject("Timed");
        holder.SetActive(false);
        var list = holder.AddComponent<Time_Events>();
        holder.AddComponent<Animator_FunctionsOverride_ReEvents>(re => (re.component, re.eventAnimation) = (driver, events));

        if (full) list.YieldRestartFull();
        else list.YieldRestart();

        Assert.Same(events, driver.eventAnimation);
    }

    /// <summary>
    /// StartYield starts all the points and StartNumYield one more by index. With both set, p2 runs
    /// twice and fires twice at 0.3 s. An index of 0 adds nothing, as the last case has a single
    /// p0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "p2")]
    [InlineData(true, 2, "p0 p1 p2 p2")]
    [InlineData(true, 0, "p0 p1 p2")]
    public void TheFirstEnableStartsEveryPointOrOneChosenPoint(bool startYield, int startNum, string expected)
    {
        var holder = new GameObject("Timed");
        holder.SetActive(false);
        var list = holder.AddComponent<Time_Events>(added => (added.EventsOnTime, added.StartYield, added.StartNumYield) =
            ([new TimePoint { time = 0.1f }, new TimePoint { time = 0.2f }, new TimePoint { time = 0.3f }], startYield, startNum));
        for (int i = 0; i < 3; i++) Record(list.EventsOnTime[i]._event, "p" + i);

        holder.SetActive(true);
        StepSeconds(0.5f);
        // Switching the object off and on again must add nothing to the record, since the points
        // start by themselves on the first enable alone.
        holder.SetActive(false);
        holder.SetActive(true);
        StepSeconds(0.5f);

        Assert.Equal(expected, string.Join(' ', firedNames));
    }

    /// <summary>
    /// With one point the list goes once that point has fired. With several it stays, its
    /// destroyAfter is cleared and a warning is logged, so the flag cannot be relied on for longer
    /// lists.
    /// </summary>
    [Fact]
    public void DestroyAfterActsOnAListOfOnePointOnly()
    {
        Time_Events single = List(list => list.destroyAfter = true, 0.2f);
        Time_Events several = List(list => list.destroyAfter = true, 0.1f, 0.2f, 0.3f);
        single.YieldRestart();
        several.YieldRestart();
        StepSeconds(0.5f);

        Assert.True(single == null && several != null && !several.destroyAfter);
        Assert.Contains(TakeWarnings(), line => line.Contains("/Timed (Time_Events): Timed  >  Снять удаление"));
    }

    [Fact]
    public void APointWithAClipWaitsForItAndPrintsBothTimes()
    {
        Time_Events list = List(0.5f);
        // The wait is the clip's length plus the point's own time, 3 + 0.5 = 3.5 s.
        list.EventsOnTime[0].timeAnimationClip = new AnimationClip("Wave", length: 3f);
        list.YieldRestart();
        StepSeconds(4f);

        Assert.Equal(["start@0", "p0@3.5"], fired);
        // The message writes the clip's 3 and the point's 0.5 side by side, so 30.5 is not a
        // number of seconds.
        Assert.EndsWith("Time start: 30.5</color>", ConsoleMain.consoleText);
    }

    [Fact]
    public void PointsHaltWhileTimeStandsStillAndALongFrameCountsWhole()
    {
        // p0 is due later than p1, so the expected order below would be reversed if points that
        // share a frame were sorted by time.
        Time_Events list = List(0.2f, 0.1f);
        list.YieldRestart();
        Time.timeScale = 0f;
        StepSeconds(5f);
        Assert.Equal(["start@0"], fired);

        Time.timeScale = 1f;
        // One frame of a full second passes both due times at once. The 60 ordinary frames after
        // it show that neither point fires again.
        Step(1, 1f);
        Step(60);
        // Both come due in that one frame, and fire once each, in the order they were started.
        Assert.Equal(["start@0", "p0@0.3", "p1@0.3"], fired);
    }

    /// <summary>
    /// The entry's time is a count of fixed steps. The listener stops the counter on 3, and a
    /// stopped counter still matches its entry, so the event repeats in each step.
    /// </summary>
    [Fact]
    public void AStepCounterFiresAsItPassesAndInEveryStepWhileItStandsOnAnEntry()
    {
        var counter = Add<Time_EventsInt>(configure: added => (added.active, added.events) = (true, [new TimePointInt { time = 3 }]));
        int fires = 0;
        counter.events[0]._event.AddListener(() =>
        {
            fires++;
            counter.ActivationTimer(false);
        });
        StepSeconds(1f);
        Assert.True(fires > 40, $"{fires}");

        counter.ActivationTimer(true);
        StepSeconds(1f);
        // This snapshot leaves the earlier firings out, so the last check counts those since
        // RestartTimer. Counting up to the entry again costs about 2 steps: with a fixed step of
        // 0.02 s, for example, 0.5 s would give 25 - 2 = 23 firings.
        int passed = fires;
        counter.RestartTimer();
        StepSeconds(0.5f);
        Assert.Equal(passed + (int)(0.5f / Time.fixedDeltaTime) - 2, fires, tolerance: 2);
    }

    [Fact]
    public void ALoopingClockFiresEveryEventOncePerRound()
    {
        var clock = Add<Time_UpdateEvents>(configure: added => (added.active, added.loop, added.eventsOnTime) =
            (true, true, [new TimePointBool { time = 1f }, new TimePointBool { time = 2f }]));
        Record(clock.eventsOnTime[0]._event, "a");
        Record(clock.eventsOnTime[1]._event, "b");
        StepSeconds(4.5f);

        Assert.Equal(["a@1", "b@2", "a@3", "b@4"], fired);
        // The test never sets maxTime; the clock takes it from its points. It is also the length
        // of a round, which is why "a" returns at 2 + 1 = 3 s.
        Assert.Equal(2f, clock.maxTime);
    }

    [Fact]
    public void CallsOfASimpleEventDoNotCancelEachOther()
    {
        // The call at 0 s uses the component's own 1 s, and the one at 0.5 s brings its own 0.2 s
        // and ends first, at 0.7 s. Both fire.
        var simple = Add<Time_SimpleEvent>(configure: added => added.time = 1f);
        Record(simple.eventTime, "e");
        simple.StartTimeSelf();
        StepSeconds(0.5f);
        simple.StartTime(0.2f);
        StepSeconds(1f);

        Assert.Equal(["e@0.7", "e@1"], fired);
    }

    [Fact]
    public void ObjectsComeOnInTurnAndTheComponentLeavesAfterTheLast()
    {
        GameObject[] lamps = [.. Enumerable.Range(0, 3).Select(i => new GameObject("Lamp" + i))];
        foreach (GameObject lamp in lamps) lamp.SetActive(false);
        var order = Add<Time_ObjectOrderActive>(configure: added =>
            (added.onStart, added.objects, added.timeActiveOrder) = (true, lamps, 0.5f));

        List<int> litAt = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            // At most one entry is added per frame, so each lamp is noted with the frame in which
            // the lit count grew.
            if (litAt.Count < lamps.Count(lamp => lamp.activeSelf)) litAt.Add(frame);
        }

        // Frames are rounded to the nearest 30, which is 0.5 s here, so a lamp lit a frame early
        // or late, at 29 or 31, still counts as 30.
        Assert.Equal([30, 60, 90], litAt.Select(frame => (int)MathF.Round(frame / 30f) * 30));
        Assert.True(order == null);
    }

    [Fact]
    public void APauseWatcherHidesItsRenderersWhileTimeStandsStill()
    {
        var watcher = Add<Time_Pause>();
        var shape = watcher.gameObject.AddComponent<MeshRenderer>();
        // The empty entry must be passed over both when hiding and when showing.
        watcher.renderers = [shape, null];
        Record(watcher.eventPause, "pause");
        Record(watcher.eventPlay, "play");

        Time.timeScale = 0f;
        // Frames still run at a time scale of 0. Three of them give a single "pause", so the event
        // marks the change and does not repeat.
        Step(3);
        Assert.False(shape.enabled);
        Time.timeScale = 1f;
        Step(3);

        Assert.True(shape.enabled);
        Assert.Equal(["pause", "play"], firedNames);
    }
}
