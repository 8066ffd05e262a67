/*
 * Tests carried items: the inventory bar and its events, things pocketed by a click, a held item
 * that takes clicks, and props moved between hands. The constructor enters the room before each
 * test, so the bodies can use the controller and player at once. Item makes an object the bar
 * accepts, and Icons reads back the bar's visible cases. Many effects start at once but finish
 * over time, so tests often check the state right after a call and again after stepping.
 */
namespace Game.Tests;

public class ItemTests : TestRoomTest
{
    public ItemTests() => Enter();

    /// <summary>
    /// The icons are siblings of the example case, so its parent is the bar.
    /// </summary>
    private static Transform bar => controller.inventoryKeysCaseExample.transform.parent;

    [Fact]
    public void TheBarAddsIconsAtTheRightEndAndClosesTheGapOfARemovedOne()
    {
        GameObject[] items = [Item("Key"), Item("Card"), Item("Ticket")];
        foreach (GameObject item in items) controller.AddKeyItem(item);
        StepSeconds(1f);
        // Icons are 100 wide with a gap of 5, so each stands 105 after the one before: 25, 130,
        // 235.
        Assert.Equal([25f, 130f, 235f], Icons().Select(icon => MathF.Round(icon.rectMe.anchoredPosition.X)));
        Assert.All(Icons(), icon => Approx.Equal(new Vector2(100f), icon.rectMe.sizeDelta, 0.01f));
        Assert.Same(items[0].GetComponent<ObjectItem>().icon, Icons()[0].imageIcon.sprite);

        GameController_InventoryCase leaving = Icons()[1];
        controller.RemoveKeyItem(items[1]);
        // The list changes at once, while the icon is still shrinking: the card is no longer found
        // and the ticket moves from index 2 to 1.
        Assert.Equal(-1, controller.GetKeyItem(items[1]));
        Assert.Equal(1, controller.GetKeyItem(items[2]));
        StepSeconds(0.3f);
        // After 0.3 s the removed icon must still exist, smaller and more than half faded; by 0.5
        // s it is destroyed.
        Assert.True(leaving && leaving.rectMe.sizeDelta.X < 100f && leaving.imageIcon.color.a < 0.5f);
        StepSeconds(0.2f);
        Assert.False(leaving);
        StepSeconds(1f);
        // The ticket's icon has slid from 235 to 130 to fill the gap.
        Assert.Equal([25f, 130f], Icons().Select(icon => MathF.Round(icon.rectMe.anchoredPosition.X)));
    }

    [Fact]
    public void ThePauseHidesTheIconsAndTheResumeShowsThem()
    {
        controller.AddKeyItem(Item("Key"));
        Step();
        controller.Pause(true, loading: false);
        Step();
        // Icons leaves out inactive cases, so an empty result means hidden, not removed; the
        // resume brings the same item back.
        Assert.Empty(Icons());
        controller.Pause(false, loading: false);
        Step();
        Assert.Single(Icons());
    }

    [Fact]
    public void RemovingIsAnnouncedEvenForAnItemNotInTheBarAndTwinsGoFirstFirst()
    {
        GameObject key = Item("Key");
        int removals = 0;
        controller.eventItemKeyRemove.AddListener(() => removals++);
        // The key was never added, yet the removal event must still fire.
        controller.RemoveKeyItem(key);
        Assert.Equal(1, removals);

        controller.AddKeyItem(key);
        controller.AddKeyItem(key);
        GameController_InventoryCase first = Icons()[0];
        controller.RemoveKeyItem(key);
        // The first of the two equal entries goes. Its icon is marked at once, and the twin left
        // behind is then found at index 0.
        Assert.True(first.destroyMe);
        Assert.Equal(0, controller.GetKeyItem(key));
    }

    [Fact]
    public void APlaceThatNeedsAnItemHearsOnceAtStartAndThenOnlyOfChanges()
    {
        GameObject key = Item("Key"), other = Item("Card");
        var heard = new List<string>();
        var need = new GameObject("Lock").AddComponent<Player_NeedItem>();
        need.itemNeed = key;
        need.eventExists.AddListener(() => heard.Add("exists"));
        need.eventMissing.AddListener(() => heard.Add("missing"));
        // The first frame reports the starting state, here missing.
        Step();
        var adder = new GameObject("Adder").AddComponent<Player_AddItem>();
        adder.AddItemKey(other);
        adder.AddItemKey(key);
        // Adding or removing the card changes nothing for the lock, even with two cards in the
        // bar; only the key's arrival and departure are heard.
        adder.AddItemKey(other);
        adder.RemoveItemKey(other);
        adder.RemoveItemKey(key);

        Assert.Equal(["missing", "exists", "missing"], heard);

        need.enabled = false;
        adder.AddItemKey(key);
        // While disabled the lock hears nothing; enabling it reports the current state at once,
        // without a frame in between.
        Assert.Equal(3, heard.Count);
        need.enabled = true;
        Assert.Equal("exists", heard[^1]);
    }

