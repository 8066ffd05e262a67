/*
 * Plays the scene TestKaviHome and checks how Kavi picks a spot, follows the player, makes way,
 * and swaps animation sets and costumes, with the chibi and the cockroach tested in the same
 * scene. Each test begins with EnterHome, then moves the player or calls a component directly,
 * lets time pass and reads the result. The companion and her spots are looked up on each use, so
 * they belong to the scene loaded last. Tests that need her to stay where she is enter with
 * roaming off.
 */
namespace Game.Tests;

/// <summary>Kavi as the companion of the developer home, and the side characters of its chibi corner.</summary>
public class KaviHomeTests : KaviTest
{
    private static Location34_Communication companion => Object.FindObjectOfType<Location34_Communication>();

    private static Transform Spot(string name) => companion.transform.Find("Spots/" + name);

    /// <summary>
    /// Heights are set to zero on both sides, so a spot placed above or below her feet does not add
    /// to the distance.
    /// </summary>
    private static float DistanceToSpot(string name) =>
        Vector3.Distance(body.position with { Y = 0f }, Spot(name).position with { Y = 0f });

    private void EnterHome(bool roaming = true)
    {
        SceneManager.LoadScene("TestKaviHome");
        // The reference has to go between the load and the first step, before the room has run a
        // frame with it. A test that wants her active after that starts her itself with
        // StartAddon.
        if (!roaming) Object.FindObjectOfType<KaviHomeTestRoom>().communication = null;
        Step();
    }

    [Theory]
    [InlineData(0f, -3.2f, "h", "SofaSide")]
    [InlineData(1.8f, -0.3f, "h", "SofaSide")]    // the window spot is under the player's feet
    [InlineData(-1.5f, 3f, "b", "BedSide")]
    [InlineData(-2.1f, 3.1f, "b", "Corner")]     // the bed spot is under the player's feet
    [InlineData(2f, 3f, "b", "Corner")]
    [InlineData(0f, 0f, "k", "SofaSide")]         // no spot in that room: the first of all
    public void TheSpotIsTheNearestToThePlayerInTheirRoom(float x, float z, string room, string expected)
    {
        EnterHome(roaming: false);
        player.TeleportPlayer(new Vector3(x, 0f, z));
        Step();
        // Set after the step, so that nothing which ran in that frame can replace the row's room.
        // The last row depends on this, as it names a room without any spot.
        companion.roomPlayer = room;
        Assert.Same(Spot(expected), companion.NearestSpot());
    }

    [Fact]
    public void SheWalksToTheSpotNearThePlayerAndFollowsThemIntoTheNextRoom()
    {
        EnterHome();
        StepSeconds(4f);
        Assert.InRange(DistanceToSpot("SofaSide"), 0f, 0.35f);
        Assert.False(kavi.nma.enabled);
        Assert.InRange(companion.timeStopNextCheck, 2f, 10f);

        player.TeleportPlayer(new Vector3(-1f, 0f, 3.5f));
        // The room must be noticed within 0.2 second, but the walk is checked only 2 seconds
        // later, since she reacts at her next check and not at the moment the player moves.
        StepSeconds(0.2f);
        Assert.Equal("b", companion.roomPlayer);
        StepSeconds(2f);
        Assert.True(kavi.nma.enabled, "she sets off for the bedroom within about a second and a half");
        StepSeconds(8f);
        Assert.InRange(DistanceToSpot("BedSide"), 0f, 0.35f);
    }

