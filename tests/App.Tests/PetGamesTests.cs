/*
 * Plays the pet's pipe board, cartridge repair and cooking station in their test scene with
 * pointer clicks and drags, checking both the games' fields and the colours drawn. Station finds a
 * game's Events_Data, whose EV(0) is called before the game is played, and PixelOf turns an
 * object's position into the pixel to click. The waits between clicks let a piece or a part finish
 * moving before the next pixel is worked out.
 */
namespace App.Tests;

public sealed class PetGamesTests
{
    /// <summary>
    /// The main camera is looked up on each call, so the pixel fits the view at that moment; one
    /// kept from before a camera move would miss.
    /// </summary>
    private static Vector2 PixelOf(GameObject thing) => Camera.main!.WorldToScreenPoint(thing.transform.position).AsVector2();

    private static Events_Data Station(string name) => GlobalTag.world.transform.Find(name)!.GetComponent<Events_Data>()!;

    [WindowFact]
    public void ThePipeBoardIsPlayedWithThePointerAndTheCartridgeOpensOnTheTable()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestPetGames");
        app.StepSeconds(1f);

        Station("Pipes").EV(0);
        app.StepSeconds(0.5f);
        var board = GlobalTag.world.transform.Find("Pipes/Game")!.GetComponent<TamagotchiGame_Chip>()!;
        Transform start = board.pointStart.transform, finish = board.pointFinish.transform;
        // Both ends are set to fixed places before a piece is laid, so the check below that the
        // board is not yet won does not depend on where they stood.
        start.localPosition = start.localPosition with { Z = 0.2185f };
        finish.localPosition = finish.localPosition with { Z = -0.655f };
        app.Click(PixelOf(board.plitaHorizontal));
        app.StepSeconds(0.3f);
        // One pick from the tray serves cells 4 and 5; only the change to the angled piece for
        // cell 6 needs another click on the tray.
        app.Click(PixelOf(board.cases[4].obejctCase));
        app.Click(PixelOf(board.cases[5].obejctCase));
        app.Click(PixelOf(board.plitaAngle3));
        app.StepSeconds(0.3f);
        app.Click(PixelOf(board.cases[6].obejctCase));
        app.StepSeconds(0.8f);
        Assert.NotNull(board.cases[6].objectPlita);
        Assert.NotNull(board.cases[4].objectPlita);
        Assert.False(board.won);
        Screenshot pipes = app.Capture("pet-pipe-board");
        Color copper = pipes.At(board.cases[5].objectPlita.transform.Find("Right")!.position);
        Assert.True(copper.r > copper.b + 0.2f, $"a placed piece reads {copper}");

        Station("Pipes").EV(1);
        Station("Cartridges").EV(0);
        var repair = GlobalTag.world.transform.Find("Cartridges/Game")!.GetComponent<TamagotchiGame_Cartridge>()!;
        app.StepSeconds(1.5f);
        app.Click(PixelOf(repair.cartridge2));
        app.StepSeconds(0.3f);
        GameObject taken = repair.takeCassette;
        Assert.NotNull(taken);
        var cartridge = taken.GetComponent<TamagotchiGame_Cartridge_Cartridge>()!;
        // The product of the wanted rotation and the inverse of the present one is the world turn
        // still missing. Applied on the left of the target's rotation, it brings a cartridge that
        // turns with the target to -90 degrees about X; if it were there already, the turn would
        // be the identity and the target would stay as it is.
        repair.targetRotation.rotation = Quaternion.Euler(-90f, 0f, 0f) * Quaternion.Inverse(taken.transform.rotation) *
            repair.targetRotation.rotation;
        app.StepSeconds(0.5f);
        foreach (GameObject bolt in new[] { cartridge.bolt1, cartridge.bolt2, cartridge.bolt3, cartridge.bolt4 })
            app.Click(PixelOf(bolt));
        Assert.Equal(4, cartridge.countBolt);
        app.StepSeconds(1f);
        app.Click(PixelOf(cartridge.up));
        app.StepSeconds(0.7f);
        Screenshot opened = app.Capture("pet-cartridge-opened");
        // With the bolts out and the upper half clicked, the plan must be the next part to open,
        // which shows that the cover step was taken.
        Assert.Same(cartridge.plan, cartridge.nextDetailOpen);
        Color chip = opened.At(cartridge.plan.transform.position);
        Assert.True(chip.g > chip.r + 0.1f, $"the cartridge's board reads {chip}");
    }

    [WindowFact]
    public void TheCookingStationCutsAFoodWithTheKnifeDraggedByThePointer()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestPetGames");
        app.StepSeconds(1f);

        Station("Cooking").EV(0);
        app.StepSeconds(1f);
        var cooking = GlobalTag.world.transform.Find("Cooking/Game")!.GetComponent<TamagotchiGame_Cooking>()!;
        GameObject carrot = cooking.food[0].tObj;
        app.Click(PixelOf(carrot));
        app.StepSeconds(0.8f);
        Assert.True(cooking.canCut, "the carrot lies on the board");

        Vector2 handle = PixelOf(cooking.sliderCut.Find("Handle")!.gameObject);
        // The pointer rests on the handle for one step before the press, so the game sees it there
        // before the button goes down.
        app.input.PlaceMouse(handle);
        app.Step();
        app.input.Press(KeyCode.Mouse0);
        app.Step();
        Assert.True(cooking.cutHold, "the knife is held");
        // The drag stops at the first cut, or after 60 frames of 12 pixels, 720 in all; if no cut
        // came by then, the check for an index of 1 fails.
        for (int i = 0; i < 60 && cooking.indexCut == 0; i++)
        {
            app.input.MoveMouse(new Vector2(0f, -12f));
            app.Step();
        }
        app.input.Release(KeyCode.Mouse0);
        Assert.Equal(1, cooking.indexCut);
        app.StepSeconds(0.4f);
        // The first cut piece must have been handed to physics, so the colour is read from the
        // second piece.
        Rigidbody fallen = cooking.food[0].cutObject[0].GetComponent<Rigidbody>()!;
        Assert.False(fallen.isKinematic);
        Screenshot cut = app.Capture("pet-cooking-cut");
        Color carrotColour = cut.At(cooking.food[0].cutObject[1].transform.position);
        Assert.True(carrotColour.r > carrotColour.b + 0.2f, $"the carrot on the board reads {carrotColour}");
    }
}
