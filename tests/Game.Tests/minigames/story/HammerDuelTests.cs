/*
 * The duel runs on plain objects and is driven by its own methods: StartTimer begins a countdown,
 * KeyButtonPlayer is the key, and ButtonDownPlayer and ButtonDownKavi are the moments a hand lands
 * and the round is scored. Nothing lands by itself in this setup, so a test must call the landing
 * method before it looks at the hearts. Listeners write into the happened list, which shows what
 * was set off and how often. Only the last test uses a real scene.
 */
namespace Game.Tests;

/// <summary>The rules of the hammer duel: the countdown, the go and stop signs, early and late presses, Kavi's reaction, the hearts
/// and the end of the duel at a side's last heart.</summary>
public class HammerDuelTests : TestRoomTest
{
    private Location7_HammerButton duel;
    private readonly List<string> happened = [];

    /// <summary>The duel alone with its signs, hearts and Kavi's press and break-off lists; the hearts full.</summary>
    private void AddDuel()
    {
        Enter();
        duel = new GameObject("Duel").AddComponent<Location7_HammerButton>();
        Image Sign(string name) => new GameObject(name).AddComponent<Image>();
        (duel.imgCanButton, duel.imgCantButton, duel.imgSad, duel.imgSmile) = (Sign("Go"), Sign("Stop"), Sign("Sad"), Sign("Smile"));
        duel.timer = new GameObject("Timer").AddComponent<Text>();
        duel.heartsPlayer = [Sign("P0"), Sign("P1"), Sign("P2")];
        duel.heartsKavi = [Sign("K0"), Sign("K1"), Sign("K2")];
        duel.animations.kaviButtonDown = Listed("kavi presses");
        duel.animations.kaviButtonDownStop = Listed("kavi breaks off");
        duel.eventPlayerLost.AddListener(() => happened.Add("player lost"));
        duel.eventKaviLost.AddListener(() => happened.Add("kavi lost"));
        duel.ButtonOn();
        Step();
    }

    /// <summary>
    /// Stands in for an animation list: starting it only adds its name to the record, so a test can
    /// tell whether it was set off.
    /// </summary>
    private Time_Events Listed(string what)
    {
        var list = new GameObject(what).AddComponent<Time_Events>();
        list.eventStart.AddListener(() => happened.Add(what));
        return list;
    }

    /// <summary>A countdown whose sign is go or stop.</summary>
    private void Countdown(bool go)
    {
        duel.StartTimer();
        // Set after StartTimer, so that the sign asked for holds whatever the start of the
        // countdown left there.
        duel.canButtonDown = go;
    }

    private bool Shown(Component item) => item.gameObject.activeSelf;

