/*
 * Plays the bomb arena without its scene and checks the rules of its phases. Arena builds a
 * BombArenaFixture and starts a phase; the test then sets angles, timers or shields directly,
 * steps the time and reads the arena's state. The player's place is an angle, rotateMovePlayer,
 * which A raises and D lowers, and the fixture's body follows it round the circle. Shields are
 * followed by index in shieldsUp, which Standing turns into a list. Deaths and falls are counted
 * through the arena's events.
 */
namespace Game.Tests;

/// <summary>
/// The bomb arena's rules: the circle's ends and switches, moving in the silence, being seen outside the shields, the blasts,
/// deaths and restarts, the barrage's end, and an arena with fewer shields than the phases name.
/// </summary>
public class BombArenaTests : GameTest
{
    /// <summary>
    /// One frame passes between building the arena and starting the phase. With 29 shields every
    /// index the phases name exists; a smaller number leaves some out.
    /// </summary>
    private BombArenaFixture Arena(int phase, int shields = 29)
    {
        var fixture = new BombArenaFixture(shields);
        Step();
        fixture.arena.PlayPhase(phase);
        return fixture;
    }

    /// <summary>A throw list whose one point throws a bomb from the right hand after a clip of the given length.</summary>
    private static Time_Events ThrowList(Location20_Arena arena, float clip, List<float> throws)
    {
        var point = new TimePoint { timeAnimationClip = new AnimationClip("Throw", length: clip) };
        point._event.AddListener(() =>
        {
            // Noted before the bomb is thrown, so the length of the list is the number of throws.
            throws.Add(Time.time);
            arena.KaviThrowBomb(true);
        });
        return new GameObject("Throws").AddComponent<Time_Events>(added => added.EventsOnTime = [point]);
    }

    /// <summary>
    /// The circle ends at 274 and -35 degrees. Phase 1 has its switch at -35 and phase 2 at 274;
    /// the other end stops him just the same but offers nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 273.5f, KeyCode.A, 274f, false)]
    [InlineData(2, 272.9f, KeyCode.A, 274f, true)]
    [InlineData(1, -34.5f, KeyCode.D, -35f, true)]
    [InlineData(2, -34.5f, KeyCode.D, -35f, false)]
    public void SteeringStopsAtTheEndsAndEachPhaseOffersItsSwitchOneDegreeFromItsEnd(int phase, float from, KeyCode key, float end, bool switchShown)
    {
        BombArenaFixture fixture = Arena(phase);
        Location20_Arena arena = fixture.arena;
        (arena.keyLeftSwitch, arena.keyRightSwitch) = (Hint("Left"), Hint("Right"));
        arena.rotateMovePlayer = from;
        // With her eyes shut Kavi sees nothing, so the walk in phase 2 cannot get him spotted.
        arena.kaviCloseEyes = true;
        input.Press(key);
        StepSeconds(1f);
        Assert.Equal(end, arena.rotateMovePlayer);
        Assert.Equal(switchShown, arena.canUseSwitch);
        // The left hint belongs to phase 1 and the right one to phase 2.
        Assert.Equal(switchShown, !(phase == 1 ? arena.keyLeftSwitch : arena.keyRightSwitch).hide);
        input.Release(key);
        // Walking back takes him more than a degree from the end, and the offer must lapse.
        input.Press(key == KeyCode.A ? KeyCode.D : KeyCode.A);
        StepSeconds(0.5f);
        Assert.False(arena.canUseSwitch);
    }

    /// <summary>
    /// The hint starts hidden, so a hide of false can only come from the arena. Its object stays
    /// inactive, which keeps the component's own start from running.
    /// </summary>
    private static Interface_KeyHint_Key Hint(string name)
    {
        var made = new GameObject(name);
        made.SetActive(false);
        return made.AddComponent<Interface_KeyHint_Key>(added => added.hide = true);
    }

