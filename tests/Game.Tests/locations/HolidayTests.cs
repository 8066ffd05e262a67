/*
 * Checks that seasonal dressing follows the local date or the static holiday flags, and that
 * one-off components remove themselves while Event_Halloween_World stays. Two tests set the clock
 * and load Location1, so the date alone picks the holiday; the others set GlobalGame.halloween and
 * christmas by hand, or leave them, and build just the objects a component needs. Frames are then
 * stepped before the checks on the scene, because dressing and removal take effect there.
 * Event_Halloween_World.pumpkinReady is static, so it can be earned by clicks on one component and
 * read by the next, or set before a scene loads.
 */
namespace Game.Tests;

public class HolidayTests : GameTest
{
    /// <summary>
    /// The rows sit on both sides of each boundary: pumpkins from 27 October to 1 November, the
    /// tree from 29 December to 2 January. The second range crosses the year's end, so a plain
    /// "from &lt;= date &lt;= to" within one year would miss it.
    /// </summary>
    [Theory]
    [InlineData(10, 26, 0, 0)]
    [InlineData(10, 27, 2, 0)]
    [InlineData(11, 1, 2, 0)]
    [InlineData(11, 2, 0, 0)]
    [InlineData(12, 28, 0, 0)]
    [InlineData(12, 29, 0, 1)]
    [InlineData(1, 2, 0, 1)]
    [InlineData(1, 3, 0, 0)]
    public void TheRoomIsDressedForTheHolidayOfTheLocalDateAndTheDressersGo(int month, int day, int pumpkins, int trees)
    {
        // The date has to be in place before the scene loads, because the room is dressed during
        // the load and the half second after it.
        platform.clock.localNow = new DateTime(2030, month, day);
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.5f);

