/*
 * Checks how Location10_ManekenChekpoint, Location10_KaviInShadow and Location10_GameAutomate
 * behave, mostly on small rigs built in a test room rather than in the full scene. Record places a
 * mannequin at a neutral spot and pairs it with its restart spots and yaws, and Checkpoints
 * gathers such records with two player spots. A test then picks a checkpoint, calls PlayerDeath
 * and steps frames before reading positions and flags. The checkpoint index selects the entry in
 * positionStart, rotationStart and savePositionPlayer alike, so lists of different lengths are a
 * case of their own.
 */
namespace Game.Tests;

/// <summary>Chapter 10's rules: what a death puts back for the player and each mannequin, the last checkpoint, and Kavi in the shadow.</summary>
public class MannequinChaseRulesTests : TestRoomTest
{
    /// <summary>
    /// stood lies over 2 units from either spot, and the spots are as far from each other, so a
    /// position within 1e-3 tells clearly which of the three a mannequin is on.
    /// </summary>
    private static readonly Vector3 stood = new(3f, 0f, 3f), spot0 = new(-1f, 0f, 2f), spot1 = new(1f, 0f, 2.5f);
    /// <summary>
    /// Put in the X of a restart spot, this marks that checkpoint as one where the mannequin is not
    /// moved.
    /// </summary>
    private const float Leave = ManekenData.LeaveWhereItIs;

    /// <summary>
    /// Uses the real prefab, so the mannequin carries the components it has in the game.
    /// </summary>
    private static Mob_Maneken PlaceMannequin(Vector3 at)
    {
        GameObject body = Object.Instantiate(Resources.Load<GameObject>("Mobs/Maneken"));
        body.transform.position = at;
        return body.GetComponent<Mob_Maneken>();
    }

    /// <summary>
    /// Only checkpoints 0 and 1 have a player spot; a higher index leaves the player where he is.
    /// </summary>
    private static Location10_ManekenChekpoint Checkpoints(params ManekenData[] records)
    {
        var holder = new GameObject("Checkpoints");
        Location10_ManekenChekpoint checkpoints = holder.AddComponent<Location10_ManekenChekpoint>();
        checkpoints.manekens = records;
        checkpoints.savePositionPlayer = [Spot(holder, new Vector3(0f, 0f, -3f)), Spot(holder, new Vector3(0f, 0f, -1f))];
        return checkpoints;
    }

    /// <summary>
    /// The target is held in the position field, not in the transform, which only hangs under the
    /// holder.
    /// </summary>
    private static Player_Teleport Spot(GameObject holder, Vector3 at)
    {
        var spot = new GameObject("Spot").AddComponent<Player_Teleport>();
        spot.transform.parent = holder.transform;
        (spot.position, spot.useRotation, spot.rotation) = (at, true, 90f);
        return spot;
    }

    /// <summary>
    /// Entry i of spots and yaws belongs to checkpoint i. The mannequin starts at stood, so staying
    /// there means it was not put back.
    /// </summary>
    private static ManekenData Record(bool canReset, Vector3[] spots, float[] yaws, bool restartActive = false) =>
        new() { canReset = canReset, restartActive = restartActive, maneken = PlaceMannequin(stood), positionStart = spots, rotationStart = yaws };

