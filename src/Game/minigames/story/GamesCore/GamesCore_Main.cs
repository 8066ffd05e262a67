/// <summary>
/// The console in the game's core: a start screen, an entry lock of lit nodes, a folder browser with a hidden memory cartridge,
/// two codes typed on a keypad and a log of fake errors. Scene events walk it through its screens; it answers only through its
/// events. This file holds its fields, its start and the order of each frame; the lock, the folders, the codes and the log have
/// files of their own.
/// </summary>
public partial class GamesCore_Main : Behaviour
{
    /// <summary>The options' shared easing curve that blinks the pointers.</summary>
    public const int BlinkCurve = 6;

    /// <summary>One item of the lock or of a folder listing is built each time this many seconds pass.</summary>
    private const float BuildStep = 0.05f;

    /// <summary>The cartridge's id, and where its entry lies: entry 6 of entry 3 of the top folder.</summary>
    public const string Cartridge = "kvhcore";
    private const int CartridgeFolder = 3, CartridgeEntry = 6;

    private static readonly Color PointerColor = new(0.6f, 1f, 0f, 1f);

    public float timeInstantiate;

    /// <summary>The node being built, then the selected node, then the selected folder row.</summary>
    public int indexInstantiate;

    public GameObject screenStart;

    public bool playEntry;
    public int countChangesSphere;
    public Vector2 vectorOffsetLine;
    public bool entryReady;
    public float timeEntryReady;
    public GameObject screenEntry;
    public RectTransform sphereChange;
    public GamesCore_Main_Sphere[] spheres = [];
    public Sprite spheresActive, spheresDeactive;
    public AudioSource audioApplyCircle;

    /// <summary>The three nodes that open the lock, in any order.</summary>
    public int[] keySpheres = [3, 5, 7];

    public int coutDontEntry;
    public GameObject screenDontEntry;
    public GameEvent eventTwoDontEntry = new();

    public bool playFolder;
    public float timeAnimationChangerPointer;
    public Curve animationChangerPointer = Curve.Linear(0f, 1f, 1f, 1f);
    public int positionYFolderCreate;
    public GamesCore_Main_Folder foldersCreate;
    public List<GameObject> foldersInstantiate = [];
    public GameObject foldersLocationInstantite;
    public Text changerFolderPointer;
    public int indexDialoguePlayer;
    public bool speakPlayerNow;
    public int countFolder;
    public GameObject screenFolders;
    public GamesCore_Main_Folder[] folders = [];
    public GameObject prefabFolder, prefabLocationFolder;
    public RectTransform foldersChanger;
    public AudioSource audioApplyFolder;
    public GameObject[] dialoguePlayerNotFolder = [];

    public GameObject screenInput;
    public GameEvent eventRightKaviVersion = new();
    public GameObject[] dialoguePlayerWrongVersion = [];
    public GameEvent eventRightIndexVersion = new();
    public GameObject[] dialoguePlayerWrongIndex = [];

    /// <summary>The two codes the keypad asks for.</summary>
    public string codeVersion = "31,46", codeIndex = "3182405";

    public Text textLog;

    public bool flash;
    public GameObject interfaceFlash;

    protected override void Start()
    {
        foldersInstantiate = [];
        if (SharedCurve(BlinkCurve) is { } blink) animationChangerPointer = blink;
        if (foldersChanger && foldersChanger.Find("0") is { } pointer) changerFolderPointer = pointer.GetComponent<Text>();
        if (flash && GlobalAM.LoadDataStringExists(FlashTaker.SaveKey, Cartridge) && CartridgeEntryOf() is { } entry) entry.dontShow = true;
    }

    /// <summary>An easing curve of the options' shared list, or null when the options have none at that index.</summary>
    public static Curve SharedCurve(int index) =>
        GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options) && index < options.animationCurves.Length
            ? options.animationCurves[index]
            : null;

    private GamesCore_Main_Folder CartridgeEntryOf() =>
        folders.Length > 0 && folders[0].folders.Length > CartridgeFolder && folders[0].folders[CartridgeFolder].folders.Length > CartridgeEntry
            ? folders[0].folders[CartridgeFolder].folders[CartridgeEntry]
            : null;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        bool takesInput = Time.timeScale > 0f;
        if (Shown(screenEntry))
        {
            BuildLock(dt);
            GrowLock(dt);
            if (playEntry && takesInput) LockInput(dt);
            ScrollLines(dt);
        }
        LockResult(dt);
        if (Shown(screenFolders)) BrowseFolders(dt, takesInput);
    }

    private static bool Shown(GameObject screen) => screen && screen.activeSelf;

    public void StartProgramma()
    {
        if (!screenStart) return;
        screenStart.SetActive(true);
        Type(screenStart);
    }

    public void StartEntry()
    {
        if (screenStart) screenStart.SetActive(false);
        if (screenEntry) screenEntry.SetActive(true);
        if (sphereChange) sphereChange.gameObject.SetActive(false);
        Type(screenEntry);
    }

    public void StopProgramma()
    {
        if (screenDontEntry) screenDontEntry.SetActive(false);
    }

    /// <summary>Types the screen's own "Text" afresh.</summary>
    private static void Type(GameObject screen)
    {
        if (screen && screen.transform.Find("Text") is { } text && text.TryGetComponent(out UI_TextPrint print)) print.Print();
    }

    private static void PlayVaried(AudioSource source) => GamesCore_InputField.PlayVaried(source);

    private static void Offer()
    {
        MobileSwipeDirections.Request();
        MobileActionAvailability.Offer(KeyCode.E);
    }
}
