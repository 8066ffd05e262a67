namespace App.Tests;

/// <summary>Pictures of the developer home for a person to look at: Kavi in her costumes by the wardrobe, the vampire's cape swinging,
/// the chibi corner and the mannequin's eyes.</summary>
public sealed class TestKaviHomeTests
{
    [WindowFact]
    public void KaviChangesCostumeAtTheWardrobeAndTheChibisWalkTheirCorner()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestKaviHome");
        app.StepSeconds(0.6f);
        var kavi = Object.FindObjectOfType<KaviPerson>()!;
        var room = Object.FindObjectOfType<KaviHomeTestRoom>()!;
        var player = GlobalTag.player.GetComponent<PlayerMove>()!;
        // Stop her roaming, so that she stands for the pictures in front of the wardrobe.
        Object.FindObjectOfType<Location34_Communication>()!.StopAddon();
        kavi.KaviTeleport(GlobalTag.world.transform.Find("Companion/Spots/Wardrobe")!);
        player.TeleportPlayer(new Vector3(-1.6f, 0f, -2.6f), -36f, 10f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-kavi-own-costume").isFlat);

        room.NextCostume();
        app.StepSeconds(0.3f);
        Assert.False(app.Capture("home-kavi-hellvamp").isFlat);
        // Off she goes to the window: the cape swings out behind her as she sets off.
        var companion = Object.FindObjectOfType<Location34_Communication>()!;
        companion.KaviWalkToPoint(GlobalTag.world.transform.Find("Companion/Spots/Window")!);
        app.StepSeconds(0.7f);
        Assert.False(app.Capture("home-kavi-hellvamp-cape-swing").isFlat);
        kavi.KaviTeleport(GlobalTag.world.transform.Find("Companion/Spots/Wardrobe")!);
        app.StepSeconds(0.5f);
        room.NextCostume();
        room.NextVariant();
        app.StepSeconds(0.3f);
        app.Capture("home-kavi-winter-green");
        room.NextCostume();
        app.StepSeconds(0.3f);
        app.Capture("home-kavi-jeans");

        player.TeleportPlayer(new Vector3(2.6f, 0f, 2.1f), 34f, 40f);
        app.StepSeconds(2.5f);
        Assert.False(app.Capture("home-chibi-corner").isFlat);

        // The mannequin standing switched off in the corner of the living room, its red eyes glowing.
        player.TeleportPlayer(new Vector3(-3.2f, 0f, -3.4f), 215f, -2f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-mannequin-eyes").isFlat);
    }
}
