/*
 * Drives chapter 17 by simulated mouse and keys, as a list of StoryStep entries, with a time limit
 * in seconds on the waits. The list is built before the chapter's scene is loaded, so the steps
 * take lambdas that find scene objects when they run. LookAt and WalkToEvenInClips make a small
 * correction per call and reach their goal over repeated calls; Use adds the key press once the
 * aim rests. PlayThrough holds the kitchen and lamp door part and expects the player already in
 * Location17, while FindTheOrder solves the pumpkin puzzle from the lights it sees.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapter 17 from the title menu's chapter list with keys and the pointer: the kettle taken and steered under the tap with
/// the mouse, the tap closed too early and opened again, the kettle filled, boiled, poured and the coffee stirred; then at the
/// hall door the player presses his switch first too early and then as Kavi's lamp lights, and walks through to chapter 18; and, in
/// a second play, the pumpkins in the hall tapped in their hidden order for the vampire costume.
/// </summary>
public class KitchenLampPlayThroughTests : ChapterPlay
{
    /// <summary>
    /// xUnit creates the test class through this constructor and accepts no second public one,
    /// which is why the overload below is internal.
    /// </summary>
    public KitchenLampPlayThroughTests() { }

    /// <summary>
    /// Plays on an already running test, so that its PlayThrough steps can be joined to a longer
    /// play.
    /// </summary>
    internal KitchenLampPlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// The path is relative to the loaded world, so GlobalTag.world must be set. A missing object
    /// comes back as null, which the pumpkin step uses to see that Start is gone.
    /// </summary>
    internal static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    /// <summary>
    /// Looked up anew on each access, so it never holds a component of an unloaded scene.
    /// </summary>
    private static Location17_Coffee coffee => GlobalTag.world.GetComponent<Location17_Coffee>();

    private static Location17_DoorLamp lamp => Root("Hall/DoorLamp").GetComponent<Location17_DoorLamp>();

    private static Transform view => GlobalTag.cameraPlayer.transform;

    /// <summary>
    /// The order of the checks matters: the world is tested before its component is read, and the
    /// player before its rb. Matching the scene's name alone would let steps begin while the world
    /// or player is still missing or time stands still.
    /// </summary>
    internal static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && GlobalTag.world.GetComponent<World>().nameLocation == name && GlobalTag.player
        && player.rb != null && Time.timeScale > 0f;

    /// <summary>Turns the view toward a point with the mouse, sideways and up or down.</summary>
    internal static void LookAt(GameTest test, Vector3 point)
    {
        // A unit direction is needed because its Y is fed to Asin below as the sine of the
        // elevation.
        Vector3 way = Vector3.Normalize(point - view.position);
        // DeltaAngle takes the shorter way round, so from 350 to 10 degrees the turn is 20 and not
        // -340.
        float yaw = Mathf.DeltaAngle(view.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        // The inner DeltaAngle brings the view's 0 to 360 pitch into -180 to 180, so 350 reads as
        // -10. A point above the eye has a negative target pitch, hence the minus before Asin.
        float pitch = Mathf.DeltaAngle(Mathf.DeltaAngle(0f, view.eulerAngles.X), -MathF.Asin(way.Y) * Mathf.Rad2Deg);
        // Three pixels are sent per degree, at most 60 per call: 10 degrees off gives 30 pixels,
        // and anything past 20 degrees gives 60. The remaining error shrinks from call to call.
        test.input.MoveMouse(new Vector2(Mathf.Clamp(yaw * 3f, -60f, 60f), Mathf.Clamp(-pitch * 3f, -60f, 60f)));
    }

    /// <summary>Looks at the thing until the aim rests on it, then presses E.</summary>
    internal static StoryStep Use(GameTest test, string step, Func<Transform> thing, Func<bool> done, float seconds = 6f) =>
        new(step, during: () =>
        {
            // Resolved on each run because the object need not exist yet when the step list is
            // built.
            Transform target = thing();
            LookAt(test, target.position);
            // E is held back until the object reports castNow; pressed earlier, the key would not
            // be aimed at it. An object without the component is just looked at until the step's
            // time runs out.
            if (target.GetComponent<ObjectInteractive>() is { castNow: true }) test.Tap(KeyCode.E);
        }, until: done, seconds: seconds);

    /// <summary>
    /// Assigned inside the until condition of the step that closes the tap early, so it keeps that
    /// condition's last result for the assertion at the end.
    /// </summary>
    private bool closedEarly;

    /// <summary>Steers the held kettle toward the spout with the mouse.</summary>
    private void SteerUnderTap()
    {
        // The offset is measured from the hold point, and world X and Z map to the mouse's X and
        // Y.
        Vector3 hold = Root("Kitchen/HoldPoint").position, spout = Root("Kitchen/Tap").position;
        // One pixel counts as 0.0003 m: 0.006 m off gives 20 pixels, and from 0.012 m on the move
        // stays at 40.
        float Pixels(float metres) => Mathf.Clamp(metres / 0.0003f, -40f, 40f);
        input.MoveMouse(new Vector2(Pixels(spout.X - hold.X), Pixels(spout.Z - hold.Z)));
    }

    /// <summary>
    /// Joins the menu steps to PlayThrough, which may start once InScene accepts Location17.
    /// </summary>
    [Fact]
    public void FromTheChapterListThroughTheKitchenAndTheLampDoorToChapterEighteen()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame aftercore", "");
        PlayerPointer pointer = new(this);

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter17", () => InScene("Location17")),
            ..PlayThrough()]);

        Assert.True(closedEarly);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The hand's place over each pumpkin, in the pose's own frame.</summary>
    internal static readonly float[] pumpkinX = [-0.2f, -0.07f, 0.085f, 0.205f, 0.28f];

    /// <summary>
    /// Taps pumpkins as a player who does not know the order: the lit ones are the right ones so far; each new one is tried in
    /// turn, and after a wrong tap puts them all out, the ones found are tapped again first.
    /// </summary>
    internal static Action FindTheOrder(GameTest test, string pumpkinsPath)
    {
        // The right pumpkins found so far, in tapping order; known[0] must be tapped first.
        List<int> known = [];
        // One set per place in the order, holding the pumpkins already found wrong at that place.
        // A pumpkin wrong in first place may still be right in third.
        var tried = new HashSet<int>[Location17_PumpkinClicker.Count];
        for (int i = 0; i < tried.Length; i++) tried[i] = [];
        int target = -1, litBefore = 0;
        // Set when a tap has been sent and its outcome has not yet been read from the lights.
        bool judging = false;
        return () =>
        {
            var clicker = Root(pumpkinsPath).GetComponent<Location17_PumpkinClicker>();
            if (!clicker.play) return;
            // Waits until the last tap's animation and check are over; lights counted earlier
            // could still show the state before the tap.
            if (clicker.animationClick != 0f || clicker.timeCheckLogic > 0f) return;
            int lit = clicker.pumpkinAnim.Count(pumpkin => pumpkin.GetBool("lg"));
            if (judging)
            {
                judging = false;
                // Comparing known.Count with litBefore tells a new guess from a replay. With known
                // = [2, 0] and no lights, tapping 2 again lights one, but litBefore is 0 and not
                // 2, so nothing is added twice.
                if (lit == litBefore + 1 && known.Count == litBefore) known.Add(target);
                else if (lit == 0 && litBefore == known.Count) tried[litBefore].Add(target);
            }
            // While fewer lights burn than pumpkins are known, the known ones are replayed; after
            // that comes the lowest number neither known nor tried at this place. If 2 is the
            // first in the order, then 0 and 1 fail and enter tried[0], 2 lights up and becomes
            // known[0], and the search for the second place starts at 0.
            target = lit < known.Count ? known[lit] : Enumerable.Range(0, 5).First(p => !known.Contains(p) && !tried[lit].Contains(p));
            float dx = pumpkinX[target] - clicker.handPivot.localPosition.X;
            // The hand must be within 0.01 of the place and the clicker must itself select the
            // same pumpkin, or the tap could land on a neighbour.
            if (MathF.Abs(dx) > 0.01f || clicker.pumpkinChangeNow != target)
            {
                // An offset of 0.1 or more moves the mouse the full 30 pixels; the hand then
                // closes in over later calls.
                test.input.MoveMouse(new Vector2(Mathf.Clamp(dx * 300f, -30f, 30f), 0f));
                return;
            }
            // Recorded before the tap, so that the next settled call can tell whether a light was
            // added or all went out.
            litBefore = lit;
            judging = true;
            test.Tap(KeyCode.Mouse0);
        };
    }

    [Fact]
    public void TheHallsPumpkinsTappedInTheirHiddenOrderUnlockTheVampireCostume()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame aftercore", "");
        PlayerPointer pointer = new(this);
        Vector3 table = new(-35f, 12f, -103.25f);
        const string pumpkinsPath = "Hall/PumpkinTable/Pumpkins";

        // W stays pressed until released, so a step of its own lets go of it before the table is
        // used. The puzzle counts as solved when the costume is unlocked and the Start object is
        // gone.
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter17", () => InScene("Location17")),
            new("walk out into the hall to the pumpkin table", during: WalkAlong(WalkToEvenInClips, new(-39.2f, 12f, -103.5f), new(-37.2f, 12f, -103.5f), table),
                until: () => GlobalAM.DistanceFloor(feet, table) < 0.25f, seconds: 20f),
            new("stand still", () => input.Release(KeyCode.W)),
            Use(this, "use the table", () => Root(pumpkinsPath + "/Start"), () => Root(pumpkinsPath).GetComponent<Location17_PumpkinClicker>().play),
            new("tap the pumpkins until five light in a row", during: FindTheOrder(this, pumpkinsPath),
                until: () => Achievement_cloth.IsUnlocked(Location17_PumpkinClicker.Costume) && !Root(pumpkinsPath + "/Start"), seconds: 90f),
            new("the puzzle lets him go", until: () => !Root(pumpkinsPath).GetComponent<Location17_PumpkinClicker>().playGeneral, seconds: 2f)]);

        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheDeveloperPagesPumpkinTableUnlocksTheCostumeAlone()
    {
        // This scene is loaded directly, without the menu, and its table hangs right under the
        // world, so the paths lack the Hall part.
        StoryStep.Play(this, [
            new("open the table alone", () => { WakeOptions(); SceneManager.LoadScene("TestPumpkins"); },
                until: () => GlobalTag.world && GlobalTag.player && player.rb != null, seconds: 5f),
            Use(this, "use the table", () => Root("PumpkinTable/Pumpkins/Start"),
                () => Root("PumpkinTable/Pumpkins").GetComponent<Location17_PumpkinClicker>().play),
            new("tap the pumpkins until five light in a row", during: FindTheOrder(this, "PumpkinTable/Pumpkins"),
                until: () => Achievement_cloth.IsUnlocked(Location17_PumpkinClicker.Costume), seconds: 90f)]);

        Assert.Empty(TakeErrors());
    }

    private void WalkToEvenInClips(Vector3 point)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        // The signed turn from the body's heading to the point, between -180 and 180 degrees.
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        // Walks only when facing within 60 degrees of the point, so a player turned away rotates
        // on the spot first. The stop at 0.15 m must stay below the arrival distances of the
        // steps, the smallest being 0.25 m, or he would halt before a step is done.
        if (GlobalAM.DistanceFloor(feet, point) > 0.15f && MathF.Abs(turn) < 60f) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
    }

    /// <summary>From the arrival in the kitchen to chapter 18.</summary>
    public StoryStep[] PlayThrough()
    {
        // The order follows what each step unlocks. The first closing of the tap has to come
        // before the kettle is full, or reopening would not be tested. The exact comparison with
        // FillTime works because the fill time stops at that value. The first switch press fails
        // on purpose, and indexLoseEvent must reach 1 before the timed attempt begins.
        return [
            new("the chapter saves its marker", until: () => GlobalAM.LoadData("Continue").Contains("Location17"), seconds: 3f),
            Use(this, "take the kettle by the sink", () => Root("Kitchen/KettleRest"), () => coffee.teapotControl),
            new("steer it under the stream for a moment", during: SteerUnderTap, until: () => coffee.timeWater > 1f, seconds: 8f),
            new("close the tap too early: the stream falls away and the tap can be opened again", () => Tap(KeyCode.Q),
                until: () => closedEarly = Root("Canvas/TapOpen").gameObject.activeSelf && !coffee.water, seconds: 3f),
            new("open it again and fill the kettle to the top", () => Tap(KeyCode.R), during: SteerUnderTap,
                until: () => Root("Kitchen/Stove/Kettle").gameObject.activeSelf && coffee.timeWater == Location17_Coffee.FillTime, seconds: 12f),
            new("the kettle boils on the stove", until: () => Root("Kitchen/Stove/Kettle/Pour").gameObject.activeSelf, seconds: 30f),
            new("step over to the stove", during: WalkAlong(WalkToEvenInClips, new Vector3(-40.3f, 12f, -105.1f)), until: () => GlobalAM.DistanceFloor(feet, new(-40.3f, 12f, -105.1f)) < 0.3f,
                seconds: 6f),
            new("stand still", () => input.Release(KeyCode.W)),
            Use(this, "pour it", () => Root("Kitchen/Stove/Kettle/Pour"), () => Root("Kitchen/Cup/Stir").gameObject.activeSelf),
            Use(this, "stir the coffee", () => Root("Kitchen/Cup/Stir"), () => Root("Hall/LampZone").gameObject.activeSelf, seconds: 8f),
            new("walk down the hall to the lamp door", during: WalkAlong(WalkToEvenInClips, new(-38.6f, 12f, -103.5f), new(-31.0f, 12f, -103.2f)),
                until: () => lamp.withKavi && GlobalAM.DistanceFloor(feet, new(-31.0f, 12f, -103.2f)) < 0.35f, seconds: 20f),
            Use(this, "press the left switch long before Kavi's, which fails", () => Root("Hall/SwitchLeft"), () => lamp.playerUseSwitch, seconds: 4f),
            new("the failure is told", until: () => lamp.indexLoseEvent == 1 && !lamp.ready, seconds: 12f),
            new("press it the moment her lamp lights", during: () =>
                {
                    // Keeps the aim on the switch while waiting, so no time is lost turning when
                    // the lamp lights.
                    LookAt(this, Root("Hall/SwitchLeft").position);
                    // The lamp being lit is not enough, since a left press lights it too; the
                    // running right switch timer shows that the other press was just made. The
                    // answer must follow within half a second.
                    if (lamp.lampActive && lamp.timeRightSwitch > 0f && Root("Hall/SwitchLeft").GetComponent<ObjectInteractive>().castNow) Tap(KeyCode.E);
                },
                until: () => lamp.ready && !Root("Hall/Door").gameObject.activeSelf, seconds: 15f),
            new("walk through the door", during: WalkAlong(WalkToEvenInClips, new(-29.0f, 12f, -103.5f), new(-27.3f, 12f, -103.5f)),
                until: () => InScene("Location18"), seconds: 15f)];
    }
}
