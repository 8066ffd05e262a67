/*
 * Checks the parts of chapter 6 one at a time, with objects built in the test room instead of the
 * chapter's scene. AddHunt makes the fixture for the tests about the killer and leaves it in the
 * fields, with the attack started and the player inside the danger zone; those tests then call
 * PlayerLose, Kill or PlayerExit and step time. The guides, the console and the tube build their
 * own objects and share none of that state.
 */
namespace Game.Tests;

/// <summary>The rules of chapter 6's hunt, guides, console and tube, on small fixtures in the test room.</summary>
public class HideAndSeekRulesTests : TestRoomTest
{
    private Location6_KaviKiller hunt;
    private Trigger_Event danger;
    /// <summary>
    /// Raised by the listener that AddHunt adds. xUnit makes a new instance for each test, so it
    /// starts at 0.
    /// </summary>
    private int kills;

    /// <summary>A hunt with one danger zone round the open floor and the given kill poses.</summary>
    private void AddHunt(params Vector3[] poses)
    {
        Enter();
        // The box is centred one metre up and two metres wide, so it reaches from the floor to 2 m
        // and one metre to each side. A move of 3 m along z leaves it.
        GameObject zone = AddBox(OpenFloor + Vector3.Up, new Vector3(2f, 2f, 2f));
        zone.GetComponent<BoxCollider>().isTrigger = true;
        zone.layer = 2;
        danger = zone.AddComponent<Trigger_Event>();
        (danger.loop, danger.updateCast) = (true, true);
        var root = new GameObject("Hunt");
        hunt = root.AddComponent<Location6_KaviKiller>();
        hunt.kavi = new GameObject("Kavi").transform;
        hunt.animationKill = new GameObject("KillClip").AddComponent<ObjectAnimationPlayer>();
        hunt.triggersDanger = [danger];
        // Poses become objects in the order given, so an index in the argument is also the index
        // in the hunt's list.
        hunt.positionsAnimationKill = [.. poses.Select((at, i) =>
        {
            var pose = new GameObject("Pose" + i).transform;
            pose.position = at;
            return pose;
        })];
        hunt.worldPlayer = world.GetComponent<WorldPlayer>();
        hunt.eventKill.AddListener(() => kills++);
        // The hunt's fields are filled before its first step; the 0.1 s after StartAttack gives
        // the zone time to notice the player standing in it.
        Step();
        hunt.StartAttack();
        StepSeconds(0.1f);
    }

    [Fact]
    public void SeenInADangerZoneHeDiesWhenTheGraceEndsAndASecondSightingDoesNotExtendIt()
    {
        AddHunt(OpenFloor + new Vector3(0f, 0f, 3f));
        // The grace is about 1.5 s. After 1 s some 0.5 s is left, and the second sighting must not
        // raise it again: at 1.4 s he still lives, and at 1.6 s he has been killed once.
        hunt.PlayerLose();
        StepSeconds(1f);
        hunt.PlayerLose();
        Assert.InRange(hunt.timeLose, 0.4f, 0.6f);
        StepSeconds(0.4f);
        Assert.Equal(0, kills);
        StepSeconds(0.2f);
        Assert.Equal((1, true, false), (kills, hunt.killNow, danger.gameObject.activeSelf));

        // A restart must clear the kill and the grace and put her far off at (100, 100, 100).
        hunt.RestartGame();
        Assert.Equal((false, 0f, new Vector3(100f, 100f, 100f)), (hunt.killNow, hunt.timeLose, hunt.kavi.position));
    }

    [Fact]
    public void LeavingEveryDangerZoneInTimeSavesHim()
    {
        AddHunt(OpenFloor);
        hunt.PlayerLose();
        // He stands outside the zone well before the grace ends, and 1.7 s is long enough for it
        // to run out, so the kill is withheld because of where he is.
        player.TeleportPlayer(OpenFloor + new Vector3(0f, 0f, 3f), 0f, 0f);
        StepSeconds(1.7f);
        Assert.Equal((0, false), (kills, hunt.killNow));
        Assert.True(hunt.timeLose <= 0f);
    }

