namespace Game.Tests;

/// <summary>
/// Plays chapter 10's halls with keys and the mouse: caught once by the mannequins and woken at the start, then across both halls
/// with eyes on them, past Kavi in the shadow, to the far door.
/// </summary>
public class MannequinChasePlayThroughTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location10_ManekenChekpoint checkpoints => GlobalTag.world.GetComponent<Location10_ManekenChekpoint>();

    private static Mob_Maneken Mannequin(string name) => Root("Manekens/" + name).GetComponent<Mob_Maneken>();

    private void SteerTo(Vector3 point)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        float wanted = MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg;
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, wanted);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 2f, -60f, 60f), 0f));
    }

    private void WalkTo(Vector3 point)
    {
        SteerTo(point);
        input.Press(KeyCode.W);
    }

    private static bool Near(Vector3 a, Vector3 b) => GlobalAM.DistanceFloor(a, b) < 0.05f;

    [Fact]
    public void CaughtOnceTheChaseRestartsAtTheCheckpointAndEyesOnThemCrossBothHalls()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Location10");
        StepSeconds(0.6f);
        var end = new Vector3(0f, 0f, 40f);
        StoryStep.Play(this,
            new("chapter 10 is the point to continue from", until: () => GlobalAM.ExistsData("Continue") && GlobalAM.LoadData("Continue")[0] == "Location10"),
            new("walk into the first hall", during: () => WalkTo(end), until: () => Mannequin("Maneken A1").active && Mannequin("Maneken A2").active, seconds: 8f),
            new("turn round, and a mannequin comes up from behind", () => input.Release(KeyCode.W), during: () => SteerTo(new Vector3(0f, 0f, -10f)),
                until: () => Mannequin("Maneken A1").animationTimeKill > 0f || Mannequin("Maneken A2").animationTimeKill > 0f, seconds: 20f),
            new("woken at the start with the mannequins back on their spots", until: () => Near(feet, new Vector3(0f, 0f, 1f))
                && Near(Mannequin("Maneken A1").transform.position, new Vector3(-1.2f, 0f, 9f)) && Near(Mannequin("Maneken A2").transform.position, new Vector3(1.2f, 0f, 11f))
                && !Mannequin("Maneken A1").active, seconds: 10f),
            new("eyes on them down the first hall to the checkpoint", during: () => WalkTo(end), until: () => checkpoints.indexSavePoint == 1, seconds: 20f),
            new("into the second hall, and Kavi in the shadow hides as he comes up", during: () => WalkTo(end),
                until: () => Root("Alcove/Kavi").GetComponent<Location10_KaviInShadow>().hidden, seconds: 20f),
            new("eyes on them down the second hall; the far door opens", during: () => WalkTo(end),
                until: () => checkpoints.indexSavePoint == 2 && Root("Exit").gameObject.activeSelf, seconds: 20f),
            new("out through the far door", () => { input.Release(KeyCode.W); AimAt(Root("Exit/Door").position, new Vector3(0f, 0f, 29.8f)); },
                during: () => input.Tap(KeyCode.E), until: () => SceneManager.activeScene.name == "SceneMenu", seconds: 6f));

        Assert.Empty(TakeErrors());
    }
}