    [Fact]
    public void AClickPutsAThingIntoThePocketInTwoThirdsOfASecond()
    {
        var taken = 0;
        GameObject thing = AddBox(new Vector3(0f, 0.8f, -2f), new Vector3(0.2f));
        var take = thing.AddComponent<ObjectInteractiveItemTake>();
        take.pivotHand = new GameObject("Pivot").transform;
        take.pivotHand.SetParent(thing.transform, false);
        take.rightHand = new GameObject("Right").AddComponent<PlayerHandIK_Prefab>();
        take.rightHand.transform.SetParent(take.pivotHand, false);
        take.eventTake.AddListener(() => taken++);
        Step();

        take.Take();
        // The collider goes as soon as the thing is taken, before it has moved to the hand.
        Assert.Null(thing.GetComponent<Collider>());
        StepSeconds(0.4f);
        // The whole take lasts about 0.67 s, so at 0.4 s the thing is still travelling, already a
        // child of the right wrist, and at 0.7 s it is destroyed and the event has fired once.
        Assert.True(take && take.lerpPositionInHand);
        Assert.Same(PlayerPersonIK.Of(GlobalTag.player).rightWristFixPosition, thing.transform.parent);
        StepSeconds(0.3f);
        Assert.False(thing);
        Assert.Equal(1, taken);
    }

    [Fact]
    public void WithoutItsHandPoseAThingIsStillPocketed()
    {
        // Neither pivotHand nor rightHand is set, so the take has to manage without a pose: it
        // warns with the path of the hand it wanted, yet still ends in the pocket.
        GameObject thing = AddBox(new Vector3(0f, 0.8f, -2f), new Vector3(0.2f));
        var take = thing.AddComponent<ObjectInteractiveItemTake>();
        Step();
        take.Take();
        StepSeconds(0.7f);
        Assert.False(thing);
        Assert.Contains(TakeWarnings(), line => line.Contains("Hands/Hand Right"));
    }

    [Fact]
    public void AHeldItemTakesClicksOnlyWhileNothingElseIsAimedAtAndItIsNotLowered()
    {
        var clicks = 0;
        var held = new GameObject("Torch").AddComponent<ItemInteractive>();
        held.crosshairSize = 2f;
        held.eventClick.AddListener(() => clicks++);
        Step();
        // The held item lends its crosshair size to the controller as long as it can take clicks.
        Assert.Equal(2f, controller.crosshairSize);

        Tap(KeyCode.Mouse0);
        Assert.Equal(1, clicks);

        // Something interactive in the room is aimed at here, so the click is not the torch's and
        // the crosshair goes back to 1.
        AimAt(new Vector3(-0.9f, 1.125f, 0.5f), from: new Vector3(-0.9f, 0f, -0.3f));
        Assert.NotNull(player.objectCastInteractive);
        Tap(KeyCode.Mouse0);
        Assert.Equal((1, 1f), (clicks, controller.crosshairSize));
        player.TeleportPlayer(OpenFloor, 180f);
        // Enough frames for the aim to be cast again, so that nothing is aimed at and only the
        // lowered item can hold back the next click.
        Step(6);

        PlayerPersonIK.Of(GlobalTag.player).itemDown = true;
        Tap(KeyCode.Mouse0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APropGoesFromHandToHandAtOnceAndSettlesBackWhenDropped()
    {
        var room = new GameObject("Shelf").transform;
        var prop = new GameObject("Cup").AddComponent<ObjectInHand>();
        prop.transform.SetParent(room, false);
        prop.transform.localPosition = new Vector3(1f, 0f, 0f);
        // The second position leaves rightHand at its default of false, which makes it the left
        // hand.
        prop.positions = [new() { rightHand = true, position = new Vector3(0f, 0.1f, 0f) }, new() { position = Vector3.Zero }];
        Step();
        PlayerPersonIK hands = PlayerPersonIK.Of(GlobalTag.player);

        prop.TakeInHand(0);
        Assert.Same(hands.rightItemFixPosition, prop.transform.parent);
        // The parent changes at once but the local position eases to its target, so the position
        // is compared only after 2 s.
        StepSeconds(2f);
        Approx.Equal(new Vector3(0f, 0.1f, 0f), prop.transform.localPosition, 1e-3f);
        prop.TakeInHand(1);
        Assert.Same(hands.leftItemFixPosition, prop.transform.parent);

        // Dropping restores the parent and local position from before the first take, not those of
        // the last hand.
        prop.DropOrigin();
        Assert.Same(room, prop.transform.parent);
        StepSeconds(2f);
        Approx.Equal(new Vector3(1f, 0f, 0f), prop.transform.localPosition, 1e-3f);
    }

    /// <summary>
    /// Cases hidden by a pause and those still shrinking after removal are left out. The result
    /// follows the order of the bar's children, which the tests rely on when they index it.
    /// </summary>
    private static GameController_InventoryCase[] Icons() =>
        [.. bar.GetComponentsInChildren<GameController_InventoryCase>().Where(icon => icon.gameObject.activeSelf && !icon.destroyMe)];

    private static GameObject Item(string name)
    {
        var item = new GameObject(name).AddComponent<ObjectItem>();
        item.icon = Sprite.Create(new Texture2D(4, 4));
        return item.gameObject;
    }
}
