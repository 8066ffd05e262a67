/// <summary>The four rows that open the pick list: screen size, frame-rate cap, text language, voice pack.</summary>
public partial class MenuCaseOption
{
    /// <summary>
    /// NoVoice is the value carried by the row for no voice, below any index. The other two are
    /// line numbers in the "Menu" strings.
    /// </summary>
    private const int NoVoice = -1, NoVoiceLine = 80, NoCapLine = 172;

    /// <summary>
    /// Index into resolutions, not into the rows, which can be fewer.
    /// </summary>
    [NonSerialized] public int intiResolution;
    /// <summary>
    /// Index into languages as last picked; NoVoice after the voice list's last row was picked.
    /// </summary>
    [NonSerialized] public int iLanguage;
    private Resolution[] resolutions = [];
    /// <summary>
    /// Folder names of the text languages or of the voice packs, depending on this row's option.
    /// Row values are indexes into it.
    /// </summary>
    private string[] languages = [];

    private Interface_ChangeScreenButton pickList =>
        locationChangeOption ? locationChangeOption.GetComponent<Interface_ChangeScreenButton>() : null;

    /// <summary>Applies the language just picked; the title menu calls it a frame after the pick, under its loading sign.</summary>
    public void ChangeLanguageLoading()
    {
        // Without a pick list the last index is kept.
        iLanguage = pickList ? pickList.returnInt : iLanguage;
        if (iLanguage < 0 || iLanguage >= languages.Length) return;
        // Set and stored first, so that the reload and the text updates below run with the new
        // language already in place.
        Prefs.SetString("Language", GlobalGame.Language = languages[iLanguage]);
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) options.ReloadLanguage();
        // Inactive objects are included so that closed pages change language as well.
        foreach (Localization_UIText text in FindObjectsOfType<Localization_UIText>(includeInactive: true)) text.TextTranslate();
        foreach (UI_TextFontLanguage text in FindObjectsOfType<UI_TextFontLanguage>(includeInactive: true)) text.FontUpdate();
        ShowChoice(TextLanguageLabel(GlobalGame.Language));
    }

    public void ChangeLanguage()
    {
        // A missing or null entry 0 gives no menu, and the language is then applied at once.
        // Otherwise the menu takes over and calls ChangeLanguageLoading later.
        Menu menu = objectsAddone.ElementAtOrDefault(0) is { } holder ? holder.GetComponent<Menu>() : null;
        if (menu) menu.ChangeLanguage();
        else ChangeLanguageLoading();
    }

    public void ChangeLanguageVoice()
    {
        iLanguage = pickList.returnInt;
        // NoVoice is stored as an empty name, and an index outside the list ends up the same way.
        GlobalGame.LanguageVoice = iLanguage == NoVoice ? "" : languages.ElementAtOrDefault(iLanguage) ?? "";
        Prefs.SetString("LanguageVoice", GlobalGame.LanguageVoice);
        ShowChoice(VoiceLanguageLabel(GlobalGame.LanguageVoice));
        // Must follow the assignment of LanguageVoice, which it reads.
        HoldNoVoiceNote();
        if (objectsAddone.ElementAtOrDefault(2) is { } greeting && greeting.TryGetComponent(out MenuChangeVoiceLanguage player))
            player.PlayVoice();
    }

    public void LanguageVoiceEnterCase()
    {
        // This is a row number, not a value. The packs fill the first rows in order, so with three
        // packs row 3 is the one for no voice and gives an empty name.
        int row = pickList.indexChangeNow;
        ShowVoiceInfo(row < languages.Length ? languages[row] : "");
    }

    /// <summary>
    /// Once the pointer or focus leaves a row, the panel goes back to the chosen voice.
    /// </summary>
    public void LanguageVoiceExitCase() => ShowVoiceInfo(GlobalGame.LanguageVoice);

    public void LaguageVoiceExit()
    {
        if (VoiceInfo() is { } info) info.Activation(false);
    }

    public void ChangeResoulution()
    {
        // What the number means depends on the row: a frame-rate cap, with 0 for none, a coded
        // phone value, or an index into resolutions.
        int value = pickList.returnInt;
        if (option == TypeCaseOption.FrameRate)
        {
            FrameRateCap.Set(value);
            // Without a cap the options give the frame rate back to the display.
            if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) options.ReloadOptions();
            ShowChoice(FrameRateLabel(value));
            return;
        }
        // Decided before the range check below, because the phone's frame-rate and reserved values
        // are not indexes.
        if (Application.platform == PlatformProfile.Phone)
        {
            ChangePhoneResolution(value);
            return;
        }
        if (value < 0 || value >= resolutions.Length) return;
        intiResolution = value;
        Resolution chosen = resolutions[value];
        // ListResolutions reads these two keys back to find the current size.
        Prefs.SetInt("XScreen", chosen.width);
        Prefs.SetInt("YScreen", chosen.height);
        ShowChoice($"{chosen.width}:{chosen.height}");
        // Changes the size only; full screen or window stays as it is.
        Screen.SetResolution(chosen.width, chosen.height, Screen.fullScreen);
    }

    /// <summary>The label of a language: its own name for itself where one is known.</summary>
    internal static string TextLanguageLabel(string language) =>
        ChangeLanguageStart.RecoveryReadLine(language, "AlternativeName", 1) is { Length: > 0 } label ? label : language;

    /// <summary>
    /// The label comes from the pack's own file, else from the built-in pack of that name, else it
    /// is the folder name. An empty name means no voice.
    /// </summary>
    internal static string VoiceLanguageLabel(string pack)
    {
        if (pack == "") return GlobalLanguage.GetString("Menu", NoVoiceLine);
        if (DataFolder.ReadLines(DataFolder.Voices, pack, "AlternativeName.txt").FirstOrDefault() is { Length: > 0 } label) return label;
        return RecoveredMenuVoicePacks.Find(pack)?.label is { Length: > 0 } builtIn ? builtIn : pack;
    }

    /// <summary>
    /// Fills scrIccb with the rows to offer and shows the current choice on this row. The page
    /// itself is built from scrIccb later, in Open.
    /// </summary>
    private void StartList()
    {
        // Opening the list puts the focus on its cancel button.
        if (TryGetComponent(out MenuNextLocation link) && pickList) link.changeCase = pickList.buttonCancel.gameObject;
        switch (option)
        {
            case TypeCaseOption.Resolution: ListResolutions(); break;
            case TypeCaseOption.FrameRate:
                // The phone locks its frame rate in the screen list; this row's caps are the desktop's.
                if (Application.platform == PlatformProfile.Phone)
                {
                    gameObject.SetActive(false);
                    break;
                }
                // The row for no cap comes first, so it is also where OpenResolutions falls back
                // when no label matches.
                AddRow(FrameRateLabel(0), 0, false);
                foreach (int cap in FrameRateCap.Choices) AddRow(FrameRateLabel(cap), cap, false);
                ShowChoice(FrameRateLabel(StoredSettings.ReadInt(FrameRateCap.Key)));
                break;
            case TypeCaseOption.Language:
                // Only a null result falls back to the bundled list; an empty folder list stays
                // empty.
                languages = DataFolder.ListFolders(DataFolder.Languages) ?? BundledLanguages.List();
                for (int i = 0; i < languages.Length; i++)
                    AddRow(TextLanguageLabel(languages[i]), i, ChangeLanguageStart.RecoveryCommunityLanguage(languages[i]));
                ShowChoice(TextLanguageLabel(Prefs.GetString("Language", "English")));
                break;
            case TypeCaseOption.LanguageVoice:
                languages = DataFolder.ListFolders(DataFolder.Voices)
                    ?? [.. RecoveredMenuVoicePacks.Packs.Select(static pack => pack.folder)];
                for (int i = 0; i < languages.Length; i++)
                    AddRow(VoiceLanguageLabel(languages[i]), i, ChangeLanguageStart.RecoveryCommunityVoice(languages[i]));
                // Has to stay last: LanguageVoiceEnterCase takes any row past the packs for no
                // voice, and OpenVoices finds this row from the end.
                AddRow(GlobalLanguage.GetString("Menu", NoVoiceLine), NoVoice, false);
                ShowChoice(VoiceLanguageLabel(Prefs.GetString("LanguageVoice")));
                HoldNoVoiceNote();
                break;
        }
    }

    /// <summary>The phone's pick: a render size or a frame-rate lock, or one of the two reserved values; any other changes nothing.</summary>
    private void ChangePhoneResolution(int value)
    {
        // The reserved values are tested first, then the frame rates, which are coded as offset
        // plus rate: FpsValueOffset + 60 gives back 60. What remains is tried as an index into
        // resolutions.
        if (value == MobileGraphicsSettings.ControlsLayoutValue) MobileControls.OpenLayoutEditor();
        else if (value == MobileGraphicsSettings.AdvancedValue) MobileGraphicsPanel.Open();
        else if (value is >= MobileGraphicsSettings.FpsValueOffset and < MobileGraphicsSettings.AdvancedValue)
            MobileGraphicsSettings.SetFps(value - MobileGraphicsSettings.FpsValueOffset);
        else if (value >= 0 && value < resolutions.Length)
        {
            intiResolution = value;
            MobileGraphicsSettings.SetResolution(resolutions[value]);
        }
        // Runs for every value, even one that changed nothing.
        ShowChoice(MobileGraphicsSettings.Summary);
    }

    private void ListPhoneResolutions()
    {
        resolutions = [.. MobileGraphicsSettings.Resolutions];
        for (int i = 0; i < resolutions.Length; i++) AddRow(MobileGraphicsSettings.Label(resolutions[i]), i, false);
        foreach (int cap in MobileGraphicsSettings.FpsOptions) AddRow($"{cap} FPS", MobileGraphicsSettings.FpsValueOffset + cap, false);
        // An unknown current size (-1) becomes 0. At least one resolution is required, since Clamp
        // throws when its upper bound is below the lower.
        intiResolution = Math.Clamp(MobileGraphicsSettings.CurrentResolutionIndex([.. resolutions]), 0, resolutions.Length - 1);
        ShowChoice(MobileGraphicsSettings.Summary);
    }

    private void ListResolutions()
    {
        if (Application.platform == PlatformProfile.Phone)
        {
            ListPhoneResolutions();
            return;
        }
        resolutions = Screen.resolutions;
        // If the display reports no modes, the window's size becomes the only entry, which also
        // keeps the [^1] below valid.
        if (resolutions.Length == 0) resolutions = [Screen.currentResolution with { width = Screen.width, height = Screen.height }];
        Resolution last = default;
        for (int i = 0; i < resolutions.Length; i++)
        {
            Resolution each = resolutions[i];
            if (each.width == last.width || each.height == last.height) continue;
            // The value is the index in the full array, because skipped entries make it differ
            // from the row number: if entry 1 is skipped, row 1 carries value 2.
            AddRow($"{each.width}:{each.height}", i, false);
            last = each;
        }
        // The last mode stands in for a size that was never stored.
        Resolution fallback = resolutions[^1];
        int width = StoredSettings.ReadInt("XScreen", fallback.width), height = StoredSettings.ReadInt("YScreen", fallback.height);
        // A window keeps the size it was given; the stored size is the one full screen uses.
        if (!Screen.fullScreen) (width, height) = (Screen.width, Screen.height);
        // A size missing from the modes gives index 0, while the label still shows the real size.
        intiResolution = Math.Max(Array.FindIndex(resolutions, each => each.width == width && each.height == height), 0);
        ShowChoice($"{width}:{height}");
    }

    /// <summary>A cap as the row shows it; 0 is none, the line "Menu" 172 says so.</summary>
    private static string FrameRateLabel(int cap) => cap > 0 ? $"{cap} FPS" : GlobalLanguage.GetString("Menu", NoCapLine);

    private void AddRow(string label, int value, bool marked) =>
        scrIccb.Add(new Interface_ChangeScreenButton_Class_ButtonInfo
        {
            buttonText = label, value_int = value, iconAddon = marked, showTextAddon = marked,
        });

    private void OpenResolutions()
    {
        // The current row is found by its label. On the desktop this row's own text equals that
        // label; on the phone it holds a summary instead, so the label is made again from the
        // current size.
        string shown = Application.platform == PlatformProfile.Phone
            ? MobileGraphicsSettings.Label(resolutions[Math.Clamp(MobileGraphicsSettings.CurrentResolutionIndex([.. resolutions]), 0, resolutions.Length - 1)])
            : ChoiceText() is { } text ? text.text : "";
        Open(Math.Max(scrIccb.FindIndex(row => row.buttonText == shown), 0), null);
        // Added after Open, because Create replaces the events.
        pickList.eventReturn.AddListener(ChangeResoulution);
    }

    private void OpenLanguages()
    {
        // A language that is not in the list opens on the first row.
        Open(Math.Max(Array.IndexOf(languages, GlobalGame.Language), 0), spriteAddon);
        pickList.eventReturn.AddListener(ChangeLanguage);
    }

    private void OpenVoices()
    {
        // Rows follow the order of languages, so a pack's index is also its row. With three packs
        // there are four rows, and an empty name opens on row 3.
        int chosen = GlobalGame.LanguageVoice == "" ? scrIccb.Count - 1 : Math.Max(Array.IndexOf(languages, GlobalGame.LanguageVoice), 0);
        // The rows were made earlier, so this line is fetched again in case the text language has
        // changed since.
        scrIccb[^1].buttonText = GlobalLanguage.GetString("Menu", NoVoiceLine);
        Open(chosen, spriteAddon);
        Interface_ChangeScreenButton list = pickList;
        list.eventReturn.AddListener(ChangeLanguageVoice);
        list.eventCaseEnter.AddListener(LanguageVoiceEnterCase);
        list.eventCaseExit.AddListener(LanguageVoiceExitCase);
        list.eventExit.AddListener(LaguageVoiceExit);
        // The panel stays up until the page closes and eventExit runs LaguageVoiceExit.
        if (VoiceInfo() is { } info) info.Activation(true);
    }

    private void Open(int current, Sprite icon)
    {
        if (!pickList) return;
        Transform label = transform.Find("Text");
        // The list takes over this row's own title; without a localized label it uses string 1.
        int title = label && label.TryGetComponent(out Localization_UIText localized) ? localized.StringNumber : 1;
        // Closing the list leads back to the page holding this row, with the focus on the row.
        pickList.Create(title, scrIccb, Interface_ChangeScreenButton.TypeChangeScreenButton.ReturnInt, transform.parent.gameObject,
            gameObject, current, icon);
    }

    private Text ChoiceText()
    {
        // The child that shows the choice is found by name, so renaming it in the scene leaves the
        // choice undisplayed.
        string name = option is TypeCaseOption.Resolution or TypeCaseOption.FrameRate ? "Text Resolution" : "Text Language";
        return transform.Find(name) is { } child ? child.GetComponent<Text>() : null;
    }

    private void ShowChoice(string label)
    {
        if (ChoiceText() is not { } text) return;
        text.text = label;
        // Language names take the game's current font if one is set; sizes and frame rates keep
        // their own.
        if (option is not (TypeCaseOption.Resolution or TypeCaseOption.FrameRate) && GlobalGame.fontUse) text.font = GlobalGame.fontUse;
    }

    /// <summary>The note in entry 1 keeps its own words only while no voice is chosen.</summary>
    private void HoldNoVoiceNote()
    {
        if (objectsAddone.ElementAtOrDefault(1) is { } note && note.TryGetComponent(out Localization_UIText localized))
            localized.deactiveTextTranslate = GlobalGame.LanguageVoice != "";
    }

    /// <summary>
    /// What entry 0 holds depends on the row: the info panel for voices, the title menu's holder
    /// for text languages.
    /// </summary>
    private MenuVoiceInfo VoiceInfo() =>
        objectsAddone.ElementAtOrDefault(0) is { } panel ? panel.GetComponent<MenuVoiceInfo>() : null;

    private void ShowVoiceInfo(string pack)
    {
        if (VoiceInfo() is { } info) info.ChangeIndex(pack);
    }
}
