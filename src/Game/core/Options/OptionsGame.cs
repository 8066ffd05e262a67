/// <summary>The one object that lives for the whole run. It reads the settings, and holds the assets that all scenes share.</summary>
[ExecutionOrder(-1000)] // Whatever wakes beside it can rely on the settings and the text tables.
public partial class OptionsGame : Behaviour
{
    /// <summary>
    /// Floor for the default frame rate and for the rate that the physics step is taken from.
    /// </summary>
    private const int LeastFrameRate = 60;

    /// <summary>Seconds that "Right" (positive) or "Left" (negative) has been held.</summary>
    public static float holdHorizontal;

    /// <summary>Seconds that "Up" (positive) or "Down" (negative) has been held.</summary>
    public static float holdVertical;

    public Font fontPixelRussian;
    public Font fontRussian;
    public Font fontJapaneseChinese;
    public Font fontKorean;
    public Font fontThai;
    /// <summary>
    /// Chosen only through a font marker, never by the language's name.
    /// </summary>
    public Font fontArabic;
    public Font fontOther;
    public Texture2D[] texturesShadowStyle = [];
    public Texture2D textureCursorClassic;
    public Texture2D textureCursorHalloween;
    public Texture2D textureCursorChristmas;

    /// <summary>Easing curves over 0..1 that other components take by index.</summary>
    public Curve[] animationCurves = [];

    public AudioMixer audioMixerVoice;
    public AudioMixerGroup audioMixerGroupVoice;

    /// <summary>The sources that take turns at playing <see cref="sounds"/>.</summary>
    public AudioSource[] audios = [];

    public AudioClip[] sounds = [];

    /// <summary>
    /// The cursor in force, kept so that ReturnCursor can show it again.
    /// </summary>
    private Texture2D textureCursorStandart;
    /// <summary>
    /// Index of the source used last; -1 makes the first sound play through source 0.
    /// </summary>
    private int indexAudio = -1;

    /// <summary>Chooses the fonts and loads the text tables of <see cref="GlobalGame.Language"/>.</summary>
    public void ReloadLanguage()
    {
        string language = GlobalGame.Language;
        GlobalGame.fontUse = language switch
        {
            "Russian" or "English" or "Romanian" => fontRussian,
            "Japanese" or "Chinese" or "ChineseSimplified" or "Chinese - Traditional" => fontJapaneseChinese,
            "Korean" => fontKorean,
            "Thai" => fontThai,
            _ => fontOther,
        };
        // Set before the markers are read, so a marker changes fontUse but not the pixel font.
        GlobalGame.fontPixelUse = language is "Russian" or "English" ? fontPixelRussian : GlobalGame.fontUse;

        // The position is the number in the marker's name, "Font 0" to "Font 4", so reordering
        // this list changes what existing language folders get. When several markers exist the
        // highest number wins: with 1 and 3 the Korean font is used.
        Font[] marked = [fontOther, fontRussian, fontJapaneseChinese, fontKorean, fontArabic];
        for (int n = 0; n < marked.Length; n++)
            if (File.Exists(DataFolder.PathOf(DataFolder.Languages, language, $"Font {n}")) || BundledLanguages.HasFontMarker(language, n))
                GlobalGame.fontUse = marked[n];
        GlobalLanguage.LoadLanguage(language);
    }

    public void AudioPlay(int indexSound, float volume, float pitch)
    {
        // The empty list must be caught here, as the remainder by audios.Length below would divide
        // by zero.
        if (audios.Length == 0 || indexSound < 0 || indexSound >= sounds.Length)
        {
            DataWarning.Once(this, $"Sound {indexSound} of {sounds.Length} cannot play through {audios.Length} audios.");
            return;
        }
        // Takes the sources in a ring: with three, the calls use 0, 1, 2 and then 0 again. A long
        // sound is therefore cut off when the fourth call reaches its source.
        indexAudio = (indexAudio + 1) % audios.Length;
        AudioSource source = audios[indexAudio];
        (source.clip, source.volume, source.pitch) = (sounds[indexSound], volume, pitch);
        source.Play();
    }

