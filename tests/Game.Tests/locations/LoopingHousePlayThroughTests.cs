/*
 * Plays the whole of chapter 8 as a list of story steps run in order. A step may do something once
 * at its start, act again on each frame, and ends when its condition holds. PlayThrough() gives
 * the steps inside the house, and the test puts those through the menu in front of them. The
 * per-frame helpers steer by the player's present position and deal with a grab first, because a
 * grab can interrupt a walk.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 8 from the chapter list to the basement with keys and the mouse: the loop and its counter, the broken Kavi's
/// grabs pushed off, being caught by the creature and sent back, the clock puzzle, the arm, and the lit door out.
/// </summary>
public class LoopingHousePlayThroughTests : ChapterPlay
{
    /// <summary>
    /// xUnit wants one public constructor, so the one taking another test's room stays internal; it
    /// lets that test run PlayThrough() in its own room.
    /// </summary>
    public LoopingHousePlayThroughTests() { }

    internal LoopingHousePlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// Looked up on each call, because loading a scene replaces the world. Objects that are
    /// switched off must be found too: the steps poll activeSelf on the creature and the exit.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location8_InfinityRoom house => GlobalTag.world.GetComponent<Location8_InfinityRoom>();

    private static Location8_KaviBrokeLife kavi => Root("KaviBroke/Kavi").GetComponent<Location8_KaviBrokeLife>();

    private static Location8_SlouchLife slouch => Root("Slouch").GetComponent<Location8_SlouchLife>();

    private static Location8_Clock clock => Root("Clocks/Puzzle").GetComponent<Location8_Clock>();

    private static Interface_KeyHint_Key pushAway => Root("Grab/Hints/PushAway").GetComponent<Interface_KeyHint_Key>();

    /// <summary>
    /// The name alone is not enough to act on: the world and the player with his body must be there
    /// and time must be running before the next step sends keys. The world is tested before its
    /// name is read.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// Shared by the helpers and two of the steps and never reset, since only its remainder by 10
    /// or 15 is used.
    /// </summary>
    private int frame;
    /// <summary>
    /// Counts presses of E, so one grab may add more than one; the step that reads it asks only for
    /// more than 0.
    /// </summary>
    private int grabsPushedOff;

    /// <summary>Where the way on through the house leads from a point: down the hall, along the passage, round the corner.</summary>
    private static Vector3 WayOn(Vector3 at) =>
        at.X < -7f && at.Z > -9.4f ? new Vector3(-9.1f, 0f, -10f) : at.X < 0.5f ? new Vector3(1f, 0f, -10f) : new Vector3(1f, 0f, -14f);

    /// <summary>Turns the view toward a point with the mouse, a little each frame, as a player steers.</summary>
    private void SteerTo(Vector3 point)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        // Yaw 0 looks along +Z and 90 along +X, hence X before Z. DeltaAngle takes the short way
        // round: from 350 to 10 it gives 20, so the mouse moves 40. From 30 degrees up the move is
        // capped at 60, which keeps the turn gradual.
        float wanted = MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg;
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, wanted);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 2f, -60f, 60f), 0f));
    }

    /// <summary>Walks toward a point; a grab is pushed off first whenever its hint shows.</summary>
    private void WalkToPushingOff(Vector3 point)
    {
        frame++;
        if (pushAway.MobileVisible)
        {
            input.Release(KeyCode.W);
            if (frame % 10 == 0)
            {
                input.Tap(KeyCode.E);
                grabsPushedOff++;
            }
            return;
        }
        if (player.animationRun) return;
        SteerTo(point);
        input.Press(KeyCode.W);
    }

    /// <summary>
    /// The goal is worked out anew from his feet each frame, so the walk carries on after the seam
    /// moves him. From (-9, 1) he heads for (-9.1, -10), past z = -9.4 for (1, -10), and from x =
    /// 0.5 on for (1, -14).
    /// </summary>
    private void WalkOn() => WalkToPushingOff(WayOn(feet));

    /// <summary>Stands still, turned toward a point; a grab is pushed off first.</summary>
    private void StandLooking(Vector3 point)
    {
        frame++;
        if (pushAway.MobileVisible)
        {
            if (frame % 10 == 0) input.Tap(KeyCode.E);
        }
        else if (!player.animationRun) SteerTo(point);
    }

    /// <summary>Stands at a place, looks at a thing and uses it; a grab on the way is pushed off first.</summary>
    private void UseAt(Transform thing, Vector3 from)
    {
        frame++;
        if (pushAway.MobileVisible)
        {
            if (frame % 10 == 0) input.Tap(KeyCode.E);
            return;
        }
        if (player.animationRun || frame % 10 != 0) return;
        // Aiming again moves him to the spot, so it is done only when his view is not already on
        // the thing.
        if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, from);
        input.Tap(KeyCode.E);
    }

    private void Stop() => input.Release(KeyCode.W);

    [Fact]
    public void FromTheChapterListThroughTheLoopingHouseToTheBasement()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        // Only this save is written, yet the menu step expects the one of chapter 7 to exist as
        // well.
        GlobalAM.SaveData("SaveGame looprm", "");

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            new("chapter 8 is open in the chapter list, and so is chapter 7", until: () =>
                Object.FindObjectOfType<Menu>().casesLoad.Find(entry => entry.nameScene == "Location8").caseButton.GetComponent<ButtonMouseClick>().interactable
                && GlobalAM.ExistsData("SaveGame capi")),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter8", () => InScene("Location8")),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the looping house down to the basement.</summary>
    public StoryStep[] PlayThrough()
    {
        Vector3 clockSpot = new(-9f, 0f, -10.4f);
        // Room numbers pace the list, as each counted crossing of the seam adds one; after the
        // clocks the list waits for canNextIndex before walking on. Steps that need him to stand
        // begin with Stop, because WalkOn leaves W pressed. D is likewise pressed in one step and
        // released at the start of the next.
        return [
            new("the counter shows 02", until: () => house.textDigitalInfo.text == "02"),
            new("walk the hall and the passage through the seam, and the counter shows 03", during: WalkOn,
                until: () => house.indexRoom == 1 && house.textDigitalInfo.text == "03" && feet.Z > -3f),
            new("the broken Kavi grabs him from behind and he pushes her off", during: WalkOn,
                until: () => grabsPushedOff > 0 && kavi.canWalk && !kavi.molest && !player.animationRun, seconds: 30f),
            new("walk on, and the creature comes out in the next room", during: WalkOn,
                until: () => house.indexRoom == 2 && slouch.gameObject.activeInHierarchy, seconds: 40f),
            new("walk into the creature, and be caught", during: () => WalkToPushingOff(slouch.slouch.transform.position),
                until: () => !slouch.gameObject.activeSelf, seconds: 40f),
            new("wake back at the hall's start", Stop, until: () => Vector3.Distance(feet, new Vector3(-9f, 0f, 1f)) < 0.3f && !player.animationRun,
                seconds: 5f),
            new("the creature walks again", until: () => slouch.gameObject.activeSelf, seconds: 6f),
            new("walk on to the room of the clocks", during: WalkOn, until: () => house.indexRoom == 3, seconds: 40f),
            new("push her off once more, and the clocks race and stop", during: () => WalkToPushingOff(clockSpot),
                until: () => clock.playGame && !kavi.oneTime && !player.animationRun, seconds: 20f),
            new("take the small clock from the table", Stop, during: () => UseAt(Root("Clocks/HandClock/Take"), clockSpot),
                until: () => clock.playerCanMoveClock, seconds: 10f),
            new("turn its hands until they show the wall clocks' time", () => input.Press(KeyCode.D),
                until: () => Location8_Clock.Matches(clock.timeOtherClock, clock.timeClock), seconds: 20f),
            new("let go, and the clocks tick on", () => input.Release(KeyCode.D), during: () => { if (++frame % 15 == 0) input.Tap(KeyCode.E); },
                until: () => clock.win && house.canNextIndex, seconds: 5f),
            new("walk on, and the arm reaches down the hall", during: WalkOn, until: () => house.indexRoom == 4, seconds: 40f),
            new("stand in the hall and let the arm reach for him", Stop, during: () => StandLooking(Root("ReachingArm").position),
                until: () => Root("ReachingArm/Hand").GetComponent<Location8_Hand>().nearTrigger, seconds: 15f),
            new("walk on until the door is lit", during: WalkOn, until: () => house.indexRoom == 5 && Root("Exit").gameObject.activeSelf, seconds: 40f),
            new("use the lit door", Stop, during: () => UseAt(Root("Exit/Door"), new Vector3(-2f, 0f, -10.4f)), until: () => feet.Z > 40f,
                seconds: 10f),
            new("go down to the basement", () => AimAt(Root("NormalHouse/BasementDoor").position, new Vector3(-1.6f, 0f, 50f)),
                during: () => { if (++frame % 10 == 0) input.Tap(KeyCode.E); }, until: () => InScene("Basement"), seconds: 8f),
            new("arrive at the foot of the basement stairs, and the basement is saved",
                until: () => GlobalAM.ExistsData("SaveGame basesub") && Vector3.Distance(feet, new Vector3(0f, 0f, -2.2f)) < 0.3f)];
    }
}
