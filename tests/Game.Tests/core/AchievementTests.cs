namespace Game.Tests;

public class AchievementTests : GameTest
{
    private static string[] popups =>
        [.. Object.FindObjectsOfType<GameObject_Destroy>().Select(popup => popup.transform.Find("Frame/Text").GetComponent<Text>().text)];

    [Fact]
    public void AnAchievementIsGrantedOnceEvenAcrossLaunches()
    {
        AchievementsController achievements = Wake();
        foreach (string id in new[] { "ACHI_tetro", "ACHI_tetro", "ACHI_unknown" }) achievements.AchievementCompleted(id);
        Assert.Equal(["Pocket champion"], popups);
        Assert.Equal((true, false), (GlobalAM.ExistsData("Achi ACHI_tetro"), GlobalAM.ExistsData("Achi ACHI_unknown")));

        Restart();
        achievements = Wake();
        achievements.AchievementCompleted("ACHI_tetro");

        Assert.Empty(popups);
        Assert.Equal("1/14", achievements.ProgressAchievementString());
    }

    [Fact]
    public void TheMetaAchievementFollowsTheLastOtherByFourRealSeconds()
    {
        AchievementsController achievements = Wake();
        Time.timeScale = 0f;
        foreach (DataAchievementsValues entry in achievements.dataAchievements.Where(entry =>
            entry.steamAchievement != AchievementsController.Meta))
            achievements.AchievementCompleted(entry.steamAchievement);

        Assert.InRange(StepUntil(() => GlobalAM.ExistsData("Achi " + AchievementsController.Meta)), 239, 241);
    }

    private static AchievementsController Wake() => WakeOptions().GetComponent<AchievementsController>();
}
