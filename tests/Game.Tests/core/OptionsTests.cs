/*
 * Checks how the options object reads stored settings, keeps them in range and applies them to the
 * engine, the camera and the scene. WakeOptions creates it and makes it read the preferences, so a
 * test stores its values first. ReloadOptions applies everything again, as the settings menu may
 * do many times, so it must not warn or act twice for one cause. Components in the scene follow
 * the settings as well, mostly after a Step.
 */
namespace Game.Tests;

public class OptionsTests : GameTest
{
    [Fact]
    public void TheFirstOptionsObjectReadsTheDefaultsAndASecondRemovesItself()
    {
        OptionsGame first = WakeOptions();
        Prefs.SetFloat("FOV", 90f);
        // Were this second object to read the settings, the field of view would become the 90
        // stored just above instead of staying at 70.
        OptionsGame second = WakeOptions();
        SceneManager.LoadScene("SceneMenu");

        // The first object also has to survive the change of scene.
        Assert.Equal([first], Object.FindObjectsOfType<OptionsGame>());
        Assert.True(second == null);
        Assert.Equal((1f, -0.7f, 70f), (GlobalGame.VolumeGame, GlobalGame.mouseSpeed, GlobalGame.playerFov));
        Assert.Equal(("English", "???", "original"), (GlobalGame.Language, GlobalGame.namePlayer, GlobalGame.clothKavi));
        Assert.Equal("New game", GlobalLanguage.GetString("Menu", 1));
    }

    [Theory]
    [InlineData("FOV", 1e30f, 110f)]
    [InlineData("FOV", float.NaN, 70f)]
    [InlineData("FOV", "wide", 70f)]
    [InlineData("MouseSpeed", 1e30f, 2f)]
    [InlineData("MouseSpeed", float.NegativeInfinity, -0.7f)]
    [InlineData("Volume", -3f, 0f)]
    [InlineData("VolumeVoice", 7, 1f)]
    [InlineData("ModeSub", 9, 2)]
    [InlineData("VoicePlayer", -1, 0)]
    [InlineData("HintScreen", 2.5f, 1)]
    public void AStoredSettingIsReadIntoItsRangeOrAsItsDefaultWithAWarning(string key, object stored, object read)
    {
        // The value is stored under its own type, because a setting of the wrong type is one of
        // the cases.
        switch (stored)
        {
            case int whole: Prefs.SetInt(key, whole); break;
            case float fraction: Prefs.SetFloat(key, fraction); break;
            default: Prefs.SetString(key, (string)stored); break;
        }

        WakeOptions();
        // Further frames must not repeat the warning, which Single checks below.
        Step(2);

        object value = key switch
        {
            // Boxed one by one, so that whole settings stay whole.
            "FOV" => GlobalGame.playerFov, "MouseSpeed" => GlobalGame.mouseSpeed, "Volume" => AudioListener.volume,
            "VolumeVoice" => GlobalGame.volumeVoice, "ModeSub" => (object)GlobalGame.modeSub,
            "VoicePlayer" => (object)GlobalGame.voicePlayer, _ => (object)(GlobalGame.hintScreen ? 1 : 0),
        };
        // A finite number out of range moves to the nearest limit: 1e30 becomes 110 and -3 becomes
        // 0. NaN, infinity, text, or a fraction for a whole setting cannot be placed in the range,
        // so the default is used.
        Assert.Equal(read, value);
        Assert.Contains($"\"{key}\"", Assert.Single(TakeWarnings()));
    }

    [Theory]
    [InlineData("XScreen", "wide")]
    [InlineData("XScreen", 1280.5f)]
    [InlineData("YScreen", "tall")]
    public void AGarbledWindowSizeKeepsTheWindowAndTheRestOfTheSettings(string key, object stored)
    {
        // Both sizes are stored validly first, then the one under test is overwritten, so exactly
        // one is garbled.
        Prefs.SetInt("XScreen", 1600);
        Prefs.SetInt("YScreen", 900);
        if (stored is string text) Prefs.SetString(key, text);
        else Prefs.SetFloat(key, (float)stored);
        Prefs.SetFloat("FOV", 90f);
        (int width, int height) = (Screen.width, Screen.height);

        // The window's size was noted before this call, which may resize it.
        WakeOptions();

        Assert.Equal(90f, GlobalGame.playerFov);
        // The two sides are judged apart: a bad width keeps the old width, yet the stored height
        // of 900 is still applied, and the other way round.
        Assert.Equal(key == "XScreen" ? (width, 900) : (1600, height), (Screen.width, Screen.height));
        Assert.Contains($"\"{key}\"", Assert.Single(TakeWarnings()));
    }

    [Fact]
    public void EveryDefaultLiesInItsRange() =>
        Assert.DoesNotContain(StoredSettings.All, setting => setting.defaultValue < setting.min || setting.defaultValue > setting.max);

