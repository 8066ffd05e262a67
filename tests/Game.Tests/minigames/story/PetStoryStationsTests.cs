/*
 * Loads "TestPetGames" and plays its stations as a player would. Each test starts a station's step
 * with EV(0), waits for it to come up, then clicks the parts found under the station's "Game"
 * object. The clicks go through Trigger_MouseClick, so the wiring stored in the scene is under
 * test along with the game code. A step counts as finished once the station's "Play" object is
 * inactive.
 */
namespace Game.Tests;

/// <summary>The cooking, the furniture search and the trash help as "TestPetGames" places them: each station's story step is
/// played through its templates' own click wiring, and a finished step stands the player up and spends its station.</summary>
public class PetStoryStationsTests : TestRoomTest
{
    public PetStoryStationsTests()
    {
        SceneManager.LoadScene("TestPetGames");
        StepSeconds(0.6f);
    }

    private static Events_Data Station(string name) => Find<Events_Data>(name);

    private static bool Spent(string station) => !world.transform.Find(station + "/Play").gameObject.activeSelf;

    private static void Click(Transform thing) => thing.GetComponent<Trigger_MouseClick>().Click();

    /// <summary>
    /// Also false when the thing has no trigger any more, as with furniture that has been stripped.
    /// </summary>
    private static bool Clickable(Transform thing) => thing.GetComponent<Trigger_MouseClick>() is { } click && click.enabled;

    [Fact]
    public void TheCookingIsCutWithTheKnifeAndItsLastFoodEndsTheStep()
    {
        Station("Cooking").EV(0);
        Step();
        var cooking = Find<TamagotchiGame_Cooking>("Cooking/Game");
        var knife = cooking.sliderCut.GetComponent<ButtonMouseSimple>();
        foreach (TamagotchiGame_Cooking_Food food in cooking.food)
        {
            Click(food.tObj.transform);
            StepSeconds(0.6f);
            Assert.True(cooking.canCut);
            // One pass for each cut the food needs, so a food with three cut objects takes three
            // strokes of the knife.
            for (int cut = 0; cut < food.cutObject.Length; cut++)
            {
                knife.OnPointerDown(null);
                Assert.True(cooking.cutHold);
                // Drags the mouse down 20 pixels per step until the stroke is complete and the
                // knife starts back.
                StepUntil(() =>
                {
                    input.MoveMouse(new Vector2(0f, -20f));
                    return cooking.cutBack;
                });
                // The next stroke must wait for the knife to return. The ready flag ends the wait
                // too, because the last cut may finish the cooking first.
                StepUntil(() => !cooking.cutBack || cooking.ready);
            }
            StepSeconds(1.1f);
        }
        Assert.True(cooking.ready);
        Assert.True(Spent("Cooking"));
        Assert.False(player.dontMove);
    }

    [Fact]
    public void TheFurnitureIsSearchedInTheStationsOrderAndTheLastFindFinishesTheSearch()
    {
        Station("Furniture").EV(0);
        Step();
        Transform game = world.transform.Find("Furniture/Game");
        Transform top = game.Find("DrawerTop"), box = game.Find("Box"), bottom = game.Find("DrawerBottom");
        // Just the first piece can be clicked at the start; opening it unlocks the next, so the
        // order is enforced by enabling triggers.
        Assert.True(Clickable(top));
        Assert.False(Clickable(box) || Clickable(bottom));

        Click(top);
        StepSeconds(0.6f);
        Assert.True(game.Find("Sock").gameObject.activeSelf);
        Assert.True(Clickable(box));
        Click(box);
        StepSeconds(0.6f);
        Assert.True(Clickable(bottom));
        // Two of three finds must not end the station.
        Assert.False(Spent("Furniture"));
        Click(bottom);
        StepSeconds(0.6f);

        Assert.True(Spent("Furniture"));
        // The end of the search strips the pieces of their animators and triggers but leaves the
        // furniture standing, while the sock is destroyed.
        foreach (Transform piece in new[] { top, box, bottom })
            Assert.True(piece.GetComponent<Animator>() == null && piece.GetComponent<Trigger_MouseClick>() == null, piece.name);
        Assert.True(game.Find("Sock") == null);
    }

    [Fact]
    public void EveryBagThrownIntoTheBasketEndsTheTrashStepAndLeavesTheBasket()
    {
        Transform trash = world.transform.Find("Trash/Game");
        Transform basket = trash.Find("Basket");
        Station("Trash").EV(0);
        Step();
        for (int i = 1; i <= 3; i++)
        {
            Click(trash.Find("Bag" + i));
            Step();
            // The basket accepts a click after a bag has been taken, so the two clicks have to
            // alternate for each of the three bags.
            Assert.True(Clickable(basket));
            Click(basket);
            StepSeconds(0.8f);
        }
        Step();
        Assert.True(trash.Find("Game") == null);
        // An engine object converts to false once destroyed, so this proves that the basket
        // outlives the game.
        Assert.True(basket);
        Assert.True(Spent("Trash"));
    }

    [Fact]
    public void OnThePhoneAFoodIsTakenByATapAndCutByAFingerDraggingTheKnife()
    {
        UsePhone();
        new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        // The constructor has already loaded this scene. Loading it again lets its objects start
        // with the phone in use.
        SceneManager.LoadScene("TestPetGames");
        StepSeconds(0.6f);
        Station("Cooking").EV(0);
        StepSeconds(1f);
        var cooking = Find<TamagotchiGame_Cooking>("Cooking/Game");
        Vector2 PixelOf(Transform thing) => Camera.main.WorldToScreenPoint(thing.position).AsVector2();

        input.Touch(0, PixelOf(cooking.food[0].tObj.transform));
        // Two frames down and then a lift make up the tap.
        Step(2);
        input.Lift(0);
        StepSeconds(0.8f);
        Assert.True(cooking.canCut, "the tapped carrot lies on the board");

        Vector2 finger = PixelOf(cooking.sliderCut.Find("Handle"));
        input.Touch(0, finger);
        Step(2);
        Assert.True(cooking.cutHold, "the finger holds the knife");
        // The finger slides down 8 pixels a frame and stops at the first cut. The limit of 90
        // frames, or 720 pixels, keeps a knife that never cuts from hanging the test.
        for (int i = 0; i < 90 && cooking.indexCut == 0; i++)
        {
            input.Touch(0, finger += new Vector2(0f, -8f));
            Step();
        }
        input.Lift(0);
        Step();
        Assert.Equal(1, cooking.indexCut);
    }
}
