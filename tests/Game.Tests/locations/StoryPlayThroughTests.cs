namespace Game.Tests;

/// <summary>
/// Plays the story from New Game through chapter 2 into chapter 3 with scripted keys and mouse: the pet on the phone, the name, the
/// television, the tutorial, the door, the corridor that shrinks, and its door into Kavi's kitchen.
/// </summary>
public class StoryPlayThroughTests : TestRoomTest
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Tamagotchi_Main pet => Root("PetGame").GetComponent<Tamagotchi_Main>();

    private static Tamagotchi_Dialogue box => pet.objectDialogue.GetComponent<Tamagotchi_Dialogue>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    [Fact]
    public void FromNewGameThroughChapterTwoIntoChapterThree()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        int frame = 0;
        // Reads on whenever a line of the pet has been typed out.
        void ReadOn()
        {
            if (box.isActiveAndEnabled && !box.play && ++frame % 12 == 0) input.Tap(KeyCode.E);
        }

        StoryStep.Play(this,
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            new("press New Game", () => Object.FindObjectOfType<Menu>().ButtonNewGame(), until: () => InScene("Location1")),
            new("use the phone on the desk", () => AimAt(Root("Room/Desk/Phone").position, new Vector3(-13.8f, 0f, 1.05f)),
                during: () => input.Tap(KeyCode.E), until: () => pet.play, seconds: 2f),
            new("hear the pet out until it asks for a name", until: () => Root("PetGame/Canvas/NameEntry").gameObject.activeSelf,
                during: ReadOn),
            new("type a name and enter it", () => input.Type("Mira"), until: () => GlobalGame.namePlayer == "Mira",
                during: () => { if (Root("PetGame/Canvas/NameEntry/Field").GetComponent<InputField>().text == "Mira") input.Tap(KeyCode.Return); }),
            new("hear the pet out until it asks for coins", until: () => world.indexHint == 5 && !box.enableDialogue, during: ReadOn),
            new("play the pipe board from the games menu", () => PlayPetGame("Pipes"), until: () => pet.playMinigame),
            new("connect the pipes", ConnectThePipes, until: () => pet.money == 200, seconds: 3f),
            new("leave the pipe board", () => pet.MiniGameStop(), until: () => !pet.playMinigame),
            new("play the sorting from the games menu", () => PlayPetGame("Sorting"), until: () => pet.playMinigame),
            new("sort every item into its box", SortEveryItem, until: () => pet.money == 450, seconds: 3f),
            new("leave the sorting, and the pet opens the shop", () => pet.MiniGameStop(), until: () => pet.showButtonShop && !box.enableDialogue,
                during: ReadOn),
            new("open the shop", () => input.Tap(KeyCode.Q), until: () => pet.windowShop.open && pet.windowShop.timeAnimationOpen >= 1f),
            new("buy the television", () => input.Tap(KeyCode.E), until: () => pet.money == 0, seconds: 1f),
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
            new("chapter 3 begins in Kavi's kitchen", until: () => GlobalAM.ExistsData("SaveGame wetogether") && world.nameLocation == "Location3"));

        Assert.Empty(TakeErrors());
    }

    private static void PlayPetGame(string entry)
    {
        pet.ButtonMiniGames();
        Root("PetGame/Canvas/WindowGames/" + entry).GetComponent<Tamagotchi_MiniGameCase>().Click();
    }

    /// <summary>Lays the top row straight from a start and a finish moved beside it.</summary>
    private void ConnectThePipes()
    {
        var board = Root("PetGames/Pipes").GetComponent<TamagotchiGame_Chip>();
        board.pointStart.transform.localPosition = board.pointStart.transform.localPosition with { Z = 0.655f };
        board.pointFinish.transform.localPosition = board.pointFinish.transform.localPosition with { Z = 0.655f };
        board.ChangePlita(board.plitaHorizontal);
        for (int column = 0; column < 4; column++) board.ChangeCase(board.cases[column].obejctCase);
        StepSeconds(1f);
        board.ChangeCase(board.cases[0].obejctCase);
    }

    private static void SortEveryItem()
    {
        var sorting = Root("PetGames/Sorting").GetComponent<TamagotchiGame_Sorting>();
        GameObject[] boxes = [sorting.box1, sorting.box2, sorting.box3];
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in sorting.items)
        {
            sorting.TakeItem(entry.item);
            sorting.DropItemBox(boxes[entry.item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem]);
        }
    }
}
