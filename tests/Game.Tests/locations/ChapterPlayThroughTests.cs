/*
 * Drives three chapters through lists of story steps, each pairing player input with a condition
 * to wait for. A test puts a scene-loading step in front of a chapter's list and hands the whole
 * to StoryStep.Play. The lists are public and free of that loading step, so they can also be
 * joined into a longer run: chapter three's ends on arrival in Location4, where chapter four's
 * begins. Steps within a list share captured variables that an earlier step fills, so their order
 * matters. The ride also records distances in a field, which the chapter five test checks
 * afterwards.
 */
namespace Game.Tests;

/// <summary>
/// Plays chapters 3 to 5 each from its start to its exit, as a player would: keys, the look, and the pointer where a thing is shown.
/// </summary>
public class ChapterPlayThroughTests : ChapterPlay
{
    public ChapterPlayThroughTests() { }

    /// <summary>
    /// Builds the class around an existing test, so that code in this assembly can take the public
    /// step lists from it.
    /// </summary>
    internal ChapterPlayThroughTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// The world must exist when this is called. Hidden objects are found too, which the steps rely
    /// on when they wait for activeSelf to turn true.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    /// <summary>
    /// The scene's name alone is not enough: the world must report the same location, the player
    /// must have its body, and time must be running. The order matters, since the world is tested
    /// before its location is read.
    /// </summary>
    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// The preferences are written before the options wake and the scene loads, so both find them
    /// in place. The method does not wait for the scene; the step's InScene condition does that.
    /// </summary>
    private void StartChapter(string scene)
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene(scene);
    }

    /// <summary>Turns the view a little every frame until the aim rests on the thing, then uses it.</summary>
    private void LookAndUse(Transform thing, Vector2 turn)
    {
        // IsChildOf is also true for the thing itself, so aiming at it or at a part of it counts.
        // Until then the turn is applied again on each call, so its signs must lead from the
        // starting view toward the thing.
        if (player.objectCastInteractive && player.objectCastInteractive.transform.IsChildOf(thing)) input.Tap(KeyCode.E);
        else input.MoveMouse(turn);
    }

    /// <summary>
    /// Called throughout the cutting step: the cutter's keyDown picks S or W, and when it flips the
    /// keys swap. The other key is let go first, so the two are not held together.
    /// </summary>
    private void Stroke(Location3CutCarrot cutter)
    {
        (KeyCode now, KeyCode other) = cutter.keyDown ? (KeyCode.S, KeyCode.W) : (KeyCode.W, KeyCode.S);
        input.Release(other);
        input.Press(now);
    }

    [Fact]
    public void ChapterThreeFromTheKitchenToTheToilet()
    {
        // ChapterThree() runs while this list is being built, before the scene is loaded. Anything
        // in it that looks up the world must therefore stay inside a step's lambda.
        StoryStep.Play(this, [
            new("enter the kitchen", () => StartChapter("Location3"), until: () => InScene("Location3")),
            ..ChapterThree()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>Plays the duel's turn as the keys allow: raise the fan, then throw the selected card.</summary>
    private void PlayTurn(Location4TableCardGame duel)
    {
        // Input is given only while stepGame is 2, and then on every tenth frame, which leaves the
        // game time to react between taps. With the fan down, frame 10 taps W; if the fan is up by
        // frame 20, that frame taps E.
        if (duel.stepGame != 2f || Time.frameCount % 10 != 0) return;
        input.Tap(duel.showCards ? KeyCode.E : KeyCode.W);
    }

    /// <summary>Steers the little figure toward the marker, as the player sees both on the screen.</summary>
    private void SteerTo(Location4_Tamagotchi walk)
    {
        // The vector runs from the figure to the marker, so its signs tell which keys to hold.
        Vector3 to = walk.pointForPlayer.transform.position - walk.playerRigi.position;
        // The camera looks along -z: up the screen is -z, and its right is -x.
        Hold(KeyCode.W, to.Z < -0.2f);
        // Within 0.2 of the marker on an axis, both keys of that axis are released, which keeps
        // the figure from jittering. With to = (-1, 0, 0.1), D is held and the other three are up.
        Hold(KeyCode.S, to.Z > 0.2f);
        Hold(KeyCode.D, to.X < -0.2f);
        Hold(KeyCode.A, to.X > 0.2f);
    }

    /// <summary>
    /// Called with false as well as true, so a key that is no longer wanted is let go rather than
    /// left down from an earlier frame.
    /// </summary>
    private void Hold(KeyCode key, bool down)
    {
        if (down) input.Press(key);
        else input.Release(key);
    }

    private void ClickOn(string path)
    {
        // A click can take the game to another scene while the step is still running, so a missing
        // world or button just means no click in this frame.
        Transform button = GlobalTag.world ? Root(path) : null;
        if (!button) return;
        // The pointer is placed at the centre of the button's rectangle on the screen before the
        // tap, since the click lands wherever the pointer is.
        input.PlaceMouse(((RectTransform)button).screenRect.center);
        input.Tap(KeyCode.Mouse0);
    }

    [Fact]
    public void ChapterFourFromTheCardTableToTheTitleMenu()
    {
        StoryStep.Play(this, [
            new("enter Kavi's room", () => StartChapter("Location4"), until: () => InScene("Location4")),
            ..ChapterFour()]);

        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ChapterFiveTheRideAndTheKnife()
    {
        // Playing the steps also fills distances, one sample per 30 frames of the ride, so the
        // range check has to come after this call. It leaves out the first eight samples, four
        // seconds in which Kavi is still catching up.
        StoryStep.Play(this, [
            new("take a seat on the road", () => StartChapter("Location5"), until: () => InScene("Location5")),
            ..ChapterFive()]);

        // Once she has caught up with her place beside the seat, she keeps to it.
        Assert.All(distances.Skip(8), distance => Assert.InRange(distance, 0.6f, 1.6f));
        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the kitchen to chapter 4.</summary>
    public StoryStep[] ChapterThree()
    {
        // Filled when the cutting board step starts and read by the lambdas of later steps, which
        // see the value because they share this variable.
        Location3CutCarrot cutter = null;
        return [
            new("chapter 3 is saved", until: () => GlobalAM.ExistsData("SaveGame wetogether") && GlobalAM.LoadData("Continue")[0] == "Location3"),
            new("use the cutting board", () =>
                {
                    // Looked up here rather than at the top of the method, because the kitchen
                    // does not exist while the list is being built.
                    cutter = Root("Cutting").GetComponent<Location3CutCarrot>();
                    AimAt(Root("Cutting/Use").position, new Vector3(1.5f, 0f, 1.2f));
                },
                during: () => input.Tap(KeyCode.E), until: () => cutter.play && cutter.timeStart == 0f, seconds: 4f),
            new("cut the carrot with strokes down and up", during: () => Stroke(cutter), until: () => !cutter.play, seconds: 30f),
            new("eleven slices have fallen", until: () => cutter.indexCarrotFall == 11),
            new("step back from the board", () => { input.Release(KeyCode.S); input.Release(KeyCode.W); },
                until: () => Root("Meal/Sit").gameObject.activeSelf && !player.animationRun, seconds: 6f),
            new("sit down at the table", () => AimAt(Root("Meal/Sit").position, new Vector3(-1.2f, 0f, 0.4f)),
                during: () => input.Tap(KeyCode.E), until: () => Root("Kitchen/Bottle").gameObject.activeInHierarchy, seconds: 6f),
            new("the food is served", until: () => Root("Meal").GetComponent<Location3FoodKavi>().foods.Any(food => food.activeSelf)),
            new("look down at the sauce and taste it", during: () => LookAndUse(Root("Kitchen/Bottle"), new Vector2(-2.1f, -3f)),
                until: () => GameController.current.audioBrainIntensity == 1f, seconds: 8f),
            new("the sauce counts toward the peaceful mode", until: () => Location4ChangeSide.trysous),
            new("hear Kavi out until she leads the way", until: () => Root("Walk").gameObject.activeSelf, seconds: 20f),
            new("hold forward to walk beside Kavi to the toilet", () => input.Press(KeyCode.W),
                until: () => InScene("Location4"), seconds: 30f)];
    }

    /// <summary>From the arrival in Kavi's room to the title menu.</summary>
    public StoryStep[] ChapterFour()
    {
        // Both variables are set by the step that first needs them. The duel is played in two
        // steps: up to four counted rounds, then on until gameStop. The steering keys are released
        // in a step of their own, because SteerTo stops updating them once the marker is reached.
        Location4TableCardGame duel = null;
        Location4_Tamagotchi walk = null;
        return [
            new("chapter 4 is saved", until: () => GlobalAM.ExistsData("SaveGame startsecret") && GlobalAM.LoadData("Continue")[0] == "Location4"),
            new("the television stands switched off", until: () => Root("Room/Television/Screen")),
            new("sit down at the card table", () =>
                {
                    // The duel is kept in the variable because the two playing steps pass it to
                    // PlayTurn and watch its counters.
                    duel = Root("CardTable/Duel").GetComponent<Location4TableCardGame>();
                    AimAt(Root("CardTable/Duel/Sit").position, new Vector3(0f, 0f, -1.2f));
                },
                during: () => input.Tap(KeyCode.E), until: () => duel.play, seconds: 6f),
            new("play four rounds of cards against Kavi", during: () => PlayTurn(duel), until: () => duel.countSteps == 4, seconds: 60f),
            new("Kavi's fifth card ends the duel", during: () => PlayTurn(duel), until: () => duel.gameStop, seconds: 10f),
            new("stand up, and the peace-mode choice is shown", until: () => Root("Choice").gameObject.activeSelf, seconds: 8f),
            new("refuse the peaceful mode", during: () => { if (Time.frameCount % 10 == 0) input.Tap(KeyCode.Q); },
                until: () => Root("PetWorld").gameObject.activeSelf, seconds: 8f),
            new("walk the little one to the blinking marker", () => walk = Root("PetWorld").GetComponent<Location4_Tamagotchi>(),
                during: () => SteerTo(walk), until: () => walk.finishSit > 0f, seconds: 20f),
            new("both sit, and the camera pulls back", () => { Hold(KeyCode.W, false); Hold(KeyCode.A, false); Hold(KeyCode.S, false); Hold(KeyCode.D, false); },
                until: () => walk.indexAnimation == 1, seconds: 5f),
            new("the finish is shown", until: () => Root("PetWorld/Finish").gameObject.activeSelf, seconds: 12f),
            new("chapter 5 is saved for Continue", until: () => GlobalAM.ExistsData("SaveGame backsaga") && GlobalAM.LoadData("Continue")[0] == "Location5"),
            new("click Back to the menu", during: () => { if (Time.frameCount % 10 == 0) ClickOn("PetWorld/Finish/Menu"); },
                until: () => SceneManager.activeScene.name == "SceneMenu", seconds: 10f)];
    }

    /// <summary>From the seat on the road to chapter 6.</summary>
    public StoryStep[] ChapterFive()
    {
        // Set as the ride starts and read during the long stretch beside the road, where
        // distancePlayer is sampled on frames that divide by 30.
        Location5_KaviFollowPlayer kavi = null;
        // The glance moves the mouse once, by 300, and rot_x rising above -85 shows that the view
        // followed. The distances are gathered only in the step after it, which lasts until the
        // legs report eventOk.
        return [
            new("chapter 5 is saved", until: () => GlobalAM.ExistsData("SaveGame backsaga") && GlobalAM.LoadData("Continue")[0] == "Location5"),
            new("the ride starts and the view rides with it", () => kavi = Root("KaviWalker").GetComponent<Location5_KaviFollowPlayer>(),
                until: () => Root("Ride").GetComponent<Transform_MovePoints>().enabled
                             && GlobalTag.cameraPlayer.transform.parent == Root("Ride/View"), seconds: 4f),
            new("glance to the side with the mouse", () => input.MoveMouse(new Vector2(300f, 0f)),
                until: () => Root("Ride/View").GetComponent<Location5_CameraRotateRoad>().rot_x > -85f, seconds: 1f),
            new("ride on past the figure by the road, Kavi beside the seat",
                during: () => { if (Time.frameCount % 30 == 0) distances.Add(kavi.distancePlayer); },
                until: () => Root("Legs").GetComponent<Location5_KaviLegs>().eventOk, seconds: 40f),
            new("the cart stops and Kavi comes back with the knife", until: () => Root("KaviKnife").gameObject.activeSelf, seconds: 40f),
            new("the knife reaches the player, and chapter 6 begins", until: () => SceneManager.activeScene.name == "Location6", seconds: 30f),
            new("chapter 6 is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame frk") && GlobalAM.LoadData("Continue")[0] == "Location6",
                seconds: 10f)];
    }

    /// <summary>How far Kavi walks from the seat, every half second of the ride.</summary>
    private readonly List<float> distances = [];
}
