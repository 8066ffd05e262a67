namespace Game.Tests;

/// <summary>
/// Plays chapter 10 from the chapter list with keys and the mouse: caught once by the mannequins and woken at the start, then
/// across both halls with eyes on them, past Kavi in the shadow, to the mannequin booth's cabinet by the far door; its game played
/// through to the last lamp, the hall is rearranged and the far door leads out.
/// </summary>
public class MannequinChasePlayThroughTests : ChapterPlay
{
    public MannequinChasePlayThroughTests() { }

    internal MannequinChasePlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location10_ManekenChekpoint checkpoints => GlobalTag.world.GetComponent<Location10_ManekenChekpoint>();

    private static Mob_Maneken Mannequin(string name) => Root("Manekens/" + name).GetComponent<Mob_Maneken>();

    private static MinigamesAutomate cabinet => Root("Booth Cabinet").GetComponent<MinigamesAutomate>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private void SteerTo(Vector3 point)
    {
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        float wanted = MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg;
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, wanted);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 2f, -60f, 60f), 0f));
    }

    private void SteerAndWalkTo(Vector3 point)
    {
        SteerTo(point);
        input.Press(KeyCode.W);
    }

    /// <summary>Turns the view onto a point with the mouse, a little each frame, up and down as well as round.</summary>
    private void AimWithMouse(Vector3 point)
    {
        Transform eye = GlobalTag.cameraPlayer.transform;
        Vector3 angles = GlobalAM.RotationDirection(eye.position, point).eulerAngles;
        float yaw = Mathf.DeltaAngle(eye.eulerAngles.Y, angles.Y), pitch = Mathf.DeltaAngle(eye.eulerAngles.X, angles.X);
        input.MoveMouse(new Vector2(Mathf.Clamp(yaw * 2f, -40f, 40f), Mathf.Clamp(-pitch * 2f, -40f, 40f)));
    }

    private static bool Near(Vector3 a, Vector3 b) => GlobalAM.DistanceFloor(a, b) < 0.05f;

    [Fact]
    public void FromTheChapterListCaughtOnceThenAcrossBothHallsAndThroughTheBoothToTheDoor()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame manekens", "");
        Random.Seed(3);
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter10", () => InScene("Location10")),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
        Assert.All(judged, call => Assert.Equal(call.defect != MakeManeken_Main.Good, call.faulty));
        Assert.Contains(judged, call => call.faulty);
    }

    /// <summary>Aims at the far door and uses it once the aim finds it; the black fade then takes the hall away.</summary>
    private void UseTheDoor()
    {
        if (!GlobalTag.world || Root("Exit/Door") is not { } door) return;
        AimWithMouse(door.position);
        if (door.GetComponent<ObjectInteractive>().castNow) input.Tap(KeyCode.E);
    }

    /// <summary>
    /// The shift after the tutorial: each mannequin inspected by what the booth shows and judged by the lever, until every lamp
    /// is lit; every accepted one must have been good.
    /// </summary>
    private StoryStep[] Shift(BoothPlayer hands) =>
    [
        new("judge mannequins until every lamp is lit", during: () => JudgeNext(hands), until: () => BoothPlayer.booth.finishGame, seconds: 240f),
    ];

    private void JudgeNext(BoothPlayer hands)
    {
        MakeManeken_Main booth = BoothPlayer.booth;
        if (booth.finishGame || booth.typeInfoGame != 0 || !BoothPlayer.Pressable("Lever")) return;
        bool faulty = hands.LooksFaulty();
        judged.Add((faulty, booth.indexBedManeken));
        hands.PullLever(up: !faulty);
        if (faulty) return;
        StepUntil(() => BoothPlayer.Pressable("Box") && BoothPlayer.Piece("Box").localPosition.Y < 1f
            && BoothPlayer.Piece("Box").GetComponent<Rigidbody>().velocity.Length() < 0.05f, maxFrames: 400);
        hands.CarryBoxToKavi();
        Assert.True(booth.timeGetBox > 0f, "Kavi took the box");
    }

    /// <summary>What the inspection found of each mannequin, and what it was.</summary>
    private readonly List<(bool faulty, int defect)> judged = [];

    /// <summary>From the arrival in the mannequin halls, through the booth, to chapter 11.</summary>
    public StoryStep[] PlayThrough()
    {
        var end = new Vector3(0f, 0f, 40f);
        var booth = new BoothPlayer(this);
        Transform use = null;
        return [
            new("chapter 10 is the point to continue from", until: () => GlobalAM.ExistsData("Continue") && GlobalAM.LoadData("Continue")[0] == "Location10"),
            new("walk into the first hall", during: () => SteerAndWalkTo(end), until: () => Mannequin("Maneken A1").active && Mannequin("Maneken A2").active, seconds: 8f),
            new("turn round, and a mannequin comes up from behind", () => input.Release(KeyCode.W), during: () => SteerTo(new Vector3(0f, 0f, -10f)),
                until: () => Mannequin("Maneken A1").animationTimeKill > 0f || Mannequin("Maneken A2").animationTimeKill > 0f, seconds: 20f),
            new("woken at the start with the mannequins back on their spots", until: () => Near(feet, new Vector3(0f, 0f, 1f))
                && Near(Mannequin("Maneken A1").transform.position, new Vector3(-1.2f, 0f, 9f)) && Near(Mannequin("Maneken A2").transform.position, new Vector3(1.2f, 0f, 11f))
                && !Mannequin("Maneken A1").active, seconds: 10f),
            new("eyes on them down the first hall to the checkpoint", during: () => SteerAndWalkTo(end), until: () => checkpoints.indexSavePoint == 1, seconds: 20f),
            new("into the second hall, and Kavi in the shadow hides as he comes up", during: () => SteerAndWalkTo(end),
                until: () => Root("Alcove/Kavi").GetComponent<Location10_KaviInShadow>().hidden, seconds: 20f),
            new("eyes on them down the second hall to the last checkpoint", during: () => SteerAndWalkTo(end), until: () => checkpoints.indexSavePoint == 2, seconds: 20f),
            new("the far door stays shut while the booth waits", () => input.Release(KeyCode.W), until: () => !Root("Exit").gameObject.activeSelf),
            new("walk up to the booth's cabinet", () => use = Root("Booth Cabinet/Use"), during: () => SteerAndWalkTo(Root("Booth Cabinet/PlayerPlace").position),
                until: () => GlobalAM.DistanceFloor(feet, Root("Booth Cabinet/PlayerPlace").position) < 0.4f, seconds: 10f),
            new("look at its screen", () => input.Release(KeyCode.W), during: () => AimWithMouse(Root("Booth Cabinet/Screen").position),
                until: () => use.GetComponent<ObjectInteractive>().castNow, seconds: 4f),
            new("use it: the booth starts", () => input.Tap(KeyCode.E), until: () => BoothPlayer.booth && BoothPlayer.booth.timeAfterPause > 0.5f
                && !cabinet.screen.transform.parent.gameObject.activeSelf, seconds: 15f),
            ..booth.Tutorial(),
            ..Shift(booth),
            new("the booth hands back, and the hall is rearranged", until: () => !GlobalTag.minigame && cabinet.finish && !Root("Manekens")
                && Root("Exit").gameObject.activeSelf && !player.animationRun, seconds: 15f),
            new("walk up to the door", during: () => SteerAndWalkTo(new Vector3(0f, 0f, 29.9f)), until: () => GlobalAM.DistanceFloor(feet, new Vector3(0f, 0f, 29.9f)) < 0.3f,
                seconds: 6f),
            new("out through the far door", () => input.Release(KeyCode.W), during: UseTheDoor,
                until: () => SceneManager.activeScene.name == "Location11", seconds: 8f)];
    }
}
