/*
 * Drives the core room from arrival to the exit with simulated keys. The test loads the scene
 * directly and runs the steps from PlayThrough, where walking and using things are repeated by
 * during callbacks until a condition holds, while console input goes in as short key strings
 * through Keys. The console's cursor and folder carry over from step to step, so a key string is
 * right only from the position the step before it left.
 */
namespace Game.Tests;

/// <summary>
/// Plays the game's core with keys: in through the doorway, the console used, the lock refused twice and then opened with the key
/// from the note, the cartridge taken from "memory", Kavi's version typed wrong and right, her index, and the lit door on to
/// chapter 16.
/// </summary>
public class GameCorePlayThroughTests : ChapterPlay
{
    public GameCorePlayThroughTests() { }

    internal GameCorePlayThroughTests(TestRoomTest on) : base(on) { }

    private static readonly Vector3 AtConsole = new(0f, 0f, 2.9f), AtDoor = new(5.2f, 0f, 2.6f);

    /// <summary>
    /// Searches whichever world is current. The last step therefore checks that GameCore is still
    /// the active scene before it asks for the exit door, as the next chapter's world need not have
    /// that path.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static GamesCore_Main console => Root("Desk/Console").GetComponent<GamesCore_Main>();

    private static GamesCore_InputField keypad => Root("Desk/Console/Input").GetComponent<GamesCore_InputField>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>
    /// Counts the calls to UseAt that find no animation running; it is not reset between the
    /// console and the door, as only the spacing of the presses matters.
    /// </summary>
    private int frame;

    /// <summary>
    /// Meant to be called repeatedly from a during callback. It lets go of W so that the walk ends,
    /// then acts on one call in ten and not at all during an animation. It aims again only if the
    /// view is not already on the thing, and a press that has no effect is followed by another ten
    /// counted calls later.
    /// </summary>
    private void UseAt(Transform thing, Vector3 from)
    {
        input.Release(KeyCode.W);
        if (player.animationRun || ++frame % 10 != 0) return;
        if (!player.objectCastInteractive || player.objectCastInteractive.transform != thing) AimAt(thing.position, from);
        input.Tap(KeyCode.E);
    }

    /// <summary>Keys on the console: arrows as &lt; &gt; ^ v, E, digits, B for Backspace and R for Return.</summary>
    private void Keys(string keys)
    {
        // Keys are tapped in string order. Anything not listed is taken as a digit by its distance
        // from '0', so '7' becomes Alpha0 + 7; other characters must not be passed.
        foreach (char key in keys)
            Tap(key switch
            {
                '<' => KeyCode.LeftArrow,
                '>' => KeyCode.RightArrow,
                '^' => KeyCode.UpArrow,
                'v' => KeyCode.DownArrow,
                'E' => KeyCode.E,
                'B' => KeyCode.Backspace,
                'R' => KeyCode.Return,
                _ => KeyCode.Alpha0 + (key - '0'),
            });
    }

    /// <summary>
    /// Both parts are needed before folder keys are sent: the folder screen is showing and the
    /// console is in its folder mode.
    /// </summary>
    private static bool Listed => console.screenFolders.activeSelf && console.playFolder;

    [Fact]
    public void ThroughTheConsoleToTheSecondCodeAndOnToChapterSixteen()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");

        StoryStep.Play(this, [
            new("arrive in the core", () => { WakeOptions(); SceneManager.LoadScene("GameCore"); }, until: () => InScene("GameCore"), seconds: 5f),
            ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the core to chapter 16.</summary>
    public StoryStep[] PlayThrough()
    {
        // The lock's cursor starts at the top left. "E>E>E" lights the top row and "vE>E>E" the
        // middle one, both refused; ">>Ev<Ev<E" goes right twice, then down and left twice,
        // lighting the diagonal. In a folder the cursor starts on entry 0, so "vvvE" opens entry
        // 3, and "^E" in "memory" wraps upward to the last entry. On the keypad four B remove the
        // four digits of 1111 before 3146 is typed. The waits for playEntry, Listed and canInput
        // keep keys from arriving before the screen takes them.
        return [
            new("the core is saved on arrival", until: () => GlobalAM.ExistsData("SaveGame backbrain")),
            new("walk in through the doorway, and the view clicks and the sparks fly", during: () => WalkTo(AtConsole),
                until: () => Root("EntryEffect").GetComponent<ParticleSystem>().isPlaying, seconds: 5f),
            new("walk up to the console", during: () => WalkTo(AtConsole), until: () => GlobalAM.DistanceFloor(feet, AtConsole) < 0.2f, seconds: 10f),
            new("use it: the view settles before the screen, it boots and builds its lock",
                during: () => UseAt(Root("Desk/Use"), AtConsole), until: () => player.dontMove && console.playEntry, seconds: 10f),
            new("light three wrong nodes, and the entry is refused", () => Keys("E>E>E"), until: () => console.screenDontEntry.activeSelf, seconds: 3f),
            new("the lock starts again", until: () => console.playEntry, seconds: 6f),
            new("refused a second time, Kavi points at the note", () => Keys("vE>E>E"),
                until: () => console.coutDontEntry == 2 && Root("Kavi/Body/Lines/Note").gameObject.activeSelf, seconds: 3f),
            new("the lock starts again once more", until: () => console.playEntry, seconds: 6f),
            new("light the key from the note: top right, the middle, bottom left", () => Keys(">>Ev<Ev<E"), until: () => Listed, seconds: 5f),
            new("open \"memory\"", () => Keys("vvvE"), until: () => Listed && console.foldersCreate == console.folders[0].folders[3], seconds: 3f),
            new("take the cartridge, its last entry", () => Keys("^E"),
                until: () => GlobalAM.LoadDataStringExists(FlashTaker.SaveKey, GamesCore_Main.Cartridge)),
            new("back to the top folder", () => Keys("^E"), until: () => Listed && console.foldersCreate == console.folders[0]),
            new("open \"kavi\"", () => Keys("vE"), until: () => Listed && console.foldersCreate == console.folders[0].folders[1], seconds: 3f),
            new("open her version, and the keypad comes up", () => Keys("E"), until: () => console.screenInput.activeSelf && keypad.canInput, seconds: 3f),
            new("a wrong version, and he says so", () => Keys("1111R"), until: () => console.speakPlayerNow),
            new("clear it and type the version off the server's plate", () => Keys("BBBB3146R"), until: () => keypad.fieldCases.Count == 7),
            new("type the index from under the monitors, and the monitors light one by one", () => Keys("3182405R"),
                until: () => Root("MonitorWall").GetComponent<CoreScreens>().indexShow == 14 && !player.dontMove && Root("Exit").gameObject.activeSelf,
                seconds: 5f),
            new("walk to the lit door beside Kavi", during: () => WalkTo(AtDoor), until: () => GlobalAM.DistanceFloor(feet, AtDoor) < 0.2f, seconds: 10f),
            new("use the door, and the black fade leads to chapter 16", during: () => { if (SceneManager.activeScene.name == "GameCore" && PlayerHere) UseAt(Root("Exit/Door"), AtDoor); },
                until: () => InScene("Location16"), seconds: 15f)];
    }
}
