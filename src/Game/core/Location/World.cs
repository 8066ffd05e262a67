using System.Collections;

/// <summary>The root of a location's scene: names the location, starts it, and holds the switches that the pause menu reads.</summary>
public partial class World : Behaviour
{
    private static readonly Vector2 DefaultHintPosition = new(20f, -20f);

    /// <summary>Keys the location's text tables, voices and textures.</summary>
    public string nameLocation = "";

    public Vector3 positionSpawn;

    /// <summary>The body's yaw and the head's pitch at the spawn point.</summary>
    public Vector2 rotationSpawn;

    /// <summary>The player cannot fall below this height.</summary>
    public float limitFloor = -1000f;

    /// <summary>The pause menu's themes.</summary>
    public bool evilMenu, playerMenu;

    /// <summary>The current line of the hint table.</summary>
    public int indexHint = 1;

    public Vector2[] positionsHintScreen = [];
    public GameObject[] destroyObjects = [];
    public Collider[] destroyColliders = [];
    public GameObject[] deactiveObjects = [];

    /// <summary>Fired on every entry, before the event of the way it was entered.</summary>
    public GameEvent eventStart = new();

    public GameEvent eventContinueScene = new();
    public GameEvent eventFirstStart = new();

    /// <summary>The start points that the title menu picks from, by <see cref="GlobalGame.levelLoad"/>.</summary>
    public LevelLoad[] levelLoad = [];

    public Playable_Animation cutsceneStart;

    /// <summary>The player came from the previous location.</summary>
    [NonSerialized] public bool isContinue;

    /// <summary>A hint is current, and the pause menu shows it.</summary>
    [NonSerialized] public bool showHint;

    private int indexPosHintScreen;
    private PlayerMove scrpm;
    private GameController scrgc;

    /// <summary>The current line of the hint table.</summary>
    public string hintText => GlobalLanguage.GetString("LocationHint " + nameLocation, indexHint);

    public void HintLocationChange(int index)
    {
        indexHint = index;
        showHint = true;
        if (!GlobalGame.hintScreen) return;
        scrgc.ShowHint(hintText, positionsHintScreen.Length > 0 ? positionsHintScreen[indexPosHintScreen] : DefaultHintPosition);
    }

    /// <summary>Picks the entry of <see cref="positionsHintScreen"/> at which the next hint shows.</summary>
    public void HintScreenSetIndexPosition(int x) => indexPosHintScreen = x;

    public void HintLocationHide()
    {
        showHint = false;
        scrgc.HintNull();
    }

    public void ClosePhotomode(bool x) => GlobalGame.closePhotomode = x;

    public void DestroyGameobject(GameObject target) => Destroy(target);

    public void EvilMenuActivation(bool x) => (evilMenu, playerMenu) = (x, playerMenu && !x);

    public void PlayerMenuActivation(bool x) => (playerMenu, evilMenu) = (x, evilMenu && !x);

    /// <summary>Leaves a marker of that name in the save store.</summary>
    public void SaveStoryKavi(string marker) => GlobalAM.SaveData(marker, "");

    /// <inheritdoc cref="SaveStoryKavi"/>
    public void SaveStoryCartridge(string marker) => SaveStoryKavi(marker);

    protected override void Awake()
    {
        if (GlobalTag.world == null) GlobalTag.world = gameObject;
        if (!GlobalGame.optionGameLoad) GlobalGame.Language = Prefs.GetString("Language", "English");
        LoadLanguageTextures();
        foreach (GameObject target in destroyObjects) Destroy(target);
        foreach (Collider collider in destroyColliders) Destroy(collider);
    }

    protected override void Start()
    {
        GlobalTag.world = gameObject;
        foreach (GameObject target in deactiveObjects)
            if (target) target.SetActive(false);
        scrgc = GameController.current;
        scrgc.StartComponent();
        scrpm = GlobalTag.player.GetComponent<PlayerMove>();

        isContinue = GlobalGame.playWorld;
        LevelLoad startPoint = isContinue ? null : FindStartPoint();
        if (!isContinue)
        {
            scrpm.StartComponent();
            if (startPoint == null) scrpm.TeleportPlayer(positionSpawn, rotationSpawn.X, rotationSpawn.Y);
            GlobalGame.playWorld = true;
        }

        eventStart.Invoke();
        if (cutsceneStart) cutsceneStart.Play();
        if (TryGetComponent(out WorldPlayer facade)) facade.StartComponent();
        StartVoices();

        if (isContinue) eventContinueScene.Invoke();
        else if (startPoint != null) StartRoutine(StartAt(startPoint));
        else eventFirstStart.Invoke();
        foreach (ObjectDoor door in GetComponentsInChildren<ObjectDoor>()) door.OptimizationObjectsActivation();
    }

    protected override void Update()
    {
        if (scrpm && scrpm.transform.position.Y < limitFloor) scrpm.transform.position = scrpm.transform.position with { Y = limitFloor };
    }

    /// <summary>Null for the spawn point, which also stands in for a number that the location does not have.</summary>
    private LevelLoad FindStartPoint()
    {
        int number = GlobalGame.levelLoad;
        if (number >= 1 && number <= levelLoad.Length) return levelLoad[number - 1];
        if (number != 0) Debug.Warning($"\"{nameLocation}\" has no start point {number}; it starts at its spawn point.");
        return null;
    }

    private IEnumerator StartAt(LevelLoad point)
    {
        GlobalGame.timeScreenLoading = point.timeScreenLoading;
        point.eventLoad.Invoke();
        // The event may have switched on the very floor that the player is to stand on.
        yield return null;
        scrpm.TeleportPlayer(point.positionPlayer, point.rotationPlayer, 0f);
    }

    /// <summary>A place in the middle of the location at which a chapter can start.</summary>
    public class LevelLoad
    {
        public GameEvent eventLoad = new();
        public Vector3 positionPlayer;
        public float rotationPlayer;

        /// <summary>Extra seconds for which the loading cover stays up.</summary>
        public float timeScreenLoading;
    }
}