        Transform room = GlobalTag.world.transform.Find("Room");
        Assert.Equal((pumpkins, trees), (Count(room, "Pumpkin"), Count(room, "Tree")));
        Assert.Empty(Object.FindObjectsOfType<Event_CreateResource>());
        Assert.Empty(Object.FindObjectsOfType<Event_Christmas_World>());
        // The Halloween component stays on every date, even with no pumpkins in the room, unlike
        // the Christmas one.
        Assert.Single(Object.FindObjectsOfType<Event_Halloween_World>());
        if (trees > 0) Assert.Equal("46506AFF", RenderSettings.ambientLight.ToHex());
    }

    [Fact]
    public void TheTwentySixthPumpkinFindsTheEggAndFromTheNextSceneOnKaviWearsPumpkins()
    {
        GlobalGame.halloween = true;
        var game = new GameObject("Halloween").AddComponent<Event_Halloween_World>();
        for (int click = 0; click < 25; click++) game.PumpkinClick();
        // Checked after 25 clicks and again after the next, so the threshold is pinned to exactly
        // 26.
        Assert.False(Event_Halloween_World.pumpkinReady);
        game.PumpkinClick();
        Assert.True(Event_Halloween_World.pumpkinReady);

        // No clicks reach this second component; the small pumpkin it puts on the head comes from
        // the static pumpkinReady alone.
        var next = new GameObject("Next scene").AddComponent<Event_Halloween_World>();
        Transform head = new GameObject("Head").transform;
        var headMesh = new GameObject("Head mesh");
        (next.headKavi, next.headRend) = ([head], [headMesh]);
        (next.pumpkinKavi, next.pumpkinFullKavi) = (new GameObject("Small"), new GameObject("Full"));
        Step();
        Assert.Single(next.pumpkinNow);
        Assert.Equal(new Vector3(0f, -0.057f, -0.002f), next.pumpkinNow[0].transform.localPosition);

        next.PumpkinHideHead();
        Step();
        // Hiding empties pumpkinNow and switches the head mesh off, yet the head must still carry
        // exactly one child afterwards.
        Assert.True(Event_Halloween_World.pumpkinHeadHide && next.pumpkinNow.Count == 0 && !headMesh.activeSelf);
        Assert.Equal(1, head.childCount);
    }

    [Fact]
    public void AHolidaySoundIsSwappedInAndPlayedAndWithoutAHolidayTheClipStays()
    {
        // 800 samples at 8000 Hz last 0.1 s, so isPlaying has to be read soon after the start; one
        // Step is all that passes.
        var plain = AudioClip.Create("Plain", new float[800], 1, 8000);
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.clip = plain;
        var resound = source.gameObject.AddComponent<Event_Resound>();
        (resound.playSoundAfter, resound.audioChristmas) = (true, AudioClip.Create("Bells", new float[800], 1, 8000));

        // No holiday flag is set in this test, so the Christmas clip on offer must be ignored;
        // playSoundAfter still starts the plain clip, and the component goes.
        resound.StartComponent();
        Step();
        Assert.True(source.clip == plain && source.isPlaying && !source.GetComponent<Event_Resound>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheHolidayRecoloursTheScenesLightsParticlesEmissionAndMaterialsAndIsIdleWithoutIt(bool halloween, bool christmas)
    {
        (GlobalGame.halloween, GlobalGame.christmas) = (halloween, christmas);
        Color[] presets = [Color.White];
        GameObject root = new("World");
        // The light colours and the rays are handed to both holiday components below, so their
        // final values show which of the two acted.
        var lighting = root.AddComponent<Light_LightingColor>();
        var outline = root.AddComponent<Player_Outline>();
        (lighting.colors, outline.colors) = (presets, presets);
        var rays = new GameObject("Rays").AddComponent<ParticleSystem>();
        var lamp = new GameObject("Lamp", typeof(MeshFilter), typeof(MeshRenderer));
        lamp.GetComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find("Standard"));
        var emission = new GameObject("Emission").AddComponent<Material_EmissionObjects>();
        var tint = new GameObject("Tint").AddComponent<Material_ColorVariables>();
        Color violet = new(0.5f, 0.25f, 1f, 1f), snow = new(0.75f, 0.8f, 1f, 1f), glow = new(1f, 0.5f, 0f, 1f);

        // Both components exist in every row and must go by the flags themselves. The null among
        // the sun rays is an empty entry the Christmas one has to get past.
        var winter = new GameObject("Christmas").AddComponent<Event_Christmas_World>();
        (winter.componentLighting, winter.colorsReLighting, winter.particlesSunRays) = (lighting, [snow], [rays, null]);
        var autumn = new GameObject("Halloween").AddComponent<Event_Halloween_World>();
        (autumn.world, autumn.colorsWorldLightings, autumn.colorsPlayer) = (root, [violet], [violet, violet]);
        (autumn.particlesLightWindow, autumn.componentEmissionLighting) = ([rays], emission);
        // colorsWas holds the lamp's glow, which should reach the material's _EmissionColor only
        // under Halloween.
        autumn.emissionLighting = [new Material_EmissionObjectsObject { objectMesh = lamp, colorsWas = [glow] }];
        (autumn.materialsColorVariables, autumn.materialsColorVariablesColorChange) = ([tint], [violet]);
        Step();

        Color lampGlow = lamp.GetComponent<MeshRenderer>().sharedMaterial.GetColor("_EmissionColor");
        (Color[] lights, Color[] player, Color ray, bool glows, Color change) expected = (halloween, christmas) switch
        {
            (true, _) => ([violet], [violet, violet], new Color(0.4f, 0.25f, 1f, 0.15f), true, violet),
            (_, true) => ([snow], presets, new Color(0.25f, 0.6f, 1f, 0.15f), false, Color.White),
            _ => (presets, presets, Color.White, false, Color.White),
        };
        Assert.Equal(expected.lights, lighting.colors);
        Assert.Equal(expected.player, outline.colors);
        // The ray colours are not the ones handed in: Halloween gives red 0.4 where violet has
        // 0.5, and Christmas gives 0.25 where snow has 0.75, both with alpha 0.15.
        Assert.Equal(expected.ray, rays.startColor);
        Assert.Equal(expected.glows, lampGlow == glow);
        Assert.Equal(expected.change, tint.colorChange);
        // The Christmas component is gone in every row, even the one where it did the recolouring.
        Assert.True(autumn && !winter);
    }

    [Theory]
    [InlineData(false, false, "Plain")]
    [InlineData(true, false, "Bats")]
    [InlineData(true, true, "Snow")]
    public void AHolidayPictureReplacesTheSpriteAndChristmasWins(bool halloween, bool christmas, string shown)
    {
        (GlobalGame.halloween, GlobalGame.christmas) = (halloween, christmas);
        // The sprites are told apart by name alone, so each one is named as it is made.
        Sprite Picture(string name) { Sprite sprite = Sprite.Create(new Texture2D(2, 2)); sprite.name = name; return sprite; }
        var picture = new GameObject("Poster").AddComponent<SpriteRenderer>();
        picture.sprite = Picture("Plain");
        var swap = picture.gameObject.AddComponent<Event_RespriteRenderer>();
        (swap.spriteHalloween, swap.spriteChristmas) = (Picture("Bats"), Picture("Snow"));
        Step();
        Assert.Equal(shown, picture.sprite.name);
        // The swapper removes itself even in the row without a holiday, where the sprite is left
        // as it was.
        Assert.True(!picture.GetComponent<Event_RespriteRenderer>());
    }

    [Fact]
    public void TheHousePumpkinHopsOnceAsItTurnsKavisHeads()
    {
        platform.clock.localNow = new DateTime(2030, 10, 31);
        // Set before the load, this stands in for the 26 clicks, so the house pumpkin is ready to
        // be clicked.
        Event_Halloween_World.pumpkinReady = true;
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location1");
        StepSeconds(0.5f);
        Transform house = GlobalTag.world.transform.Find("House/HouseGame Tamagotchi/House");
        // Single throws unless exactly one direct child has the prefix, so a missing or doubled
        // house pumpkin fails here.
        Transform pumpkin = Enumerable.Range(0, house.childCount).Select(house.GetChild).Single(child => child.name.StartsWith("PumpkinHouse"));
        Transform look = pumpkin.Find("Look");

        pumpkin.GetComponent<Trigger_MouseClick>().Click();
        Assert.True(Event_Halloween_World.pumpkinHeadHide);
        StepSeconds(0.2f);
        // The hop is sampled twice: above 1.1 at 0.2 s, and back at exactly 1 by 1.2 s. With the
        // animator and the click component gone after that, it cannot run again.
        Assert.True(look.localScale.X > 1.1f, $"the pumpkin swells, {look.localScale}");
        StepSeconds(1f);
        Assert.Equal(Vector3.One, look.localScale);
        Assert.True(!pumpkin.GetComponent<Animator_OneTimeDestroy>() && !pumpkin.GetComponent<Event_Halloween_PumpkinClickHead>());
    }

    /// <summary>
    /// Looks at direct children only and matches by prefix, so numbered or cloned names count too,
    /// while deeper objects do not.
    /// </summary>
    private static int Count(Transform parent, string name) =>
        Enumerable.Range(0, parent.childCount).Count(i => parent.GetChild(i).name.StartsWith(name));
}
