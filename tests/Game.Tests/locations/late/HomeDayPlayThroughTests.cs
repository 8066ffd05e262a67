namespace Game.Tests;

/// <summary>
/// Plays chapter 21 from the title menu's chapter list with keys and the mouse: a stretch of the home's day (time scaled) while
/// Kavi roams, the walk to the kitchen, talking to her, choosing the dish, the sandwiches made, sitting at the table, the talk
/// and the meal with the eat key, her closing remark, and on to the title menu; once for each dish.
/// </summary>
public class HomeDayPlayThroughTests : ChapterPlay
{
    public HomeDayPlayThroughTests() { }

    internal HomeDayPlayThroughTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static Location21_World Day => GlobalTag.world.GetComponent<Location21_World>();

    private static Location21_CookingEating Meal => Root("Kitchen").GetComponent<Location21_CookingEating>();

    private static bool InScene(string name) =>
        SceneManager.activeScene.name == name && GlobalTag.world && world.nameLocation == name && GlobalTag.player && player.rb != null
        && Time.timeScale > 0f;

    /// <summary>The hint the corner shows, and Tab brings back, is this line of the chapter's hint table.</summary>
    private static bool HintIs(int line) => world.showHint && world.hintText == GlobalLanguage.GetString("LocationHint Location21", line);

    private static bool QuestIconShown() =>
        Root("QuestIcon").GetComponent<Location21_IconQuest>() is { animationHide: 1f } icon && icon.imageFrame.gameObject.activeSelf;

    private static bool Near(Vector3 point) => GlobalAM.DistanceFloor(feet, point) < 0.25f;

    private static Location21_Cooking Kitchen => Root("Kitchen").GetComponent<Location21_Cooking>();

    /// <summary>The look input steers the hand at work, not the view.</summary>
    private static bool ViewHeld() => GlobalTag.player.GetComponent<PlayerMove>().stopMouseMove;

    private static readonly Vector3 Hall = new(2f, 0f, 0f), KitchenDoor = new(6.3f, 0f, -0.2f), Chair = new(8.3f, 0f, 0.35f), Aisle = new(6.4f, 0f, 0.45f);

    private static Transform Talk() => Root("KaviTalk");

    private static Transform ChoiceButton() =>
        Object.FindObjectsOfType<DialogueChange_Button>().FirstOrDefault(button => button.gameObject.activeInHierarchy)?.transform;

    /// <summary>From the title menu's chapter list into the home.</summary>
    private StoryStep[] FromTheChapterList()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame run", "");
        return [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { skiped: true }, seconds: 5f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter21", () => InScene("Location21"))];
    }

    /// <summary>From the arrival in the home, through a stretch of the day, to Kavi's question of what to cook.</summary>
    private StoryStep[] ToTheDishChoice()
    {
        float dayAtStart = 0f;
        return [
            new("the chapter is saved on arrival", until: () => GlobalAM.LoadData("Continue").Contains("Location21")),
            new("a stretch of the day passes, time scaled, while Kavi roams", () => (dayAtStart, Time.timeScale) = (Day.day, 20f),
                until: () => Day.day > dayAtStart + 0.02f, seconds: 30f),
            new("back to normal time, Kavi calls from wherever she is, the quest icon by her head", () => Time.timeScale = 1f,
                until: () => Talk().gameObject.activeSelf && QuestIconShown() && HintIs(3), seconds: 5f),
            new("walk through the hall to the kitchen", during: () => WalkTo(Near(Hall) || feet.X > Hall.X ? KitchenDoor : Hall), until: () => Near(KitchenDoor),
                seconds: 25f),
            new("talk to Kavi", during: () => UseWithView(Talk()), until: () => !Talk().gameObject.activeSelf, seconds: 40f),
            new("she asks what to cook: the choice comes up, the quest icon gone", () => input.Release(KeyCode.W),
                until: () => ChoiceButton() != null && !QuestIconShown() && HintIs(9), seconds: 15f)];
    }

