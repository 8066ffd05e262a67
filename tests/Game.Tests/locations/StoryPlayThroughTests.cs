namespace Game.Tests;

/// <summary>
/// Plays the story from New Game through chapter 2 into chapter 3 as a player does: keys, and the pointer at the pixel where the
/// thing to click is drawn. The pet on the phone is played through its own screens: the name, the games menu, the pipe board, the
/// sorting, the close and leave buttons, putting the phone down mid-game and picking it up again, and the shop; then the
/// television, the tutorial, the door, the corridor that shrinks, and its door into Kavi's kitchen.
/// </summary>
public class StoryPlayThroughTests : ChapterPlay
{
    private readonly PlayerPointer pointer;

    public StoryPlayThroughTests() : this(null) { }

    internal StoryPlayThroughTests(TestRoomTest on) : base(on) => pointer = new PlayerPointer(this);

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Transform Ui(string path) => Root("PetGame/Canvas/" + path);

    private static Tamagotchi_Main pet => Root("PetGame").GetComponent<Tamagotchi_Main>();

    private static Tamagotchi_Dialogue box => pet.objectDialogue.GetComponent<Tamagotchi_Dialogue>();

    private static TamagotchiGame_Chip pipes => Root("PetGames/Pipes").GetComponent<TamagotchiGame_Chip>();

    private static TamagotchiGame_Sorting sorting => Root("PetGames/Sorting").GetComponent<TamagotchiGame_Sorting>();

    private static Camera view => GlobalTag.cameraPlayer.GetComponent<Camera>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private static bool Playing(Component game) => pet.playMinigame && pet.minigameNow == game.GetComponent<Tamagotchi_MiniGame>();

    /// <summary>Only the game just chosen is left running.</summary>
    private static bool PlayingOnly(Component game) =>
        Playing(game) && Enumerable.Range(0, Root("PetGames").childCount).Count(i => Root("PetGames").GetChild(i).gameObject.activeSelf) == 1;

    /// <summary>The game chosen runs alone, and the menu has slid away from over it.</summary>
    private static bool Chosen(Component game) => PlayingOnly(game) && !pet.windowMiniGames.gameObject.activeSelf;

    private static bool GamesMenuOpen => pet.windowMiniGames.open && pet.windowMiniGames.timeAnimationOpen >= 1f;

    /// <summary>The player's eye is back in the player's head, looking into the room.</summary>
    private static bool ViewInTheHead =>
        GlobalTag.player.activeInHierarchy && !view.orthographic && view.transform.IsChildOf(GlobalTag.player.transform)
        && Vector3.Distance(view.transform.position, feet) < 2f;

