namespace Game.Tests;

/// <summary>
/// Plays chapter 15 from the title menu's chapter list with keys and the pointer: Kavi stepping aside when walked into and then
/// following up the corridor, the player's own ID read off the monitor, a wrong entry reset, the right one typed, and through the
/// opened door on to the ending, her face turned to a mannequin's on the way.
/// </summary>
public class IdDoorPlayThroughTests : ChapterPlay
{
    public IdDoorPlayThroughTests() { }

    internal IdDoorPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location15_ScreenID monitor => Root("Monitor").GetComponent<Location15_ScreenID>();

    private static Transform kavi => Root("Kavi").GetChild(0);

    private static Location15_KaviKind_Follow follow => Root("Follow").GetComponent<Location15_KaviKind_Follow>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>The four digits the monitor shows beside the player's name, read as the player reads them.</summary>
    private static string OwnIdOnScreen()
    {
        string prefix = Location15_ScreenID.IdLine(GlobalGame.namePlayer, "");
        Text own = Assert.Single(monitor.textScreens, line => line.text.StartsWith(prefix, StringComparison.Ordinal));
        return own.text[prefix.Length..];
    }

    /// <summary>Types keys on the keypad: a digit with its key, "&lt;" and "&gt;" move the selection, "E" presses it.</summary>
    internal static void Type(GameTest test, string keys)
    {
        foreach (char key in keys)
            test.Tap(key switch
            {
                '<' => KeyCode.LeftArrow,
                '>' => KeyCode.RightArrow,
                'E' => KeyCode.E,
                _ => KeyCode.Alpha0 + (key - '0'),
            });
    }

    [Fact]
    public void FromTheChapterListUpTheCorridorThroughTheIdDoorToTheEnding()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame shorttalk", "");
        PlayerPointer pointer = new(this);

        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter15", () => InScene("Location15")),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    private static string WrongId(string id) => id == "1111" ? "2222" : "1111";

    /// <summary>From the arrival in the corridor to the game's core.</summary>
    public StoryStep[] PlayThrough()
    {
        Vector3 keypad = new(0.75f, 0f, 9.05f), kaviStart = Vector3.Zero;
        string ownId = "";
        return [
            new("Kavi says hello and starts to follow", until: () => Root("Lines/Start").gameObject.activeSelf && Root("Follow").gameObject.activeSelf,
                seconds: 3f),
            new("walk into her, and she steps aside to a free spot by the wall", during: () => WalkTo(kavi.position),
                until: () => follow.playerWantBack != Location15_KaviKind_Follow.NoPush && kavi.GetComponent<NavMeshAgent>().enabled, seconds: 15f),
            new("she stays there while he stands near", () => input.Release(KeyCode.W),
                until: () => !kavi.GetComponent<NavMeshAgent>().enabled && MathF.Abs(kavi.position.X) > 0.7f, seconds: 6f),
            new("walk up the corridor to the monitor, and she comes after him", () => kaviStart = kavi.position, during: () => WalkTo(keypad),
                until: () => monitor.play && GlobalAM.DistanceFloor(feet, keypad) < 0.3f && Vector3.Distance(kavi.position, kaviStart) > 2f, seconds: 20f),
            new("read his own ID among the others", () => { input.Release(KeyCode.W); ownId = OwnIdOnScreen(); }, until: () => ownId.Length == 4),
            new("type a wrong ID, and a fifth digit does nothing", () => Type(this, WrongId(ownId) + "5"),
                until: () => monitor.textMainScreen.text == "ID:" + WrongId(ownId) && !monitor.win),
            new("step the selection from the 5 onto R and press it", () => Type(this, ">>>>>E"),
                until: () => monitor.textMainScreen.text == "ID:"),
            new("type his own ID, and the door opens two seconds later", () => Type(this, ownId),
                until: () => monitor.win && !Root("Door").gameObject.activeSelf && Root("Exit").gameObject.activeSelf, seconds: 3f),
            new("a moment later her face turns blank, a mannequin's", until: () =>
                Root("Kavi/Body/Head").GetComponent<SkinnedMeshRenderer>().sharedMesh.name.Contains("MannequinFace"), seconds: 5f),
            new("walk through the door", during: Walk(new Vector3(-0.7f, 0f, 9.2f), new Vector3(-0.7f, 0f, 13f)), until: () => InScene("GameCore"), seconds: 15f)];
    }
}