    /// <summary>From the chair offered to the title menu: sitting, the talk, the meal with the eat key, her closing remark.</summary>
    private StoryStep[] TheMeal() =>
    [
        new("walk round the island to the chair", during: () => WalkTo(feet.Z < Aisle.Z - 0.15f && feet.X < 7f ? Aisle : Chair),
            until: () => Near(Chair), seconds: 15f),
        new("sit down", during: () => UseWithView(Root("Sit")), until: () => !Root("Sit").gameObject.activeSelf, seconds: 15f),
        new("Kavi sits down too, and the talk begins", () => input.Release(KeyCode.W),
            until: () => Meal.playerKaviSit == 2 && Meal.dialogues[0].ready && HintIs(11), seconds: 30f),
        new("eat with E whenever the prompt shows, until both have finished",
            during: () => { if (!Meal.keyEat.hide && Time.frameCount % 15 == 0) input.Tap(KeyCode.E); },
            until: () => Meal.playerEatFinish && Meal.kaviEatFinish, seconds: 120f),
        new("her closing remark, and on to the title menu", until: () => SceneManager.activeScene.name == "SceneMenu", seconds: 30f),
    ];

    [Fact]
    public void FromTheChapterListThroughTheDayTheSandwichesAndTheMealToTheTitleMenu()
    {
        StoryStep.Play(this, [..FromTheChapterList(), ..PlayThrough()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the arrival in the home, through the sandwiches and the meal, to the title menu.</summary>
    public StoryStep[] PlayThrough()
    {
        return [
            ..ToTheDishChoice(),
            new("choose the sandwiches with key 1", () => input.Tap(KeyCode.Alpha1),
                until: () => Kitchen.food == Location21_Cooking.Sandwiches, seconds: 5f),
            new("she says she will make them: wait by the island", until: () => HintIs(10), seconds: 5f),
            new("she makes them at the island, and the chair is offered",
                until: () => Root("Making").gameObject.activeSelf && Root("Sit").gameObject.activeSelf && HintIs(6), seconds: 40f),
            ..TheMeal()];
    }

    private int strokeFrame;

    /// <summary>Grating: strokes of the mouse to the right and back, a quarter of a second each way.</summary>
    private void Grate() => input.MoveMouse(new Vector2(++strokeFrame / 15 % 2 == 0 ? 30f : -30f, 0f));

    /// <summary>Spreading: with the button held, the hand is steered over each cheese spot still bare, one after another.</summary>
    private void Spread()
    {
        Location21_Cooking kitchen = Kitchen;
        if (!kitchen.game || kitchen.gameCooking != Location21_Cooking.GameSpread)
        {
            input.Release(KeyCode.Mouse0);
            return;
        }
        input.Press(KeyCode.Mouse0);
        Location21_Cooking_CheeseDisk bare = kitchen.cheeseDisk.FirstOrDefault(spot => spot.intensity < 1f);
        if (bare == null) return;
        Vector3 palm = bare.bone.position - Location21_Cooking.SpreadCentre - new Vector3(0f, 0f, Location21_Cooking.SpotReach);
        Vector2 need = new Vector2(palm.X, palm.Z) - kitchen.movePlane;
        input.MoveMouse(Vector2.Clamp(need * 400f, new Vector2(-20f), new Vector2(20f)));
    }

    /// <summary>Cutting: the hand up to the top and back down, two thirds of a second each way, a slice each stroke.</summary>
    private void Cut() => input.MoveMouse(new Vector2(0f, ++strokeFrame / 40 % 2 == 0 ? 60f : -60f));

    /// <summary>Places on the pizza for the fifteen slices: the centre, a ring of six and a ring of eight, all clear of each other.</summary>
    private static readonly Vector2[] SlicePlaces =
    [
        Vector2.Zero,
        ..Enumerable.Range(0, 6).Select(i => 0.08f * new Vector2(MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f))),
        ..Enumerable.Range(0, 8).Select(i => 0.16f * new Vector2(MathF.Cos((i + 0.5f) * MathF.PI / 4f), MathF.Sin((i + 0.5f) * MathF.PI / 4f))),
    ];

    /// <summary>Laying: the marker is steered to the next place and the button clicked once it is there and the hand is free.</summary>
    private void Lay()
    {
        Location21_Cooking kitchen = Kitchen;
        bool aiming = kitchen.game && kitchen.gameCooking == Location21_Cooking.GamePlace && kitchen.timeAnimationGame == 0f
            && kitchen.timeAnimationGame2 == 0f && kitchen.progressQuest < SlicePlaces.Length;
        if (!aiming) return;
        Vector2 need = SlicePlaces[kitchen.progressQuest] - kitchen.movePlane;
        if (need.Length() < 0.004f) input.Tap(KeyCode.Mouse0);
        else input.MoveMouse(Vector2.Clamp(need * 4000f, new Vector2(-20f), new Vector2(20f)));
    }

    /// <summary>The player's half of the pizza with the cheese: grated, and spread once Kavi has cut her sausage.</summary>
    private StoryStep[] TheCheese() =>
    [
        new("he stands at the grater, his arm taken over", until: () => Kitchen.game && Kitchen.gameCooking == Location21_Cooking.GameGrate
            && Kitchen.ikActive && ViewHeld() && HintIs(4), seconds: 30f),
        new("grate the cheese with strokes of the mouse", during: Grate, until: () => !Kitchen.game, seconds: 60f),
        new("he waits while Kavi cuts the sausage at the board", until: () => HintIs(12)),
        new("both ready, she sends him to spread it", until: () => Kitchen.indexSausagePartCut == Location21_Cooking.SlicesToCut
            && Kitchen.game && Kitchen.gameCooking == Location21_Cooking.GameSpread && ViewHeld() && HintIs(5), seconds: 30f),
        new("spread it over the dough with the button held, spot by spot", during: Spread,
            until: () => Kitchen.cheeseDisk.All(spot => spot.intensity >= 1f) && !Kitchen.game, seconds: 60f),
        new("Kavi lays her sausage on his cheese, fifteen slices", () => input.Release(KeyCode.Mouse0),
            until: () => Kitchen.partsSausage.Take(Location21_Cooking.SlicesToLay).All(slice => slice.sausage.parent == slice.targetPizza),
            seconds: 40f),
    ];

    /// <summary>The player's half of the pizza with the sausage: cut, and laid once Kavi has spread her cheese.</summary>
    private StoryStep[] TheSausage() =>
    [
        new("he stands at the board, the knife in hand", until: () => Kitchen.game && Kitchen.gameCooking == Location21_Cooking.GameCut
            && Kitchen.ikActive && ViewHeld() && HintIs(7), seconds: 30f),
        new("cut the sausage with strokes of the mouse up and down", during: Cut,
            until: () => Kitchen.indexSausagePartCut == Location21_Cooking.SlicesToCut && !Kitchen.game, seconds: 90f),
        new("he waits while Kavi grates the cheese and spreads it", until: () => HintIs(12)),
        new("her cheese on the dough, he is back at the pizza with a handful of slices", until: () => Root("PizzaMaking/Dough/KaviCheese").gameObject.activeSelf
            && Kitchen.game && Kitchen.gameCooking == Location21_Cooking.GamePlace && ViewHeld() && HintIs(8), seconds: 40f),
        new("lay the slices one by one, each at a free spot", during: Lay, until: () => Kitchen.progressQuest == Location21_Cooking.SlicesToLay,
            seconds: 90f),
    ];

    /// <summary>The roles' answers are in their order: key 1 takes the cheese, key 2 the sausage.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FromTheChapterListThroughThePizzaMadeInEitherRoleAndEatenToTheTitleMenu(bool cheese)
    {
        StoryStep.Play(this, [
            ..FromTheChapterList(),
            ..ToTheDishChoice(),
            new("choose the pizza with key 2", () => input.Tap(KeyCode.Alpha2), until: () => Kitchen.food == Location21_Cooking.Pizza, seconds: 5f),
            new("after her remark she asks who takes what: the choice comes up", until: () => ChoiceButton() is { } button && button.IsChildOf(Root("PizzaRoles")) && HintIs(13), seconds: 30f),
            new(cheese ? "take the cheese with key 1" : "take the sausage with key 2", () => input.Tap(cheese ? KeyCode.Alpha1 : KeyCode.Alpha2),
                until: () => ChoiceButton() == null && Kitchen.playerChangeWork == (cheese ? 0 : 1), seconds: 5f),
            ..cheese ? TheCheese() : TheSausage(),
            new("the pizza is ready and the chair is offered", () => input.Release(KeyCode.Mouse0),
                until: () => Root("Sit").gameObject.activeSelf && HintIs(6), seconds: 40f),
            ..TheMeal()]);

        Assert.Empty(TakeErrors());
    }

    /// <summary>Whether a key of the pancake line is on screen.</summary>
    private static bool LineKeyShown(string name) => Root($"PancakeSteps/Hints/Canvas/{name}/Key") is { } key
        && key.gameObject.activeInHierarchy && !key.GetComponent<Interface_KeyHint_Key>().hide;

    /// <summary>Taps E whenever a key of the pancake line is shown, a few times a second.</summary>
    private void TapShownLineKey(params string[] names)
    {
        if (Time.frameCount % 10 == 0 && names.Any(LineKeyShown)) input.Tap(KeyCode.E);
    }

    /// <summary>From the counter past the island's end, so that the walk to the chair goes round it.</summary>
    private StoryStep AwayFromTheCounter() => new("step back from the counter past the island's end",
        during: () => WalkTo(Aisle with { Z = -1.3f }), until: () => feet.X < 7f, seconds: 15f);

    /// <summary>The roles' answers are in their order: key 1 bakes, key 2 fills.</summary>
    [Theory]
    [InlineData(Location21_Cooking.PlayerFills)]
    [InlineData(Location21_Cooking.PlayerBakes)]
    public void FromTheChapterListThroughThePancakesStirredBakedFilledAndEatenToTheTitleMenu(int role)
    {
        StoryStep.Play(this, [
            ..FromTheChapterList(),
            ..ToTheDishChoice(),
            new("choose the pancakes with key 3", () => input.Tap(KeyCode.Alpha3), until: () => Kitchen.food == Location21_Cooking.Pancakes, seconds: 5f),
            new("after her remark he stands at the batter, the stirring key shown", until: () => LineKeyShown("Stir/Press"), seconds: 30f),
            new("stir the batter with E until it is smooth", during: () => TapShownLineKey("Stir/Press"),
                until: () => Root("PancakeSteps/Hints/Canvas/Stir") == null, seconds: 30f),
            new("she asks who bakes: the choice comes up", until: () => ChoiceButton() != null, seconds: 15f),
            new($"take a role with key {role + 1}", () => input.Tap(KeyCode.Alpha1 + role),
                until: () => Kitchen.playerChangeWork == role && ChoiceButton() == null, seconds: 5f),
            new("six pancakes baked, handed over and filled, with E on each key the line shows",
                during: () => TapShownLineKey("Take", "Pour", "Turn", "Lift"),
                until: () => Root("PancakeLine/Table").gameObject.activeSelf, seconds: 180f),
            new("all six lie rolled on the plate", until: () => Kitchen.pancakePlaeyrReadyCutlet.All(filled =>
                filled.activeSelf && filled.transform.parent == Kitchen.pancakePlaeyrReadyCutletPos[Array.IndexOf(Kitchen.pancakePlaeyrReadyCutlet, filled)])),
            new("she sends him to the table, and the chair is offered", until: () => Root("Sit").gameObject.activeSelf, seconds: 40f),
            AwayFromTheCounter(),
            ..TheMeal()]);

        Assert.Empty(TakeErrors());
    }
}
