/*
 * Checks the home's clock-driven light and music, its remark choosers and talk trigger, how the
 * player's room is tracked, and the moments that come when the two stand close. Nearly all tests
 * build bare objects in code, fill in just the fields the rule under test reads, then step frames
 * and look at the resulting state; the room-change test loads the real scene instead, since it
 * needs the player and the companion wired together. Time moves only through the step calls, so a
 * state is asserted after enough frames or seconds for the update or fade to have happened. Random
 * choices are made certain by leaving one candidate or by extreme chances.
 */
namespace Game.Tests;

/// <summary>The chapter-21 home's day (light by the quarter, sun, lamps, music) and its random remark choosers.</summary>
public class HomeDayRulesTests : GameTest
{
    private static readonly Color Night = new(0.1f, 0.1f, 0.3f), Morning = new(1f, 0.8f, 0.6f), Noon = new(1f, 1f, 1f), Evening = new(0.9f, 0.4f, 0.2f);

    /// <summary>
    /// Sun, ambient light and point light share the same four key colours, so one expected blend
    /// serves for whichever is read. The lamp starts inactive, so finding it active later proves
    /// that the world switched it on. The closing step lets the world run a frame with its day
    /// settings already in place.
    /// </summary>
    private Location21_World World(out Light sun, out LocationTimeDayPointAddon point, out GameObject lamp)
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        sun = new GameObject("Sun").AddComponent<Light>();
        point = new LocationTimeDayPointAddon { light = new GameObject("Point").AddComponent<Light>(), colorMorning = Morning, colorDay = Noon, colorEvening = Evening, colorNight = Night };
        lamp = new GameObject("Lamp");
        lamp.SetActive(false);
        world.timeDay = new LocationTimeDay
        {
            sun = sun, colorMorning = Morning, colorDay = Noon, colorEvening = Evening, colorNight = Night,
            colorSunMorning = Morning, colorSunDay = Noon, colorSunEvening = Evening, colorSunNight = Night,
            lightPointsAddon = [point], lamps = [new LocationTimeDayLamp { lampObject = lamp }],
        };
        Step();
        return world;
    }

    /// <summary>Runs the world three frames at the given time, so that one visual update falls in them.</summary>
    private void At(Location21_World world, float day)
    {
        // The time is set anew before each frame because the clock runs on by itself; set once, it
        // would have drifted from the wanted value by the third frame.
        for (int i = 0; i < 3; i++)
        {
            world.SetTimeDay(day);
            Step();
        }
    }

    /// <summary>
    /// One second of silence, mono at 44100 samples a second; the assertions tell clips apart by
    /// name only.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[44100], 1, 44100);

    private static void Near(Color want, Color got) => Assert.True(Vector4.Distance(want.ToVector(), got.ToVector()) < 0.01f, $"{want} != {got}");

    /// <summary>
    /// The segment is the whole part of day times 4 and t the remainder: 0.8 gives 3.2, so segment
    /// 3 and t 0.2. That blends Evening a fifth of the way to Night, about (0.74, 0.34, 0.22).
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0, 0.5f)] // half way from night to morning
    [InlineData(0.25f, 1, 0f)] // the start: pure morning
    [InlineData(0.5f, 2, 0f)] // exactly noon begins the day-to-evening segment
    [InlineData(0.8f, 3, 0.2f)]
    public void EachQuarterBlendsItsTwoKeysAndTheSunSinks(float day, int segment, float t)
    {
        Location21_World world = World(out Light sun, out _, out _);
        At(world, day);
        Color[] keys = [Night, Morning, Noon, Evening];
        // The modulo closes the circle: the key after Evening (3) is Night (0).
        Color want = Color.Lerp(keys[segment], keys[(segment + 1) % 4], t);
        Near(want, RenderSettings.ambientSkyColor);
        Near(want, sun.color);
        // A quaternion and its negative are the same rotation, so a dot product near either 1 or
        // -1 counts as a match. Only the second angle follows the day, from -15 degrees at 0 to
        // -55 at 1.
        Assert.True(Quaternion.Dot(Quaternion.Euler(new Vector3(45f, -15f - 40f * day, 0f)), sun.transform.rotation) is > 0.9999f or < -0.9999f);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void PastTheDaysEndTheColoursFreezeAndTheSunStaysDown()
    {
        Location21_World world = World(out Light sun, out _, out _);
        At(world, 0.99f);
        // At 0.99 the blend is at t 0.96, just short of Night. The exact match after 1.4 therefore
        // shows that the colours were left alone, not recomputed for a clamped time of 1.
        Color last = RenderSettings.ambientSkyColor;
        At(world, 1.4f);
        Assert.Equal(last, RenderSettings.ambientSkyColor);
        Assert.Equal(Location21_World.SunAngles(1f), Location21_World.SunAngles(1.4f));
    }

    [Fact]
    public void LampsSwitchOnInTheLateEveningAndOffWhenTheClockGoesBack()
    {
        Location21_World world = World(out _, out LocationTimeDayPointAddon point, out GameObject lamp);
        // A colour taken at 0.85 is 0.4 of the way from evening to night; at 0.95 a light still
        // being updated would have reached 0.8, so equality below can't come about by chance.
        At(world, 0.85f);
        Color before = point.light.color;
        At(world, 0.95f);
        Assert.Equal((true, false), (lamp.activeSelf, point.light.gameObject.activeSelf));
        Assert.Equal(before, point.light.color); // the switched-off point lights keep their last colour
        At(world, 0.6f);
        Assert.Equal((false, true), (lamp.activeSelf, point.light.gameObject.activeSelf));
    }

    /// <summary>
    /// Each quarter includes its upper end here: 0.25 is still morning and 0.5 still day, whereas
    /// the colour blend starts its next segment at exactly those values. At 0 and beyond 1 there is
    /// no clip.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "morning")]
    [InlineData(0.25f, "morning")]
    [InlineData(0.2501f, "day")]
    [InlineData(0.5f, "day")]
    [InlineData(0.7f, "evening")]
    [InlineData(1f, "night")]
    [InlineData(1.2f, null)]
    [InlineData(0f, null)]
    public void EachQuarterHasItsMusic(float day, string clip)
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        (world.musicMorning, world.musicDay, world.musicEvening, world.musicNight) =
            (Clip("morning"), Clip("day"),
                Clip("evening"), Clip("night"));
        Assert.Equal(clip, world.QuarterClip(day)?.name);
    }

    [Fact]
    public void TheMusicFadesToTheNewQuarterAndOutWhenSwitchedOff()
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        world.audioMusic = world.gameObject.AddComponent<AudioSource>();
        (world.musicMorning, world.musicDay) = (Clip("morning"), Clip("day"));
        // Looping keeps the one-second clip from running out during the steps, so the stopped
        // source at the end is the work of switching the music off.
        world.audioMusic.loop = true;
        Step();
        world.SetTimeDay(0.2f); // from the start at 0.25 the clock is already in the day's quarter on the first frame
        world.MusicActive(true);
        StepSeconds(1.5f); // the silent source at full volume first fades out at 1 per second
        Assert.Equal(("morning", Location21_World.MusicVolume), (world.audioMusic.clip?.name, world.audioMusic.volume));
        world.SetTimeDay(0.3f);
        // Half a second is enough for the old clip to fade out and be replaced; the new one may
        // still be rising, so only its name is checked.
        StepSeconds(0.5f);
        Assert.Equal("day", world.audioMusic.clip?.name);
        world.MusicActive(false);
        StepSeconds(0.5f);
        Assert.Equal((0f, false), (world.audioMusic.volume, world.audioMusic.isPlaying));
    }

    [Fact]
    public void TheChooserSkipsGoneRemarksAndKeepsOnlyTheChosenOne()
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        GameObject[] lines = [null, new GameObject("a"), null];
        // The draw is random, so it is repeated: a chooser that could return a missing entry would
        // almost surely do so within twenty tries.
        for (int i = 0; i < 20; i++) Assert.Equal(1, world.DialogueRandomArray(lines));
        Assert.InRange(world.DialogueRandomArray([null, null]), 0, 1); // none present: the random index itself

        GameObject[] choice = [new("x"), new("y"), new("z")];
        int kept = world.DialogueRandomArrayDestroyUnnecessary(choice);
        // Destroyed objects go at the end of the frame, so one must pass before counting. The
        // count then relies on a destroyed object converting to false.
        Step();
        Assert.Single(choice, line => line);
        for (int i = 0; i < 20; i++) Assert.Equal(kept, world.DialogueRandomArrayDestroyUnnecessary(choice));
    }

    [Fact]
    public void KavisIdleRemarksComeAtRandomFromAHomeWorld()
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        var life = new GameObject("Kavi").AddComponent<KaviLifeEmotion>();
        life.location21 = world;
        // With a single remark present the random pick can only be index 2, and it starts inactive
        // so that its activation is visible.
        GameObject[] lines = [null, null, new GameObject("only")];
        lines[2].SetActive(false);
        life.ShowDialogue(lines, 0);
        Assert.True(lines[2].activeSelf);
    }

    [Fact]
    public void TheTalkTriggerClosesWhenUsedAndOpensAgain()
    {
        var world = new GameObject("World").AddComponent<Location21_World>();
        world.triggerInetaractiveKavi = new GameObject("Talk").AddComponent<ObjectInteractive>();
        world.questIcon = new GameObject("Icon").AddComponent<Location21_IconQuest>();
        int talks = 0;
        GameEvent talk = new();
        talk.AddListener(() => talks++);
        world.NewInteractive(talk, true);
        // The icon is shown explicitly first, so that its hidden state after the click comes from
        // the click.
        world.questIcon.Hide(false);
        world.triggerInetaractiveKavi.eventClick.Invoke();
        Assert.Equal((1, false, true), (talks, world.triggerInetaractiveKavi.gameObject.activeSelf, world.questIcon.hide));
        world.InteractiveAgain();
        Assert.Equal((true, false), (world.triggerInetaractiveKavi.gameObject.activeSelf, world.questIcon.hide));
    }

    /// <summary>The room bands along the house; a gap between two bands keeps the room the player came from.</summary>
    [Theory]
    [InlineData(7f, -1, 0)]
    [InlineData(5.15f, 0, 0)] // the kitchen doorway, from the kitchen
    [InlineData(5.15f, 1, 1)] // the same doorway, from the hall
    [InlineData(4.9f, 0, 1)]
    [InlineData(-4.15f, 1, 1)]
    [InlineData(-4.4f, 1, 2)]
    [InlineData(-11.15f, 2, 2)]
    [InlineData(-11.4f, 2, 3)]
    [InlineData(5.15f, -1, -1)] // started in a doorway: no room yet
    public void TheRoomFollowsTheBandsAndDoorwaysKeepTheLastOne(float x, int last, int room) =>
        Assert.Equal(room, Location21_Communication.RoomAt(x, last));

    [Fact]
    public void KaviIsToldOnlyWhenThePlayerChangesRoom()
    {
        WakeOptions();
        SceneManager.LoadScene("Location21");
        // Loading takes frames: the world, the player and his body must exist and time must be
        // running before he can be teleported.
        StepUntil(() => GlobalTag.world && GlobalTag.player && GlobalTag.player.GetComponent<PlayerMove>().rb != null && Time.timeScale > 0f);
        StepSeconds(0.5f);
        var tracker = GlobalTag.world.transform.Find("Companion").GetComponent<Location21_Communication>();
        var companion = tracker.GetComponent<Location34_Communication>();
        // Each position lies in a different room band (numbers 1, 0, 2 and 3 in the band table),
        // so every teleport is a change of room that must reach the companion.
        foreach ((float x, string room) in ((float, string)[])[(0f, "h"), (7f, "k"), (-8f, "b"), (-13f, "t")])
        {
            GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(x, 0f, 0f), 90f, 0f);
            Step(12);
            Assert.Equal(room, companion.roomPlayer);
        }
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// Builds one moment with a wait of exactly one second, as the random addition is zero. The
    /// counter is an array because a lambda can't capture an out parameter; the listener and the
    /// caller share the same element.
    /// </summary>
    private Location21_CommunicationNear Moments(float chance, bool oneTime, out int[] happened)
    {
        var near = new GameObject("Companion").AddComponent<Location21_CommunicationNear>();
        near.kaviT = new GameObject("Kavi").transform;
        near.playerT = new GameObject("Player").transform;
        int[] count = [0];
        GameEvent moment = new();
        moment.AddListener(() => count[0]++);
        near.events = [new Location21_CommunicationNear_Event { timeStart = 1f, timeRandomAdd = 0f, chanceWork = chance, oneTime = oneTime, eventInvoke = moment }];
        Step();
        happened = count;
        return near;
    }

    /// <summary>Close contact: a moment waits its time only within 0.6 m of her, then draws its chance.</summary>
    [Theory]
    [InlineData(0.3f, 100f, false, 3)] // close, a sure chance: once a second
    [InlineData(0.3f, 100f, true, 1)] // a one-time moment happens once
    [InlineData(0.6f, 100f, false, 0)] // at 0.6 m the countdown is frozen
    [InlineData(0.3f, -1f, false, 0)] // a chance below every draw never comes
    public void CloseMomentsCountDownOnlyNextToHerAndDrawTheirChance(float apart, float chance, bool oneTime, int times)
    {
        Location21_CommunicationNear near = Moments(chance, oneTime, out int[] happened);
        near.playerT.position = new Vector3(apart, 0f, 0f);
        // Three waits of one second fit in, and the extra 0.05 s leaves room for frame rounding
        // without reaching a fourth.
        StepSeconds(3.05f);
        Assert.Equal(times, happened[0]);
    }

    [Fact]
    public void APairedMomentWaitsUntilTheyFaceEachOther()
    {
        Location21_CommunicationNear near = Moments(100f, true, out int[] happened);
        near.events[0].animationPlayer = new GameObject("His anchor").transform;
        // The dot is taken between the two rotations, so it is the cosine of half the angle
        // between them: 0.9 allows about 52 degrees.
        near.events[0].dotKaviPlayer = 0.9f;
        near.playerT.position = new Vector3(0.3f, 0f, 0f);
        near.kaviT.rotation = Quaternion.Euler(0f, 90f, 0f); // |dot| about 0.71
        StepSeconds(2f);
        Assert.Equal(0, happened[0]);
        near.kaviT.rotation = Quaternion.Identity;
        // One frame is enough because the second's wait ran out during the two seconds before; the
        // moment stayed due and was held back only by the facing.
        Step();
        Assert.Equal(1, happened[0]);
        // The anchor for the paired animation is moved to where the player stands when the moment
        // fires.
        Assert.Equal(near.playerT.position, near.events[0].animationPlayer.position);
    }
}
