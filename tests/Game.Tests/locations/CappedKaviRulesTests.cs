/*
 * Checks chapter 7's components by putting them in a known state, running frames and comparing
 * their public fields with the expected outcome. Some tests load the real Location7 scene through
 * EnterChapter and find objects by their path in the world. Others build bare objects with one
 * component, so that a rule can be tested without the scene around it. Changes made per frame show
 * up after Step, StepSeconds or StepUntil has run, so the order of setting, stepping and asserting
 * matters throughout. LooseChibi and PlayHandheldAtTheWestWall call EnterChapter themselves, and a
 * test that uses them needs no other entry.
 */
namespace Game.Tests;

/// <summary>The rules of chapter 7: the capped Kavi's nods, the chibis' flight, fallback and way out, their door's count, the bubbles' lines,
/// the limping figure's end, the row of arches, and Kavi taking the handheld game and dropping it.</summary>
public class CappedKaviRulesTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    /// <summary>Chapter 7 from its start, the player standing still at the spawn.</summary>
    private void EnterChapter()
    {
        // Language and options are set before the load, so they are already in place when the
        // scene's objects start. The second of frames afterwards lets the chapter get going before
        // a test touches it.
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Location7");
        StepSeconds(1f);
    }

    /// <summary>Strokes of the view on one axis, a fifth of a second each, then a rest.</summary>
    private void Strokes(bool vertical, int strokes, KeyCode? walk = null)
    {
        // The key is held through the strokes alone and released before the rest, so the closing
        // 1.2 seconds pass without walking in all cases.
        if (walk is { } key) input.Press(key);
        for (int i = 0; i < strokes * 12; i++)
        {
            // Integer division keeps the direction for 12 frames and then flips it: frames 0 to 11
            // give +30, 12 to 23 give -30, 24 to 35 give +30 again. Four strokes therefore take 48
            // frames and end with the view back where it began, while a single stroke leaves it
            // 360 pixels of movement away.
            float pixels = i / 12 % 2 == 0 ? 30f : -30f;
            input.MoveMouse(vertical ? new Vector2(0f, pixels) : new Vector2(pixels, 0f));
            Step();
        }

        if (walk is { } held) input.Release(held);
        StepSeconds(1.2f);
    }

    public static TheoryData<bool, int, KeyCode?, bool?> Gestures => new()
    {
        // vertical, strokes, a key held meanwhile, the nod she gives (yes, no, or none)
        { true, 4, null, true },
        { false, 4, null, false },
        { true, 1, null, null },
        { true, 4, KeyCode.W, null },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void TheViewGoingOutAndBackMakesHerNodAndOneStrokeOrWalkingDoesNot(bool vertical, int strokes, KeyCode? walk, bool? nod)
    {
        EnterChapter();
        Character_Look look = Root("Kavi/Body/Look").GetComponent<Character_Look>();
        var watcher = Root("Room").GetComponent<Location7_KaviCapRepeat>();

        Strokes(vertical, strokes, walk);

        // typeNod is a plain yes or no and cannot say "no nod", so it is read while
        // timeAnimationNow is below 1, and an animation time of 1 or more counts as null. The nod
        // must therefore still be running after the rest in Strokes.
        Assert.Equal(nod, look.timeAnimationNow < 1f ? look.typeNod : null);
        Assert.False(watcher.nodYesReady || watcher.nodNoReady || watcher.block);
    }

    /// <summary>
    /// Moving on both axes by the same amount makes a diagonal that satisfies both gestures
    /// together. The watcher must answer with neither, and a later vertical gesture must work as if
    /// nothing had happened.
    /// </summary>
    [Fact]
    public void BothGesturesAtOnceBlockUntilTheViewRestsAndThenStartAfresh()
    {
        EnterChapter();
        Character_Look look = Root("Kavi/Body/Look").GetComponent<Character_Look>();
        var watcher = Root("Room").GetComponent<Location7_KaviCapRepeat>();
        for (int i = 0; i < 48; i++)
        {
            float pixels = i / 12 % 2 == 0 ? 30f : -30f;
            input.MoveMouse(new Vector2(pixels, pixels));
            Step();
        }

        Assert.True(watcher.block);
        StepSeconds(0.8f);

        Assert.False(watcher.block);
        // An animation time still at 1 shows that she gave no nod during the block or on its
        // release.
        Assert.Equal(1f, look.timeAnimationNow);
        Strokes(vertical: true, 4);
        Assert.True(look.timeAnimationNow < 1f && look.typeNod);
    }

    /// <summary>The chapter's crowd let loose, the player well away from it.</summary>
    private Location7_Chibi LooseChibi(string name, Vector3 at)
    {
        EnterChapter();
        player.TeleportPlayer(new Vector3(-27f, 0f, -31f), 0f, 0f);
        Root("Crowd").gameObject.SetActive(true);
        Step();
        var chibi = Root("Crowd/" + name).GetComponent<Location7_Chibi>();
        // The position is set after a first step with the crowd active, so the chibi's own start
        // cannot overwrite it.
        chibi.transform.position = at;
        (chibi.randomPosition, chibi.timeSpeak, chibi.timeIgnoryPlayer, chibi.timeCheckPlayer) = (100f, 100f, 0f, 0f);
        // Stopping after the move drops any walk begun from the old place, which would otherwise
        // carry the chibi off the spot under test.
        chibi.StopMove();
        Step();
        return chibi;
    }

    [Fact]
    public void AChibiHopsAwayFromThePlayerInTheOpenAndSidewaysWhenAWallIsBehindIt()
    {
        Location7_Chibi chibi = LooseChibi("Chibi3", new Vector3(-14f, 0f, -32.4f));
        player.TeleportPlayer(new Vector3(-14.6f, 0f, -32.4f), 90f, 0f);
        Step(2);

        // The player stands 0.6 m to the west, so away means a larger X: the destination has to
        // lie beyond -13.6.
        Assert.True(chibi.destination.X > -14f + 0.4f, $"fled to {chibi.destination}");
        Assert.True(chibi.timeCheckPlayer is > 0f and <= Location7_Chibi.CheckAfterFlight);

        // The second case loads the chapter afresh, so the first flight leaves no timer or
        // destination behind. Here the player is 0.75 m away on the other axis, and straight away
        // from him leads into the wall.
        chibi = LooseChibi("Chibi3", new Vector3(-14f, 0f, -31.45f));
        player.TeleportPlayer(new Vector3(-14f, 0f, -32.2f), 0f, 0f);
        Step(2);

        // The recheck time tells which branch ran: a value above CheckAfterFlight cannot come from
        // the open flight, whose upper limit the first case checks.
        Assert.True(chibi.timeCheckPlayer is > Location7_Chibi.CheckAfterFlight and <= Location7_Chibi.CheckAfterWall);
        Assert.InRange(GlobalAM.DistanceFloor(chibi.destination, new Vector3(-14f, 0f, -31.45f)), 0f, 1.5f);
    }

    [Fact]
    public void ADestinationOffTheFloorSendsItNearAFallbackSpotAndItIgnoresThePlayerAWhile()
    {
        Location7_Chibi chibi = LooseChibi("Chibi3", new Vector3(-14f, 0f, -32.4f));

        chibi.Move(-40f, 0f, -50f);

        Assert.Contains(chibi.normalPlace, spot => GlobalAM.DistanceFloor(spot.position, chibi.destination) <= 0.71f);
        // Exact equality holds because no frame runs between Move and this line, so the timer has
        // not begun to count down.
        Assert.Equal(Location7_Chibi.IgnoreAfterFallback, chibi.timeIgnoryPlayer);
    }

    [Fact]
    public void NearItsEndPointItWalksOutIsCountedOnceAndIsGone()
    {
        Location7_Chibi chibi = LooseChibi("Chibi4", new Vector3(-8.4f, 0f, -32.4f));
        var door = Root("Door").GetComponent<Location7_DoorChibi>();
        // The count is compared with its earlier value, so the test does not depend on the door
        // starting at zero.
        int before = door.chibiCountNow;
        Step(2);
        Assert.Equal(1, chibi.goEnd);

        StepSeconds(6f);

        // The variable is never reassigned, so this is true through the engine's own equality,
        // which treats a destroyed object as null.
        Assert.True(chibi == null);
        Assert.Equal(before + 1, door.chibiCountNow);
    }

    [Fact]
    public void TheDoorReportsAtTheThirdChibiOnlyAndOpensWhileOneIsNearIt()
    {
        Enter();
        var door = new GameObject("Door").AddComponent<Location7_DoorChibi>();
        door.textNow = new GameObject("Count").AddComponent<Text>();
        door.pointDoor = door.transform;
        var chibi = new GameObject("Chibi");
        door.chibis = [chibi];
        int reports = 0;
        door.eventReady.AddListener(() => reports++);
        // Count, shown text and number of reports are recorded together after each call, so the
        // list shows that the event fires at the third chibi and stays silent at the fourth.
        var counts = new List<(int, string, int)>();

        for (int i = 0; i < 4; i++)
        {
            door.ChibiReady();
            counts.Add((door.chibiCountNow, door.textNow.text, reports));
        }

        Assert.Equal([(1, "1", 0), (2, "2", 0), (3, "3", 1), (4, "4", 1)], counts);
        // The door stands at the origin, so these places are 0.9 m and 1.1 m from it and bracket
        // the opening distance. Each needs a step before the door's state is read.
        chibi.transform.position = new Vector3(0f, 0f, 0.9f);
        Step();
        Assert.True(door.open);
        chibi.transform.position = new Vector3(0f, 0f, 1.1f);
        Step();
        Assert.False(door.open);
    }

    [Fact]
    public void ABubbleSaysOneOfTheLinesAfterItsStartAndShrinksAwayWithinItsLife()
    {
        EnterChapter();
        GameObject template = Root("Bubbles/Bubble").gameObject;
        var lines = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            GameObject bubble = Object.Instantiate(template, template.transform.parent);
            bubble.SetActive(true);
            // The line is read straight after activation with no frame between, so it must be
            // chosen when the bubble becomes active.
            lines.Add(bubble.GetComponent<Location7_ChibiText>().line);
            Object.Destroy(bubble);
        }

        // All five lines must turn up, not merely stay within range. If they are equally likely,
        // 60 bubbles miss one of them less than once in 100,000 runs.
        Assert.Equal([5, 6, 7, 8, 9], lines.Order());
        GameObject last = Object.Instantiate(template, template.transform.parent);
        last.SetActive(true);
        // A life that runs down at 0.75 per second lasts about 1.33 seconds, and the extra 0.1
        // leaves room for the last frames.
        StepSeconds(1f / 0.75f + 0.1f);
        Assert.True(last == null);
    }

    [Fact]
    public void TheLimpingFigureStopsExactlyAtTheCorridorsEndAndIgnoresThePlayerAfterIt()
    {
        Enter();
        var figure = new GameObject("Limping");
        figure.transform.position = new Vector3(-21.69f, 0f, 0f);
        var limping = figure.AddComponent<Location7_PersonLimping>();
        int exits = 0;
        limping.eventStartExit.AddListener(() => exits++);

        StepSeconds(0.5f);

        // The X is compared without tolerance, so the figure must be set onto EndX rather than
        // stop a fraction of a step past it. A single exit event is expected although frames go on
        // running after the arrival.
        Assert.Equal((Location7_PersonLimping.EndX, true, 1), (figure.transform.position.X, limping.exit_, exits));
        limping.PlayerNear();
        Assert.False(limping.walk);
        Assert.True(limping.exit_);
    }

    [Fact]
    public void TheArchesRunFourteenEachWayAndTheOddOneMovesAnArchAtATime()
    {
        Enter();
        var row = new GameObject("Arches").AddComponent<Location7_InfinityArka>();
        row.objectExample = new GameObject("Arch");
        row.objectExample.transform.SetParent(row.transform);
        row.objectDifference = new GameObject("Odd");
        row.objectDifference.transform.SetParent(row.transform);

        row.GenerateInfinity();
        Step();

        // The filter leaves out the odd arch but not the example, so an example still lying at 0
        // in the row would add a value and fail the comparison.
        float[] xs = [.. Enumerable.Range(0, row.transform.childCount).Select(i => row.transform.GetChild(i))
            .Where(child => child.gameObject != row.objectDifference).Select(child => child.localPosition.X).Order()];
        Assert.Equal([.. Enumerable.Range(1, 14).Select(i => -5.6f * i).Reverse(), .. Enumerable.Range(1, 14).Select(i => 5.6f * i)], xs, new FloatNear());
        Assert.Equal(-16.8f, row.objectDifference.transform.localPosition.X, 3);
        // One net move remains of the three: -16.8 goes to -11.2, then -5.6, and side 0 brings it
        // back to -11.2.
        row.SideTP(1);
        row.SideTP(1);
        row.SideTP(0);
        Assert.Equal(-11.2f, row.objectDifference.transform.localPosition.X, 3);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;

        /// <summary>
        /// Values that compare equal must share a hash code, and with a tolerance a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private static Location7 room => Root("Room").GetComponent<Location7>();

    /// <summary>The chapter with Kavi free in her room and the player at its west wall, the handheld game out in his hands.</summary>
    private void PlayHandheldAtTheWestWall(float yaw)
    {
        EnterChapter();
        Root("Companion").GetComponent<Location34_Communication>().StartAddon();
        player.TeleportPlayer(new Vector3(-29.6f, 0f, -32.4f), yaw, 0f);
        controller.TetrisStart();
        // The handheld is not in play at once after TetrisStart, so the helper waits for it before
        // the test goes on.
        StepUntil(() => controller.tetrisPlay);
    }

    [Fact]
    public void SheComesForTheHandheldOnlyOnceTheSpotBeforeHimIsFloor()
    {
        // Yaw 270 faces west. Half a metre ahead of X -29.6 is -30.1, inside the wall, so she has
        // nowhere to stand; yaw 90 later puts the spot at -29.1, on the floor.
        PlayHandheldAtTheWestWall(yaw: 270f);
        int came = 0;
        room.eventKaviGoTetris.AddListener(() => came++);
        StepSeconds(1f);
        Assert.Equal((0, false), (came, room.tetrisUsed));

        StepSeconds(1f);
        input.Tap(KeyCode.Escape);
        // The first play must be fully closed, its animation included, before he is turned round
        // and the handheld is started again.
        StepUntil(() => !controller.tetrisPlay && !player.animationRun);
        player.TeleportPlayer(new Vector3(-29.6f, 0f, -32.4f), 90f, 0f);
        controller.TetrisStart();
        StepUntil(() => controller.tetrisPlay);
        Step();

        Assert.Equal((1, true), (came, room.tetrisUsed));
        Vector3 spot = room.animationKaviTetris.position;
        // The last argument is a tolerance in metres, unlike the whole number in the arches test,
        // which counts decimals.
        Assert.Equal(0.5f, GlobalAM.DistanceFloor(feet, spot), 0.06f);
        Assert.True(Root("Companion").GetComponent<Location34_Communication>().interactiveNow);
    }

    [Fact]
    public void SheTakesItIntoHerHandAndDropsItWhereItComesToRestAndTheNextPlayTellsTheScene()
    {
        PlayHandheldAtTheWestWall(yaw: 90f);
        int again = 0;
        // The listener is added once the first play is under way, so the single call expected at
        // the end belongs to the second play.
        room.againTetris.AddListener(() => again++);
        room.TakeTetris();
        StepSeconds(2f);

        // This transform is kept across the drop, so the later checks of height and parent follow
        // the same object that lay in her hand.
        Transform copy = room.tetrisCopy.transform;
        Assert.Equal((false, false, true), (controller.tetrisObject.activeSelf, controller.tetrisPlay, room.takeTetris));
        Assert.True(copy.IsChildOf(room.handRightKavi));
        Assert.True(copy.localPosition.Length() < 0.01f);
        Assert.True(copy.GetComponentInChildren<TetrisGame>().dontplay);

        room.DropTetris();
        Step();
        Assert.NotNull(room.tetrisCopy.GetComponent<Rigidbody>());
        Assert.Null(room.tetrisCopy.GetComponentInChildren<TetrisGame>());
        StepSeconds(5.2f);

        // Once at rest the copy has lost both its body and its collider, so physics no longer
        // moves it and it does not block the player.
        Assert.Null(room.tetrisCopy.GetComponent<Rigidbody>());
        Assert.Null(room.tetrisCopy.GetComponent<BoxCollider>());
        Assert.InRange(copy.position.Y, 0f, 0.1f);
        Assert.False(copy.IsChildOf(room.handRightKavi));

        controller.TetrisStart();
        StepUntil(() => controller.tetrisPlay);
        StepSeconds(0.5f);
        Assert.Equal(1, again);
        Assert.Empty(TakeErrors());
    }
}
