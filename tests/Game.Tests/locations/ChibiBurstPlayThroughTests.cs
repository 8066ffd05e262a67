/*
 * Plays chapter 13 from arrival to the next scene as a list of story steps. RunTowards steers by
 * mouse while holding W, and UseAt aims at the door and taps E at intervals. The steps wait on the
 * state of the Location13 component and on the active scene. PlayThrough leaves out the loading
 * step, so it can follow another chapter in a longer run.
 */
namespace Game.Tests;

/// <summary>Plays chapter 13 with keys: walk up to Kavi, the burst and the tumbling chibi's run, and the lit door out.</summary>
public class ChibiBurstPlayThroughTests : ChapterPlay
{
    public ChibiBurstPlayThroughTests() { }

    internal ChibiBurstPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location13 burst => GlobalTag.world.GetComponent<Location13>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// Counts the calls to UseAt made while the player is free, to space out its taps.
    /// </summary>
    private int frame;

    /// <summary>Turns the view toward a point with the mouse, a little each frame, and walks.</summary>
    private void RunTowards(Vector3 point)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        // DeltaAngle gives the shorter signed turn: from a heading of 350 to one of 10 it is 20,
        // not -340.
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        // The turn is doubled and capped, so 20 degrees moves the mouse by 40 and 90 degrees by
        // 60.
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 2f, -60f, 60f), 0f));
        input.Press(KeyCode.W);
    }

    private void UseAt(Transform thing, Vector3 from)
    {
        // While an animation runs the counter stands still, because || skips its right side;
        // otherwise every tenth call goes through.
        if (player.animationRun || ++frame % 10 != 0) return;
        if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, from);
        input.Tap(KeyCode.E);
    }

    [Fact]
    public void WalkUpToKaviWatchTheBurstAndLeaveByTheLitDoor()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");

        StoryStep.Play(this, [
            new("arrive in chapter 13", () => { WakeOptions(); SceneManager.LoadScene("Location13"); }, until: () => InScene("Location13"), seconds: 5f),
            ..PlayThrough()]);
    }

    /// <summary>From the arrival before Kavi to chapter 14.</summary>
    public StoryStep[] PlayThrough()
    {
        // The door step checks the scene and the player before looking up the door, since its
        // input may still run as the scene changes.
        return [
            new("the chapter is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame chibi")),
            new("walk up to Kavi, and the chibis burst from her head", during: () => RunTowards(Root("Kavi").position),
                until: () => burst.liveChibi, seconds: 10f),
            new("stand and watch: the tumbling chibi lands, lies still and runs", () => input.Release(KeyCode.W),
                until: () => burst.run && burst.chibisrd.TrueForAll(chibi => !chibi.GetComponent<Rigidbody_Ragdoll>()), seconds: 6f),
            new("the door behind him is lit", until: () => Root("Exit").gameObject.activeInHierarchy),
            new("use the lit door, and the game goes on to chapter 14", during: () => { if (SceneManager.activeScene.name == "Location13" && PlayerHere) UseAt(Root("Exit/Door"), new Vector3(-22.6f, 12f, -75.6f)); },
                until: () => SceneManager.activeScene.name == "Location14", seconds: 15f),
        ];
    }
}
