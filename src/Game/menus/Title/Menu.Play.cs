/*
 * Leads from the title menu into play, and holds the full wipe, the links and the language change.
 * The buttons for a new game, a chapter and continuing first write scene, level and clock state to
 * GlobalGame, then start EnterLater, which waits and hands the scene to BlackScreen. The setting
 * "TimeContinue" links them: a new game stores 1 and a chapter choice 0, and ButtonContinue turns
 * the play clock on only when it finds 1.
 */
using System.Collections;

public partial class Menu
{
    private const string NoChapter = "---";

    public void ButtonNewGame()
    {
        Location4ChangeSide.ResetData();
        Event_Halloween_World.ResetPumpkins();
        if (GlobalAM.ExistsData("FinishGame")) GlobalGame.showHintPeacemode = true;
        // Also stops UpdateMusic, which would otherwise go on raising the title tune.
        newGame = true;
        eventStartNewGame.Invoke();
        GlobalAM.DeleteData("Continue");
        (GlobalGame.nameLoadedScene, GlobalGame.levelLoad) = ("", 0);
        Prefs.SetInt("TimeContinue", 1);
        GlobalGame.timeGameplay = true;
        (GlobalGame.timeS, GlobalGame.timeM, GlobalGame.timeH) = (0f, 0, 0);
        StartRoutine(EnterLater(nameSceneNewGame));
    }

    /// <summary>Loads the chapter whose entry the button names: its own button id, or else its save key.</summary>
    public void ButtonLoadScene(string id)
    {
        CaseLoadGame entry = casesLoad.Find(each => each.ButtonId == id);
        if (entry != null) (GlobalGame.nameLoadedScene, GlobalGame.levelLoad) = (entry.nameScene, entry.level);
        Location4ChangeSide.ResetData();
        Event_Halloween_World.ResetPumpkins();
        Prefs.SetInt("TimeContinue", 0);
        GlobalGame.timeGameplay = false;
        StartRoutine(EnterLater(GlobalGame.nameLoadedScene));
    }

    public void ButtonContinue()
    {
        List<string> record = GlobalAM.LoadData("Continue");
        if (record.Count == 0 || record[0] == "") return;
        if (!IsPlayable(record[0]))
        {
            Debug.Warning($"The saved place to continue, \"{record[0]}\", is not a location one can play; the title menu stays.");
            return;
        }
        // A record with fewer than five fields, or an empty fifth, counts as having no chapter and
        // is matched by its scene alone.
        string chapter = record.Count > 4 && record[4] != "" ? record[4] : NoChapter;
        // Chapters that share a save key are told apart by the saved scene.
        CaseLoadGame entry = chapter == NoChapter ? casesLoad.Find(each => each.nameScene == record[0])
            : casesLoad.Find(each => each.nameSave == chapter && each.nameScene == record[0]) ?? casesLoad.Find(each => each.nameSave == chapter);
        if (entry != null) (GlobalGame.nameLoadedScene, GlobalGame.levelLoad) = (entry.nameScene, entry.level);
        if (Prefs.GetInt("TimeContinue") == 1) GlobalGame.timeGameplay = true;
        // The saved scene is what loads, even if no entry matched or the entry found by save key
        // names another scene.
        StartRoutine(EnterLater(record[0]));
    }

    /// <summary>A scene of the game other than the logo, loading and title scenes.</summary>
    private static bool IsPlayable(string scene) =>
        scene is not ("SceneKorvane" or "SceneLoading" or "SceneMenu") && SceneManager.sceneNames.Contains(scene);

    /// <summary>Wipes every save and setting, and starts the title screen afresh.</summary>
    public void ButtonFullClear()
    {
        if (GlobalGame.dataFiles != "" && DataFolder.PathOf("Save") is { } dataSaves && Directory.Exists(dataSaves))
            Directory.Delete(dataSaves, recursive: true);
        if (Directory.Exists(GlobalAM.saveFolder)) Directory.Delete(GlobalAM.saveFolder, recursive: true);
        Prefs.DeleteAll();
        (GlobalGame.clothKavi, GlobalGame.clothVariantKavi) = ("original", 0);
        // These statics outlive the scene change, so they are read anew, and only after DeleteAll,
        // when the settings yield their defaults.
        GlobalGame.playerFov = StoredSettings.ReadFloat("FOV");
        GlobalGame.namePlayer = Prefs.GetString("NamePlayer", "???");
        BlackScreen.current.NextLevel("SceneMenu");
    }

    public void ButtonURL(string link) => Application.OpenURL(link);

    /// <summary>Called by the text-language row: shows the loading sign while the row applies the language.</summary>
    public void ChangeLanguage()
    {
        LoadingActive(1);
        StartRoutine(ApplyLanguageNextFrame());
    }

    private IEnumerator ApplyLanguageNextFrame()
    {
        // One frame passes so that the loading sign is drawn before the language is applied.
        yield return null;
        if (buttonLanguage) buttonLanguage.ChangeLanguageLoading();
        LoadingActive(0);
    }

    private IEnumerator EnterLater(string scene)
    {
        yield return new WaitForSeconds(1f);
        // StartEnding shows this picture if there is one, so an old one is dropped before play
        // begins.
        GlobalGame.screenCapture = null;
        BlackScreen.current.NextLevel(scene);
    }
}
