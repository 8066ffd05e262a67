/*
 * Drives the player of a test room with simulated keys, mouse and stick, and checks walking,
 * running, crouching, steps, ramps, teleports and falls. Nearly every test enters the room first,
 * then changes settings or places the player, advances frames through the stepping helpers and
 * reads position, speed or counters. The play clock test instead saves a record and then loads,
 * because the record has to exist by then. Global settings such as the time scale and the trailer
 * switch are changed only after entering.
 */
namespace Game.Tests;

public class PlayerWalkingTests : TestRoomTest
{
    private static readonly Vector3 UnderTable = new(3.5f, 0f, -0.6f);

    /// <summary>
    /// Running can be allowed in three separate ways, and each of the last three rows turns on just
    /// one of them. With none, Shift leaves the pace at 2.1; with any one, it rises to 3.4.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 2.1f)]
    [InlineData(true, false, false, 3.4f)]
    [InlineData(false, true, false, 3.4f)]
    [InlineData(false, false, true, 3.4f)]
    public void ShiftRunsOnlyWhereAllowed(bool canRun, bool forced, bool trailer, float pace)
    {
        Enter();
        (player.canRun, GlobalGame.trailer) = (canRun, trailer);
        player.RunNeed(forced);
        input.Press(KeyCode.LeftShift);
        Hold(KeyCode.W, 1f);

        Assert.Equal(pace, player.rb.velocity.Z, 0.15f);
        // The limit of 3 parts the two paces, so MobileCanSprint must be true for the 3.4 rows and
        // false for 2.1. The key's visibility follows only the forced flag.
        Assert.Equal(pace > 3f, player.MobileCanSprint);
        Assert.Equal(forced, player.keyRun.MobileVisible);
    }

    [Theory]
    [InlineData(0f, 0f, -4f, 1f / 60f)]
    [InlineData(0f, 0f, -4f, 1f / 144f)]
    [InlineData(4f, 0.5f, 4f, 1f / 144f)]
    public void ThePlayerStopsSoonAndThenStandsPerfectlyStill(float x, float y, float z, float frameTime)
    {
        Enter();
        player.TeleportPlayer(new Vector3(x, y, z), 0f);
        Hold(KeyCode.W, 0.5f);
        Vector3 released = feet;
        StepSeconds(1f);
        Assert.InRange(Vector3.Distance(released, feet), 0f, 0.3f);

        // Each frame is compared with the first resting position and not with the frame before, so
        // a tiny creep adds up over the 120 frames and fails.
        Vector3 rest = player.transform.position;
        for (int i = 0; i < 120; i++)
        {
            Step(1, frameTime);
            Approx.Equal(rest, player.transform.position, 2e-4f);
        }
    }

    [Fact]
    public void StepsComeFasterWhenRunningAndOnTheFloorsOwnSounds()
    {
        Enter();
        // Counts footsteps by watching the audio source start over. A reading lower than the last
        // one is a new step, and silence resets the last reading to the maximum so that the next
        // sound counts too. Readings of 0.10, 0.12 and 0.01 give two steps.
        int StepsIn(float seconds)
        {
            AudioSource source = player.foot.GetComponent<AudioSource>();
            (int steps, float last) = (0, float.MaxValue);
            input.Press(KeyCode.W);
            for (int frame = 0; frame < seconds * 60f; frame++)
            {
                Step();
                if (source.isPlaying && source.time < last) steps++;
                last = source.isPlaying ? source.time : float.MaxValue;
            }
            input.Release(KeyCode.W);
            // The pause lets the player come to rest, so the next count starts from standing.
            StepSeconds(1f);
            return steps;
        }

        player.TeleportPlayer(new Vector3(0f, 0f, -4f), 0f);
        int walking = StepsIn(2f);
        Assert.StartsWith("Wood", player.foot.GetComponent<AudioSource>().clip.name);
        player.TeleportPlayer(new Vector3(0f, 0f, -4f), 0f);
        input.Press(KeyCode.LeftShift);
        int running = StepsIn(2f);

        Assert.InRange(walking, 3, 5);
        Assert.InRange(running, walking + 1, walking + 3);
    }

