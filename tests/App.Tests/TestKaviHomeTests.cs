namespace App.Tests;

/// <summary>Pictures of the developer home for a person to look at: Kavi in two costumes by the wardrobe, and the chibi corner.</summary>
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
    }
}
