/*
 * Follows option rows of the menu from a change on screen to the stored preference and the running
 * game. A typical test wakes the options object, opens a page with OpenRow, changes the row with
 * Set or a press, and reads Prefs, GlobalGame or the engine's settings. Preferences a test
 * prepares are written before WakeOptions, so that they are the values being loaded. Restart
 * followed by WakeOptions shows what survives through storage. Rows that offer a list open an
 * Interface_ChangeScreenButton, where ClickTable picks an entry by index.
 */
namespace Game.Tests;

public class OptionRowTests : GameTest
{
    /// <summary>The row, its page open, after the frames in which a page ignores keys.</summary>
    private MenuCaseOption OpenRow(string page, string row)
    {
        // The scene is loaded only when no menu exists, so a test can open several rows and keep
        // using those it already holds.
        if (!Object.FindObjectOfType<Menu>())
        {
            SceneManager.LoadScene("SceneMenu");
            Step();
        }
        Transform pages = Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu");
        pages.Find(page).gameObject.SetActive(true);
        Step(4);
        return pages.Find(page + "/" + row).GetComponent<MenuCaseOption>();
    }

    /// <summary>
    /// Works only for rows with a Slider child; toggles and list rows have none, and the lookup
    /// would fail on them.
    /// </summary>
    private static Slider SliderOf(MenuCaseOption row) => row.transform.Find("Slider").GetComponent<Slider>();

