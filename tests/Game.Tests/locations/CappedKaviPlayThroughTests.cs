namespace Game.Tests;

/// <summary>
/// Plays chapter 7 from the title menu's chapter list with the pointer, keys and the mouse: a seat at the capped Kavi's table while
/// the carrot multiplies, standing up, a nod to her, her dance and then his on the machine (won by pressing each lane as its note
/// crosses the band), the hammer duel (won by pressing on every go sign and never on a stop sign), the chibis herded through their
/// door until it has counted three while Kavi works at her ring screen, her work's end, and the lit door on to chapter 8.
/// </summary>
public class CappedKaviPlayThroughTests : ChapterPlay
{
    public CappedKaviPlayThroughTests() { }

    internal CappedKaviPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location7 room => Root("Room").GetComponent<Location7>();

    private static Location7_DoorChibi door => Root("Door").GetComponent<Location7_DoorChibi>();

    private static Location7_GameDance machine => Root("DanceMachine/Machine").GetComponent<Location7_GameDance>();

    private static Location7_HammerButton hammer => Root("HammerTable/Duel").GetComponent<Location7_HammerButton>();

    private static Location7_RingWork ringWork => Root("RingScreen/Work").GetComponent<Location7_RingWork>();

    private static readonly KeyCode[] laneKeys = [KeyCode.A, KeyCode.S, KeyCode.D];

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private int frame;

    private static Transform MenuPage(string path) => Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/" + path);

    /// <summary>Puts the pointer on a button of the title menu and clicks.</summary>
    private void ClickMenu(string path)
    {
        input.PlaceMouse(((RectTransform)MenuPage(path)).screenRect.center);
        Step(2);
        input.Tap(KeyCode.Mouse0);
    }

    /// <summary>
    /// Steps around the table, then sweeps the hall toward the door along one wall and then the other, so the chibis ahead of him
    /// hop on toward it, and walks back down the middle, where they are out of his reach.
    /// </summary>
    private Action Herd()
    {
        Vector3[] ends = [new(-26.9f, 0f, -32.4f), new(-21.8f, 0f, -31.6f), new(-8.2f, 0f, -31.6f), new(-21.8f, 0f, -32.4f),
            new(-21.8f, 0f, -33.0f), new(-8.2f, 0f, -33.0f), new(-21.8f, 0f, -32.4f)];
        int next = 0;
        return () =>
        {
            if (GlobalAM.DistanceFloor(feet, ends[next]) < 0.4f) next = next == ends.Length - 1 ? 1 : next + 1;
            WalkTo(ends[next]);
        };
    }

    private void UseWhatIsAimedAt()
    {
        if (++frame % 10 == 0) input.Tap(KeyCode.E);
    }

    /// <summary>The view goes up and down in strokes of a fifth of a second, then rests.</summary>
    private void NodView()
    {
        frame++;
        if (frame > 48) return;
        input.MoveMouse(new Vector2(0f, frame / 12 % 2 == 0 ? 30f : -30f));
    }

    /// <summary>Taps a lane's key whenever one of its notes is in the middle of the bright band, once per note.</summary>
    private void DanceTheNotes()
    {
        foreach (Location7_GameDance_Sphere note in machine.spheres)
        {
            if (!note.sphere || note.destroyAlpha) continue;
            float y = note.sphere.anchoredPosition.Y;
            if (y > 60f && y < 150f) input.Tap(laneKeys[note.side]);
        }
    }

    /// <summary>Presses the button the moment the go sign shows, and never while the stop sign or the countdown does.</summary>
    private void PressOnGo()
    {
        if (hammer.imgCanButton.gameObject.activeInHierarchy && hammer.reactionTimeKavi > 0.1f) input.Tap(KeyCode.E);
    }

