namespace Game.Tests;

/// <summary>The base of the space race's tests: the game from its cabinet, waiting in its intro for a key.</summary>
public class SpaceRaceTest : ArcadeTest
{
    protected readonly CarSpace_Main main;
    protected readonly CarSpace_Player driver;
    protected readonly CarSpace_Car car;

    protected SpaceRaceTest()
    {
        Play(Cabinet("SpaceRace"));
        main = game.GetComponent<CarSpace_Main>();
        driver = main.carPlayer;
        car = driver.carController;
    }

    /// <summary>Past the intro's wait, the key and the camera swing, up to the moment the cars go.</summary>
    protected void StartRace()
    {
        StepUntil(() => main.animatorAnyKey && main.animatorAnyKey.gameObject.activeSelf, maxFrames: 60 * 9);
        Tap(KeyCode.Return);
        StepUntil(() => main.play, maxFrames: 60 * 8);
    }

    /// <summary>Straight to the boss act, as if the race had been driven and its finish had played out.</summary>
    protected void StartBoss()
    {
        StartRace();
        main.FinishRacing();
        StepUntil(() => main.boss, maxFrames: 60 * 20);
    }

    protected Vector3 road(Vector3 world) => main.RoadOf(world);
}