    /// <summary>
    /// The player faces the wall at yaw 180 and she is put beside them, 0.1 metre off in depth. The
    /// rows therefore leave about 0.46 and 1.2 metres between the two, one on each side of the
    /// distance at which she gives way.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true)]    // the player keeps walking into the wall with her at their side: she steps aside
    [InlineData(1.2f, false)]    // she is not in the way
    public void SheStepsAsideWhenThePlayerKeepsWalkingIntoHer(float apart, bool stepsAside)
    {
        EnterHome();
        StepSeconds(0.5f);
        player.TeleportPlayer(new Vector3(0f, 0f, -4.6f), 180f);
        Transform there = new GameObject("There").transform;
        there.position = new Vector3(apart, 0f, -4.5f);
        kavi.KaviTeleport(there);
        StepSeconds(0.5f);

        input.Press(KeyCode.W);
        // The key is held for 0.8 second because a push has to last before she reacts; the 5
        // seconds after its release give her time to reach the sofa.
        StepSeconds(0.8f);
        input.Release(KeyCode.W);
        StepSeconds(5f);
        Assert.Equal(stepsAside, DistanceToSpot("SofaSide") < 0.35f);
        // The second check is needed for the row in which she stays: not being at the sofa would
        // also be true of a walk to some other place.
        Assert.Equal(!stepsAside, Vector3.Distance(body.position, there.position) < 0.1f);
    }

    [Fact]
    public void SheStaysWhenThePlayerStandsNearHer()
    {
        EnterHome(roaming: false);
        player.TeleportPlayer(body.position + new Vector3(0f, 0f, -1f));
        Step();
        companion.StartAddon();
        // A walk would show by now, since she sets off within about a second and a half when the
        // player is farther away.
        StepSeconds(2.5f);
        Assert.False(kavi.nma.enabled);
    }

    [Fact]
    public void AConversationSwitchesTheOtherInteractivesOffAndRestoresThemAsTheLastOpeningFoundThem()
    {
        EnterHome();
        ObjectInteractive[] pads = [.. Object.FindObjectsOfType<ObjectInteractive>().Where(pad => pad.name.StartsWith("Next"))];
        companion.otherInteractive = pads;
        companion.InteractiveActive(true);
        Assert.All(pads, pad => Assert.False(pad.active));
        Assert.False(companion.kaviCanWalk);
        // The second opening finds the pads already off and records that state over the first
        // record. The single close then restores "off", so the pads stay inactive although they
        // were on before the first opening.
        companion.InteractiveActive(true);
        companion.InteractiveActive(false);
        Assert.All(pads, pad => Assert.False(pad.active));
        Assert.Empty(companion.wasOtherInteractive);
        Assert.True(companion.kaviCanWalk);
    }

    [Fact]
    public void AnAlternativeSetComesInThroughItsSwitchClipAndTheNormalOneComesBack()
    {
        EnterHome();
        companion.SwitchOtherAnimation(1);
        // Clips alternate between two slots, and the animator's order flag tells which one took
        // the latest: SimpleB when it is true, SimpleA when it is false.
        Assert.Same(companion.otherAnimation[1].animationSwitchMe, companion.kaviAnimator.animOver[companion.kaviAnimator.order ? "SimpleB" : "SimpleA"]);
        // Waiting exactly the length of the switch clip brings the timer down to 0; from then on
        // IdleAfter gives the idle clip of the new set.
        StepSeconds(companion.otherAnimation[1].animationSwitchMe.length);
        Assert.Equal((1, 0f), (companion.indexSwitchAnimation, companion.timeSwitchAnimation));
        Assert.Same(companion.otherAnimation[1].animationIdle, companion.IdleAfter());
        companion.SwitchAnimationClassic();
        StepSeconds(companion.otherAnimation[1].animationSwitchBack.length);
        Assert.Equal((0, Location34_Communication.VariationsOff), (companion.indexSwitchAnimation, companion.timeRandomSwitchAnimation));
        Assert.Same(companion.kaviAnimationIdle, companion.IdleAfter());
    }

