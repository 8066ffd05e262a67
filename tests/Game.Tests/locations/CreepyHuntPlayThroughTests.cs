/*
 * Drives the whole hunt in the Location12 scene through player input, from the title menu until
 * the ChibiRoom scene is running. The test picks the chapter from the list and then runs
 * PlayThrough, whose steps move him with WalkToWatchingHer, take things with UseAt and read the
 * hunt's state to know when they are done. Both helpers call Watch, which remembers whether the
 * figure behind him has been shown. The steps cannot be reordered, since questCount climbs from 1
 * to 3 and each step starts from where the last one left him and her.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 12 from the chapter list with keys and the mouse: the first of her things taken in the hall starts the hunt,
/// she appears at his back, catches him and both start again; he leads her round the loop of rooms to the second thing and on
/// to the third in the bedroom, lays them on the bed, the long neck bows over him and the black fade leads to the chibi room.
/// </summary>
public class CreepyHuntPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// xUnit needs a public constructor without arguments, and the internal one below would
    /// otherwise leave the class without it.
    /// </summary>
    public CreepyHuntPlayThroughTests() { }

    internal CreepyHuntPlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// Where he stands again after being caught, compared along the floor with a tolerance of 0.3
    /// m.
    /// </summary>
    private static readonly Vector3 RestartSpot = new(-28.5f, 12f, -74.5f);

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location12 hunt => GlobalTag.world.GetComponent<Location12>();

    private static Transform hunter => Root("Hunter/Kavi/Body");

    /// <summary>
    /// The world must also report the expected name, so a matching active scene with another world
    /// still in place does not count as arrived.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// Counts the frames in which UseAt was free to act; it runs on from one step to the next.
    /// </summary>
    private int frame;
    /// <summary>
    /// Latched by Watch and not cleared again, so a short appearance between two checks of a step
    /// still counts.
    /// </summary>
    private bool sawHerBehind;

    /// <summary>Turns the view toward a point with the mouse, a little each frame, and walks.</summary>
    private void WalkToWatchingHer(Vector3 point)
    {
        // Comes before the early return, so that she is noticed during an animation too. That
        // return leaves W as it was, held or not.
        Watch();
        if (!GlobalTag.player || player.animationRun) return;
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        // Atan2(x, z) gives a heading of 0 along +z and 90 along +x, matching the player's yaw;
        // DeltaAngle then takes the shorter way round, so from 350 to 10 is a turn of 20, not
        // -340.
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        // The mouse moves in proportion to the error and is capped: 10 degrees gives 30, and 30
        // degrees or more gives 90.
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        // He walks only when roughly facing the point, so he does not run off sideways while
        // turning, and stops within 0.2 m of it.
        if (GlobalAM.DistanceFloor(feet, point) > 0.2f && MathF.Abs(turn) < 60f) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
    }

    private void Watch()
    {
        if (Root("Scares/Freak").gameObject.activeSelf) sawHerBehind = true;
    }

    private void UseAt(Transform thing, Vector3 from)
    {
        Watch();
        input.Release(KeyCode.W);
        // E goes down on every tenth free frame, and frames spent in an animation are not counted.
        if (player.animationRun || ++frame % 10 != 0) return;
        // Aiming again is skipped while the thing is already the one he would use, so he is not
        // moved needlessly.
        if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, from);
        input.Tap(KeyCode.E);
    }

    [Fact]
    public void FromTheChapterListRoundTheHouseToTheBedAndIntoTheChibiRoom()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame ghosty", "");
        PlayerPointer pointer = new(this);

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter12", () => InScene("Location12")),
            ..PlayThrough()]);

        // Read after the whole play, as the figure may have been shown in any step that watches
        // for her.
        Assert.True(sawHerBehind);
        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the house to the chibi room.</summary>
    public StoryStep[] PlayThrough()
    {
        // The two doors share z = -97.5 and lie 3.2 m apart, which makes the loop possible: in by
        // the east door, across the bedroom and out by the west one.
        Vector3 hallTable = new(-26.8f, 12f, -76.7f), eastDoor = new(-26.9f, 12f, -97.5f), westDoor = new(-30.1f, 12f, -97.5f);
        // After the catch she starts in the bedroom that the loop runs through, so he waits until
        // she has come north past z = -84 before leading her round. Taking the photo is done only
        // when she has also flickered to the hall, which leaves the bedroom free for the ribbon.
        return [
            new("the chapter is saved on arrival, and Kavi speaks in the hall", until: () => GlobalAM.ExistsData("SaveGame ghosty")
                && Root("Hunter/Kavi/Body/Lines/Start").gameObject.activeSelf),
            new("take the music box from the hall's table, and she flickers away and the hunt starts",
                during: () => UseAt(Root("Things/MusicBox"), hallTable),
                until: () => hunt.questCount == 1 && hunt.moveShaderNotTexture && Vector3.Distance(hunter.position, Root("Hunter/Spots/Bedroom").position) < 3f),
            new("wait in the hall: she appears at his back, comes and catches him", () => input.Release(KeyCode.W), during: Watch,
                until: () => sawHerBehind && player.animationRun, seconds: 60f),
            new("both start again: he in the hall, she in the bedroom's corner",
                until: () => !player.animationRun && GlobalAM.DistanceFloor(feet, RestartSpot) < 0.3f
                             && GlobalAM.DistanceFloor(hunter.position, new Vector3(-30.765f, 12f, -105.308f)) < 2f, seconds: 5f),
            new("wait until she has come up the living room", during: Watch, until: () => hunter.position.Z > -84f, seconds: 40f),
            new("lead her round through the corridor and the bedroom to the living room's shelf",
                during: WalkAlong(WalkToWatchingHer, new Vector3(-26.9f, 12f, -78f), eastDoor, new Vector3(-28.5f, 12f, -100f), westDoor, new Vector3(-30.4f, 12f, -91f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-30.4f, 12f, -91f)) < 0.3f, seconds: 40f),
            new("take the photo, and she flickers to the hall", during: () => UseAt(Root("Things/Photo"), new Vector3(-30.4f, 12f, -91f)),
                until: () => hunt.questCount == 2 && hunter.position.Z > -76f),
            new("walk into the bedroom to the nightstand", during: WalkAlong(WalkToWatchingHer, westDoor, new Vector3(-26.6f, 12f, -103.8f)),
                until: () => hunt.inBedroom && GlobalAM.DistanceFloor(feet, new Vector3(-26.6f, 12f, -103.8f)) < 0.3f),
            new("take the ribbon", during: () => UseAt(Root("Things/Ribbon"), new Vector3(-26.6f, 12f, -103.8f)), until: () => hunt.questCount == 3),
            new("lay the three things on the bed, and the long neck rises and bows over him",
                during: () => UseAt(Root("House/Bedroom/Bed/Lay"), new Vector3(-27.8f, 12f, -99.7f)),
                until: () => Root("LongNeck").GetComponent<Location12_LongNeck>().animationPlay && !Root("Hunter").gameObject.activeSelf),
            new("the black fade leads into the chibi room", () => input.Release(KeyCode.W), until: () => InScene("ChibiRoom"), seconds: 15f)];
    }
}
