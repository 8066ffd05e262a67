/// <summary>The game state that outlives scenes: the player's settings and what one scene hands to the next.</summary>
public static class GlobalGame
{
    private const float LookDistanceScale = 0.007f;
    private const float LookDegreesScale = 5f;

    /// <summary>The code that opens the basement safe, which the title screen's ending hints at digit by digit.</summary>
    public const string basementSafeCode = "4739";

    /// <summary>The data folder, possibly relative to the application. Reach its files through <see cref="DataFolder"/>.</summary>
    public static string dataFiles = "";

    /// <summary>The scene that the loading scene loads next; empty for the title menu.</summary>
    public static string LoadingLevel = "";

    /// <summary>Extra seconds that the loading overlay stays up in the new scene.</summary>
    public static float timeScreenLoading;

    /// <summary>The options object exists; later copies destroy themselves.</summary>
    public static bool optionGameLoad;

    /// <summary>A location has started since play was entered, so the next one starts as a continuation.</summary>
    public static bool playWorld;

    public static bool play;

    /// <summary>The chapter key chosen in the title menu; empty for a new game.</summary>
    public static string nameLoadedScene = "";

    /// <summary>The location's start point to use, counted from 1; 0 is the spawn point.</summary>
    public static int levelLoad;

    /// <summary>Where the player is put back after a fall.</summary>
    public static Transform safeFloor;

    /// <summary>The first pointer event that a menu button received; it goes on reporting the pointer's drag state.</summary>
    public static PointerEventData eventData;

    public static bool closePhotomode;
    public static bool showHintPeacemode;

    /// <summary>The title menu opens in its ending state, over <see cref="screenCapture"/>.</summary>
    public static bool gameEndingMenu;

    public static Texture2D screenCapture;

    // Language and sound.
    public static string Language = "";
    public static string LanguageVoice = "";
    public static Font fontUse;
    public static Font fontPixelUse;
    public static float VolumeGame;
    public static float volumeVoice;
    public static AudioMixerGroup audioMixerGroupVoice;

    // Picture.
    public static int shadow;
    public static int qualityWorld;
    public static int shadowStyle;
    public static float playerFov;
    public static bool oldDirect;

    // The player's other settings.
    public static string namePlayer = "";
    public static float mouseSpeed;
    public static bool mouseSpeedLerp;

    /// <summary>Moving the mouse up looks down.</summary>
    public static bool mouseInvert;
    public static int modeSub;
    public static bool hintScreen;
    public static bool headMove;
    public static bool handDoor;
    public static int voicePlayer;
    public static bool voicePlayerX;
    public static bool dialogueSmile;
    public static bool censor;

    // Developer switches.
    public static bool trailer;
    public static bool hideDialogue;
    public static bool canSkipDialogue;

    // Kavi's costume, and the images of a custom skin when one is worn.
    public static string clothKavi = "";
    public static int clothVariantKavi;
    public static Texture2D textureMadKaviBody;
    public static Texture2D textureMadKaviCloth;
    public static Texture2D textureMadKaviFace;
    public static Texture2D textureMadKaviHairs;

    // The play clock and whether it runs.
    public static bool timeGameplay;
    public static float timeS;
    public static int timeM;
    public static int timeH;

    // Holidays, by the device's date.
    public static bool halloween;
    public static bool christmas;

    public static float GetMouseX() => GetMouseSimpleX() * LookDistanceScale;

    public static float GetMouseY() => GetMouseSimpleY() * LookDistanceScale;

    public static float GetMouseRotationX() => GetMouseSimpleX() * LookDegreesScale;

    public static float GetMouseRotationY() => GetMouseSimpleY() * LookDegreesScale;

    public static float GetMouseSimpleX() => MobileInput.GetAxis("Mouse X") * (mouseSpeed + 1f);

    public static float GetMouseSimpleY() => MobileInput.GetAxis("Mouse Y") * (mouseSpeed + 1f) * (mouseInvert ? -1f : 1f);
}