    [Fact]
    public void TheWardrobeStandInStepsThroughCostumesAndColours()
    {
        EnterHome();
        var room = Object.FindObjectOfType<KaviHomeTestRoom>();
        room.NextCostume();
        Assert.Equal(("HellVamp", 0), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi));
        room.NextVariant();
        room.NextVariant();
        // Two colour steps lead back to index 0, which shows that the variants wrap round without
        // changing the costume.
        Assert.Equal(("HellVamp", 0), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi));
        room.NextCostume();
        room.NextCostume();
        room.NextCostume();
        Assert.Equal(WornCostume.Original, GlobalGame.clothKavi);
        Assert.Equal(["original", "0", ""], GlobalAM.LoadData(WornCostume.SaveKey));
        // The label counts colours from 1 while the stored index counts from 0, so the saved "0"
        // reads as colour 1.
        Assert.Equal("Costume: her own, colour 1", room.costumeLabel.text);
    }

    [Fact]
    public void AChibiWalkingToAPointArrivesOnceAndASpotLoopsOnlyTheFirstTime()
    {
        EnterHome(roaming: false);
        Mob_ChibiKavi chibi = Object.FindObjectsOfType<Mob_ChibiKavi>().First(mob => mob.name == "ChibiA");
        chibi.AnimationStop();
        // The offset is 0.5 metre long (0.4 and 0.3 at right angles), which leaves ample time for
        // the walk within 4 seconds.
        Vector3 target = chibi.transform.position + new Vector3(0.4f, 0f, 0.3f);
        GameEvent arrived = Counting(out Func<int> arrivals);
        chibi.GoWalk(target, arrived);
        StepSeconds(4f);
        Assert.Equal(1, arrivals());
        Assert.InRange(Vector3.Distance(chibi.transform.position, target), 0f, 0.025f);
        // A chibi whose agent is on may rightly show a walk, so the low blend value is demanded
        // only while the agent is off.
        Assert.True(chibi.anim.GetFloat("Walk") < 0.1f || chibi.nma.enabled);

        var spot = new GameObject("Spot").AddComponent<Mob_ChibiKavi_Animation>();
        spot.transform.position = chibi.transform.position;
        (spot.mob, spot.animationStart) = (chibi, new AnimationClip("Start", length: 0.5f));
        spot.animationLoop = new AnimationClip("Loop", length: 1f);
        spot.eventStartLoop = Counting(out Func<int> loops);
        spot.eventFinish = Counting(out Func<int> finishes);
        spot.AnimationPlay();
        StepSeconds(1f);
        // After 1 second the 0.5-second start clip is over and the loop has begun, so the loop
        // event has fired once and the finish event not yet.
        Assert.Equal((1, 0), (loops(), finishes()));
        chibi.AnimationStop();
        spot.AnimationPlay();
        StepSeconds(1f);
        // The stop and the second play together raise the finishes from 0 to 2, while the loop
        // count stays at 1: the second play ends after its start clip and does not go into the
        // loop.
        Assert.Equal((1, 2), (loops(), finishes()));
        Assert.False(chibi.animationPlay);
    }

    [Fact]
    public void TheCockroachDashesOnWhileThePlayerIsNearAndShrinksAway()
    {
        EnterHome(roaming: false);
        Mob_Cockroach cockroach = Object.FindObjectOfType<Mob_Cockroach>();
        float floor = cockroach.transform.position.Y;
        player.TeleportPlayer(cockroach.transform.position + new Vector3(-1.4f, 0f, 0f));
        Step(3);
        Assert.Equal(3f, cockroach.speed);
        Vector3 start = cockroach.transform.position;
        StepSeconds(0.5f);
        // At speed 3 it covers only 0.2 to 0.5 metre in half a second, so the speed value must not
        // be read as metres per second.
        Assert.InRange(Vector3.Distance(start, cockroach.transform.position), 0.2f, 0.5f);
        Assert.Equal(floor, cockroach.transform.position.Y, 0.02f);

        player.TeleportPlayer(new Vector3(0f, 0f, -3f));
        Step(2);
        Assert.Equal(1f, cockroach.speed);
        // The scale shrinks by 0.5 per second, so this is the time it needs to reach zero. A scale
        // of 1 would take 2 seconds: still there at 1.8, gone by 2.2.
        float shrinking = cockroach.transform.localScale.X / 0.5f;
        cockroach.SmoothDestroy();
        StepSeconds(shrinking * 0.9f);
        Assert.True(cockroach != null);
        StepSeconds(shrinking * 0.15f + 0.1f);
        Assert.True(cockroach == null);
    }
}
