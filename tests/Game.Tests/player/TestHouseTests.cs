/*
 * Plays through the test house by clicking its objects and walking, then checks the key bar, the
 * door, the floor material, the right hand and the saved data. Each test starts from the freshly
 * loaded house.
 */
namespace Game.Tests;

/// <summary>The greybox house, played headless: the key, the door it unlocks, the floors, the torch and the cartridge.</summary>
public class TestHouseTests : TestRoomTest
{
    /// <summary>
    /// The base constructor runs first, then this one loads the house over it and gives its objects
    /// time to start.
    /// </summary>
    public TestHouseTests()
    {
        SceneManager.LoadScene("TestHouse");
        StepSeconds(0.6f);
    }

    private static Transform house => GlobalTag.world.transform;

    [Fact]
    public void TheKeyGoesIntoTheBarAndUnlocksTheDoorThatThePlayerThenWalksThrough()
    {
        var door = house.Find("Door").GetComponent<ObjectDoor>();
        Assert.True(door.lockDoor);
        house.Find("Hall/Key").GetComponent<ObjectInteractive>().Click();
        StepSeconds(1f);
        // The key in the bar is a different object from the one clicked in the hall.
        GameObject key = house.Find("Items/Key").gameObject;
        Assert.Equal(0, controller.GetKeyItem(key));
        Assert.False(door.lockDoor);

        // From here only W is pressed, so the unlocked door has to open for the walking player by
        // itself.
        player.TeleportPlayer(new Vector3(0.5f, 0f, 1.5f), 0f);
        StepSeconds(0.5f);
        input.Press(KeyCode.W);
        StepUntil(() => feet.Z > 4.5f, 600);
        input.Release(KeyCode.W);
        Assert.True(door.open);
        Assert.Equal(TypeMaterial.carpet, player.foot.typeMaterialNow);
    }

    [Fact]
    public void TheTorchGoesIntoTheRightHandAndTheCartridgeIsRecorded()
    {
        var torch = house.Find("Study/Torch").GetComponent<ObjectInHand>();
        torch.GetComponent<ObjectInteractive>().Click();
        StepSeconds(1f);
        Assert.Same(PlayerPersonIK.Of(GlobalTag.player).rightItemFixPosition, torch.transform.parent);
        Light spot = torch.GetComponent<FlashLight>().lightSpot;
        Assert.Equal((LightType.Spot, 40f), (spot.type, spot.spotAngle));

        house.Find("Study/Desk/Cartridge").GetComponent<ObjectInteractive>().Click();
        // The frame in between lets the cartridge's removal take effect before it is looked up
        // again.
        Step();
        Assert.True(GlobalAM.LoadDataStringExists(FlashTaker.SaveKey, "plr1a"));
        Assert.Null(house.Find("Study/Desk/Cartridge"));
    }
}
