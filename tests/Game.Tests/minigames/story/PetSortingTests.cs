/*
 * Runs the sorting game without a room, calling TakeItem and DropItemBox as clicks would and
 * reading the pay from a bare pet. The constructor wires the reward before Restart, which fills
 * the pile and starts its timed release. Tests that sort wait 2.5 seconds first, so the whole pile
 * has been let go. The game's entries hold the lasting result in right, while the triggers show
 * what may be clicked at the moment.
 */
namespace Game.Tests;

/// <summary>The pet's sorting game from its template: six items, their coins paid to a pet with 30 energy.</summary>
public class PetSortingTests : GameTest
{
    private const int Cost = 4;

    private readonly TamagotchiGame_Sorting game;
    private readonly Tamagotchi_Main pet;

    public PetSortingTests()
    {
        game = Object.Instantiate(Resources.Load<GameObject>("PetGames/Sorting")).GetComponent<TamagotchiGame_Sorting>();
        pet = new GameObject("Pet").AddComponent<Tamagotchi_Main>();
        pet.energy = 30;
        game.moneyAdd = new GameObject("Reward").AddComponent<Tamagotchi_AddMoney>();
        game.moneyAdd.main = pet;
        game.energy = Cost;
        game.Restart();
    }

    private GameObject BoxFor(int kind) => kind switch { 0 => game.box1, 1 => game.box2, _ => game.box3 };

    private static int KindOf(GameObject item) => item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem;

    private static bool Clickable(GameObject target) => target.GetComponent<Trigger_MouseClick>().enabled;

    /// <summary>
    /// The item spends 0.3 seconds in hand, then the method returns right at the drop, so callers
    /// can check the state before the item lands.
    /// </summary>
    private void Sort(GameObject item, GameObject box)
    {
        game.TakeItem(item);
        StepSeconds(0.3f);
        game.DropItemBox(box);
    }

    [Fact]
    public void ThePileIsReleasedHalfASecondAfterTheRestartThenAnItemEveryFifthOfASecond()
    {
        Rigidbody last = game.items[^1].item.GetComponent<Rigidbody>();
        Assert.Equal(6, game.items.Length);
        // The sixth item is due at 0.5 + 6 × 0.2 = 1.7 seconds. It must still be kinematic at 1.65
        // and under physics by 1.75.
        StepSeconds(1.65f);
        Assert.True(last.isKinematic);
        StepSeconds(0.1f);
        Assert.False(last.isKinematic);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(2, 1)]
    public void AnItemInItsRightBoxStaysAndOneInAWrongBoxComesBack(int kind, int boxKind)
    {
        StepSeconds(2.5f);
        GameObject item = game.items[0].item;
        // Overrides the kind the item was given, so the test case alone decides which box is
        // right.
        item.GetComponent<TamagotchiGame_Sorting_Item>().typeItem = kind;
        GameObject box = BoxFor(boxKind);

        Sort(item, box);
        // During the drop the item and its box are locked, while the rest of the pile stays
        // clickable.
        Assert.All(game.items[1..], e => Assert.True(Clickable(e.item)));
        Assert.False(Clickable(item) || Clickable(box));
        StepSeconds(0.4f);

        if (kind == boxKind)
        {
            Assert.True(Vector3.Distance(box.transform.position + new Vector3(0f, 0.3f, 0f), item.transform.position) < 0.2f);
            Assert.False(item.GetComponent<Rigidbody>().isKinematic);
            Assert.True(game.items[0].right);
            return;
        }
        // A wrong item needs longer: 0.8 seconds after the drop it is back at its return point
        // above the table and can be taken again.
        StepSeconds(0.4f);
        Assert.True(Vector3.Distance(new Vector3(10f, 9.3f, 0f), item.transform.position) < 0.1f, $"{item.transform.position}");
        Assert.True(Clickable(item));
        Assert.False(game.items[0].right);
    }

    [Fact]
    public void ADropIntoAWrongBoxNeverUndoesARightOne()
    {
        StepSeconds(2.5f);
        GameObject item = game.items[0].item;
        Sort(item, BoxFor(KindOf(item)));
        StepSeconds(1f);
        // An item already sorted is put through a second drop, into another kind's box. Its right
        // flag must survive.
        Sort(item, BoxFor((KindOf(item) + 1) % 3));
        StepSeconds(1f);
        Assert.True(game.items[0].right);
    }

    [Fact]
    public void TheLastRightItemPaysOnceOnItsDropAndLocksThePile()
    {
        StepSeconds(2.5f);
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in game.items[..^1])
        {
            Sort(entry.item, BoxFor(KindOf(entry.item)));
            StepSeconds(1f);
        }
        Assert.Equal((0, 30), (pet.money, pet.energy));
        GameObject last = game.items[^1].item;
        Sort(last, BoxFor(KindOf(last)));

        // The drop animation is still playing when the money is checked, which shows that the pay
        // does not wait for the landing.
        Assert.True(game.items[^1].animationPlay);
        Assert.Equal((250, 30 - Cost), (pet.money, pet.energy));
        Assert.DoesNotContain(game.items, e => Clickable(e.item));
        game.DropItemBox(game.box1);
        StepSeconds(1f);
        Assert.Equal((250, 30 - Cost), (pet.money, pet.energy));
    }

    [Fact]
    public void OnlyTheFirstRestartCopiesTheTemplateItem()
    {
        Transform pile = game.items[0].item.transform.parent;
        Assert.Equal(6, pile.childCount);
        // The constructor made the first restart, so this second one must reuse the six items.
        // Twelve children would mean that they were copied again.
        game.Restart();
        Assert.Equal(6, pile.childCount);
        Assert.Equal(6, game.items.Select(e => e.item).Distinct().Count());
    }
}
