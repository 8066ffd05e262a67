/*
 * Drives the pet's games in "Location1" through a simulated pointer, so a part that is covered,
 * turned away or drawn elsewhere fails the test even if its logic works. The constructor loads the
 * room and starts the pet. Choose then opens the games window and clicks an entry, and the tests
 * play on from there. The waits between clicks give animations time to end, and the next click
 * depends on where they leave the parts.
 */
namespace Game.Tests;

/// <summary>The pet's inner games on chapter 1's phone, played only with the pointer at the pixels where their parts are drawn.</summary>
public class PetPhoneGamesTests : TestRoomTest
{
    private readonly PlayerPointer pointer;

    public PetPhoneGamesTests()
    {
        pointer = new PlayerPointer(this);
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.6f);
        pet.GameStart();
        StepSeconds(1f);
    }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Tamagotchi_Main pet => Root("PetGame").GetComponent<Tamagotchi_Main>();

    private void Choose(string entry)
    {
        pointer.Click(Root("PetGame/Canvas/Hud/Games"));
        StepSeconds(0.5f);
        pointer.Click(Root("PetGame/Canvas/WindowGames/" + entry));
        StepSeconds(1.5f);
    }

    [Fact]
    public void EachCartridgeIsTakenTurnedByADragUnscrewedAndOpenedWithClicksAndTheThreePay150()
    {
        Choose("Cartridge");
        var repair = Root("PetGames/Cartridge").GetComponent<TamagotchiGame_Cartridge>();
        int coins = pet.money;
        Vector2 middle = new(Screen.width / 2f, Screen.height / 2f);
        for (int cartridges = 0; cartridges < 3; cartridges++)
        {
            // Takes the first cartridge whose trigger is still enabled, looking from cartridge3
            // down to cartridge1. First throws if none is left to click.
            GameObject next = new[] { repair.cartridge3, repair.cartridge2, repair.cartridge1 }
                .First(c => c.GetComponent<Trigger_MouseClick>().enabled);
            pointer.Click(next.transform);
            StepSeconds(0.6f);
            Assert.True(repair.takeCassette, "a click on the pile takes no cartridge");
            var cartridge = repair.takeCassette.GetComponent<TamagotchiGame_Cartridge_Cartridge>();

            // It comes up screws down: the player turns it with drags until the pointer on a part lights that part, then clicks.
            void TurnToAndClick(GameObject part)
            {
                // True when the part itself is what the game's pointer cast hits. The pixel is
                // computed anew on each call because a drag moves the part on screen, and three
                // frames pass so that objectCast can catch up with the mouse.
                bool UnderPointer()
                {
                    input.PlaceMouse(PlayerPointer.PixelOf(part.transform));
                    Step(3);
                    return GameController.current.objectCast == part;
                }
                // The check comes before each drag, so a part that already faces the player is
                // clicked without turning. At most 24 drags of 60 pixels are made, 1440 pixels in
                // all, so a part that never comes into view fails the assertion instead of looping
                // forever.
                for (int drags = 0; drags < 24 && !UnderPointer(); drags++) pointer.Drag(middle, middle + new Vector2(0f, -60f), 10);
                Assert.True(UnderPointer(), $"no drag turns {part.name} to the player");
                pointer.Click(part.transform);
            }
            foreach (GameObject bolt in new[] { cartridge.bolt1, cartridge.bolt2, cartridge.bolt3, cartridge.bolt4 }) TurnToAndClick(bolt);
            Assert.Equal(4, cartridge.countBolt);
            StepSeconds(1f);
            TurnToAndClick(cartridge.up);
            StepSeconds(0.6f);
            TurnToAndClick(cartridge.plan);
            StepSeconds(1.2f);
        }
        Assert.Equal(coins + 150, pet.money);
    }

    [Fact]
    public void EverySortedItemWearsItsBoxsColourAWrongBoxSendsItBackOntoTheTableAndAFullBoxStillTakesTaps()
    {
        Choose("Sorting");
        var sorting = Root("PetGames/Sorting").GetComponent<TamagotchiGame_Sorting>();
        GameObject[] boxes = [sorting.box1, sorting.box2, sorting.box3];
        Bounds table = Root("PetGames/Sorting/Surface").GetComponent<BoxCollider>().bounds;
        StepSeconds(2f);
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in sorting.items)
        {
            int kind = entry.item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem;
            // typeItem serves as an index into boxes, so kind 0 belongs to box1 and kind 2 to
            // box3. Assert.Same demands the very same material object, not just an equal colour.
            Assert.Same(boxes[kind].GetComponent<MeshRenderer>().sharedMaterial, entry.item.GetComponent<MeshRenderer>().sharedMaterial);
        }

        TamagotchiGame_Sorting_ItemAnimation first = sorting.items[0];
        int firstKind = first.item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem;
        pointer.Click(first.item.transform);
        StepSeconds(0.5f);
        Assert.Same(first.item, sorting.heldItem);
        Vector3 held = first.item.transform.position;
        // Held means above the table: X strictly between the table's edges and Y higher than its
        // top.
        Assert.True(table.min.X < held.X && held.X < table.max.X && held.Y > table.max.Y, $"the held item hangs beside the table at {held}");
        // Adding one modulo three picks a box of another kind for any item: kind 0 goes to box2,
        // and kind 2 wraps round to box1.
        pointer.Click(boxes[(firstKind + 1) % 3].transform);
        StepSeconds(2f);
        Vector3 back = first.item.transform.position;
        // The height may differ from the table's top by up to 0.15, since the position compared is
        // the item's own origin and not its underside.
        Assert.True(table.min.X < back.X && back.X < table.max.X && MathF.Abs(back.Y - table.max.Y) < 0.15f,
            $"the item sent back rests at {back}, not on the table");

        // Every item into its box, each with one tap on the item and one on the box, boxes already holding items included.
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in sorting.items)
        {
            pointer.Click(entry.item.transform);
            StepSeconds(0.4f);
            Assert.Same(entry.item, sorting.heldItem);
            // On the middle of the box's top, where the items sorted before lie.
            Transform box = boxes[entry.item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem].transform;
            // Half the box's world height above its origin. Aiming there makes the tap pass
            // through the items already lying in the box, which must not swallow it.
            pointer.Click(PlayerPointer.PixelOf(box.position + new Vector3(0f, box.lossyScale.Y / 2f, 0f)));
            StepSeconds(0.6f);
            Assert.True(entry.right, $"the tap on the box missed it for item {Array.IndexOf(sorting.items, entry)}");
        }
        Assert.True(sorting.won);
    }
}
