/*
 * Builds the trash game and the furniture search from plain objects and calls their methods
 * directly, without a scene or pointer. Trash fills in a game's fields while its root is inactive
 * and then activates it, so the game wakes up fully wired. The tests step frames after most calls,
 * because movement, destruction and the finish event come with time. The state is read from the
 * triggers, the markers and whether objects still exist.
 */
namespace Game.Tests;

/// <summary>The pet's scripted story steps: the trash help and the furniture search, each built from a few cubes.</summary>
public class PetStoryStepTests : GameTest
{
    private static GameObject Clickable(string name, Vector3 at)
    {
        GameObject thing = new(name);
        thing.transform.position = at;
        thing.AddComponent<BoxCollider>();
        thing.AddComponent<OutlineHighlighter>();
        thing.AddComponent<Trigger_MouseClick>().mouseInterface = true;
        return thing;
    }

    private static bool On(GameObject thing) => thing.GetComponent<Trigger_MouseClick>().enabled;

    private (TamagotchiGame_HelpTrash game, GameObject[] bags, GameObject[] markers) Trash(int bagCount)
    {
        GameObject root = new("Trash");
        // Components on an inactive object do not wake, so the game cannot look at its fields
        // before they are set.
        root.SetActive(false);
        TamagotchiGame_HelpTrash game = root.AddComponent<TamagotchiGame_HelpTrash>();
        game.basket = Clickable("Basket", new Vector3(3f, 0f, 0f));
        game.basketPointer = new GameObject("BasketPointer");
        // Rises from 0 to 1 at the half and falls back to 0, which gives the throw its arc.
        game.animationBasket = new Curve([new(0f, 0f), new(0.5f, 1f), new(1f, 0f)]);
        GameObject[] bags = new GameObject[bagCount], markers = new GameObject[bagCount];
        game.trashes = new AnimationCurveTransforms[bagCount];
        for (int i = 0; i < bagCount; i++)
        {
            bags[i] = Clickable("Bag " + i, new Vector3(i, 0f, 0f));
            markers[i] = new GameObject("Marker " + i);
            // Slot 0 holds the bag, slot 1 its marker. Slot 2 starts empty and receives the bag's
            // transform when it is thrown.
            game.trashes[i] = new AnimationCurveTransforms { tObj = [bags[i].transform, markers[i].transform, null] };
        }
        root.SetActive(true);
        return (game, bags, markers);
    }

    [Fact]
    public void ABagTakenAndThrownLandsInTheBasketAndTheLastOneFinishesTheGame()
    {
        (TamagotchiGame_HelpTrash game, GameObject[] bags, GameObject[] markers) = Trash(2);
        int finished = 0;
        game.eventFinish.AddListener(() => finished++);
        Step();
        Assert.False(On(game.basket));
        Assert.True(On(bags[0]) && On(bags[1]));

        // With no bag in hand a basket click must change nothing: the trigger and the pointer both
        // stay off.
        game.ClickBasket();
        Assert.False(On(game.basket));
        Assert.False(game.basketPointer.activeSelf);

        game.TakeTrash(bags[0]);
        StepSeconds(0.5f);
        Assert.True(bags[0].transform.position.Y > 0.15f, "the bag in hand is lifted");
        // Taking a bag hides its own marker alone; the other bag's stays visible while the basket
        // and its pointer come on.
        Assert.False(markers[0].activeSelf);
        Assert.True(markers[1].activeSelf && game.basketPointer.activeSelf && On(game.basket));
        // Taking the bag already in hand must not put the basket's pointer out.
        game.TakeTrash(bags[0]);
        Assert.True(game.basketPointer.activeSelf);

        game.ClickBasket();
        Assert.False(On(game.basket) || game.basketPointer.activeSelf);
        Assert.Same(bags[0].transform, game.trashes[0].tObj[2]);
        // The bag is near the top of its arc here, and 0.75 seconds after the throw it has landed
        // and been destroyed.
        StepSeconds(0.5f);
        Assert.True(bags[0].transform.position.Y > 1f, "the throw arcs");
        StepSeconds(0.25f);
        Assert.True(bags[0] == null);
        Assert.Equal(0, finished);

        game.TakeTrash(bags[1]);
        game.ClickBasket();
        StepSeconds(0.8f);
        Assert.Equal(1, finished);
        // The game component removes itself after raising its finish event.
        Assert.True(game == null);
    }

    [Fact]
    public void ATrashGameWithoutBagsFinishesOnItsFirstFrame()
    {
        (TamagotchiGame_HelpTrash game, _, _) = Trash(0);
        // The root is already active, but the listener is still in time, since the event is raised
        // during the first step and not on waking.
        int finished = 0;
        game.eventFinish.AddListener(() => finished++);
        Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AFoundPieceIsInertAndFinishStripsEveryPiece()
    {
        TamagotchiGame_FindFurniture search = new GameObject("Search").AddComponent<TamagotchiGame_FindFurniture>();
        GameObject shelf = Clickable("Shelf", Vector3.Zero), bed = Clickable("Bed", Vector3.One);
        foreach (GameObject piece in new[] { shelf, bed })
        {
            // Disabled at first, so that finding it enabled later shows the click switched it on.
            piece.AddComponent<Animator>().enabled = false;
            piece.AddComponent<AudioSource>();
            piece.AddComponent<Animator_Functions>();
        }
        GameObject key = new("Key");
        key.SetActive(false);
        GameObject leftover = new("Leftover");
        // The bed has no extra object, so the search also has to cope with that field left null.
        search.furnitures = [new() { furniture = shelf, addoneObject = key }, new() { furniture = bed }];
        search.objectsDestroyFinish = [leftover];
        Step();
        Assert.False(On(shelf) || On(bed));

        search.ActivationObject(shelf);
        Assert.True(On(shelf));
        Assert.False(On(bed));
        search.ClickFurniture(shelf);
        Step();
        Assert.True(shelf.GetComponent<Trigger_MouseClick>() == null);
        Assert.True(shelf.GetComponent<Animator>().enabled);
        // The key appears with a delay: still hidden one frame after the click, visible 0.4
        // seconds later.
        Assert.False(key.activeSelf);
        StepSeconds(0.4f);
        Assert.True(key.activeSelf);

        // Unlocks by index into furnitures, where 1 is the bed; ActivationObject above takes the
        // object itself.
        search.Activation(1);
        Assert.True(On(bed));
        // The bed was never clicked, yet Finish must strip it as well and destroy the shelf's key
        // with the leftover. The step afterwards lets the destruction take effect.
        search.Finish();
        Step();
        Assert.True(bed.GetComponent<Trigger_MouseClick>() == null);
        Assert.True(bed.GetComponent<Animator>() == null && bed.GetComponent<AudioSource>() == null);
        Assert.True(shelf.GetComponent<Animator_Functions>() == null);
        Assert.True(key == null && leftover == null);
    }
}