    [Fact]
    public void TimeScaleZeroFreezesInputTimersAndCasts()
    {
        Enter();
        player.BlockInteractive();
        player.ResetCast();
        Time.timeScale = 0f;
        input.Press(KeyCode.C);
        input.MoveMouse(new Vector2(300f, 0f));
        // C, the mouse and W are all sent at time scale 0. Zeros in sit, rotX and moveV show that
        // none took effect, and blockInteractive has to stay at 3.
        Hold(KeyCode.W, 1f);

        Assert.Equal((0, 0, 3, 0f), (player.moveV, player.sit, player.blockInteractive, player.rotX));
        Assert.Null(player.objectCast);
    }

    [Fact]
    public void ATapCrouchesForAWhileAndAQuickSecondTapIsRefused()
    {
        Enter();
        input.Tap(KeyCode.C);
        Step();
        // StepUntil gives a number of frames, so multiplying by FrameTime turns it into seconds.
        Assert.InRange(StepUntil(() => player.sit == 0) * FrameTime, 0.35f, 0.42f);

        // Five frames after standing up a tap is refused; a further 0.35 seconds later the same
        // tap must work.
        Step(5);
        input.Tap(KeyCode.C);
        Step();
        Assert.Equal(0, player.sit);

        StepSeconds(0.35f);
        input.Tap(KeyCode.C);
        Step(2);
        Assert.True(player.animPerson.GetBool("Sit"));
    }

    [Fact]
    public void TheTableStopsAStandingPlayerAndKeepsACrouchedOneDown()
    {
        Enter();
        player.TeleportPlayer(UnderTable with { Z = -2.5f }, 0f);
        Hold(KeyCode.W, 1.5f);
        Assert.InRange(feet.Z, -1.6f, -1.4f);

        input.Press(KeyCode.C);
        input.Press(KeyCode.W);
        // Walking on until past the table's middle leaves the player beneath it when C is let go,
        // so sit holds at 3 and the head at 0.85. Only after walking out does the head return to
        // 1.7.
        StepUntil(() => feet.Z > UnderTable.Z, 180);
        input.Release(KeyCode.C);
        input.Release(KeyCode.W);
        StepSeconds(2f);
        Assert.Equal(3, player.sit);
        Assert.Equal(0.85f, player.head.position.Y, 0.02f);

        Hold(KeyCode.W, 1.5f);
        StepSeconds(1f);
        Assert.Equal(1.7f, player.head.position.Y, 0.02f);
    }

    /// <summary>
    /// A yaw of 270 faces negative X, so passing X = -3 means the obstacle was climbed. At z 0 the
    /// feet end 0.15 up; at z 3 they stay on the ground, walking or running.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0.15f)]
    [InlineData(3f, false, 0f)]
    [InlineData(3f, true, 0f)]
    public void OnlyTheLowStepIsClimbed(float z, bool running, float height)
    {
        Enter();
        player.TeleportPlayer(new Vector3(-2f, 0f, z), 270f);
        if (running) input.Press(KeyCode.LeftShift);
        Hold(KeyCode.W, 2f);

        Assert.Equal(height, feet.Y, 0.01f);
        Assert.Equal(height > 0f, feet.X < -3f);
    }

    [Fact]
    public void AWallZeroesTheInputAndEndsTheSteps()
    {
        Enter();
        Hold(KeyCode.S, 0.3f);
        Assert.True(player.moveV == -1 && player.animationHeadWalkTime > 0f);
        Hold(KeyCode.S, 1.5f);

        // Right after Hold the player still shows the held key, as the -1 above proves, so this 0
        // comes from the wall and not from the release.
        Assert.Equal((0, 0f), (player.moveV, player.animationHeadWalkTime));
        Assert.Equal(TypeMaterial.wood, player.foot.typeMaterialNow);
    }

    /// <summary>
    /// The share is the stick divided by the slow-down: 0.5 / 1 and 1 / 2 both give half the push.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 2f, 0.5f)]
    public void TheStickAndTheSlowDownScaleThePush(float stick, float slow, float share)
    {
        Enter();
        MobileInput.Enabled = true;
        MobileInput.SetMovement(new Vector2(0f, stick));
        Step();
        player.SlowTimeMove(slow);
        // Clearing the velocity leaves only the push of the single fixed step that follows.
        player.rb.velocity = Vector3.Zero;
        Step(1, Time.fixedDeltaTime);

        Assert.Equal(share * 30f * Time.fixedDeltaTime, player.velocityLocal.Z, 0.001f);
    }

