namespace Game.Tests;

/// <summary>
/// Every chapter's save point, continued after a second launch: the chapter is begun as a hand-over begins it, the game is
/// launched again over the same saves, and the title menu's Continue, clicked where it is drawn, resumes that chapter where it
/// began.
/// </summary>
public class ContinueAfterRestartTests : TestRoomTest
{
    public static TheoryData<string> Chapters =>
    [
        "Location1", "Location2", "Location3", "Location4", "Location5", "Location6", "Location7", "Location8", "Basement", "Location10",
        "Location11", "Location12", "ChibiRoom", "Location13", "Location14", "Location15", "GameCore", "Location16", "Location17",
        "Location18", "Location19", "Location20", "Location21",
    ];

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>Where the player stands a moment after the chapter has begun.</summary>
    private Vector3 BeginAndStand(string scene, Action begin)
    {
        StoryStep.Play(this, new StoryStep($"{scene} begins", begin, until: () => InScene(scene), seconds: 15f));
        StepSeconds(0.5f);
        return feet;
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void ContinueAfterALaunchResumesTheChapterWhereItBegan(string scene)
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        Vector3 savedAt = BeginAndStand(scene, () => { WakeOptions(); SceneManager.LoadScene(scene); });
        Assert.Equal(scene, GlobalAM.LoadData("Continue")[0]);

        Restart();
        var pointer = new PlayerPointer(this);
        Transform Continue() => Object.FindObjectsOfType<ButtonMouseClick>().First(button => button.name == "Button Continue").transform;
        StoryStep.Play(this, new StoryStep("the title menu offers Continue", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
            until: () => Object.FindObjectOfType<Menu>() is { skiped: true } && Continue().GetComponent<ButtonMouseClick>().interactable
                && PlayerPointer.Reaches(Continue()) && pointer.Still(Continue()), seconds: 10f));
        Vector3 resumedAt = BeginAndStand(scene, () => pointer.Click(Continue()));

        Assert.True(Vector3.Distance(savedAt, resumedAt) < 0.5f, $"saved at {savedAt}, resumed at {resumedAt}");
        Assert.Equal(scene, GlobalAM.LoadData("Continue")[0]);
        Assert.Empty(TakeErrors());
    }
}
