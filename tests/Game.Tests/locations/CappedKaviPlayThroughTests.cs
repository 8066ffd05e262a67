namespace Game.Tests;

/// <summary>
/// Plays chapter 7 from the title menu's chapter list with the pointer, keys and the mouse: a seat at the capped Kavi's table while
/// the carrot multiplies, standing up, a nod to her, the chibis herded through their door until it has counted three, and the
/// lit door on to chapter 8.
/// </summary>
public class CappedKaviPlayThroughTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location7 room => Root("Room").GetComponent<Location7>();

    private static Location7_DoorChibi door => Root("Door").GetComponent<Location7_DoorChibi>();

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

    /// <summary>Turns the view toward a point with the mouse and walks to it.</summary>
    private void WalkTo(Vector3 point)
    {
        if (player.animationRun) return;
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        if (GlobalAM.DistanceFloor(feet, point) > 0.15f && MathF.Abs(turn) < 60f) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
    }

    /// <summary>Walks a path of points, each in turn.</summary>
    private Action Walk(params Vector3[] path)
    {
        int next = 0;
        return () =>
        {
            if (next < path.Length - 1 && GlobalAM.DistanceFloor(feet, path[next]) < 0.3f) next++;
            WalkTo(path[next]);
        };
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

    [Fact]
    public void FromTheChapterListThroughTheRoomAndTheChibiCrowdToChapterEight()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame capi", "");
        Vector3 chair = new(-26.3f, 0f, -33.0f);
        Character_Look look = null;

        StoryStep.Play(this,
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            new("open the chapter list", () => { StepSeconds(1f); ClickMenu("Location Menu/Button Chapters"); },
                until: () => MenuPage("Location Chapters").gameObject.activeInHierarchy, seconds: 3f),
            new("chapter 7 is open in the list", until: () => MenuPage("Location Chapters/Button Chapter7").GetComponent<ButtonMouseClick>().interactable,
                seconds: 2f),
            new("click chapter 7", () => { StepSeconds(0.6f); ClickMenu("Location Chapters/Button Chapter7"); }, until: () => InScene("Location7"), seconds: 15f),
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
            new("press the stand-up key until he stands", during: UseWhatIsAimedAt, until: () => !player.animationRun && Root("Crowd").gameObject.activeSelf,
                seconds: 8f),
            new("look at her and nod", () =>
                {
                    look = Root("Kavi/Body/Look").GetComponent<Character_Look>();
                    AimAt(Root("Kavi").position + Vector3.Up * 1.5f, feet);
                    frame = 0;
                },
                during: NodView, until: () => look.timeAnimationNow < 1f && look.typeNod, seconds: 4f),
            new("herd the chibis down the hall until their door has counted three", during: Herd(),
                until: () => door.chibiCountNow >= Location7_DoorChibi.CountReady && Root("Exit").gameObject.activeSelf, seconds: 120f),
            new("walk to the lit door", during: Walk(new Vector3(-9f, 0f, -32.4f), new Vector3(-6.6f, 0f, -31.9f)),
                until: () => GlobalAM.DistanceFloor(feet, new Vector3(-6.6f, 0f, -31.9f)) < 0.3f, seconds: 20f),
            new("use the door", () => { input.Release(KeyCode.W); AimAt(Root("Exit/Door").position, feet); }, during: UseWhatIsAimedAt,
                until: () => SceneManager.activeScene.name != "Location7", seconds: 8f),
            new("chapter 8 begins", until: () => InScene("Location8"), seconds: 15f));

        Assert.Empty(TakeErrors());
    }
}
