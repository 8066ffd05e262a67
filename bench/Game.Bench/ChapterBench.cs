namespace Game.Bench;

/// <summary>
/// A frame of each of chapters 3 to 5 with the real player: the meal with the sauce pouring and the food served, the card duel
/// waiting on the player's raised fan, and the ride along the road with Kavi walking beside the seat.
/// </summary>
public class ChapterBench
{
    private TestEngine engine;
    private Transform ride;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private void Enter(string scene, float seconds)
    {
        engine = BenchGame.Start();
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene(scene);
        engine.StepSeconds(seconds);
    }

    [GlobalSetup(Target = nameof(TheMeal))]
    public void SetupMeal()
    {
        // Past Kavi's first line, so that the frame is the meal alone.
        Enter("Location3", 8f);
        var meal = Root("Meal").GetComponent<Location3FoodKavi>();
        meal.TakeFood();
        meal.StartSous();
        meal.StartSousPlayer();
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-1.2f, 0f, -0.2f), 180f, 12f);
        engine.StepSeconds(2f);
    }

    [GlobalSetup(Target = nameof(TheCardDuel))]
    public void SetupDuel()
    {
        Enter("Location4", 1f);
        var duel = Root("CardTable/Duel").GetComponent<Location4TableCardGame>();
        Root("CardTable/Duel/Seat").GetComponent<ObjectAnimationPlayer>().AnimationPlay();
        engine.StepUntil(() => duel.play && duel.stepGame == 2f, 1200);
        engine.input.Tap(KeyCode.W);
        engine.StepSeconds(1.5f);
    }

    [GlobalSetup(Target = nameof(TheRoad))]
    public void SetupRoad()
    {
        Enter("Location5", 4f);
        ride = Root("Ride");
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void TheMeal() => engine.host.Step(TestEngine.FrameTime);

    [Benchmark]
    public void TheCardDuel() => engine.host.Step(TestEngine.FrameTime);

    /// <summary>Back to the start of the road before the cart stops, which is the only frame that moves anything by hand.</summary>
    [Benchmark]
    public void TheRoad()
    {
        if (ride.localPosition.X < -20f) ride.localPosition = ride.localPosition with { X = -2f };
        engine.host.Step(TestEngine.FrameTime);
    }
}