    [Fact]
    public void FromNewGameThroughChapterTwoIntoChapterThree()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        StoryStep.Play(this, PlayThrough());

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the opening of the title menu, through New Game and chapters 1 and 2, to the arrival in chapter 3.</summary>
    public StoryStep[] PlayThrough()
    {
        int frame = 0;
        // Reads on whenever a line of the pet has been typed out.
        void ReadOn()
        {
            if (box.isActiveAndEnabled && !box.play && ++frame % 12 == 0) input.Tap(KeyCode.E);
        }
        void UseThePhone() => AimAt(Root("Room/Desk/Phone").position, new Vector3(-13.8f, 0f, 1.05f));

        return [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0
                             && pointer.Still(TitleButton("Button NewGame")) && PlayerPointer.Reaches(TitleButton("Button NewGame")), seconds: 5f),
            new("click New Game", () => pointer.Click(TitleButton("Button NewGame")), until: () => InScene("Location1")),
            new("use the phone on the desk", UseThePhone, during: () => input.Tap(KeyCode.E), until: () => pet.play, seconds: 2f),
            new("hear the pet out until it asks for a name", until: () => Ui("NameEntry").gameObject.activeSelf, during: ReadOn),
            new("type a name and enter it", () => input.Type("Mira"), until: () => GlobalGame.namePlayer == "Mira",
                during: () => { if (Ui("NameEntry/Field").GetComponent<InputField>().text == "Mira") input.Tap(KeyCode.Return); }),
            new("hear the pet out until it asks for coins", until: () => world.indexHint == 5 && !box.enableDialogue, during: ReadOn),
            new("click the games button", () => pointer.Click(Ui("Hud/Games")), until: () => GamesMenuOpen, seconds: 2f),
            new("click the pipe board", () => pointer.Click(Ui("WindowGames/Pipes")), until: () => Chosen(pipes), seconds: 1f),
            new("the whole board and its tray are on the screen", until: () => BoardInView(), seconds: 1f),
            new("connect the pipes with the pointer", ConnectThePipes, until: () => pet.money == 200, seconds: 3f),
            new("Tab opens the games menu over the won board, clear of its coins and its Close", () => Tap(KeyCode.Tab),
                until: () => GamesMenuOpen && new[] { "WindowGames/Cartridge", "WindowGames/Pipes", "WindowGames/Sorting", "CloseWindows" }
                    .All(entry => PlayerPointer.Reaches(Ui(entry))), seconds: 2f),
            new("click the sorting", () => pointer.Click(Ui("WindowGames/Sorting")), until: () => Chosen(sorting), seconds: 1f),
            new("put the phone down mid-game with the bottom Leave", () => pointer.Click(Ui("Hud/Leave")),
                until: () => !pet.play && ViewInTheHead, seconds: 1f),
            new("walk off, and the view goes along in the room", () => Hold(KeyCode.S, 0.5f), until: () => ViewInTheHead, seconds: 1f),
            new("pick the phone up again", UseThePhone, during: () => input.Tap(KeyCode.E), until: () => pet.play, seconds: 2f),
            new("open the games again", () => pointer.Click(Ui("Hud/Games")), until: () => GamesMenuOpen, seconds: 2f),
            new("click the sorting again", () => pointer.Click(Ui("WindowGames/Sorting")), until: () => Chosen(sorting), seconds: 1f),
            new("sort every item into its box with the pointer", SortEveryItem, until: () => pet.money == 450, seconds: 10f),
            new("the game's Close takes clicks again once the coins are paid", () => StepSeconds(1.2f),
                until: () => Ui("CloseMiniGame").GetComponent<ButtonMouseClick>().interactable, seconds: 1f),
            new("close the sorting, and the pet opens the shop", () => pointer.Click(Ui("CloseMiniGame")),
                until: () => !pet.playMinigame && pet.showButtonShop && !box.enableDialogue, during: ReadOn),
            new("click the shop button", () => pointer.Click(Ui("Hud/Shop")),
                until: () => pet.windowShop.open && pet.windowShop.timeAnimationOpen >= 1f, seconds: 2f),
            new("click the television", () => pointer.Click(Ui("WindowShop/Television")), until: () => pet.money == 0, seconds: 1f),
            new("hear the pet out until the phone is put away", until: () => !pet.play, during: ReadOn),
            new("be drawn into Kavi's world", until: () => Root("Tutorial") && Root("Tutorial").gameObject.activeInHierarchy),
            new("take the tutorial", () => input.Tap(KeyCode.E),
                until: () => Root("Tutorial").GetComponent<Location1Tutorial>().indexHint == 2,
                during: () => input.MoveMouse(new Vector2(4f, 0f))),
            new("walk until the tutorial ends", () => input.Press(KeyCode.W), until: () => Root("Tutorial") == null),
            new("stop and use the door", () => { input.Release(KeyCode.W); AimAt(Root("KaviWorld/Exit").position, new Vector3(-11.3f, 0f, -0.1f)); },
                during: () => input.Tap(KeyCode.E), until: () => InScene("Location2")),
            new("chapter 2 is saved", until: () => GlobalAM.ExistsData("SaveGame 2ingame") && GlobalAM.LoadData("Continue")[0] == "Location2"),
            new("walk the corridor to its end", () => { player.TeleportPlayer(feet, 90f, 0f); input.Press(KeyCode.W); },
                until: () => !Root("Corridor").GetComponent<Location2LongCorridor>() || Root("Corridor").GetComponent<Location2LongCorridor>().destroyGo),
            new("use the door at the end", () => { input.Release(KeyCode.W); AimAt(Root("Corridor/Door/Exit").position, new Vector3(0.2f, 0f, 0f)); },
                during: () => input.Tap(KeyCode.E), until: () => InScene("Location3")),
            new("chapter 3 begins in Kavi's kitchen", until: () => GlobalAM.ExistsData("SaveGame wetogether") && world.nameLocation == "Location3")];
    }

    private static Transform TitleButton(string name) =>
        Object.FindObjectsOfType<ButtonMouseClick>().First(button => button.name == name).transform;

    private static bool BoardInView() =>
        pipes.cases.All(cell => PlayerPointer.OnScreen(cell.obejctCase.transform.position))
        && new[] { pipes.plitaHorizontal, pipes.plitaAngle4 }.All(piece => PlayerPointer.OnScreen(piece.transform.position));

    /// <summary>
    /// Lays a path as a player reads the board: along the start's row into the first column, down or up that column to the
    /// finish's row, and along it to the finish. Each piece is picked from the tray by the sides it opens, as its look shows them.
    /// </summary>
    private void ConnectThePipes()
    {
        int Row(float z) => Array.FindIndex([0.655f, 0.2185f, -0.2185f, -0.655f], r => MathF.Abs(r - z) < 0.01f);
        int from = Row(pipes.pointStart.transform.localPosition.Z), to = Row(pipes.pointFinish.transform.localPosition.Z);
        bool downTheBoard = to > from; // rows run toward -z
        void Lay(int row, int column, Func<TamagotchiGame_Chip_Plita, bool> sides)
        {
            GameObject piece = new[] { pipes.plitaHorizontal, pipes.plitaVertical, pipes.plitaAngle1, pipes.plitaAngle2, pipes.plitaAngle3, pipes.plitaAngle4 }
                .First(p => sides(p.GetComponent<TamagotchiGame_Chip_Plita>()));
            if (pipes.plitaChange != piece)
            {
                pointer.Click(piece.transform);
                StepSeconds(0.3f);
            }
            pointer.Click(Array.Find(pipes.cases, c => c.obejctCase.name == $"Cell {row}{column}").obejctCase.transform);
            StepSeconds(0.6f);
        }

        if (from == to)
        {
            for (int column = 0; column < 4; column++) Lay(from, column, p => p.canLeft && p.canRight);
            return;
        }
        Lay(from, 0, p => p.canLeft && (downTheBoard ? p.canDown : p.canUp));
        for (int row = Math.Min(from, to) + 1; row < Math.Max(from, to); row++) Lay(row, 0, p => p.canUp && p.canDown);
        Lay(to, 0, p => p.canRight && (downTheBoard ? p.canUp : p.canDown));
        for (int column = 1; column < 4; column++) Lay(to, column, p => p.canLeft && p.canRight);
    }

    /// <summary>Clicks an item on the table, sees what came up, and clicks the box whose label it fits, until the table is
    /// empty.</summary>
    private void SortEveryItem()
    {
        GameObject[] boxes = [sorting.box1, sorting.box2, sorting.box3];
        StepSeconds(2f);
        for (int tries = 0; tries < 40 && sorting.items.Any(entry => !entry.right); tries++)
        {
            TamagotchiGame_Sorting_ItemAnimation next = sorting.items.First(entry => !entry.right && !entry.animationPlay);
            pointer.Click(next.item.transform);
            StepSeconds(0.3f);
            if (!sorting.heldItem) continue;
            pointer.Click(boxes[sorting.heldItem.GetComponent<TamagotchiGame_Sorting_Item>().typeItem].transform);
            StepSeconds(0.5f);
        }
    }
}