    [Fact]
    public void ATeleportNeedsAFloorAndKeepsThePlayerMovingTheWayItFaces()
    {
        Enter();
        // There is no floor at this point, so neither the position nor the angles may change.
        player.TeleportPlayer(new Vector3(-4f, 0f, 6f), 90f, 30f);
        Approx.Equal(OpenFloor, feet, 0.01f);
        Assert.Equal((0f, 5f), (player.rotX, player.rotY));

        Hold(KeyCode.W, 0.5f);
        // Started 3 up, the player lands on the surface at 0.15. The walk made before the jump now
        // has to point along positive X, the way a yaw of 90 faces.
        player.TeleportPlayer(new Vector3(-4f, 3f, 0f), 90f, 30f);
        Approx.Equal(new Vector3(-4f, 0.15f, 0f), feet, 0.001f);
        Approx.Equal(Vector3.Right, player.rb.velocity.normalized, 0.01f);
        Approx.Equal(Quaternion.Euler(30f, 90f, 0f), player.mainCamera.transform.rotation, 0.1f);
    }

    [Fact]
    public void ALadderRampSetsTheSpeedAndLeadsUpAndDown()
    {
        Enter();
        player.TeleportPlayer(new Vector3(4f, 0f, 2f), 0f);
        input.Press(KeyCode.W);
        // The ramp is walked onto, never climbed as a step before the feet reach it.
        float aboveTheRamp = 0f;
        StepUntil(() =>
        {
            // The ramp starts at Z 3.8 and rises 1 for every 2 forward, so at Z 4.4 its surface is
            // at 0.3. The largest height of the feet above that surface is kept.
            aboveTheRamp = MathF.Max(aboveTheRamp, feet.Y - MathF.Max(0f, (feet.Z - 3.8f) / 2f));
            return feet.Z > 4.4f;
        }, 180);
        Assert.InRange(aboveTheRamp, 0f, 0.06f);
        Assert.Equal(3f * 0.5f, player.speedVelocity, 0.001f);
        Assert.Equal((feet.Z - 3.8f) / 2f, feet.Y, 0.07f);

        Hold(KeyCode.W, 2f);
        Assert.True(feet.Z > 6f && player.ladderSpeed == 0f);
        Assert.Equal(0.6f, feet.Y, 0.01f);

        Hold(KeyCode.S, 3f);
        Assert.Equal(0f, feet.Y, 0.01f);
    }

    [Fact]
    public void ALostFloorIsRecoveredAtItsLastPointAndAfterSixMissesAtTheSafeFloor()
    {
        Enter();
        var pit = new Vector3(-4f, 0f, 6f);
        // Setting the transform directly gets past the floor check that makes TeleportPlayer
        // refuse this same point.
        player.transform.position = pit;
        StepSeconds(0.25f);
        Approx.Equal(OpenFloor, feet, 0.01f);

        StepSeconds(0.5f);
        // Without the floor's collider the last good point no longer helps, which forces the move
        // to the safe floor.
        Find<BoxCollider>("Room/Floor").enabled = false;
        Assert.InRange(StepUntil(() => feet.Z > 0f, 120) * FrameTime, 1f, 1.35f);
        Approx.Equal(GlobalGame.safeFloor.position, feet, 0.01f);
    }

    /// <summary>
    /// The minutes are the record's third line. A record cut short, or one with a word in that
    /// place, starts the clock at 0, and the player still stands on the open floor.
    /// </summary>
    [Theory]
    [InlineData("Hall\n12\n34\n5", 34)]
    [InlineData("Hall\n12", 0)]
    [InlineData("Hall\n12\nmany\n5", 0)]
    public void ThePlayClockGoesOnFromASoundContinueRecord(string record, int minutes)
    {
        GlobalAM.SaveData("Continue", record);
        Load();
        GlobalGame.timeGameplay = true;
        Step();

        Assert.Equal(minutes, GlobalGame.timeM);
        Approx.Equal(OpenFloor, feet, 0.01f);
    }

    [Fact]
    public void HidingTheBodyGivesTheRingBackOnlyIfItWasWorn()
    {
        Enter();
        GameObject ring = player.GetComponent<Player_Ring>().ring;
        foreach (bool worn in new[] { true, false })
        {
            ring.SetActive(worn);
            player.HideBody(true);
            // The second call finds the ring already hidden and must not remember that as "not
            // worn".
            player.HideBody(true);
            Assert.Empty(player.animPerson.GetComponentsInChildren<Renderer>());
            player.HideBody(false);
            Assert.Equal(worn, ring.activeInHierarchy);
        }
    }
}
