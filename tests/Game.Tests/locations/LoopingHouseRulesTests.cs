/*
 * Checks the rules of chapter 8's house in its real scene. After EnterHouse() a test sets timers,
 * counters and positions directly, so that a rule can be met within a few frames instead of by
 * playing up to it. Several tests call StartNextRoom() in place of walking through the seam, since
 * the room count, Kavi's places and the creature all react to it. Objects are looked up by path at
 * each use, so a removed one shows up as missing.
 */
namespace Game.Tests;

/// <summary>The rules of the looping house: its room count, the broken Kavi's grabs, the creature, the clocks, the arm and the bend.</summary>
public class LoopingHouseRulesTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location8_InfinityRoom house => GlobalTag.world.GetComponent<Location8_InfinityRoom>();

    private static Location8_KaviBrokeLife kavi => Root("KaviBroke/Kavi").GetComponent<Location8_KaviBrokeLife>();

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    /// <summary>
    /// The preferences and options are set up before the scene loads, and 0.6 seconds let its
    /// objects start before a test changes them.
    /// </summary>
    private void EnterHouse()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Location8");
        StepSeconds(0.6f);
    }

    [Fact]
    public void TheCountGrowsOnForwardCrossingsOnlyAndTheDisplayHasTwoDigits()
    {
        // Padded to two digits but not cut: 123 keeps its three.
        foreach ((int count, string shown) in new[] { (2, "02"), (9, "09"), (10, "10"), (123, "123") })
            Assert.Equal(shown, Location8_InfinityRoom.DisplayText(count));

        EnterHouse();
        int fired = 0, second = 0;
        // Two entries share room 1, to show that only the first match fires. The third, for room
        // 6, stays unused until the last part.
        house.roomsEvents = [new Loc8_Room { numberRoom = 1 }, new Loc8_Room { numberRoom = 1 }, new Loc8_Room { numberRoom = 6 }];
        house.roomsEvents[0].eventEnter.AddListener(() => fired++);
        house.roomsEvents[1].eventEnter.AddListener(() => second++);
        Vector3 before = feet;
        // The room goes from 0 to 1 and the display from 2 to 3, and the player is moved by the
        // same Shift the creature uses.
        house.StartNextRoom();
        Step(2);
        Assert.Equal((1, 3, "03", 1, 0), (house.indexRoom, house.indexDigitalInfo, house.textDigitalInfo.text, fired, second));
        AssertNear(before + Location8_SlouchLife.Shift, feet, 0.01f);

        // Walking back past the corner puts him forward again and counts nothing.
        player.TeleportPlayer(new Vector3(-9f, 0f, 1.3f), 0f, 0f);
        input.Press(KeyCode.A);
        StepSeconds(1.5f);
        input.Release(KeyCode.A);
        Assert.InRange(feet.X, -2.5f, -0.5f);
        Assert.Equal((1, "03"), (house.indexRoom, house.textDigitalInfo.text));

        house.CanNext(false);
        house.StartNextRoom();
        Assert.Equal((1, 3, "03"), (house.indexRoom, house.indexDigitalInfo, house.textDigitalInfo.text));
        house.CanNext(true);
        // TimeRoom changes the room number and not the display: the next crossing gives room 6
        // while the display goes from 03 to 04.
        house.TimeRoom(5);
        int sixth = 0;
        house.roomsEvents[2].eventEnter.AddListener(() => sixth++);
        house.StartNextRoom();
        Assert.Equal((6, "04", 1), (house.indexRoom, house.textDigitalInfo.text, sixth));
    }

    [Fact]
    public void KaviGoesToRandomSpotsUntilSwitchedOffAndThenToTheWindowForGood()
    {
        EnterHouse();
        Root("KaviBroke").gameObject.SetActive(true);
        kavi.enabled = false;
        house.KaviTeleportActive(true);
        house.StartNextRoom();
        Assert.Contains(kavi.pointsRandomTeleport, point => GlobalAM.DistanceFloor(point.position, kavi.kavi.position) < 0.01f);

        house.KaviTeleportActive(false);
        // Moved away first, so that the next check shows the crossing itself puts her at the
        // window.
        kavi.kavi.position = Vector3.Zero;
        house.StartNextRoom();
        AssertNear(new Vector3(-9.056f, 0f, -14.818f), kavi.kavi.position, 0.01f);
        Assert.InRange(kavi.kavi.eulerAngles.Y, 328.7f, 328.85f);
    }

    [Fact]
    public void TheWindowStepsSetTheirLooksAndAShortSceneWarnsAndGoesOn()
    {
        EnterHouse();
        Material[] looks = house.materialsForWindows;
        string First(int renderer) => house.windows[renderer].sharedMaterials[0].name;
        // Looks come in pairs four apart, and renderers differ in which comes first: in step 1
        // renderer 0 has 3 then 7, while renderer 1 begins with 7.
        house.WindowStep(1);
        Assert.Equal((looks[3].name, looks[7].name, looks[7].name), (First(0), house.windows[0].sharedMaterials[1].name, First(1)));
        Assert.Equal(looks[0].name, First(7));
        house.WindowStep(4);
        Assert.Equal((looks[2].name, looks[6].name, looks[2].name, looks[3].name), (First(3), First(5), First(8), First(0)));
        house.WindowStep(7);
        Assert.Equal(looks[2].name, First(3));

        // Only the house gets the shortened arrays; looks keeps the full set for comparing. The
        // step must still fill the first renderers and report the shortage as a warning, not an
        // error.
        house.windows = house.windows[..4];
        house.materialsForWindows = looks[..5];
        house.WindowStep(0);
        Assert.Equal((looks[0].name, looks[4].name), (First(0), First(1)));
        Assert.Contains(TakeWarnings(), warning => warning.Contains("window"));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheWayOutPutsHimAtTheSameSpotOfTheOrdinaryHouseOnce()
    {
        EnterHouse();
        var exit = Root("Exit").GetComponent<Location8_TeleportPlayerInNormalPosition>();
        player.TeleportPlayer(new Vector3(-2.3f, 0f, -10.6f), 0f, 0f);
        Step(2);
        // The ordinary house lies 60 m further along z, so -10.6 becomes 49.4, and he is turned
        // half round. The exit object is gone afterwards, so it cannot be used twice.
        exit.Click();
        Step(2);
        AssertNear(new Vector3(-2.3f, 0f, 49.4f), feet, 0.05f);
        Assert.InRange(player.transform.eulerAngles.Y, 179.9f, 180.1f);
        Assert.False(Root("Exit"));
    }

    [Fact]
    public void GrabsWaitForTheCoolDownAndForHimNotToSeeHer()
    {
        EnterHouse();
        // Looking at her, she follows but never grabs, even with the cool-down run out.
        player.TeleportPlayer(new Vector3(-9f, 0f, 0.5f), 180f, 0f);
        kavi.kavi.position = new Vector3(-9f, 0f, -4f);
        Step(2);
        Root("KaviBroke").gameObject.SetActive(true);
        Step(3);
        Assert.False(kavi.molest);
        // Walking is allowed and the cool-down is 0, so his view of her is what holds the grab
        // back.
        kavi.canWalk = true;
        kavi.timeDontMolest = 0f;
        StepSeconds(1f);
        Assert.False(kavi.molest);
        Assert.True(kavi.nma.enabled);

        // Turned away, with her behind him, she grabs at once; the grab holds the cool-down off until the clip ends.
        player.TeleportPlayer(feet, 0f, 0f);
        StepSeconds(0.3f);
        Assert.Equal((true, -1f), (kavi.molest, kavi.timeDontMolest));
        Assert.Equal(1, kavi.dialoguesIndex);
        // Letting go and the end of the clip are separate calls; after them the cool-down is
        // between 3 and 8 seconds instead of -1, and her body IK is on.
        kavi.MolestPlayerDrop();
        kavi.MolestFinish();
        Assert.InRange(kavi.timeDontMolest, 3f, 8f);
        Assert.True(kavi.kaviIK.activeBodyIK && kavi.kaviIK.canRotateBody);

        kavi.DontMolestTime();
        Assert.Equal(8f, kavi.timeDontMolest);
        controller.tetrisPlay = true;
        kavi.timeDontMolest = 0f;
        StepSeconds(0.5f);
        Assert.False(kavi.molest);
    }

    [Fact]
    public void TheFifthGrabSpeaksTheFirstLineAgain()
    {
        EnterHouse();
        Root("KaviBroke").gameObject.SetActive(true);
        Step();
        // The index points at the line to speak next and wraps after four: 1, 2, 3, 0, then 1
        // again.
        kavi.dialoguesIndex = 0;
        for (int grab = 0; grab < 4; grab++) kavi.MolestStart();
        Assert.Equal(0, kavi.dialoguesIndex);
        kavi.MolestStart();
        Assert.Equal(1, kavi.dialoguesIndex);
    }

    [Fact]
    public void TheScriptedGrabIsSingleAndEndsOnlyItsOwnWay()
    {
        EnterHouse();
        int ordinaryStops = 0, scriptedStops = 0;
        kavi.eventMolestStop.AddListener(() => ordinaryStops++);
        kavi.eventMolestStopOne.AddListener(() => scriptedStops++);
        // MolestOneTime switches her on itself, and dialoguesIndex stays 0 because the scripted
        // grab does not use up an ordinary line. Dropping it raises only its own stop event.
        kavi.MolestOneTime();
        Assert.True(Root("KaviBroke").gameObject.activeSelf);
        StepSeconds(1f);
        Assert.Equal((true, false, 0), (kavi.oneTime, kavi.canWalk, kavi.dialoguesIndex));
        kavi.MolestPlayerDrop();
        Assert.Equal((0, 1), (ordinaryStops, scriptedStops));

        // Its clip over, the scene ends the scripted grab, and her ordinary hunt begins with a grab of its own, first line first.
        StepSeconds(3f);
        Assert.Equal((false, true, 1), (kavi.oneTime, kavi.canWalk, kavi.dialoguesIndex));
    }

    [Fact]
    public void TheCreatureFollowsTheCrossingsAndItsDoorOpensOnlyAtTheOrigin()
    {
        EnterHouse();
        var slouch = Root("Slouch").GetComponent<Location8_SlouchLife>();
        var door = Root("CreatureDoor").GetComponent<Animator>();
        slouch.StartLife();
        Step(2);
        Assert.Equal(Vector3.Zero, slouch.transform.position);

        house.StartNextRoom();
        AssertNear(Location8_SlouchLife.Shift, slouch.transform.position, 0.001f);
        // Zero ends the walk cycle at once. Its end takes one Shift off the position: after a
        // crossing, Shift - Shift = 0 and the door opens; without one, 0 - Shift leaves it a copy
        // ahead.
        slouch.timeAnimationWalkSlouch = 0f;
        Step();
        Assert.True(slouch.transform.position.LengthSquared() < 1e-6f);
        Step(2);
        Assert.True(door.GetCurrentStateInfo(0).IsName("DoorOpen"));

        // A cycle without a crossing leaves it one copy ahead, and the door shut.
        StepSeconds(9f);
        slouch.timeAnimationWalkSlouch = 0f;
        Step();
        AssertNear(-Location8_SlouchLife.Shift, slouch.transform.position, 0.001f);
        Assert.True(door.GetCurrentStateInfo(0).IsName("DoorNone"));

        // A grab pauses it for two seconds, and only while it walks.
        slouch.SlowTime();
        Assert.Equal(PlayState.Paused, slouch.GetComponent<PlayableDirector>().state);
        StepSeconds(2.1f);
        Assert.Equal(PlayState.Playing, slouch.GetComponent<PlayableDirector>().state);
    }

    [Fact]
    public void OnlyThePlayerSetsOffTheScreamerAndStopLifeRemovesASilentCreature()
    {
        EnterHouse();
        var slouch = Root("Slouch").GetComponent<Location8_SlouchLife>();
        slouch.StartLife();
        Step(2);
        int screams = 0;
        slouch.eventScreamer.AddListener(() => screams++);
        GameObject box = AddBox(slouch.slouch.transform.position + Vector3.Up, new Vector3(0.5f, 0.5f, 0.5f));
        // A kinematic body lets physics report the contact without the box falling, so no scream
        // here means the box was told apart from the player.
        box.AddComponent<Rigidbody>().isKinematic = true;
        StepSeconds(0.3f);
        Assert.Equal(0, screams);

        // With the sounds already at 0, StopLife removes the creature within two frames.
        foreach (AudioSource source in slouch.audioSourcesSlouch) source.volume = 0f;
        slouch.StopLife();
        Step(2);
        Assert.False(Root("Slouch"));
    }
}