    [Theory]
    // With the music on he may run as he likes.
    [InlineData(true, 0.2f, false)]
    // In the first 0.8 s of the silence, too, as long as his step's after-time runs out within it.
    [InlineData(false, 0.2f, false)]
    // A step whose 0.2 s after-time still runs when the grace ends counts as moving in the silence.
    [InlineData(false, 0.55f, true)]
    [InlineData(false, 1.2f, true)]
    public void MovingInTheSilenceAfterTheGraceIsSeen(bool music, float stepAt, bool spotted)
    {
        Location20_Arena arena = Arena(1).arena;
        // Switching the recorder stops the music and begins the silence.
        if (!music) arena.KaviSwitchRecorder();
        StepSeconds(stepAt);
        input.Press(KeyCode.D);
        // The key is held for 0.1 s and the after-time adds 0.2 s. A step at 0.2 s is over at 0.5
        // s, within the 0.8 s of grace; one at 0.55 s lasts until 0.85 s and is seen.
        StepSeconds(0.1f);
        input.Release(KeyCode.D);
        StepSeconds(1.5f);
        Assert.Equal(spotted, arena.kaviNeedKillPlayer);
    }

    [Fact]
    public void OnceSpottedKaviThrowsWheneverSheIsFreeUntilTheBlastKillsHim()
    {
        BombArenaFixture fixture = Arena(1);
        Location20_Arena arena = fixture.arena;
        var throws = new List<float>();
        arena.animationKaviThrowBombRecorder = ThrowList(arena, 0.5f, throws);
        var deaths = 0;
        arena.eventPlayerDeath.AddListener(() => deaths++);
        arena.KaviSwitchRecorder();
        // Past the grace of 0.8 s, so the very first step gives him away.
        StepSeconds(1f);
        input.Press(KeyCode.D);
        StepSeconds(3f);
        input.Release(KeyCode.D);
        Assert.Equal(1, deaths);
        // The clip lasts 0.5 s and D is held for 3 s, yet one throw is enough: the death clears
        // kaviNeedKillPlayer and no second bomb follows.
        Assert.Single(throws);
        Assert.False(arena.kaviNeedKillPlayer);
    }

    [Theory]
    // Her eyes open, facing him, nothing between: seen.
    [InlineData(true, false, false, true)]
    // A standing shield between them hides him.
    [InlineData(true, true, false, false)]
    // Facing away, or with her eyes shut, she sees nothing.
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    public void KaviSeesHimOnlyInHerViewWithNoShieldBetween(bool facing, bool shield, bool eyesClosed, bool seen)
    {
        BombArenaFixture fixture = Arena(2);
        Location20_Arena arena = fixture.arena;
        // Sets him well away from both ends. The step after it lets the body reach the new angle,
        // because the shield's place and Kavi's facing are worked out from the body's position.
        arena.rotateMovePlayer = 100f;
        StepSeconds(1f);
        if (shield) fixture.ShieldBetween(3, 6f);
        (arena.kaviCloseEyes, arena.timeCloseEyes) = (eyesClosed, eyesClosed ? 4f : -4.5f);
        fixture.KaviFaces(facing);
        StepSeconds(0.05f);
        // KaviFaces uses the positions of the moment, so this second call aims her anew after the
        // short wait.
        fixture.KaviFaces(facing);
        StepSeconds(0.3f);
        Assert.Equal(seen, arena.kaviNeedKillPlayer);
    }

    [Fact]
    public void PhaseTwoRaisesItsFiveShieldsATenthOfASecondApartAndTheEyesTakeTurns()
    {
        BombArenaFixture fixture = Arena(2);
        Location20_Arena arena = fixture.arena;
        // Turned away, she cannot spot him while the shields are still rising.
        fixture.KaviFaces(false);
        StepSeconds(0.15f);
        // Shield 28 comes first, though it has the highest index; the other four follow within the
        // next half second.
        Assert.Equal([28], Standing(arena));
        StepSeconds(0.5f);
        Assert.Equal([5, 11, 16, 23, 28], Standing(arena));
        Assert.All(Standing(arena), n => Assert.True(fixture.shields[n].GetComponent<Animator>().enabled));
        // The timer is above zero while her eyes are shut and below zero while they are open. The
        // 0.1 s left runs out during the step, her eyes open and the timer starts again near -5.
        arena.timeCloseEyes = 0.1f;
        StepSeconds(0.2f);
        Assert.False(arena.kaviCloseEyes);
        Assert.InRange(arena.timeCloseEyes, -5f, -3.8f);
        Assert.InRange(arena.timeKaviAnimation, 0.5f, 0.65f);
    }