    /// <summary>
    /// The last two rows run off a list: checkpoint 2 is past the two spots, and checkpoint 1 with
    /// a single yaw is past the yaws. Either must leave the mannequin alone, not fail or move it
    /// without turning it.
    /// </summary>
    public static TheoryData<string, int, bool, float, int, bool> Deaths => new()
    {
        // case, checkpoint, canReset, x of the spot at checkpoint 1, yaws given, put back
        { "a resettable mannequin with a spot", 0, true, 1f, 2, true },
        { "the same at the second checkpoint", 1, true, 1f, 2, true },
        { "not resettable: it stays where it stood", 0, false, 1f, 2, false },
        { "its spot marked to leave it", 1, true, Leave, 2, false },
        { "a checkpoint beyond its spots", 2, true, 1f, 2, false },
        { "fewer yaws than spots", 1, true, 1f, 1, false },
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void ADeathPutsBackOnlyTheMannequinsThatMayGoBack(string @case, int checkpoint, bool canReset, float x, int yaws, bool putBack)
    {
        Enter();
        float[] yawList = yaws == 2 ? [30f, 120f] : [30f];
        // An x of 1 leaves spot1 unchanged; Leave turns that same entry into the marker.
        ManekenData data = Record(canReset, [spot0, spot1 with { X = x }], yawList);
        Location10_ManekenChekpoint checkpoints = Checkpoints(data);
        // Woken first, so that active also tells the outcome: a mannequin put back falls asleep,
        // one left alone goes on hunting.
        data.maneken.Activation(true);
        checkpoints.SavePoint(checkpoint);
        Step();

        checkpoints.PlayerDeath();
        Step();

        Transform body = data.maneken.transform;
        if (putBack)
        {
            // Only checkpoints 0 and 1 reach this branch, so two choices are enough.
            Vector3 spot = checkpoint == 0 ? spot0 : spot1;
            Assert.True(GlobalAM.DistanceFloor(body.position, spot) < 1e-3f, @case);
            Assert.Equal(checkpoint == 0 ? 30f : 120f, body.eulerAngles.Y, 2);
            Assert.Equal((false, false), (data.maneken.active, data.maneken.stop));
        }
        else
        {
            Assert.True(GlobalAM.DistanceFloor(body.position, stood) < 1e-3f, @case);
            Assert.True(data.maneken.active, @case);
        }
    }

    [Fact]
    public void TheDeathTeleportsThePlayerToTheCheckpointAndAPutBackMannequinHuntsAgainOnlyWhenToldTo()
    {
        Enter();
        ManekenData hunts = Record(true, [spot0, spot1], [0f, 0f], restartActive: true);
        // The spots are swapped against the first record, so at checkpoint 1 the two mannequins go
        // to different places.
        ManekenData waits = Record(true, [spot1, spot0], [0f, 0f]);
        Location10_ManekenChekpoint checkpoints = Checkpoints(hunts, waits);
        int restarts = 0;
        checkpoints.eventRestart.AddListener(() => restarts++);
        checkpoints.SavePoint(1);
        checkpoints.PlayerDeath();
        Step(2);
        Assert.True(GlobalAM.DistanceFloor(feet, new Vector3(0f, 0f, -1f)) < 0.05f);
        Assert.Equal((true, false, 1), (hunts.maneken.active, waits.maneken.active, restarts));

        // A checkpoint without a restart spot keeps the player where he is, and a destroyed mannequin is skipped.
        Object.Destroy(hunts.maneken.gameObject);
        // Destruction takes effect with the frame, so the step comes before the next death.
        Step();
        checkpoints.SavePoint(5);
        Vector3 before = feet;
        checkpoints.PlayerDeath();
        Step(2);
        Assert.True(GlobalAM.DistanceFloor(feet, before) < 0.05f);
        // The second death moves nobody, since checkpoint 5 is past the lists, yet the restart
        // event still fires.
        Assert.Equal(2, restarts);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AfterTheLastCheckpointADeathPutsBackOnlyRecordsEightToNineteen()
    {
        Enter();
        // 22 records reach two past the range that LastCheckpoint switches on, so both of its ends
        // are tested.
        var records = new ManekenData[22];
        // Every third record starts resettable, which shows where LastCheckpoint overwrites the
        // flag and where it leaves it.
        for (int i = 0; i < records.Length; i++)
            records[i] = Record(i % 3 == 0, [spot0, spot0, i == 12 ? spot0 with { X = Leave } : spot1], [0f, 0f, 0f]);
        Location10_ManekenChekpoint checkpoints = Checkpoints(records);
        checkpoints.LastCheckpoint();
        checkpoints.PlayerDeath();
        Step();

        Assert.Equal(2, checkpoints.indexSavePoint);
        for (int i = 0; i < records.Length; i++)
        {
            // Records 0, 3 and 6 start resettable but are switched off, and 8 to 19 are switched
            // on whatever they had. Record 12 stays because its third spot is marked Leave. From
            // 20 on the flag is untouched, so 20 stays and 21 goes back.
            bool expected = i >= 8 && i < 20 && i != 12 || i >= 20 && i % 3 == 0;
            Vector3 at = records[i].maneken.transform.position;
            Assert.True(GlobalAM.DistanceFloor(at, expected ? spot1 : stood) < 1e-3f, $"record {i} at {at}");
        }
    }

    [Fact]
    public void TheLastCheckpointWithFewerThanTwentyRecordsSetsOnlyThoseThere()
    {
        Enter();
        ManekenData[] records = [Record(true, [spot0, spot0, spot1], [0f, 0f, 0f]), Record(true, [spot0, spot0, spot1], [0f, 0f, 0f])];
        Location10_ManekenChekpoint checkpoints = Checkpoints(records);
        checkpoints.LastCheckpoint();
        // Both records start resettable and lie below index 8, so both are cleared, and the
        // missing records up to 19 must not cause a failure.
        Assert.Equal((2, false, false), (checkpoints.indexSavePoint, records[0].canReset, records[1].canReset));

        // The flag setters ignore an index past the list, too.
        checkpoints.CanReset(7);
        checkpoints.ResetActive(-1);
        // An index inside the list still works: record 1, just cleared, becomes resettable again.
        checkpoints.CanReset(1);
        Assert.True(records[1].canReset);
    }

    [Fact]
    public void AnAttackStopsEveryOtherMannequinButTheAttacker()
    {
        Enter();
        ManekenData attacker = Record(true, [spot0], [0f]), other = Record(true, [spot1], [0f]);
        Location10_ManekenChekpoint checkpoints = Checkpoints(attacker, other);
        Step();
        checkpoints.ManekenAttack(attacker.maneken.gameObject);
        Assert.Equal((false, true), (attacker.maneken.stop, other.maneken.stop));
        checkpoints.DeleteManekens();
        Step();
        // A destroyed component converts to false, so this reads as both mannequins being gone,
        // the attacker included.
        Assert.True(!attacker.maneken && !other.maneken);
    }

    [Fact]
    public void KaviInTheShadowHidesFromAPlayerInFrontOfHerWithinReach()
    {
        Enter();
        var figure = new GameObject("Kavi").transform;
        // A yaw of 90 degrees turns her forward to +X, so a player at (1, 0, 0) is straight ahead.
        // At (0.7, 0, 0.7) he is 45 degrees off and 0.99 away, which still counts; 90 degrees off
        // or 2 units away does not, nor does standing on her own spot, which gives no direction.
        figure.rotation = Quaternion.Euler(0f, 90f, 0f);
        foreach ((Vector3 player, bool hides) in new[]
                 {
                     (new Vector3(1f, 0f, 0f), true), (new Vector3(-1f, 0f, 0f), false), (new Vector3(2f, 0f, 0f), false),
                     (new Vector3(0f, 0f, 1f), false), (new Vector3(0.7f, 0f, 0.7f), true), (Vector3.Zero, false),
                 })
            Assert.True(Location10_KaviInShadow.Faces(figure, player) == hides, $"player at {player}");
    }

    [Fact]
    public void KaviInTheShadowMovesOnlyWhileSeenAndHidesOncePerSighting()
    {
        Prefs.SetInt("FirstStart", 1);
        WakeOptions();
        SceneManager.LoadScene("Location10");
        StepSeconds(0.6f);
        Transform kavi = GlobalTag.world.transform.Find("Alcove/Kavi");
        var shadow = kavi.GetComponent<Location10_KaviInShadow>();
        Animator animator = kavi.GetComponent<Animator>();
        // From far she can be seen without hiding; close is near enough to make her hide.
        Vector3 far = new(0f, 0f, 17f), close = new(-0.5f, 0f, 20.5f);

        AimAt(kavi.position + Vector3.Up, far);
        Assert.Equal((true, true, false), (shadow.visibleWas, animator.enabled, shadow.hidden));

        // Aiming back towards the start of the hall takes her out of view without moving the
        // player, so the stopped animator is due to sight alone.
        AimAt(new Vector3(0f, 1.6f, 0f), far);
        Assert.Equal((false, false), (shadow.visibleWas, animator.enabled));

        AimAt(kavi.position + Vector3.Up, close);
        Assert.True(shadow.hidden && animator.enabled);

        // Out of view and back: she wakes afresh, and hides once more while he still stands before her.
        AimAt(new Vector3(0f, 1.6f, 0f), close);
        AimAt(kavi.position + Vector3.Up, far);
        // A new sighting from far clears hidden, so the next approach can make her hide again.
        Assert.False(shadow.hidden);
        AimAt(kavi.position + Vector3.Up, close);
        Assert.True(shadow.hidden);
    }

    [Fact]
    public void TheFinishShowsAndRemovesTheBoothsObjectsAndPutsThePlayerAtTheClosingScene()
    {
        Enter();
        var shown = new GameObject("Shown");
        shown.SetActive(false);
        // This object is listed for removal together with a null, so an empty entry must not stop
        // the finish.
        var removed = new GameObject("Removed");
        var closing = new GameObject("Closing").transform;
        closing.SetPositionAndRotation(new Vector3(2f, 0f, -2f), Quaternion.Euler(0f, 90f, 0f));
        var finish = new GameObject("Finish").AddComponent<Location10_GameAutomate>();
        // Starts away from FinishPosition, so the later check proves that FinishGame moved it.
        finish.transform.position = new Vector3(5f, 1f, 5f);
        (finish.objectsActive, finish.objectsDestroy, finish.positionAnimationPlay) = ([shown], [removed, null], closing);
        int finished = 0;
        finish.eventFinish.AddListener(() => finished++);

        finish.FinishGame();
        Step(2);
        Assert.Equal((true, false, 1), (shown.activeSelf, (bool)removed, finished));
        Assert.Equal(Location10_GameAutomate.FinishPosition, finish.transform.position);
        Assert.True(GlobalAM.DistanceFloor(feet, closing.position) < 0.05f);
        // The closing spot's yaw is taken over as well as its position.
        Assert.Equal(90f, player.transform.eulerAngles.Y, 1);
    }
}
