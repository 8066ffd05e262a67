namespace App.Tests;

/// <summary>Chapter 21 in the window: the home in the morning and at sunset, Kavi making the sandwiches, the pizza in both roles, and the two of them eating.</summary>
public sealed class HomeDayWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Location21_World day => GlobalTag.world.GetComponent<Location21_World>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    /// <summary>Talks to Kavi through her talk trigger (the quest icon fades) and picks a dish by its key once she asks.</summary>
    private static void TalkAndChoose(AppWindow app, KeyCode dish)
    {
        Root("KaviTalk").GetComponent<ObjectInteractive>()!.eventClick.Invoke();
        app.StepUntilInRealTime(() => Object.FindObjectsOfType<DialogueChange_Button>().Any(button => button.gameObject.activeInHierarchy), 20f);
        app.Tap(dish);
    }

    [WindowFact]
    public void TheHomeInTheMorningAndAtSunset()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        player.TeleportPlayer(new Vector3(-1.5f, 0f, -0.5f), 80f, 4f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-day-morning").isFlat);

        day.SetTimeDay(0.72f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("home-day-sunset").isFlat);
        day.SetTimeDay(0.95f);
        app.StepSeconds(0.5f);
        Assert.True(day.lampActive);
        Assert.False(app.Capture("home-day-night-lamps").isFlat);
    }

    /// <summary>Through the scene's own flow from the sandwiches chosen, so the lines, the hints and the meal's turns are the game's.</summary>
    [WindowFact]
    public void KaviMakesTheSandwichesAndTheyEatAtTheTable()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        player.TeleportPlayer(new Vector3(6.2f, 0f, 0.6f), 120f, 18f);
        TalkAndChoose(app, KeyCode.Alpha1);
        app.StepUntilInRealTime(() => Root("Making").gameObject.activeSelf, 20f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-day-kavi-at-the-counter").isFlat);

        app.StepUntilInRealTime(() => Root("Sit").gameObject.activeSelf, 20f);
        Root("Sit").GetComponent<ObjectInteractive>()!.eventClick.Invoke(); // he sits down
        var meal = Root("Kitchen").GetComponent<Location21_CookingEating>()!;
        app.StepUntilInRealTime(() => meal.autoEating, 40f); // the theme talked through, both eat on their own
        player.TeleportPlayer(Root("Seat").position, 0f, 20f); // the view across the table to her
        app.StepSeconds(0.3f);
        Assert.False(app.Capture("home-day-eating-at-the-table").isFlat);
    }

    /// <summary>After the pizza is chosen and her remark said, the player takes his part of it by its key.</summary>
    private static void TakePizzaPart(AppWindow app, KeyCode part)
    {
        player.TeleportPlayer(new Vector3(6.2f, 0f, 0.6f), 120f, 18f); // in the kitchen, where she is talked to
        TalkAndChoose(app, KeyCode.Alpha2);
        app.StepUntilInRealTime(() => Object.FindObjectsOfType<DialogueChange_Button>()
            .Any(button => button.gameObject.activeInHierarchy && button.transform.IsChildOf(Root("PizzaRoles"))), 20f);
        app.Tap(part);
    }

    /// <summary>
    /// The pizza with the player on the sausage, through the scene's own flow: he cuts it with the mouse while Kavi grates the
    /// cheese at the back counter, she spreads hers at the island, and he lays the slices on it.
    /// </summary>
    [WindowFact]
    public void KaviAtTheCounterWithThePizzaAndTheSausage()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        var kitchen = Root("Kitchen").GetComponent<Location21_Cooking>()!;
        TakePizzaPart(app, KeyCode.Alpha2);
        app.StepUntil(() => kitchen.game && kitchen.gameCooking == Location21_Cooking.GameCut, 10f);

        void Stroke()
        {
            foreach (float pixels in (ReadOnlySpan<float>)[-600f, 600f])
                for (int frame = 0; frame < 4; frame++)
                {
                    app.input.MoveMouse(new Vector2(0f, pixels));
                    app.Step();
                }
        }
        app.StepSeconds(1.5f); // at the board, the view on it
        for (int stroke = 0; stroke < 8; stroke++) Stroke();
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("home-day-sausage-cut-at-the-board").isFlat);

        for (int stroke = 8; stroke < 19; stroke++) Stroke();
        app.StepUntilInRealTime(() => kitchen.gameCooking == Location21_Cooking.GamePlace && kitchen.game, 40f);
        app.StepSeconds(1f);
        foreach (Vector2 pixels in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(320f, 0f), new(-160f, 280f), new(-320f, 0f), new(-160f, -280f), new(160f, -280f)])
        {
            app.input.MoveMouse(pixels);
            app.Step();
            app.Tap(KeyCode.Mouse0);
            app.StepSeconds(0.5f);
        }
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("home-day-kavi-at-the-counter-with-the-pizza").isFlat);
    }

    /// <summary>
    /// The pizza with the player on the cheese: the grating and spreading are skipped by firing the events their clips end with,
    /// and Kavi, who has cut the sausage meanwhile, lays it on his cheese at the island.
    /// </summary>
    [WindowFact]
    public void KaviLaysHerSausageOnHisCheese()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        var kitchen = Root("Kitchen").GetComponent<Location21_Cooking>()!;
        TakePizzaPart(app, KeyCode.Alpha1);
        app.StepUntil(() => kitchen.game && kitchen.gameCooking == Location21_Cooking.GameGrate, 10f);
        kitchen.game = false;
        kitchen.animationPlayerReadyCutCheese.Invoke();
        app.StepUntilInRealTime(() => kitchen.game && kitchen.gameCooking == Location21_Cooking.GameSpread, 40f);
        foreach (Location21_Cooking_CheeseDisk spot in kitchen.cheeseDisk) spot.intensity = 1f;
        Location21_Cooking.SpreadStep(kitchen.cheeseDisk, Location21_Cooking.SpreadCentre + new Vector3(0f, 0f, 5f), 0f);
        kitchen.game = false;
        kitchen.animationPlayerReadyAddedCheese.Invoke();
        app.StepUntilInRealTime(() => kitchen.progressQuest >= 8, 40f);
        Assert.False(app.Capture("home-day-kavi-lays-her-sausage").isFlat);
    }
}