    [Fact]
    public void SettingsAppliedAgainAndAgainWarnOnceAndInRangeOnesNotAtAll()
    {
        // 40 is clamped to the highest shadow level, 3. The settings are applied three times in
        // all, but the warning comes once.
        Prefs.SetInt("Shadow", 40);
        Prefs.SetInt("QualityWorld", 1);
        OptionsGame options = WakeOptions();
        options.ReloadOptions();
        options.ReloadOptions();

        Assert.Equal((3, 1), (GlobalGame.shadow, GlobalGame.qualityWorld));
        Assert.Single(TakeWarnings());
    }

    [Theory]
    [InlineData(30, 60)]
    [InlineData(144, 144)]
    public void TheFrameRateFollowsTheDisplayButIsAtLeastSixty(int refreshRate, int frameRate)
    {
        platform.window.monitor = new Resolution(1920, 1080, refreshRate);

        WakeOptions();

        // A 30 Hz display still gives 60 frames a second. The fixed step is the inverse of the
        // frame rate, so physics advances once per frame at full speed.
        Assert.Equal((frameRate, 1f / frameRate), (Time.targetFrameRate, Time.fixedDeltaTime));
    }

    [Theory]
    [InlineData(10, 26, "Classic", null)]
    [InlineData(10, 27, "Halloween", "HellVamp")]
    [InlineData(11, 1, "Halloween", "HellVamp")]
    [InlineData(11, 2, "Classic", null)]
    [InlineData(12, 28, "Classic", null)]
    [InlineData(12, 29, "Christmas", "Chirfns")]
    [InlineData(1, 2, "Christmas", "Chirfns")]
    [InlineData(1, 3, "Classic", null)]
    public void HolidaysSetTheirFlagCursorAndCostume(int month, int day, string holiday, string costume)
    {
        // The dates lie on both sides of each limit: Halloween runs from 27 October to 1 November,
        // and Christmas from 29 December over the new year to 2 January.
        platform.clock.localNow = new DateTime(2030, month, day);

        WakeOptions();

        Assert.Equal((holiday == "Halloween", holiday == "Christmas"), (GlobalGame.halloween, GlobalGame.christmas));
        // A holiday also unlocks its costume in the saved "Clothes" data. SingleOrDefault gives
        // null when there is none and throws if more than one was added.
        Assert.Equal(("Cursor" + holiday, costume), (Cursor.image.name, GlobalAM.LoadData("Clothes").SingleOrDefault()));
    }

    [Fact]
    public void WakingRestoresTheCostumeAndOpensImpliedChapters()
    {
        // The second line should be the costume's variant. It is no number, so the variant reads
        // as 0 while the costume itself is kept.
        GlobalAM.SaveData("ClothNow", "HellVamp\nnot a number\n../..");
        GlobalAM.SaveData("SaveGame dream", "");

        WakeOptions();

        Assert.Equal(("HellVamp", 0, "CursorHalloween"), (GlobalGame.clothKavi, GlobalGame.clothVariantKavi, Cursor.image.name));
        // A save of "dream" implies that "ghosty" was reached, but does not open "capi".
        Assert.Equal((true, false), (GlobalAM.ExistsData("SaveGame ghosty"), GlobalAM.ExistsData("SaveGame capi")));
    }

    [Fact]
    public void AFontMarkerChangesTheMainFontOnly()
    {
        OptionsGame options = WakeOptions();
        // Gives the Arabic slot a font that can be told from the usual main font, so the marker's
        // effect is visible.
        options.fontArabic = options.fontPixelRussian;
        // The number in the marker's name picks the font. The file itself is empty, as only its
        // presence counts.
        WriteData("Languages/English/Font 4", "");

        options.ReloadLanguage();

        // The pixel font stays as it was, because the marker concerns the main font alone.
        Assert.Equal((options.fontArabic, options.fontPixelRussian), (GlobalGame.fontUse, GlobalGame.fontPixelUse));
    }

    [Fact]
    public void ApplyingRunsTheCallbacksOfLivingOwnersNewestFirst()
    {
        OptionsGame options = WakeOptions();
        List<string> ran = [];
        foreach (string name in new[] { "old", "gone", "new" })
        {
            var callback = new GameEvent();
            callback.AddListener(() => ran.Add(name));
            options.AddResetSetting(callback, new GameObject(name));
        }
        // Destroyed after it was registered and with no frame in between, so the owner has to be
        // checked when the callbacks run.
        Object.Destroy(GameObject.Find("gone"));

        options.ReloadOptions();
        options.ReloadOptions();

        // Two rounds, each from the newest to the oldest: callbacks stay registered after they
        // have run.
        Assert.Equal(["new", "old", "new", "old"], ran);
    }

