/*
 * Plays chapter 19 by steering from live game state instead of replaying recorded input.
 * PlayThrough lists the steps, and for the four tables it passes PlayBeam, PlayTether, PlayPlanets
 * and PlayShips as callbacks that do one small action per call and return. They aim the ghost hand
 * through Steer and read the puzzle components to decide when to press or let go. The first three
 * remember their progress in fields that are not reset to their starting values after a run, so
 * one instance can play the chapter once.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 19 from the title menu's chapter list with keys and the mouse: down the hall, the four glitching tables solved
/// with the ghost hand (the mouse steers it, the button grabs, presses and fires), Kavi taking the handheld away for good, the
/// jammed front door kicked open by dragging down, and out through it.
/// </summary>
public class GlitchedHousePlayThroughTests : ChapterPlay
{
    public GlitchedHousePlayThroughTests() { }

    internal GlitchedHousePlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location19_GlitchGame Frame(int table) => GameObject.Find("/Tables/Table" + table).GetComponent<Location19_GlitchGame>();

    private static T Puzzle<T>(int table) where T : Component => Frame(table).transform.Find("Game/Puzzle").GetComponent<T>();

    /// <summary>
    /// Board distance the hand covers per mouse pixel, by which Steer divides. At a mouseSpeed of 0
    /// it is 0.0007, so the default cap of 120 pixels moves the hand by 0.084 at most.
    /// </summary>
    private static float UnitsPerPixel => 0.1f * (GlobalGame.mouseSpeed + 1f) * 0.007f;

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private static bool Near(Vector3 point) => GlobalAM.DistanceFloor(feet, point) < 0.2f;

    // The ghost hand, as the player steers it.

    private static Vector3 HandTarget(int table) => Frame(table).positionHand + Frame(table).handAddPosition;

    /// <summary>Moves the mouse this frame so that a board point (x along, z away) heads for the target.</summary>
    private void Steer(Vector3 target, Vector3 from, float maxPixels = 120f)
    {
        // The board lies flat, so its z becomes the mouse's y and height is ignored.
        Vector2 pixels = new Vector2(target.X - from.X, target.Z - from.Z) / UnitsPerPixel;
        // The cap spreads a long way over several calls, so callers pass a fresh position each
        // time. A zero vector is not above the cap and so does not reach Normalize, which would
        // turn it into NaN.
        if (pixels.Length() > maxPixels) pixels = Vector2.Normalize(pixels) * maxPixels;
        input.MoveMouse(pixels);
    }

    /// <summary>
    /// Measures from the hand itself, while Steer works from HandTarget, the place the hand is
    /// heading for; a press thus waits until the hand has arrived.
    /// </summary>
    private static bool HandOn(int table, Vector3 point, float within = 0.006f) =>
        GlobalAM.DistanceFloor(Frame(table).castHand.position, point) < within;

    /// <summary>
    /// Index of the case being placed, 0 to 4; at 5 they are all on the beam and PlayBeam only
    /// waits for the shot.
    /// </summary>
    private int beamCase;
    /// <summary>
    /// Whether PlayBeam has the button down. It is set with the press and cleared with the release,
    /// and decides which half of the method runs.
    /// </summary>
    private bool holding;

    /// <summary>The beam table, a frame at a time: take each case in turn, slide it onto the beam, let go, and wait for the shot.</summary>
    private void PlayBeam()
    {
        Location19_Game1 table = Puzzle<Location19_Game1>(1);
        if (table.finish || beamCase > 4) return;
        Transform @case = table.cases[beamCase];
        if (!holding)
        {
            Steer(@case.position, HandTarget(1));
            // The press must wait for three things: the hand is close, the table is not already
            // moving this case, and the hand's cast hits this case and not a neighbour.
            if (!HandOn(1, @case.position, 0.02f) || table.indexCaseChangeNow == beamCase || Frame(1).castObject != @case.gameObject) return;
            input.Press(KeyCode.Mouse0);
            holding = true;
            return;
        }
        // After the press, dragging starts only when the table has taken this case and the hand
        // has finished moving onto it.
        if (table.indexCaseChangeNow != beamCase || table.lerpHandPosition < 1f) return;
        // DepthOnBeam gives a world depth; taking off the parent's z makes it comparable with the
        // case's local z.
        float need = BeamTableRulesTests.DepthOnBeam(table, beamCase) - @case.parent.position.Z;
        // A held case moves by pixels × frame time × 0.01, and this is the inverse. At 60 frames a
        // second, 200 pixels move it about 0.033.
        float pixels = (need - @case.localPosition.Z) / (TestEngine.FrameTime * 0.1f * 0.1f);
        if (MathF.Abs(need - @case.localPosition.Z) > 0.003f)
        {
            // The move is held to 200 pixels either way and is at least one pixel: 500 becomes
            // 200, and 0.4 becomes 1.
            input.MoveMouse(new Vector2(0f, Mathf.Clamp(pixels, -200f, 200f) is var p && MathF.Abs(p) < 1f ? MathF.Sign(p) : Mathf.Clamp(pixels, -200f, 200f)));
            return;
        }
        input.Release(KeyCode.Mouse0);
        holding = false;
        beamCase++;
    }

    /// <summary>
    /// The circle to reach next. It starts at 1 because the sphere begins tied to circle 0.
    /// </summary>
    private int tetherCircle = 1;
    /// <summary>
    /// 0 grabs the sphere, 1 drags it, 2 presses the next circle, 3 checks that the circle was
    /// taken. If the guard of a stage fails, the call does nothing and the stage is kept.
    /// </summary>
    private int tetherStage;

    /// <summary>The chain table: grab the sphere, drag it into the next circle, let go, press that circle; on to the last.</summary>
    private void PlayTether()
    {
        Location19_Game2 table = Puzzle<Location19_Game2>(2);
        if (table.finish || table.timeClick < 1f || table.timeAnimationPoint > 0f) return;
        Transform sphere = table.objectSphere.transform;
        Location19_Game2_Point from = table.tied, next = table.points[tetherCircle];
        Vector3 a = from.point.transform.position, b = next.point.transform.position;
        float apart = GlobalAM.DistanceFloor(a, b);
        // Aims for the middle of the stretch that both circles reach, measured from the current
        // one. With circles 0.5 apart and both reaching 0.3, the stretch runs from 0.2 to 0.3 and
        // the drop is at 0.25, as long as InnerReach is not above 0.2.
        float along = (MathF.Max(apart - next.distance, Location19_Game2.InnerReach) + from.distance) / 2f;
        Vector3 drop = a + GlobalAM.DirectionFloor(a, b) * along;
        switch (tetherStage)
        {
            case 0 when table.indexPointHold == tetherCircle - 1:
                Steer(sphere.position, HandTarget(2));
                if (HandOn(2, sphere.position, 0.01f) && Frame(2).castObject == sphere.gameObject)
                {
                    input.Press(KeyCode.Mouse0);
                    tetherStage = 1;
                }
                break;
            case 1 when table.useSphere:
                Steer(drop, table.positionHand, 60f);
                // The sphere follows the hand with a lag, so its own position is tested, and
                // letting go also waits for its lerp to end.
                if (GlobalAM.DistanceFloor(sphere.position, drop) < 0.01f && table.timeLerpSphere >= 1f)
                {
                    input.Release(KeyCode.Mouse0);
                    tetherStage = 2;
                }
                break;
            case 2 when !table.useSphere:
                Steer(b, HandTarget(2));
                if (HandOn(2, b, 0.01f) && Frame(2).castObject == next.point)
                {
                    input.Tap(KeyCode.Mouse0);
                    tetherStage = 3;
                }
                break;
            case 3 when table.indexPointHold == tetherCircle || table.finish:
                tetherCircle++;
                tetherStage = 0;
                break;
            // The circle was not taken, so the same one is tried again from the grab; tetherCircle
            // is unchanged, which is what the guard of stage 0 expects.
            case 3:
                tetherStage = 0;
                break;
        }
    }

    /// <summary>
    /// Slots are numbered planet × 8 + place, so 13 is place 5 on planet 1, and -1 means nothing
    /// chosen. The pair is kept from the choice until the drop, so the goal does not change while a
    /// figure is carried.
    /// </summary>
    private int pickFrom = -1, pickTo = -1;

    /// <summary>The planets table: pick a figure on the wrong planet, carry it over a slot that needs its kind, and let go.</summary>
    private void PlayPlanets()
    {
        Location19_Game3 table = Puzzle<Location19_Game3>(3);
        if (Frame(3).finish) return;
        if (!table.figureHold)
        {
            if (pickFrom < 0) (pickFrom, pickTo) = NextSwap(table);
            if (pickFrom < 0) return;
            GameObject figure = table.planets[pickFrom / 8].figures[pickFrom % 8];
            Steer(figure.transform.position, HandTarget(3), 80f);
            if (Frame(3).castObject == figure && HandOn(3, figure.transform.position, 0.02f)) input.Press(KeyCode.Mouse0);
            return;
        }
        GameObject marker = table.planets[pickTo / 8].triggersPlace[pickTo % 8];
        Steer(marker.transform.position, HandTarget(3), 80f);
        if (table.timeFigureLerp < 1f || table.placeChangeNow == null || table.placeChangeNow.gameObject != marker) return;
        input.Release(KeyCode.Mouse0);
        // Clearing the pair makes the next call search the new layout, so a drop that changed
        // nothing is simply chosen again.
        pickFrom = pickTo = -1;
    }

    /// <summary>A figure on the wrong planet and a slot of its own planet that holds another kind.</summary>
    private static (int from, int to) NextSwap(Location19_Game3 table)
    {
        if (table.planets.Any(planet => planet.figures.Any(figure => !figure))) return (-1, -1); // still being dealt
        int Kind(int slot) => table.planets[slot / 8].figures[slot % 8].GetComponent<Location19_Game3_Figure>().figure;
        // A figure's kind is the number of its planet, and three planets of eight places give 24
        // slots. If slot 2 holds kind 1, slots 8 to 15 are searched for the first figure that is
        // not of kind 1, so a figure already at home is not displaced.
        for (int from = 0; from < 24; from++)
        {
            if (Kind(from) == from / 8) continue;
            for (int to = Kind(from) * 8; to < Kind(from) * 8 + 8; to++)
                if (Kind(to) != to / 8) return (from, to);
        }
        return (-1, -1);
    }

    /// <summary>The ships table: slide under a ship with a clear line to it and fire; step aside from a bullet coming at the hand.</summary>
    private void PlayShips()
    {
        Location19_Game4 table = Puzzle<Location19_Game4>(4);
        if (table.gameFinish) return;
        Location19_GlitchGame frame = Frame(4);
        Vector3 muzzle = table.positionShot.position;
        Location19_Game4_ShipContol target = table.ships.Where(ship => ship.ship).OrderBy(ship => MathF.Abs(ship.ship.transform.position.X - muzzle.X))
            .FirstOrDefault(ship => Clear(ship, muzzle.X, table));
        // With no ship in clear line the hand goes to the middle of the board. The loop below then
        // moves the aim off a bullet that is near it and already low: a bullet at x 0.05 gives
        // -0.07, and one at 0 gives 0.12. Ships later in the list are tested against the moved
        // aim.
        float aim = target != null ? target.ship.transform.position.X : 0f;
        foreach (Location19_Game4_ShipContol ship in table.ships)
            if (ship.ship && ship.bullet && ship.bullet.parent == table.transform && MathF.Abs(ship.bullet.position.X - aim) < 0.07f
                && ship.bullet.position.Z < 0.6f)
                aim = ship.bullet.position.X + (ship.bullet.position.X > 0f ? -0.12f : 0.12f);
        Steer(new Vector3(aim, 0f, 0f), frame.positionHand with { Z = 0f });
        // A shot needs the muzzle under the ship, a full charge and a ray from the real muzzle
        // that hits this ship first; lining up alone could hit something in between.
        if (target != null && MathF.Abs(muzzle.X - target.ship.transform.position.X) < 0.015f && table.timeShot == Location19_Game4.ChargeFull
            && Physics.Raycast(muzzle, Vector3.UnitZ, out RaycastHit hit, 10f) && hit.collider.gameObject == target.ship)
            input.Tap(KeyCode.Mouse0);
    }

    private static bool Clear(Location19_Game4_ShipContol ship, float x, Location19_Game4 table)
    {
        // The ray starts under the ship at the muzzle's depth, so it tells whether the line will
        // be free once the hand gets there, not whether it is free now.
        Vector3 from = new(ship.ship.transform.position.X, ship.ship.transform.position.Y, table.positionShot.position.Z);
        return Physics.Raycast(from, Vector3.UnitZ, out RaycastHit hit, 10f) && hit.collider.gameObject == ship.ship;
    }

    [Fact]
    public void FromTheChapterListThroughTheFourTablesToTheKickedFrontDoor()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame glass", "");
        PlayerPointer pointer = new(this);
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter19", () => InScene("Location19")),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the hall, through the four tables and the kicked door, to chapter 20.</summary>
    public StoryStep[] PlayThrough()
    {
        Vector3 hallEnd = new(0f, 0f, 9.5f), seat1 = new(-2f, 0f, 11.3f), seat2 = new(2f, 0f, 11.3f), seat3 = new(-2f, 0f, 14.8f),
            seat4 = new(2f, 0f, 14.8f), rug = new(0.3f, 0f, 13.4f), door = new(0f, 0f, -0.4f);
        Transform Seat(int table) => Frame(table).transform.Find("Glitch/Seat");
        bool Playing(int table) => Frame(table).play && !GlobalTag.player.activeSelf;
        // Finished means the table has cleaned up as well: its flags are down, its game object is
        // gone and the player object, which is inactive during play, is back.
        bool Done(int table) => !Frame(table).play && !Frame(table).finish && Frame(table).objectGame == null && GlobalTag.player.activeSelf;
        // The first three table endings release the mouse button because a puzzle may finish while
        // it is held; the ships are shot with taps and need no release. W is let go before the
        // handheld scene and before the kick for the same reason. The kick gauge is read from the
        // fourth table's frame. The last step checks scene, player and camera before looking up
        // the door, since the scene changes while its callback still runs.
        return [
            new("the chapter is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame glass") && GlobalAM.LoadData("Continue").Contains("Location19")),
            new("walk down the hall past the other players' doors, which open in the glitch", during: Walk(new Vector3(0f, 0f, 4.6f), hallEnd),
                until: () => Near(hallEnd) && Root("OtherDoors").gameObject.activeSelf, seconds: 20f),
            new("walk up to the first table", during: Walk(seat1), until: () => Near(seat1), seconds: 10f),
            new("sit at it: the view goes up to the board", during: () => UseWithView(Seat(1)), until: () => Playing(1), seconds: 10f),
            new("slide the five cases onto the beam with the hand, until a shot passes them all", during: PlayBeam,
                until: () => Puzzle<Location19_Game1>(1).finish, seconds: 60f),
            new("the table ends in white and he stands up", () => input.Release(KeyCode.Mouse0), until: () => Done(1), seconds: 6f),
            new("walk to the second table", during: Walk(seat2), until: () => Near(seat2), seconds: 10f),
            new("sit at it", during: () => UseWithView(Seat(2)), until: () => Playing(2), seconds: 10f),
            new("drag the sphere circle by circle to the end of the chain", during: PlayTether,
                until: () => Puzzle<Location19_Game2>(2).finish, seconds: 120f),
            new("the second table ends", () => input.Release(KeyCode.Mouse0), until: () => Done(2), seconds: 6f),
            new("walk to the third table", during: Walk(seat3), until: () => Near(seat3), seconds: 10f),
            new("sit at it", during: () => UseWithView(Seat(3)), until: () => Playing(3), seconds: 10f),
            new("sort the figures onto their planets", during: PlayPlanets, until: () => Frame(3).finish, seconds: 150f),
            new("the third table ends", () => input.Release(KeyCode.Mouse0), until: () => Done(3), seconds: 6f),
            new("walk to the fourth table", during: Walk(seat4), until: () => Near(seat4), seconds: 10f),
            new("sit at it", during: () => UseWithView(Seat(4)), until: () => Playing(4), seconds: 10f),
            new("shoot all six ships", during: PlayShips, until: () => Puzzle<Location19_Game4>(4).gameFinish, seconds: 180f),
            new("the fourth table ends", until: () => Done(4), seconds: 6f),
            new("step out onto the rug before the handheld comes out", during: Walk(rug), until: () => Near(rug), seconds: 8f),
            new("the handheld comes out, and Kavi walks up and takes it", () => input.Release(KeyCode.W),
                until: () => GameController.tetrisRemove && !controller.tetrisObject.activeSelf && !controller.tetrisPlay, seconds: 30f),
            new("she puts it away; the way to the front door is free", until: () => Root("Exit/KickZone").gameObject.activeSelf && !player.animationRun,
                seconds: 10f),
            new("walk to the jammed front door: the kick gauge shows", during: Walk(new Vector3(0f, 0f, 9.5f), new Vector3(0f, 0f, 2f), door),
                until: () => Frame(4).kickCan, seconds: 25f),
            new("drag down to kick it open", () => input.Release(KeyCode.W), during: () => input.MoveMouse(new Vector2(0f, -40f)),
                until: () => Root("Exit/Door").gameObject.activeSelf && !player.animationRun, seconds: 10f),
            new("the handheld never comes out again", () => { controller.TetrisStart(); Step(3); },
                until: () => !controller.tetrisObject.activeSelf && !controller.tetrisPlay, seconds: 1f),
            new("leave through the front door, on to chapter 20",
                during: () => { if (SceneManager.activeScene.name == "Location19" && GlobalTag.player && GlobalTag.cameraPlayer) UseWithView(Root("Exit/Door")); },
                until: () => SceneManager.activeScene.name == "Location20", seconds: 15f)];
    }
}
