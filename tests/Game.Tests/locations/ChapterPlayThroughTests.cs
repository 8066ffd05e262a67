namespace Game.Tests;

/// <summary>
/// Plays chapters 3 to 5 each from its start to its exit, as a player would: keys, the look, and the pointer where a thing is shown.
/// </summary>
public class ChapterPlayThroughTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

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
        if (player.objectCastInteractive && player.objectCastInteractive.transform.IsChildOf(thing)) input.Tap(KeyCode.E);
        else input.MoveMouse(turn);
    }

    private void Stroke(Location3CutCarrot cutter)
    {
        (KeyCode now, KeyCode other) = cutter.keyDown ? (KeyCode.S, KeyCode.W) : (KeyCode.W, KeyCode.S);
        input.Release(other);
        input.Press(now);
    }

    [Fact]
    public void ChapterThreeFromTheKitchenToTheToilet()
    {
        Location3CutCarrot cutter = null;
        StoryStep.Play(this,
            new("enter the kitchen", () => StartChapter("Location3"), until: () => InScene("Location3")),
            new("chapter 3 is saved", until: () => GlobalAM.ExistsData("SaveGame wetogether") && GlobalAM.LoadData("Continue")[0] == "Location3"),
            new("use the cutting board", () =>
                {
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
                until: () => InScene("Location4"), seconds: 30f));

        Assert.Empty(TakeErrors());
    }
}
