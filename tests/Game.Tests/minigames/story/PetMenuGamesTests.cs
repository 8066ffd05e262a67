/*
 * Loads "Location1" in the constructor and opens the pet's interface, so each test case begins at
 * the minigame menu of a fresh pet. The tests then start a game through its menu entry, as a click
 * would, and read the outcome from the shared pet component. Objects are looked up by path on
 * every access, so nothing is cached between scene loads.
 */
namespace Game.Tests;

/// <summary>The pet's inner games as chapter 1's room places them, started from the pet's minigame menu.</summary>
public class PetMenuGamesTests : TestRoomTest
{
    private static Tamagotchi_Main pet => GlobalTag.world.transform.Find("PetGame").GetComponent<Tamagotchi_Main>();

    private static Tamagotchi_MiniGameCase Entry(string name) =>
        GlobalTag.world.transform.Find("PetGame/Canvas/WindowGames/" + name).GetComponent<Tamagotchi_MiniGameCase>();

    public PetMenuGamesTests()
    {
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        pet.GameStart();
        pet.ShowInterface(1);
        Step();
    }

    [Theory]
    [InlineData("Cartridge")]
    [InlineData("Pipes")]
    [InlineData("Sorting")]
    public void EachEntryStartsItsGameWithTheCameraOverIt(string name)
    {
        Tamagotchi_MiniGameCase entry = Entry(name);
        // The pet gets exactly the entry's price. The unchanged energy asserted below therefore
        // shows that starting a game takes nothing.
        pet.energy = entry.energy;
        entry.Click();
        StepSeconds(1f);

        Assert.True(pet.playMinigame && entry.miniGame.gameObject.activeInHierarchy);
        Assert.Equal(entry.energy, pet.energy);
        Camera view = GlobalTag.cameraPlayer.GetComponent<Camera>();
        Assert.True(Vector3.Distance(entry.miniGame.positionCamera, view.transform.position) < 0.1f, $"{view.transform.position}");
        pet.MiniGameStop();
        Assert.False(entry.miniGame.gameObject.activeSelf);
    }

    [Fact]
    public void AWonPipeBoardPaysTheRewardOnceThroughThePopup()
    {
        pet.energy = 20;
        int coins = pet.money;
        Entry("Pipes").Click();
        Step();
        var board = Entry("Pipes").miniGame.GetComponent<TamagotchiGame_Chip>();
        // Both contacts go to the row of cells 0 to 3, so four horizontal pieces join them
        // whatever rows were drawn.
        board.pointStart.transform.localPosition = board.pointStart.transform.localPosition with { Z = 0.655f };
        board.pointFinish.transform.localPosition = board.pointFinish.transform.localPosition with { Z = 0.655f };
        board.ChangePlita(board.plitaHorizontal);
        for (int column = 0; column < 4; column++) board.ChangeCase(board.cases[column].obejctCase);
        StepSeconds(1f);
        // One more move after the win: the expected total stays at coins + 200, with the energy
        // charged once.
        board.ChangeCase(board.cases[0].obejctCase);
        StepSeconds(1f);

        Assert.Equal((coins + 200, 20 - board.energy), (pet.money, pet.energy));
        Assert.True(pet.frameAddMoney.activeSelf);
    }
}
