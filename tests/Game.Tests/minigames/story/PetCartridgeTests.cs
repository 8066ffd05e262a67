/*
 * Plays the repair of three cartridges: take one, undo four bolts, remove the upper part, then the
 * plan. The constructor wires the reward to the pet and begins play with SwitchPut, after which
 * Repair runs the whole sequence for one cartridge through its click targets. Other tests call the
 * Put methods directly, to show that they refuse a wrong order by themselves and not just through
 * a disabled target. Waiting between parts matters, since the next one opens only when a countdown
 * ends.
 */
namespace Game.Tests;

/// <summary>The pet's cartridge repair from its template, its coins paid to a pet with 30 energy.</summary>
public class PetCartridgeTests : GameTest
{
    private const int Cost = 5;

    private readonly TamagotchiGame_Cartridge game;
    private readonly Tamagotchi_Main pet;

    public PetCartridgeTests()
    {
        game = Object.Instantiate(Resources.Load<GameObject>("PetGames/CartridgeRepair")).GetComponent<TamagotchiGame_Cartridge>();
        pet = new GameObject("Pet").AddComponent<Tamagotchi_Main>();
        pet.energy = 30;
        game.moneyAdd = new GameObject("Reward").AddComponent<Tamagotchi_AddMoney>();
        game.moneyAdd.main = pet;
        game.energy = Cost;
        Step();
        game.SwitchPut();
        StepSeconds(1f);
    }

    /// <summary>
    /// Numbers other than 1 and 2 give the third cartridge.
    /// </summary>
    private TamagotchiGame_Cartridge_Cartridge Cartridge(int n) =>
        (n switch { 1 => game.cartridge1, 2 => game.cartridge2, _ => game.cartridge3 }).GetComponent<TamagotchiGame_Cartridge_Cartridge>();

    private static bool Clickable(GameObject part) => part.GetComponent<Trigger_MouseClick>().enabled;

    /// <summary>Clicks each part through its click target, as the pointer would, only when the target is on.</summary>
    private static bool Click(GameObject part)
    {
        // Reports a disabled target instead of clicking it, so Repair fails at the part whose turn
        // has not come.
        if (!Clickable(part)) return false;
        part.GetComponent<Trigger_MouseClick>().Click();
        return true;
    }

    private void Repair(int n)
    {
        TamagotchiGame_Cartridge_Cartridge c = Cartridge(n);
        Assert.True(Click(c.gameObject));
        foreach (GameObject bolt in new[] { c.bolt1, c.bolt2, c.bolt3, c.bolt4 }) Assert.True(Click(bolt));
        // The waits in this method just outlast the countdowns: the upper part is still shut 0.5
        // seconds after the last bolt, the plan 0.3 seconds after the upper part, and the
        // cartridge is unfinished 0.1 seconds after the plan.
        StepSeconds(0.95f);
        Assert.True(Click(c.up));
        StepSeconds(0.55f);
        Assert.True(Click(c.plan));
        StepSeconds(0.25f);
    }

    [Fact]
    public void EachPartOpensOnlyInItsTurnAndNotDuringACountDown()
    {
        TamagotchiGame_Cartridge_Cartridge c = Cartridge(2);
        game.TakeCassette(c.gameObject);
        Step();
        Assert.False(Clickable(game.cartridge1));
        Assert.False(Clickable(game.cartridge3));
        Assert.False(Clickable(c.up) || Clickable(c.plan));

        // Neither call may count before the bolts are out; otherwise nextDetailOpen would be set
        // before the fourth bolt.
        c.PutUp();
        c.PutPlan();
        c.PutBolt();
        c.PutBolt();
        c.PutBolt();
        Assert.Null(c.nextDetailOpen);
        c.PutBolt();
        StepSeconds(0.5f);
        c.PutUp();
        // The fourth bolt has already named the upper part as next, and the early PutUp during the
        // countdown must not move on to the plan.
        Assert.Same(c.up, c.nextDetailOpen);
        Assert.False(Clickable(c.up));
        StepSeconds(0.45f);
        Assert.True(Clickable(c.up));

        c.PutPlan();
        Assert.False(c.clear);
        c.PutUp();
        StepSeconds(0.3f);
        c.PutPlan();
        Assert.False(c.clear || Clickable(c.plan));
        StepSeconds(0.25f);
        Assert.True(Clickable(c.plan));
        c.PutPlan();
        StepSeconds(0.1f);
        Assert.False(game.cassette2Ready);
        StepSeconds(0.15f);

        Assert.True(game.cassette2Ready);
        Assert.Null(game.takeCassette);
        Assert.True(Clickable(game.cartridge1) && Clickable(game.cartridge3));
        // A repaired cartridge stays shut while the other two can be taken again.
        Assert.False(Clickable(game.cartridge2));
    }

