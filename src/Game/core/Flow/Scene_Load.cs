/// <summary>Beside a location's root: its save points, and the loading of the next location in the background.</summary>
public class Scene_Load : Behaviour
{
    public string nameSceneLoad = "";
    public LoadSceneMode modeLoad;

    /// <summary>Goes on as soon as the next scene is ready.</summary>
    public bool nextOnReadyProgress;

    public GameEvent eventLoadFinish = new();
    public string nameSceneUnload = "";

    /// <summary>The template of the save popup.</summary>
    public GameObject objectSaveInterface;

    /// <summary>The scene that a continued game starts in.</summary>
    public string nameSceneContinue = "";

    /// <summary>The line of the table "Menu" that names this chapter.</summary>
    public int stringFileNamePart;

    /// <summary>This chapter's marker.</summary>
    public string fileSave = "";

    /// <summary>The markers of <see cref="SilentSave"/>.</summary>
    public string[] nameLevelSaves = [];

    /// <summary>The line of the table "Menu" that tells the player that the disk refused their progress.</summary>
    public const int NotSavedLine = 142;

    private SceneOperation asyncLoad;
    private bool loadFinish;

    /// <summary>The game is paused until the load is ready.</summary>
    private bool loadPause;

    public void StartLoad()
    {
        if (asyncLoad != null) return;
        asyncLoad = SceneManager.LoadSceneAsync(nameSceneLoad, modeLoad);
        asyncLoad.allowSceneActivation = false;
        if (RecoveryController() is { } controller) controller.StartSceneLoadAsync(asyncLoad);
        Debug.Log("Start load scene.");
    }

    /// <summary>Enters the next scene, pausing the game for as long as it is not ready.</summary>
    public void GoScene()
    {
        if (asyncLoad == null) return;
        Debug.Log("GoScene.");
        if (asyncLoad.progress >= SceneOperation.ReadyProgress)
        {
            LetGo();
            return;
        }
        loadPause = true;
        if (RecoveryController() is { } controller) controller.Pause(true, loading: true);
    }

    public void UnloadScene(string sceneName)
    {
        if (SceneManager.sceneCount > 1) SceneManager.UnloadSceneAsync(sceneName);
    }

    /// <summary>
    /// A save point. It announces the chapter only to a player who has just walked into it, and tells any player whose progress
    /// the disk refused.
    /// </summary>
    public void SaveGame()
    {
        if (!GetComponent<World>().isContinue || GlobalGame.nameLoadedScene == fileSave)
        {
            if (!SaveContinue("")) ShowNotSaved();
            return;
        }
        GlobalGame.nameLoadedScene = "";
        bool reachedBefore = GlobalAM.ExistsData(fileSave);
        // Both are written, whichever fails.
        bool saved = (reachedBefore || GlobalAM.SaveData(fileSave, "")) & SaveContinue("");
        Transform popup = Instantiate(objectSaveInterface).transform;
        popup.Find("Frame/Text").GetComponent<Text>().text = GlobalLanguage.GetString("Menu", stringFileNamePart);
        Transform frameSave = popup.Find("Frame/FrameSave");
        if (!saved) SayNotSaved(frameSave.GetComponentInChildren<Localization_UIText>());
        else if (reachedBefore) Destroy(frameSave.gameObject);
    }

    /// <summary>A save point within the chapter, without a popup unless the save failed.</summary>
    public void SilentSave(int index)
    {
        bool saved = GlobalAM.SaveData(nameLevelSaves[index], "");
        if (!(SaveContinue("\n" + nameLevelSaves[index]) && saved)) ShowNotSaved();
    }

    public GameController RecoveryController() => GameController.current;

    protected override void Update()
    {
        if (asyncLoad == null || loadFinish || asyncLoad.progress < SceneOperation.ReadyProgress) return;
        if (asyncLoad.error != null)
        {
            GiveUp();
            return;
        }
        loadFinish = true;
        eventLoadFinish.Invoke();
        ConsoleMain.ConsolePrintGame("Scene_Load.asyncLoad.ready;");
        if (RecoveryController() is { } controller) controller.SceneLoadAsyncReady();
        if (nextOnReadyProgress) GoScene();
        if (loadPause) LetGo();
    }

    /// <summary>The popup alone, saying that the progress is not saved yet.</summary>
    private void ShowNotSaved()
    {
        Transform popup = Instantiate(objectSaveInterface).transform;
        Destroy(popup.Find("Frame/FrameSave").gameObject);
        SayNotSaved(popup.Find("Frame/Text").GetComponent<Localization_UIText>());
    }

    private static void SayNotSaved(Localization_UIText label)
    {
        label.StringNumber = NotSavedLine;
        label.TextTranslate();
    }

    private bool SaveContinue(string extraLine) => GlobalAM.SaveData("Continue", FormattableString.Invariant(
        $"{nameSceneContinue}\n{Mathf.FloorToInt(GlobalGame.timeS)}\n{GlobalGame.timeM}\n{GlobalGame.timeH}{extraLine}"));

    /// <summary>Stops holding the load back, and the game if it was waiting.</summary>
    private void LetGo()
    {
        asyncLoad.allowSceneActivation = true;
        if (RecoveryController() is { } controller)
        {
            controller.FinishSceneLoadAsync();
            if (loadPause) controller.Pause(false, loading: true);
        }
        loadPause = false;
    }

    /// <summary>The player stays in this location, free to move and to leave through the pause menu.</summary>
    private void GiveUp()
    {
        ConsoleMain.ConsolePrintWarning(asyncLoad.error);
        LetGo();
        asyncLoad = null;
    }
}
