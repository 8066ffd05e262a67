namespace Game.Tests;

/// <summary>
/// The whole story in one run on one engine, as a player plays it: New Game, then every chapter's own play-through in the order
/// the hand-overs lead, Continue where the story hands back to the title menu (after chapter 4's pet walk), the ending variant of
/// the title menu after chapter 16; then a second launch, and chapters 17 to 21 from the chapter list to the title menu. Each
/// chapter's steps are the ones its own play-through runs, so what a chapter gains shows here too. A step that stops making
/// progress, or any error logged on the way, fails it.
/// </summary>
public class WholeStoryTests : TestRoomTest
{
    private readonly PlayerPointer pointer;

    public WholeStoryTests() => pointer = new PlayerPointer(this);

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    private static Transform TitleButton(string name) =>
        Object.FindObjectsOfType<ButtonMouseClick>().FirstOrDefault(button => button.name == name)?.transform;

    /// <summary>The title menu is up, its intro over, and the button stands where a click reaches it.</summary>
    private bool TitleReady(string button) =>
        Object.FindObjectOfType<Menu>() is { skiped: true } && TitleButton(button) is { } shown
        && shown.GetComponent<ButtonMouseClick>().interactable && PlayerPointer.Reaches(shown) && pointer.Still(shown);

    /// <summary>Between chapters the player's hands come off the keys and the mouse, as they do in the black fade, until the next
    /// chapter has begun.</summary>
    private StoryStep HandOver(string scene) =>
        new($"let go of every key, and {scene} begins", () =>
        {
            foreach (KeyCode key in (KeyCode[])[KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift, KeyCode.Mouse0])
                input.Release(key);
        }, until: () => InScene(scene), seconds: 10f);

    private StoryStep[] Continue(string scene) =>
    [
        new("the title menu offers Continue", until: () => TitleReady("Button Continue"), seconds: 10f),
        new($"click Continue, and {scene} begins", () => pointer.Click(TitleButton("Button Continue")), until: () => InScene(scene), seconds: 10f),
    ];

    private static Transform Page(string name) => Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/" + name);

    /// <summary>The page is the open one, and its rows have had the time to slide in.</summary>
    private bool PageOpen(string name)
    {
        if (Object.FindObjectOfType<Menu>().objectLocationLast != Page(name).gameObject) return false;
        StepSeconds(1f);
        return true;
    }

    private StoryStep[] OpenPage(string button, string page) =>
    [
        new($"the title menu offers {button}", until: () => TitleReady(button), seconds: 10f),
        new($"click {button}", () => pointer.Click(TitleButton(button)), until: () => PageOpen(page), seconds: 5f),
    ];

    /// <summary>Escape presses the open page's Back.</summary>
    private StoryStep BackToTheMenu(string page) =>
        new($"Escape, back from {page}", () => Tap(KeyCode.Escape),
            until: () => Object.FindObjectOfType<Menu>().objectLocationLast == Page("Location Menu").gameObject, seconds: 5f);