    /// <summary>
    /// Shown and stored values differ where a row converts: 2.6 and 2.7 are stored as 2, and a look
    /// speed of 1.5 as 0.5. The preference name can differ from the row's too, as with Censorship
    /// and Censor. A null state means that no GlobalGame field is compared.
    /// </summary>
    public static TheoryData<string, string, float, string, float, string> Rows => new()
    {
        // page, row, new shown value, preference, stored value, game state that follows it
        { "Location Options Sound", "Volume", 0.4f, "Volume", 0.4f, nameof(GlobalGame.VolumeGame) },
        { "Location Options Sound", "VolumeVoice", 0.25f, "VolumeVoice", 0.25f, nameof(GlobalGame.volumeVoice) },
        { "Location Options Sound", "VoicePlayer", 2.6f, "VoicePlayer", 2f, nameof(GlobalGame.voicePlayer) },
        { "Location Options Sound", "VoicePlayerX", 0f, "VoicePlayerX", 0f, nameof(GlobalGame.voicePlayerX) },
        { "Location Options Game", "ModeSub", 1f, "ModeSub", 1f, nameof(GlobalGame.modeSub) },
        { "Location Options Game", "HintScreen", 0f, "HintScreen", 0f, nameof(GlobalGame.hintScreen) },
        { "Location Options Game", "Censorship", 1f, "Censor", 1f, nameof(GlobalGame.censor) },
        { "Location Options Game", "HeadMove", 0f, "HeadMove", 0f, nameof(GlobalGame.headMove) },
        { "Location Options Game", "DoorHand", 0f, "DoorHand", 0f, nameof(GlobalGame.handDoor) },
        { "Location Options Game", "FOV", 85f, "FOV", 85f, nameof(GlobalGame.playerFov) },
        { "Location Options Controls", "SpeedMouse", 1.5f, "MouseSpeed", 0.5f, nameof(GlobalGame.mouseSpeed) },
        { "Location Options Controls", "SpeedMouseLerp", 1f, "MouseLerp", 1f, nameof(GlobalGame.mouseSpeedLerp) },
        { "Location Options Controls", "InvertMouse", 1f, "MouseInvert", 1f, nameof(GlobalGame.mouseInvert) },
        { "Location Options Graphics", "WindowMode", 1f, "WindowMode", 1f, null },
        { "Location Options Graphics", "VSync", 1f, "VSync", 1f, null },
        { "Location Options Graphics", "Antialiasing", 2.7f, "Antialiasing", 2f, null },
        { "Location Options Graphics", "Bright", 12f, "Bright", 12f, null },
        { "Location Options Graphics", "Shadow", 1f, "Shadow", 1f, nameof(GlobalGame.shadow) },
        { "Location Options Graphics", "ShadowStyle", 0f, "ShadowStyle", 0f, nameof(GlobalGame.shadowStyle) },
        { "Location Options Graphics", "QualityWorld", 0f, "QualityWorld", 0f, nameof(GlobalGame.qualityWorld) },
        { "Location Options Graphics", "PostProcessing", 0f, "PostProcessing", 0f, null },
        { "Location Options Graphics", "ColorEffect", 0f, "ColorEffects", 0f, null },
        { "Location Options Graphics", "Bloom", 0f, "Bloom", 0f, null },
        { "Location Options Graphics", "AO", 0f, "AO", 0f, null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRowStoresItsSettingAppliesItAndShowsItAfterARestart(
        string page, string name, float shown, string key, float stored, string state)
    {
        WakeOptions();
        MenuCaseOption row = OpenRow(page, name);
        Set(row, shown);

        Assert.Equal(stored, Stored(key), 3);
        if (state != null) Assert.Equal(stored, GameState(state), 3);

        // After the restart the game state is compared before any page is opened, so the value
        // must come from storage and not from a row.
        Restart();
        WakeOptions();
        Step();
        if (state != null) Assert.Equal(stored, GameState(state), 3);
        MenuCaseOption again = OpenRow(page, name);
        // A row with a Slider child keeps its value in sliderInt, and one without keeps it in
        // toggleActive.
        float shownAgain = again.transform.Find("Slider") ? again.sliderInt : again.toggleActive;
        // The look speed row shows one more than it stores, so a stored 0.5 reads 1.5.
        Assert.Equal(key == "MouseSpeed" ? stored + 1f : stored, shownAgain, 3);
    }

    /// <summary>
    /// Numbers beyond the range show its nearest end: 1e30 gives 110 and 9 gives 3. The word "loud"
    /// falls back to 1, and a toggle holding 1.5 shows 1.
    /// </summary>
    [Theory]
    [InlineData("Location Options Game", "FOV", "FOV", 1e30f, 110f)]
    [InlineData("Location Options Controls", "SpeedMouse", "MouseSpeed", -5f, 0.05f)]
    [InlineData("Location Options Graphics", "Shadow", "Shadow", 9f, 3f)]
    [InlineData("Location Options Sound", "Volume", "Volume", "loud", 1f)]
    [InlineData("Location Options Game", "HintScreen", "HintScreen", 1.5f, 1f)]
    public void AStoredValueOutOfRangeOrGarbledShowsInRangeWithAWarning(string page, string name, string key, object stored, float shown)
    {
        // The type of the test value picks the setter, which lets "loud" be stored as text under a
        // key that is read as a number.
        switch (stored)
        {
            case string text: Prefs.SetString(key, text); break;
            case float value: Prefs.SetFloat(key, value); break;
        }
        WakeOptions();
        MenuCaseOption row = OpenRow(page, name);

        Assert.Equal(shown, row.transform.Find("Slider") ? row.sliderInt : row.toggleActive, 3);
        // The warning has to name the key in quotes, so that a bad preference can be traced.
        Assert.Contains(TakeWarnings(), warning => warning.Contains($"\"{key}\""));
    }

    [Fact]
    public void AChangeReachesTheRunningSceneAtOnce()
    {
        WakeOptions();
        Set(OpenRow("Location Options Graphics", "WindowMode"), 1f);
        Set(OpenRow("Location Options Graphics", "VSync"), 1f);
        Set(OpenRow("Location Options Sound", "Volume"), 0.3f);
        Set(OpenRow("Location Options Graphics", "Shadow"), 1f);

        // There is no restart before these reads, so each change must have reached the engine by
        // itself. A stored window mode of 1 means not full screen, and shadow level 1 gives medium
        // resolution.
        Assert.Equal((false, 1, 0.3f, ShadowResolution.Medium),
            (Screen.fullScreen, QualitySettings.vSyncCount, AudioListener.volume, QualitySettings.shadowResolution));
    }

    [Fact]
    public void ThePlayersVoiceRowIsHeardAndTheChosenVoiceIsThePlayersFirstTypingSound()
    {
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Sound", "VoicePlayer");
        var voice = new GameObject("Voice");
        // The source and sounds are assigned in the callback, so that they are set by the time the
        // component starts.
        DataValues_Sounds holder = voice.AddComponent<DataValues_Sounds>(added =>
            (added.audioSource, added.sounds) = (voice.AddComponent<AudioSource>(), [Resources.Load<AudioClip>("Dialogue/Sounds/Type1")]));
        // The person on this component marks the sounds as the player's, which is why the voice
        // rows act on this holder.
        voice.AddComponent<AudioDialogue>(added => added.person = Dialogue3DTheme.Player);
        AudioSource preview = row.GetComponent<AudioSource>();

        Set(row, 2f);
        // Clip names count from 1 and the setting from 0, so value 2 selects Player3, both as the
        // holder's first sound and as the row's preview.
        Assert.Equal(("Player3", "Player3", true), (holder.sounds[0].name, preview.clip.name, preview.isPlaying));
        Set(OpenRow("Location Options Sound", "VoicePlayerX"), 0f);
        Assert.False(holder.audioSource.enabled);

        // A row that was only just shown stays quiet.
        preview.Stop();
        row.gameObject.SetActive(false);
        row.gameObject.SetActive(true);
        // The slider is changed directly, with no frame stepped since the row was shown again. The
        // new voice still reaches the holder, but the preview stays silent.
        SliderOf(row).value = 1f;
        Assert.Equal(("Player2", false), (holder.sounds[0].name, preview.isPlaying));
    }

    [Fact]
    public void AWholeSliderStoresTheWholePartAndShowsItTimesItsFactor()
    {
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Graphics", "Antialiasing");
        Text number = row.textSlider;

        row.sliderMultiple = 50f;
        Set(row, 2.7f);
        // 2.7 is cut to 2, and 2 times 50 gives "100". Three characters use font size 22, while
        // the two of "20" below use 26.
        Assert.Equal((2f, "100", 22), (SliderOf(row).value, number.text, number.fontSize));

        row.sliderMultiple = 10f;
        // A click on a slider row draws its text again with the new factor and leaves the value at
        // 2, hence 2 times 10.
        row.Click();
        Assert.Equal(("20", 26), (number.text, number.fontSize));
    }

    [Fact]
    public void TheLookSpeedIsShownFromZero()
    {
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Controls", "SpeedMouse");

        // With nothing stored, the row holds 0.3 and its text shows a hundred times that.
        Assert.Equal(0.3f, row.sliderInt, 3);
        Assert.Equal("30", row.textSlider.text);
    }

    [Fact]
    public void ArrowKeysFlipAToggleAndStepASliderRepeatingAfterHalfASecond()
    {
        WakeOptions();
        MenuCaseOption toggle = OpenRow("Location Options Game", "HintScreen");
        // The arrow keys act on the row that has the focus, and the pointer entering it gives it
        // that.
        toggle.GetComponent<ButtonMouseClick>().PointerEnter();
        Tap(KeyCode.LeftArrow);
        // The fallback of 1 makes this fail if the toggle stored nothing.
        Assert.Equal(0, Prefs.GetInt("HintScreen", 1));

        MenuCaseOption slider = OpenRow("Location Options Game", "FOV");
        slider.GetComponent<ButtonMouseClick>().PointerEnter();
        Step(2);
        // The key is held from here on. It steps once at once, to 71, stays there at 0.4 seconds,
        // and has begun to repeat by 0.6.
        input.Press(KeyCode.RightArrow);
        Step();
        Assert.Equal(71f, Prefs.GetFloat("FOV"));
        StepSeconds(0.4f);
        Assert.Equal(71f, Prefs.GetFloat("FOV"));
        StepSeconds(0.2f);
        Assert.InRange(Prefs.GetFloat("FOV"), 72f, 79f);
        input.Release(KeyCode.RightArrow);
    }

    [Fact]
    public void PostProcessingOffLocksItsEffectsAndResetPutsEveryRowOfThePageBack()
    {
        WakeOptions();
        MenuCaseOption master = OpenRow("Location Options Graphics", "PostProcessing");
        MenuCaseOption bloom = OpenRow("Location Options Graphics", "Bloom");
        // Moves a second row off its default, so that the reset has more than the master switch to
        // put back.
        Set(OpenRow("Location Options Graphics", "Shadow"), 0f);

        Set(master, 0f);
        Assert.False(bloom.GetComponent<ButtonMouseClick>().interactable);

        Transform page = master.transform.parent;
        page.Find("Button Reset").GetComponent<ButtonMouseClick>().PointerDown();
        // The last part checks that the reset wrote a window mode of 0: a missing key would read
        // as the fallback 1, turn into 0 and fail the comparison.
        Assert.Equal((1, 3, 1), (Prefs.GetInt("PostProcessing"), Prefs.GetInt("Shadow"), Prefs.GetInt("WindowMode", 1) == 0 ? 1 : 0));
        Assert.True(bloom.GetComponent<ButtonMouseClick>().interactable);
    }

    [Fact]
    public void TheScreenListOffersEachSizeOnceAndAPickChangesTheWindowAndMovesTheCurrentMark()
    {
        WakeOptions();
        // 1280 by 720 appears at two refresh rates and must become one entry.
        platform.window.resolutions = [new(1280, 720, 60), new(1280, 720, 144), new(1600, 900, 60), new(1920, 1080, 60)];
        MenuCaseOption row = OpenRow("Location Options Graphics", "Resolution");
        var list = row.locationChangeOption.GetComponent<Interface_ChangeScreenButton>();

        row.GetComponent<ButtonMouseClick>().PointerDown();
        Step();
        Assert.Equal(["1280:720", "1600:900", "1920:1080"], list.casesButton.Select(record => record.buttonText));

        // The index counts the merged list, where 1 is 1600 by 900; in the raw list it would be
        // the second 1280 by 720.
        list.ClickTable(1);
        Assert.Equal((1600, 900, 1600, 900), (Screen.width, Screen.height, Prefs.GetInt("XScreen"), Prefs.GetInt("YScreen")));
        Assert.Equal("1600:900", row.transform.Find("Text Resolution").GetComponent<Text>().text);
        // The mark of the current choice must stand at the same height as the button just picked.
        Assert.Equal(((RectTransform)list.buttonsNow[1].transform).anchoredPosition.Y, list.changeBack.anchoredPosition.Y);

        Restart();
        WakeOptions();
        Assert.Equal((1600, 900), (Screen.width, Screen.height));
    }

    [Fact]
    public void TheFrameRateRowOffersNoCapAndTheCapsOnItsOwnList()
    {
        Prefs.SetString("Language", "English");
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Graphics", "FrameRate");
        var list = row.locationChangeOption.GetComponent<Interface_ChangeScreenButton>();
        Text shown = row.transform.Find("Text Resolution").GetComponent<Text>();
        Assert.Equal("No cap", shown.text);

        row.GetComponent<ButtonMouseClick>().PointerDown();
        Step();
        Assert.Equal(["No cap", "30 FPS", "60 FPS", "120 FPS", "144 FPS"], list.casesButton.Select(record => record.buttonText));
        // No cap takes index 0, so index 2 is 60 FPS.
        list.ClickTable(2);
        Assert.Equal((60, 60, "60 FPS"), (Prefs.GetInt(FrameRateCap.Key), Time.targetFrameRate, shown.text));

        Restart();
        WakeOptions();
        Assert.Equal(60, Time.targetFrameRate);
    }

    [Theory]
    [InlineData(0, "Floating words")]
    [InlineData(1, "Floating, not yours")]
    [InlineData(2, "In the box only")]
    public void TheSubtitlesRowNamesEachSettingInsteadOfANumber(int stored, string shown)
    {
        // The expected words are English, so the language is fixed before anything loads.
        Prefs.SetString("Language", "English");
        Prefs.SetInt("ModeSub", stored);
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Game", "ModeSub");
        Assert.Equal(shown, row.textSlider.text);
    }

    [Fact]
    public void InAWindowTheScreenRowShowsTheWindowsOwnSize()
    {
        Prefs.SetInt("XScreen", 1920);
        Prefs.SetInt("YScreen", 1080);
        Prefs.SetInt("WindowMode", 1);
        WakeOptions();
        // The window is resized after the options have loaded 1920 by 1080, so the row must read
        // the real size and not the stored one.
        platform.window.Resize(1280, 720);
        MenuCaseOption row = OpenRow("Location Options Graphics", "Resolution");
        Assert.Equal("1280:720", row.transform.Find("Text Resolution").GetComponent<Text>().text);
    }

    [Fact]
    public void OnThePhoneTheScreenListOffersThePhonesSizesAndLocksAndAPickAppliesThem()
    {
        UsePhone();
        // The sizes offered keep the shape of this screen: a height of 900 gives 900 × 2400 / 1080
        // = 2000, and 720 gives 1600.
        platform.window.monitor = new Resolution(2400, 1080, 60);
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Graphics", "Resolution");
        var list = row.locationChangeOption.GetComponent<Interface_ChangeScreenButton>();

        row.Click();
        Step();
        Assert.Equal(["1600:720", "2000:900", "2400:1080", "40 FPS", "60 FPS", "120 FPS"], list.casesButton.Select(record => record.buttonText));
        // Sizes and frame rates share one list here. Index 1 is the second size and index 5 the
        // last rate, and the second pick must not undo the first.
        list.ClickTable(1);
        list.ClickTable(5);

        Assert.Equal((2000, 900, 900, 120), (Screen.width, Screen.height, Prefs.GetInt(MobileGraphicsSettings.KeyHeight), Time.targetFrameRate));
        Assert.Equal("2000:900  120 FPS", row.transform.Find("Text Resolution").GetComponent<Text>().text);
    }

    [Theory]
    [InlineData("Location Options Sound", "Volume", false)]
    [InlineData("Location Options Game", "FOV", false)]
    [InlineData("Location Options Controls", "SpeedMouse", false)]
    [InlineData("Location Options Graphics", "Shadow", true)]
    [InlineData("Location Options Sound", "VolumeVoice", true)]
    public void OnlySomeKindsHaveTheOptionsObjectApplyEverySetting(string page, string name, bool reapplies)
    {
        OptionsGame options = WakeOptions();
        MenuCaseOption row = OpenRow(page, name);
        int applied = 0;
        var counter = new GameEvent();
        counter.AddListener(() => applied++);
        // The options object raises this event when it applies every setting, so the counter shows
        // whether a change to the row set that off.
        options.AddResetSetting(counter, new GameObject("Counter"));

        // Jumps to whichever end the slider is not at, because setting the value it already has
        // would raise no change.
        SliderOf(row).value = SliderOf(row).value == SliderOf(row).minValue ? SliderOf(row).maxValue : SliderOf(row).minValue;
        Step();

        Assert.Equal(reapplies, applied > 0);
    }

    [Fact]
    public void PickingALanguageStoresItAndTranslatesEveryTextAfterTheLoadingSign()
    {
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Language", "Language");
        var list = row.locationChangeOption.GetComponent<Interface_ChangeScreenButton>();
        Text quit = Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/Location Menu/Button Exit/Text").GetComponent<Text>();
        GameObject loading = Object.FindObjectOfType<Menu>().loadingInterface;

        row.GetComponent<ButtonMouseClick>().PointerDown();
        Step();
        // The entry is found by its text, so the test does not depend on the order of the
        // languages.
        list.ClickTable(list.casesButton.FindIndex(record => record.buttonText == "Русский"));
        // The loading sign is up as soon as the pick returns, while the texts are checked two
        // frames later and the sign is gone after a further 0.6 seconds.
        Assert.True(loading.activeSelf);
        Step(2);

        // The caption is put in capitals before comparing, so only its letters matter and not its
        // case.
        Assert.Equal(("Russian", "Russian", "ВЫЙТИ"), (GlobalGame.Language, Prefs.GetString("Language"), quit.text.ToUpperInvariant()));
        Assert.Equal("Русский", row.transform.Find("Text Language").GetComponent<Text>().text);
        StepSeconds(0.6f);
        Assert.False(loading.activeSelf);
    }

    [Fact]
    public void TheVoiceListEndsWithNoVoiceWhichStoresNothing()
    {
        UseSampleData();
        // Starts with a voice chosen, so that picking the last entry is a real change.
        Prefs.SetString("LanguageVoice", "Sample");
        WakeOptions();
        MenuCaseOption row = OpenRow("Location Options Language", "LanguageVoice");
        var list = row.locationChangeOption.GetComponent<Interface_ChangeScreenButton>();

        row.GetComponent<ButtonMouseClick>().PointerDown();
        Step();
        Assert.Equal("No voice-over", list.casesButton[^1].buttonText);
        list.ClickTable(list.casesButton.Count - 1);

        // The fallback "unset" tells a key that was written from one that is missing.
        Assert.Equal(("", ""), (GlobalGame.LanguageVoice, Prefs.GetString("LanguageVoice", "unset")));
        Assert.Equal("No voice-over", row.transform.Find("Text Language").GetComponent<Text>().text);
    }

    [Fact]
    public void TheKeysPageShowsTheKeysOfTheInputMap()
    {
        MenuCaseOption row = OpenRow("Location Options Controls", "SpeedMouse");
        Text[] keys = row.transform.parent.Find("Bindings").GetComponentsInChildren<Text>()
            .Where(text => text.name == "Keys").ToArray();

        Assert.Equal(["W, A, S, D, ↑←↓→", "Shift", "C, Ctrl", "Space", "E, Mouse 1", "Esc", "Tab"], keys.Select(text => text.text));
        // A key on two lines would do two things at once.
        string[] each = [.. keys.SelectMany(text => text.text.Split(", "))];
        // Distinct drops repeats, so the two sequences match only if no key is listed twice. The
        // four arrows count as one entry, since the text is split at commas.
        Assert.Equal(each.Distinct(), each);
    }

    [Fact]
    public void APanelSwitchFlipsItsPictureCountsRoundAndPutsItsSliderBack()
    {
        var holder = new GameObject("Switch", typeof(RectTransform));
        MenuCaseOptionSwitch toggle = holder.AddComponent<MenuCaseOptionSwitch>();
        (toggle.toggleImage, toggle.toggleOn, toggle.toggleOff) = (holder.AddComponent<Image>(), Sprite.Create(new Texture2D(1, 1)), null);
        MenuCaseOptionSwitch counter = new GameObject("Counter").AddComponent<MenuCaseOptionSwitch>();
        (counter.typeCase, counter.volumeMin, counter.volumeMax, counter.volumeNow) = (MenuCaseOptionSwitch.TypeCaseSwitch.volume, 1, 3, 2);
        counter.volumeText = new GameObject("Text", typeof(RectTransform)).AddComponent<Text>();
        // A frame passes first, so that both switches have started before they are clicked.
        Step();

        toggle.Click();
        // The counter goes from 2 to its maximum of 3, and the next click takes it round to the
        // minimum of 1.
        counter.Click();
        Assert.Equal((true, "3/3"), (toggle.toggleImage.sprite == toggle.toggleOn, counter.volumeText.text));
        counter.Click();
        Assert.Equal((1, "1/3"), (counter.volumeNow, counter.volumeText.text));
    }

    /// <summary>
    /// Brings a row to a value as a player would. A slider takes the value directly, while a toggle
    /// can only be clicked, so it is clicked only if it differs; one already there is left alone
    /// and stores nothing. The frame at the end lets the change take effect.
    /// </summary>
    private void Set(MenuCaseOption row, float shown)
    {
        if (row.transform.Find("Slider") is { } slider)
        {
            slider.GetComponent<Slider>().value = shown;
        }
        else if (row.toggleActive != (int)shown)
        {
            row.Click();
        }
        Step();
    }

    /// <summary>
    /// Reads a preference without knowing its type: NaN comes back when no float is stored under
    /// the key, and the key is then read as a whole number.
    /// </summary>
    private static float Stored(string key) =>
        Prefs.GetFloat(key, float.NaN) is var value && !float.IsNaN(value) ? value : Prefs.GetInt(key);

    /// <summary>
    /// Reads a public static field of GlobalGame by name and turns it into a float, so that flags,
    /// whole numbers and fractions compare alike; true becomes 1. A field of another type throws
    /// with its name and value.
    /// </summary>
    private static float GameState(string field) => typeof(GlobalGame).GetField(field).GetValue(null) switch
    {
        bool on => on ? 1f : 0f,
        int whole => whole,
        float value => value,
        var other => throw new InvalidOperationException($"{field} is {other}"),
    };
}
