namespace App.Tests;

/// <summary>Chapter 21 in the window: the home in the morning and at sunset, Kavi making the sandwiches, and the two of them eating.</summary>
public sealed class HomeDayWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Location21_World day => GlobalTag.world.GetComponent<Location21_World>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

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

    [WindowFact]
    public void KaviMakesTheSandwichesAndTheyEatAtTheTable()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        Root("Walks/KaviCounter").GetComponent<KaviAIMovePoint>()!.Play();
        Root("Making").gameObject.SetActive(true);
        player.TeleportPlayer(new Vector3(6.2f, 0f, 0.6f), 120f, 18f);
        app.StepUntil(() => GlobalAM.DistanceFloor(Root("Kavi/Body").position, Root("Walks/KaviCounter").position) < 0.3f, 15f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-day-kavi-at-the-counter").isFlat);

        Root("Walks/KaviSeat").GetComponent<KaviAIMovePoint>()!.Play();
        Root("Food").gameObject.SetActive(true);
        Root("Seat").GetComponent<Player_Position>()!.Play();
        app.StepUntil(() => GlobalAM.DistanceFloor(Root("Kavi/Body").position, Root("Walks/KaviSeat").position) < 0.3f, 15f);
        var meal = Root("Kitchen").GetComponent<Location21_CookingEating>()!;
        meal.PlayerKaviSit();
        app.StepSeconds(1f);
        player.TeleportPlayer(Root("Seat").position, 0f, 20f); // the view across the table to her
        meal.PlayerEat();
        meal.KaviEat();
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("home-day-eating-at-the-table").isFlat);
    }

    [WindowFact]
    public void KaviAtTheCounterWithThePizza()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        Root("Walks/KaviSausage").GetComponent<KaviAIMovePoint>()!.Play();
        Root("PizzaMaking").gameObject.SetActive(true);
        var kitchen = Root("Kitchen").GetComponent<Location21_Cooking>()!;
        for (int i = 0; i < 5; i++) kitchen.cheeseDisk[i].intensity = 1f;
        Location21_Cooking.SpreadStep(kitchen.cheeseDisk, Location21_Cooking.SpreadCentre + new Vector3(0f, 0f, 5f), 0f);
        player.TeleportPlayer(new Vector3(7.655f, 0f, 0.45f), 165f, 35f);
        app.StepUntil(() => GlobalAM.DistanceFloor(Root("Kavi/Body").position, Root("Walks/KaviSausage").position) < 0.3f, 15f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-day-kavi-at-the-counter-with-the-pizza").isFlat);
    }
}
