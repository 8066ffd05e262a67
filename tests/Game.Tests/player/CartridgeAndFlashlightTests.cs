namespace Game.Tests;

public class CartridgeAndFlashlightTests : GameTest
{
    private static string flashes => File.ReadAllText(Path.Combine(GlobalAM.saveFolder, FlashTaker.SaveKey));

    [Fact]
    public void IdsAreRecordedOnceEachInTheOrderTaken()
    {
        FlashTaker.SaveFlash("kvh");
        FlashTaker.SaveFlash("plr1a");
        FlashTaker.SaveFlash("kvh");
        Assert.Equal("kvh\nplr1a\n", flashes);

        File.WriteAllText(Path.Combine(GlobalAM.saveFolder, FlashTaker.SaveKey), "kvh\n\n\nplr1a\n");
        FlashTaker.SaveFlash("mla");
        Assert.Equal("kvh\nplr1a\nmla\n", flashes);
    }

    [Theory]
    [InlineData(12, "kvh", "")]
    [InlineData(13, "kvh", "ACHI_kavistory")]
    [InlineData(12, "kvhcore", "ACHI_kavistory")]
    [InlineData(0, "kvhcore", "")]
    public void AWholeSetEarnsItsAchievementOnAnyLaterCall(int storyKnown, string taken, string earned)
    {
        WakeOptions();
        if (storyKnown > 0)
            File.WriteAllText(Path.Combine(GlobalAM.saveFolder, FlashTaker.SaveKey), string.Concat(FlashTaker.flashesKavi.Take(storyKnown).Select(id => id + "\n")));
        FlashTaker.SaveFlash(taken);
        Assert.Equal(earned != "", GlobalAM.ExistsData("Achi ACHI_kavistory"));
        Assert.False(GlobalAM.ExistsData("Achi ACHI_cartridgeplayers"));
    }

    [Fact]
    public void APlayerSetEarnsItsOwnAchievement()
    {
        WakeOptions();
        foreach (string id in FlashTaker.flashesPlayer) FlashTaker.SaveFlash(id);
        FlashTaker.SaveFlash("plr1a");
        Assert.True(GlobalAM.ExistsData("Achi ACHI_cartridgeplayers"));
    }

    [Fact]
    public void ATakenCartridgeIsGoneAndStaysGoneAfterARestart()
    {
        FlashTaker cartridge = Cartridge();
        Step();
        cartridge.PlayerTake();
        Step();
        Assert.False(GameObject.Find("Cartridge"));
        Assert.Equal(2, Object.FindObjectsOfType<Transform>(includeInactive: true).Count(found => found.name == "Notice"));
        Assert.True(cartridge);

        Restart();
        cartridge = Cartridge();
        Step();
        Assert.False(cartridge);
        Assert.Equal("kvhl\n", flashes);
    }

    [Fact]
    public void ATorchEasesItsLightsTowardTheLocationsValuesAndKeepsTheSpeedWhenGivenNone()
    {
        var world = new GameObject("World");
        GlobalTag.world = world;
        WorldPlayer values = world.AddComponent<WorldPlayer>();
        var camera = new GameObject("MainCamera");
        GlobalTag.cameraPlayer = camera;
        var sphere = new GameObject("LightSphere").AddComponent<Light>();
        sphere.gameObject.AddComponent<FlashLightPoint>().lightPlayer = true;
        sphere.transform.SetParent(camera.transform, false);

        var torch = new GameObject("Torch").AddComponent<FlashLight>();
        torch.lightSpot = new GameObject("Spot").AddComponent<Light>();
        torch.lightSpot.type = LightType.Spot;
        Step();
        Assert.Equal((40f, 0.7f, 30f), (torch.lightSpot.spotAngle, torch.lightSpot.intensity, torch.lightSpot.range));
        Assert.Same(sphere, torch.lightSphere);
        Assert.Same(torch.transform, sphere.transform.parent);
        StepSeconds(2f);
        Approx.Equal(new Vector3(0f, 0.5f, 0f), sphere.transform.localPosition, 1e-3f);

        var part = new GameObject("Corridor").AddComponent<FlashLight_World>();
        (part.speedLerp, part.flashLightSpotAngle, part.flashLightIntensity) = (0f, 20f, 2f);
        part.Click();
        Assert.Equal(5f, values.speedLerpFlashLight);
        Step();
        Assert.Equal(40f + (20f - 40f) * 5f / 60f, torch.lightSpot.spotAngle, 1e-3f);
        StepSeconds(3f);
        Assert.Equal(20f, torch.lightSpot.spotAngle, 0.01f);
        Assert.Equal(2f, torch.lightSpot.intensity, 0.01f);

        torch.TakeLightPlayer();
        Assert.Equal(("LightSphere", true), (sphere.name, sphere.GetComponent<FlashLightPoint>().lightPlayer));
        Assert.Same(camera.transform, sphere.transform.parent);
    }

    private static FlashTaker Cartridge()
    {
        var cartridge = new GameObject("Pickup").AddComponent<FlashTaker>();
        (cartridge.save, cartridge.objectTake, cartridge.objectInterface) = ("kvhl", new GameObject("Cartridge"), new GameObject("Notice"));
        cartridge.objectInterface.SetActive(false);
        return cartridge;
    }
}