    /// <summary>
    /// Back at the title menu, the cartridges the chapters gave open their gallery entries, the costumes they gave are worn in the
    /// wardrobe, and the achievements they granted are named on the achievements page; the rest stay locked.
    /// </summary>
    private StoryStep[] WhatTheStoryUnlockedShows() =>
    [
        new("the core's and the novel's cartridges were taken", until: () =>
            GlobalAM.LoadData(FlashTaker.SaveKey) is { } found && found.Contains(GamesCore_Main.Cartridge) && found.Contains(Location18_Flash.Id)),
        ..OpenPage("Button Gallery", "Location Gallery Kavi"),
        new("every cartridge found opens its entry, and only those", () => Assert.All(MenuPersonage.namesKavi.Where(id => Page("Location Gallery Kavi/Button " + id)),
            id => Assert.Equal(GlobalAM.LoadData(FlashTaker.SaveKey).Contains(id), Page("Location Gallery Kavi/Button " + id).GetComponent<ButtonMouseClick>().interactable))),
        BackToTheMenu("Location Gallery Kavi"),
        ..OpenPage("Button Wardrobe", "Location Wardrobe"),
        new("every costume given can be worn, and only those", () => Assert.All(Object.FindObjectsOfType<MenuClothes_Case>().Where(row => row.index > 0),
            row => Assert.Equal(!GlobalAM.LoadData(Achievement_cloth.SaveKey).Contains(row.name["Case ".Length..]), row.lockCloth))),
        BackToTheMenu("Location Wardrobe"),
        ..OpenPage("Button Achievements", "Location Achievements"),
        new("every achievement granted is named, and no other", () =>
            {
                DataAchievementsValues[] entries = GlobalTag.gameOptions.GetComponent<AchievementsController>().dataAchievements;
                string[] names = [.. Page("Location Achievements").GetComponentsInChildren<Transform>().Where(row => row.name == "TextName")
                    .OrderByDescending(row => row.parent.position.Y).Select(row => row.GetComponent<Text>().text)];
                Assert.Equal(entries.Select(entry => entry.get), names.Select(name => name != "???"));
            }),
    ];

    [Fact]
    public void FromNewGameThroughEveryChapterToTheEndingThenTheChaptersAfterItFromTheChapterList()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        Random.Seed(3);
        var early = new ChapterPlayThroughTests(this);

        StoryStep.Play(this, [
            ..new StoryPlayThroughTests(this).PlayThrough(),
            HandOver("Location3"), ..early.ChapterThree(),
            HandOver("Location4"), ..early.ChapterFour(),
            ..Continue("Location5"), ..early.ChapterFive(),
            HandOver("Location6"), ..new HideAndSeekPlayThroughTests(this).PlayThrough(),
            HandOver("Location7"), ..new CappedKaviPlayThroughTests(this).PlayThrough(),
            HandOver("Location8"), ..new LoopingHousePlayThroughTests(this).PlayThrough(),
            HandOver("Basement"), ..new BasementTests(this).PlayThrough(),
            HandOver("Location10"), ..new MannequinChasePlayThroughTests(this).PlayThrough(),
            HandOver("Location11"), ..new BlackRoomPlayThroughTests(this).PlayThrough(),
            HandOver("Location12"), ..new CreepyHuntPlayThroughTests(this).PlayThrough(),
            HandOver("ChibiRoom"), ..new ChibiRoomTests(this).PlayThrough(),
            HandOver("Location13"), ..new ChibiBurstPlayThroughTests(this).PlayThrough(),
            HandOver("Location14"), ..new DayLoopPlayThroughTests(this).PlayThrough(),
            HandOver("Location15"), ..new IdDoorPlayThroughTests(this).PlayThrough(),
            HandOver("GameCore"), ..new GameCorePlayThroughTests(this).PlayThrough(),
            HandOver("Location16"), ..new EndingPlayThroughTests(this).PlayThrough(),
            new("the story is finished", until: () => GlobalAM.ExistsData("FinishGame")),
            new("launch the game again: the title menu opens every chapter", () => { Restart(); WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => TitleReady("Button Chapters"), seconds: 10f),
            ..ChapterListClicks.Pick(pointer, "Button Chapter17", () => InScene("Location17")),
            ..new KitchenLampPlayThroughTests(this).PlayThrough(),
            HandOver("Location18"), ..new NovelPlayThroughTests(this).PlayThrough("won", [0, 8, 6, 3]),
            HandOver("Location19"), ..new GlitchedHousePlayThroughTests(this).PlayThrough(),
            HandOver("Location20"), ..new RunPlayThroughTests(this).PlayThrough(),
            HandOver("Location21"), ..new HomeDayPlayThroughTests(this).PlayThrough(),
            ..WhatTheStoryUnlockedShows()]);

        Assert.Empty(TakeErrors());
    }
}