    /// <summary>
    /// The sign comes at three seconds. So 1.5 is too early under either sign, 4 is a press on a
    /// visible stop sign, and 3.1 is a press on go before Kavi has reacted.
    /// </summary>
    public static TheoryData<string, float, bool, int, int> Presses => new()
    {
        // when the sign comes, seconds after the start of the countdown the key is pressed, whether it counts as a wrong press,
        // hearts left to the player and to Kavi once his hand is down
        { "go", 1.5f, true, 2, 3 },
        { "stop", 1.5f, true, 2, 3 },
        { "stop", 4f, true, 2, 3 },
        { "go", 3.1f, false, 3, 2 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void APressBeforeGoOrAfterStopLosesTheRoundAndAQuickOneOnGoWinsIt(string sign, float at, bool wrong, int player, int kavi)
    {
        AddDuel();
        Countdown(sign == "go");
        StepSeconds(at);
        duel.KeyButtonPlayer();
        Step();

        Assert.Equal(wrong, duel.playerWantButtonDownBed);
        // Any press of the player calls off Kavi's pending reaction, which is why she does not
        // press in any of these rounds.
        Assert.Equal(Location7_HammerButton.NoReaction, duel.reactionTimeKavi);
        duel.ButtonDownPlayer();
        // The hp fields hold the index of the last whole heart, 2 when full and -1 when none is
        // left, so adding 1 gives the number of hearts.
        Assert.Equal((player, kavi), (duel.hpPlayer + 1, duel.hpKavi + 1));
        Assert.Equal(wrong, Shown(duel.imgSad));
        Assert.Equal(!wrong, Shown(duel.imgSmile));
        Assert.DoesNotContain("kavi presses", happened);
    }

    [Fact]
    public void TheStopSignShowsAfterThreeSecondsAndTheNextCountdownStartsTwoSecondsLater()
    {
        AddDuel();
        Countdown(go: false);
        StepSeconds(3.05f);
        Assert.True(Shown(duel.imgCantButton));
        Assert.False(Shown(duel.imgCanButton));
        Assert.Equal(3, duel.timeTimer);

        // At 4.95 seconds the sign is still up; at 5.15 it is gone and the next countdown has
        // begun without a call.
        StepSeconds(1.9f);
        Assert.True(Shown(duel.imgCantButton));
        StepSeconds(0.2f);
        Assert.False(Shown(duel.imgCantButton));
        Assert.True(duel.timeTimerMili > 0f);
        Assert.Equal("3", duel.timer.text);
    }

    [Fact]
    public void OnGoKaviPressesWithinHerReactionRangeAndALatePressDoesNotCount()
    {
        AddDuel();
        var reactions = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            Countdown(go: true);
            // One count left with almost no time on it makes the next step end the countdown, so
            // forty reactions can be drawn without waiting three seconds for each.
            duel.timeTimerMili = 0.001f;
            duel.timeTimer = 1;
            Step();
            reactions.Add(duel.reactionTimeKavi);
        }

        // The step that draws the reaction may already have taken a frame off it, hence 0.02 of
        // slack at the lower end only.
        Assert.All(reactions, reaction => Assert.InRange(reaction, Location7_HammerButton.KaviFastest - 0.02f, Location7_HammerButton.KaviSlowest));
        Assert.True(reactions.Max() - reactions.Min() > 0.3f);

        // Below zero her reaction time has run out and her press is under way, so the player's key
        // comes too late to break it off.
        duel.reactionTimeKavi = -0.05f;
        duel.KeyButtonPlayer();
        StepSeconds(0.3f);
        Assert.Contains("kavi presses", happened);
        Assert.DoesNotContain("kavi breaks off", happened);
        duel.ButtonDownKavi();
        Assert.Equal(1, duel.hpPlayer);
        Assert.True(Shown(duel.imgSad));
    }

    [Fact]
    public void EachLostRoundBreaksTheNextHeartAndTheDuelEndsAtTheLastOne()
    {
        AddDuel();
        duel.spriteHeartBroke = Sprite.Create(new Texture2D(2, 2));
        var broken = new List<string>();
        // Four rounds against three hearts: the last one must change nothing and raise no second
        // event.
        for (int round = 0; round < 4; round++)
        {
            duel.ButtonDownKavi();
            // One letter per heart, in order; the hearts break from the highest index down, so the
            // first loss reads oox.
            broken.Add(string.Concat(duel.heartsPlayer.Select(heart => heart.sprite == duel.spriteHeartBroke ? "x" : "o")));
        }

        Assert.Equal(["oox", "oxx", "xxx", "xxx"], broken);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), duel.heartsPlayer[0].color);
        Assert.Equal(["player lost"], happened);
        Assert.True(duel.finished);

        // Neither call may revive a finished duel: five seconds later both clocks are still at
        // zero and no reaction is pending.
        duel.PlayGame();
        duel.StartTimer();
        StepSeconds(5f);
        Assert.Equal((0f, 0f, Location7_HammerButton.NoReaction), (duel.timeTimerMili, duel.timeStartPlay, duel.reactionTimeKavi));
    }

    [Fact]
    public void KavisHeartsBreakGreenAndHerLastOneEndsTheDuelForHer()
    {
        AddDuel();
        duel.spriteHeartBroke = Sprite.Create(new Texture2D(2, 2));
        for (int round = 0; round < 3; round++)
        {
            // The go sign is what makes the landing count against Kavi, even with no key press
            // before it.
            Countdown(go: true);
            duel.ButtonDownPlayer();
        }

        Assert.Equal(-1, duel.hpKavi);
        Assert.All(duel.heartsKavi, heart => Assert.Equal(new Color(0.3f, 0.6f, 0.3f, 1f), heart.color));
        Assert.Equal(["kavi lost"], happened);
    }

    [Fact]
    public void ItsDeveloperSceneStartsTheDuelOnUse()
    {
        WakeOptions();
        SceneManager.LoadScene("TestHammerDuel");
        StepSeconds(1f);
        AimAt(GlobalTag.world.transform.Find("HammerTable/Start").position, feet);
        Tap(KeyCode.E);
        StepSeconds(2f);

        Location7_HammerButton hammer = GlobalTag.world.transform.Find("HammerTable/Duel").GetComponent<Location7_HammerButton>();
        // The start must have reached three things: the countdown runs, its text is visible in the
        // scene and the player is held in an animation.
        Assert.True(hammer.timeTimerMili > 0f && hammer.timer.gameObject.activeInHierarchy && player.animationRun);
    }
}