    /// <summary>Makes the cursor of "halloween", "christmas" or no holiday the standard one, and shows it.</summary>
    public void ChangeCursorClassic(string holiday)
    {
        // An unknown name keeps the present cursor, while null or an empty name goes back to the
        // classic one.
        textureCursorStandart = holiday switch
        {
            "halloween" => textureCursorHalloween,
            "christmas" => textureCursorChristmas,
            null or "" => textureCursorClassic,
            _ => textureCursorStandart,
        };
        ReturnCursor();
    }

    public void ReturnCursor() => Cursor.SetCursor(textureCursorStandart, Vector2.Zero);

    protected override void Awake()
    {
        // A later scene may bring its own copy of this object. The flag shows that one already
        // lives, and the copy removes itself before it can load settings a second time.
        if (GlobalGame.optionGameLoad)
        {
            DestroyImmediate(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        GlobalGame.optionGameLoad = true;
        GlobalGame.dataFiles = DataFolder.location;

        // The classic cursor comes first as the default; ObserveHolidays, and later
        // MatchCursorToCostume, may replace it.
        ChangeCursorClassic("");
        ObserveHolidays();
        CheckGraphicsInterface();
        ConsoleMain.ConsolePrintGame("STANDALONE");
        ChooseFrameRate();
        RestoreWindowSize();
        ReadSoundSettings();
        // Must precede ReloadLanguage, which takes its fonts and tables from the
        // GlobalGame.Language that is read here.
        ReadPlayerSettings();
        ReloadLanguage();
        GetComponent<AchievementsController>().StartComponent();
        GlobalTag.gameOptions = gameObject;
        WornCostume.Restore();
        // Needs the flags from ObserveHolidays, and comes after the costume is restored because it
        // reads the one worn.
        MatchCursorToCostume();
        ChapterMarkers.WriteImplied();
        ApplyShadowStyle();
    }

    /// <summary>
    /// Left to Start, when the objects loaded with this one have woken and can be found by the
    /// searches in ReloadOptions.
    /// </summary>
    protected override void Start() => ReloadOptions();

    protected override void Update()
    {
        holdHorizontal = Held(holdHorizontal, "Right", "Left");
        holdVertical = Held(holdVertical, "Up", "Down");
    }

    /// <summary>
    /// Unscaled time keeps counting while the game's time is stopped. With both buttons down the
    /// positive one counts, and with neither the value drops to 0 at once.
    /// </summary>
    private static float Held(float seconds, string positive, string negative) =>
        MobileInput.GetButton(positive) ? seconds + Time.unscaledDeltaTime
        : MobileInput.GetButton(negative) ? seconds - Time.unscaledDeltaTime
        : 0f;

    private static void CheckGraphicsInterface()
    {
        string device = SystemInfo.graphicsDeviceVersion;
        for (int version = 6; version <= 12; version++)
        {
            bool old = version <= 10;
            // Up to version 10 the feature level counts too: "Direct3D 11.0 [level 10.1]" matches
            // at 10 and marks the device as old, then matches again at 11. The loop does not stop
            // at a match, so both are printed.
            if (!device.Contains($"Direct3D {version}") && !(old && device.Contains($"level {version}"))) continue;
            ConsoleMain.ConsolePrintGame($"Direct3D {version}");
            GlobalGame.oldDirect |= old;
        }
    }

    private static void ChooseFrameRate()
    {
        // A 59 Hz display gets 60 and a 144 Hz one 144. The saved mobile settings and then the
        // desktop cap come after this, so that they can replace it.
        Time.targetFrameRate = Math.Max(Screen.currentResolution.refreshRate, LeastFrameRate);
        MobileGraphicsSettings.ApplySaved();
        FrameRateCap.Apply();
        // Comes last, to use the final rate. A cap of 30 still gives steps of 1/60 second, and so
        // does a rate of -1, while 144 gives 1/144.
        Time.fixedDeltaTime = 1f / Math.Max(Time.targetFrameRate, LeastFrameRate);
    }

    /// <summary>The size chosen in the options; the full screen is left to <see cref="ReloadOptions"/>.</summary>
    private static void RestoreWindowSize()
    {
        // Both halves of the size must be stored; one alone is ignored, and the window stays as it
        // is.
        if (Application.platform == PlatformProfile.Phone || !Prefs.HasKey("XScreen") || !Prefs.HasKey("YScreen")) return;
        Screen.SetResolution(StoredSettings.ReadInt("XScreen", Screen.width), StoredSettings.ReadInt("YScreen", Screen.height), Screen.fullScreen);
    }

    private static void ReadPlayerSettings()
    {
        GlobalGame.mouseSpeed = StoredSettings.ReadFloat("MouseSpeed");
        GlobalGame.LanguageVoice = Prefs.GetString("LanguageVoice");
        GlobalGame.Language = Prefs.GetString("Language", "English");
        // The saved mark can only turn this on; a value that is already true stays.
        GlobalGame.dialogueSmile |= GlobalAM.ExistsData("RusSmile");
        GlobalGame.mouseSpeedLerp = StoredSettings.ReadToggle("MouseLerp");
        GlobalGame.mouseInvert = StoredSettings.ReadToggle("MouseInvert");
        GlobalGame.modeSub = StoredSettings.ReadInt("ModeSub");
        GlobalGame.hintScreen = StoredSettings.ReadToggle("HintScreen");
        GlobalGame.headMove = StoredSettings.ReadToggle("HeadMove");
        GlobalGame.handDoor = StoredSettings.ReadToggle("DoorHand");
        GlobalGame.voicePlayerX = StoredSettings.ReadToggle("VoicePlayerX");
        GlobalGame.censor = StoredSettings.ReadToggle("Censor");
        GlobalGame.voicePlayer = StoredSettings.ReadInt("VoicePlayer");
        // Besides being the player's option, this is the goal that WorldPlayer's field-of-view
        // resets return to.
        GlobalGame.playerFov = StoredSettings.ReadFloat("FOV");
        GlobalGame.namePlayer = Prefs.GetString("NamePlayer", "???");
    }

    private void ReadSoundSettings()
    {
        AudioListener.volume = GlobalGame.VolumeGame = StoredSettings.ReadFloat("Volume");
        GlobalGame.volumeVoice = StoredSettings.ReadFloat("VolumeVoice");
        GlobalGame.audioMixerGroupVoice = audioMixerGroupVoice;
        // Must follow the reading of volumeVoice, from which the level is worked out.
        SetVoiceLevel(decibelRange: 10f);
    }

    /// <summary>
    /// Volume 1 gives 0 dB and volume 0 gives minus the range, so with a range of 10 a volume of
    /// 0.5 gives -5 dB. Volume 0 is thus quieter but not silent.
    /// </summary>
    private void SetVoiceLevel(float decibelRange) => audioMixerVoice.SetFloat("Volume", (GlobalGame.volumeVoice - 1f) * decibelRange);

    private void ObserveHolidays()
    {
        // True from 27 October to 1 November; the next one from 29 December to 2 January. They are
        // worked out once, at the start, so a run that passes midnight keeps them.
        GlobalGame.halloween = Time.localNow is { Month: 10, Day: >= 27 } or { Month: 11, Day: 1 };
        GlobalGame.christmas = Time.localNow is { Month: 12, Day: >= 29 } or { Month: 1, Day: <= 2 };
        if (!GlobalGame.halloween && !GlobalGame.christmas) return;
        ChangeCursorClassic(GlobalGame.halloween ? "halloween" : "christmas");
        // The holiday's costume goes with its cursor; this needs an Achievement_cloth on the same
        // object.
        GetComponent<Achievement_cloth>().ClothQuietCompleted(GlobalGame.halloween ? WornCostume.Halloween : WornCostume.Christmas);
    }

    private void MatchCursorToCostume()
    {
        // On a holiday its own cursor stays, whatever costume is worn.
        if (GlobalGame.halloween || GlobalGame.christmas) return;
        if (GlobalGame.clothKavi == WornCostume.Halloween) ChangeCursorClassic("halloween");
        if (GlobalGame.clothKavi == WornCostume.Christmas) ChangeCursorClassic("christmas");
    }
}