    /// <summary>
    /// Gives the indices in rising order whatever the order in which the shields rose, so a
    /// comparison tells which stand and not when they came up.
    /// </summary>
    private static int[] Standing(Location20_Arena arena) => [.. Enumerable.Range(0, arena.shieldsUp.Length).Where(n => arena.shieldsUp[n])];

    [Theory]
    // A shield exactly 1.5 m from the blast stands; the player within 1.5 m dies.
    [InlineData(1.5f, 1f, false, true, 1f)]
    // A shield that breaks saves him, even with the blast at his feet.
    [InlineData(1.49f, 0f, true, false, 1f)]
    // Exactly 1.5 m from him: he lives, and the shake is strong within 3 m.
    [InlineData(null, 1.5f, false, false, 1f)]
    [InlineData(null, 1.49f, false, true, 1f)]
    // Exactly 3 m: the weaker shake.
    [InlineData(null, 3f, false, false, 0.5f)]
    public void ABlastBreaksShieldsWithinOneAndAHalfMetresAndKillsOnlyIfNoneBroke(float? shieldAt, float playerAt, bool broke, bool dies, float shake)
    {
        BombArenaFixture fixture = Arena(1);
        Location20_Arena arena = fixture.arena;
        StepSeconds(1f);
        // The blast lies playerAt metres to the side of his feet, which makes that number his
        // exact distance from it.
        Vector3 feet = fixture.body.position, p = feet + new Vector3(playerAt, 0f, 0f);
        if (shieldAt is { } s)
        {
            // The shield's middle is 1.5 m above the blast. If height counted, 1.49 m aside would
            // come to about 2.1 m and the shield would hold; it breaks because the distance is
            // measured on the floor.
            fixture.shields[4].transform.position = p + new Vector3(0f, 1.5f, s);
            arena.shieldsUp[4] = true;
        }
        var deaths = 0;
        arena.eventPlayerDeath.AddListener(() => deaths++);
        arena.ExplosionBomb(p);
        Assert.Equal(dies ? 1 : 0, deaths);
        Assert.Equal(broke, shieldAt.HasValue && !arena.shieldsUp[4]);
        // The shake is compared only when he lives.
        if (!dies) Assert.Equal(shake, arena.noiseCamera);
    }

    /// <summary>
    /// A null list stands for all 29 shields: the barrage begins again with every one already up.
    /// </summary>
    [Theory]
    [InlineData(1, 270f, new int[0])]
    [InlineData(2, -25f, new[] { 5, 11, 16, 23, 28 })]
    [InlineData(3, 270f, null)]
    public void TwoSecondsAfterADeathThePhaseStartsAgainAtItsStartPlace(int phase, float place, int[] standing)
    {
        BombArenaFixture fixture = Arena(phase);
        Location20_Arena arena = fixture.arena;
        // Gravity is off so that the body does not drop while it is limp.
        Rigidbody limb = fixture.body.gameObject.AddComponent<Rigidbody>(added => added.useGravity = false);
        var limbCollider = fixture.body.gameObject.AddComponent<CapsuleCollider>();
        arena.playerRagdolls = [limb];
        arena.rotateMovePlayer = 120f;
        var deaths = 0;
        arena.eventPlayerDeath.AddListener(() => deaths++);
        arena.PlayerDeath();
        // A second death while he is already dead must do nothing, neither raise the event again
        // nor count twice.
        arena.PlayerDeath();
        Assert.Equal(1, deaths);
        Assert.False(arena.playPhase);
        Assert.Contains(arena.limbsBlood, stump => stump.activeSelf);
        Assert.True(!limb.isKinematic && limbCollider.enabled, "the body did not go limp");
        // The two waits, 1.9 s and 0.2 s, enclose the two seconds after which the phase begins
        // again.
        StepSeconds(1.9f);
        Assert.False(arena.playPhase);
        StepSeconds(0.2f);
        Assert.True(arena.playPhase && arena.playerMoveCan);
        Assert.Equal(place, arena.rotateMovePlayer);
        Assert.Equal(standing ?? [.. Enumerable.Range(0, 29)], Standing(arena));
        Assert.All(arena.limbsBlood, stump => Assert.False(stump.activeSelf));
        Assert.All(arena.limbs, part => Assert.Equal(Vector3.One, part.localScale));
        Assert.True(limb.isKinematic && !limbCollider.enabled, "the body is still limp");
    }