    [Fact]
    public void TheKillPlaysAtTheNearestPoseWithKaviFacingBackFromAMetreAhead()
    {
        // In the first case the farther pose from the world's origin is expected, so the distance
        // must be taken from the player. In the second the poses mirror each other about x = 0 and
        // the earlier one is expected.
        foreach ((Vector3[] poses, int chosen) in new[]
                 {
                     (new[] { new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, -3.5f) }, 1),
                     (new[] { new Vector3(-1f, 0f, -4f), new Vector3(1f, 0f, -4f) }, 0),
                 })
        {
            AddHunt(poses);
            hunt.Kill();
            Assert.Equal(poses[chosen], hunt.animationKill.transform.position);
            // She stands one metre from the pose along +z, and a yaw of 180 turns her back toward
            // it.
            Assert.True(Vector3.Distance(poses[chosen] + Vector3.UnitZ, hunt.kavi.position) < 0.001f);
            Assert.InRange(hunt.kavi.eulerAngles.Y, 179.9f, 180.1f);
            // AddHunt enters the room anew, so the engine is restarted between the cases.
            Restart();
        }
    }

    [Fact]
    public void AfterHisEscapeNothingKillsHim()
    {
        AddHunt(OpenFloor);
        // The exit comes first, so both the sighting and the direct kill must be ignored; a
        // timeLose of exactly 0 shows that no grace was started.
        hunt.PlayerExit();
        hunt.PlayerLose();
        hunt.Kill();
        StepSeconds(2f);
        Assert.Equal((0, 0f), (kills, hunt.timeLose));
    }

    [Fact]
    public void TheGuidesStepThroughTheirGoalsAndStopAtTheLast()
    {
        Enter();
        var guides = new GameObject("Guides").AddComponent<Location6_HintPathRing>();
        guides.targetsMove = [.. Enumerable.Range(0, 3).Select(i => new GameObject("Goal" + i).transform)];
        Step();
        guides.Restart();
        Assert.Equal((0, false), (guides.indexTarget, guides.play));
        Assert.Equal([true, false, false], guides.targetsMove.Select(goal => goal.gameObject.activeSelf));
        guides.NextTrigger();
        guides.NextTrigger();
        // Three goals allow two moves, so this third call has nowhere to go: the index stays at 2
        // and the last goal stays active.
        guides.NextTrigger();
        Assert.Equal((2, true), (guides.indexTarget, guides.play));
        Assert.Equal([false, false, true], guides.targetsMove.Select(goal => goal.gameObject.activeSelf));
    }

    [Fact]
    public void TheGuidesWalkersWalkAgainFromTheStartOnceFadedAndMakeNoGarbage()
    {
        Enter();
        new GameObject("Navigation").AddComponent<NavMeshSurface>();
        var guides = new GameObject("Guides").AddComponent<Location6_HintPathRing>();
        var goal = new GameObject("Goal").transform;
        // At 0.5 m a second, a goal 1.5 m away is reached in about three seconds, so walkers
        // finish and are taken again several times in the test.
        goal.position = feet + new Vector3(1.5f, 0f, 0f);
        guides.targetsMove = [goal];
        var example = new GameObject("Walker");
        example.transform.SetParent(guides.transform);
        // The example is the model for the walkers: no size, no volume and inactive. Those taken
        // again are compared with this beginning.
        example.transform.localScale = Vector3.Zero;
        example.AddComponent<NavMeshAgent>().speed = 0.5f;
        example.AddComponent<AudioSource>().volume = 0f;
        var glow = new GameObject("Glow");
        glow.transform.SetParent(example.transform);
        glow.AddComponent<ParticleSystem>().startLifetime = 0.3f;
        example.AddComponent<DataValues_Objects>().dataObjects = [glow];
        example.SetActive(false);
        guides.objectExampleHint = example;
        Step();
        guides.Play(true);

        GameObject newest = null;
        void Seconds(float seconds)
        {
            for (float t = 0f; t < seconds; t += TestEngine.FrameTime)
            {
                Step();
                // Looks only at a walker that has newly come to the end of the list, so each is
                // checked just after it sets out, before it has grown or become loud.
                if (guides.objectsHint.Count == 0 || guides.objectsHint[^1] == newest) continue;
                newest = guides.objectsHint[^1];
                NavMeshAgent agent = newest.GetComponent<NavMeshAgent>();
                // The message is a plain constant, because a string built here would count as
                // garbage in the measurement below.
                Assert.True(agent.enabled && agent.speed < 1f && newest.transform.localScale.X < 0.1f, "a walker taken again did not start afresh");
                Assert.True(newest.GetComponent<AudioSource>().volume < 0.1f);
            }
        }

        // The first ten seconds are a warm-up in which walkers are created and lists grow; the
        // next ten must allocate not a single byte on this thread.
        Seconds(10f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(10f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The count includes the example itself, so at most four walkers may exist after twenty
        // seconds, which holds only if they are reused.
        Assert.InRange(guides.transform.childCount, 2, 5);
    }

    [Fact]
    public void TheConsoleIsReadyOnceStoppedAndNobodyIsBusy()
    {
        Enter();
        var console = new GameObject("Console").AddComponent<Location6_ConsoleScreen>();
        int ready = 0;
        console.eventReady.AddListener(() => ready++);
        console.KaviBusy(true);
        // The stop is pressed while Kavi is busy, so it has to be remembered: the event waits
        // until she is free and then fires once, not on each later frame.
        console.PlayerClickStop();
        Step(2);
        Assert.Equal(0, ready);
        console.KaviBusy(false);
        Step(3);
        Assert.Equal(1, ready);
    }

    [Fact]
    public void TheTubeIsLoudAndClearLowDownAndFadesAsTheHeadRises()
    {
        // The height runs from 0 at y = -0.95 to 1 at y = 1.65 and is clamped outside: for 0.35 it
        // is 1.3 / 2.6 = 0.5.
        foreach ((float y, float height) in new[] { (1.65f, 1f), (-0.95f, 0f), (-2f, 0f), (0.35f, 0.5f), (3f, 1f) })
            Assert.Equal(height, Location6_TubeSound.Height(y), 0.0001f);

        Enter();
        var sound = new GameObject("Tube");
        var source = sound.AddComponent<AudioSource>();
        var main = sound.AddComponent<AudioLowPassFilter>();
        var sub = new GameObject("Sub").AddComponent<AudioLowPassFilter>();
        var tube = new GameObject("Muffle").AddComponent<Location6_TubeSound>();
        (tube.audioTube, tube.audioSubTube) = (main, sub);
        Step(2);
        // Taken from the real camera, so the expected values follow wherever the head happens to
        // be.
        float h = Location6_TubeSound.Height(GlobalTag.cameraPlayer.transform.position.Y);
        // The two filters work against each other: as the head rises, the tube's cutoff falls from
        // 5007.7 to 507.7 while the sub tube's climbs from 10 to 5007.7. At half height the volume
        // is 0.25 and the cutoffs are 2757.7 and 2508.85.
        Assert.Equal((1f - h) * 0.5f, source.volume, 0.001f);
        Assert.Equal(5007.7f - 4500f * h, main.cutoffFrequency, 0.5f);
        Assert.Equal(10f + 4997.7f * h, sub.cutoffFrequency, 0.5f);
    }
}
