namespace Game.Tests;

/// <summary>
/// Plays chapter 11 from the chapter list with keys and the pointer: the three torn pieces found (one under the clock that
/// watching breaks), laid out at the table and slid together by the pointer (on the phone by a finger), the glue traced with
/// the mouse, the prayer typed and posted, out through the lit door into the scarf scene and along the endless arches, and down
/// the shaft to the panel and the turret, to chapter 12.
/// </summary>
public class BlackRoomPlayThroughTests : ChapterPlay
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location11_BlackRoom room => Root("BlackRoom").GetComponent<Location11_BlackRoom>();

    private static Location11_PrayerRoom chat => Root("Prayer/Chat").GetComponent<Location11_PrayerRoom>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private int frame;

    private static Location11_Lift lift => Root("Shaft/Lift").GetComponent<Location11_Lift>();

    private static Location11_GameLinesMain panel => Root("Bottom/Panel").GetComponent<Location11_GameLinesMain>();

    private readonly PlayerPointer pointer;

    private readonly TurretGunner gunner;

    public BlackRoomPlayThroughTests() : this(null) { }

    internal BlackRoomPlayThroughTests(TestRoomTest on) : base(on)
    {
        pointer = new PlayerPointer(this);
        gunner = new TurretGunner(this, () => lift);
    }

    private void StepUntilLevel(int level)
    {
        for (int i = 0; i < 200 && !(panel.level == level && panel.timeNext == 0f); i++) Step();
        Step(5);
    }

    private bool Near(Vector3 point) => GlobalAM.DistanceFloor(feet, point) < 0.3f;

    /// <summary>Looks at the thing from where he stands and presses the use key now and then.</summary>
    private Action Use(Transform thing, Vector3 from) => () =>
    {
        if (player.animationRun || ++frame % 10 != 0) return;
        if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, from);
        input.Tap(KeyCode.E);
    };

    /// <summary>Walks the path to the spot, then uses the thing from there.</summary>
    private Action WalkAndUse(string thing, Vector3 from, params Vector3[] path)
    {
        Action walk = Walk([.. path, from]);
        bool arrived = false;
        return () =>
        {
            arrived |= Near(from);
            if (!arrived)
            {
                walk();
                return;
            }
            input.Release(KeyCode.W);
            Use(Root(thing), from)();
        };
    }

    private Action WatchClock(Vector3 from)
    {
        bool arrived = false;
        return () =>
        {
            arrived |= Near(from);
            if (!arrived) WalkTo(from);
            else if (++frame % 10 == 0)
            {
                input.Release(KeyCode.W);
                AimAt(new Vector3(-3.664f, 2.552f, 2.531f), from);
            }
        };
    }

    private StoryStep Take(string piece, Vector3 from, params Vector3[] path) =>
        new($"walk to {piece} and take it", during: WalkAndUse(piece, from, path),
            until: () => !Root(piece) || !Root(piece).gameObject.activeInHierarchy, seconds: 25f);

    /// <summary>
    /// Slides a laid piece to its place beside piece 0, by the pointer or by a finger: takes it where it is drawn, then moves
    /// toward where its place is drawn now (the seated view sways a little) until it lies there, and lets go.
    /// </summary>
    private void Slide(int index, bool finger)
    {
        Location11_BlackRoom_Puzle piece = room.framesFound[index];
        Vector3 Target() => room.framesFound[0].puzle.transform.position + piece.positionForFull;
        Assert.True(PlayerPointer.OnScreen(piece.puzle.transform.position) && PlayerPointer.OnScreen(Target()), "the table is in view");
        Vector2 at = PlayerPointer.PixelOf(piece.puzle.transform.position);
        if (finger) input.Touch(3, at);
        else
        {
            input.PlaceMouse(at);
            Step(3);
            input.Press(KeyCode.Mouse0);
        }
        Step(2);
        for (int frames = 0; frames < 90 && Vector3.Distance(piece.puzle.transform.position, Target()) > 0.003f; frames++)
        {
            Vector2 to = PlayerPointer.PixelOf(Target()) + (at - PlayerPointer.PixelOf(piece.puzle.transform.position));
            at += Vector2.ClampMagnitude(to - at, 12f);
            if (finger) input.Touch(3, at);
            else input.PlaceMouse(at);
            Step();
        }
        if (finger) input.Lift(3);
        else input.Release(KeyCode.Mouse0);
        Step(2);
    }

    /// <summary>Clicks the OK of a window on the computer's screen, wherever one is drawn.</summary>
    private void ClickAnOk()
    {
        if (++frame % 20 != 0) return;
        Transform ok = Root("Prayer/Errors").GetComponentsInChildren<ButtonMouseClick>().Select(button => button.transform)
            .FirstOrDefault(button => PlayerPointer.Reaches(button));
        if (ok) new PlayerPointer(this).Click(PlayerPointer.PixelOf(ok));
    }

    /// <summary>Steers the glue needle with the mouse toward the nearest point of a tear not yet glued, as a player follows the lines.</summary>
    private void TraceGlue()
    {
        Vector3 needle = room.pointNeedleGlue.position, next = default;
        float best = float.MaxValue;
        foreach (LineRenderer line in room.linesForGlue)
            for (int i = 0; i < line.positionCount; i++)
            {
                Vector3 point = line.GetPosition(i);
                if (point.Y == Location11_BlackRoom.Glued) continue;
                Vector3 world = line.transform.TransformPoint(point);
                float distance = GlobalAM.DistanceFloor(world, needle);
                if (distance < best) (best, next) = (distance, world);
            }
        if (best == float.MaxValue) return;
        Vector3 spot = room.positionMouse;
        // The spot moves by 0.002 m per unit of "Mouse X" along z, and against "Mouse Y" along x; a unit is ten pixels.
        Vector2 pixels = new Vector2(next.Z - spot.Z, -(next.X - spot.X)) / (Location11_BlackRoom.PointerScale * 0.1f);
        input.MoveMouse(Vector2.ClampMagnitude(pixels, 15f));
    }

    /// <summary>The title menu of a player who has reached chapter 11, and its chapter list, waiting for the list's last rows to
    /// slide into place before clicking one of them.</summary>
    private StoryStep[] FromTheChapterList()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame dream", "");
        StoryStep[] clicks = ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter11", () => InScene("Location11"));
        int settle = 0;
        return
        [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            clicks[0], new("let the list's rows settle", until: () => ++settle > 60), clicks[1],
        ];
    }

    private StoryStep[] ToTheSheet(bool finger)
    {
        Vector3 start = new(-1.4f, 0f, 0.2f);
        return
        [
            new("the chapter is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame dream") && GlobalAM.ExistsData("Continue")),
            new("the black Kavi speaks, stands up and searches", until: () => Root("KaviBlack").GetComponent<Location11_BlackKavi>().playSearch,
                seconds: 15f),
            Take("Room/Paper1", new Vector3(-1.1f, 0f, -2.0f), start),
            Take("Room/Paper0", new Vector3(-3.2f, 0f, -1.9f), new Vector3(-2.2f, 0f, -1.6f)),
            new("watch the clock until it cracks apart", () => input.Release(KeyCode.W),
                during: WatchClock(new Vector3(-3.66f, 0f, 0.7f)),
                until: () => !Root("Room/Clock").GetComponent<Location11_BlackRoom_Clock>(), seconds: 30f),
            Take("Pieces/Behind Clock", new Vector3(-3.5f, 0f, 1.3f), new Vector3(-3.5f, 0f, 1.0f)),
            new("walk to the table and sit down", during: WalkAndUse("Table/Sit", new Vector3(-5.0f, 0f, -2.45f), new Vector3(-4.9f, 0f, -0.6f)),
                until: () => room.playPuzle, seconds: 30f),
            new("the three pieces lie on the table", until: () => Array.TrueForAll(room.framesFound, piece => piece.addedTable)),
            new("slide the second piece to the first", () => Slide(1, finger), until: () => room.indexPuzleHold < 0),
            new("slide the third piece, and the sheet is whole", () => Slide(2, finger), until: () => !room.playPuzle),
            new("the pieces fly onto the glue sheet", until: () => room.objectPaperForGlue.activeSelf, seconds: 5f),
        ];
    }

    /// <summary>
    /// Walks toward the drawing at the arches' end with the view on it until it has drawn back (he is sent back four arches),
    /// then with the view on the floor until he stands before it.
    /// </summary>
    private StoryStep[] ThroughTheArches()
    {
        Vector3 before = new(0f, 0f, -64.9f);
        float lastZ = 0f, lookedDown = 0f;
        int sentBack = 0;
        void Watch()
        {
            if (lastZ != 0f && feet.Z > lastZ + 6f) sentBack++;
            lastZ = feet.Z;
        }
        return
        [
            new("walk toward the drawing watching it: it draws back", during: () => { Watch(); WalkTo(before); },
                until: () => sentBack > 0, seconds: 30f),
            new("look down at the floor and walk on: he reaches the drawing", during: () =>
                {
                    Watch();
                    if (lookedDown < 60f)
                    {
                        input.MoveMouse(new Vector2(0f, -5f / LookDegreesPerPixel));
                        lookedDown += 5f;
                    }
                    else WalkTo(before);
                },
                until: () => Near(before), seconds: 30f),
            new("the arches sent him back only while he watched", until: () => sentBack == 1),
        ];
    }

    [Fact]
    public void FromTheChapterListThroughThePaperAndThePrayerToTheLitDoor()
    {
        StoryStep.Play(this, [..FromTheChapterList(), ..PlayThrough()]);

        Assert.Empty(platform.shell.openedAddresses);
        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the black room, through the lift and its panel, to chapter 12.</summary>
    public StoryStep[] PlayThrough()
    {
        return [
            ..ToTheSheet(finger: false),
            new("take the glue and trace it along both tears", during: () => { if (room.glueWork) TraceGlue(); },
                until: () => room.linesForGlue.Count == 0, seconds: 30f),
            new("he stands up, and the black Kavi sits on the bed", until: () => !player.animationRun && Root("Prayer").gameObject.activeSelf,
                seconds: 15f),
            new("sit at the computer, and error windows flood its screen", during: WalkAndUse("Prayer/Sit", new Vector3(-1.6f, 0f, 0.95f),
                    new Vector3(-3.4f, 0f, -0.6f)),
                until: () => Root("Prayer/Errors").GetComponent<Location11_ErrorWindows>().stage == 1, seconds: 30f),
            new("click every error window's OK away, then catch the jumping OK five times", during: ClickAnOk,
                until: () => chat.inputCan, seconds: 40f),
            new("type the prayer with any keys, and post it", during: () => { if (++frame % 3 == 0) input.Tap(KeyCode.P); },
                until: () => !chat.inputCan && chat.objectsMessages[^1].objectMessage.transform.Find("Text Name").GetComponent<Text>().text
                    == GlobalGame.namePlayer),
            new("the choice comes up", until: () => chat.canChangeDiscord, seconds: 4f),
            new("confirm its first side: with no link set it says so and opens nothing", () => input.Tap(KeyCode.E),
                until: () => Root("Prayer/Chat/NoLink").gameObject.activeSelf && Root("Exit").gameObject.activeSelf, seconds: 2f),
            new("use the lit door: the room ends, and he wakes in the first arch with a scarf over his eyes",
                during: WalkAndUse("Exit/Door", new Vector3(-0.7f, 0f, 1.5f)),
                until: () => !Root("BlackRoom") && Root("Arches").gameObject.activeSelf && Root("Scarf/Spot/Play/Cloth").gameObject.activeSelf
                    && player.animationRun, seconds: 20f),
            new("he pulls the scarf off, and Kavi tells him not to watch the drawing", until: () => !player.animationRun
                && Root("Lines/InArches/Arches").gameObject.activeSelf, seconds: 20f),
            ..ThroughTheArches(),
            new("use the drawing: the player sits on the lift at the top of the shaft, and it rides down",
                during: () => Use(Root("Arches/Drawing"), new Vector3(0f, 0f, -64.9f))(),
                until: () => lift.typePath == Location11_Lift.Descending && player.animationRun, seconds: 20f),
            new("ride down to the bottom, and stand up by the panel", until: () => lift.typePath == Location11_Lift.AtBottom
                && !player.animationRun && Root("Bottom/UsePanel").gameObject.activeSelf, seconds: 120f),
            new("use the panel on the wall", during: () => Use(Root("Bottom/UsePanel"), new Vector3(81.2f, 6f, -111.35f))(),
                until: () => panel.play && panel.points.Count > 0 && pointer.Still(panel.points[0]), seconds: 8f),
            .. LinesPanelHand.Solutions.Select((order, level) => new StoryStep($"draw level {level + 1} of the panel in one stroke",
                () => { StepUntilLevel(level); new LinesPanelHand(this, () => panel).Stroke(order); }, until: () => panel.timeNext > 0f || panel.finish, seconds: 1f)),
            new("the panel lets the player go, and the seat is offered again", until: () => Root("Shaft/Lift/Deck/UseSeat").gameObject.activeSelf
                && !player.dontMove, seconds: 5f),
            new("sit at the turret: the lift climbs", during: () => Use(Root("Shaft/Lift/Deck/UseSeat"), new Vector3(79.85f, 6f, -112.2f))(),
                until: () => lift.turretUse && lift.typePath == Location11_Lift.Climbing, seconds: 10f),
            new("shoot every flyer on the way up", during: gunner.AimAndShoot, until: () => lift.readyAttack || lift.typePath == Location11_Lift.AtBottom,
                seconds: 120f),
            new("no flyer reached the lift", until: () => lift.typePath == Location11_Lift.Climbing && gunner.shots > 0),
            new("the turret is put away and the lift stops at the top", until: () => lift.readyTurret && lift.typePath == Location11_Lift.AtTop
                && !player.animationRun && Root("Top/Exit").gameObject.activeSelf, seconds: 40f),
            new("step off onto the landing and use the lit door: on to chapter 12", during: () => Use(Root("Top/Exit/Door"), new Vector3(337.4f, 6f, -112.2f))(),
                until: () => SceneManager.activeScene.name == "Location12", seconds: 20f),
        ];
    }

    [Fact]
    public void OnThePhoneAFingerSlidesThePiecesTogether()
    {
        UsePhone();
        StoryStep.Play(this, [
            ..FromTheChapterList(),
            ..ToTheSheet(finger: true),
        ]);

        Assert.Empty(TakeErrors());
    }
}