    [Fact]
    public void ADeathAlwaysTearsOffAtLeastOnePart()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            // Which parts tear off is drawn at random; fixed seeds make the 40 draws the same on
            // every run.
            Random.Seed(seed);
            BombArenaFixture fixture = Arena(1);
            fixture.arena.PlayerDeath();
            Assert.Contains(fixture.arena.limbsBlood, stump => stump.activeSelf);
            Object.Destroy(fixture.arena.gameObject);
            // Destroy takes effect at the end of the frame, so this step removes the old arena
            // before the next one is built.
            Step();
        }
    }

    [Fact]
    public void AHomingBombLandsWhereThePlayerStandsAndABlockedOneOnTheShield()
    {
        BombArenaFixture fixture = Arena(1);
        Location20_Arena arena = fixture.arena;
        StepSeconds(1f);
        GameObject shield = fixture.ShieldBetween(7, 6f);
        Step();
        var log = new List<string>();
        void Collect(LogEntry entry) => log.Add(entry.message);
        Debug.logged += Collect;
        // The log is collected only around this call, so the line naming the shield must be
        // written by the throw itself and not during the flight.
        arena.KaviThrowBomb(true);
        Debug.logged -= Collect;
        Assert.Contains(log, line => line.Contains("Не вижу игрока:Shield 7", StringComparison.Ordinal));
        StepSeconds(0.4f);
        Assert.False(arena.shieldsUp[7]);
        // The shield broke and so saved him, and the phase goes on.
        Assert.True(arena.playPhase);
        // Out of the way, so that nothing stands between Kavi and the player for the second throw.
        shield.transform.position = new Vector3(500f, 0f, 0f);
        Step();
        var deaths = 0;
        arena.eventPlayerDeath.AddListener(() => deaths++);
        arena.KaviThrowBomb(false);
        // He moves after the bomb has left her hand. From 270 to 250 degrees on a circle of 12.8 m
        // is about 4.4 m, well beyond the 1.5 m that kill, so he dies only if the bomb follows
        // him.
        arena.rotateMovePlayer = 250f;
        StepSeconds(0.4f);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void TheBarrageRaisesEveryShieldAndTheEndOfTheCircleIsTheFall()
    {
        BombArenaFixture fixture = Arena(2);
        Location20_Arena arena = fixture.arena;
        StepSeconds(0.7f);
        // A mark on a shield that already stands. The barrage must not raise it a second time, and
        // the pitch still being 2 shows that; shield 6, newly raised, gets a pitch other than 1.
        arena.shields[5].GetComponent<AudioSource>().pitch = 2f;
        arena.PlayPhase(3);
        StepSeconds(0.05f);
        Assert.Equal([5, 11, 16, 23, 28], Standing(arena));
        StepSeconds(3.5f);
        Assert.Equal([.. Enumerable.Range(0, 29)], Standing(arena));
        Assert.Equal(2f, arena.shields[5].GetComponent<AudioSource>().pitch);
        Assert.NotEqual(1f, arena.shields[6].GetComponent<AudioSource>().pitch);
        var fell = 0;
        arena.eventPlayerFall.AddListener(() => fell++);
        // Just short of the barrage's end, which comes long before the -35 degrees of the other
        // phases; holding D carries him over it.
        arena.rotateMovePlayer = -7f;
        input.Press(KeyCode.D);
        StepSeconds(0.5f);
        // Phase -1 marks the fall: the event came once and play has stopped.
        Assert.Equal((1, -1, false), (fell, arena.phase, arena.playPhase));
        float height = fixture.body.position.Y;
        StepSeconds(1f);
        Assert.True(fixture.body.position.Y < height - 3f);
        // A death during the fall must not start the restart timer.
        arena.PlayerDeath();
        Assert.Equal(0f, arena.timeReset);
    }

    [Fact]
    public void TheRulesPanEndsAtTheLeftEndAndTheDialogueLetsPhaseOneBegin()
    {
        BombArenaFixture fixture = Arena(0);
        Location20_Arena arena = fixture.arena;
        // Time enough for the rules pan to finish. The arena then stays in phase 0 until the
        // dialogue reports its end.
        StepSeconds(25f);
        Assert.False(arena.phase0ShowRule);
        Assert.Equal((0, false), (arena.phase, arena.playPhase));
        arena.DialogueRuleEnd();
        StepSeconds(2.1f);
        Assert.Equal((1, true, true), (arena.phase, arena.playPhase, arena.cameraOnPlayer));
    }

    [Fact]
    public void AnArenaWithFewerShieldsThanThePhasesNameWarnsAndPlaysOn()
    {
        BombArenaFixture fixture = Arena(2, shields: 12);
        Location20_Arena arena = fixture.arena;
        StepSeconds(0.7f);
        // Twelve shields have indices 0 to 11, so of the five that phase 2 names, 16, 23 and 28
        // are passed over.
        Assert.Equal([5, 11], Standing(arena));
        arena.PlayerDeath();
        StepSeconds(2.1f);
        Assert.True(arena.playPhase);
        // Keeps him far from the barrage's end while the shields rise.
        arena.rotateMovePlayer = 270f;
        arena.PlayPhase(3);
        arena.timeShieldUp = 0.1f;
        StepSeconds(1.5f);
        Assert.Equal([.. Enumerable.Range(0, 12)], Standing(arena));
        // Beyond the end without a key held: the place alone brings on the fall.
        arena.rotateMovePlayer = -9f;
        StepSeconds(0.1f);
        Assert.Equal(-1, arena.phase);
        Assert.NotEmpty(TakeWarnings());
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void UsingASwitchHidesItsHintSoThatAFurtherPressCannotHoldBackTheNextPhase()
    {
        Location20_Arena arena = Arena(1).arena;
        (arena.keyLeftSwitch, arena.keyRightSwitch) = (Hint("Left"), Hint("Right"));
        // The -35 end is where phase 1 offers its switch, and the frames after it let the hint
        // come up.
        arena.rotateMovePlayer = -35f;
        Step(2);
        Assert.False(arena.keyLeftSwitch.hide);
        arena.PlayerUseSwitch();
        // Checked without a step, so the hint must go in the same call that uses the switch.
        Assert.True(arena.keyLeftSwitch.hide);
        Assert.False(arena.playPhase || arena.playerMoveCan);
    }

    [Fact]
    public void AnExtraClipShorterThanItsMarginStillHandsSteeringBack()
    {
        Location20_Arena arena = Arena(1).arena;
        var anchor = new GameObject("Anchor").AddComponent<Location20_PlayerAnimation>(added => added.animationPlayer = new AnimationClip("Wave", length: 0.05f));
        arena.PlayerAnimationPlay(anchor);
        // Pressed while the clip has just begun. Phase 1 starts at 270 and D lowers the angle, so
        // anything below 270 shows that he can steer again.
        input.Press(KeyCode.D);
        StepSeconds(0.5f);
        Assert.True(arena.rotateMovePlayer < 270f);
    }
}
