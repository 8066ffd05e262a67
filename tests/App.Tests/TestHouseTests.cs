/*
 * Steps the TestHouse scene through three views and judges each by captured pixels. The mirror and
 * the open door only need a picture that is not flat, while the torch is proved by comparing one
 * point before and after it is taken in hand. Each view teleports the player first and then steps
 * time before capturing.
 */
namespace App.Tests;

public sealed class TestHouseTests
{
    [WindowFact]
    public void TheMirrorTheOpenDoorAndTheTorchShowInTheWindow()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestHouse");
        app.StepSeconds(0.6f);
        var player = GlobalTag.player.GetComponent<PlayerMove>()!;
        Transform house = GlobalTag.world.transform;

        player.TeleportPlayer(new Vector3(0.2f, 0f, -0.2f), -110f, 8f);
        app.StepSeconds(0.5f);
        Screenshot mirror = app.Capture("house-mirror");
        Assert.False(mirror.isFlat);

        var door = house.Find("Door")!.GetComponent<ObjectDoor>()!;
        door.Lock(false);
        door.OpenAngle(-50f);
        player.TeleportPlayer(new Vector3(0.9f, 0f, 0.2f), -8f, 5f);
        app.StepSeconds(1.5f);
        Assert.True(door.open);
        Assert.False(app.Capture("house-door").isFlat);

        player.TeleportPlayer(new Vector3(0f, 0f, 11f), 0f, 10f);
        app.StepSeconds(0.5f);
        Screenshot dark = app.Capture("house-corridor-dark");
        house.Find("Study/Torch")!.GetComponent<ObjectInHand>()!.TakeInHand(0);
        app.StepSeconds(1f);
        Screenshot lit = app.Capture("house-corridor-torch");
        // Sampled 0.2 above the crate's origin and 0.4 towards -Z, the side facing a player who
        // looks along +Z. The player is not moved between the two captures, so the same point can
        // be compared in both.
        Vector3 crate = house.Find("Corridor/Crate")!.position + new Vector3(0f, 0.2f, -0.4f);
        Assert.True(lit.At(crate).r > dark.At(crate).r + 0.1f);
    }
}
