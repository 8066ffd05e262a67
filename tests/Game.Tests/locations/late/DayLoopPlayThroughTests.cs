/*
 * Runs the chapter as a list of story steps, where a step may act once, act on each frame while it
 * waits, and ends when its condition holds within its time limit. PlayThrough joins the steps in
 * order, taking a day's chores from UsualDay and the middle of that day from WorkAtThePC or
 * QuestAtThePC. A step relies on the state its predecessor waited for, so reordering them breaks
 * the chain. The helpers turn goals in the world into key presses and mouse pixels, and the
 * conditions read the live components afresh through Root. The frame counter and a few captured
 * locals carry state between frames and steps.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 14 from the title menu's chapter list with keys and the pointer: five working days in the flat, each with its
/// washing, dressing and cooking; on the first three the day's work at the office PC typed, dragged and clicked, on the fourth
/// and fifth the PC's quest game instead, walked, talked and gone into at each level and left at each on the way back to the
/// desk; the run that skips to day 999; the lit phone of the last day, the white phone screen and the walker's way through the
/// dark corridor on to chapter 15.
/// </summary>
public class DayLoopPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// xUnit creates a test class through a single public constructor, so the one below, which lets
    /// another test supply the room to play in, stays internal.
    /// </summary>
    public DayLoopPlayThroughTests() { }

    internal DayLoopPlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// Indexed by the PC's indexKeyPrintNeed, so the order is part of the meaning: 0 asks for S, 1
    /// for W, 2 for A and 3 for D.
    /// </summary>
    private static readonly KeyCode[] PrintKeys = [KeyCode.S, KeyCode.W, KeyCode.A, KeyCode.D];

    /// <summary>The flat stands 20 m west of the origin, where the PC quest's world lies.</summary>
    private static readonly Vector3 Flat = new(-20f, 0f, 0f);

    /// <summary>
    /// Floor points to walk to, given as offsets from the flat's own position. They are places to
    /// stand near a hotspot or to pass on the way, not the positions of the hotspots, which UseFrom
    /// looks up when it aims.
    /// </summary>
    private static readonly Vector3 BedSide = Flat + new Vector3(-1.8f, 0f, 1.3f), Middle = Flat + new Vector3(-1.2f, 0f, -0.6f),
        SinkSide = Flat + new Vector3(-3.2f, 0f, -1.7f), WardrobeSide = Flat + new Vector3(-2.6f, 0f, -0.6f), Kitchen = Flat + new Vector3(2f, 0f, -1.4f),
        StoveSide = Flat + new Vector3(3.0f, 0f, -1.8f), ChairSide = Flat + new Vector3(0.5f, 0f, 0.7f), PhoneSide = Flat + new Vector3(1.2f, 0f, 1.25f);

    /// <summary>The days on which sitting down at the PC opens its quest game instead of the work.</summary>
    private static readonly int[] QuestDays = [4, 5];

    /// <summary>
    /// Looks the path up below the current world on each call, so nothing is held over when a scene
    /// or a daily copy is replaced. Hidden objects are found too, which Shown needs in order to
    /// answer false for them.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location14_Days days => Root("Day").GetComponent<Location14_Days>();

    private static Location14_PCGames pc => Root("Flat/Office/Desktop").GetComponent<Location14_PCGames>();

    /// <summary>The quest open on the PC now, a fresh copy each day it opens.</summary>
    private static Location14_GameQuestPlayer quest =>
        Root("QuestMaker").GetComponent<GameObject_Create>().objectCreateNow is { } live && live ? live.GetComponent<Location14_GameQuestPlayer>() : null;

    private static Transform InQuest(string path) => quest.transform.Find(path);

    /// <summary>
    /// The scene name alone is not enough to begin playing: the world must carry the same name, the
    /// player must have its body, and time must be running.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// Spaces out the taps on E to one in ten eligible frames. The get-up steps and the UseFrom
    /// actions share it without resetting it, which is harmless because only its remainder by ten
    /// is used.
    /// </summary>
    private int frame;

    /// <summary>Turns the view toward a point with the mouse and walks to it.</summary>
    private void WalkOnTo(Vector3 point)
    {
        // While the player's own animation runs, neither the mouse nor the walking key is touched.
        if (player.animationRun) return;
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        // The signed shortest turn from the current yaw to the target heading. Atan2 takes x
        // before z because yaw 0 looks along +z and 90 along +x.
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        // Mouse travel is proportional to the turn but capped: 10 degrees off gives 30 units,
        // while 40 degrees would give 120 and is cut to 90. The view therefore swings fast at
        // first and settles as it lines up.
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        // Facing 60 degrees or more away, the player turns on the spot; walking already would
        // carry him off on a wide arc, into the furniture perhaps.
        if (MathF.Abs(turn) < 60f) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
    }

    /// <summary>Walks along the points to the last, then looks at the hotspot and presses E on it.</summary>
    private Action UseFrom(string hotspot, params Vector3[] path)
    {
        // Captured by the returned action, so progress along the path lasts from frame to frame
        // and belongs to this one step. Each call of UseFrom starts again at its first point.
        int next = 0;
        return () =>
        {
            // A point on the way counts as reached within 0.35 m, and the index stops at the last
            // one. With a single point, such as ChairSide, this line does nothing and the distance
            // test below decides alone.
            if (next < path.Length - 1 && GlobalAM.DistanceFloor(feet, path[next]) < 0.35f) next++;
            if (next < path.Length - 1 || GlobalAM.DistanceFloor(feet, path[next]) > 0.35f)
            {
                WalkOnTo(path[next]);
                return;
            }
            // W stays down from the walking frames until it is released, so without this the
            // player would walk on past the hotspot.
            input.Release(KeyCode.W);
            Transform thing = Root(hotspot);
            // The counter comes last in the condition, so it advances only when the hotspot is
            // active and the player is free. A hotspot that appears late is simply waited for,
            // until the step's time runs out.
            if (!thing.gameObject.activeInHierarchy || player.animationRun || ++frame % 10 != 0) return;
            // Aims again only when the player's view ray is not already on this hotspot.
            if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, feet);
            input.Tap(KeyCode.E);
        };
    }

    private static bool Shown(string hotspot) => Root(hotspot).gameObject.activeInHierarchy;

    /// <summary>
    /// Takes a point in the rectangle's own coordinates through world space to a screen pixel,
    /// because the PC's picture hangs in the room and its place on screen depends on where the
    /// camera stands.
    /// </summary>
    private static Vector2 PixelOnMonitor(RectTransform rect, Vector2 local) =>
        Camera.main.WorldToScreenPoint(rect.TransformPoint(new Vector3(local, 0f))).AsVector2();

    /// <summary>The day's work as the player does it: the asked keys typed, each file dragged onto its window, each circle's sliders set and the circle clicked.</summary>
    private void DoTheWork(PlayerPointer pointer)
    {
        Location14_PCFilesWindow[] windows = [];
        // Gives the window for a file's colour index: colour 0 goes to window 0, 1 to 2, 2 to 3
        // and 3 to 1. Window numbers follow the order of the lists below: red, yellow, green,
        // blue.
        int[] windowOfColour = [0, 2, 3, 1];
        // Event 11 marks the work as finished. The limit counts passes through the loop, not
        // frames, since a single drag or slider pass steps many frames; it turns a stuck game into
        // a failure that names the day.
        for (int frames = 0; days.indexEventDay != 11; frames++)
        {
            Assert.True(frames < 20000, $"the work of day {days.days} is done");
            // Input is held back while the PC plays its mouse animation or no game is running, and
            // the frame is just let pass.
            if (pc.animationMousePlay || !pc.gamePlay) { Step(); continue; }
            switch (pc.indexGame)
            {
                case 1:
                    Tap(PrintKeys[pc.indexKeyPrintNeed]);
                    break;
                case 2:
                    // Looked up on first need and then kept for the rest of the work. Sorting by
                    // indexWindow makes the array position equal the window number used in
                    // windowOfColour.
                    if (windows.Length == 0)
                        windows = [.. Object.FindObjectsOfType<Location14_PCFilesWindow>().OrderBy(window => window.indexWindow)];
                    List<GameObject>[] lists = [pc.filesRed, pc.filesYellow, pc.filesGreen, pc.filesBlue];
                    // Picks the first file lying in a list that does not match its colour. A file
                    // with colour 1 in the red list (0) belongs in window 2 and is taken; once it
                    // lies in the green list it is passed over.
                    GameObject file = Enumerable.Range(0, 4).SelectMany(window => lists[window]
                        .Where(each => windowOfColour[each.GetComponent<Location14_PCFiles>().indexColor] != window)).FirstOrDefault();
                    if (!file) { Step(); break; }
                    var area = (RectTransform)windows[windowOfColour[file.GetComponent<Location14_PCFiles>().indexColor]].transform;
                    Vector2 from = PlayerPointer.PixelOf(file.transform.position);
                    // The pointer rests on the file before the drag starts, and the wait after it
                    // lets the drop take effect before the lists are searched again.
                    input.PlaceMouse(from);
                    StepSeconds(0.3f);
                    pointer.Drag(from, PixelOnMonitor(area, area.rect.center), 12);
                    StepSeconds(0.4f);
                    break;
                case 3:
                    // Takes the circles one at a time. Once a circle is ready the next pass moves
                    // on, and when none is left the loop steps until the PC changes its game.
                    Location14_PCTreeSphere circle = pc.circles.Select(each => each.GetComponent<Location14_PCTreeSphere>()).FirstOrDefault(each => !each.ready);
                    if (!circle) { Step(); break; }
                    (Slider slider, float value)[] settings =
                        [(pc.treeSliderComponentX, circle.x), (pc.treeSliderComponentY, circle.y), (pc.treeSliderComponentZ, circle.z)];
                    foreach ((Slider slider, float value) in settings)
                    {
                        var track = (RectTransform)slider.transform.Find("Handle Area");
                        Rect r = track.rect;
                        // Treats the wanted value as a fraction of the track's width from its left
                        // edge: on a track from -50 to 50, a value of 0.25 is clicked at x = -25.
                        input.PlaceMouse(PixelOnMonitor(track, new Vector2(r.x + r.width * value, r.center.Y)));
                        StepSeconds(0.4f);
                        pointer.Click(PixelOnMonitor(track, new Vector2(r.x + r.width * value, r.center.Y)));
                    }
                    // The circle is clicked only after all three sliders have been set to its x, y
                    // and z.
                    input.PlaceMouse(PlayerPointer.PixelOf(circle.transform.position));
                    StepSeconds(0.4f);
                    pointer.Click(PlayerPointer.PixelOf(circle.transform.position));
                    break;
                default:
                    Step();
                    break;
            }
        }
    }

    /// <summary>
    /// Most chores end when the hotspot of the next one appears, so a chore that fails to unlock
    /// its successor stops the run at that very step. UseFrom is called anew for each day, which
    /// restarts the paths. After the bed the day number must have gone up, and the following step
    /// waits for a fully black screen.
    /// </summary>
    private StoryStep[] UsualDay(int day, PlayerPointer pointer) =>
    [
        new($"day {day} dawns, counted on the frame and handed to the office PC", until: () => days.days == day && pc.softGame == day
            && days.number2.text == (day < 10 ? day.ToString() : days.number2.text) && days.indexEventDay == 1, seconds: 12f),
        new($"day {day}: the hint to get up shows on the bed, and E gets him up", during: () => { if (Shown("Hotspots/GetUp") && ++frame % 10 == 0) input.Tap(KeyCode.E); },
            until: () => Shown("Hotspots/Usual/WashUp") && days.indexEventDay == 3, seconds: 10f),
        new($"day {day}: wash at the sink", during: UseFrom("Hotspots/Usual/WashUp", Middle, SinkSide),
            until: () => Shown("Hotspots/Usual/DressMe"), seconds: 25f),
        new($"day {day}: dress at the wardrobe", during: UseFrom("Hotspots/Usual/DressMe", WardrobeSide),
            until: () => Shown("Hotspots/Usual/Cook") && GlobalTag.player.GetComponent<Player_Ring>() != null, seconds: 20f),
        new($"day {day}: cook in the kitchen corner", during: UseFrom("Hotspots/Usual/Cook", Middle, Kitchen, StoveSide),
            until: () => Shown("Hotspots/Usual/SitDown"), seconds: 30f),
        ..(QuestDays.Contains(day) ? QuestAtThePC(day, pointer) : WorkAtThePC(day, pointer)),
        new($"day {day}: change into pyjamas", during: UseFrom("Hotspots/Usual/Undress", Middle, WardrobeSide),
            until: () => Shown("Hotspots/Usual/WashDown"), seconds: 30f),
        new($"day {day}: wash before bed", during: UseFrom("Hotspots/Usual/WashDown", SinkSide),
            until: () => Shown("Hotspots/Usual/LieDown"), seconds: 25f),
        new($"day {day}: lie down, and the day fades into the next", during: UseFrom("Hotspots/Usual/LieDown", Middle, BedSide),
            until: () => days.days == day + 1, seconds: 25f),
        new($"day {day}: the next day starts in the dark", () => input.Release(KeyCode.W), until: () => days.blackScreen.color.a == 1f),
    ];

    /// <summary>
    /// The work is done inside the second step's opening action, which steps the frames itself, so
    /// the step's condition is looked at only after DoTheWork has returned.
    /// </summary>
    private StoryStep[] WorkAtThePC(int day, PlayerPointer pointer) =>
    [
        new($"day {day}: sit down at the PC, eat, and the work starts", during: UseFrom("Hotspots/Usual/SitDown", ChairSide),
            until: () => pc.gamePlay && days.indexEventDay == 10, seconds: 30f),
        new($"day {day}: do the day's work at the PC until it switches off", () => { input.Release(KeyCode.W); DoTheWork(pointer); },
            until: () => Shown("Hotspots/Usual/Undress") && !pc.gamePlay),
    ];

    /// <summary>The quest as the player plays it with the pointer: a walk, the talk with Kavi to a choice, the chair at each level.</summary>
    private StoryStep[] QuestAtThePC(int day, PlayerPointer pointer)
    {
        // Collects the levels seen while the quest backs out. It starts with the level reached,
        // then gains an entry whenever indexInside changes, so skipping or repeating a level shows
        // up against the expected 4, 3, 2, 1, 0. Getting there takes three chair clicks, for
        // levels 2 to 4. Day 4 takes the right-hand choice and day 5 the left, so both are
        // covered.
        List<int> levels = [];
        // Given without the Flat offset, because the quest's world lies at the origin.
        Vector3 floor = new(-1.5f, 0f, 0.5f);
        return
        [
            new($"day {day}: sit down at the PC and eat, and the PC shows a game of the flat instead of the work", during: UseFrom("Hotspots/Usual/SitDown", ChairSide),
                until: () => quest && quest.indexAnimation == Location14_GameQuestPlayer.StatePlaying && quest.blackScreen.color.a == 0f
                    && !pc.gamePlay && Root("Flat/Office/QuestFeed").gameObject.activeSelf && !Root("Flat/Office/Desktop").gameObject.activeSelf, seconds: 30f),
            new($"day {day}: the quest's monitor pictures are made", () => input.Release(KeyCode.W), until: () => quest.loadScreenshots.screensReady, seconds: 8f),
            new($"day {day}: click the quest's floor, and the avatar walks there", () => pointer.Click(PlayerPointer.PixelOf(floor)),
                until: () => !quest.player.go && GlobalAM.DistanceFloor(quest.player.transform.position, floor) < 0.15f, seconds: 8f),
            new($"day {day}: click Kavi, and he walks over and the talk opens", () => pointer.Click(PlayerPointer.PixelOf(InQuest("Kavi").position + Vector3.UnitY)),
                until: () => quest.componentDialogue, seconds: 10f),
            new($"day {day}: click through the lines to the two choices", during: () => { if (!quest.waitQuest && Time.frameCount % 20 == 0) input.Tap(KeyCode.Mouse0); },
                until: () => quest.waitQuest && quest.changeDialogueRight.gameObject.activeSelf, seconds: 20f),
            new($"day {day}: take a choice, and the box closes", () => { StepSeconds(0.5f); pointer.Click(PlayerPointer.PixelOf(day % 2 == 0 ? quest.changeDialogueRight.transform : quest.changeDialogueLeft.transform)); },
                until: () => !quest.componentDialogue && quest.canObjectMouse, seconds: 3f),
            ..Enumerable.Range(2, 3).Select(level => new StoryStep($"day {day}: click the chair, the avatar sits at his own PC, and the view goes to level {level}",
                () => { StepSeconds(1.5f); pointer.Click(PlayerPointer.PixelOf(InQuest("Flat/Chair").position)); },
                until: () => quest.indexInside == level && quest.blackScreen.color.a < 0.5f, seconds: 15f)),
            new($"day {day}: the fourth level has nothing to use, and the quest backs out level by level to the desk", () => levels.Add(quest.indexInside),
                during: () => { if (levels[^1] != quest.indexInside) levels.Add(quest.indexInside); },
                until: () => quest.indexAnimation == Location14_GameQuestPlayer.StateAtDesk && quest.blackScreen.color.a == 0f, seconds: 15f),
            new($"day {day}: left at each level, 4, 3, 2, 1, and back at the desk", () => Assert.Equal([4, 3, 2, 1, 0], levels)),
            new($"day {day}: a click at the desk gets him up, and the quest is gone", () => { StepSeconds(0.6f); pointer.Click(new Vector2(960f, 540f)); },
                until: () => Shown("Hotspots/Usual/Undress") && !quest && pc.gameObject.activeSelf && !Root("Flat/Office/QuestFeed").gameObject.activeSelf, seconds: 5f),
        ];
    }

    [Fact]
    public void FromTheChapterListFiveDaysTheSkipToTheLastDayAndTheWalkerToChapterFifteen()
    {
        // Preferences and the save entry are written before the menu scene loads, so the run does
        // not depend on what was stored earlier.
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame realroom", "");
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter14", () => InScene("Location14")),
            ..PlayThrough()]);
        // The last step presses W on each frame, so the key is still down when the chapter
        // changes.
        input.Release(KeyCode.W);

        // Covers the whole run, so an error logged on any of the days fails the test even when all
        // the steps were passed.
        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the flat, through five days, the skip and the walker, to chapter 15.</summary>
    public StoryStep[] PlayThrough()
    {
        PlayerPointer pointer = new(this);
        // Assigned inside the condition of the phone step, once the walker is active. The step
        // after it reads the variable and would meet null if it were moved ahead.
        Location14_PlayerMobileMove walker = null;

        // The skip is watched in stages: it must begin on day 6, still be running beyond day 500,
        // and then stop. Only after that are the counter, the PC and the three digits compared
        // with 999.
        return [
            new("the chapter is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame realroom")),
            ..Enumerable.Range(1, 5).SelectMany(day => UsualDay(day, pointer)),
            new("day 6 starts the skip run", until: () => days.playAnimationSkipDays && days.days == 6),
            new("the counter races on while the parts flash past", until: () => days.days > 500 && days.playAnimationSkipDays, seconds: 25f),
            new("the run ends on the last day, 999 on the frame and on the PC", until: () => !days.playAnimationSkipDays, seconds: 25f),
            new("the last day stays 999", () => Assert.Equal((999, 999, "9", "9", "9"),
                (days.days, pc.softGame, days.number1.text, days.number2.text, days.number3.text)), until: () => days.indexEventDay == 1, seconds: 10f),
            new("get up on the last day", during: () => { if (Shown("Hotspots/GetUp") && ++frame % 10 == 0) input.Tap(KeyCode.E); },
                until: () => Shown("Hotspots/Last/Phone") && days.days == 999, seconds: 10f),
            new("use the lit phone on the desk", during: UseFrom("Hotspots/Last/Phone", Middle, PhoneSide),
                until: () => Root("Walker") is { } w && w.gameObject.activeSelf && (walker = w.GetComponent<Location14_PlayerMobileMove>()).play, seconds: 30f),
            new("the white phone screen fades away in the dark, the walker's light comes up", () => input.Release(KeyCode.W),
                until: () => !walker.whiteScreenSmartphone && walker.lightPlayer.intensity >= 1f, seconds: 3f),
            new("walk through the dark corridor to the light, and on to chapter 15", during: () => input.Press(KeyCode.W),
                until: () => InScene("Location15"), seconds: 20f)];
    }
}