    [Fact]
    public void FromTheChapterListThroughTheRoomAndTheChibiCrowdToChapterEight()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame capi", "");
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            new("open the chapter list", () => { StepSeconds(1f); ClickMenu("Location Menu/Button Chapters"); },
                until: () => MenuPage("Location Chapters").gameObject.activeInHierarchy, seconds: 3f),
            new("chapter 7 is open in the list", until: () => MenuPage("Location Chapters/Button Chapter7").GetComponent<ButtonMouseClick>().interactable,
                seconds: 2f),
            new("click chapter 7", () => { StepSeconds(0.6f); ClickMenu("Location Chapters/Button Chapter7"); }, until: () => InScene("Location7"), seconds: 15f),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the capped Kavi's room to chapter 8.</summary>
    public StoryStep[] PlayThrough()
    {
        Vector3 chair = new(-26.3f, 0f, -33.0f);
        Character_Look look = null;

        Action doorWalk = Walk(new Vector3(-9f, 0f, -32.4f), new Vector3(-6.6f, 0f, -31.9f));
        return [
            new("the chapter's marker is saved", until: () => GlobalAM.ExistsData("SaveGame capi") && GlobalAM.LoadData("Continue") is [ "Location7", ..],
                seconds: 3f),
            new("the capped Kavi greets him", until: () => Root("Lines/Hello").gameObject.activeSelf, seconds: 3f),
            new("walk up to the chair across from her", during: () => WalkTo(chair), until: () => GlobalAM.DistanceFloor(feet, chair) < 0.3f, seconds: 10f),
            new("take the seat", () => { input.Release(KeyCode.W); AimAt(Root("Sit").position, feet); },
                during: UseWhatIsAimedAt, until: () => player.animationRun && room.carrotFall, seconds: 6f),
            new("the carrot multiplies as it falls, and she remarks on it", until: () => room.countCarrot == 0 && Root("Lines/Carrot").gameObject.activeSelf,
                seconds: 8f),
            new("every carrot lies still", until: () => !room.carrotFall && room.carrotCopy.Count == Location7.Copies
                && room.carrotCopy.TrueForAll(static copy => !copy.GetComponent<Rigidbody>()), seconds: 8f),
            new("press the stand-up key until he stands", during: UseWhatIsAimedAt,
                until: () => !player.animationRun && Root("DanceMachine/Play").gameObject.activeSelf, seconds: 8f),
            new("look at her and nod", () =>
                {
                    look = Root("Kavi/Body/Look").GetComponent<Character_Look>();
                    AimAt(Root("Kavi").position + Vector3.Up * 1.5f, feet);
                    frame = 0;
                },
                during: NodView, until: () => look.timeAnimationNow < 1f && look.typeNod, seconds: 4f),
            new("walk up to the dance machine", during: Walk(new Vector3(-25.05f, 0f, -31.9f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-25.05f, 0f, -31.9f)) < 0.3f, seconds: 10f),
            new("use the machine", () => { input.Release(KeyCode.W); AimAt(Root("DanceMachine/Play").position, feet); }, during: UseWhatIsAimedAt,
                until: () => machine.enabled && machine.indexScreenGame == Location7_GameDance.PageMenu && player.animationRun, seconds: 6f),
            new("pick the next song on the menu and let her dance first", () => { StepSeconds(0.5f); input.Tap(KeyCode.D); StepSeconds(0.5f); input.Tap(KeyCode.S); },
                until: () => machine.kaviStayOnDance && machine.playMusic && machine.musicIndexPlay == 1, seconds: 4f),
            new("Kavi dances the song and scores", until: () => !machine.kaviStayOnDance && machine.scoreKavi > 0, seconds: 30f),
            new("dance the song: each lane as its note crosses the band", during: DanceTheNotes, until: () => machine.results.Count == 1, seconds: 40f),
            new("he has beaten her score", until: () => machine.results[0].player > machine.results[0].kavi && Root("DanceMachine/Lines/Win").gameObject.activeSelf,
                seconds: 3f),
            new("the machine closes and she calls him to the hammer table", until: () => !machine && Root("HammerTable/Start").gameObject.activeSelf && !player.animationRun,
                seconds: 10f),
            new("walk round to his side of the hammer table", during: Walk(new Vector3(-27.5f, 0f, -32.6f), new Vector3(-29.1f, 0f, -32.8f), new Vector3(-29.0f, 0f, -33.9f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-29.0f, 0f, -33.9f)) < 0.3f, seconds: 12f),
            new("take his place at the button", () => { input.Release(KeyCode.W); AimAt(Root("HammerTable/Start").position, feet); }, during: UseWhatIsAimedAt,
                until: () => player.animationRun && hammer.timeStartPlay > 0f, seconds: 6f),
            new("press on every go sign until her last heart breaks", () => frame = 0, during: PressOnGo,
                until: () => hammer.finished && hammer.hpKavi < 0 && hammer.hpPlayer >= 0, seconds: 90f),
            new("she goes back to her screen and the chibis come out", until: () => Root("Crowd").gameObject.activeSelf && ringWork.work && !player.animationRun,
                seconds: 15f),
            new("step back from the table", during: Walk(new Vector3(-29.1f, 0f, -32.8f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-29.1f, 0f, -32.8f)) < 0.3f, seconds: 6f),
            new("herd the chibis down the hall until their door has counted three", during: Herd(),
                until: () => door.chibiCountNow >= Location7_DoorChibi.CountReady && Root("Exit").gameObject.activeSelf, seconds: 120f),
            new("walk back into her room", during: Walk(new Vector3(-21.8f, 0f, -32.4f), new Vector3(-25.8f, 0f, -32.0f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-25.8f, 0f, -32.0f)) < 0.3f, seconds: 20f),
            new("wait by her: the handheld game comes out while she works", () => { input.Release(KeyCode.W); AimAt(new Vector3(-27.5f, 1f, -32f), feet); },
                until: () => controller.tetrisPlay && ringWork.work, seconds: 200f),
            new("she finishes her ring work", until: () => ringWork.loadCircle.fillAmount >= 1f && Root("Lines/RingDone").gameObject.activeSelf, seconds: 300f),
            new("she comes and takes the handheld out of his hands", until: () => room.takeTetris && !controller.tetrisPlay && room.tetrisCopy, seconds: 20f),
            new("she drops it, and it comes to rest on the floor", until: () => !room.takeTetris && room.timeDrop == 0f && !room.tetrisCopy.GetComponent<Rigidbody>()
                && room.tetrisCopy.transform.position.Y < 0.2f && !player.animationRun, seconds: 15f),
            new("step out of her way", during: Walk(new Vector3(-24.5f, 0f, -32.2f), new Vector3(-21.8f, 0f, -32.4f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-21.8f, 0f, -32.4f)) < 0.3f, seconds: 20f),
            new("walk to the lit door", during: doorWalk,
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-6.6f, 0f, -31.9f)) < 0.3f, seconds: 20f),
            new("use the door", () => { input.Release(KeyCode.W); AimAt(Root("Exit/Door").position, feet); }, during: UseWhatIsAimedAt,
                until: () => SceneManager.activeScene.name != "Location7", seconds: 8f),
            new("chapter 8 begins", until: () => InScene("Location8"), seconds: 15f)];
    }
}