    [Fact]
    public void TheThirdRepairedCartridgePaysOnceAndSpendsTheEnergyOnce()
    {
        Repair(1);
        Repair(3);
        Assert.Equal((0, 30), (pet.money, pet.energy));
        // The reward depends on the number repaired and not on the order: two cartridges pay
        // nothing, and the third brings 150 coins and takes energy from 30 to 25.
        Repair(2);

        Assert.Equal((150, 30 - Cost), (pet.money, pet.energy));
        // Reports a finished cartridge again by both routes, and neither may pay a second time.
        game.CasseteReady(game.cartridge2);
        Cartridge(2).PutPlan();
        StepSeconds(0.5f);
        Assert.Equal((150, 30 - Cost), (pet.money, pet.energy));
    }

    [Fact]
    public void TheLoosePartsFlyIntoTheBinWhichSoundsOncePerCartridgeEvenAfterARestart()
    {
        AudioSource bin = game.audioTrash;
        // Looping keeps the source playing once started, so a sound begun at any moment of the
        // repair still shows in isPlaying 1.5 seconds later.
        bin.loop = true;
        Repair(1);
        StepSeconds(1.5f);
        Assert.All(Cartridge(1).details, part =>
            Assert.True(Vector3.Distance(new Vector3(-1f, 9.404f, 0.22f), part.objectDetail.position) < 0.01f, $"{part.objectDetail.position}"));
        Assert.True(bin.isPlaying);
        Assert.True(Cartridge(1).soundTrash);

        // Silences the loop, so that isPlaying below can only be true if the second repair starts
        // the sound again.
        bin.Stop();
        game.RestartGame();
        game.SwitchPut();
        Step();
        Repair(1);
        StepSeconds(1.5f);
        Assert.False(bin.isPlaying);
    }

    [Fact]
    public void AShortPressLeavesTheCartridgeStillAndADragTurnsIt()
    {
        game.TakeCassette(game.cartridge1);
        Quaternion before = game.cartridge1.transform.rotation;

        input.Press(KeyCode.Mouse0);
        Step();
        // The mouse moves in the second frame of the press, too soon to count as a drag. Below,
        // the button is held for four frames first, and the same movement turns the cartridge.
        input.MoveMouse(new Vector2(30f, 0f));
        Step();
        input.Release(KeyCode.Mouse0);
        Step();
        Assert.True(Quaternion.Angle(before, game.cartridge1.transform.rotation) < 0.01f);

        input.Press(KeyCode.Mouse0);
        Step(4);
        input.MoveMouse(new Vector2(30f, 0f));
        Step();
        Quaternion turned = game.cartridge1.transform.rotation;
        Assert.True(Quaternion.Angle(before, turned) > 5f);
        input.Release(KeyCode.Mouse0);
        Step();

        // Letting go resets the helper rotation, while the cartridge keeps the angle it was
        // dragged to.
        Assert.Equal(Quaternion.Identity, game.targetRotation.rotation);
        Assert.True(Quaternion.Angle(turned, game.cartridge1.transform.rotation) < 0.01f);
    }
}