    [Fact]
    public void ApplyingReachesTheCameraTheLightsAndTheDetailObjects()
    {
        SceneManager.LoadScene("TestRoom");
        Light light = GlobalTag.world.GetComponentInChildren<Light>();
        // This light asks for shadow level 2, above the level 1 stored below, so it must go out.
        light.gameObject.AddComponent<Options_Light>().level = 2;
        GameObject coarse = new(), fine = new();
        // The lists are filled through the setup callback. At quality 1 the first level's object
        // stays and the second level's object goes.
        new GameObject().AddComponent<Options_QualityWorld>(detail => (detail.objectLevel1, detail.objectLevel2) = ([coarse], [fine]));
        foreach ((string key, int value) in new[] { ("Shadow", 1), ("QualityWorld", 1), ("Antialiasing", 3), ("Bloom", 0), ("Bright", 20),
            ("ShadowStyle", 9) })
            Prefs.SetInt(key, value);

        // The values are stored after the scene is loaded and take effect in this frame.
        Step();

        GameObject camera = GlobalTag.cameraPlayer;
        // An object converts to false once it is destroyed, so this reads as coarse alive and fine
        // gone.
        Assert.True(!light.enabled && coarse && !fine);
        // Level 3 sets two things at once: four samples in the engine and the morphological filter
        // on the camera's post-processing layer.
        Assert.Equal((4, AntialiasingMode.SubpixelMorphological),
            (QualitySettings.antiAliasing, camera.GetComponent<PostProcessLayer>().antialiasingMode));
        Assert.Equal((false, true),
            (camera.GetComponentInChildren<Bloom>().enabled, camera.GetComponentInChildren<ColorGrading>().enabled));
        Assert.Equal(20f, camera.GetComponentInChildren<BrightnessContrastGammaEffect>().brightness);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(9, 3, 1)]
    public void TheShadowLevelIsAlsoTheShadowResolution(int stored, int level, int warnings)
    {
        Prefs.SetInt("Shadow", stored);

        WakeOptions();
        Step();

        // The level is cast straight to the engine's enum, so the order of the two must agree. A
        // stored 9 is clamped to 3 before the cast.
        Assert.Equal((level, (ShadowResolution)level), (GlobalGame.shadow, QualitySettings.shadowResolution));
        Assert.Equal(warnings, TakeWarnings().Length);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void PostProcessingSwitchesEveryEffectOffWhateverItsOwnSetting(int master, bool effects)
    {
        Prefs.SetInt("PostProcessing", master);
        SceneManager.LoadScene("TestRoom");
        Step();

        GameObject camera = GlobalTag.cameraPlayer;
        // Neither effect's own setting is stored, so at 1 both run on their defaults, and at 0 the
        // master switch alone turns them off.
        Assert.Equal((effects, effects), (camera.GetComponentInChildren<Bloom>().enabled, camera.GetComponentInChildren<ColorGrading>().enabled));
    }

    [Fact]
    public void ACensorOverlayShowsOnlyWhileCensorshipIsOnEvenWhenInactive()
    {
        OptionsGame options = WakeOptions();
        var overlay = new GameObject("Overlay");
        overlay.AddComponent<Options_Pixelization>();
        // In its first frame the overlay finds censorship off and deactivates its own object.
        Step();
        Assert.False(overlay.activeSelf);

        GlobalGame.censor = true;
        options.ReloadOptions();
        // No frame is stepped: the reload itself must reach the overlay, which as an inactive
        // object gets no updates of its own.
        Assert.True(overlay.activeSelf);
    }

    [Theory]
    [InlineData(2048, false, "kept")]
    [InlineData(4096, false, "inactive")]
    [InlineData(4096, true, "destroyed")]
    public void HeavyObjectsGoOnADeviceWithLittleGraphicsMemory(int lessMemory, bool destroy, string fate)
    {
        var heavy = new GameObject("Heavy");
        // The limit is the memory below which the objects go. The simulated device has enough for
        // 2048 but not for 4096.
        var holder = new GameObject().AddComponent<Options_GameObjectMemoryVideo>(memory =>
            (memory.lessMemory, memory.obejcts, memory.destroyObjects) = (lessMemory, [heavy], destroy));

        Step(2);

        Assert.Equal(fate, heavy == null ? "destroyed" : heavy.activeSelf ? "kept" : "inactive");
        // If the objects are kept, the component has nothing left to do and is removed. Otherwise
        // it stays.
        Assert.Equal(fate == "kept", holder == null);
    }

    [Fact]
    public void ASceneCanLimitTheFrameRate()
    {
        new GameObject().AddComponent<Game_SetFPS>(limit => limit.FPSLimit = 30);
        Step();
        // The scene's limit of 30 goes below the floor of 60 that the options keep.
        Assert.Equal(30, Time.targetFrameRate);
    }
}
