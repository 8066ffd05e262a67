/*
 * Drives the achievements controller through its public calls and checks three results: the popups
 * it spawns, the "Achi ..." marker files and the progress string. Wake returns the controller that
 * sits on the options object, and Restart stands between two launches. Markers on disk outlive a
 * Restart, while the grants held in memory do not, so several tests look at both.
 */
namespace Game.Tests;

public class AchievementTests : GameTest
{
    /// <summary>
    /// Evaluated again at each read, so it lists the popups alive at that moment, by the text on
    /// their frame.
    /// </summary>
    private static string[] popups =>
        [.. Object.FindObjectsOfType<GameObject_Destroy>().Select(popup => popup.transform.Find("Frame/Text").GetComponent<Text>().text)];

    [Fact]
    public void AnAchievementIsGrantedOnceEvenAcrossLaunches()
    {
        AchievementsController achievements = Wake();
        // The repeated id gives one popup, and the id that is not in the catalogue gives neither a
        // popup nor a marker.
        foreach (string id in new[] { "ACHI_tetro", "ACHI_tetro", "ACHI_unknown" }) achievements.AchievementCompleted(id);
        Assert.Equal(["Pocket champion"], popups);
        Assert.Equal((true, false), (GlobalAM.ExistsData("Achi ACHI_tetro"), GlobalAM.ExistsData("Achi ACHI_unknown")));

        Restart();
        achievements = Wake();
        achievements.AchievementCompleted("ACHI_tetro");

        // The marker from the first launch still counts as a grant, hence no popup but a progress
        // of 1.
        Assert.Empty(popups);
        Assert.Equal("1/15", achievements.ProgressAchievementString());
    }

    [Fact]
    public void TheMetaAchievementFollowsTheLastOtherByFourRealSeconds()
    {
        AchievementsController achievements = Wake();
        Time.timeScale = 0f;
        foreach (DataAchievementsValues entry in achievements.dataAchievements.Where(entry =>
            entry.steamAchievement != AchievementsController.Meta))
            achievements.AchievementCompleted(entry.steamAchievement);

        // Four seconds at 60 frames a second are 240 frames, give or take one. They pass although
        // the time scale is 0, so the delay runs on real time.
        Assert.InRange(StepUntil(() => GlobalAM.ExistsData("Achi " + AchievementsController.Meta)), 239, 241);
    }

    [Fact]
    public void TheProgressGrantsTheMetaAchievementOnceAllOthersAreHeld()
    {
        AchievementsController achievements = Wake();
        string[] others = [.. achievements.dataAchievements.Select(entry => entry.steamAchievement).Where(id => id != AchievementsController.Meta)];
        // Of 15 entries one is the meta achievement. Skipping one of the 14 others leaves 13
        // granted.
        foreach (string id in others.Skip(1)) achievements.AchievementCompleted(id);
        Assert.Equal("13/15", achievements.ProgressAchievementString());

        achievements.AchievementCompleted(others[0]);

        // No frame is stepped here, so the four-second delay cannot have run: asking for the
        // progress grants the meta achievement itself, and the count goes from 14 to 15 within the
        // call.
        Assert.Equal("15/15", achievements.ProgressAchievementString());
        Assert.True(GlobalAM.ExistsData("Achi " + AchievementsController.Meta));
    }

    [Fact]
    public void ClearingDeletesEveryMarkerButTheGrantsHoldUntilTheNextLaunch()
    {
        AchievementsController achievements = Wake();
        achievements.AchievementCompleted("ACHI_tetro");

        achievements.ClearAllAchievements();

        // Only the files are gone at this point. The count in memory stays at 1 until Restart
        // drops it.
        Assert.Empty(Directory.GetFiles(GlobalAM.saveFolder, "Achi *"));
        Assert.Equal("1/15", achievements.ProgressAchievementString());
        Restart();
        Assert.Equal("0/15", Wake().ProgressAchievementString());
    }

    [Fact]
    public void ABrokenPopupGrantsNothingAndAMissingCatalogueOrOptionsObjectIsWarnedAbout()
    {
        AchievementsController achievements = Wake();
        // Takes the text out of the loaded popup prefab, so that showing the popup fails before
        // the grant is stored.
        Object.DestroyImmediate(Resources.Load<GameObject>("Data/InterfaceAchievement").transform.Find("Frame/Text").gameObject);

        achievements.AchievementCompleted("ACHI_tetro");
        Assert.False(GlobalAM.ExistsData("Achi ACHI_tetro"));
        Assert.Contains("InterfaceAchievement", Assert.Single(TakeWarnings()));

        Object.Destroy(GlobalTag.gameOptions);
        // Destroy takes effect at the end of the frame, so a step must pass before the options
        // object is really gone.
        Step();
        new GameObject("Trophy").AddComponent<Achievement_function>().AchievementGet("ACHI_tetro");
        Assert.Contains("Trophy", Assert.Single(TakeWarnings()));

        UseTemporaryContent();
        new GameObject().AddComponent<AchievementsController>().StartComponent();
        Assert.Contains("Data/Achievements", Assert.Single(TakeWarnings()));
    }

    private static AchievementsController Wake() => WakeOptions().GetComponent<AchievementsController>();
}
